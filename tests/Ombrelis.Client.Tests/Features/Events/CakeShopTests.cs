using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>The cake shop's amount picker: the cakes held pay for its most, and its steps stay within it.</summary>
public sealed class CakeShopTests : WidgetTest
{
    [Theory]
    [InlineData(7, 2, 5, 3)]
    [InlineData(7, 2, 2, 2)]
    // An offer that asks no cake offers none.
    [InlineData(7, 0, 5, 0)]
    public void TheMostIsWhatTheCakesPayForAndNoMoreThanIsLeft(int cakes, int perExchange, int left, int most)
    {
        Show(Ui.View(out UICakeExchange popup));
        popup.Show(ItemGrid.MakeItemDetail("GE", 1), new() { itemRequired = perExchange }, left, cakes, _ => { });

        Assert.Equal(most, popup.maxGainable);
        popup.OnChangeAmountExchange(ExchangeQuantity.Most);
        Assert.Equal(most, popup.CurrentGain);
        popup.OnChangeAmountExchange(ExchangeQuantity.Fewest);
        Assert.Equal(1, popup.CurrentGain);
        popup.OnChangeAmountExchange(-1);
        Assert.Equal(1, popup.CurrentGain);
        popup.OnChangeAmountExchange(10);
        Assert.Equal(most, popup.CurrentGain);
    }
}
