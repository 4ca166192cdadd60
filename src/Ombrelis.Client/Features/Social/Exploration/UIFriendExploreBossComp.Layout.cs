/*
 * Builds one row of the boss list: portrait, host name with countdown, and challenge button.
 * LoadUI fills it, and HideMe takes the whole row away when the countdown ends.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIFriendExploreBossComp
{
    Image BossAvatar = null!;
    Text Txt_Host_Name = null!;
    CountTimerComp Txt_Duration = null!;
    /// <summary>
    /// Kept so LoadUI can grey the plate once the boss has been challenged. Greying is only a look:
    /// a tap still reaches OnBtnChallengeClicked, which answers with a floating text.
    /// </summary>
    Graphic BtnChallenge = null!;
    Text Txt_BtnChallenge = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Plate(Plates.Well.Round(), Ui.Image(out BossAvatar).Stretch(8f)).Size(150f),
                Ui.Column(
                        Ui.Text(out Txt_Host_Name, Lettering.Label).Align(Anchor.Left).Verbatim(),
                        Skin.Countdown(out Txt_Duration)
                    )
                    .Gap(8f)
                    .Grow(),
                Ui.Plate(Plates.Gold.Round(), Ui.Text(out Txt_BtnChallenge, Lettering.Label).Stretch(10f))
                    .Size(260f, 110f)
                    .Name("btn_boss_challenge")
                    .OnClick(OnBtnChallengeClicked)
                    .Set<Graphic>(plate => BtnChallenge = plate)
            )
            .Gap(18f)
            .Padding(18f)
            .Background(Plates.Card)
            .Name("UIFriendExploreBossComp");
}
