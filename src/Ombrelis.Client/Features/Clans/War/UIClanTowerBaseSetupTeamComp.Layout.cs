/*
 * Lays out one base row: the defender, five hero slots, the counters and conquest points, the
 * status line, the action buttons and a settings panel that starts hidden. Layout creates
 * everything once and fills the fields; the loaders for each war and phase then switch parts on
 * and off and write the values. Since a row can be loaded again for another base or phase, a
 * loader has to set each part whose state may differ from the last load.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

public sealed partial class UIClanTowerBaseSetupTeamComp
{
    UIPlayerInfoComp playerComp = null!;
    /// <summary>
    /// Layout adds the five slots in order through BindInto, and ClanWarCards.LoadHeroes fills them
    /// from the base's team.
    /// </summary>
    readonly List<HeroTierComp> heroContent = [];
    SceneObject btnDeploy = null!;
    /// <summary>
    /// Shown on a free base to bring the player's team here. The button inside the settings panel
    /// is another one: it opens the panel for choosing where a placed team goes.
    /// </summary>
    SceneObject btnMove = null!;
    SceneObject btnSetting = null!;
    /// <summary>
    /// Opened and closed by the settings button, and closed when the row is disabled. The edit,
    /// move and withdraw buttons live inside it, so they are out of reach while it is hidden.
    /// </summary>
    SceneObject pnlSetting = null!;
    SceneObject btnEditFormation = null!;
    SceneObject btnWithDraw = null!;
    /// <summary>
    /// The ticket text sits inside this button, so hiding the button hides the count with it.
    /// </summary>
    SceneObject btnAttack = null!;
    Text txtWarTicketRemain = null!;
    /// <summary>
    /// Wraps the defences won and lost together with the defender's tickets. The preparation
    /// loaders hide it whole.
    /// </summary>
    SceneObject pnlCounters = null!;
    Text txtNumDefSuccess = null!;
    Text txtNumDefFailed = null!;
    Text txtStatusConquest = null!;
    Slider statusConquest = null!;
    /// <summary>
    /// The bar and the points line have separate handles because the legion war's battle shows the
    /// points without the bar, and a clan war base with no points left drops the bar but keeps the
    /// line.
    /// </summary>
    SceneObject statusConquestGO = null!;
    SceneObject statusPointsGO = null!;
    Text txtDefBaseStatus = null!;
    /// <summary>
    /// Its direct parent is a small row shared with the sword icon. The legion war hides that
    /// parent to drop both at once, so wrapping the text in another container would leave the icon
    /// showing.
    /// </summary>
    Text txtPlayerWarTicket = null!;
    /// <summary>
    /// Stretched behind the content as the first child of the stack. The battle loaders tint it
    /// grey for a destroyed base and set it back to white on each load.
    /// </summary>
    Plate imgBG = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card).Stretch(0f).Bind(out imgBG),
                Ui.Column(
                        Ui.View(out playerComp),
                        Ui.Row(Ui.Repeat(5, _ => Ui.View(out HeroTierComp slot).Size(118f).BindInto(heroContent)))
                            .Gap(10f),
                        Ui.Row(
                                Ui.Row(
                                        Skin.Icon("check", 40f),
                                        Ui.Text(out txtNumDefSuccess, Lettering.Small),
                                        Skin.Icon("close", 40f),
                                        Ui.Text(out txtNumDefFailed, Lettering.Small),
                                        Ui.Row(
                                                Skin.Icon("broken_sword", 40f),
                                                Ui.Text(out txtPlayerWarTicket, Lettering.Small)
                                                    .Name("txt_player_war_ticket")
                                            )
                                            .Gap(4f)
                                    )
                                    .Gap(8f)
                                    .Bind(out pnlCounters),
                                Ui.Column(
                                        Ui.Row(
                                                Ui.Term("UI_POINT", Lettering.Small),
                                                Ui.Text(out txtStatusConquest, Lettering.Small)
                                            )
                                            .Gap(8f)
                                            .Bind(out statusPointsGO),
                                        Ui.Stack(Skin.Bar(out statusConquest, Plates.Red)).Bind(out statusConquestGO)
                                    )
                                    .Gap(2f)
                                    .Grow()
                            )
                            .Gap(14f),
                        Ui.Text(out txtDefBaseStatus, Lettering.Label),
                        Ui.Row(
                                Skin.SecondaryButton("btn_war_deploy", "UI_DEPLOY_TEAM", OnClickedDeploy)
                                    .Bind(out btnDeploy),
                                Skin.SecondaryButton("btn_war_move", "UI_CLAN_WAR_MOVE_HERE", OnClickedMoveTeam)
                                    .Bind(out btnMove),
                                Skin.IconButton("btn_war_base_setting", "formation", OnClickedSetting)
                                    .Bind(out btnSetting),
                                Skin.Button(
                                        "btn_war_attack",
                                        Plates.Gold,
                                        OnClickedAttack,
                                        Skin.Label("UI_ATTACK"),
                                        Skin.Icon("broken_sword", 44f),
                                        Ui.Text(out txtWarTicketRemain, Lettering.Label)
                                    )
                                    .Bind(out btnAttack)
                            )
                            .Gap(14f),
                        Ui.Column(
                                Skin.SecondaryButton("btn_war_edit", "UI_EDIT_FORMATION", OnClickedEditFormation)
                                    .Bind(out btnEditFormation),
                                Skin.SecondaryButton(
                                    "btn_war_move_team",
                                    "UI_CLAN_WAR_MOVE_TEAM",
                                    OnClickedOpenUIMoveTeam
                                ),
                                Skin.DangerButton("btn_war_withdraw", "UI_WITHDRAW", OnClickedWithdraw)
                                    .Bind(out btnWithDraw)
                            )
                            .Gap(14f)
                            .Padding(10f)
                            .Background(Plates.Well)
                            .Bind(out pnlSetting)
                            .Hidden()
                    )
                    .Gap(10f)
                    .Padding(18f)
            )
            .Name("UIClanTowerBaseSetupTeamComp");
}
