namespace Ombrelis.Server.Features;

/// <summary>
/// The circus's damage board over all servers for one window of the event: each fighter's best battle, with its log.
/// Kept per window, so nothing carries into the next.
/// </summary>
sealed class CircusBoard
{
    public int eventId;

    public Dictionary<string, Standing> standings = [];

    /// <summary>A fighter's best battle: of two equal ones the first to get there leads.</summary>
    public sealed class Standing
    {
        public long damage;
        public long time;
        public string? log;
    }

    public static CircusBoard Of(Realm realm, int eventId)
    {
        var board = realm.Shared.Get<CircusBoard>();
        if (board.eventId != eventId)
        {
            board.eventId = eventId;
            board.standings.Clear();
        }
        return board;
    }

    /// <summary>Keeps the battle when it beats the fighter's best.</summary>
    public void Add(string playerId, long damage, string log, DateTime at)
    {
        if (standings.TryGetValue(playerId, out var best) && best.damage >= damage)
            return;
        standings[playerId] = new()
        {
            damage = damage,
            time = at.Ticks,
            log = log,
        };
    }

    /// <summary>The fighters, most damage first.</summary>
    public List<string> Ranked() =>
        [
            .. standings
                .OrderByDescending(pair => pair.Value.damage)
                .ThenBy(pair => pair.Value.time)
                .Select(pair => pair.Key),
        ];
}
