/*
 * Builds the battle screen's node tree and keeps handles to the parts that change during a fight.
 * Scene creates the component first, because Layout binds its handlers and fills its fields while
 * the tree is being built, and then attaches the component to the finished root. Panels that
 * depend on the mode or on a click start hidden; the other halves of the class show them, fill
 * them in and answer the buttons. The heroes' bar canvas is a sibling of UIContent, so hiding
 * UIContent leaves the bars alone.
 */
namespace Ombrelis.Battle;

public sealed partial class MainGameUI
{
    /// <summary>
    /// Offsets run right and up from the anchor, so a distance from the top or right edge is passed
    /// negated, as in -TopMargin.
    /// </summary>
    const float TopMargin = 44f;
    const float SideMargin = 36f;
    /// <summary>
    /// Side length of the square buttons of the top bar. The help button's and the help bubble's
    /// offsets are computed from it, so they follow when it changes.
    /// </summary>
    const float SpeedButton = 124f;

    // The synergy rows stand at the board's corners in a fight. Under the team setup they stand between its header
    // (the stage, both sides' power and their own rows) and its hero list, so that neither covers them.
    static readonly Vector2 EnemyRowInFight = new(SideMargin, -200f);
    /// <summary>
    /// Measured from the bottom-left corner, hence the positive Y; the enemy row is measured down
    /// from the top-left, hence its negative one.
    /// </summary>
    static readonly Vector2 PlayerRowInFight = new(SideMargin, 60f);
    static readonly Vector2 EnemyRowInSetup = new(SideMargin, -500f);
    static readonly Vector2 PlayerRowInSetup = new(SideMargin, 690f);

    /// <summary>
    /// The `null!` on these fields only quiets the nullable check. Layout assigns them through Bind
    /// and out arguments, so they hold nothing until Scene has run it.
    /// </summary>
    public Text txtCountdown = null!;
    public Text txtRound = null!;
    public Button btnPause = null!;
    public Button btnX2 = null!;
    public Button btnX3 = null!;
    public Button btnRetry = null!;
    public Button btnExit = null!;
    public SceneObject UIContent = null!;
    public SceneObject mainHUD = null!;
    public SceneObject btnX2_fx = null!;
    public SceneObject btnX3_fx = null!;
    public SceneObject pnlPaused = null!;
    public SceneObject enemyRaceActiveContent = null!;
    public SceneObject enemyClassActiveContent = null!;
    public SceneObject playerRaceActiveContent = null!;
    public SceneObject playerClassActiveContent = null!;
    public Canvas canvas_HeroHUD = null!;
    public SceneObject helpDeskPanel = null!;
    public SceneObject pnlBossUI = null!;
    public SceneObject pnlClanBoss = null!;
    /// <summary>
    /// Shared by the clan boss, lunar boss, world boss and magician trick displays, each of which
    /// writes a fill from 0 to 1 to it.
    /// </summary>
    public Slider sliderDealDamage = null!;
    public Text txtClanBossTotalDamage = null!;
    public Text txtNumBossPowerRate = null!;
    public Text txtNumBossChest = null!;
    public Image imgClanBossEnrage = null!;
    public Animator animBossChest = null!;
    public SceneObject pnlPet = null!;
    public UIPetComp myUsedPet = null!;
    public UIPetComp opponentUsedPet = null!;
    public Button btn_runeBuff = null!;
    SceneObject roundPanel = null!;
    /// <summary>
    /// The same object as pnlBossUI, bound twice: one name is used to show it, the other to reach
    /// its entries. BossPanel looks entries up by child position, so another kind of child in here
    /// would shift the indices.
    /// </summary>
    SceneObject bossList = null!;
    SceneObject synergyRows = null!;
    SceneObject enemySynergyRow = null!;
    SceneObject playerSynergyRow = null!;
    CanvasGroup layerGroup = null!;

    // The bars stay outside the layer: the idle battle of the menu hangs its heroes' bars there too.
    /// <summary>The battle layer, with the component on its root.</summary>
    public static Node Scene(out MainGameUI layer)
    {
        // The instance has to exist before the tree does, since Layout is an instance method whose
        // click handlers and bound fields belong to this object.
        layer = new MainGameUI();
        return layer.Layout().Name(nameof(MainGameUI)).With(layer);
    }

    /// <inheritdoc cref="Scene(out MainGameUI)"/>
    public static Node Scene() => Scene(out _);

    /// <summary>
    /// Later children of a stack lie over earlier ones, so the pause panel comes last to cover the
    /// HUD, the synergies and the help bubble. The content starts hidden as a whole, which also
    /// keeps back the parts that are not hidden themselves, such as the synergy rows.
    /// </summary>
    Node Layout() =>
        Ui.Stack(
            Ui.Canvas("HeroHUD", 0).Bind(out canvas_HeroHUD).PassThrough(),
            Ui.Stack(
                    Ui.Stack(TopBar(), BossPanels(), Pets()).Name("MainHUD").Bind(out mainHUD),
                    Synergies(),
                    HelpDesk(),
                    PausePanel()
                )
                .Name("UIContent")
                .Bind(out UIContent)
                .With(out layerGroup)
                .Hidden()
        );

    /// <summary>
    /// Three groups share the top edge: pause and help on the left, countdown and round in the
    /// middle, speed and rune buttons on the right. The help button starts at 36 + 124 + 18 = 178,
    /// one gap past the pause button. The round plate stays hidden until PrepareMode shows it for
    /// the tournament modes and the colosseum.
    /// </summary>
    Node TopBar() =>
        Ui.Stack(
            Ui.Plate(Plates.Card, Ui.Image(Skin.Glyph("pause")).Size(64f))
                .Name("btn_pause")
                .Size(SpeedButton)
                .OnClick(OnClickedPause)
                .At(Anchor.TopLeft, SideMargin, -TopMargin)
                .Bind(out btnPause),
            Skin.IconButton("btn_help", "info", ActiveHelpDeskUI)
                .Size(SpeedButton)
                .At(Anchor.TopLeft, SideMargin + SpeedButton + 18f, -TopMargin),
            Ui.Column(
                    Ui.Plate(
                            Plates.Strip with
                            {
                                Radius = 30f,
                            },
                            Ui.Text(out txtCountdown, Lettering.Title with { Size = 64f })
                        )
                        .Name("Countdown")
                        .Size(250f, 116f),
                    Ui.Plate(Plates.Violet with { Radius = PlateStyle.Pill }, Ui.Text(out txtRound, Lettering.Label))
                        .Name("Round")
                        .Padding(30f, 6f)
                        .Hug()
                        .Bind(out roundPanel)
                        .Hidden()
                )
                .Gap(8f)
                .Align(Anchor.Center)
                .Width(420f)
                .At(Anchor.Top, 0f, -TopMargin)
                .PassThrough(),
            Ui.Column(
                    SpeedButtonOf("btn_x2", "UI_SPEED_X2", OnClickedSpeedX2, out btnX2, out btnX2_fx),
                    SpeedButtonOf("btn_x3", "UI_SPEED_X3", OnClickedSpeedX3, out btnX3, out btnX3_fx),
                    Skin.IconButton("btn_rune_buff", "rune", OnClickRuneBuff, Plates.Violet)
                        .Size(SpeedButton)
                        .Bind(out btn_runeBuff)
                        .Hidden()
                )
                .Gap(18f)
                .At(Anchor.TopRight, -SideMargin, -TopMargin)
        );

    /// <summary>
    /// Sits 44 + 124 + 20 = 188 below the top, just under the pause and help buttons, and closes
    /// when clicked. The click lambda reads helpDeskPanel only when it runs, so it may stand before
    /// the Bind that sets the field.
    /// </summary>
    Node HelpDesk() =>
        Ui.Plate(Plates.Bubble, Ui.Stack(Skin.Caption("UI_HELP_DESK")).Padding(30f, 20f))
            .Width(620f)
            .At(Anchor.TopLeft, SideMargin, -(TopMargin + SpeedButton + 20f))
            .OnClick(() => helpDeskPanel.SetActive(false))
            .Bind(out helpDeskPanel)
            .Hidden();

    /// <summary>
    /// The glow is listed before the label so that the gold plate lies behind the text. It starts
    /// hidden, and ShowSpeedHighlights switches it through the handle returned in `glow`.
    /// </summary>
    static Node SpeedButtonOf(string name, string term, Action onClick, out Button button, out SceneObject glow) =>
        Ui.Plate(
                Plates.Card,
                Ui.Plate(Plates.Gold with { Radius = 28f }).Name("Glow").Bind(out glow).Hidden(),
                Skin.Label(term).FontSize(46f)
            )
            .Name(name)
            .Size(SpeedButton)
            .OnClick(onClick)
            .Bind(out button);

    /// <summary>
    /// Both panels share one column, but different modes use them: LoadBossPanels serves raids,
    /// dungeons and campaign stages, while PrepareMode opens the clan boss panel for the clan,
    /// friend, lunar and world bosses and the magician trick.
    /// </summary>
    Node BossPanels() =>
        Ui.Column(
                Ui.Column(Ui.View<UIBossHudComp>())
                    .Gap(12f)
                    .Name("Bosses")
                    .Bind(out bossList)
                    .Bind(out pnlBossUI)
                    .Hidden(),
                ClanBossPanel()
            )
            .Gap(16f)
            .Width(640f)
            .At(Anchor.Top, 0f, -290f)
            .Name("BossPanels");

    /// <summary>
    /// Enrage icon with its counter, then damage text over the progress bar, then the chest with
    /// its count. The middle column grows to take the width the two fixed-size ends leave. The
    /// chest image also carries the animator that FireChest triggers when a reward band is passed.
    /// </summary>
    Node ClanBossPanel() =>
        Ui.Row(
                Ui.Stack(
                        Ui.Image(out imgClanBossEnrage).Size(84f),
                        Ui.Text(out txtNumBossPowerRate, Lettering.Small).At(Anchor.BottomRight, 6f, -6f)
                    )
                    .Size(96f),
                Ui.Column(
                        Ui.Text(out txtClanBossTotalDamage, Lettering.Label with { Size = 36f }),
                        Skin.Bar(out sliderDealDamage, Plates.Red)
                    )
                    .Gap(6f)
                    .Grow(),
                Ui.Stack(
                        Ui.Image(Catalogs.Sprites.Find("chest_wooden")).Size(96f).With(out animBossChest),
                        Ui.Text(out txtNumBossChest, Lettering.Small).At(Anchor.BottomRight, 6f, -6f)
                    )
                    .Size(104f)
            )
            .Gap(16f)
            .Padding(20f, 14f)
            .Background(Plates.Strip with { Radius = 30f })
            .Name("ClanBoss")
            .Bind(out pnlClanBoss)
            .Hidden();

    /// <summary>
    /// The width is 1080 less a margin of 36 on both sides, 1008, and the spacer pushes the two
    /// pets to opposite ends of it.
    /// </summary>
    Node Pets() =>
        Ui.Row(Ui.View(out myUsedPet).Size(132f), Ui.Spacer(), Ui.View(out opponentUsedPet).Size(132f))
            .Width(1080f - 2f * SideMargin)
            .At(Anchor.Bottom, 0f, 240f)
            .Name("Pets")
            .Bind(out pnlPet)
            .Hidden();

    /// <summary>
    /// Rows are built at their fight positions. Each is bound on its own so that it can be moved,
    /// and the parent is bound as well so that both can be switched together.
    /// </summary>
    Node Synergies() =>
        Ui.Stack(
                SynergyRow(out enemyRaceActiveContent, out enemyClassActiveContent)
                    .At(Anchor.TopLeft, EnemyRowInFight.X, EnemyRowInFight.Y)
                    .Name("EnemySynergies")
                    .Bind(out enemySynergyRow),
                SynergyRow(out playerRaceActiveContent, out playerClassActiveContent)
                    .At(Anchor.BottomLeft, PlayerRowInFight.X, PlayerRowInFight.Y)
                    .Name("PlayerSynergies")
                    .Bind(out playerSynergyRow)
            )
            .Bind(out synergyRows);

    /// <summary>
    /// Builds one side's row and hands back its two containers, races first and classes second; the
    /// caller's out arguments decide which side's fields they fill. Both containers start with a
    /// single RaceActiveComp entry, and only the class container lays its entries out in a row.
    /// </summary>
    static Node SynergyRow(out SceneObject race, out SceneObject classes) =>
        Ui.Row(
                Ui.Stack(Ui.View<RaceActiveComp>()).Bind(out race),
                Ui.Row(Ui.View<RaceActiveComp>()).Gap(10f).Bind(out classes)
            )
            .Gap(12f)
            .Padding(14f, 10f)
            .Background(Plates.Shade with { Radius = 40f })
            .Hug();

    /// <summary>
    /// Passes no title or caption, so the card shows only the icon and the buttons. Retry and exit
    /// are bound because HideLeaving takes both away in the competitive modes, which leaves
    /// continue as the only way out of the card.
    /// </summary>
    Node PausePanel() =>
        PauseCard(
                null,
                null,
                Skin.PrimaryButton("btn_continue", "UI_CONTINUE", OnClickedContinue).Width(560f),
                Skin.Buttons(
                    Skin.SecondaryButton("btn_retry", "UI_RETRY", OnClickedRetry).Bind(out btnRetry),
                    Skin.DangerButton("btn_exit", "UI_EXIT", OnClickedExit).Bind(out btnExit)
                )
            )
            .Name("Paused")
            .Bind(out pnlPaused)
            .Hidden();

    /// <summary>
    /// A paused battle's card over a shade: the pause icon, its title and caption when it has them, then its buttons.
    /// </summary>
    internal static Node PauseCard(string? title, string? caption, Node continueButton, Node leaveButtons) =>
        Ui.Stack(
            Ui.Plate(Plates.Shade),
            Ui.Column(
                    Ui.Stack(Skin.Icon("pause", 150f)).Height(170f),
                    title is null ? null : Ui.Term(title, Lettering.Title),
                    caption is null ? null : Skin.Caption(caption),
                    continueButton,
                    leaveButtons
                )
                .Gap(Skin.Gap * 1.5f)
                .Align(Anchor.Center)
                .Padding(48f, 60f)
                .Background(Plates.Panel)
                .Width(Skin.DialogWidth)
                .At(Anchor.Center)
        );
}
