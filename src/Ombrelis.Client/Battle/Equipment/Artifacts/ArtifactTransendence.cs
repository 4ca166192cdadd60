namespace Ombrelis.Battle;

/// <summary>Once its owner's HP has fallen low, normal hits it takes give it more mana for the rest of the battle.</summary>
public sealed class ArtifactTransendence : BaseArtifact
{
    /// <summary>A fraction, not a percent.</summary>
    [Authored]
    public float manaPercentReceiveByNormalAttackIncrease;

    /// <summary>HP percent, 0 to 100.</summary>
    [Authored]
    public float hpPercentToTrigger;

    public BaseCharacter? owner;

    public override void Initialize(AbilityController controller) => Hook(controller.Caster as BaseCharacter);

    void Hook(BaseCharacter? unit)
    {
        owner = unit;
        if (unit is null)
            return;
        unit.OnChangeHPPercent -= HpChanged;
        unit.OnChangeHPPercent += HpChanged;
    }

    void Unhook()
    {
        if (owner is null)
            return;
        owner.OnChangeHPPercent -= HpChanged;
        owner.OnReceiveManaByTakingDamage -= Mana;
    }

    void HpChanged(CCharacter unit, float before, float after)
    {
        if (after > hpPercentToTrigger)
            return;
        unit.OnReceiveManaByTakingDamage -= Mana;
        unit.OnReceiveManaByTakingDamage += Mana;
        unit.OnChangeHPPercent -= HpChanged;
    }

    int Mana(int mana, bool fromSkill) =>
        fromSkill ? mana : (int)MathF.Ceiling(manaPercentReceiveByNormalAttackIncrease * mana + mana);

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => Unhook();

    public override void SwitchCaster(CCharacter newCaster)
    {
        Unhook();
        Hook(newCaster as BaseCharacter);
    }
}
