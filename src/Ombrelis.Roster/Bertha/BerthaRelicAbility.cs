/*
 * Writes the relic's tier-30 value into the defense field of each copy of Bertha's brand skill,
 * then, once the second tier is reached, listens to her skill damage and gives the ultimate's hits
 * the tier-60 share.
 */
namespace Ombrelis.Roster;

/// <summary>Bertha's relic: the defense her brand gives, and from 60 her ultimate's strike.</summary>
public class BerthaRelicAbility : TieredRelicAbility<float>
{
    [Authored]
    public string BuffNameUltimate = "";

    protected override void Hook(BaseCharacter owner)
    {
        if (this.Buff30(Level30Buff) is { } defense)
            foreach (var (_, copy) in HeroRelics.SkillCopies(owner))
                if (copy is BerthaAbility1 brand)
                    brand.PercentIncreaseDefense = defense;
        // Just the ultimate's strike needs the second tier, so the defense above is already
        // written when this returns.
        if (!this.HasSecondTier)
            return;
        HearSkillDamage(owner, OnCreateDamage);
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff60(Level60Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
