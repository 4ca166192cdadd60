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

    /// <summary>
    /// The statistics that make up a board whose names alone bound it, such as the colosseum's of every server; null
    /// for any other name, and for a board that only its players' servers bound, which <see cref="BoardNamed"/> gives.
    /// </summary>
    public List<string>? StatisticsOf(string? board) =>
        BoardNamed(board) is { Servers: null } named ? [.. named.Statistics] : null;

    /// <summary>The board that a player may read under this name; null for any other name.</summary>
    public Board? BoardNamed(string? board)
    {
        if (string.IsNullOrEmpty(board))
            return null;
        if (board == ColosseumGlobal)
            return new([STAT_COLOSSEUM_POINT]);
        foreach (var (statistic, group) in Groups)
        {
            if (Servers().Where(server => group(server) == board).ToList() is { Count: > 0 } members)
                return OnServers(statistic, members);
        }
        return Servers()
            .SelectMany(server =>
                Ranked.Select(statistic => PFStatistic.GetKeyStatisticLeaderboardByServer(statistic, server))
            )
            .Contains(board)
            ? new([board])
            : null;
    }

    /// <summary>
    /// A statistic ranked over some servers. One whose name carries its server is read under those names; one that
    /// has a single name on every server (the seven-hero, colosseum and champion points) by its players' servers.
    /// </summary>
    public static Board OnServers(string statistic, IReadOnlyList<int> servers) =>
        PFStatistic.IsStatisticLeaderboard(statistic)
            ? new([.. servers.Select(server => PFStatistic.GetKeyStatisticLeaderboardByServer(statistic, server))])
            : new([statistic], servers);

    /// <inheritdoc cref="OnServers(string, IReadOnlyList{int})"/>
    public static Board OnServer(string statistic, int server) => OnServers(statistic, [server]);

    public List<Standing> Page(string statistic, int start, int count) => Page(new Board([statistic]), start, count);

    public List<Standing> Page(IReadOnlyList<string> statistics, int start, int count) =>
        Page(new Board(statistics), start, count);

    /// <summary>At most <see cref="MaxPage"/> places, and at least one, from a start of 0 or more.</summary>
    public List<Standing> Page(Board board, int start, int count)
    {
        start = Math.Max(start, 0);
        var (names, everyServer, servers) = Bound(board);
        List<Standing> page = [];
        foreach (
            var (player, value) in db.Query(
                $"""
                SELECT player, value FROM statistics WHERE name IN (SELECT value FROM json_each({names}))
                AND ({everyServer} OR player IN (SELECT id FROM accounts
                    WHERE json_extract(json, '$.Server') IN (SELECT value FROM json_each({servers}))))
                ORDER BY value DESC, reached, player LIMIT {Math.Clamp(count, 1, MaxPage)} OFFSET {start}
                """,
                row => (Player: row.GetString(0), Value: row.GetInt32(1))
            )
        )
            page.Add(new(player, value, start + page.Count));
        return page;
    }

    public int? PositionOf(string statistic, string playerId) => PositionOf(new Board([statistic]), playerId);

    public int? PositionOf(IReadOnlyList<string> statistics, string playerId) =>
        PositionOf(new Board(statistics), playerId);

    /// <summary>Counted from 0; null for a player who is not on the board.</summary>
    public int? PositionOf(Board board, string playerId)
    {
        var (names, everyServer, servers) = Bound(board);
        return db.Value<int?>(
            $"""
            SELECT (
                SELECT count(*) FROM statistics other
                WHERE other.name IN (SELECT value FROM json_each({names})) AND other.value >= own.value
                AND ({everyServer} OR other.player IN (SELECT id FROM accounts
                    WHERE json_extract(json, '$.Server') IN (SELECT value FROM json_each({servers}))))
                AND (-other.value, other.reached, other.player) < (-own.value, own.reached, own.player))
            FROM statistics own
            WHERE player = {playerId} AND name IN (SELECT value FROM json_each({names}))
            AND ({everyServer} OR {playerId} IN (SELECT id FROM accounts
                WHERE json_extract(json, '$.Server') IN (SELECT value FROM json_each({servers}))))
            """
        );
    }

    /// <summary>How many on the board hold at least this value.</summary>
    public int HoldingAtLeast(Board board, int value)
    {
        var (names, everyServer, servers) = Bound(board);
        return db.Value<int>(
            $"""
            SELECT count(*) FROM statistics WHERE name IN (SELECT value FROM json_each({names}))
            AND value >= {value}
            AND ({everyServer} OR player IN (SELECT id FROM accounts
                WHERE json_extract(json, '$.Server') IN (SELECT value FROM json_each({servers}))))
            """
        );
    }

    static (string Names, int EveryServer, string Servers) Bound(Board board) =>
        (Json.Write(board.Statistics), board.Servers is null ? 1 : 0, Json.Write(board.Servers ?? []));

    static readonly (string Statistic, Func<int, string> Group)[] Groups =
    [
        (STAT_LADDER_POINT, GameShareKeyLeaderboard.GetKeyGroupArena),
        (STAT_ARENA_SEVEN_POINT, GameShareKeyLeaderboard.GetKeyGroupArenaSeven),
    ];

    /// <summary>One statistic name for each server of the realm, for a board that a feature names itself.</summary>
    public List<string> PerServer(Func<int, string> nameOnServer) => [.. Servers().Select(nameOnServer)];

    IEnumerable<int> Servers() => Enumerable.Range(1, Math.Max(serverCount, 1));
}

/// <summary>
/// The statistics that make up a board, and the servers whose players stand on it: null for whoever holds them.
/// </summary>
readonly record struct Board(IReadOnlyList<string> Statistics, IReadOnlyList<int>? Servers = null);

readonly record struct Standing(string PlayerId, int Value, int Position);
