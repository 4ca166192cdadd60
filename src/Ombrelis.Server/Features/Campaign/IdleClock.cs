namespace Ombrelis.Server.Features;

/// <summary>The clock by which idle rewards pile up.</summary>
[Handlers]
static class IdleClock
{
    [On(Moment.NewPlayer)]
    static void Start(Player player)
    {
        var idle = player.Blocks.Reward.IdleTime;
        idle.lastCollect = UtcTime.CurrentSeconds;
        idle.DBVersion = IdleTime.NEW_VERSION;
        idle.MaxCumulativeHours = GameConfigManager.ConfigVip.GetConfigRecordByLevel(player.VipLevel)?.afkCumTime ?? 0;
    }
}
