/*
 * Listens to the owner's skill damage to replace the caster-attribute percent of a matching
 * current-HP blow, and with the second tier writes a share into each SethAbility1 copy once, when
 * hooked.
 */
namespace Ombrelis.Roster;

/// <summary>Seth's relic: his ultimate's blow bites deeper, and from 60 each soul leaves him a larger share.</summary>
public class SethRelicAbility : TieredRelicAbility<float>
{
    [Authored]
    public string BuffNameUltimate = "";

    public SethAbility1? CachAbility1;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamaged);
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } share)
            return;
        foreach (var (_, copy) in HeroRelics.SkillCopies(owner))
            if (copy is SethAbility1 souls)
            {
                CachAbility1 = souls;
                // The tier value is in percent and the field is a fraction: 25 is stored as 0.25.
                souls.PercentReceiveStats = share / 100f;
            }
    }

    public void OnCreateDamaged(KSkill.Action action)
    {
        if (
            action is CreateDamageBasedOnTargetCurrentHP blow
            && blow.Passes(BuffNameUltimate)
            && this.Buff30(Level30Buff) is { } percent
        )
            blow.PercentBasedOnCasterAttribute = new(percent);
    }
}
