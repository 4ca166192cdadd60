using static Ombrelis.Server.Features.Ties;
using static Share.APIServer.Request.FriendNotifyFromServerMessage;

namespace Ombrelis.Server.Features;

/// <summary>
/// How residents keep friends, within a player's own limits: a few ask a newcomer on the first day, they answer a
/// request within the half minute, and each sends its friends the day's gift and takes theirs.
/// </summary>
[Handlers]
static class ResidentFriendship
{
    /// <summary>Residents who ask a newcomer to be friends.</summary>
    public const int Welcomers = 3;

    static readonly TimeSpan FirstDay = TimeSpan.FromDays(1);

    [RealmClock(EverySeconds = 60)]
    static void WelcomeNewcomers(RealmTick tick)
    {
        var realm = tick.Realm;
        foreach (var id in Account.AllIds(realm.Db).Except(tick.Residents))
        {
            // Looked at first: opening every player settled and saved each of them once a minute.
            if (realm.Peek(id).Account is not { Server: > 0 } account || tick.Now - account.Created > FirstDay)
                continue;
            var player = realm.RequirePlayer(id);
            if (player.Private.Get<FriendWelcome>() is not { done: false } welcome)
                continue;
            // Marked only once someone asked, so that a newcomer who came before the residents is asked when they come.
            foreach (var residentId in FriendSuggestions.Candidates(player, Welcomers, residentsOnly: true))
                welcome.done |= Ask(realm.RequirePlayer(residentId), player);
        }
    }

    [RealmClock(EverySeconds = 30)]
    static void AnswerRequests(RealmTick tick)
    {
        foreach (var (residentId, askerId) in Waiting(tick.Realm.Db, FriendStatus.RESPONSE))
        {
            Player resident = tick.Realm.RequirePlayer(residentId),
                asker = tick.Realm.RequirePlayer(askerId);
            if (FriendCount(resident) >= MostFriends || FriendCount(asker) >= MostFriends)
            {
                Part(resident, asker);
                continue;
            }
            Befriend(resident, asker);
            Notify(asker, NEW_FRIEND_APPROVE);
        }
    }

    [RealmClock(EverySeconds = 60)]
    static void ExchangeGifts(RealmTick tick)
    {
        foreach (var (residentId, friendId) in Waiting(tick.Realm.Db, FriendStatus.FRIEND))
        {
            var resident = tick.Realm.RequirePlayer(residentId);
            var gifts = FriendGifts.Today(resident);
            if (!gifts.todaySent.Contains(friendId) && gifts.todaySent.Count < FriendGifts.MostSent)
                FriendGifts.Send(resident, friendId);
            if (
                gifts.todayGiftsFromFriends.Contains(friendId)
                && !gifts.todayReceived.Contains(friendId)
                && gifts.todayReceived.Count < FriendGifts.MostCollected
            )
                FriendGifts.Collect(resident, friendId);
        }
    }

    static bool Ask(Player resident, Player player)
    {
        if (
            FriendCount(resident) >= MostFriends
            || FriendCount(player) >= MostFriends
            || resident.Friends.Count(FriendStatus.REQUESTED) >= MostRequestsSent
        )
            return false;
        resident.Friends[player.Id] = FriendStatus.REQUESTED;
        player.Friends[resident.Id] = FriendStatus.RESPONSE;
        Notify(player, NEW_FRIEND_REQUEST);
        return true;
    }

    /// <summary>Each resident's ties of that kind to players who are not residents, in the order they were made.</summary>
    public static List<(string Resident, string Other)> Waiting(Database db, FriendStatus status) =>
        db.Query(
            $"""
            SELECT f.player, f.friend FROM friends f
            JOIN accounts r ON r.id = f.player JOIN accounts o ON o.id = f.friend
            WHERE f.status = {status.ToString()} AND json_extract(r.json, '$.Resident') = 1
              AND json_extract(o.json, '$.Resident') IS NOT 1
            ORDER BY f.rowid
            """,
            row => (row.GetString(0), row.GetString(1))
        );
}

/// <summary>Whether residents have asked this newcomer yet.</summary>
sealed class FriendWelcome
{
    public bool done;
}
