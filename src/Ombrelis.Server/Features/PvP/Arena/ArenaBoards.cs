using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The arenas' boards as their screens ask for them. A player reads only the boards of their own arena groups, at most
/// a page of 100 from a start of 0 or more, whatever the request names. The same requests ask for the tournament's
/// boards, which <see cref="TournamentBoards"/> answers.
/// </summary>
[Handlers]
static class ArenaBoards
{
    static GetCustomLeaderboardAroundPlayerResponse AroundPlayer(
        Player player,
        GetCustomLeaderboardAroundPlayerRequest request
    )
    {
        if (request.nameLeaderboard == Leaderboards.ColosseumGlobal)
            return new(request) { data = ColosseumRewards.AroundPlayer(player, request.maxCount) };
        if (ArenaBoardNamed(player, request.nameLeaderboard) is not { } mode)
            return TournamentBoards.AroundPlayer(player, request);
        return new(request)
        {
            data = Around(player, mode, request.maxCount).ConvertAll(standing => Describe(player, standing)),
        };
    }

    static GetLeaderboardAPIResponse Page(Player player, GetLeaderboardAPIRequest request)
    {
        if (request.nameLeaderboard == Leaderboards.ColosseumGlobal)
            return new(request) { data = ColosseumRewards.Page(player, request.start, request.maxCount) };
        if (ArenaBoardNamed(player, request.nameLeaderboard) is not { } mode)
            return TournamentBoards.Page(player, request);
        var page = player.Realm.Leaderboards.Page(mode.BoardOf(player), request.start, request.maxCount);
        return new(request) { data = page.ConvertAll(standing => Describe(player, standing)) };
    }

    static GetLeaderboardGameModeResponse ModePage(Player player, GetLeaderboardGameModeRequest request)
    {
        var mode = ModeOfBoard(player, request.key);
        Refuse.Unless(mode.Mode == request.gameMode, FEATURE_NOT_SUPPORTED);
        var page = player.Realm.Leaderboards.Page(mode.BoardOf(player), request.start, request.maxCount);
        return new(request)
        {
            data = page.ConvertAll(standing =>
            {
                var other = player.Realm.RequirePlayer(standing.PlayerId);
                return new CachePlayerInfoEntry
                {
                    PlayFabId = other.Id,
                    Server = other.Account.Server,
                    DisplayName = other.Name,
                    Avatar = other.Avatar,
                    Level = other.Level,
                    Frame = other.Frame,
                    Power = other.Statistics[mode.Power],
                    StatValue = standing.Value,
                    avatarUrl = other.Account.AvatarUrl,
                };
            }),
        };
    }

    /// <summary>
    /// A window of the player's board centred on the player, or, for one not on it yet, on where the starting points
    /// would stand. The player's own entry is in it.
    /// </summary>
    public static List<Standing> Around(Player player, ArenaMode mode, int count)
    {
        count = Math.Clamp(count, 1, Leaderboards.MaxPage);
        var board = mode.BoardOf(player);
        var place =
            player.Realm.Leaderboards.PositionOf(board, player.Id)
            ?? player.Realm.Leaderboards.HoldingAtLeast(board, ArenaLadder.StartingPoints);
        return player.Realm.Leaderboards.Page(board, Math.Max(0, place - count / 2), count);
    }

    // The name must be one of the player's own two arena boards.
    static ArenaMode ModeOfBoard(Player player, string? name) =>
        ArenaBoardNamed(player, name) ?? throw new Refusal(FEATURE_NOT_SUPPORTED);

    static ArenaMode? ArenaBoardNamed(Player player, string? name) =>
        ArenaMode.Both.FirstOrDefault(mode => mode.GroupOf(player) == name);

    static CacheLeaderboardEntry Describe(Player player, Standing standing)
    {
        var entry = Rankings.Describe(player.Realm, standing);
        entry.PowerArena = player.Realm.RequirePlayer(standing.PlayerId).Statistics[STAT_POWER_ARENA];
        return entry;
    }
}
