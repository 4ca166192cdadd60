/*
 * Lays out the dialog's reset countdown and its column of floor rows, both filled by Shown at each
 * showing.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupSevenLords
{
    RowList<UISevenLordsFloorComp> content = null!;
    CountTimerComp txtTimeReset = null!;

    protected override Node Layout() =>
        Skin.Untitled(onClose: null, Skin.Countdown(out txtTimeReset), Ui.Column().Gap(14f).Rows(out content))
            .Name("PopupSevenLords");
}
