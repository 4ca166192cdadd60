/*
 * Attaches two modifiers to the owner at the start, both with zero values, and fills them in on a
 * critical hit. OwnerCrit is registered for the owner with the shared ListenCriticalDamageAble
 * instance, restarts both timers and sets their values. On a change of caster both modifiers and
 * the listener leave the old unit before Hook gives them to the new one.
 */
namespace Ombrelis.Battle;

/// <summary>Each critical hit of its owner quickens its attacks and sharpens its criticals for a while.</summary>
public sealed class ArtifactGauntlet : BaseArtifact
{
    [Authored]
    public float PercentAttackSpeed;

    [Authored]
    public float PercentExtraCriticalDamaged;

    [Authored]
    public float DurationAffected;

    public BaseCharacter? _Owner;
    public __BuffTimer _AttackSpeedTimer = new(0f, 0f, 0f);
    public __BuffTimer _CriticalExtra = new(0f, 0f, 0f);

    public override void Initialize(AbilityController controller)
    {
        // Zero values mean that the modifiers carry no bonus until the first critical hit.
        _AttackSpeedTimer = new(DurationAffected, 0f, 0f);
        _CriticalExtra = new(DurationAffected, 0f, 0f);
        Hook(controller.Caster as BaseCharacter);
    }

    void Hook(BaseCharacter? unit)
    {
        _Owner = unit;
        if (unit is null)
            return;
        unit.DoModifyAttackSpeed(_AttackSpeedTimer, this);
        unit.DoModifyPercentExtraCriticalDamage(_CriticalExtra, this);
        // Removing before listening keeps a repeated Hook on the same unit from leaving two
        // registrations.
        ListenCriticalDamageAble.Instance.Remove(unit, OwnerCrit);
        ListenCriticalDamageAble.Instance.Listen(unit, OwnerCrit);
    }

    int OwnerCrit(BaseCharacter attacker, BaseCharacter? victim, CriticalDamageAbleData data)
    {
        _AttackSpeedTimer.ResetTimer();
        _CriticalExtra.ResetTimer();
        // The values are assigned, not added, so further critical hits renew the bonus but do not
        // stack it.
        _AttackSpeedTimer.percent = PercentAttackSpeed;
        _CriticalExtra.flatValue = PercentExtraCriticalDamaged;
        return 0;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (_Owner is not null)
            ListenCriticalDamageAble.Instance.Remove(_Owner, OwnerCrit);
    }

    public override void SwitchCaster(CCharacter newCaster)
    {
        if (_Owner is not null)
        {
            // The same timer object and the same source, this, are named here as when Hook added
            // the modifier.
            _Owner.RemoveModifyAttackSpeed(_AttackSpeedTimer, this);
            _Owner.RemoveModifyPercentExtraCriticalDamage(_CriticalExtra, this);
            ListenCriticalDamageAble.Instance.Remove(_Owner, OwnerCrit);
        }
        Hook(newCaster as BaseCharacter);
    }
}
