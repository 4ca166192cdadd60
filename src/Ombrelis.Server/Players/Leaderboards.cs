using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server;

/// <summary>
/// Players ranked by a statistic, named with its server suffix. Of two equals, the first to get there leads. A board is
/// one statistic on one server, or, for the arenas and the colosseum, the same statistic on a group of servers.
/// </summary>
sealed class Leaderboards(Database db, int serverCount)
{
    public const int MaxPage = 100;
    public const string ColosseumGlobal = "COLOSSEUM_LEADERBOARD_GLOBAL";

    /// <summary>The statistics that rank players; no other counter of a player can be read as a board.</summary>
    public static readonly IReadOnlyList<string> Ranked =
    [
        STAT_STAGE,
        STAT_TOWER_LEVEL,
        STAT_RACE_ELF,
        STAT_RACE_UNDEAD,
        STAT_RACE_GOBLIN,
        STAT_RACE_HUMAN,
        STAT_RACE_BEAST,
        STAT_TOWER_BEAST,
        STAT_TOWER_ELF,
        STAT_TOWER_GOBLIN,
        STAT_TOWER_HUMAN,
        STAT_TOWER_UNDEAD,
        STAT_TOWER_GOD,
        STAT_TOWER_DEMON,
        STAT_LADDER_POINT,
        STAT_ARENA_SEVEN_POINT,
        STAT_TOURNAMENT_POINT,
        STAT_COLOSSEUM_POINT,
        STAT_CHAMPION_POINT,
        STAT_POWER_LOST_SIGIL,
    ];

    /// <summary>The statistics, one per server, that make up a board a player may read; null for any other name.</summary>
    public List<string>? StatisticsOf(string? board)
    {
        if (string.IsNullOrEmpty(board))
            return null;
        if (board == ColosseumGlobal)
            return OnServers(STAT_COLOSSEUM_POINT, _ => true);
        foreach (var (statistic, group) in Groups)
        {
            if (OnServers(statistic, server => group(server) == board) is { Count: > 0 } members)
                return members;
        }
        return Servers()
            .SelectMany(server =>
                Ranked.Select(statistic => PFStatistic.GetKeyStatisticLeaderboardByServer(statistic, server))
            )
            .Contains(board)
            ? [board]
            : null;
    }

    public List<Standing> Page(string statistic, int start, int count) => Page([statistic], start, count);

    /// <summary>At most <see cref="MaxPage"/> places, and at least one, from a start of 0 or more.</summary>
    public List<Standing> Page(IReadOnlyList<string> statistics, int start, int count)
    {
        start = Math.Max(start, 0);
        List<Standing> page = [];
        foreach (
            var (player, value) in db.Query(
                $"""
                SELECT player, value FROM statistics WHERE name IN (SELECT value FROM json_each({Json.Write(
                    statistics
                )}))
                ORDER BY value DESC, reached, player LIMIT {Math.Clamp(count, 1, MaxPage)} OFFSET {start}
                """,
                row => (Player: row.GetString(0), Value: row.GetInt32(1))
            )
        )
            page.Add(new(player, value, start + page.Count));
        return page;
    }

    public int? PositionOf(string statistic, string playerId) => PositionOf([statistic], playerId);

    /// <summary>Counted from 0; null for a player who is not on the board.</summary>
    public int? PositionOf(IReadOnlyList<string> statistics, string playerId) =>
        db.Value<int?>(
            $"""
            SELECT (
                SELECT count(*) FROM statistics other
                WHERE other.name IN (SELECT value FROM json_each({Json.Write(statistics)})) AND other.value >= own.value
                AND (-other.value, other.reached, other.player) < (-own.value, own.reached, own.player))
            FROM statistics own
            WHERE player = {playerId} AND name IN (SELECT value FROM json_each({Json.Write(statistics)}))
            """
        );

    static readonly (string Statistic, Func<int, string> Group)[] Groups =
    [
        (STAT_LADDER_POINT, GameShareKeyLeaderboard.GetKeyGroupArena),
        (STAT_ARENA_SEVEN_POINT, GameShareKeyLeaderboard.GetKeyGroupArenaSeven),
    ];

    /// <summary>One statistic name for each server of the realm, for a board that a feature names itself.</summary>
    public List<string> PerServer(Func<int, string> nameOnServer) => [.. Servers().Select(nameOnServer)];

    IEnumerable<int> Servers() => Enumerable.Range(1, Math.Max(serverCount, 1));

    List<string> OnServers(string statistic, Func<int, bool> included) =>
        [
            .. Servers()
                .Where(included)
                .Select(server => PFStatistic.GetKeyStatisticLeaderboardByServer(statistic, server)),
        ];
}

readonly record struct Standing(string PlayerId, int Value, int Position);
