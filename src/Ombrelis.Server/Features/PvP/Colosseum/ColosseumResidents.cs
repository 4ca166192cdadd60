using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Residents join each colosseum season that they have reached, a few a turn, and spend a player's free fights of the
/// day at times of the UTC day drawn from the realm's seed, their id and the day, against one of the opponents the
/// matchmaking lists for them. Every fight settles by a seeded draw weighted by power, a⁴ / (a⁴ + b⁴): the runner
/// fights no colosseum battles.
/// </summary>
[Handlers]
static class ColosseumResidents
{
    const int MinutesADay = 24 * 60;
    const int JoinsPerTurn = 40;

    [RealmClock(EverySeconds = 60)]
    static void Live(RealmTick tick)
    {
        if (EventCalendar.OpenAt(ColosseumSeason.Kind, tick.Now) is not { } window || !window.IsInPlay(tick.Now))
            return;
        var realm = tick.Realm;
        var diary = realm.Shared.Get<ResidentColosseumDiary>();
        var day = (long)(tick.Now.Date - DateTime.UnixEpoch).TotalDays;
        if (diary.windowId != window.Id)
            (diary.windowId, diary.joined) = (window.Id, []);
        if (diary.day != day)
            (diary.day, diary.fought) = (day, []);
        if (!Join(tick, diary))
            return;
        var seed = realm.Server.Options.ResidentSeed;
        var minute = (int)tick.Now.TimeOfDay.TotalMinutes;
        var times = tick.Recall(
            "ColosseumResidents.FightTimes",
            (seed, day),
            () => new Dictionary<string, List<int>>()
        );
        foreach (var id in diary.joined)
        {
            if (!times.TryGetValue(id, out var today))
                times[id] = today = FightTimes(seed, id, day);
            var done = diary.fought.GetValueOrDefault(id);
            var due = today.Count(at => at <= minute);
            if (done >= due)
                continue;
            for (var fight = done; fight < due; fight++)
                Attack(realm.RequirePlayer(id), PvPSeed.Of(GameMode.COLOSSEUM, id, "", day * 16L + fight, [], []));
            diary.fought[id] = due;
            if (tick.SliceSpent())
                return;
        }
    }

    /// <summary>Enters the residents who reached the colosseum, a few a turn; false if the turn's slice ran out first.</summary>
    static bool Join(RealmTick tick, ResidentColosseumDiary diary)
    {
        var realm = tick.Realm;
        // Only residents far enough into the campaign are opened, a few a turn. Everyone who has gone that far is read,
        // which the board's index finds at once, and the players among them are left out here.
        var reached = realm
            .Db.Query(
                $"SELECT player FROM statistics WHERE name = {STAT_STAGE} AND value > {UnlockStage} ORDER BY player",
                row => row.GetString(0)
            )
            .Where(realm.Server.IsResidentId);
        // Counted over the turn, however many polls it takes.
        var joins = tick.SeenTo("ColosseumResidents.Joined");
        foreach (var id in reached)
        {
            if (joins.Count == JoinsPerTurn)
                return true;
            if (!diary.joined.Add(id))
                continue;
            var resident = realm.RequirePlayer(id);
            joins.Add(id);
            if (!ColosseumSeason.RecordOf(resident).hasActive)
                ColosseumSeason.Enter(resident);
            if (tick.SliceSpent())
                return false;
        }
        return true;
    }

    static int UnlockStage =>
        GameConfigManager.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.InfinityColosseum))?.stage
        ?? int.MaxValue;

    /// <summary>The minutes of the day at which a resident fights, earliest first.</summary>
    static List<int> FightTimes(int seed, string id, long day)
    {
        Random draw = new((int)(PvPSeed.Of(GameMode.COLOSSEUM, id, "", day * 7919 + seed, [], []) % int.MaxValue));
        return
        [
            .. Enumerable.Range(0, GameFormula.FreeDailyColosseumTicket).Select(_ => draw.Next(MinutesADay)).Order(),
        ];
    }

    static void Attack(Player resident, long seed)
    {
        Random draw = new((int)(seed % int.MaxValue));
        ColosseumMatchmaking.Draw(resident);
        var listed = ColosseumSeason.RecordOf(resident).listOpponents;
        if (listed.Count == 0)
            return;
        var choice = listed[draw.Next(listed.Count)];
        var defender = resident.Realm.RequirePlayer(choice.playFabId!);
        var record = ColosseumSeason.RecordOf(resident);
        record.freeColosseumTicketUsed++;
        var (a, b) = (Math.Pow(ColosseumLadder.PowerOf(resident), 4), Math.Pow(ColosseumLadder.PowerOf(defender), 4));
        var won = draw.NextDouble() < (a + b <= 0 ? 0.5 : a / (a + b));
        ColosseumJudging.PendingMatch match = new()
        {
            opponentId = defender.Id,
            gain = choice.pointEarn,
            battleIds = [Judge.NextBattleId(resident.Realm)],
        };
        ColosseumSettlement.Apply(resident, defender, match, won);
    }
}

/// <summary>The residents who joined the season being fought, and today's fights.</summary>
public sealed class ResidentColosseumDiary
{
    public int windowId;
    public long day;
    public HashSet<string> joined = [];
    public Dictionary<string, int> fought = [];
}
