namespace Ombrelis.Server.Features;

/// <summary>
/// What the whole server has done against the world boss in one window of the event: each fighter's crowns, the
/// sum of them all, and the latest fights. Kept per window, so nothing carries into the next.
/// </summary>
sealed class WorldBossBoard
{
    /// <summary>So many of the latest fights are listed.</summary>
    public const int KeptFights = 30;

    public int eventId;
    public int total;

    /// <summary>Each fighter's crowns, and when it last gained some: of two equal counts the first to get there leads.</summary>
    public Dictionary<string, Standing> standings = [];

    public List<EventWorldBossLog> fights = [];

    public sealed class Standing
    {
        public int items;
        public long time;
    }

    public static WorldBossBoard Of(Realm realm, int eventId)
    {
        var board = realm.Shared.Get<WorldBossBoard>();
        if (board.eventId != eventId)
        {
            (board.eventId, board.total) = (eventId, 0);
            board.standings.Clear();
            board.fights.Clear();
        }
        return board;
    }

    public void Add(string playerId, int items, EventWorldBossLog fight, DateTime at)
    {
        if (items > 0)
        {
            var standing = standings.TryGetValue(playerId, out var known) ? known : standings[playerId] = new();
            standing.items = int.CreateSaturating((long)standing.items + items);
            standing.time = at.Ticks;
            total = int.CreateSaturating((long)total + items);
        }
        fights.Insert(0, fight);
        if (fights.Count > KeptFights)
            fights.RemoveRange(KeptFights, fights.Count - KeptFights);
    }

    /// <summary>The fighters, most crowns first.</summary>
    public List<string> Ranked() =>
        [
            .. standings
                .OrderByDescending(pair => pair.Value.items)
                .ThenBy(pair => pair.Value.time)
                .Select(pair => pair.Key),
        ];
}
