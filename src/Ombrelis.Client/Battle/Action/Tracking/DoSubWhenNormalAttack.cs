namespace KSkill;

/// <summary>
/// Runs a fresh copy of its follow-up group around each unit that a watched unit's basic attack lands on, and keeps
/// every copy going for as long as it watches.
/// </summary>
public class DoSubWhenNormalAttack : BaseTrackingNormalAttack
{
    [Authored]
    public SubActionOT SubActionOT = new();

    /// <summary>One running copy per landed attack, in the order they landed.</summary>
    public List<SubActionOT> SubInGamePerTrigger = [];

    public override object DeepCopy()
    {
        var copy = (DoSubWhenNormalAttack)base.DeepCopy();
        copy.SubActionOT = SubActionOT.DeepCopy();
        return copy;
    }

    public override void AttackData(BaseCharacter attacker, BaseCharacter target)
    {
        var extra = attacker.GetPowerSpellFactor();
        var copy = SubActionOT.DeepCopy();
        copy.DoSubAct(caster ?? attacker, [target], extra);
        SubInGamePerTrigger.Add(copy);
    }

    /// <summary>The copies follow the watched units, not the units that were hit.</summary>
    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted || beAdded.Count == 0)
            return;
        foreach (var copy in SubInGamePerTrigger)
            copy.DoSubUpdate(this.caster ?? caster, beAdded, delaTime, extra);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var copy in SubInGamePerTrigger)
            copy.RemoveSubAct(caster, targets, extra);
        base.Remove(caster, targets, extra);
    }

    public override void Reset()
    {
        base.Reset();
        foreach (var copy in SubInGamePerTrigger)
            copy.ResetSubAct();
    }
}
