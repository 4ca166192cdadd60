/*
 * Builds the dialog's node tree and binds the widgets that the rest of the class drives. Layout
 * fills the fields through out parameters, so they hold null until it has run and nothing may read
 * them before. The page holds the seven race counters, the two time captions, the exchange list
 * and the two buttons with their red dots. The challenger, exchange and mission views follow it in
 * the same stack and start hidden, to be opened by the challenge, by an exchange row and by the
 * missions button.
 */
using Frameworks.MVC;

namespace Ombrelis.Features.Events;

public sealed partial class PopupEventLostSigils
{
    /// <summary>
    /// One label and one tooltip per race. The Current* setters write the labels and TooltipOf
    /// picks the tooltips, so a new race needs an entry in both places as well as a Counter in
    /// Layout.
    /// </summary>
    Text txtBeast = null!;
    Text txtELf = null!;
    Text txtGoblin = null!;
    Text txtHuman = null!;
    Text txtUndead = null!;
    Text txtGod = null!;
    Text txtDemon = null!;
    UITooltipComponent tooltipBeast = null!;
    UITooltipComponent tooltipElf = null!;
    UITooltipComponent tooltipGoblin = null!;
    UITooltipComponent tooltipHuman = null!;
    UITooltipComponent tooltipUndead = null!;
    UITooltipComponent tooltipGod = null!;
    UITooltipComponent tooltipDemon = null!;
    Text txtEventTime = null!;
    Text txtChallengeTime = null!;
    Text txtChallenge = null!;
    Button btnChallenge = null!;
    /// <summary>
    /// The dot on the challenge button, set in Setup; notiMission is the one on the missions
    /// button, set by UpdateNotiMission.
    /// </summary>
    SceneObject imgNotice = null!;
    MVCSriaScroll mvcSriaScroll = null!;
    public UISigilChallenger uISigilChallenger = null!;
    /// <summary>
    /// Public because the shop rows open and hide it through their parent dialog.
    /// </summary>
    public UISigilExchange uiSigilExchange = null!;
    LostSigilsMissionViewComp missionView = null!;
    SceneObject notiMission = null!;
    SceneObject pnlUIContent = null!;

    SceneObject pnlUIMission => missionView.SceneObject;

    RectTransform content => mvcSriaScroll.Content;

    /// <summary>
    /// The missions button takes a lambda rather than a method group because missionView is bound
    /// further down this same expression and is still null when the button is made. The exchange
    /// view gets this dialog as its parent, without which it counts every race as holding 0 sigils.
    /// The name "lostsigilsexchange" is also the prefix of the notifications OnNotification
    /// matches, so the two must change together.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_LOST_SIGILS",
                    CloseDialog,
                    Ui.Column(
                            Skin.Card(
                                Ui.Column(
                                        Ui.Grid(
                                                4,
                                                Counter(ERace.Beast, out txtBeast, out tooltipBeast),
                                                Counter(ERace.Elf, out txtELf, out tooltipElf),
                                                Counter(ERace.Goblin, out txtGoblin, out tooltipGoblin),
                                                Counter(ERace.Human, out txtHuman, out tooltipHuman),
                                                Counter(ERace.Undead, out txtUndead, out tooltipUndead),
                                                Counter(ERace.Demon, out txtDemon, out tooltipDemon),
                                                Counter(ERace.God, out txtGod, out tooltipGod)
                                            )
                                            .Gap(16f),
                                        Ui.Row(
                                                Skin.Caption(out txtEventTime).Grow(),
                                                Skin.Caption(out txtChallengeTime)
                                            )
                                            .Gap(16f)
                                    )
                                    .Gap(14f)
                                    .Grow()
                            ),
                            Skin.RecyclingList(out mvcSriaScroll, "lostsigilsexchange", Ui.View<UILostSigilComp>())
                                .Height(1160f)
                        )
                        .Gap(20f)
                        .Bind(out pnlUIContent),
                    Ui.Row(
                            Ui.Stack(
                                    Skin.SecondaryButton(
                                            "btn_mission_pass",
                                            "UI_LOSTSIGILS_MISSIONS",
                                            () => missionView.OnShowClicked()
                                        )
                                        .Height(130f),
                                    Skin.RedDot(out notiMission).At(Anchor.TopRight, -10f, -10f)
                                )
                                .Width(300f),
                            Ui.Stack(
                                    Skin.Button(
                                            "btn_challenge",
                                            Plates.Gold,
                                            OnClickedChallenge,
                                            Skin.Label(out txtChallenge)
                                        )
                                        .Bind(out btnChallenge)
                                        .Height(130f),
                                    Skin.RedDot(out imgNotice).At(Anchor.TopRight, -10f, -10f)
                                )
                                .Grow()
                        )
                        .Gap(16f)
                ),
                Ui.View(out uISigilChallenger).Hidden(),
                Ui.View(out uiSigilExchange).Set<UISigilExchange>(popup => popup.parent = this).Hidden(),
                Ui.View(out missionView).Stretch(0f).Hidden()
            )
            .Name("PopupEventLostSigils");

    /// <summary>
    /// Hands the label and the tooltip back to the caller's fields, so the race and both out
    /// arguments of a call must belong together. ERace.Beast gives a node named "sigil_Beast".
    /// </summary>
    static Node Counter(ERace race, out Text count, out UITooltipComponent tooltip) =>
        Ui.Row(
                Ui.Image(SpriteResource.Instance.GetItemSigilFrame(race, noFrame: true)).Size(72f).Tooltip(out tooltip),
                Ui.Text(out count, Lettering.Label).Width(120f).Align(Anchor.Left)
            )
            .Gap(8f)
            .Name("sigil_" + race);
}
