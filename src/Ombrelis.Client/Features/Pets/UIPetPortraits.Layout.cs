/*
 * Lays out the pet gallery: an epic and a rare shelf of cells on top, and below them a scrolling
 * profile of one pet. The profile is built hidden, and LoadPetProfile shows it once a cell with a
 * record is tapped. Its three star rows double as tabs, each sending an attribute number to
 * OnclickedChangeTabStats, which refills the bonus panel beneath them.
 */
namespace Ombrelis.Features.Pets;

public sealed partial class UIPetPortraits
{
    /// <summary>
    /// Width and height of a shelf cell.
    /// </summary>
    const float Portrait = 140f;

    public RowList<UIPetComp> listPetEpicContent = null!;
    public RowList<UIPetComp> listPetRareContent = null!;
    /// <summary>
    /// Wraps the whole profile, so switching it on brings up the portrait, stars, bonuses, texts
    /// and abilities together.
    /// </summary>
    public SceneObject pnlPetInfo = null!;
    public Image portrait_pet = null!;
    public Text txtPetName = null!;
    public Text txtProfile = null!;
    public Text txtStory = null!;
    public SceneObject pnlBaseStats = null!;
    public Text txtLevel = null!;
    public Text txtHP = null!;
    public Text txtAtk = null!;
    public Text txtDef = null!;
    /// <summary>
    /// The three star rows are filled to FullAttribute for any pet, as the gallery shows pets at
    /// their top and not at the player's levels.
    /// </summary>
    RowList<Image> buffStrenthContent = null!;
    RowList<Image> buffInteligenceContent = null!;
    RowList<Image> buffAgilityContent = null!;
    /// <summary>
    /// Used only to read: Setup strips it with LeaveOutPetAndUpgrade, and it is then filled through
    /// LoadUIStatsOnly alone.
    /// </summary>
    public UIPetBuff uiPetBuff = null!;
    /// <summary>
    /// Holds the ability at index 0 and is filled for each profile. The three numbered ones after
    /// it are for bonus abilities and stay hidden unless the pet's ability text has exactly three
    /// pieces.
    /// </summary>
    public UIPetAbilityComp uiPetAbilityComp = null!;
    public UIPetAbilityComp uiPetAbilityComp1 = null!;
    public UIPetAbilityComp uiPetAbilityComp2 = null!;
    public UIPetAbilityComp uiPetAbilityComp3 = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(Shelf("UI_PET_EPIC", out listPetEpicContent), Shelf("UI_PET_RARE", out listPetRareContent))
                    .Gap(20f),
                Ui.Scroll(Profile()).Grow()
            )
            .Gap(20f);

    /// <summary>
    /// The cell given to Rows is a pattern for the list, so its own reference is discarded; the
    /// cells in use are reached through the list's Show.
    /// </summary>
    static Node Shelf(string term, out RowList<UIPetComp> cells) =>
        Skin.Well(Skin.Label(term), Ui.Row().Gap(12f).Rows(out cells, Ui.View(out UIPetComp _).Size(Portrait))).Grow();

    /// <summary>
    /// The numbers 0, 1 and 2 given to the star rows must stay in step with EAttribute's strength,
    /// intelligence and agility, because a tap casts them to that enum.
    /// </summary>
    Node Profile() =>
        Ui.Column(
                Ui.Row(
                        Ui.Stack(Ui.Plate(Plates.Card), Ui.Image(out portrait_pet).Stretch(12f)).Size(300f),
                        Ui.Column(
                                Skin.Heading(out txtPetName).Align(Anchor.Left),
                                Ui.Column(
                                        Skin.Label(out txtLevel).Align(Anchor.Left).Tint(Palette.Gold),
                                        Ui.Row(
                                                Skin.Icon("stat_heal", 44f),
                                                Skin.Small(out txtHP),
                                                Skin.Icon("stat_damage", 44f),
                                                Skin.Small(out txtAtk),
                                                Skin.Icon("stat_defense", 44f),
                                                Skin.Small(out txtDef)
                                            )
                                            .Gap(8f)
                                    )
                                    .Gap(8f)
                                    .Bind(out pnlBaseStats),
                                StarRow("UI_STRENGTH_BUFF", 0, out buffStrenthContent),
                                StarRow("UI_INTELLIGENCE_BUFF", 1, out buffInteligenceContent),
                                StarRow("UI_AGILITY_BUFF", 2, out buffAgilityContent)
                            )
                            .Gap(10f)
                            .Grow()
                    )
                    .Gap(24f)
                    .Align(Anchor.Top),
                // The bonuses right under the attribute tabs that choose them; the pet's profile, then its abilities.
                Ui.View(out uiPetBuff),
                Skin.Paper(
                    Skin.Label("UI_PET_PROFILE").Tint(Palette.PaperText),
                    Skin.Body(out txtProfile),
                    Skin.Label("UI_PET_STORY").Tint(Palette.PaperText),
                    Skin.Body(out txtStory)
                ),
                Ui.Row(
                        Ui.View(out uiPetAbilityComp),
                        Ui.View(out uiPetAbilityComp1),
                        Ui.View(out uiPetAbilityComp2),
                        Ui.View(out uiPetAbilityComp3)
                    )
                    .Gap(30f)
                    .Align(Anchor.Top)
            )
            .Gap(28f)
            .Bind(out pnlPetInfo)
            .Hidden();

    /// <summary>
    /// Each row's click keeps its own attribute number, and the same number ends its name: the
    /// strength row is "tab_attribute_0".
    /// </summary>
    Node StarRow(string term, int attribute, out RowList<Image> stars) =>
        Ui.Row(Ui.Term(term, Lettering.Small).Width(200f), PetStars.Row(out stars, 36f))
            .Gap(8f)
            .OnClick(() => OnclickedChangeTabStats(attribute))
            .Name("tab_attribute_" + attribute.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
