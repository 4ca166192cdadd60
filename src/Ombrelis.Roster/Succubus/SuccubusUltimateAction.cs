namespace Ombrelis.Roster;

/// <summary>
/// Succubus's charm: each target is mesmerized and silenced, for less time when she has charmed it before and it has
/// not been cleansed since.
/// </summary>
public class SuccubusUltimateAction : KSkill.Action
{
    [Authored]
    public float BaseDuration;

    /// <summary>Cut in percent when the target holds one earlier charm of hers.</summary>
    [Authored]
    public float SeconndTimeReducePercent;

    /// <summary>Cut in percent in every other repeat.</summary>
    [Authored]
    public float ThirdTimeReducePercent;

    public float FinalUsedDuration;
    public ICharacter? cachedCaster;
    public List<List<KSkill.Action>> ultiActionBasedHitTimeCount = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        cachedCaster = caster as ICharacter;
        if (caster is not BaseCharacter succubus)
            return;
        succubus.OnSpecialTriggerCallback?.Invoke(this);
        succubus.battleDetail.CountCC++;
        foreach (var target in targets)
        {
            if (target is not CCharacter unit)
                continue;
            FinalUsedDuration = DurationFor(unit, succubus);
            unit.DoMesmerize(new CCValueTimer(FinalUsedDuration), succubus);
            unit.DoSilent(new CCValueTimer(FinalUsedDuration), succubus);
        }
    }

    public float DurationFor(CCharacter unit, object caster)
    {
        // An entry of hers that a dispel has emptied still counts as a repeat; only a cleanse forgets it.
        if (!unit.Mesmerize.Effected.TryGetValue(caster, out var earlier))
            return BaseDuration;
        var cut = earlier.Count == 1 ? SeconndTimeReducePercent : ThirdTimeReducePercent;
        return BaseDuration * (1f - cut / 100f);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
