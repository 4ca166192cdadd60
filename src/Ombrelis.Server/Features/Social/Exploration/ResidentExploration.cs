using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// How residents explore, on a player's rules: a resident with friends looks at its list once every ten minutes,
/// collects the quests that are back, and sends its strongest friends who are not out on each quest they are strong
/// enough for. A boss one of them turns up reaches those friends as any friend's would.
/// </summary>
[Handlers]
static class ResidentExploration
{
    /// <summary>Minutes between two looks of one resident: a tenth of them look each minute.</summary>
    public const int Turns = 10;

    [RealmClock(EverySeconds = 60)]
    static void Explore(RealmTick tick)
    {
        var realm = tick.Realm;
        var slots = SlotsDue(tick.Previous, tick.Now);
        var places = tick.Residents.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        // Only residents with friends can send anyone, and a resident's friends are players.
        var due = ResidentFriendship
            .Waiting(realm.Db, FriendStatus.FRIEND)
            .Select(tie => tie.Resident)
            .Distinct()
            .Where(id => places.TryGetValue(id, out var place) && slots.Contains(place % Turns))
            .ToList();
        var seen = tick.SeenTo(nameof(ResidentExploration));
        foreach (var id in due)
        {
            if (!seen.Add(id))
                continue;
            var resident = realm.RequirePlayer(id);
            resident.CatchUp();
            Look(resident);
            if (tick.SliceSpent())
                return;
        }
    }

    /// <summary>
    /// The turns whose minute came since the last run: one in a minute, and every one after ten minutes or more, so
    /// that no resident misses its look while the clock jumps.
    /// </summary>
    public static HashSet<int> SlotsDue(DateTime previous, DateTime now)
    {
        var (from, to) = (previous.Ticks / TimeSpan.TicksPerMinute, now.Ticks / TimeSpan.TicksPerMinute);
        if (previous == DateTime.MinValue || to - from >= Turns)
            return [.. Enumerable.Range(0, Turns)];
        HashSet<int> slots = [];
        for (var minute = from + 1; minute <= to; minute++)
            slots.Add((int)(minute % Turns));
        return slots;
    }

    /// <summary>One resident's look at its list: what is back is collected, then what can be sent is sent.</summary>
    public static void Look(Player resident)
    {
        var explore = FriendExploration.Today(resident);
        if (FriendExploration.Due(explore) is { Count: > 0 } back)
            FriendExploration.Collect(resident, back);
        var out_ = FriendExploration.Out(explore);
        var strongest = resident
            .Friends.With(FriendStatus.FRIEND)
            .Select(id => (Id: id, Power: resident.Realm.RequirePlayer(id).Statistics[STAT_POWER_CAMPAIGN]))
            .OrderByDescending(friend => friend.Power)
            .ThenBy(friend => friend.Id, StringComparer.Ordinal)
            .ToList();
        foreach (var quest in explore.friendExploreQuest ?? [])
        {
            if (
                quest.dispatched != 0
                || ConfigTables.ConfigFriendExploreQuest.GetConfigById(quest.questId) is not { } row
                || resident.Stage < row.stageRequired
            )
                continue;
            List<string> sent = [];
            long power = 0;
            foreach (var friend in strongest)
            {
                if (sent.Count == MostFriendsOf(row) || power >= row.powerRequired && sent.Count > 0)
                    break;
                if (out_.Contains(friend.Id))
                    continue;
                sent.Add(friend.Id);
                power += friend.Power;
            }
            if (sent.Count > 0 && power >= row.powerRequired)
                FriendExploration.Send(resident, explore, quest.questId, sent, out_);
        }
    }

    /// <summary>How many friends a resident sends on a quest: its own number, never more than three, and three when unset.</summary>
    static int MostFriendsOf(ConfigFriendExploreQuestRecord row) =>
        row.maxFriendRequired is > 0 and < FriendExploration.MostFriendsSent
            ? row.maxFriendRequired
            : FriendExploration.MostFriendsSent;
}
