using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server;

/// <summary>
/// A count of the realm's life at one moment, read from the store as each feature records it, so that it grows as
/// features land: ties between players, today's friend gifts, mails waiting or claimed, and the campaign board.
/// </summary>
public sealed record RealmCensus(
    int Residents,
    int Online,
    int Friendships,
    int Requests,
    int GiftsSentToday,
    int Mails,
    IReadOnlyList<string> StageBoard
)
{
    internal static RealmCensus Take(Realm realm)
    {
        var db = realm.Db;
        var seed = realm.Shared.Get<ResidentSeeding.Plan>().Seed;
        var residents = Server.Residents.Ids(db);
        var online =
            residents.Count(id => ResidentPresence.IsWithinWindow(seed, id, UtcTime.Now))
            + realm.Server.Api.OnlinePlayers.Count;
        return new(
            residents.Count,
            online,
            db.Value<int>($"SELECT count(*) FROM friends WHERE status = {nameof(FriendStatus.FRIEND)}") / 2,
            db.Value<int>($"SELECT count(*) FROM friends WHERE status = {nameof(FriendStatus.REQUESTED)}"),
            db.Value<int>(
                $"""
                SELECT coalesce(sum(json_array_length(text, '$."0"."1"')), 0) FROM documents
                WHERE shelf = 'blocks' AND key = {PFPlayerDataKey.FRIEND} AND json_valid(text)
                """
            ),
            db.Value<int>(
                $"""
                SELECT coalesce(sum(CASE WHEN shelf = 'blocks'
                    THEN coalesce(json_array_length(text, '$."0"."0"'), 0) + coalesce(json_array_length(text, '$."1"."0"'), 0)
                    ELSE coalesce(json_array_length(text), 0) END), 0) FROM documents
                WHERE ((shelf = 'blocks' AND key = {PFPlayerDataKey.UNDEFINED_MAILBOX}) OR (shelf = 'client' AND key = 'Inbox'))
                AND json_valid(text)
                """
            ),
            realm.Leaderboards.Page(STAT_STAGE, 0, Leaderboards.MaxPage).ConvertAll(standing => standing.PlayerId)
        );
    }
}
