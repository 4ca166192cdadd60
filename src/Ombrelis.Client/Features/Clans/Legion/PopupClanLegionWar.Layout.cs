namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanLegionWar
{
    UILegionClanPanel clanPlayerInfo = null!;
    UILegionClanPanel clanOpponentInfo = null!;
    SceneObject btnSaveTower = null!;
    UIClanTowerInfoComp uiTowerInfo = null!;
    UIClanWarSetupMoveTeam uiSetupMoveTeam = null!;
    Text txtNumTicket = null!;
    CountTimerComp txtTimePhase = null!;
    SceneObject lateGO = null!;
    readonly List<UIClanTowerBaseComp> pnlPlayerTowers = [];
    readonly List<UIClanTowerBaseComp> pnlOpponentTowers = [];
    SceneObject pnlOpponentTowersGO = null!;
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
                    "UI_LEGION_WAR",
                    OnClickedExit,
                    Ui.Column(
                            Ui.Row(Ui.View(out clanPlayerInfo).Grow(), Ui.View(out clanOpponentInfo).Grow()).Gap(12f),
                            Ui.Row(
                                    Skin.Countdown(out txtTimePhase).Grow(),
                                    Ui.Row(Skin.Icon("broken_sword", 56f), Ui.Text(out txtNumTicket, Lettering.Heading))
                                        .Gap(6f)
                                        .Padding(14f, 6f)
                                        .Background(Plates.Well)
                                )
                                .Gap(12f),
                            Skin.Caption("UI_LEGION_WAR_MANTAINANCE").Bind(out lateGO).Hidden(),
                            Ui.Column(Skin.Caption(out txtBuildingStatus), Skin.Caption("UI_LEGION_WAR_PREPARE_HINT"))
                                .Gap(4f)
                                .Bind(out pnlPreparePhase),
                            Skin.Caption("UI_LEGION_WAR_BATTLE_HINT").Bind(out pnlBattlePhase).Hidden(),
                            Towers("UI_CLAN_WAR_THEIR_TOWERS", pnlOpponentTowers)
                                .Bind(out pnlOpponentTowersGO)
                                .Hidden(),
                            Towers("UI_CLAN_WAR_OUR_TOWERS", pnlPlayerTowers)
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

    static Node Towers(string term, List<UIClanTowerBaseComp> tiles) =>
        Ui.Column(
            Skin.Caption(term).Align(Anchor.Left),
            Ui.Grid(3, Ui.Repeat(3, _ => Ui.View(out UIClanTowerBaseComp tile).BindInto(tiles))).Gap(14f)
        );

    Node Result() =>
        Ui.Stack(
            Ui.Plate(Plates.Shade).Stretch(-400f),
            Ui.Column(
                    Ui.Stack(
                            Skin.Heading("UI_CLAN_WAR_VICTORY").Bind(out winResult),
                            Skin.Heading("UI_CLAN_WAR_DEFEAT").Bind(out loseResult)
                        )
                        .Height(120f),
                    Skin.Paper(
                        Ui.Row(Skin.Icon("crown", 60f), Ui.Text(out txtConquestPoint, Lettering.Heading)).Gap(10f)
                    ),
                    Skin.PrimaryButton("btn_legion_result_close", "UI_OK", OnClickedClosePnlResultBattle)
                )
                .Gap(30f)
                .Width(880f)
                .At(Anchor.Center)
        );

    static Node Overlay(Node dialog) => Ui.Stack(Ui.Plate(Plates.Shade).Stretch(-400f), dialog).Hidden();
}
