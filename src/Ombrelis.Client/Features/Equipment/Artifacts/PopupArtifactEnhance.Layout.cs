/*
 * Builds the node tree of the enhance dialog and binds the fields that SetUpData later writes to.
 * From top to bottom it holds the artifact with its places, the stars and stats, the cost, and the
 * enhance button. Parts that depend on the star, such as the cost and the top-star heading, are
 * bound as whole sections so that they can be switched on or off together. The question about
 * taking a hero off is added last, as a layer of its own that starts hidden.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class PopupArtifactEnhance
{
    const int Places = HeroEquipedArtifact.COUNT;

    /// <summary>
    /// Built with new in Layout, as it needs constructor arguments. SetUpData and the slot handlers
    /// read the artifact's model and attributes back from it, so it must be given an artifact
    /// before they do.
    /// </summary>
    ArtifactComp ArtifactComp = null!;
    /// <summary>
    /// The index in this list is the place number, which both the tap handlers and ShowSlots rely
    /// on. Slots fills it while Layout runs.
    /// </summary>
    readonly List<ArtifactSlotHeroComp> SlotHeroEquipContent = [];
    HeroTierComp SlotHeroConfirm = null!;
    /// <summary>
    /// Holds the question and the shade behind it. OnRemoveCharacterFromSlot shows it; the shade,
    /// the no button and an accepted removal hide it.
    /// </summary>
    SceneObject PopupConfirmRemove = null!;
    SceneObject StatAttributeTs = null!;
    Text LabelStatsName = null!;
    RowList<Image> stars = null!;
    RowList<Image> nextStars = null!;
    RowList<ArtifactStatRow> statRows = null!;
    /// <summary>
    /// Shown in place of the stats, the cost and the button once the star has reached TopStar.
    /// </summary>
    SceneObject MaxStatTs = null!;
    SceneObject nextEffect = null!;
    Text TxtUnlockAtLevel = null!;
    Text TxtNextEffect = null!;
    SceneObject RequiredMatTs = null!;
    Text TxtGoldRequired = null!;
    Text TxtFragmentRequired = null!;
    Image IconFragmentRequired = null!;
    /// <summary>
    /// Shown only for an artifact whose config names a class, since only then do class fragments
    /// count towards the cost.
    /// </summary>
    SceneObject PnlFragmentClass = null!;
    Text TxtFragmentClass = null!;
    Button EnahanceButton = null!;
    SceneObject IconNoti = null!;

    protected override Node Layout() =>
        Skin.Untitled(
                onClose: null,
                Ui.Row(
                        Ui.Stack(
                                Skin.Rays().Size(300f).At(Anchor.Center),
                                Ui.View(ArtifactComp = new ArtifactComp(true, 200f))
                            )
                            .Size(260f),
                        Ui.Grid(4).Cells(140f, 140f).Gap(10f, 10f).Add(Slots())
                    )
                    .Gap(24f),
                Skin.Paper(
                        Ui.Row(
                                Ui.Text(out LabelStatsName, Lettering.Body with { Size = 34f }).Grow(),
                                Ui.Row().Gap(-6f).Rows(out stars, Star()),
                                Ui.Image(Skin.Glyph("next")).Size(40f).Tint(Palette.Good),
                                Ui.Row().Gap(-6f).Rows(out nextStars, Star())
                            )
                            .Gap(12f),
                        Ui.Column().Gap(4f).Rows(out statRows),
                        Ui.Column(Skin.Body(out TxtUnlockAtLevel).Tint(Palette.Violet), Skin.Body(out TxtNextEffect))
                            .Gap(4f)
                            .Bind(out nextEffect)
                    )
                    .Bind(out StatAttributeTs),
                Skin.Heading("UI_ARTIFACT_MAX_STAR").Tint(Palette.Gold).Bind(out MaxStatTs).Hidden(),
                Ui.Row(
                        Ui.Row(
                                Ui.Image(SpriteResource.Instance.GetIconCurrency(CurrencyType.GOLD, noFrame: true))
                                    .Size(64f),
                                Skin.Label(out TxtGoldRequired)
                            )
                            .Gap(10f),
                        Ui.Row(Ui.Image(out IconFragmentRequired).Size(72f), Skin.Label(out TxtFragmentRequired))
                            .Gap(10f)
                            .OnClick(OnShowArtifactFragmentDetails),
                        Ui.Row(
                                Ui.Image(SpriteResource.Instance.GetItemReward(ItemRewardType.ARTIFACT_CLASS_FRAGMENT))
                                    .Size(72f),
                                Skin.Label(out TxtFragmentClass)
                            )
                            .Gap(10f)
                            .Bind(out PnlFragmentClass)
                    )
                    .Gap(36f)
                    .Bind(out RequiredMatTs),
                Ui.Stack(
                        Skin.PrimaryButton("btn_enhance", "UI_ENHANCE", OnButtonEnhanceClicked, out EnahanceButton),
                        Skin.RedDot(out IconNoti).At(Anchor.TopRight, 4f, 4f)
                    )
                    .Hug()
            )
            .Add(ConfirmRemove());

    static Node Star() => Ui.Image(Skin.Glyph("star")).Size(44f).Tint(Palette.Gold);

    /// <summary>
    /// Makes one cell per place and wires its taps. It must run once per layout, because each run
    /// appends to SlotHeroEquipContent.
    /// </summary>
    Node[] Slots()
    {
        List<Node> cells = [];
        for (var i = 0; i < Places; i++)
        {
            // A for loop has one variable for all its turns, so handlers that captured i would all
            // see Places after the loop. The copy gives each cell its own number.
            var place = i;
            cells.Add(
                Ui.View(out ArtifactSlotHeroComp slot)
                    .Name($"artifact_place_{place}")
                    .Set<ArtifactSlotHeroComp>(comp =>
                    {
                        comp.OnTapped = _ => OnSlotTapped(place);
                        comp.OnHeroTapped = _ => OnRemoveCharacterFromSlot(place);
                    })
            );
            // Added in loop order, so that the cell named artifact_place_2 is also entry 2 of the
            // list.
            SlotHeroEquipContent.Add(slot);
        }
        return [.. cells];
    }

    /// <summary>
    /// Choosing no, or tapping the shade, only hides the layer and sends nothing. The yes button
    /// goes to OnConfirmRemoveHero, which hides it after the server has accepted.
    /// </summary>
    Node ConfirmRemove() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).OnClick(() => PopupConfirmRemove.SetActive(false)),
                Skin.Card(
                        Skin.Heading("UI_ARTIFACT_REMOVE_HERO"),
                        Ui.View(out SlotHeroConfirm).Size(180f),
                        Skin.Buttons(
                            Skin.SecondaryButton("btn_keep", "UI_NO", () => PopupConfirmRemove.SetActive(false)),
                            Skin.DangerButton("btn_take_off", "UI_REMOVE", OnConfirmRemoveHero)
                        )
                    )
                    .Width(820f)
                    .At(Anchor.Center)
            )
            .Stretch(0f)
            .Bind(out PopupConfirmRemove)
            .Hidden();
}
