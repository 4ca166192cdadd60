using Ombrelis.Server.Features;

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

    static DateTime Expiry(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Blocks.Event.collectKey.timeExpired);
}
