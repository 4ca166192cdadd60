/*
 * Builds the pet dialog as two faces laid over each other in one page: StatsFace for the chosen
 * pet, and SummonFace, which starts hidden, for luring new ones. Two overlays, the blend choice
 * and the training panel, come after the page in the stack and also start hidden. Layout binds
 * each field through its helpers, and click handlers in the class's other half do the work. Those
 * handlers may use the fields only once the tree is built.
 */
namespace Ombrelis.Features.Pets;

public sealed partial class PopupPet
{
    /// <summary>
    /// Root of the stats face, the one visible at first. petSummonGO is its counterpart, so a
    /// switch between faces has to set both.
    /// </summary>
    SceneObject petStatGO = null!;
    SceneObject pnlPetInfo = null!;
    SceneObject pnlPetName = null!;
    Text txtPetName = null!;
    Text txtPetLevel = null!;
    Text txtHP = null!;
    Text txtAtk = null!;
    Text txtDef = null!;
    /// <summary>
    /// The three star rows and the three red dots below are bound by Attribute, one pair to a card.
    /// PetStars.Row sets only the star to repeat; PetStars.Show makes the six and colours them.
    /// </summary>
    RowList<Image> buffStrenthContent = null!;
    RowList<Image> buffInteligenceContent = null!;
    RowList<Image> buffAgilityContent = null!;
    SceneObject notiStrength = null!;
    SceneObject notiInteligence = null!;
    SceneObject notiAgility = null!;
    StageView pnlHolder = null!;
    SwipePet swipePet = null!;
    /// <summary>
    /// The strip of pets along the bottom. It recycles its cells, so a cell must be filled anew for
    /// each pet it comes to show and must not keep the last one's state.
    /// </summary>
    MVCSriaScroll mvcSriaScroll = null!;
    Button btnNextPet = null!;
    Button btnPrevPet = null!;
    UIPetAbilityComp uiPetAbilityComp = null!;
    UIPetBuff uiPetBuff = null!;
    /// <summary>
    /// Holds both the backdrop and uiPetBuff, so switching this one object shows or hides the whole
    /// training overlay.
    /// </summary>
    SceneObject pnlBuff = null!;
    /// <summary>
    /// The dropdown's clipped box, which contains btnPetBuff and btnPetTrain below its toggle.
    /// </summary>
    SceneObject pnlContainButton = null!;
    Button btnPetBuff = null!;
    Button btnPetTrain = null!;

    SceneObject petSummonGO = null!;
    SceneObject btnLure = null!;
    /// <summary>
    /// Both price labels start with the text given in Layout, 100 for one lure and 900 for ten. Ten
    /// single lures would cost 1000, so the larger button saves 100.
    /// </summary>
    Text txtBaitSummon1 = null!;
    Text txtBaitSummon10 = null!;
    SceneObject animationLure = null!;
    Text txtBaitOwned = null!;
    Text txtSecretSavour = null!;
    /// <summary>
    /// Wraps the icon and its count, so they are hidden or shown together.
    /// </summary>
    SceneObject secretSavourHolder = null!;
    /// <summary>
    /// A clockwise filled image: its fill amount decides how much of the ring around the bait is
    /// drawn.
    /// </summary>
    Image fill_circle_summon = null!;
    Button btnFree = null!;
    /// <summary>
    /// Sits beside btnFree under a shared parent, not inside it, so hiding the button alone leaves
    /// this icon on screen.
    /// </summary>
    SceneObject iconAds = null!;
    /// <summary>
    /// Root of the blend choice, shade included. The dialog's own close action hides just this and
    /// leaves the pet dialog open.
    /// </summary>
    SceneObject pnlListPet = null!;
    RowList<UIPetComp> contentListPetEpic = null!;
    /// <summary>
    /// A single cell outside the grid, next to the lure button, apart from the repeated cells of
    /// contentListPetEpic.
    /// </summary>
    UIPetComp petEpicSelected = null!;

    /// <summary>
    /// Looks up an item's icon without its frame, for icons placed straight on a plate. It may
    /// return null.
    /// </summary>
    static Sprite? Item(ItemRewardType type) => SpriteResource.Instance.GetItemReward(type, noFrame: true);

    /// <summary>
    /// The overlays follow the page so that they cover it. A tap on the training panel's backdrop
    /// goes to CloseBuff, while the page's own close button goes to CloseDialog.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_PET",
                    CloseDialog,
                    Ui.Stack(StatsFace(), SummonFace()),
                    Ui.Row(
                            Skin.SecondaryButton("btn_gallery", "UI_PET_GALLERY", OnClickedShowPopupPortraitPets),
                            Skin.PrimaryButton("btn_lure", "UI_PET_LURE", OnClickedButtonLure).Bind(out btnLure)
                        )
                        .Gap(30f)
                        .Align(Anchor.Right)
                ),
                EpicChoice(),
                Ui.Stack(Skin.Backdrop(CloseBuff), Ui.View(out uiPetBuff).Width(900f).At(Anchor.Center))
                    .Name("BuffPanel")
                    .Bind(out pnlBuff)
                    .Hidden()
            )
            .Name("PopupPet");

    /// <summary>
    /// The stage on top, then stats and attributes, then the strip of pets. The stage node carries
    /// the model view, a tap button and the swipe together, so all three share one area. Only the
    /// middle block is bound to pnlPetInfo, so it can be hidden without losing the stage or the
    /// strip.
    /// </summary>
    Node StatsFace() =>
        Ui.Column(
                Ui.Stack(
                        Ui.Plate(Plates.Well with { Radius = 40f }),
                        Ui.Image(Skin.Glyph("rays")).Size(620f).At(Anchor.Center).Alpha(0.25f).PassThrough(),
                        Ui.Stack()
                            .With(out pnlHolder, view => (view.Zoom, view.Origin) = (190f, new(0.5f, 0.2f)))
                            .With<Button>(SwipeHero.TapButton)
                            .With(out swipePet),
                        Ui.Row(Skin.Heading(out txtPetName), Skin.Label(out txtPetLevel).Tint(Palette.Gold))
                            .Gap(20f)
                            .Padding(30f, 10f)
                            .Background(Plates.Groove)
                            .Hug()
                            .At(Anchor.Top, 0f, -24f)
                            .Bind(out pnlPetName),
                        Skin.IconButton("btn_prev_pet", "previous", OnClickedPrevPet)
                            .At(Anchor.BottomLeft, 20f, 130f)
                            .Bind(out btnPrevPet),
                        Skin.IconButton("btn_next_pet", "next", OnClickedNextPet)
                            .At(Anchor.BottomRight, -20f, 130f)
                            .Bind(out btnNextPet),
                        Dropdown().At(Anchor.TopRight, -20f, -20f)
                    )
                    .Height(640f),
                Ui.Column(
                        Ui.Row(
                                Stat("stat_heal", out txtHP),
                                Stat("stat_damage", out txtAtk),
                                Stat("stat_defense", out txtDef)
                            )
                            .Gap(30f),
                        Ui.Row(
                                Ui.Column(
                                        Attribute("UI_STRENGTH_BUFF", 0, out buffStrenthContent, out notiStrength),
                                        Attribute(
                                            "UI_INTELLIGENCE_BUFF",
                                            1,
                                            out buffInteligenceContent,
                                            out notiInteligence
                                        ),
                                        Attribute("UI_AGILITY_BUFF", 2, out buffAgilityContent, out notiAgility)
                                    )
                                    .Gap(12f)
                                    .Grow(),
                                Ui.View(out uiPetAbilityComp)
                            )
                            .Gap(24f)
                            .Align(Anchor.Top)
                    )
                    .Gap(18f)
                    .Bind(out pnlPetInfo),
                Skin.RecyclingStrip(out mvcSriaScroll, "sria_list_pet", Ui.View(out UIPetComp _).Size(ChosenSide))
                    .Height(190f)
            )
            .Gap(20f)
            .Bind(out petStatGO);

    /// <summary>
    /// Hug keeps each plate as wide as its number needs.
    /// </summary>
    static Node Stat(string glyph, out Text value) =>
        Ui.Row(Skin.Icon(glyph, 56f), Skin.Label(out value)).Gap(10f).Padding(20f, 8f).Background(Plates.Groove).Hug();

    /// <summary>
    /// The whole card is the button, and the type goes on to OnClickedShowPetBuff: 0 is strength, 1
    /// intelligence, 2 agility, the same order as PetUpgrades.Attributes. The type also ends the
    /// card's name, as in "btn_attribute_1".
    /// </summary>
    Node Attribute(string term, int type, out RowList<Image> stars, out SceneObject mark) =>
        Ui.Plate(
                Plates.Card,
                Ui.Row(Skin.Label(term).Align(Anchor.Left).Width(250f), PetStars.Row(out stars, 40f))
                    .Gap(12f)
                    .Padding(24f, 14f),
                Skin.RedDot(out mark)
            )
            .Height(96f)
            .OnClick(() => OnClickedShowPetBuff(type))
            .Name("btn_attribute_" + type.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The box starts at its shut height and clips what reaches past it, so opening it is a matter
    /// of giving it more height. Its training button passes 0 and so starts on strength.
    /// </summary>
    Node Dropdown() =>
        Ui.Column(
                Skin.IconButton("btn_dropdown", "grid", OnClickedShowButtonsDropdown),
                Skin.Button("btn_pet_buff", Plates.Blue, () => OnClickedShowPetBuff(0), Skin.Label("UI_PET_TRAIN"))
                    .Bind(out btnPetBuff),
                Skin.Button("btn_pet_train", Plates.Blue, OnClickedComingSoon, Skin.Label("UI_PET_TRIALS"))
                    .Bind(out btnPetTrain)
            )
            .Gap(12f)
            .Size(DropdownWidth, DropdownShutHeight)
            .Clip()
            .Bind(out pnlContainButton);

    /// <summary>
    /// The lure scene, the two bait lures, then the blend, free and back buttons. At their least
    /// width the last three take 3 × 290 plus two gaps of 30, which is 930; a wider button or a
    /// fourth one has to be weighed against that. The face starts hidden because the dialog opens
    /// on the stats.
    /// </summary>
    Node SummonFace() =>
        Ui.Column(
                Ui.Stack(
                        Ui.Plate(Plates.Well with { Radius = 40f }),
                        Skin.Rays().Size(760f).At(Anchor.Center).Bind(out animationLure),
                        Ui.Stack(
                                Ui.Image(out fill_circle_summon, Skin.Glyph("rays"))
                                    .Filled(FillMethod.Clockwise)
                                    .Tint(Palette.Gold)
                                    .Size(460f),
                                Ui.Image(Item(ItemRewardType.ITEM_BAIT)).Size(260f)
                            )
                            .At(Anchor.Center),
                        Ui.Row(
                                Ui.Image(Item(ItemRewardType.ITEM_SECRET_SAVOUR)).Size(80f),
                                Skin.Heading(out txtSecretSavour)
                            )
                            .Gap(8f)
                            .Padding(20f, 6f)
                            .Background(Plates.Groove)
                            .Hug()
                            .At(Anchor.TopRight, -24f, -24f)
                            .Bind(out secretSavourHolder),
                        Ui.Row(Ui.Image(Item(ItemRewardType.ITEM_BAIT)).Size(72f), Skin.Heading(out txtBaitOwned))
                            .Gap(8f)
                            .Padding(20f, 6f)
                            .Background(Plates.Groove)
                            .Hug()
                            .At(Anchor.TopLeft, 24f, -24f),
                        Skin.Caption("UI_PET_SPICE_GAUGE").At(Anchor.Bottom, 0f, 30f)
                    )
                    .Height(760f),
                Ui.Row(
                        LureButton("btn_lure_1", "UI_PET_LURE_1", "100", 1, out txtBaitSummon1),
                        LureButton("btn_lure_10", "UI_PET_LURE_10", "900", 10, out txtBaitSummon10)
                    )
                    .Gap(30f),
                Ui.Row(
                        Skin.Button("btn_blend", Plates.Violet, OnClickedShowChoiceEpicPet, Skin.Label("UI_PET_BLEND"))
                            .MinSize(LureRowButtonWidth),
                        Ui.Stack(
                                Skin.Button("btn_free_pet", Plates.Green, OnClickedFreeAdsReward, Skin.Label("UI_FREE"))
                                    .MinSize(LureRowButtonWidth)
                                    .Bind(out btnFree),
                                Skin.Icon("play", 48f).At(Anchor.TopRight, 6f, 6f).Bind(out iconAds)
                            )
                            .Hug(),
                        Skin.SecondaryButton("btn_back_summon", "UI_BACK", OnClickedBackInSummonUI)
                            .MinSize(LureRowButtonWidth)
                    )
                    .Gap(30f)
            )
            .Gap(30f)
            .Bind(out petSummonGO)
            .Hidden();

    // Three buttons of the usual width would reach past the panel above them to the screen's edges.
    const float LureRowButtonWidth = 290f;

    /// <param name="price">The bait it costs, as the server's table has it; the label is the layout's.</param>
    Node LureButton(string name, string term, string price, int count, out Text label) =>
        Skin.Button(
            name,
            Plates.Blue,
            () => OnClickedSummonByBait(count),
            Ui.Column(
                    Skin.Label(term),
                    Ui.Row(
                            Ui.Image(Item(ItemRewardType.ITEM_BAIT)).Size(48f),
                            Skin.Small(out label).Set<Text>(text => text.Value = price)
                        )
                        .Gap(6f)
                )
                .Gap(2f)
        );

    /// <summary>
    /// The player picks an epic pet here before spending the secret blend. Three cells of 200, two
    /// gaps of 24 and the padding of 16 on both sides make the grid 680 wide. The cell built in
    /// Rows is only the pattern for the list, hence the discarded reference.
    /// </summary>
    Node EpicChoice() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f),
                Skin.Dialog(
                    "UI_PET_BLEND_CHOOSE",
                    () => pnlListPet.SetActive(false),
                    Skin.Caption("UI_PET_BLEND_DESC"),
                    Skin.Well(
                        Ui.Grid(3)
                            .Cells(200f, 200f)
                            .Gap(24f, 24f)
                            .Padding(16f)
                            .Rows(out contentListPetEpic, Ui.View(out UIPetComp _))
                    ),
                    Ui.Row(
                            Ui.View(out petEpicSelected).Size(180f),
                            Skin.PrimaryButton("btn_blend_lure", "UI_PET_LURE", OnClickedSummonBySecretSavour)
                        )
                        .Gap(40f)
                )
            )
            .Bind(out pnlListPet)
            .Hidden();
}
