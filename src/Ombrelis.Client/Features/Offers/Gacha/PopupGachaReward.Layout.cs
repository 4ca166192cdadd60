/*
 * Lays out the prize popup as one column of reward rows that Refresh fills.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class PopupGachaReward
{
    RowList<GachaGridItemContentReward> grid = null!;

    protected override Node Layout() => Ui.Column().Gap(14f).Rows(out grid);
}
