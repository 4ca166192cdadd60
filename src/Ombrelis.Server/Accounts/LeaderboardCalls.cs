/*
 * Answers two leaderboard calls, one from a given position and one centred on a player. Both
 * resolve the board by name, refusing an unknown one, take a page of standings from the realm's
 * Leaderboards and pass it to Describe, which adds each player's name and profile.
 */
namespace Ombrelis.Server;

/// <summary>The calls that rank players by a statistic: only the boards that <see cref="Leaderboards"/> names.</summary>
static class LeaderboardCalls
{
    public static void MapTo(BackendService backend)
    {
        backend.Map(BackendRoutes.GetLeaderboard, FromPosition);
        backend.Map(BackendRoutes.GetLeaderboardAroundPlayer, AroundPlayer);
    }

    static GetLeaderboardResult FromPosition(Caller caller, GetLeaderboardRequest request)
    {
        var boards = caller.Realm.Leaderboards;
        var page = boards.Page(Board(boards, request.StatisticName), request.StartPosition, request.MaxResultsCount);
        return Describe(caller, page, request.ProfileConstraints);
    }

    static GetLeaderboardResult AroundPlayer(Caller caller, GetLeaderboardAroundPlayerRequest request)
    {
        var boards = caller.Realm.Leaderboards;
        var statistics = Board(boards, request.StatisticName);
        // A player without a position on the board gets an empty result, not an error.
        if (boards.PositionOf(statistics, caller.Find(request.PlayFabId).Id) is not { } position)
            return new();

        // The page starts half a count above the player, but not before 0: with a count of 10,
        // position 20 starts at 15 and position 3 at 0. Clamping first keeps the halving within
        // the page limit.
        var count = Math.Clamp(request.MaxResultsCount, 1, Leaderboards.MaxPage);
        return Describe(
            caller,
            boards.Page(statistics, Math.Max(position - count / 2, 0), count),
            request.ProfileConstraints
        );
    }

    static Board Board(Leaderboards boards, string? name) =>
        boards.BoardNamed(name) ?? throw new BackendRefusal(PlayFabErrorCode.InvalidParams, "No such leaderboard.");

    /// <summary>
    /// Each standing holds only an id, value and position, so Find looks up the player; an id it
    /// cannot find refuses the whole call.
    /// </summary>
    static GetLeaderboardResult Describe(Caller caller, List<Standing> page, PlayerProfileViewConstraints? wanted) =>
        new()
        {
            Leaderboard =
            [
                .. from standing in page
                let player = caller.Find(standing.PlayerId)
                select new PlayerLeaderboardEntry
                {
                    PlayFabId = player.Id,
                    DisplayName = player.Account.Name,
                    StatValue = standing.Value,
                    Position = standing.Position,
                    Profile = Profiles.Of(player, wanted),
                },
            ],
        };
}
