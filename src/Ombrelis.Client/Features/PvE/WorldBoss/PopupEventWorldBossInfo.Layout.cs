/*
 * Builds the world boss screen as one tree of nodes and keeps hold of the parts that change.
 * Layout stacks the backdrop, the boss stage, the header, the side buttons, the bottom sheet and
 * the overlays, and calls Sheet, StarCell, Overlay and RefreshConfirm for the larger pieces.
 * Controls handed back through out parameters or Bind land in fields, which Setup,
 * UpdateChallengeStatus and DrawProgress later fill with data, so the tree has to be built before
 * any of those run.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupEventWorldBossInfo
{
    /// <summary>
    /// Sizes the Star array and sets how many cells Sheet repeats. The milestones follow from the
    /// array's length, so five stars stand for 20, 40, 60, 80 and 100 percent of the goal.
    /// </summary>
    const int Stars = 5;

    Text txtBossName = null!;
    HeroTierInfoComp bossTierInfoComp = null!;
    Image auraImg = null!;
    UITooltipComponent auraTooltip = null!;
    Image imgBackground = null!;

    /// <summary>The aura's look in each phase, and the words that explain it.</summary>
    readonly Sprite?[] auraPhaseSprites =
    [
        Resources.Load<Sprite>("Sprites/Skills/Tranqui/TranquiAuraBlades"),
        Resources.Load<Sprite>("Sprites/Skills/Tranqui/TranquiAuraBows"),
    ];

    /// <summary>
    /// Runs parallel to auraPhaseSprites: Setup checks the phase against the sprite array's length
    /// only and then indexes both, so a new phase needs an entry at the same position in each.
    /// </summary>
    readonly string[] auraKeyLocalize = ["UI_TRANQUI_AURA_BLADES", "UI_TRANQUI_AURA_BOWS"];

    ItemGrid pnlRewardContent = null!;
    Slider BossProgress = null!;
    Text txtBossProgress = null!;
    /// <summary>
    /// Filled by StarCell while the tree is built; SetupBossProgress then maps each slot to its
    /// milestone.
    /// </summary>
    readonly Image[] Star = new Image[Stars];
    SceneObject imgNoti = null!;
    Text txtEndsIn = null!;
    Text txtDailyChance = null!;
    Text txtChallenge = null!;
    /// <summary>
    /// The same button as btnChallenge, held as a scene object so that it can be shown or hidden,
    /// while btnChallenge takes the material.
    /// </summary>
    SceneObject imgBtnChallenge = null!;
    Button btnChallenge = null!;
    SceneObject imgBtnRefresh = null!;
    /// <summary>
    /// Its active state also tells OnCloseRefreshPanel whether a hidden boss model still has to be
    /// asked back.
    /// </summary>
    SceneObject pnlConfirmRefresh = null!;
    Text txtGemRequired = null!;
    Text txtGemCurrent = null!;
    UIWorldBossLog pnlLog = null!;
    PopupWorldBossLeaderboard pnlLeaderboard = null!;

    /// <summary>The crown board over the boss.</summary>
    public PopupWorldBossLeaderboard Board => pnlLeaderboard;

    /// <summary>The latest fights over the boss.</summary>
    public UIWorldBossLog Fights => pnlLog;

    /// <summary>
    /// The confirmation, the log and the board start hidden and are switched on by their buttons.
    /// They come last in the stack, after everything they have to cover.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Night),
                Ui.Image(out imgBackground, Resources.Load<Sprite>("Sprites/Menu/Backdrops/menu_wilds_valley"))
                    .Stretch(0f)
                    .Alpha(0.55f),
                Ui.Plate(Plates.Shade with { Radius = 0f }).Alpha(0.45f),
                Skin.Rays().Size(1500f).At(Anchor.Center, 0f, 330f).Alpha(0.35f).PassThrough(),
                stage.Holder(),
                Ui.Column(
                        Skin.Ribbon(Ui.Text(out txtBossName, Lettering.Title)).Width(960f),
                        Ui.Row(
                                Ui.View(out bossTierInfoComp),
                                Ui.Spacer(),
                                Ui.Image(out auraImg, Skin.Glyph("flash"))
                                    .Size(110f)
                                    .Tooltip(out auraTooltip)
                                    .Name("btn_world_boss_aura")
                            )
                            .Padding(36f, 0f)
                    )
                    .Gap(8f)
                    .Dock(Edge.Top),
                Ui.Column(
                        Skin.IconButton("btn_world_boss_log", "replay", OnClickedLog),
                        Skin.IconButton("btn_world_boss_board", "crown", OpenLeaderboard),
                        Ui.Stack(
                            Skin.IconButton("btn_world_boss_rewards", "treasure", OnClickedEvent),
                            Skin.RedDot(out imgNoti)
                        )
                    )
                    .Gap(18f)
                    .At(Anchor.Right, -36f, 260f),
                Sheet().Dock(Edge.Bottom),
                Overlay(RefreshConfirm()).Bind(out pnlConfirmRefresh),
                Ui.View(out pnlLog).Hidden(),
                Ui.View(out pnlLeaderboard).Hidden()
            )
            .Name("PopupEventWorldBossInfo");

    /// <summary>
    /// The challenge and refresh buttons share one stack and so one place, and
    /// UpdateChallengeStatus shows at most one of them. The star row is stretched over the bar so
    /// that its cells divide the bar's own width.
    /// </summary>
    Node Sheet() =>
        Ui.Column(
                stage.Skills(),
                Skin.ItemStrip(out pnlRewardContent, 110f),
                Ui.Column(
                        Ui.Row(Skin.Label(out txtBossProgress)).Gap(12f),
                        Ui.Stack(
                                Skin.Bar(out BossProgress, Plates.Gold).Height(46f),
                                Ui.Row(Ui.Repeat(Stars, StarCell)).Stretch(0f)
                            )
                            .Height(80f)
                    )
                    .Gap(8f),
                Ui.Row(Skin.Caption(out txtEndsIn).Grow(), Skin.Caption(out txtDailyChance)).Gap(12f),
                Ui.Row(
                        Skin.BackButton(OnClickedCloseDialog),
                        Ui.Stack(
                                Skin.Button(
                                        "btn_world_boss_challenge",
                                        Plates.Gold,
                                        OnClickedChallenge,
                                        Skin.Label(out txtChallenge)
                                    )
                                    .Bind(out btnChallenge)
                                    .Bind(out imgBtnChallenge),
                                Skin.Button(
                                        "btn_world_boss_refresh",
                                        Plates.Blue,
                                        OnClickedRefreshBtn,
                                        Skin.Label("UI_WORLD_BOSS_MORE_CHANCES")
                                    )
                                    .Bind(out imgBtnRefresh)
                                    .Hidden()
                            )
                            .Grow()
                    )
                    .Gap(Skin.Gap)
            )
            .Gap(18f)
            .Padding(36f, 30f)
            .Background(Plates.Strip);

    /// <summary>
    /// Pins the star to the right end of its cell, which puts it where its milestone falls on the
    /// bar: with five equal cells, index 1 ends at 40 percent, matching its key (1 + 1) / 5 in
    /// StarDict. Stars start grey until DrawProgress lights them.
    /// </summary>
    Node StarCell(int index) =>
        Ui.Stack(Skin.Icon("star", 76f).Set<Image>(star => (Star[index] = star).Grey = true).At(Anchor.Right, 0f, 0f))
            .Grow();

    // The board button shows the board straight from the layout, beside its own handler.
    void OpenLeaderboard()
    {
        OnClickedOpenLeaderboard();
        // Activating the board runs its OnEnable, which hides the boss model and requests the
        // ranking.
        pnlLeaderboard.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The negative stretch carries the shade beyond the holder's edges. Hidden sits on the outer
    /// stack, so one SetActive brings shade and dialog in or out together.
    /// </summary>
    static Node Overlay(Node dialog) => Ui.Stack(Ui.Plate(Plates.Shade).Stretch(-400f), dialog).Hidden();

    /// <summary>
    /// Closing goes through OnCloseRefreshPanel rather than hiding the panel directly, because the
    /// boss model hidden on opening has to be shown again. The two gem labels get their text from
    /// OnClickedRefreshBtn each time it opens the panel.
    /// </summary>
    Node RefreshConfirm() =>
        Skin.Untitled(
            OnCloseRefreshPanel,
            Ui.Row(
                    Ui.Image(SpriteResource.Instance.GetItemReward(ItemRewardType.GEM)).Size(64f),
                    Skin.Label(out txtGemCurrent)
                )
                .Gap(10f)
                .Align(Anchor.Center),
            Skin.PrimaryButton("btn_world_boss_buy_chances", "UI_WORLD_BOSS_BUY_CHANCES", OnClickedRefreshChallenge)
                .Add(
                    Ui.Row(
                            Ui.Image(SpriteResource.Instance.GetItemReward(ItemRewardType.GEM)).Size(56f),
                            Skin.Label(out txtGemRequired)
                        )
                        .Gap(6f)
                )
        );
}
