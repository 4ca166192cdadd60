using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class KeyHuntTests : WidgetTest
{
    [Theory]
    [InlineData("GE", "Gems")]
    [InlineData("GO", "Gold")]
    [InlineData("HE", "Hero Essence")]
    [InlineData("ITEM_COLLECT_RUNE", "Waystone")]
    public void AWishIsNamedWhetherItIsACurrencyOrAnItem(string itemId, string name)
    {
        Show(Ui.View(out UIEventCollectKeyItemRewardComp row));
        row.LoadUI(
            new()
            {
                itemId = itemId,
                quantity = 300,
                maxReward = 10,
            },
            obtained: 4
        );
        Host.Step();

        Assert.Contains(name, VisibleTexts());
        Assert.Contains("6/10", VisibleTexts());
    }

    [Fact]
    public void ASearchListsEachCurrencyFindOnItsOwnAndCountsItemsTogether()
    {
        GiftPack found = new();
        foreach (
            var (id, quantity) in new[] { ("GO", 100), ("ITEM_COLLECT_RUNE", 2), ("GO", 300), ("ITEM_COLLECT_RUNE", 3) }
        )
            PopupEventCollectKey.AddSearched(found, new() { itemId = id, quantity = quantity });

        Assert.Equal(["GO", "GO"], found.ItemUnstack);
        Assert.Equal([100, 300], found.ItemUnstackQuantity);
        Assert.Equal(["ITEM_COLLECT_RUNE"], found.Items);
        Assert.Equal([5], found.ItemQuantities);
        Assert.Null(found.PrimitiveInts);
    }
}
