namespace Ombrelis.Server.Features;

/// <summary>
/// The passes' calendar: seasons of 28 days counted from a Monday, the same for every pass and every player. A new
/// season starts each pass again. Points come with each day of play, one level's worth of the pass a day.
/// </summary>
[Handlers]
static class PassSeasons
{
    public const int SeasonDays = 28;
    static readonly DateTime Epoch = new(2026, 1, 5, 0, 0, 0, DateTimeKind.Utc);

    static readonly string[] Aliases = ["HEROIC", "CRUSADE", "GLORIUS"];

    public static BattlePass? PassOf(Player player, string alias)
    {
        var passes = player.Blocks.BattlePass;
        return alias switch
        {
            "HEROIC" => passes.heroic,
            "CRUSADE" => passes.crusade,
            "GLORIUS" => passes.glorius,
            _ => null,
        };
    }

    public static Dictionary<int, ConfigBattlePassRecord> LevelsOf(string alias) =>
        alias switch
        {
            "HEROIC" => ConfigBattlePass.HEROIC,
            "CRUSADE" => ConfigBattlePass.CRUSADE,
            "GLORIUS" => ConfigBattlePass.GLORIUS,
            _ => [],
        };

    public static bool IsRunning(BattlePass pass) =>
        pass.version > 0 && UtcTime.Now >= pass.startAt && UtcTime.Now <= pass.endAt;

    /// <summary>The season that holds a moment: its number from 1, and its first and last second.</summary>
    public static (int Version, DateTime Start, DateTime End) SeasonAt(DateTime now)
    {
        var index = Math.Max(0, (now - Epoch).Days / SeasonDays);
        var start = Epoch.AddDays(index * SeasonDays);
        return (index + 1, start, start.AddDays(SeasonDays).AddSeconds(-1));
    }

    [On(Moment.Login)]
    static void TurnAtLogin(Player player) => Turn(player);

    [On(Moment.NewDay)]
    static void Turn(Player player)
    {
        var (version, start, end) = SeasonAt(UtcTime.Now);
        var today = UtcTime.ToDay;
        var days = player.Private.Get<PassDays>();
        foreach (var alias in Aliases)
        {
            var pass = PassOf(player, alias)!;
            if (pass.version != version)
            {
                pass.Reset();
                (pass.version, pass.startAt, pass.endAt) = (version, start, end);
                // A season's first day starts at level 1.
                days.lastDay[alias] = today;
            }
            if (days.lastDay.GetValueOrDefault(alias) >= today)
                continue;
            days.lastDay[alias] = today;
            AddPoints(pass, LevelsOf(alias), DailyPoints(alias));
        }
    }

    public static void AddPoints(BattlePass pass, Dictionary<int, ConfigBattlePassRecord> levels, int points)
    {
        pass.cumQP += points;
        pass.freeLevel = Math.Max(
            1,
            levels.Values.Where(row => row.cumQP <= pass.cumQP).Select(row => row.level).DefaultIfEmpty(1).Max()
        );
        pass.freeLevel = Math.Min(pass.freeLevel, Math.Max(1, levels.Count - pass.paidLevel));
    }

    /// <summary>One level of the pass: the points between its first two levels.</summary>
    static int DailyPoints(string alias) =>
        LevelsOf(alias) is var levels && levels.TryGetValue(2, out var second) ? second.cumQP : 0;
}

/// <summary>The last UTC day whose points each pass has had.</summary>
public sealed class PassDays
{
    public Dictionary<string, DateTime> lastDay = [];
}
