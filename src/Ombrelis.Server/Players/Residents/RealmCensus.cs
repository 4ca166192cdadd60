using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server;

/// <summary>
/// A count of the realm's life at one moment, read from the store as each feature records it, so that it grows as
/// features land: ties between players, today's friend gifts, mails waiting or claimed, the campaign board, and the
/// arena's and the colosseum's ladders: who stands on them, the points they hold in all, and their first hundred.
/// </summary>
public sealed record RealmCensus(
    int Residents,
    int Online,
    int Friendships,
    int Requests,
    int GiftsSentToday,
    int Mails,
    IReadOnlyList<string> StageBoard,
    int ArenaEntrants,
    long ArenaPoints,
    IReadOnlyList<string> ArenaBoard,
    IReadOnlyList<string> ColosseumBoard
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
            realm.Leaderboards.Page(STAT_STAGE, 0, Leaderboards.MaxPage).ConvertAll(standing => standing.PlayerId),
            db.Value<int>($"SELECT count(*) FROM statistics WHERE name = {STAT_LADDER_POINT}"),
            db.Value<long>($"SELECT coalesce(sum(value), 0) FROM statistics WHERE name = {STAT_LADDER_POINT}"),
            realm.Leaderboards.Page(STAT_LADDER_POINT, 0, Leaderboards.MaxPage).ConvertAll(Placed),
            realm
                .Leaderboards.Page(
                    realm.Leaderboards.StatisticsOf(Leaderboards.ColosseumGlobal) ?? [],
                    0,
                    Leaderboards.MaxPage
                )
                .ConvertAll(Placed)
        );
    }

    // A place changes hands, or its holder's points change.
    static string Placed(Standing standing) => $"{standing.PlayerId}:{standing.Value}";
}
