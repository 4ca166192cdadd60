namespace Ombrelis.Roster;

/// <summary>
/// Mrs Hazard's relic: the haste her volley gives her grows, and from 60, once she has cast it, her rockets change
/// their kind more often.
/// </summary>
public class HazardRelicAbility : AfterUltimateRelicAbility<float>
{
    [Authored]
    public string BuffNameChange = "";

    Action<ModifierAttribute>? onBuff;

    protected override void HookFirstTier(BaseCharacter owner)
    {
        owner.OnModifyAttribute -= onBuff;
        owner.OnModifyAttribute += onBuff ??= OnModifiedAttribute;
    }

    public void OnModifiedAttribute(ModifierAttribute modifier)
    {
        if (modifier.controller == _Owner && modifier.Passes(BuffNameChange) && this.Buff30(Level30Buff) is { } value)
            HeroRelics.SetPercent(modifier, value, everyEntry: false);
    }

    public override void OnCreateDamage(KSkill.Action action)
    {
        if (action is MrsHazardCreateDamage rocket && this.Buff60(Level60Buff) is { } chance)
            rocket.PercentChangeDamageType = chance;
    }
}
