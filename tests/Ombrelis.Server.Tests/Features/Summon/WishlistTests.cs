/*
 * Checks which wish lists a player may save. A test sends UpdateWishlistRequest, with one hero
 * list per race, then compares the error code and the stored slots as Wished flattens them. Wisher
 * supplies a player far enough in the campaign; the last test joins without it to meet the lock.
 * Refusals are checked against the stored state as well as the code.
 */
namespace Ombrelis.Server.Tests;

public sealed class WishlistTests
{
    /// <summary>
    /// Joins three of the stored race lists, the ones filled by the request's first, second and
    /// fifth arguments. A list that is null adds no slots, so a player without saved wishes may
    /// give "".
    /// </summary>
    static string Wished(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player =>
            {
                var wishes = player.Blocks.Shop.summonWishlist;
                return string.Join(
                    "|",
                    [
                        .. wishes.listHeroesRaceBeast ?? [],
                        .. wishes.listHeroesRaceElf ?? [],
                        .. wishes.listHeroesRaceUndead ?? [],
                    ]
                );
            }
        );

    /// <summary>A player who has passed the stage that opens the wish list.</summary>
    static ScriptedClient Wisher(ServerFixture server)
    {
        var client = server.Join();
        // One past the configured stage, so the player has gone beyond it whatever number the
        // table holds.
        var opens = ConfigTables.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.Wishlist))!.stage + 1;
        server.Change(client, player => player.Statistics[STAT_STAGE] = opens);
        return client;
    }

    [Fact]
    public void AWishListIsSavedWithItsEmptySlotsKept()
    {
        using ServerFixture server = new();
        var client = Wisher(server);

        client.Api.Ask(new UpdateWishlistRequest(["hero_Balerion"], ["", "hero_Ava"], [], [], ["hero_Dusk"]));

        // Each list comes back padded to five slots, so 15 slots give 14 separators. Balerion is
        // slot 0, the empty elf wish slot 5, Ava slot 6 and Dusk slot 10, with four empty slots
        // after it.
        Assert.Equal("hero_Balerion|||||" + "|hero_Ava||||" + "hero_Dusk||||", Wished(server, client));
    }

    [Theory]
    [InlineData("a common hero", "hero_Tusker", "hero_Ava")]
    [InlineData("a hero of another race", "hero_Ava", "hero_Bell")]
    [InlineData("a legendary hero", "hero_Balerion", "hero_AtharinaAwaken")]
    [InlineData("an unknown hero", "hero_Balerion", "hero_Nobody")]
    public void AWishThatCannotBeGrantedIsRefusedAndChangesNothing(string reason, string beast, string elf)
    {
        using ServerFixture server = new();
        var client = Wisher(server);
        client.Api.Ask(new UpdateWishlistRequest(["hero_Balerion"], ["hero_Ava"], [], [], []));
        var before = Wished(server, client);

        // Dusk is a valid wish that is not yet stored, so saving the good lists and dropping only
        // the bad one would show up in the comparison below.
        var error = client.Api.ErrorOf(new UpdateWishlistRequest([beast], [elf], [], [], ["hero_Dusk"]));

        Assert.True(error == HERO_CATALOG_NOT_EXIST, reason);
        Assert.Equal(before, Wished(server, client));
    }

    [Fact]
    public void MoreThanFiveWishesForARaceAreRefused()
    {
        using ServerFixture server = new();
        var client = Wisher(server);

        var six = Enumerable.Repeat("hero_Balerion", 6).ToList();

        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new UpdateWishlistRequest(six, [], [], [], [])));
        // Separators are stripped because empty padded slots are acceptable here; only a hero's
        // name would fail.
        Assert.Equal("", Wished(server, client).Replace("|", "", StringComparison.Ordinal));
    }

    [Fact]
    public void OneHeroWishedForTwiceIsRefusedAndChangesNothing()
    {
        using ServerFixture server = new();
        var client = Wisher(server);
        client.Api.Ask(new UpdateWishlistRequest(["hero_Balerion"], ["hero_Ava"], [], [], []));
        var before = Wished(server, client);

        // Three entries stay under the limit of five, so the repeat alone causes the refusal, even
        // with an empty slot between the two.
        var twice = new UpdateWishlistRequest(["hero_Balerion", "", "hero_Balerion"], [], [], [], []);

        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(twice));
        Assert.Equal(before, Wished(server, client));
    }

    [Fact]
    public void AWishListBeforeTheCampaignOpensItIsRefused()
    {
        using ServerFixture server = new();
        var client = server.Join();

        var error = client.Api.ErrorOf(new UpdateWishlistRequest(["hero_Balerion"], [], [], [], []));

        Assert.Equal(LOCK_FEATURE, error);
        Assert.Equal("", Wished(server, client).Replace("|", "", StringComparison.Ordinal));
    }
}
