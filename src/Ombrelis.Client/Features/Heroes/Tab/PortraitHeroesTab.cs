/*
 * Draws the gallery of playable heroes in four rarity grids below filter chips for race, class and
 * style. OnCreate fills the chips; a click on one goes through Sort, which stores the choice and
 * reloads with all three filters. SetupLoadHeroes picks each grid's rows with Section and draws
 * them through LoadHero, which uses Draw and, for the two upper rarities, DrawBanner. Both Setup
 * and Sort end in ResetView, which lays the refilled sections out again. Showing the page runs
 * OnTabEnable, which does a full Setup while flagUpdateHeroes is set.
 */
using Ombrelis.Features.HeroManagement;

namespace Ombrelis.Features.HeroScreens;

/// <summary>Every hero of the game by rarity, at the top of its rarity, greyed where the player has none.</summary>
public sealed class PortraitHeroesTab : View, ITabBehavior
{
    /// <summary>
    /// While this is true, each OnTabEnable runs the full Setup, which scrolls back and lists every
    /// hero; when false, the cards stay and only the layout is redone.
    /// </summary>
    public bool flagUpdateHeroes = true;
    /// <summary>
    /// The last filters chosen, where None lets every value pass. They add up: a hero must match
    /// the class, the race and the style at once.
    /// </summary>
    public EClass sortClass;
    public ERace sortRace;
    public EStyle sortStyle;
    public CanvasGroup canvasGroup = null!;
    public ScrollView scroll = null!;

    /// <summary>The page's cards and filters, which the heroes tab shows and hides with itself.</summary>
    public SceneObject content = null!;

    RowList<HeroTierComp> contentAwaken = null!;
    RowList<HeroTierComp> contentEpic = null!;
    RowList<HeroTierComp> contentRare = null!;
    RowList<HeroTierComp> contentCommon = null!;
    RowList<FilterChip> raceChips = null!;
    RowList<FilterChip> classChips = null!;
    RowList<FilterChip> styleChips = null!;

    const float CardSize = 176f;

    // The race backdrops are drawn 3 wide by 5 high.
    static readonly Vector2 BannerSize = new(228f, 380f);
    static readonly Vector2 CardSize2 = new(CardSize, CardSize);

    /// <summary>
    /// Each string serves twice: it looks up the chip's picture, and Named compares it with the
    /// enum's value names. The match is exact, so a name spelled differently here would give None
    /// and filter nothing.
    /// </summary>
    static readonly string[] raceNames = ["Beast", "Elf", "Goblin", "Human", "Undead", "Demon", "God"];
    static readonly string[] classNames = ["Assassin", "Ranger", "Knight", "Warrior", "Mage", "Supporter"];
    static readonly string[] styleNames = ["Strength", "Agility", "Intelligence"];

    /// <summary>
    /// These are the grids themselves. ResetView works on their parents, the columns that also hold
    /// the headings.
    /// </summary>
    public SceneObject contentAwakenLayout = null!;
    public SceneObject contentEpicLayout = null!;
    public SceneObject contentRareLayout = null!;
    public SceneObject contentCommonLayout = null!;

    /// <summary>
    /// Layout assigns the chip lists, so it must have run before this.
    /// </summary>
    protected override void OnCreate()
    {
        MessageBus.Subscribe(MessageType.OnChangeLanguage, Setup);
        MessageBus.Subscribe(MessageType.OnFinishTestHero, OnTestHeroFinished);
        var sprites = SpriteResource.Instance;
        FilterChip.Fill(raceChips, raceNames, sprites.GetHeroRaceSprite, SortRace);
        FilterChip.Fill(classChips, classNames, sprites.GetHeroClassSprite, SortClass);
        FilterChip.Fill(styleChips, styleNames, name => Skin.Glyph(StyleGlyph(name)), SortStyle);
    }

    /// <summary>
    /// Mirrors the subscriptions of OnCreate; one left out here would keep calling into a destroyed
    /// page.
    /// </summary>
    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnChangeLanguage, Setup);
        MessageBus.Unsubscribe(MessageType.OnFinishTestHero, OnTestHeroFinished);
    }

    /// <summary>
    /// Everything but the first two names falls to "sparkle", so "Intelligence" gets it, and so
    /// would a style added to styleNames without a case here.
    /// </summary>
    internal static string StyleGlyph(string style) =>
        style switch
        {
            "Strength" => "stat_damage",
            "Agility" => "flash",
            _ => "sparkle",
        };

    /// <summary>
    /// The shown cards of all four grids, highest rarity first, which is the order TryOutReturn
    /// searches them in.
    /// </summary>
    IEnumerable<HeroTierComp> Cards =>
        ((RowList<HeroTierComp>[])[contentAwaken, contentEpic, contentRare, contentCommon]).SelectMany(cards =>
            cards.Shown
        );

    void OnTestHeroFinished(BusMessage message) => TryOutReturn.ReopenOn(Cards, message);

    protected override void OnEnable() => OnTabEnable();

    public void OnTabEnable()
    {
        if (flagUpdateHeroes)
            Setup();
        else
            ResetView();
    }

    public void OnTabDisable() { }

    /// <summary>
    /// Hiding only makes the page transparent and deaf to input; its scene object stays active. On
    /// showing, the cards are brought up to date before the object is switched on.
    /// </summary>
    public new void SetActive(bool active)
    {
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksPointer) = (active ? 1f : 0f, active, active);
        if (!active)
            return;
        OnTabEnable();
        SceneObject.SetActive(true);
    }

    public void Setup()
    {
        scroll.NormalizedPosition = new(0f, 1f);
        // Shown again, the page lists every hero; the filters chosen stay stored for the next filter button.
        SetupLoadHeroes(EClass.None, ERace.None, EStyle.None);
        ResetView();
    }

    /// <summary>The rows that pass the filters, by rarity, gods first and beasts last within each.</summary>
    public static List<ConfigHeroRecord> Section(ItemRarity rarity, EClass heroClass, ERace race, EStyle style) =>
        [
            .. GameConfigManager
                .configHero.Records.Where(row =>
                    row.GetHeroRarity == rarity
                    && (heroClass == EClass.None || row._Classes == heroClass)
                    && (race == ERace.None || row._Race == race)
                    && (style == EStyle.None || row._Style == style)
                )
                .OrderByDescending(row => row._Race),
        ];

    /// <summary>
    /// Without a player it leaves the grids as they are, since ownership could not be told. It
    /// neither reads nor changes the stored filters: the caller passes the ones to use.
    /// </summary>
    public void SetupLoadHeroes(EClass heroClass, ERace race, EStyle style)
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        // The flag puts a card on its race's banner. It is true for the two grids that Layout
        // gives the tall BannerSize cells and false for the two with square cells, so cell size
        // and flag have to change together.
        foreach (
            var (rarity, cards, banners) in (ReadOnlySpan<(ItemRarity, RowList<HeroTierComp>, bool)>)
                [
                    (ItemRarity.Legendary, contentAwaken, true),
                    (ItemRarity.Epic, contentEpic, true),
                    (ItemRarity.Rare, contentRare, false),
                    (ItemRarity.Common, contentCommon, false),
                ]
        )
        {
            // Section still returns unplayable rows, so they are dropped here; another caller that
            // wants only playable heroes has to do the same.
            var rows = Section(rarity, heroClass, race, style).Where(row => row.unplayable != 1);
            cards.Show(rows, (card, row) => LoadHero(card, row, player, banners));
        }
    }

    static void LoadHero(HeroTierComp card, ConfigHeroRecord row, ClientDataPlayer player, bool banner)
    {
        // The banner comes last, so that its portrait, frame and placing are what remains after
        // the card's own drawing.
        Draw(card, row, player);
        if (banner)
            DrawBanner(card, row);
    }

    /// <summary>The hero's portrait standing on the banner of its race.</summary>
    static void DrawBanner(HeroTierComp card, ConfigHeroRecord row)
    {
        card.imgAvatar.Sprite = SpriteResource.Instance.GetHeroPortrait(row.name);
        card.imgFrameRarity.Sprite = HeroFigure.BannerOf(row);
        // A hero without a row in the placement table keeps the position and size its portrait
        // already has.
        if (
            GameConfigManager.ConfigBannerPortrait.GetRecordByIndex("heroCatalogId", row.catalogId) is { } place
            && card.imgAvatar.SceneObject.GetComponent<RectTransform>() is { } frame
        )
        {
            frame.AnchoredPosition = new(place.posX, place.posY);
            frame.SizeDelta = new(place.width, place.height);
        }
    }

    /// <summary>Lays the four sections out again at once.</summary>
    public void ResetView()
    {
        // OfType drops a grid without a parent. All sections are switched off and on first, and
        // only then is each one rebuilt.
        SceneObject[] layouts = [contentAwakenLayout, contentEpicLayout, contentRareLayout, contentCommonLayout];
        foreach (var section in layouts.Select(layout => layout.Parent).OfType<SceneObject>())
        {
            section.SetActive(false);
            section.SetActive(true);
        }
        foreach (var section in layouts.Select(layout => layout.Parent).OfType<SceneObject>())
            section.GetComponent<RectTransform>()?.RebuildLayout();
    }

    /// <summary>
    /// Shows the hero as it would be fully grown, not as the player has it: the player's inventory
    /// decides only whether the card is grey.
    /// </summary>
    static void Draw(HeroTierComp card, ConfigHeroRecord row, ClientDataPlayer player)
    {
        // Any copy of the hero counts, whatever its level or tier.
        var owned = player.Inventory.FindFirst(row.catalogId) is not null;
        var rarity = row.GetHeroRarity;
        var (tier, division) = GameShareUtils.MaxHeroTierDivision(rarity);
        // Epic and Legendary share the last case, so both show level 240.
        var level = rarity switch
        {
            ItemRarity.Common => 100,
            ItemRarity.Rare => 160,
            _ => 240,
        };
        // Gods and demons show 40 here, the other races 30: a Legendary god is drawn with level
        // 240 and signature 40, a Common elf with 100 and 30.
        var signature = row._Race is ERace.God or ERace.Demon ? 40 : 30;
        card.source = HeroTierComp.Source.Portrait;
        // The card takes the hero as an item first, so that what it draws next reads this hero and not the last one.
        card.LoadUI(
            new ItemInstance
            {
                ItemId = row.catalogId,
                ItemInstanceId = "",
                ItemClass = PFConstants.CLASS_HERO,
            },
            false,
            true,
            false
        );
        card.LoadUI(row, level, tier, division, 0, true, signature, 0, false, null);
        (card.IsMyHero, card.isOwned) = (false, false);
        // Ownership flags are off on every card of this page, so the grey look comes from the
        // first argument alone: true when the player has no copy.
        card.SetInactiveComp(!owned, false, false);
        card.HideNotice();
    }

    /// <summary>
    /// Changes one filter and keeps the other two. A name that is no value of the enum clears this
    /// filter, as Named then returns None.
    /// </summary>
    public void SortClass(string name) => Sort(() => sortClass = Named(name, EClass.None));

    public void SortRace(string name) => Sort(() => sortRace = Named(name, ERace.None));

    public void SortStyle(string name) => Sort(() => sortStyle = Named(name, EStyle.None));

    /// <summary>The value of exactly that name; a number or a list of names is no value's name.</summary>
    internal static T Named<T>(string name, T none)
        where T : struct, Enum => Enum.GetNames<T>().Contains(name) ? Enum.Parse<T>(name) : none;

    /// <summary>
    /// The setter has to run before the reload, which reads all three fields. With race Elf stored,
    /// choosing class Mage loads Mage, Elf and no style, so only elf mages remain.
    /// </summary>
    void Sort(Action set)
    {
        scroll.NormalizedPosition = new(0f, 1f);
        set();
        SetupLoadHeroes(sortClass, sortRace, sortStyle);
        ResetView();
    }

    protected override Node Layout() =>
        Ui.Column(
                Ui.Scroll(
                        Ui.Column(
                                Filters(),
                                Section(
                                    "UI_RARITY_LEGENDARY",
                                    out contentAwaken,
                                    out contentAwakenLayout,
                                    BannerSize,
                                    4
                                ),
                                Section("UI_RARITY_EPIC", out contentEpic, out contentEpicLayout, BannerSize, 4),
                                Section("UI_RARITY_RARE", out contentRare, out contentRareLayout, CardSize2, 5),
                                Section("UI_RARITY_COMMON", out contentCommon, out contentCommonLayout, CardSize2, 5)
                            )
                            .Gap(18f)
                            .Padding(new(40f, 20f, 40f, 40f))
                            .Bind(out content)
                    )
                    .Grow()
                    .PeeksAtPieces()
                    .Bind(out scroll)
            )
            .With(out canvasGroup);

    /// <summary>
    /// The three rows are empty when laid out; OnCreate fills them with chips.
    /// </summary>
    Node Filters() =>
        Skin.Well(
            Ui.Row().Gap(8f).Rows(out raceChips),
            Ui.Row().Gap(8f).Rows(out classChips),
            Ui.Row().Gap(8f).Rows(out styleChips)
        );

    /// <summary>
    /// Gives back the card list for filling and the grid for ResetView. Column counts fit the cell
    /// sizes: four banners take 4 × 228 + 3 × 14 = 954 across and five square cards 5 × 176 + 4 ×
    /// 14 = 936, so all sections come out nearly equally wide.
    /// </summary>
    static Node Section(
        string term,
        out RowList<HeroTierComp> cards,
        out SceneObject layout,
        Vector2 size,
        int columns
    ) =>
        Ui.Column(
                Skin.Heading(term).Align(Anchor.Left),
                Ui.Grid(columns)
                    .Cells(size.X, size.Y)
                    .Gap(14f)
                    .Rows(out cards, Ui.View<HeroTierComp>().Size(size.X, size.Y))
                    .Bind(out layout)
            )
            .Gap(12f);
}
