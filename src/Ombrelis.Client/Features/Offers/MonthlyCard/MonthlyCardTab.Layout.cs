/*
 * Sets the small and the large card side by side for Refresh to fill.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class MonthlyCardTab
{
    MonthlyCardSlot SmallCard = null!;
    MonthlyCardSlot LargeCard = null!;

    protected override Node Layout() =>
        Ui.Row(Ui.View(out SmallCard).Width(0f).Grow(), Ui.View(out LargeCard).Width(0f).Grow()).Gap(18f);
}
