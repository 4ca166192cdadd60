namespace Ombrelis.Server;

/// <summary>
/// For habits that follow a resident's campaign and nothing else (its tower floors, its raid steps): each resident is
/// visited again only once its stage has moved since the habit last acted on it, not every turn for ever. What was
/// acted on is remembered after the commit; a restart visits everyone once more, which changes nothing.
/// </summary>
static class ResidentStages
{
    /// <summary>
    /// Acts on the residents whose stage moved, in seeding order, for as long as the turn's slice allows; the rest at
    /// the next poll, with the same turn.
    /// </summary>
    public static void ActOnMoved(RealmTick tick, string habit, Action<Player> act)
    {
        var actedAt = tick.Recall(habit, "", () => new Dictionary<string, int>());
        var stages = StagesOfAll(tick.Realm.Db);
        foreach (var id in tick.Residents)
        {
            // Residents stand on game server 1, whose statistics carry no server's suffix.
            var stage = stages.GetValueOrDefault(id);
            if (actedAt.TryGetValue(id, out var was) && was == stage)
                continue;
            act(tick.Realm.RequirePlayer(id));
            tick.Realm.AfterCommit(() => actedAt[id] = stage);
            if (tick.SliceSpent())
                return;
        }
    }

    static Dictionary<string, int> StagesOfAll(Database db) =>
        db.Query(
                $"SELECT player, value FROM statistics WHERE name = {PFConstants.STAT_STAGE}",
                row => (row.GetString(0), row.GetInt32(1))
            )
            .ToDictionary();
}
