using static Ombrelis.Backend.BackendRoutes;

namespace Ombrelis.Server.Tests;

/// <summary>A numbered battle's replay is its fighter's: nobody else stores it, before its begin or after.</summary>
public sealed class BattleReplayTests : IDisposable
{
    readonly ServerFixture server = new();
    readonly ScriptedClient fighter;
    readonly ScriptedClient squatter;
    readonly ScriptedClient viewer;

    public BattleReplayTests() =>
        (fighter, squatter, viewer) = (server.Join("fighter"), server.Join("squatter"), server.NewClient());

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnotherPlayersUploadAtABattlesNumberIsRefusedAndTheFightersIsServed(bool squattedBeforeTheBegin)
    {
        var path = $"replay/{server.Host.BattlesNumbered + 1}";
        if (squattedBeforeTheBegin)
            Assert.Equal(403, Upload(squatter, path, [1]));

        server.Host.NumberBattleOf(fighter.PlayerId);

        Assert.Equal(403, Upload(squatter, path, [1]));
        Assert.Equal(200, Upload(fighter, path, [7, 7, 7]));
        Assert.Equal(403, Upload(squatter, path, [1]));
        Assert.Equal(200, Upload(fighter, path, [8, 8, 8]));
        foreach (var reader in (ScriptedClient[])[viewer, squatter, fighter])
            Assert.Equal([8, 8, 8], Download(reader, path));
        Assert.DoesNotContain("replay/", server.Host.Dump(squatter.PlayerId));
    }

    // A number is a battle's whether it is begun yet or not; a name the client drew for itself is the first uploader's.
    [Theory]
    [InlineData("begun", 403)]
    [InlineData("0begun", 403)]
    [InlineData("to come", 403)]
    [InlineData("0", 403)]
    [InlineData("999999999999", 403)]
    [InlineData("1000000000000", 200)]
    [InlineData("4812004531226", 200)]
    [InlineData("a-name", 200)]
    public void ANameStoresAsTheBattleItNumbersAllows(string name, int status)
    {
        var begun = server.Host.NumberBattleOf(fighter.PlayerId);
        var path = "replay/" + name.Replace("begun", $"{begun}").Replace("to come", $"{begun + 1}");

        Assert.Equal(status, Upload(squatter, path, [1]));
        Assert.Equal(status == 200 ? [1] : null, Download(viewer, path));
    }

    // What a player may still store is bounded: past that many newer battles, an old one's replay goes unstored; one
    // stored stays theirs to replace.
    [Fact]
    public void APlayerStoresTheReplaysOfTheirNewestBattlesOnly()
    {
        var first = server.Host.NumberBattleOf(fighter.PlayerId);
        var second = server.Host.NumberBattleOf(fighter.PlayerId);
        Assert.Equal(200, Upload(fighter, $"replay/{second}", [2]));
        for (var n = 0; n < BattleReplays.Kept; n++)
            server.Host.NumberBattleOf(fighter.PlayerId);

        Assert.Equal(403, Upload(fighter, $"replay/{first}", [1]));
        Assert.Equal(200, Upload(fighter, $"replay/{second}", [3]));
        Assert.Equal(200, Upload(fighter, $"replay/{server.Host.BattlesNumbered}", [4]));
        Assert.Equal(BattleReplays.Kept, server.Host.Dump(fighter.PlayerId).Split("fighters: ").Length - 1);
    }

    static int Upload(ScriptedClient client, string path, byte[] content) =>
        client.Send(new(HttpMethod.Put, Files + path, content, client.Ticket)).Status;

    static byte[]? Download(ScriptedClient client, string path) =>
        client.Send(new(HttpMethod.Get, Files + path)) is { Status: 200 } found ? found.Body : null;
}
