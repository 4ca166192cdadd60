/*
 * Covers two pieces of the key hunt that need no server: the wish row's name and remaining count,
 * and the way a search's finds are gathered into one gift pack.
 */
using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class KeyHuntTests : WidgetTest
{
    [Theory]
    // A currency has no reward type, consumable or hero to be named by: its row reads no name, not even the name
    // of the reward the row showed before.
    [InlineData("GE", "Gems", false)]
    [InlineData("GO", "Gold", false)]
    [InlineData("HE", "Hero Essence", false)]
    [InlineData("HERO_SCROLL_SPECIAL", "Waystone", false)]
    [InlineData("ITEM_COLLECT_RUNE", "Waystone", true)]
    public void AWishIsNamedByItsItemAndARowUsedAgainKeepsNoEarlierName(string itemId, string name, bool named)
    {
        Show(Ui.View(out UIEventCollectKeyItemRewardComp row));
        // The row is first filled with an item that has a name, Waystone, so that a name left over
        // from this load would show up after the second one.
        row.LoadUI(new() { itemId = "ITEM_COLLECT_RUNE", maxReward = 1 }, obtained: 0);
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

        Assert.Equal(named, VisibleTexts().Contains(name));
        // The row shows what is left of the wish: 10 at most less 4 obtained gives 6/10.
        Assert.Contains("6/10", VisibleTexts());
    }

    [Fact]
    public void ASearchListsEachCurrencyFindOnItsOwnAndCountsItemsTogether()
    {
        GiftPack found = new();
        // Currency and item finds alternate, so the result shows that the two gold finds stay
        // apart as 100 and 300 while the runes add up to 2 + 3 = 5.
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
