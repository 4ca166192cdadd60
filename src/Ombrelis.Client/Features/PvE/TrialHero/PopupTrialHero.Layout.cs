/*
 * Builds the trial dialog from top to bottom: the stage with portrait, arrows and tooltips, then
 * the names and icons, the time left and the claim button. Layout only creates the controls and
 * ties their taps to handlers; SetUpDataTrialHero fills them for the hero on show. The arrows and
 * both tooltips start hidden until the code asks for them.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupTrialHero
{
    CountTimerComp Txt_Expire_Time = null!;
    Text Txt_Title_Hero = null!;
    Text Txt_Hero_Name = null!;
    Button Btn_Claim = null!;
    /// <summary>
    /// Kept apart from the button because its words change with each hero, between the offer and
    /// the claimed state.
    /// </summary>
    Text Txt_Btn_Claim = null!;
    Image imgPortrait = null!;
    Image img_class = null!;
    Image img_race = null!;
    /// <summary>
    /// Both tooltips sit at the same spot at the bottom of the stage, so ToggleTooltip never leaves
    /// the two open together.
    /// </summary>
    SceneObject pnl_tooltip_class = null!;
    SceneObject pnl_tooltip_race = null!;
    Text txtClassTooltip = null!;
    Text txtRaceTooltip = null!;
    /// <summary>
    /// Holds both arrows, so one switch hides them when there is no second hero to swipe to.
    /// </summary>
    SceneObject pnlSwipeHero = null!;

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Ui.Stack(
                    Ui.Plate(Plates.Well.Round()),
                    Skin.Rays().Size(900f).Alpha(0.4f).PassThrough(),
                    Ui.Image(out imgPortrait).Size(560f),
                    Ui.Row(
                            Skin.IconButton("btn_trial_previous", "previous", () => OnSwipe(-1)),
                            Ui.Spacer(),
                            Skin.IconButton("btn_trial_next", "next", () => OnSwipe(1))
                        )
                        .Padding(16f, 0f)
                        .Bind(out pnlSwipeHero)
                        .Hidden(),
                    Skin.Bubble(Ui.Text(out txtClassTooltip, Lettering.Small).Width(620f))
                        .At(Anchor.Bottom, 0f, 20f)
                        .Bind(out pnl_tooltip_class)
                        .Hidden(),
                    Skin.Bubble(Ui.Text(out txtRaceTooltip, Lettering.Small))
                        .At(Anchor.Bottom, 0f, 20f)
                        .Bind(out pnl_tooltip_race)
                        .Hidden()
                )
                .Height(600f),
            Ui.Column(
                    Ui.Text(out Txt_Hero_Name, Lettering.Title).NoWrap(),
                    Ui.Text(out Txt_Title_Hero, Lettering.Label).Tint(Palette.Muted),
                    Ui.Row(
                            Ui.Image(out img_race).Size(96f).Name("img_race").OnClick(OnRaceClicked),
                            Ui.Image(out img_class).Size(96f).Name("img_class").OnClick(OnClassClicked)
                        )
                        .Gap(16f)
                        .Align(Anchor.Center)
                )
                .Gap(8f)
                .Align(Anchor.Center),
            Skin.Caption(out _).With(out Txt_Expire_Time),
            Skin.Button("btn_trial_claim", Plates.Gold, OnClickedClaimHero, Skin.Label(out Txt_Btn_Claim))
                .Bind(out Btn_Claim)
        );
}
