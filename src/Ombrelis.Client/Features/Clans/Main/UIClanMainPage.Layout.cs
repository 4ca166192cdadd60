/*
 * Builds the clan page's node tree and binds, through out parameters, the fields that Setup and
 * its helpers fill later. The root is a stack of two layers: the page column, and the manage
 * bubble, which starts hidden. The column runs from the badge and level card through the notice,
 * two rows of tiles and the war status down to the check-in row. Taps go straight to handler
 * methods of the same class. Those fields are null until Layout has run, so nothing that shows
 * clan data may run before it.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanMainPage
{
    /// <summary>
    /// Setup gives it the sprite for the clan's badge; a tap on it opens the level-up popup.
    /// </summary>
    Image imgBadge = null!;
    Text txtClanName = null!;
    Text txtLevel = null!;
    /// <summary>
    /// Holds the clan's expPoint, shortened by GameUtils.MinimizeValue; the pointHunting figure
    /// goes to tooltipClanPoint instead.
    /// </summary>
    Text txtClanAP = null!;
    /// <summary>
    /// Lies in the same stack as the bar and reads like 250/1000 until expPoint reaches the level
    /// row's cumXP, then the UI_MAX text.
    /// </summary>
    Text txtClanExp = null!;
    Text txtClanQuote = null!;
    Text txtMember = null!;
    Slider sliderExp = null!;
    /// <summary>
    /// Its label is found by txtCheckIn as a child Text of the button, so the button must keep a
    /// Text beneath it.
    /// </summary>
    Button btnCheckIn = null!;
    /// <summary>
    /// The bubble with the applications, settings and leave buttons. OnManageClicked toggles it,
    /// and Setup closes it, so a push that runs Setup also closes a bubble the player had open.
    /// </summary>
    SceneObject pnlManage = null!;
    /// <summary>
    /// ShowOfficerButtons shows this and btnApplication to members who may manage the clan; the
    /// leave button beside them has no such condition.
    /// </summary>
    SceneObject btnClanSetting = null!;
    SceneObject btnApplication = null!;
    SceneObject notiCheckIn = null!;
    /// <summary>
    /// More than a picture: OnClickedClanHunting reads whether this dot is active to decide if the
    /// boss notice still needs stamping.
    /// </summary>
    SceneObject notiBossHunting = null!;
    /// <summary>
    /// Sits on the manage button, so waiting applications are noticed while the bubble is closed.
    /// </summary>
    SceneObject notiApplication = null!;
    SceneObject notiClanWar = null!;
    /// <summary>
    /// Lit while the legion war is in its Register phase and the clan has not joined;
    /// ShowLegionWarStatus puts it out first, so an early return leaves it dark.
    /// </summary>
    SceneObject notiLegionWar = null!;
    /// <summary>
    /// Restarted by each Setup with a term and end time from GetClanWarStatus. It gets a callback
    /// just for the wait after midnight, when the page must set itself up again.
    /// </summary>
    CountTimerComp timeClanWarStatus = null!;
    /// <summary>
    /// Counts to the phase's dtUpdatePhase and is handed RefetchLegionWar, which asks the server
    /// for the next phase.
    /// </summary>
    CountTimerComp timeLegionWarStatus = null!;
    /// <summary>
    /// During registration it is green for a clan that has joined and red for one that has not; an
    /// ERROR battle phase puts the maintenance text here.
    /// </summary>
    Text txtLegionWarStatus = null!;
    /// <summary>
    /// Its text is formatted at the moment of the tap, so it shows the points as they stand then.
    /// </summary>
    UITooltipComponent tooltipClanPoint = null!;
    /// <summary>
    /// Its text is chosen earlier, in ShowLevel, and waits in strTooltipClanExp until the tap.
    /// </summary>
    UITooltipComponent tooltipClanExp = null!;

    /// <summary>
    /// Tiles whose dot this page does not drive discard it with out _. To give such a tile a
    /// working dot, bind it to a field here and set that field from Setup or a push.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Column(
                        Skin.Card(
                            Ui.Row(
                                    Ui.Image(out imgBadge)
                                        .Size(200f)
                                        .Name("btn_clan_level_up")
                                        .OnClick(OnSimulateLevelUpClicked),
                                    Ui.Column([
                                            .. ClanLook.Heading(out txtClanName, out txtLevel, out txtClanAP),
                                            Ui.Stack(Skin.Bar(out sliderExp), Ui.Text(out txtClanExp, Lettering.Small))
                                                .Name("btn_clan_exp")
                                                .With(out tooltipClanExp)
                                                .OnClick(OnClickedShowTooltipClanExp),
                                            Ui.Row(
                                                    Skin.Icon("formation", 44f),
                                                    Ui.Text(out txtMember, Lettering.Small),
                                                    Ui.Spacer(),
                                                    Ui.Plate(Plates.Card, Skin.Icon("target", 44f))
                                                        .Size(64f)
                                                        .Name("btn_clan_point")
                                                        .With(out tooltipClanPoint)
                                                        .OnClick(OnClickedShowTooltipClanAP)
                                                )
                                                .Gap(10f),
                                        ])
                                        .Gap(10f)
                                        .Grow()
                                )
                                .Gap(24f)
                        ),
                        Skin.Paper(Ui.Text(out txtClanQuote, Lettering.Body).Verbatim())
                            .Height(180f)
                            .Name("clan_notice"),
                        Ui.Row(
                                Tile(
                                    "btn_clan_hunting",
                                    "sword",
                                    "UI_CLAN_HUNTING",
                                    OnClickedClanHunting,
                                    out notiBossHunting
                                ),
                                Tile("btn_clan_members", "formation", "UI_CLAN_MEMBERS", OnClanMemberClicked, out _),
                                Tile("btn_clan_gifts", "treasure", "UI_CLAN_GIFTS", OnClanGiftClicked, out _),
                                Tile("btn_clan_log", "bookmark", "UI_CLAN_LOG", OnClanLogClicked, out _)
                            )
                            .Gap(16f),
                        Ui.Row(
                                Tile("btn_clan_board", "trophy", "UI_CLAN_BOARD", OnLeaderboardClicked, out _),
                                Tile("btn_clan_realm", "rune", "UI_CLAN_REALM", OnClickedClanRealm, out _),
                                Tile("btn_clan_war", "broken_sword", "UI_CLAN_WAR", OnClickedClanWar, out notiClanWar),
                                Tile("btn_legion_war", "crown", "UI_LEGION_WAR", OnLegionWarClicked, out notiLegionWar)
                            )
                            .Gap(16f),
                        WarStatus(),
                        Ui.Spacer(),
                        Ui.Row(
                                Ui.Stack(
                                        Skin.SecondaryButton("btn_clan_manage", "UI_CLAN_OFFICE", OnManageClicked),
                                        Skin.RedDot(out notiApplication)
                                    )
                                    .Grow(),
                                Ui.Stack(
                                        Skin.PrimaryButton(
                                            "btn_check_in",
                                            "UI_CLAN_CHECK_IN",
                                            OnCheckInClicked,
                                            out btnCheckIn
                                        ),
                                        Skin.RedDot(out notiCheckIn)
                                    )
                                    .Grow(),
                                Skin.IconButton("btn_check_in_rewards", "info", OnCheckRewardCheckInClicked)
                            )
                            .Gap(20f)
                    )
                    .Gap(Skin.Gap),
                Skin.Bubble(
                        Skin.SecondaryButton("btn_clan_applications", "UI_CLAN_APPLICATIONS", OnClanApplicationClicked)
                            .Bind(out btnApplication),
                        Skin.SecondaryButton("btn_clan_settings", "UI_CLAN_SETTINGS", OnClanSettingClicked)
                            .Bind(out btnClanSetting),
                        Skin.DangerButton("btn_leave_clan", "UI_LEAVE_CLAN", OnLeaveClanclicked)
                    )
                    .Width(560f)
                    .At(Anchor.BottomLeft, 0f, 230f)
                    .Bind(out pnlManage)
                    .Hidden()
            )
            .Name("UIClanMainPage");

    /// <summary>
    /// Where each war stands today, and the door to the tavern that takes the clan war's prestige. The legion war's line
    /// stands only while the clan knows of a season.
    /// </summary>
    Node WarStatus() =>
        Skin.Well(
                Ui.Row(
                        Skin.Countdown(out timeClanWarStatus),
                        Ui.Spacer(),
                        Skin.SecondaryButton("btn_war_tavern", "UI_CLAN_WAR_TAVERN", OnClickedWarTavern)
                    )
                    .Gap(16f),
                Ui.Row(
                        Skin.Icon("crown", 56f),
                        Ui.Text(out txtLegionWarStatus, Lettering.Small).Align(Anchor.Left).Grow(),
                        Skin.Countdown(out timeLegionWarStatus)
                    )
                    .Gap(16f)
                    .Name("legion_war_status")
            )
            .Name("pnl_war_status");

    /// <summary>
    /// Stacks a clickable plate and a red dot as siblings, so the dot can be switched through the
    /// out parameter without touching the plate. The name and the tap belong to the plate, not to
    /// the outer stack. The fixed size sets the row's width: four tiles of 222 with three gaps of
    /// 16 take 4 × 222 + 3 × 16 = 936.
    /// </summary>
    static Node Tile(string name, string glyph, string term, Action onClick, out SceneObject dot) =>
        Ui.Stack(
                Ui.Plate(
                        Plates.Card,
                        Ui.Column(Skin.Icon(glyph, 100f), Ui.Term(term, Lettering.Small).FontSize(30f)).Gap(8f)
                    )
                    .Name(name)
                    .OnClick(onClick),
                Skin.RedDot(out dot)
            )
            .Size(222f, 210f);
}
