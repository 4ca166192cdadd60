namespace Ombrelis.Server.Features;

/// <summary>The clock by which idle rewards pile up, and their collection.</summary>
[Handlers]
static class IdleClock
{
    [On(Moment.NewPlayer)]
    static void Start(Player player)
    {
        var idle = player.Blocks.Reward.IdleTime;
        idle.lastCollect = UtcTime.CurrentSeconds;
        idle.DBVersion = IdleTime.NEW_VERSION;
        idle.MaxCumulativeHours = CapHours(player);
    }

    static CollectIdleRewardResponse Collect(Player player, CollectIdleRewardRequest request)
    {
        var idle = player.Blocks.Reward.IdleTime;
        var now = UtcTime.CurrentSeconds;
        idle.MaxCumulativeHours = CapHours(player);
        var cap = idle.MaxCumulativeHours * 3600L;

        // A clock set back earns nothing, and the collection time stays put so that nothing is earned twice.
        var away = Math.Max(0L, now - idle.lastCollect);
        var counted = Math.Min(away, cap);
        if (now > idle.lastCollect)
            idle.lastCollect = now;

        var reward = IdleYields.Earn(player, counted, player.Private.Get<IdleRemainder>());
        EventDrops.AddTo(player, reward, EventDrops.Source.IdleHour, (int)(counted / 3600));
        return new(request)
        {
            reward = player.Grant(reward),
            elapseSeconds = counted,
            canAccumulate = away < cap,
        };
    }

    static int CapHours(Player player) =>
        ConfigTables.ConfigVip.GetConfigRecordByLevel(player.VipLevel)?.afkCumTime
        ?? player.Blocks.Reward.IdleTime.MaxCumulativeHours;
}
