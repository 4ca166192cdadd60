namespace KSkill;

/// <summary>
/// A unit's basic-attack hits build a streak; at its limit the unit gains a set of buffs, and may lose them, with the
/// streak, on turning to another target.
/// </summary>
public class TrackingAttackToGainBuff : TrackingCharacter
{
    /// <summary>The naga queen and Tranqui grant no streak's reward.</summary>
    static readonly int[] SparingBosses = [48, 35];

    [Authored]
    public EffectOnNormalAttack? ActionAtMaxStack;

    [Authored]
    public List<Action?> BuffList = [];

    [Authored]
    public List<ActionSubAbility?> AreaBuff = [];

    [Authored]
    public bool isLostBuffWhenChangeTarget;

    public BaseCharacter? currentTarget;

    /// <summary>Raised when a change of target costs the buffs; the owning ability sets it.</summary>
    public System.Action? OnChangeTarget;

    public OrderedDictionary<CCharacter, Action> _Caching = [];

    public override object DeepCopy()
    {
        var copy = (TrackingAttackToGainBuff)base.DeepCopy();
        copy.BuffList = CopyAll(BuffList);
        copy.AreaBuff = CopyAll(AreaBuff);
        copy.BuffWhenTrigger = CopyAll(BuffWhenTrigger);
        copy._Caching = [];
        return copy;
    }

    public override void AttackHit(CCharacter attacker, CCharacter victim)
    {
        base.AttackHit(attacker, victim);
        if (
            attacker is BaseCharacter { Controller: { } controller }
            && ReferenceEquals(BaseController.UnitOf(controller.target), victim)
        )
            currentTarget = victim as BaseCharacter;
    }

    public bool IsIgnore(CCharacter attacker, CCharacter? victim) =>
        (victim is BossCharacter boss && Array.IndexOf(SparingBosses, boss.Id) >= 0)
        || (victim?.OnCheckIfIncreaseStack is { } allow && !allow(attacker));

    public override void DoMaxStack(CCharacter attacker, CCharacter? victim)
    {
        if (IsIgnore(attacker, victim))
            return;
        List<ICharacter> self = [attacker];
        if (ActionAtMaxStack?.DeepCopy() is Action effect)
        {
            effect.Act(attacker, self, null);
            _Caching.TryAdd(attacker, effect);
        }
        foreach (var buff in BuffList)
            buff?.Act(attacker, self, null);
        foreach (var area in AreaBuff)
            area?.Act(attacker, self, null);
    }

    /// <summary>Until a hit on the new target updates it, every attack start against that target repeats the loss.</summary>
    public override void StartAttack(int index, SceneObject? target)
    {
        if (currentTarget is null || !isLostBuffWhenChangeTarget || caster is not CCharacter owner)
            return;
        if (target?.GetComponent<BaseCharacter>() is not { } unit || ReferenceEquals(unit, currentTarget))
            return;
        owner.RemoveTrackingAttackToGainBuff(this);
        OnChangeTarget?.Invoke();
        RemoveBuff(owner, [], null);
    }

    public void RemoveBuff(IAbilityExecuter caster, List<ICharacter> _, List<IVisitor>? __)
    {
        if (caster is not CCharacter unit)
            return;
        List<ICharacter> self = [unit];
        foreach (var buff in BuffList)
            buff?.Remove(caster, self, null);
        foreach (var area in AreaBuff)
            area?.Remove(caster, self, null);
        foreach (var buff in BuffWhenTrigger)
            buff?.Remove(caster, self, null);
        beAdded[unit] = 0;
    }

    public override void Reset()
    {
        base.Reset();
        foreach (var (_, effect) in _Caching)
            effect.Reset();
        _Caching.Clear();
    }
}
