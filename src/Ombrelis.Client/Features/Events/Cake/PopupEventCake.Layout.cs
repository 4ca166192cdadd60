/*
 * Lays out the cake challenge: the four fragment counts beside the baked cake and its button, the
 * two clocks, the scrolling shop, and the challenge button below. Layout fills the fields through
 * out parameters, and the rest of the class writes to them, so they can't be used before it has
 * run. The challenger panel and the quantity picker are built once with the page and start hidden,
 * to be switched on when needed.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupEventCake
{
    /// <summary>
    /// The counts follow the fragment kinds in order: kind 0 writes to txtCake1 and kind 3 to
    /// txtCake4.
    /// </summary>
    Text txtCake1 = null!;
    Text txtCake2 = null!;
    Text txtCake3 = null!;
    Text txtCake4 = null!;
    /// <summary>
    /// These two captions, the challenge label and its button are handed to ChallengeClock, which
    /// writes their text and greys the button.
    /// </summary>
    Text txtEventTime = null!;
    Text txtChallengeTime = null!;
    Text txtChallenge = null!;
    Button btnChallenge = null!;
    SceneObject imgNotice = null!;
    Image imgCakeCombine = null!;
    SceneObject imgNoticeCombine = null!;
    /// <summary>
    /// Init gives both the same sprite, so what tells a cake that can't be baked from one that can
    /// is the image's Grey flag.
    /// </summary>
    Sprite? sprCakeShadow;
    Sprite? sprCakeHighlight;
    /// <summary>
    /// Holds one row per offer; LoadExchange fills it and then reorders the rows' scene objects.
    /// </summary>
    RowList<UIEventCakeComp> exchangeRows = null!;
    /// <summary>
    /// Init also puts this panel in the static search, which outlives the dialog.
    /// </summary>
    public UICakeChallenger uICakeChallenger = null!;
    public UICakeExchange uiCakeExchange = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_CAKE_CHALLENGE",
                    CloseDialog,
                    Ui.Column(
                            Skin.Card(
                                Ui.Column(
                                        Ui.Row(
                                                Ui.Grid(
                                                        2,
                                                        Fragment(0, out txtCake1),
                                                        Fragment(1, out txtCake2),
                                                        Fragment(2, out txtCake3),
                                                        Fragment(3, out txtCake4)
                                                    )
                                                    .Gap(16f)
                                                    .Grow(),
                                                Ui.Column(
                                                        Ui.Image(out imgCakeCombine).Size(180f),
                                                        Ui.Stack(
                                                            Skin.SecondaryButton(
                                                                    "btn_combine_cake",
                                                                    "UI_CAKE_COMBINE",
                                                                    OnClickedCombineCake
                                                                )
                                                                .Width(260f),
                                                            Skin.RedDot(out imgNoticeCombine)
                                                        )
                                                    )
                                                    .Gap(10f)
                                            )
                                            .Gap(20f),
                                        Ui.Row(
                                                Skin.Caption(out txtEventTime).Grow(),
                                                Skin.Caption(out txtChallengeTime)
                                            )
                                            .Gap(16f)
                                    )
                                    .Gap(14f)
                                    .Grow()
                            ),
                            Ui.Scroll(Ui.Column().Gap(14f).Rows(out exchangeRows, Ui.View<UIEventCakeComp>())).Grow()
                        )
                        .Gap(20f),
                    Ui.Stack(
                        Skin.Button("btn_challenge", Plates.Gold, OnClickedChallenge, Skin.Label(out txtChallenge))
                            .Bind(out btnChallenge)
                            .Height(130f),
                        Skin.RedDot(out imgNotice).At(Anchor.TopRight, -10f, -10f)
                    )
                ),
                Ui.View(out uICakeChallenger).Hidden(),
                Ui.View(out uiCakeExchange).Hidden()
            )
            .Name("PopupEventCake");

    /// <summary>
    /// Kind counts from 0 and picks the sprite, while the node's name counts from 1: kind 2 becomes
    /// cake_3.
    /// </summary>
    static Node Fragment(int kind, out Text count) =>
        Ui.Row(
                Ui.Image(SpriteResource.Instance.GetItemCakeFrame(kind, noFrame: true)).Size(80f),
                Ui.Text(out count, Lettering.Label).Align(Anchor.Left).Grow()
            )
            .Gap(10f)
            .Name($"cake_{kind + 1}");
}
