namespace Ombrelis.Server;

/// <summary>
/// The residents' fights at a boss, as players fight it: only while online and no more often a day than the boss's
/// daily chances allow. Each turn looks at every resident once, in order from where the last one began (a slice of
/// them a poll where the server slices its hooks), and an online resident with a chance left takes it on about one turn
/// in twenty.
/// </summary>
static class ResidentBossFights
{
    /// <summary>An online resident with a chance left takes it on about one turn in this many.</summary>
    const int TurnsBetweenFights = 20;

    /// <summary>
    /// How far each resident's fights at one boss have gone today, and where the turn's slice has reached. Each boss
    /// keeps its own, under a name of its own.
    /// </summary>
    public abstract class Day
    {
        public DateTime day;
        public int next;
        public Dictionary<string, int> fought = [];
    }

    /// <param name="limit">The fights a resident may have a day.</param>
    /// <param name="salt">Keeps this boss's draws apart from another's.</param>
    /// <param name="fight">
    /// The resident's fight, with the draw that chose it: false where it may not fight after all, which costs it no
    /// chance.
    /// </param>
    public static void Turn(RealmTick tick, Day state, int limit, int salt, Func<Player, ulong, bool> fight)
    {
        var residents = tick.Residents;
        if (residents.Count == 0 || limit < 1)
            return;
        var realm = tick.Realm;
        if (state.day != tick.Now.Date)
            (state.day, state.fought) = (tick.Now.Date, []);
        var seed = realm.Shared.Get<ResidentSeeding.Plan>().Seed;
        var minute = (int)(tick.Now - DateTime.UnixEpoch).TotalMinutes;
        // Counted over the turn, however many polls it takes.
        var looked = tick.SeenTo($"ResidentBossFights.{salt}");
        while (looked.Count < residents.Count)
        {
            var id = residents[state.next++ % residents.Count];
            looked.Add(id);
            var done = state.fought.GetValueOrDefault(id);
            var draw = ResidentPresence.Mix(seed, id, minute + salt);
            if (done >= limit || draw % TurnsBetweenFights != 0 || !ResidentPresence.IsWithinWindow(seed, id, tick.Now))
                continue;
            if (fight(realm.RequirePlayer(id), draw))
                state.fought[id] = done + 1;
            // A look costs next to nothing; a fight is what the slice is for.
            if (tick.SliceSpent())
                return;
        }
        state.next %= residents.Count;
    }
}
