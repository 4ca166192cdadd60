/*
 * Builds the hero page: a sort button and slot counter on top, the scrolling grid of portraits in
 * the middle, and three rows of filter buttons below. Layout assigns the controls that the rest of
 * the class reads and writes, and wires the buttons to its click handlers. Each filter button
 * hands its enum name, as a string, to SortRace, SortClass or SortStyle, which turn it back into a
 * value and list the heroes again.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class HeroesSubTab
{
    const int Columns = 5;
    const float CardSize = 176f;
    const float FilterSize = 96f;

    /// <summary>
    /// The order here is the order of the buttons. The names come from nameof so that they follow
    /// the enum, since SortRace has to turn them back into ERace values; None lifts the filter.
    /// </summary>
    static readonly string[] raceFilters =
    [
        nameof(ERace.None),
        nameof(ERace.Beast),
        nameof(ERace.Elf),
        nameof(ERace.Goblin),
        nameof(ERace.Human),
        nameof(ERace.Undead),
        nameof(ERace.Demon),
        nameof(ERace.God),
    ];

    static readonly string[] styleFilters =
    [
        nameof(EStyle.None),
        nameof(EStyle.Strength),
        nameof(EStyle.Agility),
        nameof(EStyle.Intelligence),
    ];

    static readonly string[] classFilters =
    [
        nameof(EClass.None),
        nameof(EClass.Knight),
        nameof(EClass.Warrior),
        nameof(EClass.Assassin),
        nameof(EClass.Ranger),
        nameof(EClass.Mage),
        nameof(EClass.Supporter),
    ];

    public Text txt_sort = null!;
    public Text heroSlotTxt = null!;
    public ScrollView scroll = null!;
    public SceneObject offchain_content = null!;
    /// <summary>
    /// A clear plate laid over the grid while a reload is pending; ShowHeroes takes it away once
    /// the cards are drawn.
    /// </summary>
    public SceneObject lockHeroReload = null!;
    public SceneObject pnlEmpty = null!;
    /// <summary>
    /// SetActive shows and hides the whole page through this group.
    /// </summary>
    public CanvasGroup canvasGroup = null!;
    RowList<HeroTierComp> cards = null!;

    /// <summary>
    /// Five cards of 176 with four gaps of 14 take 936 across, so a change to Columns or CardSize
    /// has to fit the page's width. The 14 added to CardSize in Peeks repeats the grid's gap, and
    /// the two must change together.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Skin.Button("btn_sort", Plates.Blue, OnClickSortByTierLevel, Skin.Label(out txt_sort))
                            .Size(260f, 96f),
                        Ui.Spacer(),
                        Ui.Row(Skin.Icon("crown", 56f), Skin.Label(out heroSlotTxt))
                            .Gap(10f)
                            .Padding(new(20f, 0f, 12f, 0f))
                            .Height(96f)
                            .Background(Plates.Groove),
                        Skin.IconButton("btn_buy_slot", "plus", OnBuySlotClick, Plates.Green)
                    )
                    .Gap(16f),
                Skin.Well(
                        Ui.Stack(
                                Ui.Scroll(
                                        Ui.Grid(Columns)
                                            .Cells(CardSize, CardSize)
                                            .Gap(14f)
                                            .Rows(out cards, Ui.View<HeroTierComp>().Size(CardSize))
                                            .Bind(out offchain_content)
                                    )
                                    .Bind(out scroll),
                                Skin.Caption("UI_NO_HERO").At(Anchor.Center).Bind(out pnlEmpty).Hidden(),
                                Ui.Plate(Plates.Clear).Bind(out lockHeroReload).Hidden()
                            )
                            .Grow()
                    )
                    .Grow()
                    .Peeks(CardSize + 14f, Skin.WellPadding),
                Filters(raceFilters, SortRace, RaceIcon),
                Filters(classFilters, SortClass, ClassIcon),
                Filters(styleFilters, SortStyle, StyleIcon)
            )
            .Gap(20f)
            .Padding(new(40f, 30f, 40f, 30f))
            .With(out canvasGroup);

    static Node Filters(string[] names, Action<string> onChosen, Func<string, Sprite?> icon) =>
        Ui.Row(Ui.Each(names, name => Filter(name, onChosen, icon)))
            .Gap(12f)
            .Padding(10f)
            .Align(Anchor.Center)
            .Background(Plates.Well);

    /// <summary>
    /// The icon is fetched while the layout is being built, and the click handler keeps the name of
    /// its own button.
    /// </summary>
    static Node Filter(string name, Action<string> onChosen, Func<string, Sprite?> icon) =>
        Ui.Plate(Plates.Groove.Round(), Ui.Image(icon(name)).Stretch(12f))
            .Name("filter_" + name)
            .Size(FilterSize)
            .OnClick(() => onChosen(name));

    /// <summary>
    /// The None button borrows the picture of All.
    /// </summary>
    static Sprite? RaceIcon(string race) =>
        SpriteResource.Instance.GetHeroRaceSprite(race == nameof(ERace.None) ? nameof(ERace.All) : race);

    /// <summary>
    /// Class sprites are looked up by lower-case name, unlike race sprites, which take the enum
    /// name as it is.
    /// </summary>
    static Sprite? ClassIcon(string heroClass) =>
        heroClass == nameof(EClass.None)
            ? Skin.Glyph("star")
            : SpriteResource.Instance.GetHeroClassSprite(heroClass.ToLowerInvariant());

    static Sprite? StyleIcon(string style) =>
        Skin.Glyph(style == nameof(EStyle.None) ? "star" : PortraitHeroesTab.StyleGlyph(style));
}
