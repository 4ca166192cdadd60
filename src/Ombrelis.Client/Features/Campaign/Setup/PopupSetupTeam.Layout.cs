/*
 * Builds the node tree of the team setup screen and holds the fields through which the rest of the
 * class reaches its controls. Layout puts a header at the top, a foot at the bottom, three
 * overlays that start hidden and a clear image that blocks touches. The out arguments and Bind
 * calls fill the fields while the tree is being described, so code that reads them has to run
 * after Layout. Presses go to handlers of the same class, and the parts that only some modes need
 * start hidden until other code shows them.
 */
namespace Ombrelis.Features.Campaign;

[Dialog(Modal = false, Motion = DialogMotion.Own)]
public sealed partial class PopupSetupTeam
{
    /// <summary>
    /// Height of the foot panel. The three overlay bubbles sit at ListHeight + 30f, 690 above the
    /// bottom edge, which keeps them 30 clear of the foot, and the hero area gets ListHeight -
    /// 300f, or 360. A change here moves all of these together.
    /// </summary>
    const float ListHeight = 660f;
    /// <summary>
    /// Number of team tabs built by GroupTeams, whatever number of teams the mode uses.
    /// </summary>
    const int GroupTabs = 5;

    public Button btnSelectAwakenSkill = null!;
    public SceneObject pnlAwakenSkill = null!;
    public Text txtAwakenSkillName = null!;
    public Text txtAwakenSkillDesc = null!;
    public RowList<AwakenSkillCell> awakenSkillContent = null!;
    public UISetupHero uISetupHero = null!;
    public Text txtPlayerPowerRating = null!;
    public Text txtEnemyPowerRating = null!;
    public Text txtStage = null!;
    public Text txt_buff_legend = null!;
    public Text txt_buff_epic = null!;
    public Text txt_buff_rare = null!;
    public Text txtRunesPowerUp = null!;
    public Text txtRunesEnemyPowerUp = null!;
    public SceneObject img_dungeon_enhaced = null!;
    public SceneObject img_dungeon_enhaced_enemy = null!;
    public SceneObject pnl_rune_active = null!;
    public Toggle toggleFormation = null!;
    public SceneObject toggleGroupTeam = null!;
    /// <summary>
    /// Filled by GroupTab as each tab is built, not by Bind, so a toggle's index equals its team
    /// only while the tabs are built in team order.
    /// </summary>
    public List<Toggle> teamToggles = [];
    public Button btnBack = null!;
    public Button btnFight = null!;
    /// <summary>
    /// Caption of the gold button. The layout gives it no term: ShowAsChapterGate writes either the
    /// battle or the next chapter text into it.
    /// </summary>
    Text txtFight = null!;
    /// <summary>
    /// The "VS" between the two sides, which ShowAsChapterGate hides because a gate has no
    /// opponent.
    /// </summary>
    SceneObject versus = null!;
    public Button btnSave = null!;
    public Button btnNextTeam = null!;
    public Button btnClanDeploy = null!;
    public Button btnResetFormation = null!;
    public Image imgBlockRaycast = null!;
    public RowList<RaceActiveComp> enemyRaceContent = null!;
    public RowList<RaceActiveComp> playerRaceContent = null!;
    public RowList<RaceActiveComp> enemyClassContent = null!;
    public RowList<RaceActiveComp> playerClassContent = null!;
    public SceneObject pnlRaceToggle = null!;
    public SceneObject pnlTeams = null!;
    public SceneObject imgSaveFormationIndicator = null!;
    public FormationTab formationTab = null!;
    public SceneObject objWinAllBattles = null!;
    public SceneObject pnlInfo = null!;
    /// <summary>
    /// The layout doesn't assign this one, so readers have to allow for null.
    /// </summary>
    public Animator? animator;
    public SceneObject pnlConfirmClearHeroes = null!;
    public Button btnConfirmClearHeroes = null!;
    /// <summary>
    /// Bound to the cancel button of the clear confirmation, despite its name: pressing it only
    /// closes the panel. The button that stands for clearing is btnConfirmClearHeroes.
    /// </summary>
    public Button btnClearFormation = null!;
    public SceneObject pnlSigilReward = null!;
    public SceneObject pnlSigil = null!;
    public SceneObject pnlPet = null!;
    public RowList<UIPetComp> listPetContent = null!;
    public SceneObject pnlUsedPet = null!;
    public UIPetComp usedPet = null!;
    public UIPetComp usedPetEnemy = null!;
    public Text txtEmptyPet = null!;

    /// <summary>
    /// Arguments run from left to right, so the fields are filled in the order header, foot,
    /// overlays, blocker. A builder that read a field bound by a later one would still find null.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
            Header().Dock(Edge.Top),
            Foot().Dock(Edge.Bottom),
            ClearConfirmation(),
            AwakenPicker(),
            PetChooser(),
            Ui.Image(out imgBlockRaycast).Tint(Color.Clear).Stretch(0f).Blocking()
        );

    /// <summary>
    /// OnLateUpdate hides the ribbon by switching the parent of txtStage, so the text has to stay
    /// directly inside the node that should vanish. Wrapping it in another node would hide the
    /// wrapper and leave an empty ribbon on screen.
    /// </summary>
    Node Header() =>
        Ui.Column(
                Skin.Ribbon(Ui.Text(out txtStage, Lettering.Title)).Width(720f),
                Ui.Row(
                        Side(
                            out txtPlayerPowerRating,
                            out playerRaceContent,
                            out playerClassContent,
                            Palette.Blue,
                            Anchor.Left
                        ),
                        Ui.Text("VS", Lettering.Title).Verbatim().Width(120f).Bind(out versus),
                        Side(
                            out txtEnemyPowerRating,
                            out enemyRaceContent,
                            out enemyClassContent,
                            Palette.Bad,
                            Anchor.Right,
                            // What the enemy's runes add to its strength, in the modes whose enemy carries them.
                            Ui.Row(
                                    Skin.Icon("rune", 48f).Bind(out img_dungeon_enhaced_enemy).Hidden(),
                                    Skin.Small(out txtRunesEnemyPowerUp).Tint(Palette.Bad).Hidden()
                                )
                                .Gap(6f)
                                .Padding(8f, 0f)
                                .Hug()
                        )
                    )
                    .Gap(12f)
                    .Padding(24f, 0f),
                // Below both sides' figures, clear of the enemy standing at the back of the board.
                GroupTeams()
            )
            .Gap(8f)
            .Padding(new(0f, 110f, 0f, 0f));

    /// <summary>The synergy rows of one side, outside any screen.</summary>
    public static (RowList<RaceActiveComp> Races, RowList<RaceActiveComp> Classes) SynergyRows()
    {
        // Runs the builder only for its two lists: the power text is discarded and no rune row is
        // passed. Being static, it leaves the screen's own fields alone.
        Side(out _, out var races, out var classes, Palette.Bad, Anchor.Right).BuildDetached();
        return (races, classes);
    }

    /// <summary>
    /// Hands its controls out through parameters rather than fields, so that one builder serves the
    /// player, the enemy and SynergyRows. The power text lies directly in its pill row because
    /// ShowAsChapterGate hides the enemy's figure through the text's parent, which takes the sword
    /// icon along and leaves the race and class rows in place. Without runes, the last child is
    /// null.
    /// </summary>
    static Node Side(
        out Text power,
        out RowList<RaceActiveComp> races,
        out RowList<RaceActiveComp> classes,
        Color tint,
        Anchor align,
        Node? runes = null
    ) =>
        Ui.Column(
                Ui.Row(Skin.Icon("sword", 56f), Ui.Text(out power, Lettering.Heading).Tint(tint))
                    .Gap(10f)
                    .Padding(22f, 8f)
                    .Background(Plates.Shade with { Radius = PlateStyle.Pill })
                    .Hug(),
                Ui.Row(
                        Ui.Row().Rows(out races, Ui.View<RaceActiveComp>().Size(96f)),
                        Ui.Row().Gap(4f).Rows(out classes, Ui.View<RaceActiveComp>().Size(96f))
                    )
                    .Gap(6f)
                    .Align(align)
                    .Padding(8f, 0f),
                runes?.Align(align)
            )
            .Gap(8f)
            .Align(align)
            .Grow();

    /// <summary>
    /// The block starts hidden, and objWinAllBattles inside it is hidden as well, so showing that
    /// one takes both pnlTeams and the object itself being switched on.
    /// </summary>
    Node GroupTeams() =>
        Ui.Column(
                Ui.Row(Ui.Repeat(GroupTabs, team => GroupTab(team))).Gap(12f).ToggleGroup().Bind(out toggleGroupTeam),
                Skin.Small(out _).Hidden()
            )
            .Bind(out pnlTeams)
            .Add(Ui.Stack().Bind(out objWinAllBattles).Hidden())
            .Hidden();

    /// <summary>
    /// Teams count from zero in code and from one on screen: team 0 is labelled "1" and named
    /// "tgl_team_1", while its handler still passes 0. The names "check" and "noti" are there for
    /// lookups by name, since neither node is bound to a field.
    /// </summary>
    Node GroupTab(int team) =>
        Ui.Toggle(
                $"tgl_team_{team + 1}",
                Ui.Plate(Plates.Well.Round(), Ui.Text($"{team + 1}", Lettering.Label).Verbatim()),
                Ui.Plate(Plates.Gold.Round(), Ui.Text($"{team + 1}", Lettering.Label).Verbatim()),
                Skin.Icon("check", 48f).Name("check").At(Anchor.TopRight, 8f, 8f).Hidden(),
                Skin.RedDot(out _).Name("noti")
            )
            .Size(110f)
            .With<Toggle>(toggle => teamToggles.Add(toggle))
            .OnToggle(on =>
            {
                // Moving from one tab to another concerns two toggles, the one going off and the
                // one going on. Acting only on the latter makes a change from team 0 to team 2
                // call OnClickedChooseTeam once, with 2.
                if (on)
                    OnClickedChooseTeam(team);
            });

    /// <summary>
    /// The hero panel and the formation tab share one stack, so they occupy the same 360 high area
    /// and other code has to decide which one shows. The deploy and battle buttons both call
    /// OnClickedBattle, so a change to that handler affects both.
    /// </summary>
    Node Foot() =>
        Ui.Column(
                Tools(),
                Ui.Stack(
                        Ui.Column(Ui.View(out uISetupHero), Ui.Spacer()).Bind(out pnlRaceToggle),
                        Ui.View(out formationTab).Set<FormationTab>(tab => tab.fromSetupTeamUI = true)
                    )
                    .Height(ListHeight - 300f),
                Ui.Row(
                        Skin.BackButton(OnClickedBack).Bind(out btnBack),
                        Ui.Spacer(),
                        Skin.SecondaryButton("btn_save", "UI_SAVE", OnClickedSaveSubFormation).Bind(out btnSave),
                        Skin.SecondaryButton("btn_next_team", "UI_NEXT_TEAM", OnClickedShowNextTeam)
                            .Bind(out btnNextTeam),
                        Skin.SecondaryButton("btn_deploy", "UI_DEPLOY", OnClickedBattle).Bind(out btnClanDeploy),
                        Skin.Button("btn_Battle", Plates.Gold, OnClickedBattle, Skin.Label(out txtFight))
                            .Bind(out btnFight)
                            .Width(380f)
                    )
                    .Gap(20f)
            )
            .Gap(16f)
            .Padding(new(28f, 24f, 28f, 40f))
            .Background(Plates.Panel)
            .Height(ListHeight);

    /// <summary>
    /// The awaken button, the bookmark mark and the rune panel start hidden. pnlSigilReward and
    /// pnlInfo are empty containers here and show nothing until other code puts content into them.
    /// </summary>
    Node Tools() =>
        Ui.Row(
                Ui.Toggle(
                        "tgl_formation",
                        ToolFace(Plates.Card, "bookmark", "UI_FORMATIONS"),
                        ToolFace(Plates.Violet, "bookmark", "UI_FORMATIONS")
                    )
                    .Bind(out toggleFormation)
                    .OnToggle(OnToggeFormationChanged),
                Skin.IconButton("btn_save_formation", "plus", OnClickedSaveCurrentFormation)
                    .Add(
                        Skin.Icon("bookmark", 44f)
                            .At(Anchor.BottomRight, 4f, -4f)
                            .Bind(out imgSaveFormationIndicator)
                            .Hidden()
                    ),
                Skin.IconButton("btn_clear_formation", "broom", OnClickedClearFormation).Bind(out btnResetFormation),
                Skin.IconButton("btn_awaken", "awaken", OnClickedShowAwakenSkill, Plates.Violet)
                    .Bind(out btnSelectAwakenSkill)
                    .Hidden(),
                Ui.Spacer(),
                UsedPets(),
                RunePanel(),
                Ui.Row(Ui.View<Events.SigilNeededComp>().Hidden()).Gap(8f).Bind(out pnlSigil),
                Ui.Stack().Bind(out pnlSigilReward),
                Ui.Stack().Bind(out pnlInfo)
            )
            .Gap(16f)
            .Height(110f);

    // The run's runes: what they add to the team, and how many of each rarity it holds. A tap lists them.
    Node RunePanel() =>
        Ui.Row(
                Skin.Icon("rune", 44f),
                Ui.Row(Skin.Icon("upgrade", 30f), Skin.Small(out txtRunesPowerUp).Tint(Palette.Good))
                    .Gap(4f)
                    .Hug()
                    .Bind(out img_dungeon_enhaced),
                RuneCount(ItemRarity.Legendary, out txt_buff_legend),
                RuneCount(ItemRarity.Epic, out txt_buff_epic),
                RuneCount(ItemRarity.Rare, out txt_buff_rare)
            )
            .Gap(12f)
            .Padding(16f, 6f)
            .Hug()
            .Background(Plates.Groove)
            .Name("pnl_rune_active")
            .OnClick(OnClickPnlRunes)
            .Bind(out pnl_rune_active)
            .Hidden();

    /// <summary>
    /// The count text goes out to the caller, which gives each rarity its own field, while the dot
    /// takes its colour from the same rarity argument. Passing both in one call keeps colour and
    /// number matched.
    /// </summary>
    static Node RuneCount(ItemRarity rarity, out Text count) =>
        Ui.Row(
                Ui.Plate(new PlateStyle(GameColorUtils.GetItemColorByRarity(rarity)) { Radius = PlateStyle.Pill })
                    .Size(22f),
                Skin.Small(out count)
            )
            .Gap(6f)
            .Hug();

    /// <summary>
    /// Draws one face of the formation toggle. Both faces get the same glyph and term and differ
    /// only in their plate, so the button keeps its size when it switches.
    /// </summary>
    static Node ToolFace(PlateStyle face, string glyph, string term) =>
        Ui.Row(Skin.Icon(glyph, 56f), Skin.Label(term).FontSize(34f))
            .Gap(8f)
            .Padding(20f, 0f)
            .Background(face)
            .Height(104f)
            .Hug();

    /// <summary>
    /// Only the player's pet takes a tap, which goes to the handler that the chooser's backdrop
    /// uses too. The opponent's pet is for display.
    /// </summary>
    Node UsedPets() =>
        Ui.Row(Ui.View(out usedPet).Size(104f).OnClick(OnShowHidePopupPet), Ui.View(out usedPetEnemy).Size(104f))
            .Gap(12f)
            .Bind(out pnlUsedPet);

    /// <summary>
    /// The closing lambdas read pnlConfirmClearHeroes when they are pressed, not when they are
    /// created. That matters because Bind assigns the field only at the end of this chain.
    /// </summary>
    Node ClearConfirmation() =>
        Ui.Stack(
                Skin.Backdrop(() => pnlConfirmClearHeroes.SetActive(false)),
                Skin.Bubble(
                        Skin.Label("UI_CONFIRM_CLEAR_FORMATION"),
                        Skin.Buttons(
                            Skin.SecondaryButton(
                                    "btn_keep_formation",
                                    "UI_CANCEL",
                                    () => pnlConfirmClearHeroes.SetActive(false)
                                )
                                .Bind(out btnClearFormation),
                            Skin.DangerButton("btn_confirm_clear", "UI_CLEAR", () => { })
                                .Bind(out btnConfirmClearHeroes)
                        )
                    )
                    .Width(720f)
                    .At(Anchor.Bottom, 0f, ListHeight + 30f)
            )
            .Stretch(0f)
            .Bind(out pnlConfirmClearHeroes)
            .Hidden();

    /// <summary>
    /// The backdrop and the button share one handler, so a tap outside the bubble confirms the
    /// chosen skill just as the button does. The picker offers no way to cancel.
    /// </summary>
    Node AwakenPicker() =>
        Ui.Stack(
                Skin.Backdrop(OnClickedConfirmAwakenSkill),
                Skin.Bubble(
                        Skin.Label(out txtAwakenSkillName),
                        Ui.Row().Gap(16f).Rows(out awakenSkillContent),
                        Ui.Text(out txtAwakenSkillDesc, Lettering.Small with { Wraps = true }).Width(800f),
                        Skin.SecondaryButton("btn_confirm_awaken", "UI_CONFIRM", OnClickedConfirmAwakenSkill)
                    )
                    .Width(860f)
                    .At(Anchor.Bottom, 0f, ListHeight + 30f)
            )
            .Stretch(0f)
            .Bind(out pnlAwakenSkill)
            .Hidden();

    /// <summary>
    /// The view given to Rows is discarded because the cells are reached through
    /// listPetContent.Shown instead. SetupPet switches txtEmptyPet according to whether the list
    /// has cells.
    /// </summary>
    Node PetChooser() =>
        Ui.Stack(
                Skin.Backdrop(OnShowHidePopupPet),
                Skin.Bubble(
                        Skin.Label("UI_CHOOSE_PET"),
                        Ui.ScrollSideways(
                                Ui.Row().Gap(16f).Rows(out listPetContent, Ui.View(out UIPetComp _).Size(150f))
                            )
                            .Height(170f),
                        Skin.Small(out txtEmptyPet)
                    )
                    .Width(860f)
                    .At(Anchor.Bottom, 0f, ListHeight + 30f)
            )
            .Stretch(0f)
            .Bind(out pnlPet)
            .Hidden();
}
