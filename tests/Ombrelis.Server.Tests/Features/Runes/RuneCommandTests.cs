/*
 * Exercises the rune commands: summoning for ore, exchanging and selling cards, equipping,
 * upgrading, suggestions and the advert. Tests stock a player directly on the server through
 * Shrine, Hero and MakeRune, then send requests and compare both the answer and what the player
 * holds afterwards. A rune is an inventory item whose custom data gives its config row, style,
 * level and, if bound, its hero's bonus id. A hero has three groups of three slots, one group for
 * a style, and a request addresses them as a single index from 0 to 8. Refused requests are
 * followed by checks that cards, ore or worn runes stayed as they were.
 */
using System.Globalization;
using Ombrelis.Server.Features;
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Server.Tests;

public sealed class RuneCommandTests
{
    /// <summary>
    /// These item ids are the names of reward types, and the inventory is granted and counted by
    /// them.
    /// </summary>
    const string Ore = nameof(ItemRewardType.OBSIDIAN_ORE);
    const string LegendCard = nameof(ItemRewardType.ITEM_CARD_RUNE_LEGEND);
    const string ImmortalCard = nameof(ItemRewardType.ITEM_CARD_RUNE_IMMORTAL);
    const string Rune = nameof(ItemRewardType.RUNE_DIVINE);
    /// <summary>
    /// The id of the Ares row in the hero bonus table. Runes bound to him carry it as "h".
    /// </summary>
    const int AresBonus = 11;
    /// <summary>
    /// The config row of the immortal rune that an exchange for Ares yields.
    /// </summary>
    const int AresImmortal = 364;
    /// <summary>
    /// The config row that an exchange for God and Warrior yields. It is not bound to a hero, so
    /// Ares and Bertha can both wear it.
    /// </summary>
    const int GodWarriorLegend = 264;

    /// <summary>
    /// Joins a player who has come far enough for the shrine to be open. Without the stage set here
    /// a summon answers LOCK_FEATURE. With ore left at 0 nothing is granted, which suits tests that
    /// do not summon.
    /// </summary>
    static ScriptedClient Shrine(ServerFixture server, string guest = "guest", int ore = 0)
    {
        var client = server.Join(guest);
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 2500;
                if (ore > 0)
                    player.Grant(Ore, ore);
            }
        );
        return client;
    }

    /// <summary>
    /// Adds a hero straight to the bag at the tier wanted and returns its instance id. It goes
    /// through server.Read, although it changes the player, because the id has to come back.
    /// </summary>
    static string Hero(ServerFixture server, ScriptedClient client, string catalogId, int tier) =>
        server.Read(
            client,
            player =>
            {
                var hero = player.Inventory.Add(catalogId, customData: null);
                PFHero.SetTier(hero, tier);
                return hero.ItemInstanceId;
            }
        );

    /// <summary>
    /// Puts a rune in the bag without a summon and returns its instance id. Numbers are stored as
    /// text, and "h" is left out for a rune bound to no hero, so 0 means unbound.
    /// </summary>
    static string MakeRune(
        ServerFixture server,
        ScriptedClient client,
        int row,
        int style,
        int level = 0,
        int bound = 0
    ) =>
        server.Read(
            client,
            player =>
            {
                Dictionary<string, string> data = new()
                {
                    ["id"] = $"{row}",
                    ["t"] = $"{style}",
                    ["lv"] = $"{level}",
                };
                if (bound > 0)
                    data["h"] = $"{bound}";
                return player.Inventory.Add(Rune, data).ItemInstanceId;
            }
        );

    /// <summary>
    /// Turns slots into one text for comparing. Empty slots leave their commas, so one rune in the
    /// first slot reads as the id followed by two commas. A null and an empty text look alike here.
    /// </summary>
    static string Slots(params string?[] ids) => string.Join(",", ids);

    /// <summary>
    /// Gives the hero's groups, keyed 0 to 2. A hero stripped by a quick equip has no groups left,
    /// while one whose rune was taken off singly keeps a group of three nulls.
    /// </summary>
    static Dictionary<int, string?[]> Worn(ServerFixture server, ScriptedClient client, string hero) =>
        server.Read(client, player => player.Blocks.EquippedGear.GetRunesEquippedByHero(hero));

    [Fact]
    public void ASummonChargesTheTablesPriceForItsCountAndNothingElse()
    {
        using ServerFixture server = new();
        var row = ConfigTables.ConfigSummonRune.GetFirst();
        // Enough ore for a summon of ten and one short of a single summon after it. The last
        // request therefore fails for want of exactly one ore.
        var client = Shrine(server, ore: row.by10Currency + row.byCurrency - 1);

        // Five is not a count the shrine sells, although the ore might pay for it. The balance
        // below shows that the refusal cost nothing.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new RuneDivineGachaRequest(5)));
        var pack = client.Api.Ask(new RuneDivineGachaRequest(10)).giftPack!;

        Assert.Equal(10, pack.ItemInstances!.Count);
        Assert.Equal(row.byCurrency - 1, server.Read(client, player => player.Inventory.Count(Ore)));
        Assert.Equal(10, server.Read(client, player => player.Inventory.OfItem(Rune).Count));
        Assert.Equal(NOT_ENOUGH_RESOURCE, client.Api.ErrorOf(new RuneDivineGachaRequest(1)));
        // The counter stands at 10, so neither of the two refused summons was counted.
        Assert.Equal(10, server.Read(client, player => player.Blocks.Shop.shopRuneDivine.countSummonRune));
    }

    /// <summary>
    /// Ten summons are added to the starting count, and a card comes when a multiple of 30 is
    /// passed: 25 to 35 passes 30, 55 to 65 passes 60, and 15 to 25 passes none. From 85 to 95
    /// passes 90, which gives the legend card and an immortal one beside it.
    /// </summary>
    [Theory]
    [InlineData(25, 1, 0)]
    [InlineData(55, 1, 0)]
    [InlineData(85, 1, 1)]
    [InlineData(15, 0, 0)]
    public void MilestonesOfThirtyGiveALegendCardAndFromNinetyAnImmortalOne(int before, int legend, int immortal)
    {
        using ServerFixture server = new();
        var client = Shrine(server, ore: 2700);
        // Only the running count is set, without the cards that earlier milestones would have
        // given, so the cards found afterwards come from this one summon.
        server.Change(client, player => player.Blocks.Shop.shopRuneDivine.countSummonRune = before);

        client.Api.Ask(new RuneDivineGachaRequest(10));

        Assert.Equal(legend, server.Read(client, player => player.Inventory.Count(LegendCard)));
        Assert.Equal(immortal, server.Read(client, player => player.Inventory.Count(ImmortalCard)));
    }

    [Fact]
    public void TheShrineIsShutBeforeItsStageAndToAFullBag()
    {
        using ServerFixture server = new();
        // Joined without Shrine, so the stage is too low. Ore is granted all the same, to rule out
        // an empty purse as the reason for the refusal.
        var early = server.Join("early");
        server.Change(early, player => player.Grant(Ore, 300));
        Assert.Equal(LOCK_FEATURE, early.Api.ErrorOf(new RuneDivineGachaRequest(1)));

        var full = Shrine(server, "full", ore: 300);
        // With 300 runes in the bag even a single summon is refused, and the check comes before
        // payment: the 300 ore are still there afterwards.
        server.Change(
            full,
            player =>
            {
                for (var rune = 0; rune < 300; rune++)
                    player.Inventory.Add(Rune, new Dictionary<string, string> { ["id"] = "101", ["t"] = "0" });
            }
        );
        Assert.Equal(MAX_RUNE_ITEM_INVENTORY, full.Api.ErrorOf(new RuneDivineGachaRequest(1)));
        Assert.Equal(300, server.Read(full, player => player.Inventory.Count(Ore)));
    }

    [Fact]
    public void RunesThePlayerMeltsAsTheyComeArriveAsOre()
    {
        using ServerFixture server = new();
        var client = Shrine(server, ore: 2700);
        // The three grades are switched on one by one through the client's own settings request,
        // with "1" meaning on.
        foreach (
            var setting in (SettingCommonType[])
                [
                    SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_EPIC,
                    SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_LEGEND,
                    SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_IMMOTAL,
                ]
        )
            client.Api.Ask(new UpdateCommonSettingRequest(setting, "1"));

        var pack = client.Api.Ask(new RuneDivineGachaRequest(10)).giftPack!;

        // Runes that are melted on arrival do not appear in the gift pack, so its item list is
        // null and not merely empty.
        Assert.Null(pack.ItemInstances);
        Assert.Empty(server.Read(client, player => player.Inventory.OfItem(Rune)));
        // The melted ore is checked as a range. The balance ends below the 2700 it began with, so
        // melting returns only part of the price.
        Assert.InRange(server.Read(client, player => player.Inventory.Count(Ore)), 100, 1500);
    }

    [Fact]
    public void AnExchangeWithoutCardsIsRefusedAndChangesNothing()
    {
        using ServerFixture server = new();
        var client = Shrine(server);
        // Ares is owned at tier 4, which is high enough for his runes, so the second refusal can
        // only concern the missing card.
        Hero(server, client, "hero_Ares", 4);
        var before = server.Read(client, player => player.Inventory.All().Count);

        Assert.Equal(EXCHANGE_NOT_ENOUGH_ITEM, client.Api.ErrorOf(new RuneDivineExchangeItemRequest("God;Warrior", 1)));
        Assert.Equal(EXCHANGE_NOT_ENOUGH_ITEM, client.Api.ErrorOf(new RuneDivineExchangeItemRequest("hero_Ares", 1)));
        Assert.Equal(before, server.Read(client, player => player.Inventory.All().Count));
    }

    // Hades's bonus row came after the first heroes'; his runes are the Undead Mage's immortal ones.
    [Fact]
    public void EveryHeroWithRunesOfItsOwnGetsImmortalRunesOfItsRaceAndClassBoundToIt()
    {
        using ServerFixture server = new();
        var client = Shrine(server);
        Hero(server, client, "hero_Hades", 4);
        server.Change(client, player => player.Grant(ImmortalCard, 1));

        var rune = client.Api.Ask(new RuneDivineExchangeItemRequest("hero_Hades", 1)).giftPack!.ItemInstances!.Single();

        // Row 345 and bonus id 21 belong to Hades. The rune has to carry both, since "h" is what
        // ties it to him.
        Assert.Equal(("345", "21"), (rune.CustomData!["id"], rune.CustomData["h"]));
        // Goes through the whole bonus table instead of one sample, forging a rune for each row
        // and comparing its race and class with the hero's own.
        Assert.All(
            ConfigTables.ConfigRuneHeroBonus.Records,
            bonus =>
            {
                var hero = ConfigTables.configHero.GetConfigRecordByCatalogId($"hero_{bonus.name}")!;
                // When no rune is forged, data is null and "h" cannot equal the bonus id. The
                // assertion then fails with the hero's name as its message instead of a null
                // reference.
                var data = RuneForge.Immortal(bonus)?.CustomData;
                var row = ConfigTables.ConfigRuneItem.GetConfigByID(
                    int.Parse(data?["id"] ?? "0", CultureInfo.InvariantCulture)
                );
                Assert.True(
                    (row?.race, row?.classRune, data?["h"]) == (hero.races, hero.classes, $"{bonus.id}"),
                    bonus.name
                );
            }
        );
    }

    /// <summary>
    /// The first four rows are malformed or unknown race and class pairs. Bertha is owned but only
    /// at tier 3, Nobody is no hero at all, and Neptune is owned at tier 4 but has no runes of his
    /// own.
    /// </summary>
    [Theory]
    [InlineData("Elf;Dragon", PARAM_INVALID)]
    [InlineData("All;Mage", PARAM_INVALID)]
    [InlineData("Elf;Mage;Elf", PARAM_INVALID)]
    [InlineData("../Elf;Mage", PARAM_INVALID)]
    [InlineData("hero_Bertha", HERO_NOT_ENOUGH_LEVEL)]
    [InlineData("hero_Nobody", PARAM_INVALID)]
    [InlineData("hero_Neptune", EXCHANGE_ITEM_NOT_FOUND)]
    public void AnExchangeNamesARaceAndClassOrAnOwnImmortalHeroWithRunesOfItsOwn(string asked, int error)
    {
        using ServerFixture server = new();
        var client = Shrine(server);
        Hero(server, client, "hero_Bertha", 3);
        Hero(server, client, "hero_Neptune", 4);
        // Five cards of both kinds are at hand, so no row can fail for lack of cards.
        server.Change(
            client,
            player =>
            {
                player.Grant(LegendCard, 5);
                player.Grant(ImmortalCard, 5);
            }
        );

        Assert.Equal(error, client.Api.ErrorOf(new RuneDivineExchangeItemRequest(asked, 1)));
        Assert.Equal(5, server.Read(client, player => player.Inventory.Count(LegendCard)));
    }

    [Fact]
    public void CardsBecomeRunesOfTheChoiceAndLegendCardsSellForFiftyOre()
    {
        using ServerFixture server = new();
        var client = Shrine(server);
        Hero(server, client, "hero_Ares", 4);
        server.Change(
            client,
            player =>
            {
                player.Grant(LegendCard, 5);
                player.Grant(ImmortalCard, 2);
            }
        );

        var legend = client.Api.Ask(new RuneDivineExchangeItemRequest("God;Warrior", 2)).giftPack!;
        var immortal = client.Api.Ask(new RuneDivineExchangeItemRequest("hero_Ares", 2)).giftPack!;
        // Only three legend cards are left by now, yet the answer is PARAM_INVALID and not a
        // shortage: the count of 11 is turned down before the cards are looked at.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new RuneDivineExchangeItemRequest("God;Warrior", 11)));
        var ore = client.Api.Ask(new RuneDivineSellItemCardLegendRequest(2)).giftPack!;

        Assert.All(legend.ItemInstances!, rune => Assert.Equal($"{GodWarriorLegend}", rune.CustomData!["id"]));
        Assert.All(
            immortal.ItemInstances!,
            rune => Assert.Equal(($"{AresImmortal}", $"{AresBonus}"), (rune.CustomData!["id"], rune.CustomData["h"]))
        );
        // Two cards at 50 ore make 100.
        Assert.Equal(100, ore.Stacks().Single().Quantity);
        // Of five legend cards, two were exchanged and two sold, which leaves one. Selling two
        // more must therefore fail.
        Assert.Equal(1, server.Read(client, player => player.Inventory.Count(LegendCard)));
        Assert.Equal(EXCHANGE_NOT_ENOUGH_ITEM, client.Api.ErrorOf(new RuneDivineSellItemCardLegendRequest(2)));
    }

    /// <summary>
    /// The texts select an arm of the switch in the test, so both must be worded alike. "no hero at
    /// all" has no arm of its own and takes the last one, which strips a hero but dresses none.
    /// </summary>
    [Theory]
    [InlineData("another player's rune", RUNE_DIVINE_NOT_FOUND)]
    [InlineData("a rune named twice", DUPLICATE_PARAMS)]
    [InlineData("a rune outside its style's group", PARAM_INVALID)]
    [InlineData("a fourth group", PARAM_INVALID)]
    [InlineData("four runes in a group", PARAM_INVALID)]
    [InlineData("an immortal rune on a tier-3 hero", HERO_NOT_ENOUGH_LEVEL)]
    [InlineData("another player's hero", PARAM_INVALID)]
    [InlineData("another player's hero to strip", PARAM_INVALID)]
    [InlineData("a hero both dressed and stripped", PARAM_INVALID)]
    [InlineData("no hero at all", PARAM_INVALID)]
    public void AQuickEquipNamingWhatThePlayerLacksIsRefusedAndChangesNothing(string plan, int error)
    {
        using ServerFixture server = new();
        var owner = Shrine(server, "owner");
        var other = Shrine(server, "other");
        // One hero may wear immortal runes at tier 4, one is a tier too low at 3, and the third
        // belongs to the other player.
        var hero = Hero(server, owner, "hero_Ares", 4);
        var young = Hero(server, owner, "hero_Ares", 3);
        var stranger = Hero(server, other, "hero_Ares", 4);
        var mine = MakeRune(server, owner, GodWarriorLegend, 0);
        var spare = MakeRune(server, owner, GodWarriorLegend, 0);
        var immortal = MakeRune(server, owner, AresImmortal, 0, bound: AresBonus);
        // The other player's rune has style 1 and is planned for group 1, where it would fit. Its
        // owner is the only thing wrong with it.
        var theirs = MakeRune(server, other, GodWarriorLegend, 1);
        // One rune is worn beforehand, so a refused plan that had been carried out in part would
        // show in the hero's slots.
        owner.Api.Ask(new RuneDivineEquipRequest(mine, hero, 0));
        var ownBefore = server.Read(owner, player => player.Inventory.All().Count);

        (Dictionary<string, Dictionary<int, string?[]>> equip, List<string> strip) request = plan switch
        {
            "another player's rune" => (
                new()
                {
                    [hero] = new() { [0] = [mine], [1] = [theirs] },
                },
                []
            ),
            "a rune named twice" => (new() { [hero] = new() { [0] = [mine, mine] } }, []),
            "a rune outside its style's group" => (new() { [hero] = new() { [1] = [mine] } }, []),
            "a fourth group" => (new() { [hero] = new() { [3] = [mine] } }, []),
            "four runes in a group" => (new() { [hero] = new() { [0] = [mine, spare, "", ""] } }, []),
            "an immortal rune on a tier-3 hero" => (new() { [young] = new() { [0] = [immortal] } }, []),
            "another player's hero" => (new() { [stranger] = new() { [0] = [spare] } }, []),
            "another player's hero to strip" => (new() { [hero] = [] }, [stranger]),
            "a hero both dressed and stripped" => (new() { [hero] = [] }, [hero]),
            _ => ([], [young]),
        };

        Assert.Equal(error, owner.Api.ErrorOf(new RuneDivineQuickEquipRequest(request.equip, request.strip)));
        // The rune put on earlier is still the only one worn, also after the plans that ask to
        // strip this very hero or to give it nothing.
        Assert.Equal(Slots(mine, null, null), Slots(Worn(server, owner, hero)[0]));
        Assert.Empty(Worn(server, owner, young));
        Assert.Equal(ownBefore, server.Read(owner, player => player.Inventory.All().Count));
        // The other player's equipment is checked too, since several plans name that player's hero
        // or rune.
        Assert.Empty(server.Read(other, player => player.Blocks.EquippedGear.RuneItemEquipment.EquippedRune));
    }

    [Fact]
    public void TheServerPlansAQuickEquipAgainAndAnswersWhatWasWorn()
    {
        using ServerFixture server = new();
        var client = Shrine(server);
        var ares = Hero(server, client, "hero_Ares", 4);
        var legend = MakeRune(server, client, GodWarriorLegend, 0);
        var own = MakeRune(server, client, AresImmortal, 0, bound: AresBonus);
        var spare = MakeRune(server, client, GodWarriorLegend, 1);

        // The plan differs from the outcome on purpose: it puts the legend rune first, leaves out
        // the hero's own immortal one and leaves group 1 empty.
        Dictionary<string, Dictionary<int, string?[]>> plan = new()
        {
            [ares] = new() { [0] = [legend, null, null], [1] = [null, null, null] },
        };
        var answer = client.Api.Ask(new RuneDivineQuickEquipRequest(plan, [])).listHeroEquip!;

        // The server fills the slots from the bag itself: the immortal rune comes first, the
        // legend one follows, and the spare of style 1 goes to group 1.
        Assert.Equal(Slots(own, legend, null), Slots(answer[ares][0]));
        Assert.Equal(Slots(spare, null, null), Slots(answer[ares][1]));
        // The answer must match what was stored, or the client would show runes that the hero does
        // not wear.
        Assert.Equal(answer[ares][0], Worn(server, client, ares)[0]);
    }

    [Fact]
    public void QuickEquipStripsTheHeroesNamedAndFreesTheirRunesForTheOthers()
    {
        using ServerFixture server = new();
        var client = Shrine(server);
        var ares = Hero(server, client, "hero_Ares", 4);
        var bertha = Hero(server, client, "hero_Bertha", 4);
        var legend = MakeRune(server, client, GodWarriorLegend, 0);
        // The only rune in the bag is put on Bertha first, so Ares can get it only if her runes
        // are freed before his are chosen.
        client.Api.Ask(new RuneDivineEquipRequest(legend, bertha, 0));

        // An empty plan for Ares still asks for him to be dressed; the runes are the server's
        // choice.
        var answer = client.Api.Ask(new RuneDivineQuickEquipRequest(new() { [ares] = [] }, [bertha])).listHeroEquip!;

        Assert.Equal(Slots(legend, null, null), Slots(answer[ares][0]));
        Assert.Empty(Worn(server, client, bertha));
    }

    /// <summary>
    /// A null error means that the rune goes on. The legend rune is refused at tier 2 and taken at
    /// tier 3, and the immortal one is refused at tier 3 and taken at tier 4.
    /// </summary>
    [Theory]
    [InlineData(1, 101, 1, 0, null)]
    [InlineData(2, GodWarriorLegend, 0, 0, HERO_NOT_ENOUGH_LEVEL)]
    [InlineData(3, GodWarriorLegend, 0, 0, null)]
    [InlineData(3, AresImmortal, 0, AresBonus, HERO_NOT_ENOUGH_LEVEL)]
    [InlineData(4, AresImmortal, 2, AresBonus, null)]
    public void AHeroWearsRunesFromItsTierInTheGroupOfTheirStyle(int tier, int row, int style, int bound, int? error)
    {
        using ServerFixture server = new();
        var client = Shrine(server);
        var hero = Hero(server, client, "hero_Ares", tier);
        var rune = MakeRune(server, client, row, style, bound: bound);

        // A slot index is group times 3 plus place. For style 1 this asks for (1 + 1) % 3 * 3 = 6,
        // the first slot of group 2, and style 2 wraps round to 0. The wrong group is reported
        // even where the tier is too low as well, so it is checked first.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new RuneDivineEquipRequest(rune, hero, (style + 1) % 3 * 3)));
        // The middle slot of the right group: 1, 4 or 7 for styles 0, 1 and 2.
        Assert.Equal(error ?? 0, client.Api.ErrorOf(new RuneDivineEquipRequest(rune, hero, style * 3 + 1)));
    }

    [Fact]
    public void ARuneMovesToItsNewSlotAndComesOffAgain()
    {
        using ServerFixture server = new();
        var client = Shrine(server);
        var ares = Hero(server, client, "hero_Ares", 4);
        var bertha = Hero(server, client, "hero_Bertha", 4);
        var first = MakeRune(server, client, GodWarriorLegend, 0);
        var second = MakeRune(server, client, GodWarriorLegend, 0);

        client.Api.Ask(new RuneDivineEquipRequest(first, ares, 0));
        // Equipping into a taken slot pushes the first rune out, and it is then free to go to
        // another hero. Index 2 is the last slot of the first group.
        client.Api.Ask(new RuneDivineEquipRequest(second, ares, 0));
        client.Api.Ask(new RuneDivineEquipRequest(first, bertha, 2));
        Assert.Equal(Slots(second, null, null), Slots(Worn(server, client, ares)[0]));
        Assert.Equal(Slots(null, null, first), Slots(Worn(server, client, bertha)[0]));

        client.Api.Ask(new RuneDivineUnequipRequest(first));
        // A rune that is already off cannot come off again. The slots stay as three empty places.
        Assert.Equal(RUNE_DIVINE_NOT_EQUIPPED, client.Api.ErrorOf(new RuneDivineUnequipRequest(first)));
        Assert.Equal(Slots(null, null, null), Slots(Worn(server, client, bertha)[0]));
    }

    [Fact]
    public void AnUpgradeConsumesAFreeLevelZeroRuneOfTheSameHeroForEachLevel()
    {
        using ServerFixture server = new();
        var client = Shrine(server);
        var ares = Hero(server, client, "hero_Ares", 5);
        // The rune to be raised starts at level 1, and the spares have style 1 while it has style
        // 0, so the style of a consumed rune does not matter. The remaining runes each break one
        // rule: one is worn, one is above level 0 and one is of another row.
        var worn = MakeRune(server, client, AresImmortal, 0, level: 1, bound: AresBonus);
        var other = MakeRune(server, client, AresImmortal, 0, level: 0, bound: AresBonus);
        var spares = Enumerable
            .Range(0, 3)
            .Select(_ => MakeRune(server, client, AresImmortal, 1, bound: AresBonus))
            .ToList();
        var raised = MakeRune(server, client, AresImmortal, 1, level: 1, bound: AresBonus);
        var stranger = MakeRune(server, client, GodWarriorLegend, 1);
        client.Api.Ask(new RuneDivineEquipRequest(worn, ares, 0));
        client.Api.Ask(new RuneDivineEquipRequest(other, ares, 1));

        // A step is written as the rune to raise, a hyphen and the rune to consume, and the steps
        // are listed under the hero who wears the first.
        Dictionary<string, List<string>> Steps(params string[] steps) => new() { [ares] = [.. steps] };
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new RuneDivineQuickUpgradeRequest(Steps($"{worn}{spares[0]}"))));
        // One spare cannot pay for two steps, even when they raise different runes.
        Assert.Equal(
            DUPLICATE_PARAMS,
            client.Api.ErrorOf(new RuneDivineQuickUpgradeRequest(Steps($"{worn}-{spares[0]}", $"{other}-{spares[0]}")))
        );
        Assert.Equal(
            RUNE_DIVINE_ALREADY_EQUIPPED,
            client.Api.ErrorOf(new RuneDivineQuickUpgradeRequest(Steps($"{worn}-{other}")))
        );
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new RuneDivineQuickUpgradeRequest(Steps($"{worn}-{stranger}"))));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new RuneDivineQuickUpgradeRequest(Steps($"{worn}-{raised}"))));
        // The rune to raise has to be worn; here both runes lie in the bag.
        Assert.Equal(
            RUNE_DIVINE_NOT_EQUIPPED,
            client.Api.ErrorOf(new RuneDivineQuickUpgradeRequest(Steps($"{spares[1]}-{spares[0]}")))
        );
        // Level 1 plus three steps would be 4, above the highest level of 3. The first two steps
        // would have been allowed, yet their spares can still be spent below, so a refused request
        // carries out none of its steps.
        Assert.Equal(
            RUNE_DIVINE_MAX_LEVEL,
            client.Api.ErrorOf(
                new RuneDivineQuickUpgradeRequest(
                    Steps($"{worn}-{spares[0]}", $"{worn}-{spares[1]}", $"{worn}-{spares[2]}")
                )
            )
        );

        client.Api.Ask(new RuneDivineQuickUpgradeRequest(Steps($"{worn}-{spares[0]}", $"{worn}-{spares[1]}")));

        // Two steps take the rune from level 1 to 3. The spares named are gone and the third,
        // named only in the refused request, is still there.
        Assert.Equal("3", server.Read(client, player => player.Inventory.Find(worn)!.CustomData!["lv"]));
        Assert.Null(server.Read(client, player => player.Inventory.Find(spares[1])));
        Assert.NotNull(server.Read(client, player => player.Inventory.Find(spares[2])));
    }

    [Fact]
    public void SuggestionGroupsNameOwnHeroesOnceInTheThreeGroups()
    {
        using ServerFixture server = new();
        var owner = Shrine(server, "owner");
        var other = Shrine(server, "other");
        var ares = Hero(server, owner, "hero_Ares", 4);
        var theirs = Hero(server, other, "hero_Ares", 4);

        // Groups run from 0 to 2, so 3 is refused. The next two requests name a hero in two groups
        // and then a hero of another player.
        Assert.Equal(PARAM_INVALID, owner.Api.ErrorOf(new RuneDivineListHeroSuggestionRequest(new() { [3] = [ares] })));
        Assert.Equal(
            PARAM_INVALID,
            owner.Api.ErrorOf(new RuneDivineListHeroSuggestionRequest(new() { [0] = [ares], [1] = [ares] }))
        );
        Assert.Equal(
            PARAM_INVALID,
            owner.Api.ErrorOf(new RuneDivineListHeroSuggestionRequest(new() { [0] = [theirs] }))
        );
        owner.Api.Ask(new RuneDivineListHeroSuggestionRequest(new() { [2] = [ares] }));

        // Only group 2 was sent, but the stored list has all three, with the unnamed ones empty.
        // They are sorted by key because the comparison depends on order.
        var groups = server.Read(owner, player => player.Blocks.EquippedGear.RuneItemEquipment.listSuggestion);
        Assert.Equal(
            [
                [],
                [],
                [ares],
            ],
            groups.OrderBy(group => group.Key).Select(group => group.Value)
        );
    }

    [Fact]
    public void TheShrinesAdvertGivesOneRuneThenWaitsEightHours()
    {
        using ServerFixture server = new();
        var client = Shrine(server);

        var pack = client.Api.Ask(new AdsRewardRequest(AdsPlacement.Rune)).giftPack!;
        Assert.Single(pack.ItemInstances!);
        // The wait starts with the advert just taken. A placement of None is refused for another
        // reason, that it has no reward.
        Assert.Equal(ADS_REWARD_TIME_INVALID, client.Api.ErrorOf(new AdsRewardRequest(AdsPlacement.Rune)));
        Assert.Equal(FEATURE_NOT_SUPPORTED, client.Api.ErrorOf(new AdsRewardRequest(AdsPlacement.None)));
        // Exactly eight hours are enough; the limit itself already counts as waited out.
        server.Clock.Advance(TimeSpan.FromHours(8));
        Assert.Single(client.Api.Ask(new AdsRewardRequest(AdsPlacement.Rune)).giftPack!.ItemInstances!);
    }
}
