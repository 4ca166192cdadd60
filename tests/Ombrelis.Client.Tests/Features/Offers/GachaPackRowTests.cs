using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>A gacha pack's row is drawn from its gems: their amount picks the picture, and without any it stays bare.</summary>
public sealed class GachaPackRowTests : ConnectedTest
{
    public GachaPackRowTests() => Connect();

    [Theory]
    // The gems, the other goods; then the picture, the amount shown and the goods in the grid.
    [InlineData(980, "FRAGMENT_A:2;FRAGMENT_B:1", "gem_pack_2", "980", "FRAGMENT_A;FRAGMENT_B")]
    [InlineData(300, "", "gem_pack_1", "300", "")]
    [InlineData(120, "ITEM_GACHA:5", "item_gacha", "120", "ITEM_GACHA")]
    [InlineData(0, "ITEM_GACHA:5", "item_gacha", "", "")]
    public void ARowShowsItsGemsApartFromItsGoods(int gems, string goods, string picture, string amount, string grid)
    {
        List<CustomItemReward> items = [];
        if (gems > 0)
            items.Add(new() { itemId = "GE", quantity = gems });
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
        var row = Scenes.FindAll<ItemGachaPack>(includeInactive: true).Last();

        row.SetData(pack);

        var texts = row.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value).ToList();
        Assert.Contains(picture, row.SceneObject.GetComponentsInChildren<Image>().Select(image => image.Sprite?.Name));
        Assert.Contains(amount, texts);
        Assert.Equal(gems > 0, texts.Contains("4.99"));
        var shown = row.SceneObject.GetComponentsInChildren<ItemGrid>().Single().giftPack;
        Assert.Equal(grid, string.Join(";", shown?.Items?.Where(id => id is not null) ?? []));
    }
}
