/*
 * Lays out a dialog holding three columns of gem cards, which Refresh fills.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class PopupGem
{
    RowList<GemDealSlot> slotContainer = null!;

    protected override Node Layout() => Skin.Untitled(onClose: null, Ui.Grid(3).Gap(18f).Rows(out slotContainer));
}
