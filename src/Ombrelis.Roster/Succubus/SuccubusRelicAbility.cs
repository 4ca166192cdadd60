namespace Ombrelis.Roster;

/// <summary>
/// Succubus's relic: a lure of hers spares her more of a charmed foe's blows, and from 60 her ultimate's charm and its
/// hard states last a set time.
/// </summary>
public class SuccubusRelicAbility : NamedRelicAbility<float>
{
    Action<KSkill.Action>? onSpecial;
    Action<BuffHardCC>? onHardCC;

    protected override void Hook(BaseCharacter owner)
    {
        owner.OnSpecialTriggerCallback -= onSpecial;
        owner.OnSpecialTriggerCallback += onSpecial ??= OnSpecialCallback;
        if (!this.HasSecondTier)
            return;
        owner.OnModifyHardCC -= onHardCC;
        owner.OnModifyHardCC += onHardCC ??= OnModifiedHardCC;
    }

    public void OnSpecialCallback(KSkill.Action action)
    {
        if (action is AllureAction lure && lure.Passes(BuffNamePassive))
        {
            if (this.Buff30(Level30Buff) is { } value)
                lure.PercentDecreaseDamaged = new(value / 100f);
            return;
        }
        if (
            this.HasSecondTier
            && action is SuccubusUltimateAction charm
            && charm.Passes(BuffNameUltimate)
            && this.Buff60(Level60Buff) is { } seconds
        )
            charm.BaseDuration = seconds;
    }

    public void OnModifiedHardCC(BuffHardCC buff) => HoldHardState(buff, BuffNameUltimate);
}
