/*
 * Builds the hero dialog's scene tree in code and keeps references to the parts that the rest of
 * the class fills, shows and animates. Layout is the root: it sets a stage of fixed height above a
 * sheet that grows into the space left, and lays the notices and the trial dialog over both. Stage
 * pulls in the header, arrows and marks, while Sheet pulls in the stats, side buttons, skills,
 * gear and level-up. The fields are filled through out arguments, Bind and Set as the tree is
 * built, so nothing may read them before Layout has run. Hall stands apart as a static builder
 * that needs no dialog.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupHeroInfo
{
    /// <summary>
    /// The overlays in Layout and the insets of the hall are reckoned from this height, so they
    /// follow when it changes. The top and bottom insets add up to StageHeight less
    /// RaceHall.Height, which leaves the hall its own height whatever the stage's is.
    /// </summary>
    internal const float StageHeight = 860f;

    /// <summary>How far up the stage the puppet's feet stand, as a share of its height.</summary>
    const float FeetOnStage = 0.14f;

    /// <summary>
    /// The hall is laid out for a whole screen: the stage shows the band of it around its floor, which stands under the
    /// puppet's feet.
    /// </summary>
    static readonly Insets HallAroundStage = new(
        0f,
        StageHeight - RaceHall.Height - (FeetOnStage * StageHeight - RaceHall.Floor),
        0f,
        FeetOnStage * StageHeight - RaceHall.Floor
    );

    /// <summary>
    /// The artifact slot takes the side of a gear slot too, so the five squares of the gear row
    /// match.
    /// </summary>
    const float GearSize = HeroInfoGearComp.Side;

    Text txtName = null!;
    Text txtTitle = null!;
    Text txtTier = null!;
    Image imgTier = null!;
    Image imgRace = null!;
    Image imgClass = null!;
    Image imgRaceTab = null!;
    /// <summary>
    /// The caption inside a bubble, not the bubble itself: ToggleTooltip shows and hides its
    /// parent.
    /// </summary>
    Text txtRaceTooltip = null!;
    Text txtClassTooltip = null!;
    /// <summary>
    /// Holds both arrows. OnCloseRateHero shows the holder, while OnHeroLevelingUp leaves it in
    /// place and only disables the buttons under it.
    /// </summary>
    public SceneObject pnl_arrow = null!;
    /// <summary>
    /// This row and TabGroup both lie inside bottom, yet each has an active flag of its own, so
    /// showing bottom does not bring back one that was hidden by itself.
    /// </summary>
    public SceneObject TabsButton = null!;
    public SceneObject TabGroup = null!;
    public SceneObject gearTab = null!;
    /// <summary>
    /// The level-up view's own object, nested in btn_lvlup: hiding btn_lvlup hides this as well,
    /// but not the other way round.
    /// </summary>
    public SceneObject lvl_requirement = null!;
    public SceneObject btn_lvlup = null!;
    public SceneObject top = null!;
    public SceneObject bottom = null!;
    Button btnBack = null!;
    SceneObject btnRate = null!;
    SceneObject btnTestHero = null!;
    SceneObject btnEngrave = null!;
    SceneObject btnSkin = null!;
    /// <summary>
    /// Shares a stack with the sheet and comes after it, so when shown it covers the sheet and
    /// leaves the stage in view.
    /// </summary>
    PopupHeroSkin skinPanel = null!;
    SceneObject btnRune = null!;
    SceneObject btnStory = null!;
    SceneObject btnResetLevel = null!;
    SceneObject btnReturnMercenary = null!;
    SceneObject notiStory = null!;
    SceneObject notiEngrave = null!;
    SceneObject ownerAvatar = null!;
    AvatarSlotComp ownerAvatarSlot = null!;
    SceneObject main_content = null!;
    /// <summary>
    /// LoadModel copies each puppet under this view's object, then hands the copy to swipe as its
    /// new target.
    /// </summary>
    StageView modelHolder = null!;
    SwipeHero swipe = null!;
    /// <summary>
    /// Parent of the race's hall, which LoadMap replaces. It reaches beyond the stage by
    /// HallAroundStage, and the stage's clip cuts off the overhang.
    /// </summary>
    SceneObject mapHolder = null!;
    /// <summary>
    /// A template that stays hidden: PlayEffectLevelUp copies it beside itself, shows the copy and
    /// destroys it after one second. Destroying or fading this object itself would spoil the later
    /// bursts.
    /// </summary>
    SceneObject fxHeroLevelUp = null!;
    CanvasGroup fxLevelUpFade = null!;
    Animator fxHeroLevelUp_PowerAnim = null!;
    SceneObject fxChangePower = null!;
    Text txt_level = null!;
    Text txt_health = null!;
    Text txt_damage = null!;
    Text txt_defense = null!;
    Text txtPower = null!;
    /// <summary>
    /// Not a text, whatever the name says: it is the clickable holder of trialCountdown, and a
    /// click on it runs OnClickedOpenHeroTrialInfo.
    /// </summary>
    SceneObject txtExpired = null!;
    CountTimerComp trialCountdown = null!;
    SceneObject pnlHeroTrialInfo = null!;
    /// <summary>
    /// Repeats one star image as often as needed. tierDecor is the row around the stars, so the
    /// whole set can be switched at once.
    /// </summary>
    RowList<Image> tierStar = null!;
    SceneObject tierDecor = null!;
    RowList<Image> runeIcons = null!;
    /// <summary>
    /// Wraps the muted leading icon together with the marks, so hiding it leaves no lone icon
    /// behind.
    /// </summary>
    SceneObject runeDecor = null!;
    UISkillTab skillTab = null!;
    AdvantageComp advantage = null!;
    HeroInfoSignatureComp signature = null!;
    LevelUpHeroComp levelUp = null!;
    HeroInfoGearComp gearWeapon = null!;
    HeroInfoGearComp gearHead = null!;
    HeroInfoGearComp gearArmor = null!;
    HeroInfoGearComp gearLeg = null!;
    HeroInfoArtifactComp artifact = null!;
    SceneObject notiEquipGear = null!;
    SceneObject btnEquipAll = null!;
    SceneObject btnRemoveAll = null!;

    /// <summary>
    /// Later children of a stack cover earlier ones, so the trial dialog comes last to lie over
    /// everything. The overlays hang from the top of the dialog because only the stage's height is
    /// fixed: 160 - 860 puts the notices 700 down, which is 160 above the stage's foot, and 80 -
    /// 860 puts the power flash 80 above it.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Night),
                Ui.Column(Stage(), Ui.Stack(Sheet(), Ui.View(out skinPanel).Hidden()).Grow()).Name("Content"),
                // Over the stage's foot, however tall the window makes the sheet below it.
                Ui.Stack().Name("Notices").Bind(out main_content).PassThrough().At(Anchor.Top, 0f, 160f - StageHeight),
                // A flash over the power, copied for each gear put on.
                Ui.Stack(Ui.Image(Skin.Glyph("sparkle")).Size(240f))
                    .PassThrough()
                    .Bind(out fxChangePower)
                    .At(Anchor.TopRight, -20f, 80f - StageHeight)
                    .Hidden(),
                TrialInfo().Bind(out pnlHeroTrialInfo).Hidden()
            )
            .Name("PopupHeroInfo");

    /// <summary>What a lent hero is, opened from its countdown.</summary>
    Node TrialInfo() =>
        Ui.Stack(
                Skin.Backdrop(OnCloseHeroTrialInfo),
                Skin.Dialog("UI_TRIAL_HERO", OnCloseHeroTrialInfo, Skin.Paper(Skin.Body("UI_TRIAL_HERO_INFO")))
                    .Width(900f)
                    .At(Anchor.Center)
            )
            .Name("pnlHeroTrialInfo");

    /// <summary>The hall behind the hero, back to front. The warm-up paints it once, so that its pictures are baked.</summary>
    public static Node[] Hall(out Image sky, out Image glow) =>
        [
            Ui.Image(out sky, Resources.Load<Sprite>(StageColours.HallSky)).Stretch(0f).Alpha(0.9f),
            Ui.Plate(Plates.Shade with { Radius = 0f }).Alpha(0.35f),
            Ui.Image(out glow, Skin.Glyph("rays")).Size(900f).At(Anchor.Bottom, 0f, 40f).Alpha(0.55f),
            Ui.Plate(Plates.Well.Round(outlined: false)).Size(520f, 110f).At(Anchor.Bottom, 0f, 60f).Alpha(0.7f),
        ];

    /// <summary>
    /// Origin sets the puppet's feet at mid-width and 0.14 of the height, 120.4 of 860 units up,
    /// where HallAroundStage also brings the hall's floor; both read FeetOnStage and must go on
    /// doing so. In the bottom row the advantage view has to precede the race tab: arguments run
    /// left to right, and advantage.ShowAdvantage takes its target at once, so the other order
    /// would meet a null field.
    /// </summary>
    Node Stage() =>
        Ui.Stack([
                Ui.Stack().Stretch(HallAroundStage).Bind(out mapHolder).Name("Map"),
                Ui.Stack()
                    .With(
                        out modelHolder,
                        view => (view.Zoom, view.Origin, view.Pitch) = (180f, new(0.5f, FeetOnStage), 0f)
                    )
                    .With<Button>(SwipeHero.TapButton)
                    .With(out swipe)
                    .Name("Model"),
                Ui.Stack(Ui.Image(Skin.Glyph("sparkle")).Size(560f))
                    .With(out fxLevelUpFade)
                    .PassThrough()
                    .Bind(out fxHeroLevelUp)
                    .At(Anchor.Bottom, 0f, 260f)
                    .Hidden(),
                Header().Dock(Edge.Top),
                Arrows(),
                Ui.Row(
                        Ui.View(out advantage).Hidden(),
                        Marks(),
                        Ui.Spacer(),
                        Ui.View(out signature),
                        Ui.Image(out imgRaceTab).Size(96f).Name("btn_race_advantage").OnClick(advantage.ShowAdvantage)
                    )
                    .Gap(16f)
                    .Padding(new(30f, 0f, 30f, 20f))
                    .Dock(Edge.Bottom),
            ])
            .Height(StageHeight)
            .Clip(0f);

    /// <summary>
    /// The stars and rune marks under the hero's feet, where the sheet's row of buttons, eight for a hero that wears
    /// runes, leaves them no room.
    /// </summary>
    Node Marks() =>
        Ui.Column(
                Ui.Row().Gap(4f).Rows(out tierStar, Ui.Image().Size(54f).Name("TierStar")).Bind(out tierDecor),
                Ui.Row(
                        Skin.Icon("rune", 40f).Tint(Palette.Muted),
                        Ui.Row().Gap(2f).Rows(out runeIcons, Skin.Icon("rune", 40f).Name("RuneMark"))
                    )
                    .Gap(6f)
                    .Bind(out runeDecor)
            )
            .Gap(6f)
            .Align(Anchor.BottomLeft);

    /// <summary>
    /// The two icons may name tooltips that are built only later, in Add, because their lambdas
    /// read the fields at the click and not during the build. The bubbles and the owner's avatar
    /// are added with anchors and negative heights, which hang them below the header's top edge,
    /// over the stage.
    /// </summary>
    Node Header() =>
        Ui.Row(
                Skin.BackButton(OnBackClicked).With<TutorialPlaceHolder>().Set<Button>(button => btnBack = button),
                Ui.Column(
                        Ui.Text(out txtName, Lettering.Title).NoWrap(),
                        Ui.Text(out txtTitle, Lettering.Small).Tint(Palette.Muted)
                    )
                    .Gap(0f)
                    .Grow(),
                Ui.Column(
                        Ui.Row(
                                Ui.Image(out imgRace).Size(84f).OnClick(() => ToggleTooltip(txtRaceTooltip)),
                                Ui.Image(out imgClass).Size(84f).OnClick(() => ToggleTooltip(txtClassTooltip))
                            )
                            .Gap(10f),
                        Ui.Row(Skin.Icon("crown", 40f).Bind(out imgTier), Ui.Text(out txtTier, Lettering.Small)).Gap(6f)
                    )
                    .Gap(6f)
            )
            .Gap(20f)
            .Padding(new(30f, 30f, 30f, 0f))
            .Bind(out top)
            .Add(
                Skin.Bubble(Skin.Caption(out txtRaceTooltip)).Width(700f).At(Anchor.TopRight, -30f, -200f).Hidden(),
                Skin.Bubble(Skin.Caption(out txtClassTooltip)).Width(700f).At(Anchor.TopRight, -30f, -200f).Hidden(),
                Ui.Stack(Ui.View(out ownerAvatarSlot))
                    .Size(100f)
                    .At(Anchor.TopLeft, 40f, -165f)
                    .Bind(out ownerAvatar)
                    .Hidden()
            );

    /// <summary>
    /// The holder is bound rather than the two buttons, so code that needs the buttons searches
    /// under pnl_arrow. An arrow placed elsewhere would escape the lock that OnHeroLevelingUp puts
    /// on them during a held level-up.
    /// </summary>
    Node Arrows() =>
        Ui.Stack(
                Skin.IconButton("btn_prev", "previous", LoadPrev).At(Anchor.Left, 24f, 0f),
                Skin.IconButton("btn_next", "next", LoadNext).At(Anchor.Right, -24f, 0f)
            )
            .Bind(out pnl_arrow);

    /// <summary>
    /// Grows into whatever height the stage leaves, so the rows must fit a short window too. The
    /// order of the children is the order on screen, from the stats at the top to the level-up at
    /// the foot.
    /// </summary>
    Node Sheet() =>
        Ui.Column(
                StatsLine(),
                Ui.Row(Ui.Spacer(), SideButtons()).Gap(16f).Bind(out TabsButton),
                Ui.View(out skillTab).Bind(out TabGroup),
                Gear(),
                Ui.Stack(Ui.View(out levelUp).Bind(out lvl_requirement)).Bind(out btn_lvlup)
            )
            // Close enough that a second line of skills (signature, awakening) leaves room for the level-up.
            .Gap(12f)
            .Padding(new(36f, 18f, 36f, 18f))
            .Background(Plates.Panel with { Radius = 44f })
            .Grow()
            .Bind(out bottom);

    /// <summary>
    /// UIGearTab sits on the row itself, which is also what gearTab refers to. The spacer pushes
    /// the actions to the right edge; of these, the return button starts hidden while the equip and
    /// remove buttons start visible.
    /// </summary>
    Node Gear() =>
        Ui.Row(
                GearSlot(GearType.Weapon, out gearWeapon),
                GearSlot(GearType.Head, out gearHead),
                GearSlot(GearType.Armor, out gearArmor),
                GearSlot(GearType.Leg, out gearLeg),
                Ui.View(out artifact).Size(GearSize),
                Ui.Spacer(),
                Ui.Row(
                        Skin.IconButton("btn_equip_all", "check", OnBtnEquipGearsClick, Plates.Green)
                            .Add(Skin.RedDot(out notiEquipGear))
                            .Bind(out btnEquipAll),
                        Skin.IconButton("btn_remove_all", "close", OnBtnRemoveGearsClick, Plates.Red)
                            .Bind(out btnRemoveAll),
                        Skin.DangerButton("btn_return_mercenary", "UI_RETURN_HERO", OnReturnMercenaryClick)
                            .Bind(out btnReturnMercenary)
                            .Hidden()
                    )
                    .Gap(10f)
            )
            .Gap(12f)
            .With<UIGearTab>()
            .Bind(out gearTab);

    /// <summary>
    /// An out parameter cannot be captured by a lambda, so the type is written through Set, which
    /// hands the component in as an argument. The name comes from the enum member, as in
    /// gear_weapon for GearType.Weapon, so renaming a member renames the object too.
    /// </summary>
    static Node GearSlot(GearType type, out HeroInfoGearComp slot) =>
        Ui.View(out slot)
            .Size(GearSize)
            .Name("gear_" + type.ToString().ToLowerInvariant())
            .Set<HeroInfoGearComp>(gear => gear.gearType = type);

    /// <summary>
    /// The whole block is one click target for the hero's stats, with the countdown as a smaller
    /// target of its own inside it. The animator sits on the row that holds both the flash icon and
    /// the number, so the pulse played by PlayEffectLevelUp has the two under one object.
    /// </summary>
    Node StatsLine() =>
        Ui.Column(
                Ui.Row(
                        Ui.Text(out txt_level, Lettering.Heading).Tint(Palette.Gold),
                        Ui.Spacer(),
                        Ui.Row(Skin.Icon("flash", 60f), Ui.Text(out txtPower, Lettering.Heading))
                            .Gap(8f)
                            .With(
                                out fxHeroLevelUp_PowerAnim,
                                graph => graph.Graph = Resources.Load<AnimatorGraph>("Interface/Motions/HeroPower")
                            ),
                        Ui.Stack(Skin.Countdown(out trialCountdown))
                            .Name("btn_trial_info")
                            .OnClick(OnClickedOpenHeroTrialInfo)
                            .Bind(out txtExpired)
                            .Hidden()
                    )
                    .Gap(16f),
                Ui.Row(
                        Stat("stat_heal", "UI_HEALTH", out txt_health),
                        Stat("stat_damage", "UI_ATTACK", out txt_damage),
                        Stat("stat_defense", "UI_DEFENSE", out txt_defense)
                    )
                    .Gap(14f)
            )
            .Gap(14f)
            .Name("Stats")
            .OnClick(OpenHeroStats);

    /// <summary>
    /// Hands the value text back through out so that each caller keeps it in a field of its own,
    /// while the caption is built from its term and not kept. Grow lets the three boxes share the
    /// width of the row.
    /// </summary>
    static Node Stat(string glyph, string term, out Text value) =>
        Ui.Row(
                Skin.Icon(glyph, 52f),
                Ui.Column(
                        Ui.Term(term, Lettering.Small).Tint(Palette.Muted).FontSize(28f).Align(Anchor.Left),
                        Ui.Text(out value, Lettering.Label).Align(Anchor.Left)
                    )
                    .Gap(0f)
            )
            .Gap(10f)
            .Padding(new(16f, 8f, 16f, 8f))
            .Background(Plates.Well)
            .Grow();

    /// <summary>
    /// Story, rate and share start visible; the other five start hidden and take part only once
    /// something shows them. With all eight shown, the gaps alone take 7 × 12 = 84 units of the
    /// width, which is worth checking before adding another button.
    /// </summary>
    Node SideButtons() =>
        Ui.Row(
                Skin.IconButton("btn_story", "info", OnBioClick, Plates.Violet)
                    .Add(Skin.RedDot(out notiStory))
                    .Bind(out btnStory),
                Skin.IconButton("btn_rate", "star", onRateButtonClicked).Bind(out btnRate),
                Skin.IconButton("btn_share", "share", OnShareFBClicked, Plates.Violet),
                Skin.IconButton("btn_test_hero", "play", OnTestHeroClicked).Bind(out btnTestHero).Hidden(),
                Skin.IconButton("btn_engrave", "sparkle", OnEngraveHeroClicked)
                    .Add(Skin.RedDot(out notiEngrave))
                    .Bind(out btnEngrave)
                    .Hidden(),
                Skin.IconButton("btn_skin", "ribbon", ShowSkinView, Plates.Violet).Bind(out btnSkin).Hidden(),
                Skin.IconButton("btn_rune", "rune", OnHeroRuneClicked).Bind(out btnRune).Hidden(),
                Skin.IconButton("btn_reset_level", "update", OnClickedMoveToResetLevel, Plates.Red)
                    .Bind(out btnResetLevel)
                    .Hidden()
            )
            .Gap(12f);

    static void ToggleTooltip(Text tooltip)
    {
        // Relies on the caption being a direct child of its bubble; a wrapper put between them
        // would be toggled in the bubble's place.
        var bubble = tooltip.SceneObject.Parent!;
        // An open bubble closes whatever its text is, while a closed one opens only if there is
        // something to read: with an empty caption the click leaves it closed.
        bubble.SetActive(!bubble.ActiveSelf && tooltip.Value.Length > 0);
    }
}
