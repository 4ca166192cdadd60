namespace Ombrelis.Server.Features;

/// <summary>
/// Residents fight the world boss as players do: only while online, only once the event is open to their stage,
/// and no more often a day than a player's chances allow. What a fight takes follows the resident's level.
/// </summary>
static partial class WorldBossFights
{
    static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(1);

    /// <summary>An online resident with a chance left takes it on about one turn in this many.</summary>
    const int TurnsBetweenFights = 20;

    /// <summary>How far each resident's last fights have gone today, and where the turn's slice has reached.</summary>
    sealed class ResidentFights
    {
        public DateTime day;
        public int next;
        public Dictionary<string, int> fought = [];
    }

    [RealmClock(EverySeconds = 60)]
    static void ResidentsFight(RealmTick tick)
    {
        if (ConfigEvent.GetEvent(GameEventType.WorldBoss) is not { IsOpen: true } row || tick.Now >= row.dtConcludedAt)
            return;
        var residents = tick.Residents;
        if (residents.Count == 0)
            return;
        var realm = tick.Realm;
        var state = realm.Shared.Get<ResidentFights>();
        if (state.day != tick.Now.Date)
            (state.day, state.fought) = (tick.Now.Date, []);
        var seed = realm.Shared.Get<ResidentSeeding.Plan>().Seed;
        var minute = (int)(tick.Now - tick.Now.Date).TotalMinutes;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var looked = 0; looked < residents.Count && clock.Elapsed < Slice; looked++)
        {
            var id = residents[state.next++ % residents.Count];
            var done = state.fought.GetValueOrDefault(id);
            var draw = ResidentPresence.Mix(
                seed,
                id,
                minute + 1440 * (int)(tick.Now.Date - DateTime.UnixEpoch).TotalDays
            );
            if (
                done >= row.maxDailyActive
                || draw % TurnsBetweenFights != 0
                || !ResidentPresence.IsWithinWindow(seed, id, tick.Now)
            )
                continue;
            var resident = realm.RequirePlayer(id);
            if (resident.Stage < row.unlockAt)
                continue;
            state.fought[id] = done + 1;
            Fight(resident, row, draw, tick.Now);
        }
        state.next %= residents.Count;
    }

    /// <summary>One resident's fight: a share of the boss by its level, paid and counted as a player's.</summary>
    static void Fight(Player resident, ConfigEventRecord row, ulong draw, DateTime at)
    {
        var percent = Math.Clamp(15f + 0.6f * resident.Level + draw / 7 % 25, 0f, 100f);
        var crowns = GameConfigManager.ConfigWorldBossReward.GetConfigByPercentDealt(percent)
            is { catalogId: Crown } step
            ? step.amount
            : 0;
        if (crowns > 0)
            resident.Grant(Crown, crowns);
        var boss = resident.Blocks.Event.eventWorldBoss;
        boss.UpdateTotalEventItem(crowns);
        var board = WorldBossBoard.Of(resident.Realm, row.id);
        board.Add(resident.Id, crowns, LogOf(resident, null, crowns), at);
        boss.totalServerItem = board.total;
    }
}
