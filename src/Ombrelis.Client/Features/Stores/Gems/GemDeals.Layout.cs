/*
 * Lays out a VIP label with a red dot above a scrolling grid of gem cards. Refresh fills the grid
 * and RenderNotifyVip switches the dot.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class GemDeals
{
    RowList<GemDealSlot> SlotContainer = null!;
    SceneObject NotifyVip = null!;

    /// <summary>
    /// Peeks is given 518, the 500 height of a GemDealSlot plus the grid's gap of 18, so it has to
    /// follow either number.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(Ui.Spacer(), Skin.Label("UI_VIP_PRIVILEGES"), Ui.Stack(Skin.RedDot(out NotifyVip)).Size(52f))
                    .Gap(4f)
                    .Padding(24f, 0f)
                    .Height(96f),
                Ui.Scroll(Ui.Grid(3).Gap(18f).Padding(16f, 70f).Rows(out SlotContainer)).Grow().Peeks(500f + 18f, 70f)
            )
            .Gap(12f);
}
