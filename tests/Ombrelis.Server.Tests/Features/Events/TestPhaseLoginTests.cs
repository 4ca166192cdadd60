/*
 * Claims login rewards by day number and checks that a day pays once, stays locked until its date
 * and is recorded.
 */
namespace Ombrelis.Server.Tests;

public sealed class TestPhaseLoginTests
{
    [Fact]
    public void ADayOpensAtItsMidnightAfterTheAccountBeganAndPaysOnce()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var gems = server.Read(client, player => player.Wallet[GEM]);

        client.Api.Ask(new ClaimAlphaTestLoginRequest(1));
        Assert.Equal(gems + 100, server.Read(client, player => player.Wallet[GEM]));
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new ClaimAlphaTestLoginRequest(1)));
        // Day 3 exists but is not open yet, whereas 8 is refused as a wrong request.
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new ClaimAlphaTestLoginRequest(3)));
        Assert.Equal(WRONG_REQUEST, client.Api.ErrorOf(new ClaimAlphaTestLoginRequest(8)));

        // Joining counts as day 1, so two days later day 3 opens, even with day 2 unclaimed.
        server.Clock.Advance(TimeSpan.FromDays(2));
        client.Api.Ask(new ClaimAlphaTestLoginRequest(3));
        Assert.Equal(
            [1, 3],
            server.Read(client, player => player.Blocks.Reward.AlphaTestLoginReward.ClaimedAlphaTestReward)
        );
    }
}
