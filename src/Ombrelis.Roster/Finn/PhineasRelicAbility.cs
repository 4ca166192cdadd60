/*
 * Changes values on objects other code goes on to use: the arrows' damage actions as they are
 * created, and the per-stack speed bonus of FinnAbility1, which DoStack reads afresh at each step.
 */
namespace Ombrelis.Roster;

/// <summary>Finn's relic: his volley's arrows strike harder, and from 60 each arrow quickens his momentum more.</summary>
public class PhineasRelicAbility : TieredRelicAbility<int>
{
    [Authored]
    public string BuffNameUltimate = "";

    public FinnAbility1? CachAbility1;

    protected override void Hook(BaseCharacter owner)
    {
        // Hooked before the tier check, so the stronger arrows need no second tier.
        HearSkillDamage(owner, OnCreateDamage);
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } value)
            return;
        foreach (var skill in owner.skillController?.AllSkills ?? [])
        {
            if (skill._AbilityController?.CachingInit is not FinnAbility1 momentum)
                continue;
            CachAbility1 = momentum;
            // FinnAbility1.Initialize doesn't reset this field, so the value survives a restart of
            // the momentum.
            momentum.attackSpeedBonusPerStack = value;
        }
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        // The percentage is set outright, not added to; without a level value the damage keeps its
        // own.
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = value;
    }
}
