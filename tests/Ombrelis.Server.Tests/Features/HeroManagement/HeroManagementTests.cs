/*
 * Checks hero unions, hero skins and the elder tree by sending client requests to a fresh server
 * and reading the player's state afterwards. Copies supplies instance ids of the Akyla heroes a
 * new player holds, which the union and skin tests work on. Snapshot turns the state these
 * features touch into one string, so a refusal test can take it before and after a request and
 * compare the two. Preconditions such as campaign stage, tree levels or items are written straight
 * into the player through Change, which avoids playing up to them.
 */
using Newtonsoft.Json;

namespace Ombrelis.Server.Tests;

public sealed class HeroManagementTests
{
    const string Akyla = "hero_Akyla";

    // Akyla, Chiron and Balerion.
    const int PrideUnion = 4;

    // Akyla's night hunt.
    const int AkylaSkin = 7;

    /// <summary>
    /// Returns instance ids in inventory order, so index 0 and index 1 name two different copies of
    /// the same hero. The tests rely on a new player starting with several.
    /// </summary>
    static List<string> Copies(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Inventory.OfItem(Akyla).ConvertAll(item => item.ItemInstanceId));

    /// <summary>
    /// Serializing gives a comparison by value that later changes to the live objects can't affect.
    /// Only what is listed here is watched, so a feature that spends or changes something else
    /// needs it added before its refusals can be checked this way.
    /// </summary>
    static string Snapshot(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player =>
                JsonConvert.SerializeObject(
                    new
                    {
                        player.Blocks.HeroUnion,
                        player.Blocks.ElderTree,
                        skins = player.Blocks.EquippedGear.EquippedSkin,
                        heroes = player
                            .Inventory.OfClass(PFConstants.CLASS_HERO)
                            .ConvertAll(hero => hero.ItemInstanceId),
                        droplets = player.Inventory.Count(nameof(ItemRewardType.HOLY_DROPLET)),
                        essence = player.Inventory.Count(nameof(ItemRewardType.TWISTED_ESSENCE)),
                        gems = player.Wallet[PFConstants.GEM],
                    }
                )
        );

    // A registered copy may be given up like any other; its place then names a copy that is gone.
    [Theory]
    [InlineData("retire")]
    [InlineData("ascend")]
    public void AHeroInAUnionIsRegisteredAndMayStillBeGivenUp(string use)
    {
        using ServerFixture server = new();
        var client = server.Join();
        // The list pattern matches exactly three copies: one to register, one to ascend and one as
        // further material. A different starting roster stops the test here with a clear message
        // instead of failing later.
        var (held, target, other) = Copies(server, client) switch
        {
            [var a, var b, var c] => (a, b, c),
            var found => throw new InvalidOperationException($"A new player holds {found.Count} copies."),
        };

        client.Api.Ask(new HeroUnionRequest(PrideUnion, [held]));
        var union = server.Read(client, player => player.Blocks.HeroUnion.listUnions!.Single());
        Assert.Equal(PrideUnion, union.idConfig);
        // One copy was sent, yet the union lists three places, one for each member hero. Akyla's
        // is the place with heroId 1.
        Assert.Equal(3, union.heroPlayer!.Count);
        Assert.Equal(held, union.heroPlayer.Single(place => place.heroId == 1).itemInstanceId);
        Assert.Equal((0, 0, false), (union.tier, union.division, union.permanentActive));

        if (use == "retire")
            // Rare heroes retire once the player holds sixty Ultimate ones.
            server.Change(
                client,
                player =>
                {
                    // Sixty separate Add calls make sixty hero instances, and the tier is set on
                    // each one after it is added.
                    for (var i = 0; i < 60; i++)
                        PFHero.SetTier(player.Inventory.Add("hero_Durin", customData: null), (int)ItemRarity.Ultimate);
                }
            );
        // ErrorOf returns 0 for an accepted request, so both uses share the assertion below. In
        // the ascend case the material list at an index belongs to the target at the same index:
        // target consumes held and other.
        var error = use switch
        {
            "retire" => client.Api.ErrorOf(new HeroRetireRequest([held])),
            _ => client.Api.ErrorOf(
                new HeroAscendRequest(
                    [target],
                    [
                        [held, other],
                    ],
                    false
                )
            ),
        };

        Assert.Equal(0, error);
        // Reads ownership and the union place together, to show that the copy has left the
        // inventory while its place still carries its id.
        var after = server.Read(
            client,
            player =>
                (
                    owned: player.Inventory.Find(held) is not null,
                    place: player.Blocks.HeroUnion.listUnions!.Single().heroPlayer!.Single(p => p.heroId == 1)
                )
        );
        Assert.False(after.owned);
        Assert.Equal((held, false), (after.place.itemInstanceId, after.place.permanentActive));
    }

    [Fact]
    public void AUnionStandsAtItsLowestCopyAndAPlaceTurnsPermanentAtLegendaryPlus()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var held = Copies(server, client)[0];
        // Legendary with division 1 is the Legendary+ grade. It has to be set before registering,
        // since the request itself turns the place permanent.
        server.Change(
            client,
            player =>
            {
                var copy = player.Inventory.Find(held)!;
                PFHero.SetTier(copy, (int)ItemRarity.Legendary);
                PFHero.SetDivision(copy, 1);
            }
        );

        client.Api.Ask(new HeroUnionRequest(PrideUnion, [held]));

        var union = server.Read(client, player => player.Blocks.HeroUnion.listUnions!.Single());
        var place = union.heroPlayer!.Single(entry => entry.heroId == 1);
        Assert.True(place.permanentActive);
        Assert.Equal("", place.itemInstanceId);
        // Chiron and Balerion are not registered, so the union has no grade yet.
        Assert.Equal((0, 0, false), (union.tier, union.division, union.permanentActive));
        // A permanent place takes no further copy, even a different one the player owns.
        Assert.Equal(
            HERO_UNION_PERMANENT_ALREADY,
            client.Api.ErrorOf(new HeroUnionRequest(PrideUnion, [Copies(server, client)[1]]))
        );
    }

    /// <summary>
    /// The cases are an unknown union, an empty list, an id the player doesn't own, and an owned
    /// Akyla offered to union 2, which is answered like an id that isn't owned.
    /// </summary>
    [Theory]
    [InlineData(99, "hero", HERO_UNION_ID_INVALID)]
    [InlineData(PrideUnion, "none", PARAM_INVALID)]
    [InlineData(PrideUnion, "missing", HERO_UNION_ITEM_NOT_FOUND)]
    [InlineData(2, "hero", HERO_UNION_ITEM_NOT_FOUND)]
    public void BadRegistrationsAreRefusedAndChangeNothing(int union, string copy, int error)
    {
        using ServerFixture server = new();
        var client = server.Join();
        List<string> chosen = copy switch
        {
            "hero" => [Copies(server, client)[0]],
            "missing" => ["no-such-copy"],
            _ => [],
        };
        var before = Snapshot(server, client);

        Assert.Equal(error, client.Api.ErrorOf(new HeroUnionRequest(union, chosen)));
        Assert.Equal(before, Snapshot(server, client));
    }

    [Fact]
    public void ASkinIsWornOnlyWhenOwnedAndByItsOwnHero()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var hero = Copies(server, client)[0];
        var before = Snapshot(server, client);

        // Four refusals in turn: a skin of this hero that isn't owned, a skin id that isn't valid
        // for it, and taking off a skin when none is worn, since id 0 means no skin; last comes an
        // unknown hero.
        Assert.Equal(HERO_SKIN_NOT_FOUND, client.Api.ErrorOf(new SkinEquipRequest(hero, AkylaSkin)));
        Assert.Equal(HERO_CONF_SKIN_NOT_FOUND, client.Api.ErrorOf(new SkinEquipRequest(hero, 1)));
        Assert.Equal(HERO_SKIN_EQUIPPED, client.Api.ErrorOf(new SkinEquipRequest(hero, 0)));
        Assert.Equal(HERO_INSTANCE_NOT_EXIST, client.Api.ErrorOf(new SkinEquipRequest("nobody", 0)));
        Assert.Equal(before, Snapshot(server, client));

        // Owning a skin means holding an inventory item named from its id, here heroSkin_7. The
        // same request that was refused above now succeeds.
        server.Change(client, player => player.Inventory.Add($"heroSkin_{AkylaSkin}", null));
        client.Api.Ask(new SkinEquipRequest(hero, AkylaSkin));
        Assert.Equal(AkylaSkin, WornBy(server, client, hero));

        // The one skin item moves to the second copy.
        var second = Copies(server, client)[1];
        // With a single skin item owned, dressing the second copy undresses the first, which falls
        // back to 0.
        client.Api.Ask(new SkinEquipRequest(second, AkylaSkin));
        Assert.Equal((0, AkylaSkin), (WornBy(server, client, hero), WornBy(server, client, second)));

        client.Api.Ask(new SkinEquipRequest(second, 0));
        Assert.Equal(0, WornBy(server, client, second));
    }

    /// <summary>
    /// Asks the game's own formula helper for the skin instead of reading the stored record, so it
    /// needs both the inventory and the equipment block. The hero must still be owned.
    /// </summary>
    static int WornBy(ServerFixture server, ScriptedClient client, string hero) =>
        server.Read(
            client,
            player =>
                HeroHelper.FindSkinId(
                    player.Inventory.ForFormulas(),
                    player.Blocks.EquippedGear,
                    player.Inventory.Find(hero)!
                )
        );

    [Fact]
    public void TheTreeGrowsOnDropletsAndItsBranchesOnEssence()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // At stage 841 the tree is open, so the first refusal is about droplets and not about a
        // locked feature.
        server.Change(client, player => player.Statistics[PFConstants.STAT_STAGE] = 841);
        var before = Snapshot(server, client);
        Assert.Equal(
            NOT_ENOUGH_ITEM_CONSUMABLE,
            client.Api.ErrorOf(new ElderTreeRankUpRequest(ElderTreeLevelType.LEVEL_TREE))
        );
        Assert.Equal(before, Snapshot(server, client));

        server.Change(client, player => player.Inventory.Add(nameof(ItemRewardType.HOLY_DROPLET), 15));
        client.Api.Ask(new ElderTreeRankUpRequest(ElderTreeLevelType.LEVEL_TREE));
        // The first level costs 10 of the 15 droplets, leaving 5.
        Assert.Equal(
            (1, 5),
            server.Read(
                client,
                player =>
                    (player.Blocks.ElderTree.levelTree, player.Inventory.Count(nameof(ItemRewardType.HOLY_DROPLET)))
            )
        );
    }

    /// <summary>
    /// The rows sit around the limits. At stage 1300 a tree of 14 is still locked, and at 1299 a
    /// tree of 20 is too. With the tree at 30, a branch at 19 may grow to 20 but no further, and a
    /// branch at 40 is at its maximum even with the tree at 60.
    /// </summary>
    [Theory]
    [InlineData(840, 20, 0, LOCK_FEATURE)]
    [InlineData(1300, 14, 0, LOCK_FEATURE)]
    [InlineData(1299, 20, 0, LOCK_FEATURE)]
    [InlineData(1300, 30, 20, ELDER_TREE_LEVEL_TREE_INVALID)]
    [InlineData(1300, 60, 40, ELDER_TREE_MAX_LEVEL_CLASS)]
    [InlineData(1300, 30, 19, 0)]
    public void ABranchGrowsOnlyWhereTheTreeAndTheCampaignAllow(int stage, int tree, int branch, int error)
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                // The essence is given in all cases, so a refusal comes from the stage or the
                // levels and not from a lack of material.
                player.Statistics[PFConstants.STAT_STAGE] = stage;
                (player.Blocks.ElderTree.levelTree, player.Blocks.ElderTree.levelMage) = (tree, branch);
                player.Inventory.Add(nameof(ItemRewardType.TWISTED_ESSENCE), 1000);
            }
        );
        var before = Snapshot(server, client);
        var request = new ElderTreeRankUpRequest(ElderTreeLevelType.LEVEL_MAGE);

        if (error != 0)
        {
            Assert.Equal(error, client.Api.ErrorOf(request));
            Assert.Equal(before, Snapshot(server, client));
            return;
        }
        client.Api.Ask(request);
        // The price is looked up by the level the branch is leaving: growing from 19 to 20 costs
        // what the row for 19 says.
        var cost = ConfigTables.ConfigElderTreeClassLevel.GetConfigByLevel(branch)!.expRequired;
        Assert.Equal(
            (branch + 1, 1000 - cost),
            server.Read(
                client,
                player =>
                    (player.Blocks.ElderTree.levelMage, player.Inventory.Count(nameof(ItemRewardType.TWISTED_ESSENCE)))
            )
        );
    }

    [Fact]
    public void AResetPaysWithTheItemOrGemsAndGivesAllTheEssenceBack()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                player.Blocks.ElderTree.levelKnight = 2;
                // Adding the difference brings the wallet to exactly 299 gems whatever the player
                // started with. That is too few to pay for a reset, and no reset item is held yet.
                player.Wallet.Add(PFConstants.GEM, 299 - player.Wallet[PFConstants.GEM]);
            }
        );
        var before = Snapshot(server, client);
        var reset = new ElderTreeResetRankRequest(ElderTreeLevelType.LEVEL_KNIGHT);
        Assert.NotEqual(0, client.Api.ErrorOf(reset));
        Assert.Equal(before, Snapshot(server, client));
        // The mage branch is still at level 0, so there is nothing to reset, and the tree itself
        // is not a type that can be reset.
        Assert.Equal(
            ELDER_TREE_LEVEL_RESET_INVALID,
            client.Api.ErrorOf(new ElderTreeResetRankRequest(ElderTreeLevelType.LEVEL_MAGE))
        );
        Assert.Equal(
            ELDER_TREE_TYPE_INVALID,
            client.Api.ErrorOf(new ElderTreeResetRankRequest(ElderTreeLevelType.LEVEL_TREE))
        );

        server.Change(client, player => player.Inventory.Add(nameof(ItemRewardType.RESET_ELDER_TREE), 1));
        var answer = client.Api.Ask(reset);

        // The refund is the full cost of the two knight levels. Single also checks that the
        // answer's gift pack holds nothing besides that one stack.
        var spent = ConfigTables.ConfigElderTreeClassLevel.GetTotalCostRequireByLevel(2);
        Assert.Equal(spent, answer.giftPack!.Stacks().Single().Quantity);
        // The reset item was used up and the gems stayed at 299, so the item is taken in
        // preference to gems.
        Assert.Equal(
            (0, spent, 299, 0),
            server.Read(
                client,
                player =>
                    (
                        player.Blocks.ElderTree.levelKnight,
                        player.Inventory.Count(nameof(ItemRewardType.TWISTED_ESSENCE)),
                        player.Wallet[PFConstants.GEM],
                        player.Inventory.Count(nameof(ItemRewardType.RESET_ELDER_TREE))
                    )
            )
        );
    }
}
