namespace Ombrelis.Features.Campaign;

/// <summary>
/// The heroes that the player may field in the mode, beside the board. It marks the cards of the heroes on the board,
/// lets the player move and swap the heroes on the board, and keeps the player's synergy rows up to date.
/// </summary>
public sealed partial class UISetupHero : View
{
    const int PlainLevel = 240;

    /// <summary>The formation being edited: slot, hero and cell.</summary>
    public Dictionary<int, HeroBoardInfo> listSetup = [];

    public ChessBoardHexagon? chessBoard;
    public int countHeroesOnLoad;
    public bool flagLockHeroes;
    public readonly List<UIHeroComp> listHeroesLocked = [];
    ERace raceFilter = ERace.None;
    bool listening;

    static PopupSetupTeam.Param Setup => PopupSetupTeam.param ?? new();

    static GameManager? Battle => GameManager.instance.OrNull();

    /// <summary>The cards in the order shown.</summary>
    IEnumerable<UIHeroComp> Cards => heroCards.Shown;

    public void Shown(ChessBoardHexagon? board)
    {
        panelChooseHero.SetActive(true);
        chessBoard = board;
        Listen(true);
        countHeroesOnLoad = 0;
        listSetup = Battle?.GetListFormationByGameMode(Setup) ?? [];
        LoadListHeroes();
        SortListHero();
    }

    public void Hide()
    {
        styleContent.SetActive(false);
        Listen(false);
        EndDrag();
    }

    protected override void OnDestroy() => Listen(false);

    void Listen(bool on)
    {
        if (listening == on)
            return;
        listening = on;
        foreach (var (name, listener) in Listeners)
        {
            if (on)
                MessageBus.Subscribe(name, listener, immediate: true);
            else
                MessageBus.Unsubscribe(name, listener);
        }
    }

    (string, Action<BusMessage>)[] Listeners =>
        field ??= [
            (MessageType.OnClickedChooseHero, OnClickedChooseHero),
            (MessageType.OnHeroDrag, OnHeroDrag),
            (MessageType.OnHeroDrop, OnHeroDrop),
            (MessageType.OnHeroTapUp, OnHeroTapUp),
            (MessageType.OnClearHeroFormation, OnClearHeroFormation),
        ];

    /// <summary>Fills the cards with the heroes of the inventory that the mode allows.</summary>
    public void LoadListHeroes()
    {
        listHeroesLocked.Clear();
        if (GameManager.PlayerMe is not { } player)
        {
            heroCards.Clear();
            ShowEmptyList();
            return;
        }
        List<ItemInstance> heroes =
        [
            .. player.Inventory.FindFromItemClass(PFConstants.CLASS_HERO),
            .. player.Inventory.FindFromItemClass(PFConstants.CLASS_HERO_TRIAL),
        ];
        heroCards.Show(heroes.Where(PassesFilters), (card, hero) => Fill(card, hero, player));
        UpdateSelectedHero(false);
        LoadPlayerRaceActiveUI();
        ShowEmptyList();
    }

    bool PassesFilters(ItemInstance hero) =>
        raceFilter == ERace.None
        || (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId)?._Race & raceFilter) != 0;

    void Fill(UIHeroComp card, ItemInstance hero, ClientDataPlayer player)
    {
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
            return;
        card.heroId = row.id;
        card.linkHeroIdAwaken = row.linkHeroIdAwaken;
        card.heroInstanceId = hero.ItemInstanceId;
        var level = ForcedLevel(Setup.gameMode, player) is > 0 and var forced ? forced : player.GetLevelHero(hero);
        var tier = Math.Min(PFHero.GetTier(hero), (int)ItemRarity.Ultimate);
        var record = player.GetBattleHeroInfo(hero.ItemInstanceId, Setup.gameMode);
        var trial = hero.ItemClass == PFConstants.CLASS_HERO_TRIAL;
        card.LoadUI(row, record, level, tier, PFHero.GetDivision(hero), false, 0, trial);
        card.txtLevel.Color =
            player.IsHeroResonated(hero) || Setup.gameMode == GameMode.CLAN_BOSS_REALM
                ? Palette.Of(ItemRarity.Rare)
                : Color.White;
        card.ShowHP = false;
        countHeroesOnLoad++;
    }

    /// <summary>The level at which the mode fields every hero; 0 for the hero's own.</summary>
    static int ForcedLevel(GameMode mode, ClientDataPlayer player) =>
        mode switch
        {
            GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT or GameMode.COLOSSEUM or GameMode.MAGICIAN_TRICK =>
                PlainLevel,
            GameMode.RAID_BOSS when Setup.configRaidBoss is { } raid => raid.capLevel,
            _ => 0,
        };

    void ShowEmptyList() => emptyListGO.SetActive(!Cards.Any(card => card.SceneObject.ActiveSelf));

    /// <summary>Orders the cards: heroes on the board first, then by level, true level, tier and division.</summary>
    public void SortListHero()
    {
        var ordered = Cards
            .OrderByDescending(card => card.IsMercenary)
            .ThenByDescending(card => card.ActiveSelected)
            .ThenByDescending(card => !card.LockedSelected)
            .ThenByDescending(card => card.heroLevel)
            .ThenByDescending(card => card.IsTrueLvlHero())
            .ThenByDescending(card => card.heroTier)
            .ThenByDescending(card => card.heroDivision)
            .ToList();
        for (var index = 0; index < ordered.Count; index++)
            ordered[index].SceneObject.SiblingIndex = index + 1;
        ShowEmptyList();
    }

    /// <summary>Marks the cards of the heroes on the board, and greys the other copies of those heroes.</summary>
    public void UpdateSelectedHero(bool _)
    {
        foreach (var card in Cards)
        {
            card.ActiveSelected = listSetup.Values.Any(entry =>
                entry.id == card.heroId && entry.instanceId == card.heroInstanceId
            );
            card.LockedSelected = false;
        }
        foreach (var card in Cards)
        {
            var placed = listSetup.Values.FirstOrDefault(entry =>
                entry.id == card.heroId || (card.linkHeroIdAwaken != 0 && entry.id == card.linkHeroIdAwaken)
            );
            if (placed is not null)
                card.GrayScale = placed.instanceId != card.heroInstanceId;
            else
                card.GrayScale = card.IsMercenary && card.RemainMercenaryUseCount < 1;
        }
    }

    /// <summary>Greys the heroes of another team of the same battle; the others may be chosen.</summary>
    public void UpdateLockedOtherTeam(Dictionary<int, HeroBoardInfo>? formation)
    {
        var taken = formation?.Values.Select(entry => entry.id).ToHashSet() ?? [];
        foreach (var card in Cards)
        {
            var locked = taken.Contains(card.heroId);
            card.AllowChooseHero = !locked;
            if (locked)
                card.GrayScale = true;
        }
    }

    public void SetActiveChooseHero(bool allow)
    {
        foreach (var card in Cards)
            card.AllowChooseHero = allow;
    }

    /// <summary>Shows only the heroes of a race; an empty name shows them all.</summary>
    public void OnToggleRaceChanged(string race)
    {
        raceFilter = string.IsNullOrEmpty(race) ? ERace.None : race.Parse<ERace>('%');
        LoadListHeroes();
        SortListHero();
    }

    void OnClickedChooseHero(BusMessage message)
    {
        if (message.Data is not ChooseHeroInfo { isFull: false })
            return;
        listSetup = Battle?.GetListFormationByGameMode(Setup) ?? [];
        Battle?.SaveHeroSetupForTeamCampaign(Setup.team, listSetup);
        UpdateSelectedHero(false);
        LoadPlayerRaceActiveUI();
    }

    void OnClearHeroFormation(BusMessage message) =>
        After(
            Time.Delta,
            () =>
            {
                listSetup = Battle?.GetListFormationByGameMode(Setup) ?? [];
                SortListHero();
                UpdateSelectedHero(false);
                LoadPlayerRaceActiveUI();
            }
        );
}
