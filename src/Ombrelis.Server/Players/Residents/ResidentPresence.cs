using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server;

/// <summary>
/// Who is online. A resident comes online for a window of each UTC day and a player while connected; the "status"
/// statistic that friend rows read is 0 while online, else the time last seen in seconds since 2020-01-01 UTC.
/// </summary>
[Handlers]
static class ResidentPresence
{
    /// <summary>Each resident's usual window starts at a drawn minute of the day and lasts this long, give or take.</summary>
    const int ShortestWindow = 60;
    const int LongestWindow = 300;

    /// <summary>How far one day's window strays from the usual one, each way, in minutes.</summary>
    const int DailyDrift = 45;

    const int MinutesInDay = 24 * 60;

    [RealmClock(EverySeconds = 60)]
    static void Turn(RealmTick tick)
    {
        var seed = tick.Realm.Shared.Get<ResidentSeeding.Plan>().Seed;
        var statuses = Statuses(tick.Realm.Db);
        foreach (var id in tick.Residents)
        {
            var online = IsWithinWindow(seed, id, tick.Now);
            if (online != (statuses.GetValueOrDefault(id) == 0))
                tick.Realm.RequirePlayer(id).Statistics[STAT_STATUS] = online ? 0 : LastSeen(tick.Now);
        }
    }

    [On(Moment.Login)]
    static void ComeOnline(Player player) => player.Statistics[STAT_STATUS] = 0;

    [On(Moment.Logout)]
    static void GoOffline(Player player) => player.Statistics[STAT_STATUS] = LastSeen(UtcTime.Now);

    /// <summary>The "status" of one last seen then: never 0, which means online.</summary>
    public static int LastSeen(DateTime at) =>
        Math.Max(1, (int)Math.Min(int.MaxValue, UtcTime.ConvertToUnixTimestamp(at) - UtcTime.SHIFT_TIME));

    /// <summary>Whether the resident is within its window: today's, or yesterday's running on past midnight.</summary>
    public static bool IsWithinWindow(int seed, string residentId, DateTime at)
    {
        var day = (int)(at.Date - DateTime.UnixEpoch).TotalDays;
        var minute = (int)at.TimeOfDay.TotalMinutes;
        var (start, length) = WindowOf(seed, residentId, day);
        var (before, beforeLength) = WindowOf(seed, residentId, day - 1);
        return (minute >= start && minute < start + length) || minute < before + beforeLength - MinutesInDay;
    }

    /// <summary>The window of a UTC day (days since 1970), as its first minute and its length in minutes.</summary>
    public static (int Start, int Length) WindowOf(int seed, string residentId, int day)
    {
        var usual = Mix(seed, residentId, 0);
        var drift = Mix(seed, residentId, day);
        var start = (int)(usual % MinutesInDay) + (int)(drift % (2 * DailyDrift + 1)) - DailyDrift;
        var length = ShortestWindow + (int)(usual / MinutesInDay % (LongestWindow - ShortestWindow + 1));
        return ((start + MinutesInDay) % MinutesInDay, length + (int)(drift / 97 % 31) - 15);
    }

    /// <summary>A draw that depends on nothing but its inputs, unlike string hashes, which change with each run.</summary>
    public static ulong Mix(int seed, string text, int day)
    {
        var hash = 14_695_981_039_346_656_037UL ^ (uint)seed ^ ((ulong)(uint)day << 32);
        foreach (var character in text)
            hash = (hash ^ character) * 1_099_511_628_211UL;
        hash ^= hash >> 33;
        hash *= 0xff51afd7ed558ccdUL;
        return hash ^ (hash >> 33);
    }

    /// <summary>Everyone's "status", by the index of statistics: one never set is absent, and counts as 0.</summary>
    static Dictionary<string, int> Statuses(Database db) =>
        db.Query(
                $"SELECT player, value FROM statistics WHERE name = {STAT_STATUS}",
                row => (row.GetString(0), row.GetInt32(1))
            )
            .ToDictionary();
}
