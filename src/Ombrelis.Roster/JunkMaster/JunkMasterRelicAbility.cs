/*
 * Raises the stack limit on the owner's plating copies when hooked and, with the second tier,
 * rewrites the matching ultimate damage each time such an action is reported.
 */
namespace Ombrelis.Roster;

/// <summary>Junk Master's relic: his plating stacks higher, and from 60 the storm of his ultimate hits harder.</summary>
public class JunkMasterRelicAbility : TieredRelicAbility<int>
{
    [Authored]
    public string BuffNameUltimate = "";

    public TimbleAbility1? CachAbility1;

    protected override void Hook(BaseCharacter owner)
    {
        if (this.Buff30(Level30Buff) is { } stacks)
            foreach (var (_, copy) in HeroRelics.SkillCopies(owner))
                if (copy is TimbleAbility1 plating)
                {
                    CachAbility1 = plating;
                    // Replaces the limit and drops any fraction. TimbleAbility1.Initialize sets it
                    // back to maxStack, so this must come after it.
                    plating.usedMaxStack = (int)stacks;
                }
        if (!this.HasSecondTier)
            return;
        HearSkillDamage(owner, OnCreatingUltiDamage);
    }

    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (action is DoCreateDamage storm && storm.Passes(BuffNameUltimate) && this.Buff60(Level60Buff) is { } value)
            storm.PercentBasedOnCasterAttribute = new(value);
    }
}
