/*
 * Builds the tournament page and the panels that open over it. The page holds the header,
 * countdowns, team and wager buttons, and three tabs whose views share one stack. Layout, with its
 * helpers Header, Tab and Overlay, binds the fields through out arguments, so it must run before
 * Init or Setup touches them. After that the popup works by switching bound objects on and off and
 * by loading the nested views.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class PopupGrandTournament
{
    public UIGrandTournamentGroupStage uiGroupStage = null!;
    public UIGrandTournamentHallofFame uiHallofFame = null!;
    public UIGrandTournamentFinalRound uiFinalRound = null!;
    public UIGrandTournamentWagerRecord uiWagerRecord = null!;
    public UIGrandTournamentWagerReport uiWagerReport = null!;
    public UIGrandTournamentFrameReward uiFrameReward = null!;
    /// <summary>
    /// Indexed by tab number: 0 hall of fame, 1 group stage, 2 final rounds. LoadUI searches this
    /// array for the toggle that is on and uses its index to pick the view, so the order here, in
    /// Layout and in LoadUI must agree.
    /// </summary>
    public readonly Toggle[] listToggles = new Toggle[3];
    public Text txtRegion = null!;
    /// <summary>
    /// A star on the region button, switched on by Setup when the region on view is the player's
    /// own.
    /// </summary>
    public SceneObject imgRegionPlayerMe = null!;
    public RowList<UIGrandTournamentRegionRow> listRegionContent = null!;
    public Text txtCurrencyOwned = null!;
    public CountTimerComp txtBattleStartIn = null!;
    /// <summary>
    /// More than a display: ShowTeamButton reads whether this countdown is active to decide if the
    /// teams may still be changed.
    /// </summary>
    public CountTimerComp txtFormationLockIn = null!;
    /// <summary>
    /// Bound to the stack around the button, so hiding it takes the red dot along. It starts hidden
    /// until ShowTeamButton has decided.
    /// </summary>
    public SceneObject btnTeam = null!;
    public SceneObject notiTeam = null!;
    /// <summary>
    /// Lit by Setup when a wager can take a bet or, with no report waiting, when there is a match
    /// to bet on. Opening the wager panel puts it out.
    /// </summary>
    public SceneObject notiWager = null!;
    public SceneObject btnI = null!;
    public SceneObject Decor = null!;
    public SceneObject Decor1 = null!;
    public SceneObject btnWager = null!;
    public SceneObject btnREward = null!;
    /// <summary>
    /// The whole tab row, bound as one object so that Covered can hide it while the frame rewards
    /// are on view.
    /// </summary>
    SceneObject tabs = null!;
    SceneObject btnRegionPrevious = null!;
    SceneObject btnRegionNext = null!;
    /// <summary>
    /// Holds the region list with its backdrop. The region button toggles it, and a tap on the
    /// backdrop or a choice of region closes it.
    /// </summary>
    SceneObject regionPanel = null!;
    /// <summary>
    /// Its backdrop is given no action, unlike that of the region list, so this layout offers no
    /// closing by a tap outside.
    /// </summary>
    SceneObject wagerPanel = null!;
    SceneObject reportPanel = null!;
    SceneObject rewardsPanel = null!;

    /// <summary>
    /// The overlays follow the page in the stack because they must lie over it. Tab 1 is created on
    /// and its view is the one of the three not hidden, so the first frame agrees with the toggles;
    /// change both together. The handlers that close regionPanel read the field when they are
    /// tapped, which is why they can be written before Overlay has assigned it.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_GRAND_TOURNAMENT",
                    OnClickedClose,
                    Ui.Column(
                            Header(),
                            Ui.Column(Skin.Countdown(out txtBattleStartIn), Skin.Countdown(out txtFormationLockIn))
                                .Gap(4f),
                            Ui.Row(
                                    Ui.Stack(
                                            Skin.SecondaryButton("btn_gt_team", "UI_DEFENSE_FORMATION", OnClickedTeam),
                                            Skin.RedDot(out notiTeam)
                                        )
                                        .Hug()
                                        .Bind(out btnTeam)
                                        .Hidden(),
                                    Ui.Stack(
                                            Skin.SecondaryButton("btn_gt_wager", "UI_BATTLE_WAGER", OnClickedWager),
                                            Skin.RedDot(out notiWager)
                                        )
                                        .Hug()
                                        .Bind(out btnWager)
                                )
                                .Gap(20f),
                            Skin.TabRow(
                                    Tab(0, "tab_hall_of_fame", "UI_HALL_OF_FAME", false),
                                    Tab(1, "tab_group_stage", "UI_GROUP_STAGE", true),
                                    Tab(2, "tab_final_round", "UI_FINAL_ROUND", false)
                                )
                                .Bind(out tabs),
                            Ui.Stack(
                                    Ui.View(out uiHallofFame).Hidden(),
                                    Ui.View(out uiGroupStage),
                                    Ui.View(out uiFinalRound).Hidden()
                                )
                                .Grow()
                        )
                        .Gap(14f)
                ),
                Overlay(
                    Skin.Dialog(
                        "UI_REGION_LIST",
                        () => regionPanel.SetActive(false),
                        Ui.Column().Gap(10f).Rows(out listRegionContent).Name("regions")
                    ),
                    out regionPanel,
                    () => regionPanel.SetActive(false)
                ),
                Overlay(Ui.View(out uiWagerRecord), out wagerPanel, null),
                Overlay(Ui.View(out uiWagerReport), out reportPanel, null),
                Overlay(Ui.View(out uiFrameReward), out _, null),
                Overlay(
                    Skin.Dialog(
                        "UI_GT_REWARDS",
                        OnClickedCloseRewards,
                        Ui.View<UIGrandTournamentSeasonReward>(),
                        Ui.View<UIGrandTournamentClanReward>()
                    ),
                    out rewardsPanel,
                    OnClickedCloseRewards
                )
            )
            .Name("PopupGrandTournament");

    /// <summary>
    /// The arrows pass a step of -1 or 1 to OnChangeRegion, which ignores a step to a region that
    /// is not listed. The two ornaments and both icon buttons are bound to fields because Covered
    /// hides them under the frame rewards.
    /// </summary>
    Node Header() =>
        Skin.Card(
            Ui.Row(
                    Ui.Image("Sprites/Items/img_crown_event").Size(150f).Bind(out Decor),
                    Ui.Column(
                            Ui.Row(
                                    Skin.IconButton("btn_region_previous", "previous", () => OnChangeRegion(-1))
                                        .Bind(out btnRegionPrevious),
                                    Ui.Stack(
                                            Skin.Button(
                                                "btn_region",
                                                Plates.Well,
                                                OnClickedRegionList,
                                                Ui.Text(out txtRegion, Lettering.Label).NoWrap()
                                            ),
                                            Skin.Icon("star", 48f)
                                                .At(Anchor.TopRight, 10f, 10f)
                                                .Bind(out imgRegionPlayerMe)
                                                .Hidden()
                                        )
                                        .Hug(),
                                    Skin.IconButton("btn_region_next", "next", () => OnChangeRegion(1))
                                        .Bind(out btnRegionNext)
                                )
                                .Gap(10f),
                            Ui.Row(
                                    Ui.Image("Sprites/Currencies/icon_gem").Size(56f),
                                    Ui.Text(out txtCurrencyOwned, Lettering.Label)
                                )
                                .Gap(8f)
                        )
                        .Gap(10f)
                        .Grow(),
                    Ui.Column(
                            Skin.IconButton("btn_gt_info", "info", OnClickedRewards).Bind(out btnI),
                            Skin.IconButton("btn_gt_frames", "crown", OnClickedShowFrameReward).Bind(out btnREward),
                            Ui.Image("Sprites/Kit/kit_medal").Size(80f).Bind(out Decor1)
                        )
                        .Gap(10f)
                )
                .Gap(20f)
        );

    /// <summary>
    /// The index serves twice, as the slot in listToggles and as the argument of OnChangeToggle, so
    /// a tap always refers to the toggle stored in that slot.
    /// </summary>
    Node Tab(int index, string name, string term, bool on) =>
        Skin.TabToggle(name, term, on, () => OnChangeToggle(index), out listToggles[index], out _);

    /// <summary>
    /// Backdrop and content are bound as one panel, so a single SetActive shows or hides both. The
    /// panel starts hidden, and the backdrop comes first so that it lies behind the content.
    /// </summary>
    static Node Overlay(Node inner, out SceneObject panel, Action? onBackdrop) =>
        Ui.Stack(Skin.Backdrop(onBackdrop), inner).Bind(out panel).Hidden();
}
