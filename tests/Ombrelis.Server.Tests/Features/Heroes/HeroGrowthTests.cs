/*
 * Exercises ascending, resetting and retiring heroes on a server fixture that each test builds for
 * itself. A test joins a scripted client, shapes the player directly through Change, sends the
 * request, then reads the player back to compare grades, inventory and wallet. Refusals are
 * checked twice over: by their error code, and by showing afterwards that the heroes are still
 * there. Expected gold refunds come from the level-cost table rather than fixed numbers, so they
 * follow changes to the configuration.
 */
namespace Ombrelis.Server.Tests;

public sealed class HeroGrowthTests
{
    const string Copies = "hero_Akyla";
    const string Epic = "hero_Bertha";

    static List<string> Ids(ServerFixture server, ScriptedClient client, string itemId) =>
        server.Read(client, player => player.Inventory.OfItem(itemId).ConvertAll(item => item.ItemInstanceId));

    /// <summary>
    /// The last element tells a hero that exists from one that is gone: an ungraded hero gives (0,
    /// 0, 1), while a missing id gives the default (0, 0, 0).
    /// </summary>
    static (int, int, int) Grade(ServerFixture server, ScriptedClient client, string id) =>
        server.Read(
            client,
            player =>
                player.Inventory.Find(id) is { } hero ? (PFHero.GetTier(hero), PFHero.GetDivision(hero), 1) : default
        );

    /// <summary>
    /// Adds the gold of rows 1 up to and including the given level, so LevelCosts(4) is rows 1, 2,
    /// 3 and 4. The row for level 1 is counted too, which is why an unlevelled hero still appears
    /// in the refund sums.
    /// </summary>
    static int LevelCosts(int level) =>
        Enumerable.Range(1, level).Sum(step => ConfigTables.ConfigLevelUpHeroRequire.GetConfigByLevel(step)!.Gold);

    /// <summary>
    /// The hero at key 0 of the camp formation. Tests rely on it being a common at level 1: it is
    /// refused as an ascension target and for a reset, yet accepted for retirement.
    /// </summary>
    static string Starter(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => player.Blocks.Formation.camp.l![0]);

    [Fact]
    public void ARareAscendsOnTwoOfItsCopiesAndTheirLevelsComeBack()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // The list pattern matches exactly three copies. Any other count throws with the number
        // found, so a change to the starting roster shows up here and not as a puzzling ascension
        // error.
        var (target, first, second) = Ids(server, client, Copies) switch
        {
            [var a, var b, var c] => (a, b, c),
            var other => throw new InvalidOperationException($"A new player holds {other.Count} copies."),
        };
        // Levelling one material makes the refund visible: rows 1 to 6 for this copy, plus row 1
        // for the other.
        server.Change(client, player => PFHero.SetLevel(player.Inventory.Find(second)!, 6));

        var answer = client.Api.Ask(
            new HeroAscendRequest(
                [target],
                [
                    [first, second],
                ],
                false
            )
        );

        Assert.Equal((1, 1, 1), Grade(server, client, target));
        // Both materials are gone and the target keeps its instance id.
        Assert.Equal([target], Ids(server, client, Copies));
        Assert.Equal(LevelCosts(6) + LevelCosts(1), answer.giftPack!.GetPrimitiveInt(GOLD));
        // The player starts without gold, so the balance comes from the refund alone. It agrees
        // with the gift pack's sum when the level 1 row costs no gold.
        Assert.Equal(LevelCosts(6), server.Read(client, player => player.Wallet[GOLD]));
    }

    [Fact]
    public void MaterialsThatDoNotFitAreRefusedAndNothingIsConsumed()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var stranger = server.Join("stranger");
        var copies = Ids(server, client, Copies);
        var (target, first, second) = (copies[0], copies[1], copies[2]);
        var theirs = Ids(server, stranger, Copies)[0];
        var common = Starter(server, client);

        // The same copy listed twice may not count as two materials.
        Assert.Equal(
            DUPLICATE_PARAMS,
            client.Api.ErrorOf(
                new HeroAscendRequest(
                    [target],
                    [
                        [first, first],
                    ],
                    false
                )
            )
        );
        // The target may not be fed to itself; this falls under the duplicate check, though the id
        // appears once among the targets and once among the materials.
        Assert.Equal(
            DUPLICATE_PARAMS,
            client.Api.ErrorOf(
                new HeroAscendRequest(
                    [target],
                    [
                        [target, first],
                    ],
                    false
                )
            )
        );
        // Another player's copy is reported as not existing, even though its catalogue id would
        // fit.
        Assert.Equal(
            HERO_INSTANCE_NOT_EXIST,
            client.Api.ErrorOf(
                new HeroAscendRequest(
                    [target],
                    [
                        [first, theirs],
                    ],
                    false
                )
            )
        );
        // The starter belongs to this player but is not a copy of the target, so ownership passes
        // and the material check refuses it.
        Assert.Equal(
            WRONG_HERO_ASCEND_MATERIAL,
            client.Api.ErrorOf(
                new HeroAscendRequest(
                    [target],
                    [
                        [first, common],
                    ],
                    false
                )
            )
        );
        // One copy falls short of the two that a rare at (1, 0) needs.
        Assert.Equal(
            WRONG_HERO_ASCEND_MATERIAL,
            client.Api.ErrorOf(
                new HeroAscendRequest(
                    [target],
                    [
                        [first],
                    ],
                    false
                )
            )
        );
        Assert.Equal(
            HERO_ACSEND_COMMON,
            client.Api.ErrorOf(
                new HeroAscendRequest(
                    [common],
                    [
                        [first, second],
                    ],
                    false
                )
            )
        );
        // Targets and material lists are paired, so one target with no list is malformed, which is
        // a different error from a list with too few heroes.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new HeroAscendRequest([target], [], false)));
        // The slot is filled last because it stays filled: from here on the second copy is refused
        // as a material, while the earlier requests needed it free.
        server.Change(client, player => player.Blocks.Shop.shopResonate.slotData = [new() { heroInstanceId = second }]);
        Assert.Equal(
            HERO_HAD_RESONATED,
            client.Api.ErrorOf(
                new HeroAscendRequest(
                    [target],
                    [
                        [first, second],
                    ],
                    false
                )
            )
        );

        // Compares ids and order with the list taken at the start, so none of the refusals above
        // consumed a copy, including the valid one named beside each bad one.
        Assert.Equal(copies, Ids(server, client, Copies));
        Assert.Equal((1, 0, 1), Grade(server, client, target));
        Assert.Single(Ids(server, stranger, Copies), id => id == theirs);
    }

    /// <summary>
    /// The first value is the highest grade already paid for, null meaning none. Ascending reaches
    /// "Epic+", so null and "Epic" still pay 10, while "Epic+" and the higher "Legendary" pay
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(null, 10)]
    [InlineData("Epic", 10)]
    [InlineData("Epic+", 0)]
    [InlineData("Legendary", 0)]
    public void AnEpicReachingAGradeForTheFirstTimePaysHolyDroplets(string? claimed, int paid)
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                if (claimed is not null)
                    player.Blocks.ElderTree.dropletClaimed = new() { [Epic] = claimed };
                for (var copy = 0; copy < 2; copy++)
                    player.Inventory.Add(Epic, customData: null);
            }
        );
        // Exactly two matches the two added above, so it also confirms that a new player starts
        // without this hero.
        var (target, material) = Ids(server, client, Epic) switch
        {
            [var a, var b] => (a, b),
            var other => throw new InvalidOperationException($"The player holds {other.Count} copies."),
        };

        var answer = client.Api.Ask(
            new HeroAscendRequest(
                [target],
                [
                    [material],
                ],
                false
            )
        );

        // A single copy is enough here, where the rare needed two.
        Assert.Equal((2, 1, 1), Grade(server, client, target));
        Assert.Equal(paid, answer.numRewardDroplet);
        Assert.Equal(paid, server.Read(client, player => player.Inventory.Count(nameof(ItemRewardType.HOLY_DROPLET))));
        var record = server.Read(client, player => player.Blocks.ElderTree.dropletClaimed?[Epic]);
        // A payment moves the record up to "Epic+". Without one it stays as it was, so "Legendary"
        // is not lowered by a hero reaching a lesser grade.
        Assert.Equal(paid > 0 ? "Epic+" : claimed, record);
    }

    [Fact]
    public void OneRequestAscendsSeveralHeroes()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                for (var copy = 0; copy < 3; copy++)
                    player.Inventory.Add("hero_Bell", customData: null);
            }
        );
        // Both lists hold three ids: the first hero's copies come with a new player, the other's
        // were added just above.
        var (dusk, ava) = (Ids(server, client, Copies), Ids(server, client, "hero_Bell"));

        // Materials are matched to targets by position: the first list feeds dusk[0] and the
        // second feeds ava[0]. Swapping the lists would offer each target copies of the wrong
        // hero.
        client.Api.Ask(
            new HeroAscendRequest(
                [dusk[0], ava[0]],
                [
                    [dusk[1], dusk[2]],
                    [ava[1], ava[2]],
                ],
                false
            )
        );

        Assert.Equal((1, 1, 1), Grade(server, client, dusk[0]));
        Assert.Equal((1, 1, 1), Grade(server, client, ava[0]));
        Assert.Equal([ava[0]], Ids(server, client, "hero_Bell"));
    }

    [Fact]
    public void AResetReturnsTheLevelsAndTheGearAndKeepsTheHero()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var hero = Starter(server, client);
        // The hero must wear something before the reset, or there would be no gear to see
        // returned.
        var sword = server.Read(client, player => WearFirstFitting(player, hero));
        server.Change(client, player => PFHero.SetLevel(player.Inventory.Find(hero)!, 9));

        var answer = client.Api.Ask(new HeroResetRequest(hero));

        Assert.Equal(LevelCosts(9), answer.giftPack!.GetPrimitiveInt(GOLD));
        var swordId = server.Read(client, player => player.Inventory.Find(sword)!.ItemId);
        // The gift pack must hold a single item. It is compared by catalogue id, while the lines
        // below follow the instance id to show that the same piece is still owned and no longer
        // worn.
        Assert.Equal(swordId, Assert.Single(answer.giftPack.ItemInstances!).ItemId);
        Assert.Equal(1, server.Read(client, player => PFHero.GetLevel(player.Inventory.Find(hero))));
        Assert.False(server.Read(client, player => player.Blocks.EquippedGear.IsEquipped(sword)));
        Assert.NotNull(server.Read(client, player => player.Inventory.Find(sword)));
        // The first reset left the hero at level 1, so there is nothing more to give back and a
        // repeat is refused.
        Assert.Equal(HERO_LEVEL_RESET_INVALID, client.Api.ErrorOf(new HeroResetRequest(hero)));
    }

    [Fact]
    public void OnlyOnesOwnLevelledHeroesAreReset()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var stranger = server.Join("stranger");
        var theirs = Starter(server, stranger);
        // The stranger's hero is levelled so that a reset would be valid for its owner; ownership
        // is then the one thing wrong with the request.
        server.Change(stranger, player => PFHero.SetLevel(player.Inventory.Find(theirs)!, 9));

        Assert.Equal(HERO_INSTANCE_NOT_EXIST, client.Api.ErrorOf(new HeroResetRequest(theirs)));
        // The player's own starter is still at level 1, which gives the other refusal.
        Assert.Equal(HERO_LEVEL_RESET_INVALID, client.Api.ErrorOf(new HeroResetRequest(Starter(server, client))));
        Assert.Equal(9, server.Read(stranger, player => PFHero.GetLevel(player.Inventory.Find(theirs))));
        Assert.Equal(0, server.Read(client, player => player.Wallet[GOLD]));
    }

    [Fact]
    public void ARetiredCommonPaysItsCoinsGoldAndLevels()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var hero = Starter(server, client);
        server.Change(client, player => PFHero.SetLevel(player.Inventory.Find(hero)!, 4));
        // The (0, 0) entry gives the payment for a plain common. Its gold is added to the level
        // refund, so the expected gold is that amount plus rows 1 to 4.
        var (coins, gold) = GameFormula.RetireHeroCoin[(0, 0)];

        var answer = client.Api.Ask(new HeroRetireRequest([hero]));

        Assert.Equal(
            (coins, gold + LevelCosts(4)),
            (answer.giftPack!.GetPrimitiveInt(HERO_COIN), answer.giftPack.GetPrimitiveInt(GOLD))
        );
        Assert.Null(server.Read(client, player => player.Inventory.Find(hero)));
        // Retiring also clears the hero from the camp formation, so no formation slot there points
        // at an instance that no longer exists.
        Assert.DoesNotContain(hero, server.Read(client, player => player.Blocks.Formation.camp.l!.Values.ToList()));
        Assert.Equal(coins, server.Read(client, player => player.Wallet[HERO_COIN]));
    }

    [Fact]
    public void AHeroThatIsGoneHoldsNoArtifact()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var retired = Starter(server, client);
        var (target, first, second) = Ids(server, client, Copies) switch
        {
            [var a, var b, var c] => (a, b, c),
            var other => throw new InvalidOperationException($"A new player holds {other.Count} copies."),
        };
        const string artifact = "artifact_lantern";
        // The three heroes take slots 0 to 2. One will leave by retirement and one as ascension
        // material, which covers both ways out, while the third stays as a control.
        server.Change(
            client,
            player =>
                player.Blocks.EquippedGear.SetEquipArtifactByHero(
                    artifact,
                    new([retired, first, target, null, null, null, null, null])
                )
        );

        client.Api.Ask(new HeroRetireRequest([retired]));
        client.Api.Ask(
            new HeroAscendRequest(
                [target],
                [
                    [first, second],
                ],
                false
            )
        );

        // Vacated slots become null in place and are not closed up, so the surviving hero keeps
        // index 2.
        Assert.Equal(
            new List<string?> { null, null, target },
            server.Read(client, player => player.Blocks.EquippedGear.GetHeroEquipedArtifact(artifact)!.Equips[..3])
        );
    }

    [Fact]
    public void RetiringHeroesThatMayNotGoIsRefused()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var stranger = server.Join("stranger");
        var team = server.Read(client, player => player.Blocks.Formation.camp.l!.Values.ToList());
        var rare = Ids(server, client, Copies)[0];
        // Standing in the camp does not prevent retirement, but standing in the arena defence
        // does. Only the second hero is placed there, which leaves the first valid for the other
        // requests.
        server.Change(client, player => player.Blocks.Formation.arena.defFormation = new() { [0] = team[1] });

        // One hero that may not go refuses the whole batch: the first is a valid common, and it
        // must still be present at the end.
        Assert.Equal(HERO_TIER_TOO_LOW, client.Api.ErrorOf(new HeroRetireRequest([team[0], rare])));
        Assert.Equal(DUPLICATE_PARAMS, client.Api.ErrorOf(new HeroRetireRequest([team[0], team[0]])));
        Assert.Equal(FORMATION_HERO_INVALID, client.Api.ErrorOf(new HeroRetireRequest([team[1]])));
        Assert.Equal(HERO_INSTANCE_NOT_EXIST, client.Api.ErrorOf(new HeroRetireRequest([Starter(server, stranger)])));
        // Eleven repeats of one id give PARAM_INVALID and not DUPLICATE_PARAMS, so the size of the
        // batch is judged before its contents.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new HeroRetireRequest([.. Enumerable.Repeat(team[0], 11)])));

        Assert.All(team, id => Assert.NotNull(server.Read(client, player => player.Inventory.Find(id))));
        Assert.Equal(0, server.Read(client, player => player.Wallet[HERO_COIN]));
    }

    /// <summary>
    /// Puts on the hero the first owned piece that one of its classes can wear, and returns that
    /// piece's instance id. The player must own a fitting piece, because First throws when nothing
    /// matches.
    /// </summary>
    internal static string WearFirstFitting(Player player, string heroId)
    {
        var classes = ConfigTables
            .configHero.GetConfigRecordByCatalogId(player.Inventory.Find(heroId)!.ItemId)!
            ._Classes;
        var gear = player
            .Inventory.OfClass(CLASS_GEAR)
            .First(piece =>
                ConfigTables
                    .configGear.GetGearByCatalogId(piece.ItemId)!
                    .HeroClazzes.Any(wearer => classes.IsSet(wearer))
            );
        // A fresh set holding one piece, filed under its gear type, is handed over as the hero's
        // gear; a caller should not expect pieces worn earlier to be carried into it.
        EquippedGears gears = new();
        gears.Set((int)ConfigTables.configGear.GetGearByCatalogId(gear.ItemId)!.GearType, gear.ItemInstanceId);
        player.Blocks.EquippedGear.SetEquippedGearsOfHero(heroId, gears);
        return gear.ItemInstanceId;
    }
}
