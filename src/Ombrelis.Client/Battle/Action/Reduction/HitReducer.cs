namespace KSkill;

/// <summary>
/// Takes a flat amount and a percent off the hits that its units take: what every such action authors, remembers,
/// attaches and detaches alike. Each kind says which of the unit's hooks it joins and what it answers there. A reducer
/// may also stand among an ability's actions over time, where it never completes by itself.
/// </summary>
public abstract class HitReducer : ActionOverTime
{
    /// <summary>Detaches at the end of the ability's use; otherwise only removal does.</summary>
    [Authored]
    public bool IsResetWhenEndSkill;

    [Authored]
    public FlatValue FlatDecrease = new();

    [Authored]
    public FlatValue PercentDecrease = new();

    /// <summary>The damage types that the reducers which look at them care for.</summary>
    [Authored]
    public DamageType type = DamageType.All;

    /// <summary>The units it is attached to.</summary>
    public List<ICharacter> cachingBuff = [];

    /// <summary>The spell power of the last use, for every later hit.</summary>
    public List<IVisitor> cachingSpellPower = [];

    public IAbilityExecuter? caster;

    public override KScriptableObject DeepCopy()
    {
        var copy = (HitReducer)base.DeepCopy();
        (copy.cachingBuff, copy.cachingSpellPower) = ([], []);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        this.caster = caster;
        Absorbers.Attach(targets, extra, cachingBuff, cachingSpellPower, Setup);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        Absorbers.Detach(targets, cachingBuff, UnSet);

    public override void Reset()
    {
        if (IsResetWhenEndSkill)
            Absorbers.DetachAll(cachingBuff, UnSet);
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    ) { }

    /// <summary>Joins the unit's hook.</summary>
    public abstract void Setup(ICharacter target);

    /// <summary>Leaves the unit's hook.</summary>
    public abstract void UnSet(ICharacter target);

    public float PrevCalculateDamaged(float damaged, List<IVisitor>? extra) =>
        Absorbers.Amount(FlatDecrease, PercentDecrease, extra, damaged);
}
