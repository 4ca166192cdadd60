/*
 * Hooks a handler into each unit's damage event and answers a hit with the amount to absorb. Act
 * stores the spell power and attaches the units through Absorbers, the handler works from that
 * stored power on later hits, and Remove or Reset unhooks. The list of attached units is what
 * Reset goes by, so it has to change together with the subscriptions.
 */
namespace KSkill;

/// <summary>Absorbs a flat amount and a percent of every hit that its units take from an attacker.</summary>
public class AbsorbDamaged : Action
{
    [Authored]
    public bool IsResetWhenEndSkill;

    [Authored]
    public FlatValue FlatDecrease = new();

    [Authored]
    public FlatValue PercentDecrease = new();

    [Authored]
    public DamageType type = DamageType.All;

    public List<ICharacter> cachingBuff = [];
    public List<IVisitor> cachingSpellPower = [];
    public IAbilityExecuter? caster;

    public override KScriptableObject DeepCopy()
    {
        // The copy starts unattached with lists of its own; were they shared, a Reset of one
        // instance would empty the other's record of its units.
        var copy = (AbsorbDamaged)base.DeepCopy();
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

    /// <summary>The unit subtracts the answer from the hit.</summary>
    public virtual int RecalculateDamageCharacterReceive(
        float dame,
        DamageType type,
        bool IsCritical,
        BaseCharacter? Attacker,
        ICharacter Victim
    ) => Maths.CeilToInt(PrevCalculateDamaged(dame, cachingSpellPower));

    public virtual void Setup(ICharacter target)
    {
        if (target is BaseCharacter unit)
            unit.OnCharacterReceiveDamage += RecalculateDamageCharacterReceive;
    }

    /// <summary>
    /// Mirrors Setup: the handler is matched by instance and method, so other absorbers on the same
    /// unit stay hooked.
    /// </summary>
    public virtual void UnSet(ICharacter target)
    {
        if (target is BaseCharacter unit)
            unit.OnCharacterReceiveDamage -= RecalculateDamageCharacterReceive;
    }

    /// <summary>
    /// With a flat part of 10, a percent of 20 and a hit of 101 this gives 10 + 20.2 = 30.2, which
    /// the handler rounds up to 31.
    /// </summary>
    public float PrevCalculateDamaged(float damaged, List<IVisitor>? extra) =>
        Absorbers.Amount(FlatDecrease, PercentDecrease, extra, damaged);
}
