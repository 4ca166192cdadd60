namespace Ombrelis.Server.Features;

/// <summary>
/// Residents fight the circus as players do: only while online, only once the event is open to their stage and the
/// circus is open, and no more often a day than the daily chances allow. The damage follows the resident's level.
/// </summary>
static partial class MagicianCircus
{
    static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(1);

    /// <summary>An online resident with a chance left takes it on about one turn in this many.</summary>
    const int TurnsBetweenFights = 20;

    sealed class ResidentFights
    {
        public DateTime day;
        public int next;
        public Dictionary<string, int> fought = [];
    }

    [RealmClock(EverySeconds = 60)]
    static void ResidentsFight(RealmTick tick)
    {
        if (
            EventCalendar.OpenAt(GameEventType.MagicTrick, tick.Now) is not { } window
            || MagicTrick.IsCircusClosed(window, tick.Now)
        )
            return;
        var residents = tick.Residents;
        var limit = MagicTrick.LimitDaily;
        if (residents.Count == 0 || limit < 1)
            return;
        var realm = tick.Realm;
        var state = realm.Shared.Get<ResidentFights>();
        if (state.day != tick.Now.Date)
            (state.day, state.fought) = (tick.Now.Date, []);
        var seed = realm.Shared.Get<ResidentSeeding.Plan>().Seed;
        var minute = (int)(tick.Now - DateTime.UnixEpoch).TotalMinutes;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var looked = 0; looked < residents.Count && clock.Elapsed < Slice; looked++)
        {
            var id = residents[state.next++ % residents.Count];
            var done = state.fought.GetValueOrDefault(id);
            var draw = ResidentPresence.Mix(seed, id, minute + 7);
            if (done >= limit || draw % TurnsBetweenFights != 0 || !ResidentPresence.IsWithinWindow(seed, id, tick.Now))
                continue;
            var resident = realm.RequirePlayer(id);
            if (!ConfigEvent.IsEventPlayerActive(GameEventType.MagicTrick, resident.Stage, resident.VipLevel))
                continue;
            var (_, trick) = MagicTrick.Joined(resident);
            if (trick.changeBattle < 1)
                continue;
            state.fought[id] = done + 1;
            trick.changeBattle--;
            trick.countBattle++;
            var damage = 20_000L * resident.Level + (long)(draw / 11 % 200_000);
            Record(resident, window, damage, new() { isPlayerWin = true, gameMode = GameMode.MAGICIAN_TRICK });
        }
        state.next %= residents.Count;
    }
}
