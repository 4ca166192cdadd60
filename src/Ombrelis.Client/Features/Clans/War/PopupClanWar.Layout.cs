/*
 * Builds the clan war popup as one tree and fills the fields that the rest of the class works
 * with. The fields are assigned through out parameters while Layout runs, so nothing may use them
 * earlier. The scrolling board and its row of buttons form the page, and the dialogs, the result
 * and the hall of fame follow it in the same stack.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanWar
{
    UIClanWarInfoComp clanPlayer = null!;
    UIClanWarInfoComp clanOpponent = null!;
    /// <summary>
    /// Bound to the versus heading alone; hiding it leaves the opponent's info view beside it in
    /// place.
    /// </summary>
    SceneObject opponentGO = null!;
    UIClanTowerInfoComp uiTowerInfo = null!;
    UIClanWarSetupMoveTeam uiSetupMoveTeam = null!;
    UIClanWarLeaderboard uiLeaderboard = null!;
    UIClanWarInfoLeague uiLeagues = null!;
    UIClanWarLog uiWarLog = null!;
    UIClanWarChat pnlChat = null!;
    Text txtNumTicket = null!;
    CountTimerComp txtTimePhase = null!;
    /// <summary>
    /// Passed to BothSides as ordinary arguments, unlike the out fields, so they must exist before
    /// Layout runs. Being readonly, the lists can change their contents but cannot be swapped.
    /// </summary>
    readonly List<UIClanTowerBaseComp> pnlPlayerTowers = [];
    readonly List<UIClanTowerBaseComp> pnlOpponentTowers = [];
    /// <summary>
    /// The same caption that carries txtBuildingStatus, so switching this off takes the status text
    /// with it.
    /// </summary>
    SceneObject pnlPreparePhase = null!;
    Text txtBuildingStatus = null!;
    SceneObject pnlBattlePhase = null!;
    SceneObject pnlClanWarResult = null!;
    Text txtConquestPoint = null!;
    Text txtClanLeaguePromote = null!;
    /// <summary>
    /// All three outcomes are built and none is chosen here, so the code that shows a result must
    /// switch on the one that applies and switch off the others.
    /// </summary>
    SceneObject winResult = null!;
    SceneObject loseResult = null!;
    SceneObject drawResult = null!;
    Button btnTapToExit = null!;
    /// <summary>
    /// The closing lambda reads this field only when it is invoked, after Bind has set it; reading
    /// it while the tree is being built would find null.
    /// </summary>
    SceneObject pnlHallOfFameAnnoucement = null!;
    UIClanWarHallOfFameComp hallOfFame = null!;

    /// <summary>
    /// Arguments are evaluated in order within this one expression, Result included, so each out
    /// field is set by the time the tree is returned. The result and the hall of fame start hidden
    /// and wait for other code to show them.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    CloseDialog,
                    // Two rows of six towers a side outgrow the shorter windows.
                    Ui.Scroll(
                        Ui.Column(
                                Ui.Row(
                                        Ui.View(out clanPlayer).Grow(),
                                        Skin.Heading("UI_VERSUS").Bind(out opponentGO),
                                        Ui.View(out clanOpponent).Grow()
                                    )
                                    .Gap(12f),
                                WarBoardLayout.PhaseAndTickets(out txtTimePhase, out txtNumTicket),
                                Skin.Caption(out txtBuildingStatus).Bind(out pnlPreparePhase),
                                // The battle's panel is the opponent's towers, shown only on a battle day.
                                WarBoardLayout.BothSides(6, pnlOpponentTowers, out pnlBattlePhase, pnlPlayerTowers)
                            )
                            .Gap(18f)
                    ),
                    Ui.Row(
                            Skin.IconButton("btn_war_leagues", "trophy", OnClickedLeagues),
                            Skin.IconButton("btn_war_board", "crown", OnClickedLeaderboard),
                            Skin.IconButton("btn_war_log", "bookmark", OnClickedWarLog),
                            Skin.IconButton("btn_war_chat", "cloud", OnClickedChat),
                            Skin.IconButton("btn_war_exchange", "sparkle", OnClickedExchange)
                        )
                        .Gap(16f)
                        .Align(Anchor.Right)
                ),
                Overlay(Ui.View(out uiTowerInfo)),
                Overlay(Ui.View(out uiSetupMoveTeam)),
                Overlay(Ui.View(out uiLeaderboard)),
                Overlay(Ui.View(out uiLeagues)),
                Overlay(Ui.View(out uiWarLog)),
                Overlay(Ui.View(out pnlChat)),
                Result().Bind(out pnlClanWarResult).Hidden(),
                Skin.Celebration(
                        Skin.Heading("UI_HALL_OF_FAME"),
                        () => pnlHallOfFameAnnoucement.SetActive(false),
                        Ui.View(out hallOfFame)
                    )
                    .Bind(out pnlHallOfFameAnnoucement)
                    .Hidden()
            )
            .Name("PopupClanWar");

    /// <summary>
    /// Called from inside Layout and sets its fields there. The outcome headings go in the first
    /// group, the points and league text in the second, and the button closes through HideResult.
    /// </summary>
    Node Result() =>
        WarBoardLayout.Result(
            new[]
            {
                WarBoardLayout.WonOrLost(out winResult, out loseResult),
                Skin.Heading("UI_CLAN_WAR_DRAW").Bind(out drawResult),
            },
            new[] { WarBoardLayout.Conquest(out txtConquestPoint), Skin.Body(out txtClanLeaguePromote) },
            Skin.PrimaryButton("btn_war_result_close", "UI_OK", HideResult, out btnTapToExit)
        );

    /// <summary>
    /// The six dialogs share this wrapper, so a change here reaches them all.
    /// </summary>
    static Node Overlay(Node dialog) => WarBoardLayout.Overlay(dialog);
}
