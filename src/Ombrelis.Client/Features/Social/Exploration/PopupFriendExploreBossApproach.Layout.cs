/*
 * Builds the boss notice: the picture, a description, a countdown and one button leading to the
 * fight. Building it assigns Txt_Expired, which Shown then starts, so the layout has to exist
 * before Shown runs.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupFriendExploreBossApproach
{
    CountTimerComp Txt_Expired = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_EXPLORE_BOSS_APPROACH",
                CloseDialog,
                Ui.Stack(Ui.Image(Skin.Glyph("rays")).Size(520f).Alpha(0.35f), Skin.Icon("broken_sword", 260f))
                    .Height(440f),
                Skin.Paper(Skin.Body("UI_EXPLORE_BOSS_APPROACH_DESC")),
                Skin.Countdown(out Txt_Expired),
                Skin.PrimaryButton("btn_approach_challenge", "UI_CHALLENGE", OnClickedChallenge)
            )
            .Name("PopupFriendExploreBossApproach");
}
