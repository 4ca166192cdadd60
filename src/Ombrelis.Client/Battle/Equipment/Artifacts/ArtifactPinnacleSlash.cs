namespace Ombrelis.Battle;

/// <summary>Normal attacks on a unit at low HP deal more damage.</summary>
public sealed class ArtifactPinnacleSlash : BaseArtifact
{
    /// <summary>HP percent, 0 to 100.</summary>
    [Authored]
    public float HealthTriggerBuff;

    [Authored]
    public float BonusDamageAmount;

    public BaseCharacter? _Owner;

    public override void Initialize(AbilityController controller) => Hook(controller.Caster as BaseCharacter);

    void Hook(BaseCharacter? unit)
    {
        _Owner = unit;
        if (unit is null)
            return;
        unit.OnNormalAttackWhenHit -= Hit;
        unit.OnNormalAttackWhenHit += Hit;
    }

    void Hit(BaseCharacter attacker, BaseCharacter hit, BasicAttackData data)
    {
        if (hit.CurrentHpPercent <= HealthTriggerBuff)
            data.dmgDealt += data.dmgDealt * BonusDamageAmount / 100f;
    }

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
            _Owner.OnNormalAttackWhenHit -= Hit;
    }

    public override void SwitchCaster(CCharacter newCaster)
    {
        if (newCaster is not BaseCharacter unit)
            return;
        Exit(null!);
        Hook(unit);
    }
}
