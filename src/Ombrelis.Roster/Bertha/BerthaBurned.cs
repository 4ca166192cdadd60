namespace Ombrelis.Roster;

/// <summary>Bertha's burn: it deals nothing, and cuts the healing its victim receives while it lasts.</summary>
[Authored]
public class BerthaBurned : BaseBurned
{
    public float PercentDecreaseHealing = 0.5f;

    /// <summary>The units whose HP gains this burn filters: its own victim, and no other burn's.</summary>
    [Transient]
    public List<ICharacter> CachingDebuff = [];

    Func<ICharacter, long, long>? cut;

    Func<ICharacter, long, long> Cut => cut ??= DecreaseHPHealing;

    // Every burn made from one prototype is a member-wise copy, so each copy takes a list of its own; a shared one
    // would leave the healing cut only on the unit burned last.
    public override object DeepCopy()
    {
        var copy = (BerthaBurned)base.DeepCopy();
        copy.CachingDebuff = [];
        copy.cut = null;
        return copy;
    }

    public override int CompareTo(BurnDamaged? other) =>
        other is BerthaBurned bertha
            ? bertha.PercentDecreaseHealing.CompareTo(PercentDecreaseHealing)
            : base.CompareTo(other);

    public override float CalculateDamagedValue(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra) =>
        0f;

    public override void Reset()
    {
        base.Reset();
        foreach (var unit in CachingDebuff)
        {
            if (unit is CCharacter filtered)
                filtered.PreReceiveHp -= Cut;
        }
        CachingDebuff.Clear();
    }

    public override void Completed()
    {
        if (CachingDebuff.Count == 0 || victim is not CCharacter unit)
            return;
        unit.PreReceiveHp -= Cut;
        CachingDebuff.Remove(unit);
    }

    public override void DoApply()
    {
        base.DoApply();
        if (victim is CCharacter unit && !CachingDebuff.Contains(unit))
            Filter(unit);
    }

    public override void ReApply()
    {
        base.ReApply();
        if (victim is CCharacter unit && unit.IsAlive())
            Filter(unit);
    }

    public long DecreaseHPHealing(ICharacter unit, long hp) => (long)(hp * PercentDecreaseHealing);

    void Filter(CCharacter unit)
    {
        CachingDebuff.Add(unit);
        unit.PreReceiveHp -= Cut;
        unit.PreReceiveHp += Cut;
    }
}
