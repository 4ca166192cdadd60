using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Players to befriend, from every server since friends are of the whole realm: with nothing between them and the caller either way and room on their
/// list, nearest the caller's campaign stage first. Residents are among them like anyone else.
/// </summary>
[Handlers]
static class FriendSuggestions
{
    public const int Suggested = 10;

    static GetListFriendSuggestResponse Suggest(Player player, GetListFriendSuggestRequest request) =>
        new(request)
        {
            list = [.. Candidates(player, Suggested).Select(id => Describe(player.Realm.RequirePlayer(id)))],
        };

    /// <summary>The ids of those nearest the player's stage who could become friends, at most <paramref name="count"/>.</summary>
    public static List<string> Candidates(Player player, int count, bool residentsOnly = false) =>
        player.Realm.Db.Query(
            $"""
            SELECT a.id FROM accounts a
            LEFT JOIN statistics s ON s.player = a.id
              AND s.name IN ({STAT_STAGE}, {STAT_STAGE} || '_' || json_extract(a.json, '$.Server'))
            WHERE a.id <> {player.Id} AND json_extract(a.json, '$.Server') > 0
              AND ({residentsOnly} = 0 OR json_extract(a.json, '$.Resident') = 1)
              AND NOT EXISTS (SELECT 1 FROM friends f
                  WHERE (f.player = {player.Id} AND f.friend = a.id) OR (f.player = a.id AND f.friend = {player.Id}))
              AND (SELECT COUNT(*) FROM friends f WHERE f.player = a.id AND f.status = 'FRIEND') < {Ties.MostFriends}
            ORDER BY ABS(COALESCE(s.value, 0) - {player.Stage}), a.rowid
            LIMIT {count}
            """,
            row => row.GetString(0)
        );

    static CacheLeaderboardEntry Describe(Player other) =>
        new()
        {
            PlayFabId = other.Id,
            DisplayName = other.Name,
            Avatar = other.Avatar,
            Frame = other.Frame,
            Level = other.Level,
            Server = other.Account.Server,
            PowerCampaign = other.Statistics[STAT_POWER_CAMPAIGN],
            StatValue = other.Stage,
            avatarUrl = other.Account.AvatarUrl,
        };
}
