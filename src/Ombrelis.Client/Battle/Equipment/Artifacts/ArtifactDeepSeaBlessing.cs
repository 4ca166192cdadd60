namespace Ombrelis.Battle;

/// <summary>Every heal that its owner casts is larger by a percent.</summary>
public sealed class ArtifactDeepSeaBlessing : BaseArtifact
{
    [Authored]
    public float HealingAndShieldBuff;

    public BaseCharacter? _Owner;

    public override void Initialize(AbilityController controller) => Hook(controller.Caster as BaseCharacter);

    void Hook(BaseCharacter? unit)
    {
        _Owner = unit;
        if (unit is null)
            return;
        unit.OnHealOthers -= Heal;
        unit.OnHealOthers += Heal;
    }

    void Heal(HealingValue value) => value._Value += value._Value * HealingAndShieldBuff / 100f;

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is { IsDied: false } || _IsCompleted)
            return;
        _IsCompleted = true;
        Exit(controller);
    }

    public override void Exit(AbilityController controller)
    {
        if (_Owner is not null)
            _Owner.OnHealOthers -= Heal;
    }

    public override void SwitchCaster(CCharacter newCaster)
    {
        Exit(null!);
        Hook(newCaster as BaseCharacter);
    }
}
