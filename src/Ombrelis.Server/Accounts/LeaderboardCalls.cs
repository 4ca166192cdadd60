namespace Ombrelis.Server;

/// <summary>The calls that rank players by a statistic.</summary>
static class LeaderboardCalls
{
    public static void MapTo(BackendService backend)
    {
        backend.Map(BackendRoutes.GetLeaderboard, FromPosition);
        backend.Map(BackendRoutes.GetLeaderboardAroundPlayer, AroundPlayer);
    }

    static GetLeaderboardResult FromPosition(Caller caller, GetLeaderboardRequest request)
    {
        var start = Math.Max(request.StartPosition, 0);
        var page = caller.Realm.Leaderboards.Page(request.StatisticName ?? "", start, request.MaxResultsCount);
        return Describe(caller, page, request.ProfileConstraints);
    }

    static GetLeaderboardResult AroundPlayer(Caller caller, GetLeaderboardAroundPlayerRequest request)
    {
        var (boards, statistic) = (caller.Realm.Leaderboards, request.StatisticName ?? "");
        if (boards.PositionOf(statistic, caller.Find(request.PlayFabId).Id) is not { } position)
            return new();

        var count = Math.Clamp(request.MaxResultsCount, 1, Leaderboards.MaxPage);
        return Describe(
            caller,
            boards.Page(statistic, Math.Max(position - count / 2, 0), count),
            request.ProfileConstraints
        );
    }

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
