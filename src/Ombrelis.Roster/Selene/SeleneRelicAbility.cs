/*
 * Listens for the owner's skill damage and, with the second tier, rewrites the per-stack gain
 * inside her SeleneAbility1 copy, which does the stacking itself.
 */
namespace Ombrelis.Roster;

/// <summary>Selene's relic: her dance strikes harder, and from 60 every stack she holds is worth more.</summary>
public class SeleneRelicAbility : TieredRelicAbility<int>
{
    [Authored]
    public string BuffNameUltimate = "";

    public SeleneAbility1? CachAbility1;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } gain)
            return;
        foreach (var (_, copy) in HeroRelics.SkillCopies(owner))
        {
            if (copy is not SeleneAbility1 stacks)
                continue;
            CachAbility1 = stacks;
            stacks.BonusEvasionAndDamage = gain;
            var bonus = gain * stacks.StackInit;
            // Counts only the starting stacks: 3 of them at a gain of 4 set 12. Null timers are
            // skipped, since the passive's Initialize then builds them from the new gain.
            stacks.StackTimer?.flatValue = bonus;
            stacks.StackTimer2?.percent = bonus;
        }
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        // Replaces the strike's percent outright, whatever it held before.
        if (action is CreateDamage strike && strike.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } percent)
            strike.PercentBasedOnCasterAttribute = new(percent);
    }
}
