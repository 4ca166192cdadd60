namespace Ombrelis.Server;

/// <summary>Players ranked by a statistic, named with its server suffix. Of two equals, the first to get there leads.</summary>
sealed class Leaderboards(Database db)
{
    public const int MaxPage = 100;

    public List<Standing> Page(string statistic, int start, int count) =>
        db.Query(
                $"""
                SELECT player, value FROM statistics WHERE name = {statistic}
                ORDER BY value DESC, reached, player LIMIT {Math.Clamp(count, 0, MaxPage)} OFFSET {start}
                """,
                row => (Player: row.GetString(0), Value: row.GetInt32(1))
            )
            .Select((row, index) => new Standing(row.Player, row.Value, start + index))
            .ToList();

    /// <summary>Counted from 0; null for a player who is not on the board.</summary>
    public int? PositionOf(string statistic, string playerId) =>
        db.Value<int?>(
            $"""
            SELECT (
                SELECT count(*) FROM statistics other WHERE other.name = own.name AND other.value >= own.value
                AND (-other.value, other.reached, other.player) < (-own.value, own.reached, own.player))
            FROM statistics own WHERE player = {playerId} AND name = {statistic}
            """
        );

    public int CountAbove(string statistic, int value) =>
        db.Value<int>($"SELECT count(*) FROM statistics WHERE name = {statistic} AND value > {value}");
}

readonly record struct Standing(string PlayerId, int Value, int Position);
