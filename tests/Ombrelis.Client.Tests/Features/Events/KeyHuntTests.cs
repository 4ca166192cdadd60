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
}
