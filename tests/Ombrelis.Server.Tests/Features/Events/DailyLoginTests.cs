/*
 * Claims days of the daily login track against a clock the tests control. A claim pays the day's
 * reward, moves the index to the next day and locks the track until the coming UTC midnight; the
 * last day leads back to index 0. The tests compare the stored index, claim time and gems before
 * and after the requests.
 */
using Share.APIServer.Request;

namespace Ombrelis.Server.Tests;

public sealed class DailyLoginTests
{
    /// <summary>
    /// Nine in the morning tells midnight, 15 hours away, from a wait of a full 24 hours.
    /// </summary>
    static readonly DateTimeOffset Morning = new(2027, 3, 8, 9, 0, 0, TimeSpan.Zero);

    static (int Day, DateTime CanClaimAt, long Gems) Track(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player =>
                (
                    player.Blocks.Reward.DailyLoginReward.CurrentDayIndex,
                    player.Blocks.Reward.DailyLoginReward.CanClaimAt,
                    player.Wallet[GEM]
                )
        );

    [Fact]
    public void ADayPaysOnceAndTheNextOpensAtTheNextUtcMidnight()
    {
        using ServerFixture server = new();
        server.Clock.SetUtcNow(Morning);
        var client = server.Join();
        var gems = Track(server, client).Gems;

        var first = client.Api.Ask(new ClaimDailyLoginRequest(0));

        Assert.Equal(50, first.reward!.GetPrimitiveInt("GE"));
        Assert.Equal((1, new DateTime(2027, 3, 9, 0, 0, 0, DateTimeKind.Utc), gems + 50), Track(server, client));
        // While the track is locked, the next day and the day just claimed get the same error, so
        // the time is checked before the day index.
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new ClaimDailyLoginRequest(1)));
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new ClaimDailyLoginRequest(0)));

        server.Clock.SetUtcNow(new(2027, 3, 9, 0, 0, 0, TimeSpan.Zero));
        // Midnight itself is still too early: the claim opens only once the clock has passed
        // CanClaimAt, here by one second.
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new ClaimDailyLoginRequest(1)));
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        // With the lock gone, a wrong day is an invalid parameter, and the index stays at 1.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ClaimDailyLoginRequest(2)));
        Assert.Equal(1, Track(server, client).Day);
        client.Api.Ask(new ClaimDailyLoginRequest(1));
        Assert.Equal(2, Track(server, client).Day);
    }

    [Fact]
    public void TheLastDayLeadsBackToTheFirstAndTheCardPlusRaisesEveryAmount()
    {
        using ServerFixture server = new();
        server.Clock.SetUtcNow(Morning);
        var client = server.Join();
        // Taken from the table, so the test follows the track if its length changes.
        var last = ConfigTables.ConfigDailyAndComebackLogin.DailyList.Max(row => row.day);
        server.Change(
            client,
            player =>
            {
                // Puts the player straight on the last day instead of claiming the whole track,
                // and adds a card that is still valid for 20 days.
                player.Blocks.Reward.DailyLoginReward.CurrentDayIndex = last;
                player.Blocks.Reward.MonthlyCardRewards.BoughtCards.Add(
                    new() { Id = 2, ExpiredAt = Morning.UtcDateTime.AddDays(20) }
                );
            }
        );
        var row = ConfigTables.ConfigDailyAndComebackLogin.DailyList.Find(day => day.day == last)!;

        var reward = client.Api.Ask(new ClaimDailyLoginRequest(last)).reward!;

        Assert.Equal(0, Track(server, client).Day);
        // If the last day paid something other than gems, the comparison of gem amounts below
        // would say nothing about the card.
        Assert.True(row.gem > 0, "The track ends on a day of gems.");
        Assert.Equal(row.upgradeQuantity, reward.GetPrimitiveInt("GE"));
    }
}
