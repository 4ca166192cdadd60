/*
 * Hook does two separate things: it listens for the owner's skill damage, so each matching strike
 * is changed as it is reported, and it writes the critical bonus once into his hunt skill, which
 * reads that field at its own checks.
 */
namespace Ombrelis.Roster;

/// <summary>Lionidas's relic: his ultimate's strike hits at a set percent, and from 60 his hunt's critical bonus is set.</summary>
public class LionidasRelicAbility : TieredRelicAbility<int>
{
    [Authored]
    public string BuffNameUltimate = "";

    public LionidasAbility1? CachAbility1;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } crit)
            return;
        foreach (var (_, copy) in HeroRelics.SkillCopies(owner))
            if (copy is LionidasAbility1 hunt)
            {
                CachAbility1 = hunt;
                hunt.percentCritBonus = crit;
            }
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        // The level 30 value goes in as it stands, without division by 100.
        if (
            action is DoCreateDamage strike
            && strike.Passes(BuffNameUltimate)
            && this.Buff30(Level30Buff) is { } percent
        )
            strike.PercentBasedOnCasterAttribute = new(percent);
    }
}
