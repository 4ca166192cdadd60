using Ombrelis.Server.Features;
using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server.Tests;

/// <summary>
/// A player whom another's work opens is settled only when something it holds is due, and still sees to what the
/// clock brings: the key hunt's window, which repeats four weeks after it opened, begins at the first opening after.
/// </summary>
public sealed class SettlingTests
{
    static readonly DateTimeOffset Start = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    [Fact]
    public void AnOpenedPlayerSettlesOnlyWhenSomethingIsDue()
    {
        using ServerFixture server = new();
        server.Clock.AdjustTime(Start);
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 200);
        var firstEnd = Expiry(server, client);
        Assert.Equal(Start.UtcDateTime.AddDays(14), firstEnd);
        server.Host.TakeSettles();

        // Read, or changed in a record or a counter that no settling hook reads: nothing to settle.
        server.Clock.Advance(TimeSpan.FromDays(10));
        Expiry(server, client);
        server.Change(client, player => player.Blocks.Event.collectKey.floor += 0);
        server.Change(client, player => player.Statistics[STAT_POWER_CAMPAIGN] = 12345);
        Assert.Equal(0, server.Host.TakeSettles().Count);

        // The window repeats: the next opening settles, once, and begins the new window.
        server.Clock.Advance(TimeSpan.FromDays(18) + TimeSpan.FromMinutes(1));
        Assert.Equal(firstEnd, Expiry(server, client));
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime.AddDays(14), Expiry(server, client));
        Assert.Equal(1, server.Host.TakeSettles().Count);

        // A counter that moves settles whatever the clock says; so does the player's own request.
        server.Change(client, player => player.Statistics[STAT_STAGE] = 201);
        client.Api.Ask(new MarkAsSeenROERequest());
        Assert.Equal(2, server.Host.TakeSettles().Count);
    }

    [Fact]
    public void ABackendCallThatNeedsOnlyItsCallerSignedInLeavesThePlayerUnopened()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Clock.Advance(TimeSpan.FromDays(2));
        server.Host.Stop();
        client.WaitUntil(() => client.Api.Closed is not null);
        server.Host.Start();
        server.Host.TakeSettles();

        // A launch asks for the title's data and the catalog before its login: a player not settled since the server
        // started would be settled at the first saving, and no call that opens nothing of theirs saves them.
        client.Call(BackendRoutes.GetTitleData, new());
        client.Call(BackendRoutes.GetCatalogItems, new() { CatalogVersion = BackendRoutes.CatalogVersion });
        Assert.Equal(0, server.Host.TakeSettles().Count);
        client.Call(BackendRoutes.GetUserReadOnlyData, new());
        Assert.Equal(1, server.Host.TakeSettles().Count);

        // Still refused to a caller who is banned or not signed in.
        server.Host.Ban(client.PlayerId!, "cheating", UtcTime.Now.AddDays(1));
        Assert.Equal(AccountBanned, client.Try(BackendRoutes.GetTitleData, new()).Error?.Error);
        Assert.Equal(NotAuthenticated, server.NewClient().Try(BackendRoutes.GetTitleData, new()).Error?.Error);
    }

    static DateTime Expiry(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Blocks.Event.collectKey.timeExpired);
}
