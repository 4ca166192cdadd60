/*
 * Lays out the challenge page from top to bottom: the countdown with its refresh button, the
 * difficulty tabs and the scrolling list of challenges.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupDailyChallenge
{
    CountTimerComp timerRefresh = null!;
    RowList<UIDailyChallengeComp> pnlContent = null!;

    /// <summary>
    /// Only the timer on the caption is kept, as Shown starts it and nothing here writes the text.
    /// The list is declared without rows; Fill supplies them.
    /// </summary>
    protected override Node Layout() =>
        Skin.Page(
                CloseDialog,
                Ui.Column(
                        Ui.Row(
                                Skin.Caption(out _).With(out timerRefresh).Grow(),
                                Skin.IconButton("btn_daily_challenge_refresh", "refresh", OnClickedRefresh)
                            )
                            .Gap(16f),
                        Skin.Tabs(
                            OnDifficultyClicked,
                            "UI_DAILY_CHALLENGE_NORMAL",
                            "UI_DAILY_CHALLENGE_HARD",
                            "UI_DAILY_CHALLENGE_NIGHTMARE"
                        ),
                        Ui.Scroll(Ui.Column().Gap(18f).Padding(8f).Rows(out pnlContent)).Grow()
                    )
                    .Gap(16f)
            )
            .Name("PopupDailyChallenge");
}
