namespace Ombrelis.Roster;

/// <summary>Ares's burn: a share of the victim's maximum HP each tick, capped by the caster's attack; it may halve healing.</summary>
[Authored]
public class AresBurned : BaseBurned, IHealingCut
{
    public float capOnCasterAttackPercent = 200f;
    public bool IsGrievousWounds;
    public FlatValue PercentMaxHP = new();
    public float percentDecreaseHealing = 0.5f;

    [Transient]
    public List<ICharacter> CachingDebuff = [];

    Func<ICharacter, long, long>? cut;

    Func<ICharacter, long, long> Cut => cut ??= DecreaseHPHealing;

    public override float CalculateDamagedValue(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra)
    {
        if (caster is not CCharacter burner || victim is not CCharacter burned)
            return 0f;
        var value = PercentMaxHP.Accept(extra) * burned.MaxHP;
        var cap = capOnCasterAttackPercent * burner.AttackDamage * 0.01f;
        return value <= cap ? value : cap;
    }

    public override void DoApply()
    {
        base.DoApply();
        if (!IsGrievousWounds || victim is not CCharacter unit)
            return;
        CachingDebuff.Add(unit);
        unit.PreReceiveHp -= Cut;
        unit.PreReceiveHp += Cut;
    }

    public override void Completed()
    {
        base.Completed();
        if (IsGrievousWounds && CachingDebuff.Count > 0)
            DetachHealingCut();
    }

    /// <summary>Takes the healing cut off the victim: when the burn ends, and when a stronger one takes its place.</summary>
    public void DetachHealingCut()
    {
        if (victim is not CCharacter unit)
            return;
        unit.PreReceiveHp -= Cut;
        CachingDebuff.Remove(unit);
    }

    public long DecreaseHPHealing(ICharacter unit, long hp) => (long)(hp * percentDecreaseHealing);
}
