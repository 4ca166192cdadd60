namespace Ombrelis.Features.HeroScreens;

/// <summary>Every hero of the game by rarity, at the top of its rarity, greyed where the player has none.</summary>
public sealed class PortraitHeroesTab : View, ITabBehavior
{
    public bool flagUpdateHeroes = true;
    public EClass sortClass;
    public ERace sortRace;
    public EStyle sortStyle;
    public CanvasGroup canvasGroup = null!;
    public ScrollView scroll = null!;

    RowList<HeroTierComp> contentAwaken = null!;
    RowList<HeroTierComp> contentEpic = null!;
    RowList<HeroTierComp> contentRare = null!;
    RowList<HeroTierComp> contentCommon = null!;

    protected override void OnCreate() => MessageBus.Subscribe(MessageType.OnChangeLanguage, Setup);

    protected override void OnDestroy() => MessageBus.Unsubscribe(MessageType.OnChangeLanguage, Setup);

    public void OnTabEnable()
    {
        if (flagUpdateHeroes)
            Setup();
    }

    public void OnTabDisable() { }

    public new void SetActive(bool active)
    {
        SceneObject.SetActive(true);
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksPointer) = (active ? 1f : 0f, active, active);
        if (active)
            OnTabEnable();
    }

    public void Setup()
    {
        scroll.NormalizedPosition = new(0f, 1f);
        (sortClass, sortRace, sortStyle) = (EClass.None, ERace.None, EStyle.None);
        SetupLoadHeroes(sortClass, sortRace, sortStyle);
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

    public void SetupLoadHeroes(EClass heroClass, ERace race, EStyle style)
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        foreach (
            var (rarity, cards) in (ReadOnlySpan<(ItemRarity, RowList<HeroTierComp>)>)
                [
                    (ItemRarity.Legendary, contentAwaken),
                    (ItemRarity.Epic, contentEpic),
                    (ItemRarity.Rare, contentRare),
                    (ItemRarity.Common, contentCommon),
                ]
        )
        {
            var rows = Section(rarity, heroClass, race, style).Where(row => row.unplayable != 1);
            cards.Show(rows, (card, row) => Draw(card, row, player));
        }
    }

    static void Draw(HeroTierComp card, ConfigHeroRecord row, ClientDataPlayer player)
    {
        var owned = player.Inventory.FindFirst(row.catalogId) is not null;
        var rarity = row.GetHeroRarity;
        var (tier, division) = GameShareUtils.MaxHeroTierDivision(rarity);
        var level = rarity switch
        {
            ItemRarity.Common => 100,
            ItemRarity.Rare => 160,
            _ => 240,
        };
        var signature = row._Race is ERace.God or ERace.Demon ? 40 : 30;
        card.source = HeroTierComp.Source.Portrait;
        card.LoadUI(row, level, tier, division, 0, true, signature, 0, null);
        card.Hero = new()
        {
            ItemId = row.catalogId,
            ItemInstanceId = "",
            ItemClass = PFConstants.CLASS_HERO,
        };
        (card.IsMyHero, card.isOwned) = (false, false);
        card.SetInactiveComp(!owned, false, false);
        // The card shows the hero at its peak; a level there would read as the player's own.
        card.txtLevel.SetActive(false);
    }

    public void SortClass(string name) =>
        Sort(() => sortClass = Enum.TryParse<EClass>(name, out var value) ? value : EClass.None);

    public void SortRace(string name) =>
        Sort(() => sortRace = Enum.TryParse<ERace>(name, out var value) ? value : ERace.None);

    public void SortStyle(string name) =>
        Sort(() => sortStyle = Enum.TryParse<EStyle>(name, out var value) ? value : EStyle.None);

    void Sort(Action set)
    {
        scroll.NormalizedPosition = new(0f, 1f);
        set();
        SetupLoadHeroes(sortClass, sortRace, sortStyle);
    }

    protected override Node Layout() =>
        Ui.Scroll(
                Ui.Column(
                        Section("UI_RARITY_LEGENDARY", out contentAwaken),
                        Section("UI_RARITY_EPIC", out contentEpic),
                        Section("UI_RARITY_RARE", out contentRare),
                        Section("UI_RARITY_COMMON", out contentCommon)
                    )
                    .Gap(18f)
                    .Padding(new(40f, 20f, 40f, 40f))
            )
            .Bind(out scroll)
            .With(out canvasGroup);

    static Node Section(string term, out RowList<HeroTierComp> cards) =>
        Ui.Column(
                Skin.Heading(term).Align(Anchor.Left),
                Ui.Grid(5).Cells(176f, 176f).Gap(14f).Rows(out cards, Ui.View<HeroTierComp>().Size(176f))
            )
            .Gap(12f);
}
