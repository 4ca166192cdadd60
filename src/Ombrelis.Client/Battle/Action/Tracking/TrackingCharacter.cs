namespace KSkill;

/// <summary>
/// Counts the basic-attack hits and the skills of each unit it watches, runs its follow-up actions on each counted
/// event, and stops counting a unit at its limit.
/// </summary>
public class TrackingCharacter : Action
{
    /// <summary>Unhooks every watched unit and resets the follow-up actions when the skill ends.</summary>
    [Authored]
    public bool IsResetWhenEndSkill;

    /// <summary>Shown on each watched unit.</summary>
    [Authored]
    public VFXOnRig? _VFX;

    [Authored]
    public bool RightNow;

    [Authored]
    public bool OnNormalAttack;

    [Authored]
    public bool OnUseSkill;

    /// <summary>Run on the unit for every counted event below the limit.</summary>
    [Authored]
    public List<Action?> BuffWhenTrigger = [];

    /// <summary>Run once on the caster when the watch starts.</summary>
    [Authored]
    public List<Action?> InitBuffList = [];

    public Dictionary<ICharacter, int> beAdded = [];
    public Dictionary<ICharacter, SceneObject> _VfxInGame = [];
    public IAbilityExecuter? caster;

    /// <summary>The count at which a unit stops counting; -1 never stops.</summary>
    [Authored]
    public int Limit = 5;

    public override object DeepCopy()
    {
        var copy = (TrackingCharacter)base.DeepCopy();
        copy.BuffWhenTrigger = CopyAll(BuffWhenTrigger);
        copy.InitBuffList = CopyAll(InitBuffList);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        this.caster = caster;
        if (caster is ICharacter self)
        {
            foreach (var action in InitBuffList)
                action?.Act(caster, [self], null);
        }
        foreach (var target in targets ?? [])
        {
            if (target is BaseCharacter unit)
                Watch(unit);
        }
    }

    void Watch(BaseCharacter unit)
    {
        if (OnNormalAttack)
        {
            unit.WhenAttackHit -= AttackHit;
            unit.WhenAttackHit += AttackHit;
            unit.OnStartAttack -= StartAttack;
            unit.OnStartAttack += StartAttack;
        }
        if (OnUseSkill)
        {
            unit.OnUseSkill -= WhenUseSkill;
            unit.OnUseSkill += WhenUseSkill;
        }
        unit.AddTrackingAttackToGainBuff(this);
        if (unit._Transform is { } body && _VFX?.Spawn(body, true, -1f) is { } fx)
            _VfxInGame.TryAdd(unit, fx);
        beAdded.TryAdd(unit, 0);
    }

    /// <summary>Below the limit, or without one.</summary>
    public bool IsTrigger(ICharacter unit) =>
        Limit == -1 || (beAdded.TryGetValue(unit, out var count) && count < Limit);

    public bool AtMaxStack(ICharacter unit) => beAdded.TryGetValue(unit, out var count) && count == Limit;

    public virtual void DoTrigger(CCharacter attacker, CCharacter? victim)
    {
        foreach (var action in BuffWhenTrigger)
            action?.Act(caster ?? attacker, [attacker], null);
    }

    public virtual void AttackHit(CCharacter attacker, CCharacter victim) => Count(attacker, victim);

    public void WhenUseSkill(CCharacter unit, Skill skill) => Count(unit, null);

    void Count(CCharacter attacker, CCharacter? victim)
    {
        if (!IsTrigger(attacker))
            return;
        DoTrigger(attacker, victim);
        beAdded[attacker] = beAdded.GetValueOrDefault(attacker) + 1;
        if (AtMaxStack(attacker))
            DoMaxStack(attacker, victim);
    }

    public virtual void StartAttack(int index, SceneObject? target) { }

    public virtual void DoMaxStack(CCharacter attacker, CCharacter? victim) { }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            Unhook(target);
            beAdded.Remove(target);
        }
    }

    /// <summary>As <see cref="Remove"/>, but each unit keeps its count for a later watch.</summary>
    public void RemoveAttackCounterButKeepStack(
        IAbilityExecuter? caster,
        List<ICharacter> targets,
        List<IVisitor>? extra
    )
    {
        foreach (var target in targets ?? [])
            Unhook(target);
    }

    void Unhook(ICharacter target)
    {
        if (target is CCharacter unit)
        {
            Unsubscribe(unit);
            unit.RemoveTrackingAttackToGainBuff(this);
        }
        if (_VfxInGame.Remove(target, out var fx))
            fx.GetComponent<EffectBehaviour>().OrNull()?.StopEffect();
    }

    void Unsubscribe(CCharacter unit)
    {
        unit.WhenAttackHit -= AttackHit;
        unit.OnUseSkill -= WhenUseSkill;
        if (unit is BaseCharacter body)
            body.OnStartAttack -= StartAttack;
    }

    /// <summary>Forgets every count; unhooks the units only when the skill's end asks for it.</summary>
    public override void Reset()
    {
        if (IsResetWhenEndSkill)
        {
            foreach (var (target, _) in beAdded)
            {
                if (target is not CCharacter unit)
                    continue;
                Unsubscribe(unit);
                unit.RemoveTrackingAttackToGainBuff(this);
            }
            foreach (var action in BuffWhenTrigger)
                action?.Reset();
        }
        // The effects go back to the pool here, so none of them may be stopped later through the map.
        _VFX?.RemoveAll();
        _VfxInGame.Clear();
        beAdded.Clear();
    }
}
