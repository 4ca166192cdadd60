/*
 * Changes the succubus's own actions as they are announced, before they use the values it
 * overwrites. Hook always listens for skill damage, and for the charm only once the second tier is
 * reached.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Awakened Succubus's relic: her ultimate's kiss hurts more, and from 60 the foes her charm takes strike their own side
/// harder.
/// </summary>
public class SuccubusAwakenRelicAbility : TieredRelicAbility<float>
{
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public string BuffNameUltimate2 = "";

    Action<KSkill.Action>? onSpecial;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreatingUltiDamage);
        if (!this.HasSecondTier)
            return;
        // On the first call the field is still null and this removes nothing; later calls drop the
        // earlier handler, so it never doubles.
        owner.OnSpecialTriggerCallback -= onSpecial;
        owner.OnSpecialTriggerCallback += onSpecial ??= OnSpecialCallback;
    }

    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (action is CreateDamage kiss && kiss.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            kiss.PercentBasedOnCasterAttribute = new(value);
    }

    public void OnSpecialCallback(KSkill.Action action)
    {
        if (
            this.HasSecondTier
            && action is SuccubusAwakenUltimate charm
            && charm.Passes(BuffNameUltimate2)
            && this.Buff60(Level60Buff) is { } factor
        )
            charm.MesmerDamageFactor = factor;
    }
}
