/*
 * Lays out the trial's page: a countdown caption over a scroll of floor rows, both empty until
 * Shown starts the countdown and fills the rows.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupArenaTrial
{
    RowList<UIArenaTrialFloorComp> floorContent = null!;
    CountTimerComp timeEnd = null!;
    ScrollView scrollRect = null!;

    protected override Node Layout() =>
        Skin.Page(
            CloseDialog,
            Ui.Column(
                    Skin.Caption(out _).With(out timeEnd),
                    Ui.Scroll(out scrollRect, Ui.Column().Gap(18f).Padding(8f).Rows(out floorContent)).Grow()
                )
                .Gap(14f)
        );
}
