/*
 * Spends gold ingots on wishes, one ingot a draw, and checks that a refused request leaves the
 * count as it was. The constructor places a fresh player inside the window with 15 ingots, enough
 * for one batch of ten but not two.
 */
namespace Ombrelis.Server.Tests;

/// <summary>The lunar new year's wishes through the wire, in the calendar's window of 2027.</summary>
public sealed class LunarNewYearTests : IDisposable
{
    readonly ServerFixture server = new();
    readonly ScriptedClient client;

    public LunarNewYearTests()
    {
        // Open from 5 February; play ends on the 14th, a day before the expiry.
        server.Clock.AdjustTime(new(2027, 2, 6, 12, 0, 0, TimeSpan.Zero));
        client = server.Join();
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 300;
                player.Inventory.Add("GOLD_INGOT", 15);
            }
        );
    }

    public void Dispose() => server.Dispose();

    int Ingots() => server.Read(client, player => player.Inventory.Count("GOLD_INGOT"));

    [Fact]
    public void EachWishCostsAnIngotAndDrawsAChestAndTooFewIngotsChangeNothing()
    {
        var won = client.Api.Ask(new EventLunarNewYearRequest(10)).reward!;
        Assert.Equal(5, Ingots());
        Assert.False(won.IsEmpty());
        Assert.Equal(NOT_ENOUGH_RESOURCE, client.Api.ErrorOf(new EventLunarNewYearRequest(10)));
        // Five ingots are too few for 11 as well, yet the answer is WRONG_REQUEST: the range of
        // the count is checked before the price.
        Assert.Equal(WRONG_REQUEST, client.Api.ErrorOf(new EventLunarNewYearRequest(11)));
        Assert.Equal(WRONG_REQUEST, client.Api.ErrorOf(new EventLunarNewYearRequest(0)));
        Assert.Equal(5, Ingots());

        server.Clock.Advance(TimeSpan.FromDays(8));
        // One ingot would be affordable, so only the closing on the 14th explains this refusal.
        Assert.Equal(EVENT_CONCLUDED, client.Api.ErrorOf(new EventLunarNewYearRequest(1)));
        Assert.Equal(5, Ingots());
    }
}
