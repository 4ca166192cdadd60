namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanWar
{
    UIClanWarInfoComp clanPlayer = null!;
    UIClanWarInfoComp clanOpponent = null!;
    SceneObject opponentGO = null!;
    UIClanTowerInfoComp uiTowerInfo = null!;
    UIClanWarSetupMoveTeam uiSetupMoveTeam = null!;
    UIClanWarLeaderboard uiLeaderboard = null!;
    UIClanWarInfoLeague uiLeagues = null!;
    UIClanWarLog uiWarLog = null!;
    UIClanWarChat pnlChat = null!;
    Text txtNumTicket = null!;
    CountTimerComp txtTimePhase = null!;
    readonly List<UIClanTowerBaseComp> pnlPlayerTowers = [];
    readonly List<UIClanTowerBaseComp> pnlOpponentTowers = [];
    SceneObject pnlOpponentTowersGO = null!;
    SceneObject pnlPreparePhase = null!;
    Text txtBuildingStatus = null!;
    SceneObject pnlBattlePhase = null!;
    SceneObject pnlClanWarResult = null!;
    Text txtConquestPoint = null!;
    Text txtClanLeaguePromote = null!;
    SceneObject winResult = null!;
    SceneObject loseResult = null!;
    SceneObject drawResult = null!;
    Button btnTapToExit = null!;
    SceneObject pnlHallOfFameAnnoucement = null!;
    UIClanWarHallOfFameComp hallOfFame = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_CLAN_WAR",
                    CloseDialog,
                    Ui.Column(
                            Ui.Row(
                                    Ui.View(out clanPlayer).Grow(),
                                    Skin.Heading("UI_VERSUS").Bind(out opponentGO),
                                    Ui.View(out clanOpponent).Grow()
                                )
                                .Gap(12f),
                            Ui.Row(
                                    Skin.Countdown(out txtTimePhase).Grow(),
                                    Ui.Row(Skin.Icon("broken_sword", 56f), Ui.Text(out txtNumTicket, Lettering.Heading))
                                        .Gap(6f)
                                        .Padding(14f, 6f)
                                        .Background(Plates.Well)
                                )
                                .Gap(12f),
                            Ui.Column(Skin.Caption(out txtBuildingStatus), Skin.Caption("UI_CLAN_WAR_PREPARE_HINT"))
                                .Gap(4f)
                                .Bind(out pnlPreparePhase),
                            Skin.Caption("UI_CLAN_WAR_BATTLE_HINT").Bind(out pnlBattlePhase).Hidden(),
                            Towers("UI_CLAN_WAR_THEIR_TOWERS", pnlOpponentTowers)
                                .Bind(out pnlOpponentTowersGO)
                                .Hidden(),
                            Towers("UI_CLAN_WAR_OUR_TOWERS", pnlPlayerTowers)
                        )
                        .Gap(18f),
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

    static Node Towers(string term, List<UIClanTowerBaseComp> tiles) =>
        Ui.Column(
            Skin.Caption(term).Align(Anchor.Left),
            Ui.Grid(3, Ui.Repeat(6, _ => Ui.View(out UIClanTowerBaseComp tile).BindInto(tiles))).Gap(14f)
        );

    Node Result() =>
        Ui.Stack(
            Ui.Plate(Plates.Shade).Stretch(-400f),
            Ui.Column(
                    Ui.Stack(
                            Skin.Heading("UI_CLAN_WAR_VICTORY").Bind(out winResult),
                            Skin.Heading("UI_CLAN_WAR_DEFEAT").Bind(out loseResult),
                            Skin.Heading("UI_CLAN_WAR_DRAW").Bind(out drawResult)
                        )
                        .Height(120f),
                    Skin.Paper(
                        Ui.Row(Skin.Icon("crown", 60f), Ui.Text(out txtConquestPoint, Lettering.Heading)).Gap(10f),
                        Skin.Body(out txtClanLeaguePromote)
                    ),
                    Skin.PrimaryButton("btn_war_result_close", "UI_OK", HideResult, out btnTapToExit)
                )
                .Gap(30f)
                .Width(880f)
                .At(Anchor.Center)
        );

    static Node Overlay(Node dialog) => Ui.Stack(Ui.Plate(Plates.Shade).Stretch(-400f), dialog).Hidden();
}
