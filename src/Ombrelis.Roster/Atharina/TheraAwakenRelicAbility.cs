/*
 * Writes tier values into other objects instead of dealing damage itself: the ultimate's damage
 * actions are adjusted as they are announced, while the feather damage is set once, in Hook, on
 * the first skill's config.
 */
namespace Ombrelis.Roster;

/// <summary>The awakened Atharina's relic: her ultimate's strike, and from 60 the weight of each raging feather.</summary>
public class TheraAwakenRelicAbility : TieredRelicAbility<float>
{
    [Authored]
    public string BuffNameUltimate = "";

    public TheraAwakenAbility? CachAbility1;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } feather)
            return;
        foreach (var (_, copy) in HeroRelics.SkillCopies(owner))
            if (copy is TheraAwakenAbility first)
                (CachAbility1 = first).RagingFeathersConfig.DamagePerFeather = new(feather);
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        // Other actions, and a null Buff30 value, leave the percentage untouched.
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
