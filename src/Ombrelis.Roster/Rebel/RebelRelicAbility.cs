namespace Ombrelis.Roster;

/// <summary>
/// Rebel's relic: it wakes only from 60, when his trap's stun holds for a set time and his corner quickens him by its
/// own measure. At 30 it changes nothing.
/// </summary>
public class RebelRelicAbility : NamedRelicAbility<float>
{
    Action<BuffHardCC>? onHardCC;
    Action<ModifierAttribute>? onModified;

    protected override void Hook(BaseCharacter owner)
    {
        owner.OnModifyHardCC -= onHardCC;
        owner.OnModifyHardCC += onHardCC ??= OnModifiedHardCC;
        if (!this.HasSecondTier)
            return;
        owner.OnModifyAttribute -= onModified;
        owner.OnModifyAttribute += onModified ??= OnModifiedAttribute;
    }

    public void OnModifiedHardCC(BuffHardCC buff)
    {
        if (
            this.HasSecondTier
            && buff.Passes(BuffNamePassive)
            && buff.HardProperties is [var first, ..]
            && this.Buff30(Level30Buff) is { } seconds
        )
            first.valueModify.IncreaseFlatTime(seconds - first.valueModify.TotalTime);
    }

    public void OnModifiedAttribute(ModifierAttribute modifier)
    {
        if (
            ReferenceEquals(modifier.controller, _Owner)
            && modifier.Passes(BuffNameUltimate)
            && modifier.SoftProperties is [var first, ..]
            && this.Buff60(Level60Buff) is { } percent
        )
            first.valueModify.percent = percent;
    }
}
