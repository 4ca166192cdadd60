/*
 * Lays out the review panel: a backdrop and a cancel button that both hide it, and a multiline
 * input whose length is capped before OnConfirmClicked reads it.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIRateHeroReview
{
    /// <summary>The server's own limit, so that nothing typed is refused for its length.</summary>
    public const int LongestReview = 200;

    /// <summary>
    /// The root node that Show and Hide switch; the view around it is left as it is.
    /// </summary>
    SceneObject pnlReview = null!;
    /// <summary>
    /// Show empties it, so a draft that was cancelled does not come back.
    /// </summary>
    TextInput inputField = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Backdrop(Hide),
                Ui.Plate(Plates.Shade).Stretch(-40f).PassThrough(),
                Skin.Paper(
                        Skin.Heading("UI_RH_REVIEW_TITLE").Tint(Palette.PaperText),
                        Skin.Input(out inputField, "UI_RH_REVIEW_HINT", TextInputKind.Multiline, LongestReview)
                            .Height(300f),
                        Skin.Buttons(
                            Skin.SecondaryButton("btn_cancel_review", "UI_CANCEL", Hide),
                            Skin.PrimaryButton("btn_send_review", "UI_SEND", OnConfirmClicked)
                        )
                    )
                    .Width(900f)
                    .Hug()
            )
            .Name("pnlReviewHero")
            .Bind(out pnlReview)
            .Hidden();
}
