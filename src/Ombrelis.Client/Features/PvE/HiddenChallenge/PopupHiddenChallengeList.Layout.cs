/*
 * Builds the map list page: a scrolling column whose rows Shown fills, a footer, and a red dot for
 * the pet event that starts hidden.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupHiddenChallengeList
{
    RowList<HiddenChallengeMapRow> rows = null!;
    SceneObject notiEventPet = null!;
    UIFooterAdvanture footer = null!;

    public override void Init()
    {
        base.Init();
        // The footer must already be bound by Layout when this runs.
        footer.currentPopup = this;
    }

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    OnClickedBack,
                    Ui.Scroll(Ui.Column().Gap(24f).Padding(6f).Rows(out rows, Ui.View<HiddenChallengeMapRow>())),
                    Ui.View(out footer)
                ),
                Skin.RedDot(out notiEventPet).At(Anchor.TopRight, -40f, -40f).Hidden()
            )
            .Name("PopupHiddenChallengeList");
}
