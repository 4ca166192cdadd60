/*
 * Builds the hero list's node tree: three filter rows, of which one shows at a time, above a
 * sideways scroll of hero cards and the caption for an empty list. Layout fills the fields
 * declared here through Bind and Rows, so nothing may read them before it has run. A filter that
 * is switched on hands its enum name, or an empty string for no filter, to an OnToggle…Changed
 * method, which parses the name and refills heroCards. The three rows share one toggle group,
 * while the Show and Hide panel methods only switch which row is visible.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class UISetupHero
{
    /// <summary>
    /// In the order shown. A race tower leaves only the toggle named after its race answering, so a
    /// tower race that is absent here would leave no race filter to press.
    /// </summary>
    static readonly ERace[] FilterRaces =
    [
        ERace.Human,
        ERace.Elf,
        ERace.Beast,
        ERace.Goblin,
        ERace.Undead,
        ERace.Demon,
        ERace.God,
    ];

    /// <summary>
    /// Each name serves three times: in the toggle's name, as the value parsed back to EClass, and,
    /// lowercased, in the sprite's name.
    /// </summary>
    static readonly EClass[] FilterClasses =
    [
        EClass.Knight,
        EClass.Warrior,
        EClass.Assassin,
        EClass.Ranger,
        EClass.Mage,
        EClass.Supporter,
    ];

    static readonly EStyle[] FilterStyles = [EStyle.Strength, EStyle.Agility, EStyle.Intelligence];

    public RowList<UIHeroComp> heroCards = null!;

    /// <summary>The player's synergy rows, which the screen around the list shows.</summary>
    public RowList<RaceActiveComp>? raceActiveContent { get; set; }

    /// <summary>
    /// One row for each class in force, where the race row is a single entry; while null,
    /// LoadPlayerRaceActiveUI skips it.
    /// </summary>
    public RowList<RaceActiveComp>? classActiveContent { get; set; }
    /// <summary>
    /// The race toggles alone, searched by name to hold them to a tower's race; raceLine wraps them
    /// together with the button that opens the classes.
    /// </summary>
    public SceneObject raceContent = null!;

    /// <summary>The class filters, which stand in the race filters' place while they are open.</summary>
    public SceneObject classContent = null!;

    public Button btnHideClass = null!;
    SceneObject raceLine = null!;

    /// <summary>The style filters, which stand in the class filters' place while they are open.</summary>
    public SceneObject styleContent = null!;

    public SceneObject scrollHero = null!;
    /// <summary>
    /// ShowEmptyList turns this on when no card shown is active.
    /// </summary>
    public SceneObject emptyListGO = null!;
    public SceneObject panelChooseHero = null!;

    /// <summary>The ring over the cell where a dragged hero would land.</summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Column(
                        Ui.Row(RaceFilters(), Skin.IconButton("btnShowClass", "helmet", ShowClassPanel))
                            .Gap(10f)
                            .Bind(out raceLine),
                        ClassFilters(),
                        StyleFilters(),
                        Ui.Stack(
                                Ui.ScrollSideways(Ui.Row().Gap(14f).Padding(8f, 6f).Rows(out heroCards))
                                    .Bind(out scrollHero),
                                Skin.Caption("UI_NO_HERO_TO_CHOOSE").Bind(out emptyListGO).Hidden()
                            )
                            .Height(UIHeroComp.CardHeight + 24f)
                    )
                    .Gap(12f)
                    // One filter at a time: choosing one lets go of any other, in whichever row it stands.
                    .ToggleGroup()
            )
            .Bind(out panelChooseHero);

    /// <summary>
    /// The names are a contract: in an Elf tower only "img_raceElf" stays interactable, so
    /// "img_raceAll" is shut as well.
    /// </summary>
    Node RaceFilters() =>
        Ui.Row(
                Filter("img_raceAll", "", "all"),
                Ui.Each(
                    FilterRaces,
                    race => Filter($"img_race{race}", race.ToString(), $"icon_race_{race}".ToLowerInvariant())
                )
            )
            .Gap(10f)
            .Bind(out raceContent);

    /// <summary>
    /// The class toggles must stay under classContent, where ClassToggles finds them even while the
    /// row is hidden.
    /// </summary>
    Node ClassFilters() =>
        Ui.Row(
                Skin.IconButton("btnHideClass", "previous", HideClassPanel).Bind(out btnHideClass),
                Ui.Row(
                        Filter("All", "", "all", OnToggleClassChanged),
                        Ui.Each(
                            FilterClasses,
                            heroClass =>
                                Filter(
                                    $"img_class{heroClass}",
                                    heroClass.ToString(),
                                    $"icon_class_{heroClass}".ToLowerInvariant(),
                                    OnToggleClassChanged
                                )
                        )
                    )
                    .Gap(10f),
                Skin.IconButton("btnShowStyle", "sparkle", ShowStylePanel)
            )
            .Gap(10f)
            .Bind(out classContent)
            .Hidden();

    /// <summary>
    /// Lowercasing is culture-invariant, so Intelligence gives "mark_intelligence" under a Turkish
    /// locale too.
    /// </summary>
    Node StyleFilters() =>
        Ui.Row(
                Skin.IconButton("btnHideStyle", "previous", HideStylePanel),
                Ui.Row(
                        StyleFilter("img_styleAll", "", () => Skin.Icon("grid", 60f)),
                        Ui.Each(
                            FilterStyles,
                            style =>
                                StyleFilter(
                                    $"img_style{style}",
                                    style.ToString(),
                                    () => Ui.Image($"Sprites/Kit/mark_{style.ToString().ToLowerInvariant()}").Size(66f)
                                )
                        )
                    )
                    .Gap(10f)
            )
            .Gap(10f)
            .Bind(out styleContent)
            .Hidden();

    /// <summary>
    /// The icon comes as a function because the off and on plates each need a node of their own.
    /// </summary>
    Node StyleFilter(string name, string style, Func<Node> icon) =>
        Ui.Toggle(
                name,
                Ui.Plate(Plates.Well.Round(), icon().PassThrough()),
                Ui.Plate(Plates.Gold.Round(), icon().PassThrough())
            )
            .Size(96f)
            .OnToggle(on =>
            {
                // Choosing one filter also switches the previous one off; acting on that too would
                // refill the list for the filter just left.
                if (on)
                    OnToggleStyleChanged(style);
            });

    Node Filter(string name, string race, string sprite) => Filter(name, race, sprite, OnToggleRaceChanged);

    static Node Filter(string name, string value, string sprite, Action<string> chosen) =>
        Ui.Toggle(
                name,
                Ui.Plate(Plates.Well.Round(), RaceIcon(sprite)),
                Ui.Plate(Plates.Gold.Round(), RaceIcon(sprite))
            )
            .Size(96f)
            .OnToggle(on =>
            {
                if (on)
                    chosen(value);
            });

    /// <summary>
    /// "all" is a marker for the grid icon, not a sprite name; other names are looked up in
    /// SpriteResource.
    /// </summary>
    static Node RaceIcon(string sprite) =>
        (
            sprite == "all"
                ? Skin.Icon("grid", 60f)
                : Ui.Image(SpriteResource.Instance.OrNull()?.GetSprite(sprite)).Size(66f)
        ).PassThrough();
}
