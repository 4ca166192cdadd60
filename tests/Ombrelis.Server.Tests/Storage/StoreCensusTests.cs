/*
 * Tests the host's Fingerprint, Dump and commit events by making changes through grants and client
 * requests, then comparing the readings taken around them.
 */
namespace Ombrelis.Server.Tests;

/// <summary>The readings and the commit hooks by which the crash run tells what a kill may have lost.</summary>
public sealed class StoreCensusTests
{
    [Fact]
    public void TheHooksFrameEachCommittedChangeAndTheFingerprintSeesItBeforeTheCommit()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var wealth = Gold(100_000);
        wealth.IncHeroExp(100_000);
        server.Host.Grant(client.PlayerId, wealth);
        var hero = FirstHero(server, client);
        List<string> seen = [];
        string? promised = null;
        // The hooks are attached after the grant, so that only the two requests below can add to
        // the list. The fingerprint taken here must already include the change about to be
        // committed.
        server.Host.Committing += request =>
        {
            promised = server.Host.Fingerprint();
            seen.Add($"committing {request?.GetType().Name}");
        };
        server.Host.Committed += () => seen.Add("committed");

        var before = server.Host.Fingerprint();
        // A refused request must leave no trace: neither hook runs and the fingerprint stays the
        // same.
        Assert.NotEqual(SUCCESSFUL, client.Api.ErrorOf(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1)));
        Assert.Empty(seen);
        Assert.Equal(before, server.Host.Fingerprint());

        client.Api.Ask(new HeroLevelUpRequest(hero, 1, 2));
        Assert.Equal(["committing HeroLevelUpRequest", "committed"], seen);
        // The reading from before the commit must equal the one after it, and differ from the
        // first, or a constant fingerprint would pass.
        Assert.Equal(promised, server.Host.Fingerprint());
        Assert.NotEqual(before, promised);
    }

    [Fact]
    public void APlayersDumpHoldsTheirRowsAndNoOneElses()
    {
        using ServerFixture server = new();
        var (a, b) = (server.Join("a"), server.Join("b"));
        server.Host.Grant(a.PlayerId, Gold(123_456));
        var dumpOfB = server.Host.Dump(b.PlayerId);

        Assert.Contains(b.PlayerId, dumpOfB);
        Assert.DoesNotContain(a.PlayerId, dumpOfB);
        Assert.Contains("123456", server.Host.Dump(a.PlayerId));
        // A change to one player must leave the other's dump identical, which also requires that
        // unchanged rows give the same text each time.
        server.Host.Grant(a.PlayerId, Gold(1));
        Assert.Equal(dumpOfB, server.Host.Dump(b.PlayerId));
    }

    static GiftPack Gold(int amount)
    {
        GiftPack pack = new();
        pack.IncGold(amount);
        return pack;
    }

    /// <summary>
    /// Gives the id of the hero's own item, which the level-up request needs; a player without
    /// heroes would make the index throw.
    /// </summary>
    static string FirstHero(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Inventory.OfClass(CLASS_HERO)[0].ItemInstanceId);
}
