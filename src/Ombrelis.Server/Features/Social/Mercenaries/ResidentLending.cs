namespace Ombrelis.Server.Features;

/// <summary>
/// How residents lend and borrow, within a player's limits: a resident answers a player's application within the half
/// minute, yes when it can lend, and once a week each resident friend asks to borrow one of the player's heroes.
/// </summary>
[Handlers]
static class ResidentLending
{
    [RealmClock(EverySeconds = 30)]
    static void AnswerApplications(RealmTick tick)
    {
        var residents = tick.Residents.ToHashSet();
        // Only a player with an application to a resident is opened: the others' stored records are only read.
        var applicants = PlayerIds(tick)
            .Where(id =>
                new Blocks(new(tick.Realm.Db, id, "blocks")).Friend.mercenaryApplications.Slots.Exists(application =>
                    residents.Contains(application.owner ?? "")
                )
            )
            .ToList();
        foreach (var player in Entered(tick, applicants))
        foreach (var application in player.Blocks.Friend.mercenaryApplications.Slots.ToList())
        {
            if (!residents.Contains(application.owner ?? ""))
                continue;
            var resident = tick.Realm.RequirePlayer(application.owner);
            resident.CatchUp();
            var yes = Mercenaries.LendRefusal(resident, player, application.heroItemId) == SUCCESSFUL;
            Mercenaries.Decide(resident, player, application.heroItemId!, yes);
        }
    }

    [RealmClock(EverySeconds = 60)]
    static void AskToBorrow(RealmTick tick)
    {
        var residents = tick.Residents.ToHashSet();
        // A player without a resident friend has nobody to ask, keeps no record of it, and is not opened.
        var befriended = PlayerIds(tick)
            .Where(id => new Friends(tick.Realm.Db, id).With(FriendStatus.FRIEND).Any(residents.Contains))
            .ToList();
        foreach (var player in Entered(tick, befriended))
        {
            var friends = player.Friends.With(FriendStatus.FRIEND).Where(residents.Contains).ToList();
            var asked = player.Private.Get<ResidentAsks>();
            if (asked.week != UtcTime.PreviousSunday)
                (asked.week, asked.residents) = (UtcTime.PreviousSunday, []);
            foreach (var residentId in friends)
            {
                if (asked.residents.Contains(residentId))
                    continue;
                var resident = tick.Realm.RequirePlayer(residentId);
                resident.CatchUp();
                var wanted = Mercenaries
                    .SharedHeroes(player)
                    .Find(hero => Mercenaries.AskRefusal(resident, player, hero.ItemId) == SUCCESSFUL);
                if (wanted is null)
                    continue;
                Mercenaries.Ask(resident, player, wanted.ItemId);
                asked.residents.Add(residentId);
                // One new application a turn, so that they come in one by one as a friend's would.
                break;
            }
        }
    }

    /// <summary>The accounts that are not residents'.</summary>
    static IEnumerable<string> PlayerIds(RealmTick tick) => Account.AllIds(tick.Realm.Db).Except(tick.Residents);

    /// <summary>Those of the players who have entered the game, opened.</summary>
    static IEnumerable<Player> Entered(RealmTick tick, IEnumerable<string> ids) =>
        ids.Select(tick.Realm.RequirePlayer).Where(player => player.HasEntered);
}

/// <summary>The residents who have asked this player for a hero this week.</summary>
sealed class ResidentAsks
{
    public DateTime week;
    public List<string> residents = [];
}
