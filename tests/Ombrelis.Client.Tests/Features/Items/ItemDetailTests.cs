/*
 * Checks how ItemGrid turns rewards into the ItemDetail entries a reward grid draws. Three routes
 * are compared: a single id or currency code through MakeItemDetail, a whole GiftPack, and a plain
 * map of ids to amounts through MakeItemDetails. The InPack and InMap helpers wrap one id for the
 * last two, so a test can put the routes side by side and show where they differ. Some results
 * also depend on state outside the call, namely the received catalogue, the sprite cache and the
 * player's inventory, which a test fills before it builds the entry.
 */
using Ombrelis.Client.Tests.Model;

namespace Ombrelis.Client.Tests.Features.Items;

public sealed class ItemDetailTests : PlayerTest
{
    [Fact]
    public void APackListsCurrenciesThenUnstackedItemsThenItemsOneHeroAtATimeThenInstances()
    {
        // GLORIUS_POINT has no entry in the expected list, so this currency is left out of the
        // grid without disturbing the two around it.
        GiftPack pack = new()
        {
            PrimitiveInts = new()
            {
                ["GO"] = 500,
                ["GLORIUS_POINT"] = 5,
                ["GE"] = 20,
            },
            ItemsBonus = new() { ["GE"] = 2f },
        };
        // Added first yet expected last: the order of the entries follows their kind, not the
        // order of the calls.
        pack.AddItemInstance(
            new()
            {
                ItemId = "hero_Bo",
                CustomData = new() { ["t"] = "9", ["d"] = "2" },
            }
        );
        pack.AddItem("hero_Ava", 2);
        pack.AddItemUnstack("RARE_SHARD", 7);

        var details = ItemGrid.MakeItemDetails(pack);

        // Joining currencyType and itemID works because an entry fills at most one of them. The
        // instance fills neither and prints as " 1", which is why it is checked by rarity and
        // division below.
        Assert.Equal(
            ["GO 500", "GE 20", "RARE_SHARD 7", "hero_Ava 1", "hero_Ava 1", " 1"],
            details.Select(detail => $"{detail.currencyType}{detail.itemID} {detail.num}")
        );
        // Single returns the one match, so this proves both that a lone entry is marked as bonus
        // and that it is GE, the code listed in ItemsBonus. Its amount stays 20.
        Assert.Same(details[1], Assert.Single(details, detail => detail.isBonus));
        Assert.Equal((ItemRarity.Ultimate, 2), (details[5].itemRarity, details[5].heroDivision));
    }

    [Theory]
    [InlineData("vipExp", "item_vip_point_frame", true)]
    [InlineData("DAILY_AP", "img_quest_point_frame", true)]
    [InlineData("WEEKLY_AP", "img_quest_point_frame", true)]
    [InlineData("BOOTCAMP_AP", "img_quest_point_frame", true)]
    [InlineData("HEROIC_POINT", "img_heroic_frame", false)]
    [InlineData("LOSTSIGILS_MISSION_POINT", "icon_star_frame", false)]
    public void ACounterTakesItsPictureFromTheMenuAtlasOrFromThePackedPictures(
        string code,
        string picture,
        bool fromMenuAtlas
    )
    {
        var sprites = SpriteResource.Instance;
        Sprite delivered = new(picture, new(8f, 8f), _ => { });
        // The picture is saved in the cache for every row, so the menu atlas rows also have a
        // cached picture of the same name at hand.
        sprites.SaveCacheSprite(delivered);

        var detail = ItemGrid.MakeItemDetail(code, 3, isBonus: false);

        var expected = fromMenuAtlas ? sprites.GetIconCommon(picture) : delivered;
        // Without this check a failed lookup on both sides would compare null with null and pass.
        Assert.NotNull(expected);
        Assert.Same(expected, detail?.sprite);
    }

    /// <summary>
    /// The columns after the id are the expected kind, then the itemID from the lone, pack and map
    /// builders. EnhanceTokenEpic, for example, is ENHANCE_TOKEN_EPIC in all three but keeps its id
    /// only when built alone, while shard_Ava is turned into hero_Ava by each of them. An empty
    /// string means the builder leaves itemID empty.
    /// </summary>
    [Theory]
    [InlineData("EMBLEM_REGULAR", "EMBLEM_REGULAR", "EMBLEM_REGULAR", "EMBLEM_REGULAR", "")]
    [InlineData("EMBLEM_ELF", "EMBLEM_ELF", "", "", "")]
    [InlineData("sigil_Elf", "RACE_SIGIL", "", "", "")]
    [InlineData("EnhanceTokenEpic", "ENHANCE_TOKEN_EPIC", "EnhanceTokenEpic", "", "")]
    [InlineData("Gear_Sword_Common", "GEAR", "Gear_Sword_Common", "Gear_Sword_Common", "Gear_Sword_Common")]
    [InlineData("MY_ITEM_SIGIL_2", "ITEM_SIGIL", "ITEM_SIGIL", "ITEM_SIGIL", "ITEM_SIGIL")]
    [InlineData("GOLD_8_HOURS", "GOLD_8_HOURS", "GOLD_8_HOURS", "GOLD_8_HOURS", "")]
    [InlineData("shard_Ava", "NONE", "hero_Ava", "hero_Ava", "hero_Ava")]
    [InlineData("hero_Ava", "NONE", "hero_Ava", "hero_Ava", "")]
    public void AnIdTellsItsKindAndEachBuilderKeepsItsOwnId(
        string id,
        string kind,
        string alone,
        string inPack,
        string inMap
    )
    {
        // The order must match alone, inPack, inMap in the comparison below.
        ItemGrid.ItemDetail[] details = [ItemGrid.MakeItemDetail(id, 1)!, InPack(id), InMap(id)];

        Assert.Equal([alone, inPack, inMap], details.Select(detail => detail.itemID));
        // One column covers two enums: the reward type is compared when it is set, the consumable
        // type otherwise. A row of NONE therefore demands that both are NONE.
        Assert.All(
            details,
            detail =>
                Assert.Equal(
                    kind,
                    detail.itemRewardType == ItemRewardType.NONE
                        ? $"{detail.itemConsumableType}"
                        : $"{detail.itemRewardType}"
                )
        );
    }

    [Fact]
    public void OnlyAMapTakesACodeInAnyCaseAndHeroExperienceFliesOnlyAlone()
    {
        Assert.Null(ItemGrid.MakeItemDetail("hx", 1, isBonus: false));
        Assert.Equal(("HX", false), (InMap("hx").currencyType, InMap("hx").isFlyingCurrency));
        Assert.True(ItemGrid.MakeItemDetail("HX", 1)!.isFlyingCurrency);
        // The bonus mark asked for is dropped for this code, so the argument alone does not decide
        // isBonus.
        Assert.False(ItemGrid.MakeItemDetail("BE", 1, isBonus: true)!.isBonus);
    }

    [Fact]
    public void WhatCannotBeShownIsLoggedAndLeavesItsNeighbours()
    {
        // Set before the pack is built, because building it is what logs the errors.
        Host.ExpectsErrors = true;
        GiftPack pack = new()
        {
            PrimitiveInts = new() { ["??"] = 1, ["GO"] = 1 },
        };
        foreach (var id in (string[])["hero_Nobody", "sigil_Dragon", "heroSkin_Unknown", "RARE_SHARD"])
            pack.AddItem(id, 3);

        // Six entries go in and two come out, GO and RARE_SHARD, the latter as one entry despite
        // its quantity of 3. Four are dropped but three errors are taken, so the errors do not
        // match the dropped entries one for one.
        Assert.Equal(2, ItemGrid.MakeItemDetails(pack).Count);
        Assert.Equal(3, Host.TakeErrors().Count);
    }

    // Only a pack shows a chest of the catalogue; an id alone names no chest, and is logged as any unknown id.
    [Fact]
    public void AChestOfTheCatalogueIsShownInAPackButNotAlone()
    {
        // The catalogue has to arrive before the pack is built, since the entry's class is what
        // makes this id a chest.
        PFCatalog.OnReceivedCatalogItems([new() { ItemId = "ChestMoonlit", ItemClass = "Chest" }]);

        Assert.Equal(ItemConsumableType.CHEST, InPack("ChestMoonlit").itemConsumableType);
        Assert.Null(ItemGrid.MakeItemDetail("ChestMoonlit", 1));
        Assert.Contains("ItemGrid: not implement item catalogId=ChestMoonlit, quantity=1", Host.TakeErrors());
    }

    // A chest of the catalogue without a picture of its own shows the chest's, or the frame its kind of id names.
    [Theory]
    [InlineData("ChestMoonlit", null)]
    [InlineData("REFERRAL_Chest", "img_bronze_chest_frame")]
    [InlineData("T2StoneChest", "img_enhance_stone_t2_choice_chest_frame")]
    public void AChestWithoutAPictureOfItsOwnShowsTheChestsPicture(string id, string? frame)
    {
        PFCatalog.OnReceivedCatalogItems([new() { ItemId = id, ItemClass = "Chest" }]);

        var chest = InPack(id);

        var sprites = SpriteResource.Instance;
        Assert.Same(
            frame is null ? sprites.GetItemConsumable(ItemConsumableType.CHEST) : sprites.GetSpriteAtlasMenu(frame),
            chest.sprite
        );
        // Guards the comparison above, which would also pass if both pictures were null.
        Assert.NotNull(chest.sprite);
    }

    // The picture a choice chest's catalogue entry or id names is the one shown, found or not: no other stands in.
    [Theory]
    [InlineData("UltimateGearChest_Z", "no_such_icon")]
    [InlineData("Z_CHOICE_CHEST", null)]
    public void AChoiceChestShowsThePictureItsEntryOrIdNames(string id, string? image)
    {
        PFCatalog.OnReceivedCatalogItems([
            new()
            {
                ItemId = id,
                ItemClass = PFConstants.CLASS_ITEM_CHOICE_CHEST,
                ItemImageUrl = image,
            },
        ]);

        var chest = InPack(id);

        var sprites = SpriteResource.Instance;
        // Null is a valid result here, unlike in the test above: a name that finds nothing must
        // leave the chest without a picture, so no check for null follows.
        Assert.Same(image is null ? sprites.GetSpriteItemChoiceChest(id) : sprites.GetIconCommon(image), chest.sprite);
    }

    [Fact]
    public void AnEpicCardShowsEvenACommonHeroAsEpic()
    {
        // The card is recognised by the pack's customData; the hero itself is added like any
        // other.
        GiftPack pack = new() { customData = "HERO_EPIC_CARD" };
        pack.AddItem("hero_Cy", 1);

        Assert.Equal(ItemRarity.Epic, Assert.Single(ItemGrid.MakeItemDetails(pack)).itemRarity);
    }

    // An epic card adds an epic tier to the tiers it is given for each of its items; the first tier given still rules.
    [Fact]
    public void AnEpicCardAddsAnEpicTierForEachOfItsItems()
    {
        GiftPack pack = new() { customData = "HERO_CHOICE_EPIC_CARD" };
        pack.AddItem("hero_Cy", 1);
        pack.AddItem("hero_Ava", 1);
        // Held in a variable because the builder appends to the caller's own list: one tier given
        // plus one for each of two heroes makes three.
        List<ItemRarity> tiers = [ItemRarity.Ultimate];

        var details = ItemGrid.MakeItemDetails(pack, tierList: tiers);

        Assert.Equal([ItemRarity.Ultimate, ItemRarity.Epic, ItemRarity.Epic], tiers);
        Assert.All(details, detail => Assert.Equal(ItemRarity.Ultimate, detail.itemRarity));
    }

    [Fact]
    public void AskedRaritiesReachOnlyTheHeroesOfAPackWithTheirDivisions()
    {
        var born = InPack("hero_Ava").itemRarity;
        GiftPack pack = new();
        pack.AddItem("hero_Ava", 1);

        var alone = ItemGrid.MakeItemDetail("hero_Ava", 1, useCustomRarity: true, customRarity: ItemRarity.Ultimate)!;
        // The division 3 is expected although customHeroDivision is false, so passing a
        // divisionList with custom rarities is enough.
        var inPack = Assert.Single(
            ItemGrid.MakeItemDetails(pack, true, [ItemRarity.Ultimate], customHeroDivision: false, divisionList: [3])
        );

        // If the hero were Ultimate to begin with, the two checks below could not tell an asked
        // rarity from its own.
        Assert.NotEqual(ItemRarity.Ultimate, born);
        Assert.Equal(born, alone.itemRarity);
        Assert.Equal((ItemRarity.Ultimate, 3), (inPack.itemRarity, inPack.heroDivision));
    }

    [Fact]
    public void TheShardsOfAFullyAscendedHeroFeedTheElderTree()
    {
        // Only Ava is imported as fully ascended, which makes Bo the counterexample.
        Player.Inventory.ImportFromPlayFab([Hero("Ava", tier: 5, division: 4)]);

        Assert.True(InPack("shard_Ava") is { isElderTreeExp: true, isShardItem: false });
        Assert.True(InPack("shard_Bo") is { isElderTreeExp: false, isShardItem: true });
        // The lone builder still reports a shard for the same hero, so the switch to the elder
        // tree belongs to the pack route.
        Assert.True(ItemGrid.MakeItemDetail("shard_Ava", 1)!.isShardItem);
    }

    /// <summary>
    /// Items and ItemQuantities are parallel lists, matched by index. Single also makes a test fail
    /// if the id yields no entry or several.
    /// </summary>
    static ItemGrid.ItemDetail InPack(string id) =>
        Assert.Single(ItemGrid.MakeItemDetails(new GiftPack { Items = [id], ItemQuantities = [1] }));

    static ItemGrid.ItemDetail InMap(string id) =>
        Assert.Single(ItemGrid.MakeItemDetails(new Dictionary<string, int> { [id] = 1 }));
}
