/*
 * Lays out the legion war match: both clans' panels, the countdown and tickets, the towers, the
 * save and log buttons, and the dialogs and result panel stacked with them. Building it assigns
 * the fields that Setup and the click handlers then drive, mostly by filling panels and switching
 * them on or off by phase.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanLegionWar
{
    UILegionClanPanel clanPlayerInfo = null!;
    UILegionClanPanel clanOpponentInfo = null!;
    /// <summary>
    /// Its active state doubles as the unsaved-changes flag: a formation message shows it, Setup
    /// hides it, and OnClickedExit asks for confirmation only while it is active.
    /// </summary>
    SceneObject btnSaveTower = null!;
    UIClanTowerInfoComp uiTowerInfo = null!;
    UIClanWarSetupMoveTeam uiSetupMoveTeam = null!;
    Text txtNumTicket = null!;
    CountTimerComp txtTimePhase = null!;
    /// <summary>
    /// Setup finds a tile by tower number, so its position here must match the key in
    /// listTowerDefenseStatus; a key with no tile is skipped.
    /// </summary>
    readonly List<UIClanTowerBaseComp> pnlPlayerTowers = [];
    readonly List<UIClanTowerBaseComp> pnlOpponentTowers = [];
    UIClanWarLog pnl_Log = null!;
    SceneObject pnlPreparePhase = null!;
    Text txtBuildingStatus = null!;
    SceneObject pnlBattlePhase = null!;
    SceneObject pnlClanWarResult = null!;
    Text txtConquestPoint = null!;
    SceneObject winResult = null!;
    SceneObject loseResult = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    OnClickedExit,
                    Ui.Column(
                            Ui.Row(Ui.View(out clanPlayerInfo).Grow(), Ui.View(out clanOpponentInfo).Grow()).Gap(12f),
                            WarBoardLayout.PhaseAndTickets(out txtTimePhase, out txtNumTicket),
                            Skin.Caption(out txtBuildingStatus).Bind(out pnlPreparePhase),
                            // The battle's panel is the opponent's towers, shown only while the fight is on.
                            WarBoardLayout.BothSides(3, pnlOpponentTowers, out pnlBattlePhase, pnlPlayerTowers)
                        )
                        .Gap(18f),
                    Ui.Row(
                            Skin.PrimaryButton("btn_legion_save_towers", "UI_SAVE", OnClickedSaveSetupLegionWar)
                                .Bind(out btnSaveTower)
                                .Hidden(),
                            Skin.IconButton("btn_legion_log", "bookmark", OnClickedShowLog)
                        )
                        .Gap(16f)
                        .Align(Anchor.Right)
                ),
                Overlay(Ui.View(out uiTowerInfo)),
                Overlay(Ui.View(out uiSetupMoveTeam)),
                Overlay(Ui.View(out pnl_Log)),
                Result().Bind(out pnlClanWarResult).Hidden()
            )
            .Name("PopupClanLegionWar");

    /// <summary>
    /// LoadWarResult switches on at most one of the two outcome objects; a result that is neither a
    /// win nor a loss leaves both off.
    /// </summary>
    Node Result() =>
        WarBoardLayout.Result(
            WarBoardLayout.WonOrLost(out winResult, out loseResult),
            WarBoardLayout.Conquest(out txtConquestPoint),
            Skin.PrimaryButton("btn_legion_result_close", "UI_OK", OnClickedClosePnlResultBattle)
        );

    static Node Overlay(Node dialog) => WarBoardLayout.Overlay(dialog);
}
