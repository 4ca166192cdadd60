/*
 * Feeds a currency cell to the wish box's selection panel and checks that the panel's texts hold
 * both the raw currency code and the localized tooltip.
 */
using Ombrelis.Features.Events;
using Ombrelis.Features.Items;

namespace Ombrelis.Client.Tests;

public sealed class WishBoxTests : ClientTest
{
    [Theory]
    [InlineData("GE", "UI_TOOLTIP_GEM")]
    [InlineData("GO", "UI_TOOLTIP_GOLD")]
    [InlineData("HE", "UI_TOOLTIP_HERO_ESSENSE")]
    public void ACurrencyPrizeIsTitledByItsCodeOverItsTooltip(string code, string tooltip)
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIWishBoxSelectList panel)).Build();
        Ui.Canvas("Cell", 0, Skin.Item(out ItemDetailsComp cell, 150f)).Build();
        cell.SetupItem(ItemGrid.MakeItemDetail(code, 100));

        panel.DisplayInfoOnSelected(cell);

        // Inactive texts count too: the check is on what was written, not on what is visible.
        var texts = panel.SceneObject.GetComponentsInChildren<Text>(includeInactive: true).Select(text => text.Value);
        Assert.Contains(code, texts);
        Assert.Contains(Localization.Get(tooltip), texts);
    }
}
