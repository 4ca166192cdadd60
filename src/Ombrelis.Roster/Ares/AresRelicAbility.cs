/*
 * Listens to its owner's special trigger to rewrite the side cut on the triggering action itself,
 * and subscribes to skill damage only when the relic has its second tier.
 */
namespace Ombrelis.Roster;

/// <summary>Ares's relic: his shield's side cut, and from 60 his ultimate's strike.</summary>
public class AresRelicAbility : NamedRelicAbility<float>
{
    Action<KSkill.Action>? onSpecial;

    protected override void Hook(BaseCharacter owner)
    {
        owner.OnSpecialTriggerCallback -= onSpecial;
        owner.OnSpecialTriggerCallback += onSpecial ??= OnBlockDamageFromSide;
        if (!this.HasSecondTier)
            return;
        HearSkillDamage(owner, OnCreateDamage);
    }

    public void OnBlockDamageFromSide(KSkill.Action action)
    {
        // The cut keeps its own SideDecrease unless its name passes the filter and Buff30 yields a
        // value.
        if (
            action is DecreaseDamagedBasedOnAngle cut
            && cut.Passes(BuffNamePassive)
            && this.Buff30(Level30Buff) is { } value
        )
            cut.SideDecrease = new(value);
    }

    public void OnCreateDamage(KSkill.Action action) => StrikeUltimate(action, Second);
}
