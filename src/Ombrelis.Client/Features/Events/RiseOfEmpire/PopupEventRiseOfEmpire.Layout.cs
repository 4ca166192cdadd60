/*
 * Lays out the empire event: the deadline, a scrolled list of milestones and, in the same stack, a
 * hidden panel with three ways to find more heroes. Setup fills the list and hides the panel again
 * on each showing, and the find-more button turns it on.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupEventRiseOfEmpire
{
    /// <summary>
    /// Written only by UpdateTimeRemaining; DeadlineText makes it empty once less than one second
    /// is left.
    /// </summary>
    Text txtExpireIn = null!;
    RowList<UIRiseOfEmpireComp> pnlContent = null!;
    /// <summary>
    /// A click on the shade and the inner dialog's close both switch off this panel alone, so the
    /// event dialog stays open beneath it.
    /// </summary>
    SceneObject pnlFindMore = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Skin.Untitled(
                onClose: null,
                Ui.Row(Skin.Label(out txtExpireIn)).Align(Anchor.Center),
                // Two milestones and half the third.
                Ui.Scroll(Ui.Column().Gap(14f).Rows(out pnlContent, Ui.View<UIRiseOfEmpireComp>())).Height(790f),
                Skin.SecondaryButton("btn_find_more", "UI_ROE_FIND_MORE", OnClickedFindMore)
            ),
            Ui.Stack(
                    Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(() => pnlFindMore.SetActive(false)),
                    Skin.Dialog(
                            "UI_ROE_FIND_MORE",
                            () => pnlFindMore.SetActive(false),
                            Ui.View<UIRiseOfEmpireFindMoreComp>()
                                .Set<UIRiseOfEmpireFindMoreComp>(panel => panel.type = FindMoreType.SUMMON),
                            Ui.View<UIRiseOfEmpireFindMoreComp>()
                                .Set<UIRiseOfEmpireFindMoreComp>(panel => panel.type = FindMoreType.STORE),
                            Ui.View<UIRiseOfEmpireFindMoreComp>()
                                .Set<UIRiseOfEmpireFindMoreComp>(panel => panel.type = FindMoreType.ASCEND)
                        )
                        .Width(900f)
                )
                .Stretch(0f)
                .Bind(out pnlFindMore)
                .Hidden()
        );
}
