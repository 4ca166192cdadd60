/*
 * Hooks units to an absorbing handler on Act and unhooks them on Remove or Reset, while an empty
 * DoUpdate keeps time from ending it. A subclass may override DoUpdate to end it, as
 * ConvertDamagedToHpAfterSomeTime does by healing, completing and then calling Reset. The handler
 * reads the spell power stored by the last Act, not the power at the time of the hit.
 */
namespace KSkill;

/// <summary>Absorbs part of every hit that its units take from an attacker, for as long as its ability keeps it.</summary>
public class AbsorbDamagedOT : ActionOverTime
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
        var copy = (AbsorbDamagedOT)base.DeepCopy();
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

    /// <summary>
    /// With the flag off, the units stay hooked and listed until Remove names them. With it on, the
    /// listed units are unhooked before the list is emptied, since the list is the record of whom
    /// to unhook.
    /// </summary>
    public override void Reset()
    {
        if (IsResetWhenEndSkill)
            Absorbers.DetachAll(cachingBuff, UnSet);
    }

    /// <summary>It never completes by itself.</summary>
    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    ) { }

    /// <summary>
    /// Rounding up comes after the sum: a flat 5 and 10 percent of a hit of 42 make 9.2, so the
    /// answer is 10.
    /// </summary>
    public virtual int RecalculateDamageCharacterReceive(
        float dame,
        DamageType type,
        bool IsCritical,
        BaseCharacter? Attacker,
        ICharacter Victim
    ) => Maths.CeilToInt(Absorbers.Amount(FlatDecrease, PercentDecrease, cachingSpellPower, dame));

    /// <summary>
    /// The handler is virtual, so a subclass's override is what gets subscribed. A target that is
    /// not a BaseCharacter gets no hook, yet Attach still lists it.
    /// </summary>
    public virtual void Setup(ICharacter target)
    {
        if (target is BaseCharacter unit)
            unit.OnCharacterReceiveDamage += RecalculateDamageCharacterReceive;
    }

    public virtual void UnSet(ICharacter target)
    {
        if (target is BaseCharacter unit)
            unit.OnCharacterReceiveDamage -= RecalculateDamageCharacterReceive;
    }
}
