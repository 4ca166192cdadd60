/*
 * Checks the track that counts epic or better heroes and pays gems at milestones. Player sets the
 * stage that decides whether a track exists, Gain puts heroes in the inventory, and Track reads
 * the resulting counter. Each test has its own server, so moving the clock affects no other test.
 */
namespace Ombrelis.Server.Tests;

public sealed class RiseOfEmpireTests
{
    static ScriptedClient Player(ServerFixture server, int stage)
    {
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = stage);
        return client;
    }

    /// <summary>
    /// Only the inventory is touched; the track's counter is expected to follow from that without a
    /// request.
    /// </summary>
    static void Gain(ServerFixture server, ScriptedClient client, params string[] heroes) =>
        server.Change(
            client,
            player =>
            {
                foreach (var hero in heroes)
                    player.Inventory.Add(hero, customData: null);
            }
        );

    /// <summary>
    /// Gives null while the player has no track, as at stage 200.
    /// </summary>
    static RiseOfEmpire? Track(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Blocks.Activity.riseOfEmpire);

    [Fact]
    public void EpicHeroesGatheredInTheWindowPayEachMilestoneOnce()
    {
        using ServerFixture server = new();
        var client = Player(server, 201);
        // Rare heroes and those gained before the window opened count for nothing.
        Gain(server, client, "hero_Balerion", "hero_Ava");
        Assert.Equal(1, Track(server, client)!.numEpicOrAboveAcquired);
        Gain(server, client, "hero_Neptune", "hero_Bertha", "hero_Dusk");

        var track = Track(server, client)!;
        // Three heroes were added but the count rose from 1 to 3, so one of them did not qualify.
        Assert.Equal(3, track.numEpicOrAboveAcquired);
        Assert.Equal([1, 2, 3, 4, 5], track.dictLookup.Keys.Order());
        // A count of 3 does not reach milestone 3, so a milestone's number is not the number of
        // heroes it needs.
        Assert.Equal(NOT_CLAIMABLE_REWARD, client.Api.ErrorOf(new ClaimRiseOfEmpireRewardRequest(3)));
        var gems = server.Read(client, player => player.Wallet[GEM]);
        Assert.Equal(200, client.Api.Ask(new ClaimRiseOfEmpireRewardRequest(2)).rewards!.GetPrimitiveInt(GEM));
        Assert.Equal(gems + 200, server.Read(client, player => player.Wallet[GEM]));
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new ClaimRiseOfEmpireRewardRequest(2)));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ClaimRiseOfEmpireRewardRequest(99)));
    }

    [Fact]
    public void BelowItsStageThereIsNoTrackAndAfterTheDeadlineNothingIsPaid()
    {
        using ServerFixture server = new();
        var client = Player(server, 200);
        // Stage 200 is the last one refused; at 201 the same request succeeds.
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new MarkAsSeenROERequest()));
        Assert.Null(Track(server, client));

        server.Change(client, player => player.Statistics[STAT_STAGE] = 201);
        client.Api.Ask(new MarkAsSeenROERequest());
        Gain(server, client, "hero_Neptune");
        Assert.True(Track(server, client)!.seen);

        server.Clock.Advance(TimeSpan.FromDays(14));
        Gain(server, client, "hero_Bertha");
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new ClaimRiseOfEmpireRewardRequest(1)));
        // The hero gained after 14 days is not counted, so the total stays at 1.
        Assert.Equal(1, Track(server, client)!.numEpicOrAboveAcquired);
    }
}
