/*
 * Lays out the betting on one match: a countdown, a card, rate and bet button for either
 * contestant, and a stake dialog that lies over them and starts hidden. A bet button passes its
 * side to OnClickedBet, and a stake button passes its type to SendRequestBet. Side and Stake build
 * these parts, with the side number also serving as the index into the arrays.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIGrandTournamentBattleWager
{
    public UIGrandTournamentPlayerComp player1 = null!;
    public UIGrandTournamentPlayerComp player2 = null!;
    /// <summary>
    /// Indexed by side, 0 for player1 and 1 for player2, as are listBetGO and betWords.
    /// </summary>
    public readonly SceneObject[] listButtonsBet = new SceneObject[2];
    /// <summary>
    /// The thumb-up marks on the cards, hidden at first.
    /// </summary>
    public readonly SceneObject[] listBetGO = new SceneObject[2];
    public Text txtRate1 = null!;
    public Text txtRate2 = null!;
    /// <summary>
    /// Bound to the backdrop and the stake card together, so one switch shows or hides the whole
    /// dialog.
    /// </summary>
    public SceneObject confirmBetGO = null!;
    public Text txtConfirmBetMsg = null!;
    public Text txtCurrencyOwned = null!;
    public CountTimerComp timeBetRemaining = null!;
    readonly Text[] betWords = new Text[2];
    SceneObject btnConfirmBet100 = null!;
    SceneObject btnConfirmBet200 = null!;
    SceneObject btnConfirmBet300 = null!;

    /// <summary>
    /// The stake dialog comes second in the stack because it must lie over the cards. A tap on its
    /// backdrop calls OnClickedCloseStake.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Column(
                        Skin.Countdown(out timeBetRemaining),
                        Ui.Row(
                                Side(0, out player1, out txtRate1),
                                Ui.Term("UI_VS", Lettering.Title).Tint(Palette.Gold),
                                Side(1, out player2, out txtRate2)
                            )
                            .Gap(30f)
                    )
                    .Gap(24f),
                Ui.Stack(
                        Skin.Backdrop(OnClickedCloseStake),
                        Skin.Card(
                            Ui.Column(
                                    Ui.Text(out txtConfirmBetMsg, Lettering.Label),
                                    Ui.Row(
                                            Ui.Image("Sprites/Currencies/icon_gem").Size(56f),
                                            Ui.Text(out txtCurrencyOwned, Lettering.Label)
                                        )
                                        .Gap(10f),
                                    Ui.Column(
                                            Stake("btn_bet_100", "UI_BET_100", 0).Bind(out btnConfirmBet100),
                                            Stake("btn_bet_200", "UI_BET_200", 1).Bind(out btnConfirmBet200),
                                            Stake("btn_bet_300", "UI_BET_300", 2).Bind(out btnConfirmBet300)
                                        )
                                        .Gap(14f)
                                )
                                .Gap(20f)
                                .Padding(30f)
                        )
                    )
                    .Bind(out confirmBetGO)
                    .Hidden()
            )
            .Name("UIGrandTournamentBattleWager");

    /// <summary>
    /// Must be called once with 0 and once with 1: each call fills one slot of the three arrays,
    /// and a slot left out would stay null. The lambda keeps its own side, so both buttons can
    /// share OnClickedBet.
    /// </summary>
    Node Side(int side, out UIGrandTournamentPlayerComp card, out Text rate) =>
        Ui.Column(
                Ui.Stack(
                    Ui.View(out card),
                    Skin.Icon("thumb_up", 70f).At(Anchor.TopLeft, -10f, -10f).Bind(out listBetGO[side]).Hidden()
                ),
                Ui.Text(out rate, Lettering.Small).Tint(Palette.Gold),
                Skin.Button(
                        side == 0 ? "btn_bet_p1" : "btn_bet_p2",
                        Plates.Gold,
                        () => OnClickedBet(side),
                        Ui.Text(out betWords[side], Lettering.Label).Name("txt_wager")
                    )
                    .Bind(out listButtonsBet[side])
            )
            .Gap(12f);

    /// <summary>
    /// The type is the position of the stake, 0 to 2, and not an amount: the button named
    /// btn_bet_300 sends 2.
    /// </summary>
    Node Stake(string name, string term, int type) => Skin.SecondaryButton(name, term, () => SendRequestBet(type));
}
