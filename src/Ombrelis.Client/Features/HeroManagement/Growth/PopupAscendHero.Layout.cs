/*
 * Builds the ascend dialog's tree of nodes and holds the fields through which the rest of the
 * class reaches it. Layout stacks the stage, the race and class chips, the hero grid and the
 * auto-ascend button, then adds two overlays and the auto-ascend list to the dialog itself. The
 * nodes are handed out through out arguments and Bind while the tree is built, so the fields can
 * be used once Layout has run. What is shown at a given moment is decided elsewhere, by switching
 * these objects on and off.
 */
namespace Ombrelis.Features.HeroManagement;

public sealed partial class PopupAscendHero
{
    const int Columns = 4;
    /// <summary>
    /// Sets the height of the scroll area, not how many rows the grid may hold; further rows are
    /// reached by scrolling.
    /// </summary>
    const int VisibleRows = 2;

    /// <summary>
    /// These names are compared as text with the race of a hero's config row when the list is
    /// filtered, so a name spelled otherwise than its enum value would match no hero.
    /// </summary>
    static readonly string[] races = ["Beast", "Elf", "Goblin", "Human", "Undead", "Demon", "God"];
    /// <summary>
    /// Matched as text with the config row's class, in the same way as the races.
    /// </summary>
    static readonly string[] classes = ["Assassin", "Ranger", "Knight", "Warrior", "Mage", "Supporter"];

    /// <summary>
    /// The cards stay in the order of the sorted inventory; SortCards puts them back in order after
    /// a single ascend.
    /// </summary>
    RowList<AscendHeroCard> heroContent = null!;
    ScrollView scrollRect = null!;
    /// <summary>
    /// Holds the puppet with its light and is switched off while the auto-ascend list is open, so
    /// that hiding it leaves the slots and buttons beside it alone.
    /// </summary>
    SceneObject modelHolder = null!;
    /// <summary>
    /// Parent of the puppets: StandModel copies a prefab under this view and keeps the copy for the
    /// next time.
    /// </summary>
    StageView modelStage = null!;
    Image bg = null!;
    SceneObject shadow = null!;
    AscendSlot ascendHero = null!;
    AscendSlot mat0 = null!;
    AscendSlot mat1 = null!;

    /// <summary>
    /// Builds a new list at each read, but over the same two slots, so changes to a slot last while
    /// changes to the list are lost. The order matters, as the first empty slot is filled first.
    /// Two slots also bound the price: a cost of 3 could not be met, since CheckCanAscend compares
    /// the number of filled slots with it.
    /// </summary>
    List<AscendSlot> ascendMats => [mat0, mat1];
    /// <summary>
    /// Shown by CheckCanAscend once enough materials are in, and hidden again by ResetUI.
    /// </summary>
    SceneObject ascendBtn = null!;
    /// <summary>
    /// Wraps the puppet, the hero's name and grade, the slots and both buttons, so that one switch
    /// clears the stage when no hero is chosen.
    /// </summary>
    SceneObject ascendParent = null!;
    SceneObject ascendHeroInfo = null!;
    Text heroName = null!;
    Text heroTier = null!;
    Image img_tier = null!;
    HeroTierInfoComp tierInfoComp = null!;
    SceneObject previewPanel = null!;
    AscendSlot oldAscend = null!;
    AscendSlot newAscend = null!;
    Image oldTier = null!;
    Image newTier = null!;
    SceneObject oldTierStars = null!;
    SceneObject newTierStars = null!;
    /// <summary>
    /// The five rows are filled and coloured together by Preview; a further stat needs a field
    /// here, a view in the preview's layout and a place in that method's list.
    /// </summary>
    HeroStatsUpComp power = null!;
    HeroStatsUpComp maxLevel = null!;
    HeroStatsUpComp health = null!;
    HeroStatsUpComp attack = null!;
    HeroStatsUpComp defense = null!;
    SceneObject pnlSelectAscend = null!;
    AscendSlot ascendUltimate = null!;
    AscendSlot ascendAwaken = null!;
    /// <summary>
    /// Keeps the heroes and materials picked for a bulk ascend, which SendAutoAscend reads and then
    /// clears.
    /// </summary>
    UIAutoAscend uiAutoAscend = null!;
    SceneObject btnAutoAscend = null!;
    RowList<FilterChip> raceChips = null!;
    RowList<FilterChip> classChips = null!;

    /// <summary>
    /// The scroll height is worked out from the card: two rows give 2 × (card height + 14) + 30,
    /// that is two card heights and 58 more. The 14 repeats the second gap of the grid, so the two
    /// have to change together.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
                "UI_ASCEND_HERO",
                CloseDialog,
                Stage(),
                Ui.Row().Gap(10f).Rows(out raceChips),
                Ui.Row().Gap(10f).Rows(out classChips),
                Skin.Well(
                    Ui.Scroll(
                            out scrollRect,
                            Ui.Grid(Columns)
                                .Cells(AscendHeroCard.Width, AscendHeroCard.Height)
                                .Gap(18f, 14f)
                                .Padding(8f, 12f)
                                .Rows(out heroContent)
                        )
                        .Height(VisibleRows * (AscendHeroCard.Height + 14f) + 30f)
                ),
                Skin.Button("btn_auto_ascend", Plates.Blue, OnAutoAscendClick, Skin.Label("UI_AUTO_ASCEND"))
                    .Bind(out btnAutoAscend)
            )
            .Add(Preview(), PathChoice(), Ui.View(out uiAutoAscend).Stretch(0f));

    /// <summary>
    /// The background picture lies outside the row bound to ascendParent and so stays when ResetUI
    /// empties the stage. The light starts hidden and is switched on by ShowModel.
    /// </summary>
    Node Stage() =>
        Ui.Stack(
                Ui.Image(out bg).Stretch(-8f).Alpha(0.55f),
                Ui.Row(
                        Ui.Stack(
                                Glow().Bind(out shadow).Hidden(),
                                Ui.Stack()
                                    .With(out modelStage, view => (view.Zoom, view.Origin) = (105f, new(0.5f, 0.2f)))
                                    .Stretch(0f)
                            )
                            .Size(300f, 420f)
                            .Bind(out modelHolder),
                        Ui.Column(
                                Ui.Row(
                                        Ui.Image(out img_tier).Size(80f),
                                        Ui.Column(
                                                Skin.Heading(out heroName),
                                                Ui.Row(Ui.View(out tierInfoComp), Skin.Caption(out heroTier)).Gap(14f)
                                            )
                                            .Gap(2f)
                                    )
                                    .Gap(14f)
                                    .Bind(out ascendHeroInfo),
                                Ui.Row(
                                        Ui.View(out ascendHero),
                                        Skin.Icon("plus", 44f),
                                        Ui.View(out mat0),
                                        Ui.View(out mat1)
                                    )
                                    .Gap(8f),
                                Ui.Row(
                                        Skin.Button(
                                                "btn_preview",
                                                Plates.Blue,
                                                OnPreviewClick,
                                                Skin.Label("UI_PREVIEW")
                                            )
                                            .MinSize(0f)
                                            .Width(230f),
                                        Skin.PrimaryButton("btn_ascend", "UI_ASCEND", OnAscendClick)
                                            .MinSize(0f)
                                            .Width(250f)
                                            .Bind(out ascendBtn)
                                    )
                                    .Gap(16f)
                            )
                            .Gap(16f)
                    )
                    .Gap(10f)
                    .Bind(out ascendParent)
            )
            .Height(460f)
            .Padding(16f)
            .Background(Plates.Card);

    /// <summary>The light behind the chosen hero. The warm-up paints it once, so that it is baked.</summary>
    public static Node Glow() => Skin.Rays().Size(420f).At(Anchor.Center);

    /// <summary>
    /// The button here runs the same OnAscendClick as the one on the stage, so a request takes the
    /// same path from either place. Closing goes through OnClosePreview, shared with the path
    /// choice.
    /// </summary>
    Node Preview() =>
        GrowthOverlay
            .Of(
                OnClosePreview,
                920f,
                Skin.Heading("UI_ASCEND_PREVIEW"),
                Ui.Row(
                        Step(out oldAscend, out oldTier, out oldTierStars),
                        Skin.Icon("next", 70f),
                        Step(out newAscend, out newTier, out newTierStars)
                    )
                    .Gap(30f),
                Skin.Paper(
                    Ui.View(out power),
                    Ui.View(out maxLevel),
                    Ui.View(out health),
                    Ui.View(out attack),
                    Ui.View(out defense)
                ),
                Skin.PrimaryButton("btn_preview_ascend", "UI_ASCEND", OnAscendClick)
            )
            .Bind(out previewPanel);

    /// <summary>
    /// Takes out parameters so that the two calls can fill separate fields, one set for the grade
    /// now and one for the next. ShowTier switches the children of the star row by their index, so
    /// the row must hold nothing but stars, and five of them means that a division above 5 would
    /// look like 5.
    /// </summary>
    static Node Step(out AscendSlot portrait, out Image rarity, out SceneObject stars) =>
        Ui.Column(
                Ui.View(out portrait),
                Ui.Image(out rarity).Size(72f).Name("rarity_sp"),
                Ui.Row(Ui.Repeat(5, _ => Skin.Icon("star", 30f))).Gap(-4f).Name("star").Bind(out stars)
            )
            .Gap(6f);

    /// <summary>
    /// The numbers handed to OnClickedChooseAscendPath carry the choice: 0 keeps the hero on its
    /// own path and 1 takes the awakened form.
    /// </summary>
    Node PathChoice() =>
        GrowthOverlay
            .Of(
                OnClosePreview,
                null,
                Skin.Heading("UI_ASCEND_CHOOSE_PATH"),
                Ui.Row(
                        Ui.Column(
                                Ui.View(out ascendUltimate),
                                Skin.SecondaryButton(
                                    "btn_path_ultimate",
                                    "UI_ASCEND_ULTIMATE",
                                    () => OnClickedChooseAscendPath(0)
                                )
                            )
                            .Gap(14f),
                        Ui.Column(
                                Ui.View(out ascendAwaken),
                                Skin.SecondaryButton(
                                    "btn_path_awaken",
                                    "UI_ASCEND_AWAKEN",
                                    () => OnClickedChooseAscendPath(1)
                                )
                            )
                            .Gap(14f)
                    )
                    .Gap(40f)
            )
            .Bind(out pnlSelectAscend);
}
