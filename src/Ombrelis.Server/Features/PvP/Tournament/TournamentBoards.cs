using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The tournament's boards as its screens ask for them: the player's own server's tournament points, and its champion
/// points. Any other name is refused, and a page holds 1 to 100 places from a start of 0 or more. The arenas' boards
/// share the requests, so <see cref="ArenaBoards"/> receives them and hands these on.
/// </summary>
static class TournamentBoards
{
    public static GetLeaderboardAPIResponse Page(Player player, GetLeaderboardAPIRequest request)
    {
        if (
            TrailAscensions.BoardOf(TrailAscensions.OpeningOf(UtcTime.Now)) is var trail
            && request.nameLeaderboard == trail
        )
            return new(request) { data = TrailAscensions.Board(player.Realm, trail, request.start, request.maxCount) };
        var board = BoardNamed(player, request.nameLeaderboard);
        var page = player.Realm.Leaderboards.Page(board, request.start, request.maxCount);
        return new(request) { data = page.ConvertAll(standing => Rankings.Describe(player.Realm, standing)) };
    }

    /// <summary>A window of the tournament board centred on the player, whose own entry is in it.</summary>
    public static GetCustomLeaderboardAroundPlayerResponse AroundPlayer(
        Player player,
        GetCustomLeaderboardAroundPlayerRequest request
    )
    {
        var board = BoardNamed(player, request.nameLeaderboard);
        var count = Math.Clamp(request.maxCount, 1, Leaderboards.MaxPage);
        var place = player.Realm.Leaderboards.PositionOf(board, player.Id) ?? 0;
        var page = player.Realm.Leaderboards.Page(board, Math.Max(0, place - count / 2), count);
        return new(request) { data = page.ConvertAll(standing => Rankings.Describe(player.Realm, standing)) };
    }

    // The champion points have one name on every server, so the server's board is its players'.
    static Board BoardNamed(Player player, string? name)
    {
        var server = player.Account.Server;
        foreach (var statistic in (string[])[STAT_TOURNAMENT_POINT, STAT_CHAMPION_POINT])
        {
            if (name == PFStatistic.GetKeyStatisticLeaderboardByServer(statistic, server))
                return Leaderboards.OnServer(statistic, server);
        }
        throw new Refusal(FEATURE_NOT_SUPPORTED);
    }
}
