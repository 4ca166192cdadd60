/*
 * Builds the dialog as a backdrop with a centred panel over it, holding a heading, a scrolling
 * list and the collect-all button. Layout fills the four fields through its out arguments, so it
 * has to run before anything loads milestones into the dialog.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UILeaderboardProgress
{
    ScrollView scrollRect = null!;
    /// <summary>
    /// Starts with no rows; Init fills it, and scrollRect is the view that scrolls over it.
    /// </summary>
    RowList<UIProgressionComp> content = null!;
    Button btn_collect_all = null!;
    Text txt_buttonClaimAll = null!;

    /// <summary>
    /// The backdrop and the close button share one handler, so a tap on either hides the dialog.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Backdrop(Close),
                Ui.Column(
                        Ui.Row(Skin.Heading("UI_HOF_REWARDS").Grow(), Skin.CloseButton(Close)).Gap(Skin.Gap),
                        // Four milestones and half the fifth.
                        Skin.Well(Ui.Scroll(Ui.Column().Gap(14f).Rows(out content)).Bind(out scrollRect).Height(1250f))
                            .Padding(16f),
                        Ui.Stack(Ui.Plate(Plates.Gold), Skin.Label(out txt_buttonClaimAll))
                            .Name("btn_collect_all")
                            .Size(440f, 120f)
                            .OnClick(OnClaimAllClicked)
                            .Bind(out btn_collect_all)
                    )
                    .Name("Panel")
                    .Background(Plates.Panel)
                    .Padding(new(36f, 40f, 36f, 40f))
                    .Gap(26f)
                    .Align(Anchor.Center)
                    .Width(Skin.DialogWidth + 60f)
                    .At(Anchor.Center)
            )
            .Name("UILeaderboardProgress");
}
