namespace Ombrelis.Server.Tests;

public sealed class ComebackTests
{
    static ScriptedClient BackAfter(ServerFixture server, int days, int stage = 300)
    {
        var first = server.Join("returning");
        server.Change(first, player => player.Statistics[STAT_STAGE] = stage);
        server.Clock.Advance(TimeSpan.FromDays(days));
        return server.Join("returning");
    }

    [Fact]
    public void ThreeWeeksAwayOpensATrackOfADayAUtcDayThatClosesWithItsWeek()
    {
        using ServerFixture server = new();
        var client = BackAfter(server, 20);

        Assert.NotNull(client.Api.Ask(new ClaimComebackLoginRequest(0)).reward);
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new ClaimComebackLoginRequest(1)));
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ClaimComebackLoginRequest(2)));
        client.Api.Ask(new ClaimComebackLoginRequest(1));
        client.Api.Ask(new MarkAsSeenRecommendRequest());
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new MarkAsJoinedNewClanRequest()));
        var track = server.Read(client, player => player.Blocks.Reward.ComebackLoginReward);
        Assert.Equal((1, true, false), (track.currentDayIdx, track.seenRecommend, track.joinedNewClan));

        server.Clock.Advance(TimeSpan.FromDays(6));
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new ClaimComebackLoginRequest(2)));
    }

    [Theory]
    [InlineData(13, 300)]
    [InlineData(20, 105)]
    public void AShortAbsenceOrAnEarlyStageOpensNothing(int days, int stage)
    {
        using ServerFixture server = new();
        var client = BackAfter(server, days, stage);
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new ClaimComebackLoginRequest(0)));
    }
}
