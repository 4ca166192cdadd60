namespace Ombrelis.Battle;

/// <summary>Once its owner's HP has fallen low, normal hits it takes give it more mana for the rest of the battle.</summary>
public sealed class ArtifactTransendence : BattleHookedArtifact
{
    /// <summary>A fraction, not a percent.</summary>
    [Authored]
    public float manaPercentReceiveByNormalAttackIncrease;

    /// <summary>HP percent, 0 to 100.</summary>
    [Authored]
    public float hpPercentToTrigger;

    protected override void Join(BaseCharacter owner)
    {
        owner.OnChangeHPPercent -= HpChanged;
        owner.OnChangeHPPercent += HpChanged;
    }

    protected override void Leave(BaseCharacter owner)
    {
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
}
