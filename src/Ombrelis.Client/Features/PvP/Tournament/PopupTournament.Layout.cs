/*
 * Lays out the tournament screen and binds the controls that its logic fills. The page holds the
 * league header, the tickets and season countdown, the board, the player's own row and the
 * buttons. Seven panels are stacked after the page, each hidden until a handler activates it.
 * Layout sets the fields through out parameters, so they are usable only once it has run.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class PopupTournament : IBuiltInParts
{
    /// <summary>
    /// Two sources draw into these rows: ShowBoard with the leaderboard, and LoadListChallengerUI
    /// with the opponents to fight. RefreshListOpponent also empties them when the player stands on
    /// the highest step.
    /// </summary>
    public RowList<UITournamentPlayerComp> content = null!;
    /// <summary>
    /// The column of buttons at the foot of the page, whose layout Shown rebuilds. Not to be
    /// confused with pnlSelectOpponent, the panel that the challenge button opens.
    /// </summary>
    public SceneObject pnlSelectOpp = null!;
    /// <summary>
    /// Kept as a field because Shown has it load the formation on every opening, even while its
    /// panel is hidden.
    /// </summary>
    public UITournamentFormation uiDefenseTeam = null!;
    public SceneObject pnlBuyTicket = null!;
    public SceneObject pnlSelectOpponent = null!;
    /// <summary>
    /// The red dot on the ticket counter. Shown sets it from the ad notification check, and a
    /// successful ad reward hides it.
    /// </summary>
    public SceneObject notiFreeTicket = null!;
    /// <summary>
    /// The whole panel with its backdrop and not only the log view, so activating it covers the
    /// page.
    /// </summary>
    public SceneObject battleLogComp = null!;
    public CountTimerComp txtSeasonReset = null!;
    /// <summary>
    /// Handed to the season countdown together with txtSeasonReset and blanked just before, so no
    /// old text stays.
    /// </summary>
    public Text txtTime = null!;
    public Text txtGlaCoinOwned = null!;
    public Text txtTicketOwned = null!;
    public Text txtGladiatorCoinPerHour = null!;
    /// <summary>
    /// Reads as coins waiting over the cap, such as 350/10000, and stands on the claim button.
    /// </summary>
    public Text txtCumGladiatorCoin = null!;
    public Text txtLeague = null!;
    public Text txtPowerTournament = null!;
    public Text txtTournamentPoint = null!;
    public Text txtDailyChallenge = null!;
    public Image img_league = null!;
    /// <summary>
    /// The player's own row below the board. It offers no fight, since its player is the one
    /// looking at it. It stays hidden until the player's place is known, either from the board or
    /// from a separate position request.
    /// </summary>
    public UITournamentPlayerComp myTournamentRank = null!;
    /// <summary>
    /// Kept as a field because OnClickedFindChallenger must call its Setup after opening the panel.
    /// </summary>
    public UITournamentChallenger challenger = null!;

    /// <summary>The coin chest, which glows while more than a thousand coins wait.</summary>
    public Animator chestAnimator = null!;
    /// <summary>
    /// These four have no other state than active or not; the click handlers of the page activate
    /// them.
    /// </summary>
    SceneObject defencePanel = null!;
    SceneObject rewardPanel = null!;
    SceneObject championPanel = null!;
    SceneObject challengerPanel = null!;

    /// <summary>
    /// The panels come after the page in the outer stack so that they lie over it, and each brings
    /// its own backdrop. The board sits in a scroll of fixed height, which leaves room for the own
    /// row and the buttons however many rows are drawn.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_TOURNAMENT",
                    OnClickedBack,
                    Ui.Column(
                            Header(),
                            Ui.Row(
                                    Ui.Stack(
                                            Ui.Row(
                                                    Ui.Image("Sprites/Items/icon_ticket_tournament").Size(64f),
                                                    Ui.Text(out txtTicketOwned, Lettering.Label),
                                                    Skin.IconButton("btn_buy_ticket", "plus", OnClickBuyTicket)
                                                )
                                                .Gap(8f),
                                            Skin.RedDot(out notiFreeTicket)
                                        )
                                        .Hug(),
                                    Ui.Spacer(),
                                    Ui.Column(
                                        Skin.Countdown(out txtSeasonReset),
                                        Ui.Text(out txtTime, Lettering.Small).Tint(Palette.Muted)
                                    )
                                )
                                .Gap(24f),
                            Ui.Text(out txtDailyChallenge, Lettering.Small).Hidden(),
                            Ui.Scroll(Ui.Column().Gap(10f).Rows(out content).Name("board")).Height(535f),
                            Ui.View(out myTournamentRank)
                                .Set<UITournamentPlayerComp>(own => own.offersFight = false)
                                .Name("own_row")
                                .Hidden(),
                            Ui.Column(
                                    Ui.Row(
                                            Skin.SecondaryButton(
                                                "btn_defence",
                                                "UI_DEFENSE_FORMATION",
                                                OnClickedFormation
                                            ),
                                            Skin.SecondaryButton("btn_battle_log", "UI_BATTLE_LOG", OnClickedBattleLog)
                                        )
                                        .Gap(20f),
                                    Ui.Row(
                                            Skin.SecondaryButton(
                                                "btn_leagues",
                                                "UI_TOURNAMENT_LEAGUES",
                                                OnClickedRewards
                                            ),
                                            Skin.SecondaryButton(
                                                "btn_champions",
                                                "UI_CHAMPION_BOARD",
                                                OnClickedChampions
                                            ),
                                            Skin.SecondaryButton(
                                                "btn_leaderboard",
                                                "UI_LEADERBOARD",
                                                OnClickedLeaderboard
                                            )
                                        )
                                        .Gap(20f),
                                    Skin.PrimaryButton("btn_challenge", "UI_TOURNAMENT_CHALLENGE", OnClickedChallenge)
                                )
                                .Gap(14f)
                                .Bind(out pnlSelectOpp)
                        )
                        .Gap(12f)
                ),
                Panel(Ui.View<UITournamentListOpponent>().Name("challenge_list"), out pnlSelectOpponent),
                Panel(Ui.View<UITournamentBuyTicket>().Name("buy_ticket"), out pnlBuyTicket),
                Panel(Ui.View(out uiDefenseTeam).Name("defence"), out defencePanel),
                Panel(Ui.View<UITournamentBattleLog>().Name("battle_log"), out battleLogComp),
                Panel(Ui.View<UITournamentReward>().Name("leagues"), out rewardPanel),
                Panel(Ui.View<UITournamentChallengerLeaderboard>().Name("champions"), out championPanel),
                Panel(Ui.View(out challenger).Name("challenger"), out challengerPanel)
            )
            .Name("PopupTournament");

    /// <summary>
    /// Yields one view of each type that Layout puts in a panel, seven in both places. The two
    /// lists are written out separately, so a panel added to or removed from one needs the same
    /// change in the other.
    /// </summary>
    public IEnumerable<Node> Parts()
    {
        yield return Ui.View<UITournamentListOpponent>();
        yield return Ui.View<UITournamentBuyTicket>();
        yield return Ui.View<UITournamentFormation>();
        yield return Ui.View<UITournamentBattleLog>();
        yield return Ui.View<UITournamentReward>();
        yield return Ui.View<UITournamentChallengerLeaderboard>();
        yield return Ui.View<UITournamentChallenger>();
    }

    /// <summary>
    /// Binds the outer stack, not the inner view, so that one SetActive shows or hides the backdrop
    /// and the content together. Every panel starts hidden.
    /// </summary>
    static Node Panel(Node inner, out SceneObject panel) =>
        Ui.Stack(Skin.Backdrop(null), inner).Bind(out panel).Hidden();

    /// <summary>
    /// Binds the league's picture, title, points and power, which LoadPlayerData fills, and the
    /// coin figures, which Shown fills. The rays named glow start hidden inside the claim button.
    /// The chest's animator sits on the stack that holds them, and its graph is loaded from
    /// resources; ShowWaiting sets the flag that drives it.
    /// </summary>
    Node Header() =>
        Skin.Card(
            Ui.Row(
                    Ui.Image(out img_league).Size(170f),
                    Ui.Column(
                            Ui.Text(out txtLeague, Lettering.Heading).Align(Anchor.Left).NoWrap(),
                            Ui.Row(Skin.Icon("trophy", 44f), Ui.Text(out txtTournamentPoint, Lettering.Label)).Gap(8f),
                            Ui.Row(Skin.Icon("sword", 40f), Ui.Text(out txtPowerTournament, Lettering.Label)).Gap(8f)
                        )
                        .Gap(6f)
                        .Grow(),
                    Ui.Column(
                            Ui.Row(
                                    Ui.Image("Sprites/Currencies/img_gladiator_coin").Size(52f),
                                    Ui.Text(out txtGlaCoinOwned, Lettering.Label)
                                )
                                .Gap(8f),
                            Ui.Text(out txtGladiatorCoinPerHour, Lettering.Small).Tint(Palette.Gold),
                            Skin.Button(
                                    "btn_claim_coins",
                                    Plates.Blue,
                                    OnClickedClaimGladiatorCoin,
                                    Ui.Stack(
                                            Skin.Rays().Size(150f).Name("glow").Hidden(),
                                            Ui.Row(
                                                    Ui.Image("Sprites/Kit/kit_chest").Size(64f),
                                                    Ui.Text(out txtCumGladiatorCoin, Lettering.Small).NoWrap()
                                                )
                                                .Gap(6f)
                                        )
                                        .With(
                                            out chestAnimator,
                                            graph =>
                                                graph.Graph = Resources.Load<AnimatorGraph>(
                                                    "Interface/Motions/TournamentChest"
                                                )
                                        )
                                )
                                .Width(300f)
                                .Height(100f)
                        )
                        .Gap(6f)
                )
                .Gap(20f)
        );
}
