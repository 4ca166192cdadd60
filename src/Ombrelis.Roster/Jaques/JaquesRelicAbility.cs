/*
 * Hook subscribes the damage listener at either tier, and only with the second tier and a level-60
 * value goes on to write a share into the owner's JaquesAbility1 copies.
 */
namespace Ombrelis.Roster;

/// <summary>Jaques's relic: his landing hits harder, and from 60 his hold-out heals him by more of what he soaked.</summary>
public class JaquesRelicAbility : TieredRelicAbility<int>
{
    [Authored]
    public string BuffNameUltimate = "";

    public JaquesAbility1? CachAbility1;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } share)
            return;
        foreach (var (_, copy) in HeroRelics.SkillCopies(owner))
            if (copy is JaquesAbility1 hold)
            {
                CachAbility1 = hold;
                // The tier value is an int percent, so dividing by 100f keeps the fraction: 45
                // becomes 0.45, where integer division would give 0.
                hold.percentHPConvertedFromDamageUsed = share / 100f;
            }
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
