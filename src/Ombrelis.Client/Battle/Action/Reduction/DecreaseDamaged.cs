namespace KSkill;

/// <summary>Takes a flat amount and a percent off every hit that its units take from an attacker.</summary>
public class DecreaseDamaged : Action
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
        var copy = (DecreaseDamaged)base.DeepCopy();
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

    /// <summary>The unit adds the answer to the hit, so a reduction answers less than 0.</summary>
    public virtual int RecalculateDamageCharacterReceive(
        float dame,
        DamageType type,
        bool IsCritical,
        SceneObject? Attacker
    ) => -Maths.CeilToInt(PrevCalculateDamaged(dame, cachingSpellPower));

    public virtual void Setup(ICharacter target)
    {
        if (target is BaseCharacter unit)
            unit.OnRecalculateDamaged += RecalculateDamageCharacterReceive;
    }

    public virtual void UnSet(ICharacter target)
    {
        if (target is BaseCharacter unit)
            unit.OnRecalculateDamaged -= RecalculateDamageCharacterReceive;
    }

    public float PrevCalculateDamaged(float damaged, List<IVisitor>? extra) =>
        Absorbers.Amount(FlatDecrease, PercentDecrease, extra, damaged);

    protected void Remember(IAbilityExecuter? caster, List<IVisitor>? extra)
    {
        this.caster = caster;
        cachingSpellPower.Clear();
        if (extra is { Count: > 0 })
            cachingSpellPower.AddRange(extra);
    }
}
