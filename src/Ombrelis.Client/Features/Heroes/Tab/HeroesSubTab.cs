/*
 * Keeps the hero page in step with the player's inventory. Bus messages either reload the list at
 * once or raise flagUpdateHeroes, which OnTabEnable acts on the next time the page is enabled.
 * Loads go through LoadHeroList, which gathers, filters and sorts the heroes straight away and has
 * ShowHeroes draw them a moment later. The page also shows how many hero slots are taken and sells
 * more of them, with the price rising as slots are added.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>The player's heroes as portraits, sorted by level or tier and filtered by class, race and style.</summary>
public sealed partial class HeroesSubTab : View, ITabBehavior
{
    /// <summary>
    /// At this many slots OnBuySlotClick refuses before any price is shown.
    /// </summary>
    public const int MostHeroSlots = 1000;
    const int DefaultSlotPrice = 25;
    const int FreeSlots = 50;
    const int SlotsPerPriceStep = 5;

    public bool sortByTier;
    public EClass sortClass;
    public ERace sortRace;
    public EStyle sortStyle;
    /// <summary>
    /// Starts true so that the first enabling loads the list. Setup clears it only when a player is
    /// present.
    /// </summary>
    public bool flagUpdateHeroes = true;

    protected override void OnCreate()
    {
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        MessageBus.Subscribe(MessageType.OnReceivedHeroItem, MarkForUpdate);
        MessageBus.Subscribe(MessageType.OnUpdateInventory, MarkForUpdate);
        MessageBus.Subscribe(MessageType.UpdateHeroListMessage, OnUpdateHeroList);
        MessageBus.Subscribe(MessageType.OnFinishTestHero, OnTestHeroFinished);
        MessageBus.Subscribe(MessageType.OnChangeLanguage, OnChangeLanguage);
    }

    protected override void OnDestroy()
    {
        // Has to mirror OnCreate line for line, or the bus would go on calling a destroyed page.
        MessageBus.Unsubscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        MessageBus.Unsubscribe(MessageType.OnReceivedHeroItem, MarkForUpdate);
        MessageBus.Unsubscribe(MessageType.OnUpdateInventory, MarkForUpdate);
        MessageBus.Unsubscribe(MessageType.UpdateHeroListMessage, OnUpdateHeroList);
        MessageBus.Unsubscribe(MessageType.OnFinishTestHero, OnTestHeroFinished);
        MessageBus.Unsubscribe(MessageType.OnChangeLanguage, OnChangeLanguage);
    }

    protected override void OnEnable() => OnTabEnable();

    /// <summary>
    /// Reached both from OnEnable and from SetActive(true). The list is reloaded only when marked
    /// stale, but the slot counter is refreshed on every call.
    /// </summary>
    public void OnTabEnable()
    {
        if (flagUpdateHeroes)
            Setup();
        UpdateHeroSlotText();
    }

    public void OnTabDisable() { }

    /// <summary>
    /// Hides the inherited SetActive and works through the canvas group, so the object itself stays
    /// active and the ActiveInHierarchy checks below do not see a page hidden this way. A call
    /// through a View reference would reach the inherited method instead.
    /// </summary>
    public new void SetActive(bool active)
    {
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksPointer) = (active ? 1f : 0f, active, active);
        if (active)
            OnTabEnable();
    }

    /// <summary>The portraits now listed, in order.</summary>
    public IEnumerable<HeroTierComp> Cards => cards.Shown;

    void Setup()
    {
        scroll.NormalizedPosition = new(0f, 1f);
        ShowSortLabel();
        // Leaving here keeps flagUpdateHeroes raised, so the load is tried again at the next
        // enabling.
        if (ServerAPINetwork.GetPlayerMe() is null)
            return;
        if (flagUpdateHeroes)
        {
            lockHeroReload.SetActive(true);
            LoadHeroList(sortClass, sortRace, EStyle.None);
        }
        flagUpdateHeroes = false;
    }

    void ShowSortLabel() => txt_sort.Value = Localization.Get(sortByTier ? "UI_TIER" : "UI_LEVEL");

    public void OnClickSortByTierLevel()
    {
        sortByTier = !sortByTier;
        LoadHeroList(sortClass, sortRace, EStyle.None);
    }

    /// <summary>
    /// Changes one filter and lists again with the stored values of the other two, so filters
    /// combine: Mage and then Elf leaves the heroes that are both. The scroll goes back to the top
    /// because the list under it is a different one.
    /// </summary>
    public void SortClass(string name)
    {
        scroll.NormalizedPosition = new(0f, 1f);
        sortClass = PortraitHeroesTab.Named(name, EClass.None);
        LoadHeroList(sortClass, sortRace, sortStyle);
    }

    public void SortRace(string name)
    {
        scroll.NormalizedPosition = new(0f, 1f);
        sortRace = PortraitHeroesTab.Named(name, ERace.None);
        LoadHeroList(sortClass, sortRace, sortStyle);
    }

    public void SortStyle(string name)
    {
        scroll.NormalizedPosition = new(0f, 1f);
        sortStyle = PortraitHeroesTab.Named(name, EStyle.None);
        LoadHeroList(sortClass, sortRace, sortStyle);
    }

    /// <summary>Lists the heroes that pass the filters, a moment later, and only while the page is on screen.</summary>
    public void LoadHeroList(EClass heroClass, ERace race, EStyle style)
    {
        ShowSortLabel();
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        // The list is fixed here, before the delay; a change to the player in between shows only
        // after another load.
        var heroes = HeroListOrder.Sorted(
            player,
            HeroListOrder.Filtered(Candidates(player), heroClass, race, style),
            sortByTier
        );
        After(
            0.01f,
            () =>
            {
                if (SceneObject.ActiveInHierarchy)
                    ShowHeroes(heroes);
            }
        );
    }

    /// <summary>
    /// Trial heroes count only while their trial is active. They follow the owned ones, and as the
    /// sort is stable, an owned hero stays ahead of a trial one with equal keys.
    /// </summary>
    static List<ItemInstance> Candidates(ClientDataPlayer player)
    {
        var trials = player.Data.KeyActivity.trialHeroesOwned;
        return
        [
            .. player.Inventory.FindFromItemClass(PFConstants.CLASS_HERO),
            .. player
                .Inventory.FindFromItemClass(PFConstants.CLASS_HERO_TRIAL)
                .Where(hero => trials.IsActive(hero.ItemId)),
        ];
    }

    void ShowHeroes(List<ItemInstance> heroes)
    {
        pnlEmpty.SetActive(heroes.Count == 0);
        // The pattern also drops heroes that have no config row, since null does not match it.
        var playable = heroes.Where(hero =>
            GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is { unplayable: not 1 }
        );
        cards.Show(playable, ShowCard);
        lockHeroReload.SetActive(false);
    }

    /// <summary>
    /// Cards are reused, so every property is set for each hero, or a card would keep the trial
    /// mark or grey look of the hero it showed before.
    /// </summary>
    static void ShowCard(HeroTierComp card, ItemInstance hero)
    {
        card._isTrialHero = hero.ItemId.Contains("_Trial", StringComparison.Ordinal);
        card.IsMyHero = true;
        card.source = HeroTierComp.Source.HeroesTab;
        card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        card.SetInactiveComp(false, false, false);
        card.HideNotice();
        UINotificationManager.CheckAddNotiComponent(card, card.SceneObject);
    }

    void OnPlayerMeChanged()
    {
        // Off screen the reload is only noted, as LoadHeroList would draw nothing there.
        if (!SceneObject.ActiveInHierarchy)
        {
            flagUpdateHeroes = true;
            return;
        }
        lockHeroReload.SetActive(true);
        LoadHeroList(sortClass, sortRace, EStyle.None);
        lockHeroReload.SetActive(false);
    }

    /// <summary>
    /// Does not touch the list on screen; the reload waits for the next OnTabEnable.
    /// </summary>
    void MarkForUpdate() => flagUpdateHeroes = true;

    void OnUpdateHeroList(BusMessage message)
    {
        // Messages that carry no hero, or one the player does not hold, are ignored.
        if (
            message.Data is ItemInstance hero
            && ServerAPINetwork.GetPlayerMe()?.Inventory.FindFromInstanceId(hero.ItemInstanceId) is not null
        )
            LoadHeroList(sortClass, sortRace, EStyle.None);
    }

    void OnChangeLanguage()
    {
        ShowSortLabel();
        // Raised before Setup, which reloads the cards only when it is set.
        flagUpdateHeroes = true;
        Setup();
    }

    void OnTestHeroFinished(BusMessage message) => TryOutReturn.ReopenOn(Cards, message);

    public void UpdateHeroSlotText()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        var slots = player.Data.KeyShop.shopHeroSlot.currentHeroSlot;
        var count = player.Inventory.CountHeroAvailable();
        heroSlotTxt.Value = $"{count}/{slots}";
        // A full list is already red: 49/50 is white, 50/50 is red.
        heroSlotTxt.Color = count < slots ? Color.White : new Color(1f, 0f, 0f, 1f);
    }

    /// <summary>What the next slots cost: the base, and once more for every five slots bought past the first fifty.</summary>
    public static int SlotPrice(int currentSlots)
    {
        var price = GameConfigManager.ConfigSingleValue.GetIntValue(
            ConfigSingleValueName.COST_EXPAND_HERO_SLOT,
            DefaultSlotPrice
        );
        var bought = currentSlots - FreeSlots;
        // Whole division makes the price move in steps. With a base of 25, 50 to 54 slots cost 25,
        // 55 cost 50 and 60 cost 75; below 50 slots, bought is negative and the base applies.
        return bought >= SlotsPerPriceStep ? price + price * (bought / SlotsPerPriceStep) : price;
    }

    public void OnBuySlotClick()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        var slots = player.Data.KeyShop.shopHeroSlot.currentHeroSlot;
        if (slots >= MostHeroSlots)
        {
            UIManager.Instance.AddFloatingText("UI_ALREADY_MAXED_OUT");
            return;
        }
        // Worked out once and handed on to the answer, so the price checked there is the one the
        // player was shown.
        var price = SlotPrice(slots);
        UIManager.ShowNoticeCurrency(
            Localization.Get("UI_SPEND_GEMS_REFRESH"),
            CurrencyType.GEM,
            price,
            player.Currency.Gem,
            answer => OnBuySlotAnswered(answer, player, price)
        );
    }

    bool OnBuySlotAnswered(MessageBox.DialogResult answer, ClientDataPlayer player, int price)
    {
        if (answer != MessageBox.DialogResult.Yes)
            return true;
        // The balance is read again, because it may have changed while the question was open. A
        // balance equal to the price is enough.
        if (player.Currency.Gem < price)
        {
            UIManager.Instance.AddFloatingText("UI_NOT_ENOUGH_GEM");
            return true;
        }
        UIManager.ShowLoading();
        // The request carries neither price nor slot count. Success refreshes only the counter, as
        // the heroes themselves do not change; a failure goes to the shared error handler.
        ServerAPINetwork.SendRequest(
            new BuyHeroSlotRequest(),
            (_, _) => UpdateHeroSlotText(),
            (_, code) => APINetworkErrorHandler.OnError(code)
        );
        return true;
    }
}
