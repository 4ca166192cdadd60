/*
 * Loads store cells with made-up goods and reads back what they draw: price, stock, picture,
 * marks, labels and greying. Each test builds a cell on a canvas, calls LoadUI and then inspects
 * the cell's own properties or walks the images and texts beneath it. Picture checks compare
 * sprites with those SpriteResource gives for the same id, so they hold whatever the art looks
 * like. Barrack goods are priced by specificCost, daily deals by gemCost and challenger goods by
 * challengerCoinRequired.
 */
namespace Ombrelis.Client.Tests.Features.Stores;

/// <summary>A refreshable store's goods cell: its price after the discount and the stock a limited slot has left.</summary>
public sealed class StoreCellTests : ClientTest
{
    /// <summary>
    /// Stock reads as what is left over the limit: 3 with 1 bought gives 2/3, and 5 with 5 bought
    /// gives 0/5. The discount is rounded before it is taken off: a quarter of 10 is 2.5, which
    /// rounds to 2 and leaves 8.
    /// </summary>
    [Theory]
    [InlineData(50, 0.2f, 3, 1, "40", "2/3")]
    [InlineData(10, 0.25f, 5, 5, "8", "0/5")]
    // The cell takes the discount off rounded halves to even, a daily deal's as any other store's: 75 less 38.
    [InlineData(75, 0.5f, 2, 0, "37", "2/2")]
    public void ACellShowsItsSalePriceAndItsStockLeftBare(
        int gems,
        float saleOff,
        int limited,
        int bought,
        string price,
        string stock
    )
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIStoreItemComp cell)).Build();

        cell.LoadUI(
            StoreType.DAILY_DEAL,
            0,
            new()
            {
                itemId = "HERO_SCROLL_COMMON",
                quantity = 1,
                gemCost = gems,
                saleOff = saleOff,
                numLimited = limited,
                numPurchasedLimited = bought,
            },
            false,
            PopupItemInfo.Action.PURCHASE
        );

        Assert.Equal(price, cell.PriceText);
        Assert.Equal(stock, cell.StockText);
        // A sold-out slot, as in the 0/5 case, still counts as limited.
        Assert.True(cell.IsLimited);
    }

    /// <summary>
    /// One cell is loaded twice with goods that differ only in id and slot, so a picture left over
    /// from the first load would be caught on the second.
    /// </summary>
    [Fact]
    public void AGoodOfNoKnownKindShowsItsOwnPictureNotTheLastGoodsOne()
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIStoreItemComp cell)).Build();
        PFStoreItemData Good(string id) =>
            new()
            {
                itemId = id,
                quantity = 1,
                gemCost = 10,
            };

        cell.LoadUI(StoreType.DAILY_DEAL, 0, Good("HERO_SCROLL_COMMON"), false, PopupItemInfo.Action.PURCHASE);
        var scroll = cell.Picture;
        cell.LoadUI(StoreType.DAILY_DEAL, 1, Good("mystery_goods"), false, PopupItemInfo.Action.PURCHASE);

        // Being different from the scroll is not enough, as any wrong picture would pass; the next
        // check ties it to the sprite looked up for this very id.
        Assert.NotSame(scroll, cell.Picture);
        Assert.Same(SpriteResource.Instance.GetItemReward(ItemRewardType.NONE, "mystery_goods"), cell.Picture);
        // The item details say that they cannot draw it.
        Assert.Contains(Host.TakeErrors(), error => error.Contains("mystery_goods"));
    }

    // A timed chest or a gem chest shows its picture alone; the bag's "24 hrs" style label stays off the cell.
    [Theory]
    [InlineData("GOLD_24_HOURS")]
    [InlineData("CHEST_10_GEM")]
    public void AConsumableGoodShowsNoInfoLabel(string id)
    {
        var cell = DailyDealShowing(id);

        // The label counts as hidden when it or any parent is inactive. Single also fails the test
        // if the cell holds no item details, or more than one.
        Assert.False(
            cell.SceneObject.GetComponentsInChildren<ItemDetailsComp>().Single().txt_info.SceneObject.ActiveInHierarchy
        );
    }

    [Theory]
    [InlineData("RARE_ELF_SHARD")]
    [InlineData("EPIC_ELF_CARD")]
    public void ARaceGoodShowsOneRaceMarkTheCellsOwn(string id)
    {
        var cell = DailyDealShowing(id);

        // Hidden images are left out, so a second mark may exist as long as it is inactive. Single
        // fails on no mark as well as on two.
        var races = cell
            .SceneObject.GetComponentsInChildren<Image>()
            .Where(image =>
                image.SceneObject.ActiveInHierarchy && image.Sprite == SpriteResource.Instance.GetHeroRaceSprite("Elf")
            )
            .ToList();
        Assert.Single(races);
    }

    /// <summary>
    /// Both ids stand for the same hero, so portrait and frame are looked up under hero_Ava in each
    /// case; the shard mark is the one expected difference.
    /// </summary>
    [Theory]
    [InlineData("hero_Ava", false)]
    [InlineData("shard_Ava", true)]
    public void AHeroGoodShowsThePortraitInTheHerosFrameAndNoMore(string id, bool shard)
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIStoreItemComp cell)).Build();

        cell.LoadUI(
            StoreType.BARRACK,
            0,
            new()
            {
                itemId = id,
                quantity = 1,
                specificCost = 10,
            },
            false,
            PopupItemInfo.Action.PURCHASE
        );
        Host.TakeErrors();

        var shown = cell
            .SceneObject.GetComponentsInChildren<Image>()
            .Where(image => image.SceneObject.ActiveInHierarchy && image.Sprite is not null)
            .Select(image => image.Sprite)
            .ToList();
        var sprites = SpriteResource.Instance;
        Assert.Contains(sprites.GetHeroSprite("hero_Ava"), shown);
        Assert.Contains(sprites.GetHeroFrame("hero_Ava"), shown);
        // Compared with the flag rather than asserted true, so the whole hero's case also proves
        // the shard mark is absent.
        Assert.Equal(shard, shown.Contains(sprites.GetIconCommon("icon_shard_heroes")));
        var hero = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Ava");
        Assert.DoesNotContain(sprites.GetHeroRaceSprite(hero), shown);
        Assert.DoesNotContain(sprites.GetHeroClassSprite(hero), shown);
        // Looks through all active texts rather than one name field, so the hero's name cannot
        // appear in any label.
        Assert.DoesNotContain(
            cell.SceneObject.GetComponentsInChildren<Text>(),
            text => text.SceneObject.ActiveInHierarchy && text.Value.Contains("Ava", StringComparison.Ordinal)
        );
    }

    // A bought hero good greys the hero and his shard mark; his rarity frame keeps its colour.
    [Fact]
    public void ABoughtHeroGoodGreysItsPortraitAndShardMarkOnly()
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIStoreItemComp cell)).Build();

        cell.LoadUI(
            StoreType.BARRACK,
            0,
            new()
            {
                itemId = "shard_Ava",
                quantity = 1,
                specificCost = 10,
            },
            true,
            PopupItemInfo.Action.PURCHASE
        );
        Host.TakeErrors();

        // Several images may draw the same sprite, and it counts as grey only if all of them are;
        // an image without a material counts as not grey. A sprite that is not shown has no entry,
        // so the lookups below throw and the test fails.
        var greyBySprite = cell
            .SceneObject.GetComponentsInChildren<Image>()
            .Where(image => image.SceneObject.ActiveInHierarchy && image.Sprite is not null)
            .GroupBy(image => image.Sprite!)
            .ToDictionary(group => group.Key, group => group.All(image => image.Material is { Grey: > 0f }));
        var sprites = SpriteResource.Instance;
        Assert.Equal(
            (true, true, false),
            (
                greyBySprite[sprites.GetHeroSprite("hero_Ava")!],
                greyBySprite[sprites.GetIconCommon("icon_shard_heroes")!],
                greyBySprite[sprites.GetHeroFrame("hero_Ava")!]
            )
        );
    }

    /// <summary>
    /// Unlike the daily deal's cell, which would show 400 here, this one keeps the listed 500 and
    /// tells the 0.2 discount only through its 20% badge.
    /// </summary>
    [Fact]
    public void AChallengerGoodShowsItsListedPriceBesideItsDiscount()
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIStoreChallengerComp cell)).Build();

        cell.LoadUI(
            0,
            new()
            {
                itemId = "HERO_SCROLL_COMMON",
                quantity = 1,
                challengerCoinRequired = 500,
                saleOff = 0.2f,
            },
            false,
            PopupItemInfo.Action.PURCHASE
        );

        Assert.Equal("500", cell.txt_price.Value);
        Assert.True(cell.sale_off.ActiveSelf);
        Assert.Equal("20%", cell.txt_sale_off.Value);
    }

    // A daily-deal cell showing one good of the id, at 10 gems, its set-up's complaints taken.
    UIStoreItemComp DailyDealShowing(string id)
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIStoreItemComp cell)).Build();
        cell.LoadUI(
            StoreType.DAILY_DEAL,
            0,
            new PFStoreItemData
            {
                itemId = id,
                quantity = 1,
                gemCost = 10,
            },
            false,
            PopupItemInfo.Action.PURCHASE
        );
        // The errors are taken before the cell is returned, so a test that wants to read them must
        // load its cell itself, as the unknown good's does.
        Host.TakeErrors();
        return cell;
    }
}
