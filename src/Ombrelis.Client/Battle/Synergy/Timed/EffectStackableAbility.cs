namespace KSkill;

/// <summary>Every unit its owner hits with a basic attack takes a stack of the effect.</summary>
/// <remarks>
/// Each unit hit keeps its own record, so that hits on one unit renew it and stack, and a switch of target starts a
/// fresh set on the new unit instead of stacking the old unit's cut further.
/// </remarks>
public class EffectStackable : BaseAbility
{
    [Authored]
    public DecreaseDefenseStackable _Decrease = new();

    /// <summary>The record of the unit hit last.</summary>
    public DecreaseDefenseStackable? _DecreaseIngame;

    Dictionary<ICharacter, DecreaseDefenseStackable> byVictim = new(ReferenceEqualityComparer.Instance);

    public override void Initialize(AbilityController controller)
    {
        if (controller.Caster is not BaseCharacter caster)
            return;
        caster.OnNormalAttackHitted += AttackHit;
        caster.OnRealDead += Death;
        _DecreaseIngame = (DecreaseDefenseStackable)_Decrease.DeepCopy();
        // A copy of the ability would share its source's records.
        byVictim = new(ReferenceEqualityComparer.Instance);
    }

    /// <summary>The unit's own record is renewed and stacks; the first hit on a unit gives it one.</summary>
    public void AttackHit(BaseCharacter attacker, BaseCharacter defender, BasicAttackData hit, float damage)
    {
        if (_DecreaseIngame is null || EffectStackableMananger.Instance.OrNull() is not { } manager)
            return;
        if (!byVictim.TryGetValue(defender, out var stacks))
        {
            stacks = byVictim.Count == 0 ? _DecreaseIngame : (DecreaseDefenseStackable)_Decrease.DeepCopy();
            byVictim[defender] = stacks;
        }
        _DecreaseIngame = stacks;
        manager.Apply(attacker, defender, stacks);
    }

    public void Death(CCharacter unit)
    {
        _IsCompleted = true;
        if (unit is not BaseCharacter dead)
            return;
        dead.OnNormalAttackHitted -= AttackHit;
        dead.OnRealDead -= Death;
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
