/*
 * Lays out the score panel, whose row of stars stays empty until Show first calls EnsureStars. The
 * confirm button sends the score held by the panel, not one read from the stars.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIRateHeroScore
{
    const int Stars = 5;

    SceneObject pnlScore = null!;
    RowList<RateHeroScoreComp> pnlScoreButtons = null!;
    Text txtPoint = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Backdrop(Hide),
                Ui.Plate(Plates.Shade).Stretch(-40f).PassThrough(),
                Skin.Paper(
                        Skin.Heading("UI_RH_SCORE_TITLE").Tint(Palette.PaperText),
                        Ui.Row().Gap(6f).Rows(out pnlScoreButtons, Ui.View<RateHeroScoreComp>()),
                        Ui.Text(out txtPoint, Lettering.Heading).Tint(Palette.PaperText),
                        Skin.Buttons(
                            Skin.SecondaryButton("btn_cancel_score", "UI_CANCEL", Hide),
                            Skin.PrimaryButton("btn_send_score", "UI_CONFIRM", OnClickedScore)
                        )
                    )
                    .Width(900f)
                    .Hug()
            )
            .Name("pnlScoreHero")
            .Bind(out pnlScore)
            .Hidden();

    /// <summary>
    /// Makes the stars on the first Show and keeps them for later ones. They get the scores 1 to 5
    /// in row order, and Show must call this before it lights one.
    /// </summary>
    void EnsureStars()
    {
        if (pnlScoreButtons.Count == 0)
            pnlScoreButtons.Show(Enumerable.Range(1, Stars), (button, score) => button.myScore = score);
    }
}
