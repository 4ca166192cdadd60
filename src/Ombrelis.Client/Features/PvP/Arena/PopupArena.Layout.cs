/*
 * Builds the arena screen and holds the references that the other half of the class fills. The
 * page has the season header, the own card, the challengers, the weekly quests and the buttons.
 * The battle log, rewards, ticket shop and leaderboard are separate panels over the page that
 * start hidden, and their click handlers only switch them on. Nearly all the fields are assigned
 * by Layout through out parameters and Bind, so nothing may touch them before it has run.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class PopupArena
{
    /// <summary>
    /// Stays hidden until the server has answered with the player's rank, so the card never appears
    /// without a place.
    /// </summary>
    public UIArenaPlayerComp playerRankPref = null!;
    /// <summary>
    /// Holds only the challengers now on offer; the rest wait in poolPlayers.
    /// </summary>
    public RowList<UIArenaPlayerComp> content = null!;
    public CountTimerComp txtSeasonReset = null!;

    /// <summary>The season countdown's own label, which says so while a season resets.</summary>
    public Text txtTime => txtSeasonReset.txtTime;

    /// <summary>
    /// Shows a shortened amount through ShowGems, whereas the ticket count beside it is written in
    /// full.
    /// </summary>
    public Text txtGemOwned = null!;
    public Text txtArenaTicketOwned = null!;
    /// <summary>
    /// Red dot for a defeat not yet seen; OnClickedBattleLog clears it.
    /// </summary>
    public SceneObject notiBattleLogGO = null!;
    /// <summary>
    /// Red dot for a free ticket from an ad; it goes out on the OnAdsRewardSuccess message.
    /// </summary>
    public SceneObject notiFreeAdsTicket = null!;
    public SceneObject battleLogComp = null!;
    public SceneObject rewardComp = null!;
    public SceneObject buyTicketComp = null!;
    public SceneObject pnl_leaderboard = null!;
    /// <summary>
    /// The rows are built with the Rewards look because ShowLeaderboard adds each place's prizes to
    /// their strips.
    /// </summary>
    public RowList<UILeaderboardComp> content_list = null!;
    /// <summary>
    /// The length also decides how many leading entries ShowLeaderboard copies to the podium.
    /// </summary>
    public UILeaderboardComp[] top3 = new UILeaderboardComp[3];
    /// <summary>
    /// The player's own row is outside the scrolled list, so it stays in view, and it is filled
    /// from the client's player data and not from the board's entries.
    /// </summary>
    public UILeaderboardComp me = null!;
    public SceneObject pnlEmpty = null!;
    /// <summary>
    /// This and pnlSelectOpp are bound so that RefreshViews can switch them off and on to force a
    /// new layout.
    /// </summary>
    public SceneObject pnlSeason = null!;
    public SceneObject pnlSelectOpp = null!;
    PopupArenaQuestComp popupArenaQuestComp = null!;

    /// <summary>
    /// The outer stack holds the page first and then the four panels. Each panel hides as a whole,
    /// backdrop included, because Bind and Hidden apply to the stack or panel around its content.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_ARENA",
                    OnClickedBack,
                    Ui.Column(
                            ArenaHeader
                                .Of(
                                    out txtGemOwned,
                                    Ui.Stack(
                                            ArenaHeader.Tickets(
                                                out txtArenaTicketOwned,
                                                Skin.IconButton("btn_buy_ticket", "plus", OnClickedBuyTickets)
                                            ),
                                            Skin.RedDot(out notiFreeAdsTicket)
                                        )
                                        .Hug(),
                                    out txtSeasonReset
                                )
                                .Bind(out pnlSeason),
                            Ui.View(out playerRankPref).Name("own_card").Hidden(),
                            Ui.Scroll(Ui.Column().Gap(12f).Rows(out content).Name("challengers"))
                                .Grow()
                                .Bind(out pnlSelectOpp),
                            Ui.View(out popupArenaQuestComp),
                            Ui.Row(
                                    Ui.Stack(
                                            Skin.SecondaryButton("btn_battle_log", "UI_BATTLE_LOG", OnClickedBattleLog),
                                            Skin.RedDot(out notiBattleLogGO)
                                        )
                                        .Hug(),
                                    Skin.SecondaryButton("btn_rewards", "UI_ARENA_REWARDS", OnClickedRewards),
                                    Skin.SecondaryButton("btn_leaderboard", "UI_LEADERBOARD", OnClickedLeaderboard)
                                )
                                .Gap(20f),
                            Skin.PrimaryButton("btn_defence", "UI_DEFENSE_FORMATION", OnClickedFormation)
                        )
                        .Gap(12f)
                ),
                Ui.Stack(Skin.Backdrop(null), Ui.View<UIArenaBattleLog>().Name("battle_log"))
                    .Bind(out battleLogComp)
                    .Hidden(),
                Ui.Stack(Skin.Backdrop(null), Ui.View<UIArenaReward>().Name("rewards")).Bind(out rewardComp).Hidden(),
                Ui.Stack(Skin.Backdrop(null), Ui.View<UIArenaBuyTicket>().Name("buy_tickets"))
                    .Bind(out buyTicketComp)
                    .Hidden(),
                ArenaPanel
                    .Wide(
                        "UI_LEADERBOARD",
                        OnClickedCloseLeaderboard,
                        Podium.Of(top3, hidden: false, RowLook.Plain),
                        Skin.Caption("UI_LEADERBOARD_EMPTY").Bind(out pnlEmpty).Hidden(),
                        // Two rows and half the third.
                        Ui.Scroll(
                                Ui.Column()
                                    .Gap(10f)
                                    .Rows(out content_list, Ui.View(new UILeaderboardComp { look = RowLook.Rewards }))
                            )
                            .Height(2f * 180f + 85f),
                        Ui.View(me = new UILeaderboardComp { look = RowLook.Rewards }).Name("me")
                    )
                    .Bind(out pnl_leaderboard)
                    .Hidden()
            )
            .Name("PopupArena");
}
