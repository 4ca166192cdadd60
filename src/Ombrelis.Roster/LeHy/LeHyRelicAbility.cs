namespace Ombrelis.Roster;

/// <summary>
/// LeHy's relic: from the first cast of her ultimate the rare orb's changes last a set time, and from 60 her passive's
/// changes on others last a set time too.
/// </summary>
public class LeHyRelicAbility : NamedRelicAbility<float>
{
    public LeHyUltimate? CachUltimate;

    System.Action<Skill>? onCheck;
    System.Action? onOrb;
    Action<ModifierAttribute, BaseCharacter>? onModified;

    protected override void Hook(BaseCharacter owner)
    {
        HeroRelics.HookStarts(owner, skill => skill.ability is LeHyUltimate, onCheck ??= _Check);
        if (!this.HasSecondTier)
            return;
        owner.OnModifyOtherttribute -= onModified;
        owner.OnModifyOtherttribute += onModified ??= OnModifiedAttribute;
    }

    public void _Check(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not LeHyUltimate ultimate)
            return;
        CachUltimate = ultimate;
        ultimate.OnStepInRareOrb -= onOrb;
        ultimate.OnStepInRareOrb += onOrb ??= OnActivateOrb;
    }

    /// <summary>Heard before the orb's changes are made, so they already last the relic's time.</summary>
    public void OnActivateOrb()
    {
        if (CachUltimate is { } ultimate && this.Buff30(Level30Buff) is { } seconds)
            ultimate.ExtraDuration = seconds - ultimate.BuffDuration;
    }

    public void OnModifiedAttribute(ModifierAttribute modifier, BaseCharacter other)
    {
        if (
            modifier.Passes(BuffNamePassive)
            && modifier.SoftProperties is [var first, ..]
            && this.Buff60(Level60Buff) is { } seconds
        )
            first.valueModify.TotalTime = seconds;
    }
}
