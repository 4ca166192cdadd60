/*
 * Builds the node tree of the seven-hero arena screen and keeps handles to the parts its logic
 * writes to later. Layout stacks the page, the battle log, the rewards and the challenger panel,
 * and the last three start hidden. The fields are bound while that tree is built, so none of them
 * may be read before Layout has run. The click handlers passed in here belong to the class's other
 * half, which fills the rows and switches the overlays on.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class PopupArenaSeven
{
    /// <summary>
    /// Setup passes the whole board to this list, so the players on the podium appear here as well.
    /// </summary>
    public RowList<UILeaderboardComp> contentListPlayers = null!;
    /// <summary>
    /// Podium.Of receives this array, and Setup then loads place k from board entry k. Its length
    /// also sets how many entries Setup takes for the podium.
    /// </summary>
    public UILeaderboardComp[] top3 = new UILeaderboardComp[3];
    /// <summary>
    /// Not hidden by Layout, unlike the podium. Setup switches it off for an empty board and on
    /// again when a later board has entries.
    /// </summary>
    public UILeaderboardComp me = null!;
    public SceneObject pnlEmpty = null!;
    /// <summary>
    /// OnClickedChallenge calls Setup on this panel instead of SetActive, because the panel
    /// activates itself when a search starts.
    /// </summary>
    public UIArenaChallenger challengerComp = null!;
    /// <summary>
    /// Bound to the stack around the log, not to the log view, so one SetActive shows the backdrop
    /// and the log together. The rewards handle works the same way.
    /// </summary>
    public SceneObject battleLogComp = null!;
    public SceneObject rewardComp = null!;
    /// <summary>
    /// txtTime reads through this timer and therefore throws if it is used before the header has
    /// bound it.
    /// </summary>
    public CountTimerComp txtSeasonReset = null!;

    /// <inheritdoc cref="PopupArena.txtTime"/>
    public Text txtTime => txtSeasonReset.txtTime;

    public Text txtGemOwned = null!;
    public Text txtArenaTicketOwned = null!;
    public SceneObject notiBattleLogGO = null!;

    /// <summary>
    /// The scroll height is a literal sum, 2 × 180 + 85 = 445, and does not follow the row look or
    /// the gap of 10, so a change to either needs a new figure here. The log and the rewards each
    /// get their game mode at this point, since both views are told which arena they serve.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_ARENA_SEVEN",
                    OnClickedBack,
                    Ui.Column(
                            ArenaHeader.Of(
                                out txtGemOwned,
                                ArenaHeader.Tickets(out txtArenaTicketOwned),
                                out txtSeasonReset
                            ),
                            // The podium's places stand empty until a board fills them.
                            Podium.Of(top3, hidden: true, RowLook.Short),
                            Skin.Caption("UI_LEADERBOARD_EMPTY").Bind(out pnlEmpty).Hidden(),
                            // Two rows and half the third.
                            Ui.Scroll(
                                    Ui.Column()
                                        .Gap(10f)
                                        .Rows(
                                            out contentListPlayers,
                                            Ui.View(new UILeaderboardComp { look = RowLook.Short })
                                        )
                                )
                                .Height(2f * 180f + 85f),
                            Ui.View(me = new UILeaderboardComp { look = RowLook.Short }).Name("me"),
                            Ui.Row(
                                    Ui.Stack(
                                            Skin.SecondaryButton("btn_battle_log", "UI_BATTLE_LOG", OnClickedBattleLog),
                                            Skin.RedDot(out notiBattleLogGO)
                                        )
                                        .Hug(),
                                    Skin.SecondaryButton("btn_rewards", "UI_ARENA_REWARDS", OnClickedRewards),
                                    Skin.SecondaryButton("btn_defence", "UI_DEFENSE_FORMATION", OnClickedFormation)
                                )
                                .Gap(20f),
                            Skin.PrimaryButton("btn_challenge_seven", "UI_CHALLENGE", OnClickedChallenge)
                        )
                        .Gap(12f)
                ),
                Ui.Stack(
                        Skin.Backdrop(null),
                        Ui.View<UIArenaBattleLog>()
                            .Name("battle_log")
                            .Set<UIArenaBattleLog>(panel => panel.gameMode = GameMode.ARENA_SEVEN_HEROES)
                    )
                    .Bind(out battleLogComp)
                    .Hidden(),
                Ui.Stack(
                        Skin.Backdrop(null),
                        Ui.View(new UIArenaReward { gameMode = GameMode.ARENA_SEVEN_HEROES }).Name("rewards")
                    )
                    .Bind(out rewardComp)
                    .Hidden(),
                Ui.View(out challengerComp).Name("challenger").Hidden()
            )
            .Name("PopupArenaSeven");
}
