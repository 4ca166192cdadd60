/*
 * Builds the trial's screen as a tree: the HUD, made of the top bar, skill buttons and text panel,
 * and the pause card beside it. The builders fill the fields through out parameters and Bind, so
 * the rest of the manager may use them only after Layout has run. The HUD, buttons, text panel,
 * pause card and speed highlights start hidden, and the battle, speed and pause methods switch
 * them on as needed.
 */
namespace Ombrelis.Features.HeroManagement;

public sealed partial class TestHeroManager
{
    const float TopMargin = 44f;
    /// <summary>
    /// Taken off both sides of the 1080 width, so the button row and the text panel are each 1008
    /// wide.
    /// </summary>
    const float SideMargin = 36f;
    const float CornerButton = 124f;

    /// <summary>Tall enough for the skill's name and its text; the slides show all of it, or only the name.</summary>
    const float PanelSize = 300f;

    public SceneObject testHeroHud = null!;
    public SceneObject skillInfoPanel = null!;
    public SceneObject skillButtonsPanel = null!;
    public SceneObject btnX2_test_fx = null!;
    public SceneObject btnX3_test_fx = null!;
    public SceneObject pausePanel = null!;
    public UIHeroSkillComp skill1 = null!;
    public UIHeroSkillComp skill2 = null!;
    public SceneObject signatureGO = null!;
    public Image signatureIcon = null!;
    public Plate signatureDimBG = null!;
    public Toggle signatureToggle = null!;
    public Image imgHideSkillInfo = null!;
    public UISkillInfoComp skillInfoComp = null!;
    Toggle hideSkillInfo = null!;

    /// <summary>The normal battle screen's highlights of its speed buttons, which the trial keeps in step.</summary>
    static SceneObject? btnX2_fx => MainGameUI.Instance?.btnX2_fx;

    /// <summary>
    /// Null while there is no main battle screen; setGameSpeed then lights only the trial's own
    /// button.
    /// </summary>
    static SceneObject? btnX3_fx => MainGameUI.Instance?.btnX3_fx;

    static Sprite signatureLockSprite => Skin.Glyph("lock");

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Stack(TopBar(), SkillButtons(), SkillInfo()).Name("TestHeroHUD").Bind(out testHeroHud).Hidden(),
            PausePanel()
        );

    /// <summary>
    /// Offsets run right and up from the anchor, so the top margin is negated to go down, and the
    /// right column's side margin to go inward.
    /// </summary>
    Node TopBar() =>
        Ui.Stack(
            Ui.Row(
                    Skin.IconButton("btn_th_pause", "pause", OnTestHeroPause).Size(CornerButton),
                    Skin.IconButton("btn_th_exit", "back", () => OnClickedExit(false), Plates.Red).Size(CornerButton)
                )
                .Gap(18f)
                .At(Anchor.TopLeft, SideMargin, -TopMargin),
            Ui.Column(
                    SpeedButton("btn_th_x2", "UI_SPEED_X2", OnClickedSpeedX2, out btnX2_test_fx),
                    SpeedButton("btn_th_x3", "UI_SPEED_X3", OnClickedSpeedX3, out btnX3_test_fx)
                )
                .Gap(18f)
                .At(Anchor.TopRight, -SideMargin, -TopMargin)
        );

    /// <summary>
    /// Hands its highlight back through glow because it is static and serves both speeds;
    /// setGameSpeed later shows or hides it.
    /// </summary>
    static Node SpeedButton(string name, string term, Action onClick, out SceneObject glow) =>
        Ui.Plate(
                Plates.Card,
                Ui.Plate(Plates.Gold with { Radius = 28f }).Name("Glow").Bind(out glow).Hidden(),
                Skin.Label(term).FontSize(46f)
            )
            .Name(name)
            .Size(CornerButton)
            .OnClick(onClick);

    /// <summary>
    /// Sits 324 above the bottom edge, clear of the 300-high text panel. It stays hidden until
    /// OnSkillPanelShown, when the panel's first slide has ended.
    /// </summary>
    Node SkillButtons() =>
        Ui.Row(
                Ui.View(out skill1).Name("btn_ultimate").Grow(),
                Ui.View(out skill2).Name("btn_first_skill").Grow(),
                Signature()
            )
            .Gap(14f)
            .Padding(20f, 16f)
            .Background(Plates.Shade with { Radius = 40f })
            .Width(1080f - 2f * SideMargin)
            .At(Anchor.Bottom, 0f, PanelSize + 24f)
            .Name("SkillButtons")
            .Bind(out skillButtonsPanel)
            .Hidden();

    /// <summary>
    /// The shade follows the icon in the stack so that it covers it while the signature is off.
    /// Binding the whole column lets ShowSignature hide it for lower rarities, yet hide only the
    /// switch when the signature is locked.
    /// </summary>
    Node Signature() =>
        Ui.Column(
                Ui.Stack(
                        Ui.Image(out signatureIcon).Size(92f),
                        Ui.Plate(Plates.Shade.Round()).Stretch().Bind(out signatureDimBG)
                    )
                    .Size(96f)
                    .Name("btn_signature")
                    .OnClick(OnSignatureIconClicked),
                Skin.Switch("tgl_signature", out signatureToggle).Size(128f, 64f)
            )
            .Gap(8f)
            .Align(Anchor.Center)
            .Name("Signature")
            .Bind(out signatureGO);

    /// <summary>
    /// Laid out at y -288, almost wholly below the screen. With that as the resting position, a
    /// slide of 280 ends at -8 and shows nearly all of the panel, while 90 ends at -198 and shows
    /// the top 102 of its 300. Changing PanelSize therefore means checking panelHeight and
    /// skillNameHeight too. The text's height of 256 is the panel less its two paddings of 22.
    /// </summary>
    Node SkillInfo() =>
        Ui.Column(
                Ui.Row(
                        Ui.Toggle(
                                "tgl_hide_skill_info",
                                Ui.Plate(Plates.Card.Round()),
                                Ui.Plate(Plates.Card.Round()),
                                Ui.Image(out imgHideSkillInfo, Skin.Glyph("next")).Size(56f).At(Anchor.Center)
                            )
                            .Size(84f)
                            .Bind(out hideSkillInfo),
                        Ui.View(out skillInfoComp).Grow().Height(PanelSize - 44f)
                    )
                    .Gap(18f)
                    .Align(Anchor.Top)
            )
            .Padding(28f, 22f)
            .Background(Plates.Paper with { Radius = 40f })
            .Size(1080f - 2f * SideMargin, PanelSize)
            .At(Anchor.Bottom, 0f, -PanelSize + 12f)
            .Name("SkillInfo")
            .Bind(out skillInfoPanel)
            .Hidden();

    /// <summary>
    /// A sibling of the HUD, not its child, so each is shown and hidden on its own. Both buttons
    /// also close the card: OnTestHeroResume and OnClickedExit each hide it and clear the battle's
    /// pause.
    /// </summary>
    Node PausePanel() =>
        MainGameUI
            .PauseCard(
                "UI_PAUSED",
                "UI_TH_PAUSED_DESC",
                Skin.PrimaryButton("btn_th_continue", "UI_CONTINUE", OnTestHeroResume).Width(560f),
                Skin.DangerButton("btn_th_leave", "UI_TH_LEAVE", () => OnClickedExit(false)).Width(560f)
            )
            .Name("TestHeroPaused")
            .Bind(out pausePanel)
            .Hidden();
}
