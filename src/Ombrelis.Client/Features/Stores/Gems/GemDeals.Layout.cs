namespace Ombrelis.Features.Stores;

public sealed partial class GemDeals
{
    RowList<GemDealSlot> SlotContainer = null!;
    SceneObject NotifyVip = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Scroll(Ui.Grid(3).Gap(18f).Padding(16f, 70f).Rows(out SlotContainer)).Grow().Peeks(500f + 18f, 70f),
            Skin.RedDot(out NotifyVip)
        );
}
