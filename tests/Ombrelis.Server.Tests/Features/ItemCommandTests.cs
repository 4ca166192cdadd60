/*
 * Tests the commands that spend items or keep a player's settings, along with the newcomer and
 * event claims. Each test starts its own server and sends requests through a scripted client: Ask
 * where an answer is expected, ErrorOf where the error code matters. It then reads the player on
 * the server to see what was really kept. Refused requests often come before the accepted one, so
 * the final counts also show that the refusals took nothing.
 */
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Server.Tests;

public sealed class ItemCommandTests
{
    /// <summary>
    /// A player who has just joined holds one of the first and two of the second. The tests grant
    /// neither, so they depend on that starting stock.
    /// </summary>
    const string Provisions = "ChoiceChestProvisions";
    const string Wayfarer = "ChestWayfarer";

    [Fact]
    public void ChestsOpenOnlyAsManyAsThePlayerHasAndPayWhatTheTableHolds()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var gold = server.Read(client, player => player.Wallet[GOLD]);

        // Three are asked for and two are held: the request is refused whole rather than opening
        // the two.
        Assert.Equal(NOT_ENOUGH_ITEM_CONSUMABLE, client.Api.ErrorOf(UseChests(Wayfarer, 3)));
        // The player does hold this chest, but a choice chest cannot be opened without a choice.
        // It goes through UseItemChoiceChestRequest instead.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(UseChests(Provisions, 1)));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(UseChests(Wayfarer, 0)));
        var opened = client.Api.Ask(UseChests(Wayfarer, 2)).giftPack!;

        // Each chest pays 20,000 gold, so two pay 40,000. The pack must report the same sum that
        // reaches the wallet.
        Assert.Equal(2 * 20_000, opened.GetPrimitiveInt(GOLD));
        Assert.Equal(gold + 40_000, server.Read(client, player => player.Wallet[GOLD]));
        Assert.Equal(0, server.Read(client, player => player.Inventory.Count(Wayfarer)));
        Assert.Equal(NOT_ENOUGH_ITEM_CONSUMABLE, client.Api.ErrorOf(UseChests(Wayfarer, 1)));
    }

    /// <summary>
    /// A null refusal means the pick is accepted; otherwise it is the error code expected. An empty
    /// choice is refused just like an entry the chest does not offer.
    /// </summary>
    [Theory]
    [InlineData("GO", null)]
    [InlineData("HERO_SCROLL_COMMON", null)]
    [InlineData("GRAND_SCROLL", PARAM_INVALID)]
    [InlineData("", PARAM_INVALID)]
    public void AChoiceChestGivesTheOneEntryPickedAndOnlyOnce(string choice, int? refusal)
    {
        using ServerFixture server = new();
        var client = server.Join();
        UseItemChoiceChestRequest pick = new(Provisions, choice, null);

        if (refusal is { } code)
        {
            Assert.Equal(code, client.Api.ErrorOf(pick));
            Assert.Equal(1, server.Read(client, player => player.Inventory.Count(Provisions)));
            return;
        }
        var taken = client.Api.Ask(pick).giftPack!;
        // The entry may arrive as a primitive or as an item, and either collection may be null. A
        // sum of 1 shows that just one entry was given, whichever kind it is.
        Assert.Equal(1, (taken.PrimitiveInts?.Count ?? 0) + (taken.Items?.Count ?? 0));
        Assert.Equal(0, server.Read(client, player => player.Inventory.Count(Provisions)));
        Assert.Equal(NOT_ENOUGH_ITEM_CONSUMABLE, client.Api.ErrorOf(pick));
    }

    [Fact]
    public void PennantChestsAreSpreadOverRacesNoFurtherThanTheyGo()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, player => player.Grant("ITEM_EMBLEM", 5));
        // The choices map a race to the number of chests spent on it, and the single choice stays
        // empty.
        UseItemChoiceChestRequest Spread(Dictionary<string, int> choices) => new("ITEM_EMBLEM", "", choices);

        // 4 + 2 = 6 chests against the 5 held, so neither race is paid.
        Assert.Equal(NOT_ENOUGH_ITEM_CONSUMABLE, client.Api.ErrorOf(Spread(new() { ["Elf"] = 4, ["God"] = 2 })));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(Spread(new() { ["Dragon"] = 1 })));
        // The sum is 1, which the 5 chests would cover, so this is refused only if each count is
        // checked by itself.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(Spread(new() { ["Elf"] = -1, ["God"] = 2 })));
        client.Api.Ask(Spread(new() { ["Elf"] = 3, ["God"] = 2 }));

        // 3 + 2 uses up all 5 chests at one emblem each. Any emblem paid by a refused request
        // would show here.
        Assert.Equal(
            (3, 2, 0),
            server.Read(
                client,
                player =>
                    (
                        player.Inventory.Count("EMBLEM_ELF"),
                        player.Inventory.Count("EMBLEM_GOD"),
                        player.Inventory.Count("ITEM_EMBLEM")
                    )
            )
        );
    }

    [Fact]
    public void RunesAreMeltedOnlyWhenTheyAreThePlayersOwnAndFree()
    {
        using ServerFixture server = new();
        ScriptedClient owner = server.Join("owner"),
            other = server.Join("other");
        // Two runes are to be melted, and the third must be left over. Each is added on its own to
        // get an instance id of its own.
        var runes = server.Read(
            owner,
            player =>
                Enumerable
                    .Range(0, 3)
                    .Select(_ =>
                        player
                            .Inventory.Add("RUNE_DIVINE", new Dictionary<string, string> { ["id"] = "0" })
                            .ItemInstanceId
                    )
                    .ToList()
        );
        var hero = server.Read(owner, player => player.Inventory.OfClass(CLASS_HERO)[0].ItemInstanceId);

        Assert.Equal(PARAM_INVALID, other.Api.ErrorOf(new RuneDivineRecycleRequest([runes[0]])));
        // One wrong entry refuses the whole list: runes[0] is still there to be melted below.
        Assert.Equal(PARAM_INVALID, owner.Api.ErrorOf(new RuneDivineRecycleRequest([runes[0], hero])));
        // The same rune listed twice has its own error code; counting it twice would pay double
        // for one rune.
        Assert.Equal(DUPLICATE_PARAMS, owner.Api.ErrorOf(new RuneDivineRecycleRequest([runes[0], runes[0]])));
        var ore = owner.Api.Ask(new RuneDivineRecycleRequest([runes[0], runes[1]])).giftPack!;

        // Each rune melts into 10 ore, so two give 20, and they must come as one stack.
        Assert.Equal(20, ore.Stacks().Single(stack => stack.ItemId == nameof(ItemRewardType.OBSIDIAN_ORE)).Quantity);
        Assert.Equal(
            [runes[2]],
            server.Read(owner, player => player.Inventory.OfItem("RUNE_DIVINE").ConvertAll(rune => rune.ItemInstanceId))
        );
    }

    [Fact]
    public void AutomaticRecyclingIsKeptForEachRarity()
    {
        using ServerFixture server = new();
        var client = server.Join();
        client.Api.Ask(new UpdateCommonSettingRequest(SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_LEGEND, "1"));

        Assert.Equal(
            PARAM_INVALID,
            client.Api.ErrorOf(new UpdateCommonSettingRequest(SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_EPIC, "yes"))
        );
        var runes = server.Read(client, player => player.Blocks.Shop.shopRuneDivine);
        // Only the legend switch is on: setting one rarity leaves the others alone, and the
        // refused "yes" did not turn epic on.
        Assert.Equal((false, true, false), (runes.recylceEpic, runes.recylceLegend, runes.recylceImmotal));
    }

    [Fact]
    public void TheRetireAndGachaSwitchesAreKept()
    {
        using ServerFixture server = new();
        var client = server.Join();
        client.Api.Ask(new UpdateCommonSettingRequest(SettingCommonType.AUTORETIRE, "1"));
        client.Api.Ask(new UpdateCommonSettingRequest(SettingCommonType.AUTOGACHAEVENT, "0"));

        // NONE names no setting, so it is refused even with a value that other settings accept.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new UpdateCommonSettingRequest(SettingCommonType.NONE, "1")));
        // The two switches are kept in different places and forms: "1" becomes the number 1 in the
        // statistics, and "0" becomes false in the shop block.
        Assert.Equal(
            (1, false),
            server.Read(
                client,
                player => (player.Statistics[STAT_AUTO_RETIRE], player.Blocks.Shop.shopGacha.isAutoRollEndEvent)
            )
        );
    }

    [Fact]
    public void ANewcomerClaimsEachDayOnceAndNoneBeforeItComes()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // Thirteen hours on, day 2 can be claimed and day 3 cannot yet, while day 1 is still open
        // to a late claim.
        server.Clock.Advance(TimeSpan.FromHours(13));
        client.Api.Ask(new ClaimNewComerLoginRequest(1));
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new ClaimNewComerLoginRequest(3)));

        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new ClaimNewComerLoginRequest(1)));
        var second = client.Api.Ask(new ClaimNewComerLoginRequest(2)).reward!;

        Assert.Equal(1, second.Stacks().Single(stack => stack.ItemId == Wayfarer).Quantity);
        // The two chests the player starts with and the one from day 2 make 3.
        Assert.Equal(3, server.Read(client, player => player.Inventory.Count(Wayfarer)));
    }

    [Fact]
    public void TheGiftOfTimeIsRefusedWhileItsEventIsNotOn()
    {
        using ServerFixture server = new();
        var client = server.Join();

        // Nothing in this test turns the event on or moves the clock, so the claim meets a server
        // where it is not running.
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new EventGiftOfTimeClaimRewardRequest()));
        Assert.Equal(0, server.Read(client, player => player.Inventory.Count(nameof(ItemRewardType.AWAKEN_SCROLL))));
    }

    [Fact]
    public void AHeroCardSummonsAHeroOfItsRarityAndTheChosenRace()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, player => player.Grant(nameof(ItemConsumableType.HERO_CHOICE_EPIC_CARD), 1));
        UseItemConsumableRequest Use(int race) => new(ItemConsumableType.HERO_CHOICE_EPIC_CARD, 1, race, "");

        // 7 is not the index of a race. The refusal must leave the card in place, since only one
        // was granted and the next request uses it.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(Use(7)));
        var hero = client.Api.Ask(Use(GameFormula.GetIndexRace(ERace.Human))).giftPack!.Items!.Single();

        // The pack names the hero by catalog id, which is what the table lookup needs to find the
        // rarity and race.
        var row = ConfigTables.configHero.GetConfigRecordByCatalogId(hero)!;
        Assert.Equal((ItemRarity.Epic, ERace.Human), (row.GetHeroRarity, row._Race));
        Assert.Equal(NOT_ENOUGH_ITEM_CONSUMABLE, client.Api.ErrorOf(Use(GameFormula.GetIndexRace(ERace.Human))));
    }

    [Fact]
    public void SoulstonesCombineSixtyToAHeroOfTheirRarityAndRace()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, player => player.Grant(nameof(ItemConsumableType.RARE_ELF_SHARD), 150));
        // The quantity counts the heroes wanted, not the soulstones spent.
        UseItemConsumableRequest Combine(int heroes) => new(ItemConsumableType.RARE_ELF_SHARD, heroes, 0, "");

        // Three heroes need 180 soulstones and 150 are held. Two cost 120, which leaves the 30
        // checked at the end.
        Assert.Equal(NOT_ENOUGH_ITEM_CONSUMABLE, client.Api.ErrorOf(Combine(3)));
        var pack = client.Api.Ask(Combine(2)).giftPack!;
        var heroes = pack.Items!;

        // Two of one hero come as one stack of two.
        Assert.Equal(2, pack.Stacks().Sum(stack => stack.Quantity));
        Assert.All(
            heroes,
            hero =>
                Assert.Equal(
                    (ItemRarity.Rare, ERace.Elf),
                    ConfigTables.configHero.GetConfigRecordByCatalogId(hero) is { } row
                        ? (row.GetHeroRarity, row._Race)
                        : default
                )
        );
        Assert.Equal(
            30,
            server.Read(client, player => player.Inventory.Count(nameof(ItemConsumableType.RARE_ELF_SHARD)))
        );
    }

    /// <summary>
    /// CHEST covers every plain chest, so the last argument says which one is meant. The race index
    /// is left at 0.
    /// </summary>
    static UseItemConsumableRequest UseChests(string chest, int quantity) =>
        new(ItemConsumableType.CHEST, quantity, 0, chest);
}
