namespace Ombrelis.Roster;

/// <summary>The Rider's relic: his stamp batters harder, and from 60 his pig's ram stuns for longer.</summary>
public class RiderRelicAbility : UltimateRelicAbility
{
    Action<BuffHardCC>? onHardCC;

    protected override void HookSecondTier(BaseCharacter owner)
    {
        owner.OnModifyHardCC -= onHardCC;
        owner.OnModifyHardCC += onHardCC ??= OnModifiedHardCC;
    }

    public void OnModifiedHardCC(BuffHardCC buff)
    {
        if (
            this.HasSecondTier
            && buff.Passes(BuffNamePassive)
            && buff.HardProperties is [var first, ..]
            && this.Buff60(Level60Buff) is { } seconds
        )
            first.valueModify.TotalTime = seconds;
    }
}
