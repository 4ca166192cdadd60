/*
 * Checks when a sign-in reports the event offer as seen. SeenAtSignIn logs in with a new client
 * and reads the flag from what the login receipt syncs, so it shows what the server kept, not what
 * an earlier client remembered. Between those checks the tests change the stored player, through a
 * stats request or directly.
 */
namespace Ombrelis.Server.Tests.Features.Offers;

public sealed class EventOfferSightingTests
{
    static bool SeenAtSignIn(ServerFixture server)
    {
        var client = server.NewClient();
        client.SignIn("guest");
        PFData data = new();
        data.Sync(client.LogIn().Receipt!);
        return data.KeyEvent.EventOffer.seem;
    }

    [Fact]
    public void TheEventOfferSeenOnceStaysSeenAtTheNextSignIn()
    {
        using ServerFixture server = new();
        Assert.False(SeenAtSignIn(server));

        // Another report of the player's own counters is no sighting.
        server.Join().Api.Ask(new SaveCachesStatsRequest(SaveCachesStatsRequest.PEAK_ARENA_RANK, 1));
        Assert.False(SeenAtSignIn(server));

        server.Join().Api.Ask(new SaveCachesStatsRequest(SaveCachesStatsRequest.SEE_EVENT_OFFER, 1));
        // Checked twice, since reporting the sighting at one sign-in must not use it up for the
        // next.
        Assert.True(SeenAtSignIn(server));
        Assert.True(SeenAtSignIn(server));
    }

    [Fact]
    public void ANewOfferIsNewToThePlayerAgain()
    {
        using ServerFixture server = new();
        server.Join().Api.Ask(new SaveCachesStatsRequest(SaveCachesStatsRequest.SEE_EVENT_OFFER, 1));
        // The sighting was of an offer before the one running now.
        server.Change(server.Join(), player => player.Blocks.Event.versionEventOffer = -1);
        Assert.False(SeenAtSignIn(server));
    }
}
