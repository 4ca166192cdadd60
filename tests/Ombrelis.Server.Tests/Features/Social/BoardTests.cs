/*
 * Checks what players can read from the leaderboards: their own place, a page of a board, the
 * sorted hero list and cached texts. Each test starts its own server, writes statistics straight
 * into player state where it needs scores, then asks through the client API. Between them they pin
 * down the place numbering, the names that are refused and the clamping of page bounds.
 */
using static Ombrelis.Backend.BackendRoutes;

namespace Ombrelis.Server.Tests;

public sealed class BoardTests
{
    /// <summary>
    /// Each row pairs the board name a client asks for with the statistic that feeds it. The two
    /// differ for the arena and colosseum boards and are the same for the tournament and stage
    /// boards.
    /// </summary>
    public static TheoryData<string, string> Kinds =>
        new()
        {
            { GameShareKeyLeaderboard.GetKeyGroupArena(1), STAT_LADDER_POINT },
            { GameShareKeyLeaderboard.GetKeyGroupArenaSeven(1), STAT_ARENA_SEVEN_POINT },
            { STAT_TOURNAMENT_POINT, STAT_TOURNAMENT_POINT },
            { "COLOSSEUM_LEADERBOARD_GLOBAL", STAT_COLOSSEUM_POINT },
            { STAT_STAGE, STAT_STAGE },
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void APlaceCountsFromZeroAndIsMinusOneOffTheBoard(string board, string statistic)
    {
        using ServerFixture server = new();
        ScriptedClient first = server.Join("first"),
            second = server.Join("second"),
            absent = server.Join("absent");
        // The lower score is written first, so the expected order has to come from the values and
        // not from the order of writing.
        server.Change(second, player => player.Statistics[statistic] = 500);
        server.Change(first, player => player.Statistics[statistic] = 900);
        // On the stage board the absent player's row is deleted outright to get the -1; the other
        // boards give it to a player who has merely joined.
        if (statistic == STAT_STAGE)
            server.Change(
                absent,
                player =>
                    player.Realm.Db.Execute($"DELETE FROM statistics WHERE player = {player.Id} AND name = {statistic}")
            );

        int Rank(ScriptedClient client) => client.Api.Ask(new GetPlayerLeaderboardPositionRequest(board)).rank;

        Assert.Equal([0, 1, -1], [Rank(first), Rank(second), Rank(absent)]);
    }

    [Fact]
    public void OnlyTheListedBoardsCanBeRead()
    {
        using ServerFixture server = new();
        var client = server.Join();

        Assert.Equal(
            FEATURE_NOT_SUPPORTED,
            client.Api.ErrorOf(new GetPlayerLeaderboardPositionRequest(STAT_RENAME_COUNT))
        );
        Assert.Equal(FEATURE_NOT_SUPPORTED, client.Api.ErrorOf(new GetPlayerLeaderboardPositionRequest("stage_99")));
        Assert.Equal(FEATURE_NOT_SUPPORTED, client.Api.ErrorOf(new GetSortedAPIRequest("", 50, 0)));
        Assert.Equal(
            FEATURE_NOT_SUPPORTED,
            client.Api.ErrorOf(new GetCacheRequest("GRAND_TOURNAMENT_BATTLE_LOG_1_x_2"))
        );
        // A well-formed key with nothing stored answers with empty text, not an error. The same
        // shape with x in place of a number was refused just above.
        Assert.Equal("", client.Api.Ask(new GetCacheRequest("GRAND_TOURNAMENT_BATTLE_LOG_1_2_3")).data);
        Assert.Equal("", client.Api.Ask(new GetCacheRequest("KEY_HOF_GT_1")).data);
        Assert.Equal(
            PlayFabErrorCode.InvalidParams,
            client.Try(GetLeaderboard, new() { StatisticName = STAT_RENAME_COUNT }).Error?.Error
        );
    }

    [Fact]
    public void CountsAreClampedAndStartsAreNeverNegative()
    {
        using ServerFixture server = new();
        ScriptedClient first = server.Join("first"),
            second = server.Join("second");
        server.Change(first, player => player.Statistics[STAT_STAGE] = 900);

        // A count of 0 is raised to 1 and a start of -5 to 0, so exactly the leader comes back, at
        // position 0.
        var one = second.Call(
            GetLeaderboard,
            new()
            {
                StatisticName = STAT_STAGE,
                MaxResultsCount = 0,
                StartPosition = -5,
            }
        );
        var heroes = second.Api.Ask(new GetSortedAPIRequest("popularity_hero_all", 0, -3)).data!;
        var all = second.Api.Ask(new GetSortedAPIRequest("popularity_hero_all", 5000, 0)).data!;

        Assert.Equal((first.PlayerId, 0), (one.Leaderboard.Single().PlayFabId, one.Leaderboard.Single().Position));
        Assert.Single(heroes);
        // The lower bound of 2 proves that the single hero above came from the clamped count and
        // not from a list holding just one.
        Assert.InRange(all.Count, 2, Leaderboards.MaxPage);
    }
}
