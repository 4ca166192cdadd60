/*
 * Builds offer rows on a test canvas, gives each a pack record and reads back what the row's child
 * components hold. A record carries its goods as JSON text in its item field, and InitItem is
 * called on it before SetData passes it to the row. The checks then look at the images' sprite
 * names, the texts and the gift pack held by the row's single grid. The constructor connects
 * first, and each test makes its own canvas and rows.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>
/// A gacha pack's row is drawn from its gems: their amount picks the picture, and without any it stays bare. Every pack
/// row's grid shows its goods under the ids their table gives.
/// </summary>
public sealed class GachaPackRowTests : ConnectedTest
{
    public GachaPackRowTests() => Connect();

    /// <summary>
    /// In the first case "FRAGMENT_A:2;FRAGMENT_B:1" becomes two rewards beside the 980 gems; the
    /// grid must list just the two fragments, while the gems appear as the text "980".
    /// </summary>
    [Theory]
    // The gems, the other goods; then the picture, the amount shown and the goods in the grid.
    [InlineData(980, "FRAGMENT_A:2;FRAGMENT_B:1", "gem_pack_2", "980", "FRAGMENT_A;FRAGMENT_B")]
    [InlineData(300, "", "gem_pack_1", "300", "")]
    [InlineData(120, "ITEM_GACHA:5", "item_gacha", "120", "ITEM_GACHA")]
    [InlineData(0, "ITEM_GACHA:5", "item_gacha", "", "")]
    // The grid takes each id as the table writes it.
    [InlineData(300, "ENHANCE_TOKEN:3;ENHANCE_TOKEN_EPIC:1", "gem_pack_1", "300", "ENHANCE_TOKEN;ENHANCE_TOKEN_EPIC")]
    public void ARowShowsItsGemsApartFromItsGoods(int gems, string goods, string picture, string amount, string grid)
    {
        // With 0 gems no GE reward is written at all, so that case covers a pack without a gem
        // entry, not one with a gem quantity of zero.
        List<CustomItemReward> items = [];
        if (gems > 0)
            items.Add(new() { itemId = "GE", quantity = gems });
        // Dropping empty entries lets an empty goods string give no rewards; otherwise the one
        // empty piece would have no part after the colon and the index would throw.
        foreach (var each in goods.Split(';', StringSplitOptions.RemoveEmptyEntries))
            items.Add(new() { itemId = each.Split(':')[0], quantity = int.Parse(each.Split(':')[1]) });
        ConfigGachaPackRecord pack = new()
        {
            id = 7,
            productId = "com.ombrelis.game.gachatickets10",
            item = Json.Write(items),
            price = "4.99",
        };
        pack.InitItem();
        Ui.Canvas("Screen", 0, Ui.View(new ItemGachaPack()).Name("Row")).Build();
        // The search includes inactive objects, so the row is found whether or not it is active.
        var row = Scenes.FindAll<ItemGachaPack>(includeInactive: true).Last();

        row.SetData(pack);

        var texts = row.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value).ToList();
        Assert.Contains(picture, row.SceneObject.GetComponentsInChildren<Image>().Select(image => image.Sprite?.Name));
        // For the pack without gems the amount is an empty string, so this asks that some text
        // component be present and blank, not that the amount's text be missing.
        Assert.Contains(amount, texts);
        // The price must appear exactly when there are gems: "4.99" is missing from the row of the
        // pack with 0 gems.
        Assert.Equal(gems > 0, texts.Contains("4.99"));
        // Single fails the test unless the row has exactly one grid. A missing gift pack, a
        // missing list and null ids all reduce to an empty string, which is what the case of 300
        // gems without goods expects.
        var shown = row.SceneObject.GetComponentsInChildren<ItemGrid>().Single().giftPack;
        Assert.Equal(grid, string.Join(";", shown?.Items?.Where(id => id is not null) ?? []));
    }

    [Fact]
    public void TheLimitedAndWishingRowsShowEachGoodUnderTheIdItsTableGives()
    {
        // One id is the beginning of another here, so a row that cut an id short or matched it by
        // its start would show the wrong good.
        List<CustomItemReward> items =
        [
            new() { itemId = "ENHANCE_TOKEN", quantity = 3 },
            new() { itemId = "ENHANCE_TOKEN_EPIC", quantity = 1 },
            new() { itemId = "GE", quantity = 50 },
        ];
        ConfigIAPExtendPackRecord limited = new()
        {
            id = 1,
            productId = "com.ombrelis.game.limited1",
            ico = "pack_1",
            item = Json.Write(items),
            price = "0",
            vipExp = 10,
        };
        limited.InitItem();
        ConfigIAPWishingBundlePackRecord wishing = new()
        {
            id = 1,
            productId = "com.ombrelis.game.wishing1",
            ico = "pack_1",
            item = Json.Write(items),
            price = "0",
            vipExp = 10,
        };
        wishing.InitItem();
        var (limitedRow, wishingRow) = BothRows();

        limitedRow.SetData(limited, 1, 0);
        wishingRow.SetData(wishing, 1);

        // Both rows must split the same rewards alike: the two tokens go to the item list with
        // quantities 3 and 1 in matching order, while the 50 gems and the record's vipExp of 10
        // are read as named numbers.
        foreach (var row in new View[] { limitedRow, wishingRow })
        {
            var shown = row.SceneObject.GetComponentsInChildren<ItemGrid>().Single().giftPack!;
            Assert.Equal("ENHANCE_TOKEN;ENHANCE_TOKEN_EPIC", string.Join(";", shown.Items ?? []));
            Assert.Equal([3, 1], shown.ItemQuantities);
            Assert.Equal(50, shown.GetPrimitiveInt("GE"));
            Assert.Equal(10, shown.GetPrimitiveInt("vipExp"));
        }
    }

    [Fact]
    public void TheLimitedRowsTakeTheirPicturesFromTheMenuAtlasAndTheWishingRowsFromTheGeneralPictures()
    {
        var (limitedRow, wishingRow) = BothRows();
        // Takes the first image in the row's hierarchy, so an image placed ahead of the pack's
        // picture would be read in its stead.
        static string? Picture(View row) => row.SceneObject.GetComponentsInChildren<Image>().First().Sprite?.Name;

        // Every pack the tables sell, and a picture kept outside the offers' own folder.
        static void EachShowsItsPicture<TPack>(
            IEnumerable<TPack> packs,
            TPack outside,
            Func<TPack, string> picture,
            Action<TPack> show,
            View row
        )
            where TPack : IProductPackRecord
        {
            // One row is reused for the whole list, so each SetData has to replace the picture the
            // previous pack left.
            foreach (var pack in packs.Append(outside))
            {
                pack.InitItem();
                show(pack);
                Assert.Equal(picture(pack), Picture(row));
            }
        }
        // The rows' SetData methods take different arguments, so each call wraps its own in a
        // delegate and the loop stays common to both.
        EachShowsItsPicture(
            GameConfigManager.ConfigIAPTheLimitedOfferPack.GetListPack(),
            new()
            {
                id = 99,
                ico = "gem_pack_1",
                price = "0",
            },
            pack => pack.ico,
            pack => limitedRow.SetData(pack, 1, 0),
            limitedRow
        );
        EachShowsItsPicture(
            GameConfigManager.ConfigIAPWishingBundlePack.GetListPack(),
            new()
            {
                id = 99,
                ico = "item_gacha",
                price = "0",
            },
            pack => pack.ico,
            pack => wishingRow.SetData(pack, 1),
            wishingRow
        );
    }

    // A limited offer's row and a wishing bundle's row, side by side on one screen.
    static (ItemTheLimitedOfferPack Limited, ItemWishingBundlePack Wishing) BothRows()
    {
        Ui.Canvas(
                "Screen",
                0,
                Ui.View(new ItemTheLimitedOfferPack()).Name("Limited"),
                Ui.View(new ItemWishingBundlePack()).Name("Wishing")
            )
            .Build();
        return (
            Scenes.FindAll<ItemTheLimitedOfferPack>(includeInactive: true).Last(),
            Scenes.FindAll<ItemWishingBundlePack>(includeInactive: true).Last()
        );
    }
}
