/*
 * Checks the ten-hero event summon through client requests, reading the player's saved state back
 * after them. InWindow puts the clock inside the event and returns a joined player, so it must run
 * before a test's first request. StateOf then snapshots diary, claim flag, hero count and gems for
 * comparison. The later tests move the same clock on to leave the window or reach another one.
 */
using Share.APIServer.Request;

namespace Ombrelis.Server.Tests;

public sealed class UnlimitedSummonTests
{
    // The spring window: 22 to 29 March, drawn until the 28th.
    static ScriptedClient InWindow(ServerFixture server)
    {
        server.Clock.SetUtcNow(new(2026, 3, 23, 12, 0, 0, TimeSpan.Zero));
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 300);
        return client;
    }

    /// <summary>
    /// The diary is joined into a string because tuples compare a list by reference; as text, two
    /// snapshots with equal contents are equal, and a diary with no heroes reads as "".
    /// </summary>
    static (string Diary, bool Claimed, int Heroes, int Gems) StateOf(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player =>
                (
                    string.Join(',', player.Blocks.Event.eventSummonUnlimited.listHeroSaved),
                    player.Blocks.Event.eventSummonUnlimited.hasClaimed,
                    player.Inventory.OfClass(CLASS_HERO).Count,
                    player.Wallet[GEM]
                )
        );

    [Fact]
    public void TheFirstBatchIsTheDiaryALaterOneOnlyWhenKeptAndTheClaimGivesTheDiaryOnce()
    {
        using ServerFixture server = new();
        var client = InWindow(server);
        var start = StateOf(server, client);

        var first = client.Api.Ask(new EventSummonUnlimitedRequest()).listHeroes!;
        var second = client.Api.Ask(new EventSummonUnlimitedRequest()).listHeroes!;

        Assert.Equal(10, first.Count);
        // Two draws have been made by now, yet the diary still holds the first; the second
        // replaces it only after the update request below.
        Assert.Equal(string.Join(',', first), StateOf(server, client).Diary);
        Assert.Equal(start.Gems, StateOf(server, client).Gems);
        client.Api.Ask(new EventSummonUnlimitedUpdateDiaryRequest());
        Assert.Equal(string.Join(',', second), StateOf(server, client).Diary);

        var reward = client.Api.Ask(new EventSummonUnlimitedClaimRequest()).reward!;

        Assert.Equal(10, reward.ItemUnstack!.Count);
        var after = StateOf(server, client);
        Assert.Equal((true, start.Heroes + 10), (after.Claimed, after.Heroes));
        Assert.Equal(EVENT_SUMMON_UNLIMITED_CLAIMED, client.Api.ErrorOf(new EventSummonUnlimitedClaimRequest()));
        Assert.Equal(EVENT_SUMMON_UNLIMITED_CLAIMED, client.Api.ErrorOf(new EventSummonUnlimitedRequest()));
        // Compares the whole snapshot, so neither refused request may have added heroes, spent
        // gems or altered the diary.
        Assert.Equal(after, StateOf(server, client));
    }

    [Fact]
    public void NothingIsKeptOrClaimedBeforeADrawNorDrawnOutsideTheWindow()
    {
        using ServerFixture server = new();
        var client = InWindow(server);

        Assert.Equal(EVENT_SUMMON_UNLIMITED_EMPTY, client.Api.ErrorOf(new EventSummonUnlimitedUpdateDiaryRequest()));
        Assert.Equal(EVENT_SUMMON_UNLIMITED_EMPTY_DIARY, client.Api.ErrorOf(new EventSummonUnlimitedClaimRequest()));
        server.Clock.SetUtcNow(new(2026, 4, 10, 12, 0, 0, TimeSpan.Zero));
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new EventSummonUnlimitedRequest()));
        Assert.Empty(StateOf(server, client).Diary);
    }

    [Fact]
    public void ADiaryOfOneWindowIsNotClaimedInTheNext()
    {
        using ServerFixture server = new();
        var client = InWindow(server);
        client.Api.Ask(new EventSummonUnlimitedRequest());

        server.Clock.SetUtcNow(new(2026, 7, 20, 12, 0, 0, TimeSpan.Zero));

        // The diary saved in March counts as none here, so the refusal is the empty-diary error
        // and not END_EVENT.
        Assert.Equal(EVENT_SUMMON_UNLIMITED_EMPTY_DIARY, client.Api.ErrorOf(new EventSummonUnlimitedClaimRequest()));
    }
}
