using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

public sealed class GrandTournamentCareerTests
{
    // The career is the server's own record; one an earlier version kept in the wagers' record of the stored game-mode
    // block is taken over once, and the block's wagers no longer carry it.
    [Theory]
    [InlineData("{\"gt\":{\"l\":null,\"w\":false,\"n\":2,\"b\":4}}", 2, 4)]
    [InlineData("{\"gt\":{\"l\":null,\"w\":false}}", 0, 0)]
    [InlineData("{}", 0, 0)]
    public void ACareerStoredByAnEarlierVersionIsKept(string stored, int seasons, int finish)
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Host.Transact(realm =>
            realm.Db.Execute(
                $"REPLACE INTO documents VALUES ({client.PlayerId}, {"blocks"}, {PFPlayerDataKey.GAME_MODE}, {stored})"
            )
        );

        server.Change(client, player => GrandTournamentCareer.Of(player).seasonsPlayed++);

        Assert.Equal(
            (seasons + 1, finish),
            server.Read(
                client,
                player => (GrandTournamentCareer.Of(player).seasonsPlayed, GrandTournamentCareer.Of(player).bestFinish)
            )
        );
        Assert.DoesNotContain(
            "\"n\"",
            Json.Write(server.Read(client, player => player.Blocks.GameMode.GrandTournamentWager))
        );
    }
}
