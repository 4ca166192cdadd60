/*
 * Switches the store's pages and keeps its balance labels in step with the signed-in player.
 * OnCreate needs the tree from Layout: it sets the icons, attaches to the player's wallet, bag and
 * statistics, and opens the shops. Changes then arrive as events, each handler writing one label,
 * while tabs call the OnShow methods, which activate one page and report it to analytics.
 * OnDestroy detaches from the player kept in subscribed and from the message bus.
 */
namespace Ombrelis.Features.Stores;

/// <summary>
/// The merchant's page of the menu: the refreshable stores, one sub-page each, the summon portal and the merchant's
/// offers, above the balance of every currency they take.
/// </summary>
public sealed partial class UIStoreTab : View, ITabBehavior
{
    /// <summary>
    /// The numbers index listUIContent and listToggleUIContent, so they must follow the order in
    /// which Layout fills those lists.
    /// </summary>
    public enum UITab
    {
        ShopStore = 0,
        Summon = 1,
        Normal = 2,
    }

    /// <summary>
    /// The numbers index listSubTab and listToggleSub, and also size the latter, so they must run
    /// from 0 without gaps.
    /// </summary>
    public enum UISubTab
    {
        Daily = 0,
        Dungeon = 1,
        Clan = 2,
        Tournament = 3,
        Barrack = 4,
    }

    /// <summary>
    /// The player whose events were last attached to, kept so that detaching reaches that object
    /// whatever GameManager.PlayerMe holds by then; null when there is none.
    /// </summary>
    ClientDataPlayer? subscribed;

    /// <summary>The summon page's ring of banners.</summary>
    CircularScrollList? scrollList;

    protected override void OnCreate()
    {
        SetIcons();
        SubscribePlayerMeDataEvent();
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        WatchRing();
        ShowUIContent(UITab.ShopStore);
        ToggleShop();
    }

    protected override void OnDestroy()
    {
        UnSubscribePlayerMeDataEvent();
        MessageBus.Unsubscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
    }

    public void OnTabEnable()
    {
        // The summon page is hidden while another tab is open, so the search has to include
        // inactive objects to find the portal.
        if (listUIContent[(int)UITab.Summon].GetComponentInChildren<UIPortal>(includeInactive: true) is { } portal)
            portal.ActiveOnEnable();
    }

    public void OnTabDisable() { }

    /// <summary>
    /// Hides the page by transparency and blocked input rather than by deactivating it, so the
    /// balance handlers stay attached meanwhile. Being declared new, it replaces the inherited
    /// method only for callers that hold a UIStoreTab or go through an interface it implements.
    /// </summary>
    public new void SetActive(bool active)
    {
        Canvas.Alpha = active ? 1f : 0f;
        Canvas.Interactable = Canvas.BlocksPointer = active;
        if (active)
            OnTabEnable();
    }

    public void ShowUIContent(UITab tab)
    {
        Show(listUIContent, (int)tab);
        GameAnalytic.StoreOpen(tab.ToString().ToLowerInvariant());
    }

    public void ShowUIContent(UISubTab tab)
    {
        Show(listSubTab, (int)tab);
        GameAnalytic.StoreOpen(tab.ToString().ToLowerInvariant());
    }

    /// <summary>
    /// Sets every page and not just the chosen one, so the previous page closes without being
    /// remembered: shown = 1 of three gives off, on, off.
    /// </summary>
    static void Show(List<SceneObject> pages, int shown)
    {
        for (var i = 0; i < pages.Count; i++)
            pages[i].SetActive(i == shown);
    }

    public void OnShowStoreShop() => ShowUIContent(UITab.ShopStore);

    public void OnShowStorePortal() => ShowUIContent(UITab.Summon);

    public void OnShowStoreNormal() => ShowUIContent(UITab.Normal);

    public void OnShowSubDaily() => ShowUIContent(UISubTab.Daily);

    public void OnShowSubDungeon() => ShowUIContent(UISubTab.Dungeon);

    public void OnShowSubTournament() => ShowUIContent(UISubTab.Tournament);

    public void OnShowSubBarrack() => ShowUIContent(UISubTab.Barrack);

    // The clan's tab shows the daily deals; the clan's goods are sold in the store dialog's clan store.
    public void OnShowSubClan() => ShowUIContent(UISubTab.Daily);

    public void ToggleShop() => Toggle(UITab.ShopStore);

    public void ToggleSummon() => Toggle(UITab.Summon);

    public void ToggleNormal() => Toggle(UITab.Normal);

    /// <summary>
    /// Turns the toggle on and reports the opening; the page itself is switched by ShowUIContent,
    /// which Layout wires to the toggle as its chosen action.
    /// </summary>
    void Toggle(UITab tab)
    {
        listToggleUIContent[(int)tab].IsOn = true;
        GameAnalytic.StoreOpen(tab.ToString().ToLowerInvariant());
    }

    void OnPlayerMeChanged() => SubscribePlayerMeDataEvent();

    void SubscribePlayerMeDataEvent()
    {
        // With nobody signed in nothing is attached and the labels keep their text; the
        // OnPlayerMeChanged message runs this method again.
        if (GameManager.PlayerMe is not { } player)
            return;
        subscribed = player;
        var wallet = player.Currency;
        Balances.Watch(wallet);
        wallet.OnFriendPointChanged += OnFPChange;
        var bag = player.Inventory;
        bag.OnChangedScrollAmount += OnScrollChange;
        bag.OnChangedSpecialScrollAmount += OnSpecialScrollChange;
        bag.OnRevokeItem += OnRevokeItem;
        bag.OnChangedGrandScrollAmount += OnChangedGrandScrollAmount;
        player.Statistic.OnStageLevelChanged += OnStageLevelChange;
        // The events tell only of later changes, so the handlers are called once by hand to show
        // the present amounts.
        OnFPChange(wallet.FriendPoint);
        OnScrollChange(bag.NumCommonScroll);
        OnSpecialScrollChange(bag.NumSpecialScroll);
        OnChangedGrandScrollAmount(bag.NumGrandScroll);
    }

    void UnSubscribePlayerMeDataEvent()
    {
        // Does nothing if no player was ever attached, as when the page closes before a sign-in.
        // Each removal below mirrors an addition in SubscribePlayerMeDataEvent, so the two lists
        // must change together.
        if (subscribed is not { } player)
            return;
        subscribed = null;
        var wallet = player.Currency;
        Balances.Unwatch(wallet);
        wallet.OnFriendPointChanged -= OnFPChange;
        var bag = player.Inventory;
        bag.OnChangedScrollAmount -= OnScrollChange;
        bag.OnChangedSpecialScrollAmount -= OnSpecialScrollChange;
        bag.OnRevokeItem -= OnRevokeItem;
        bag.OnChangedGrandScrollAmount -= OnChangedGrandScrollAmount;
        player.Statistic.OnStageLevelChanged -= OnStageLevelChange;
    }

    StoreCoinBalances? balances;

    /// <summary>
    /// Created on first use, because the labels it takes are null until Layout has bound them. The
    /// arguments are not in the order of the balance rows: gem precedes gold, and the clan coin
    /// precedes the gladiator coin.
    /// </summary>
    StoreCoinBalances Balances =>
        balances ??= new(
            txtGemOwned,
            txtGoldOwned,
            txtHeroCoinOwned,
            txt_ClanCoin,
            txtGladiatorCoinOwned,
            txtChallengerCoinOwned
        );

    static string Minimized(int value) => StoreCoinBalances.Minimized(value);

    void OnFPChange(int value) => txt_fp.Value = Minimized(value);

    void OnScrollChange(int value) => txt_scroll.Value = Minimized(value);

    void OnSpecialScrollChange(int value) => txt_special_scroll.Value = Minimized(value);

    void OnChangedGrandScrollAmount(int value) => txt_gs.Value = Minimized(value);

    /// <summary>
    /// A revoked scroll item sets its label straight to zero without reading the bag; other items
    /// change nothing here.
    /// </summary>
    void OnRevokeItem(ItemInstance item)
    {
        switch (item.ItemId)
        {
            case nameof(ItemRewardType.HERO_SCROLL_COMMON):
                txt_scroll.Value = "0";
                break;
            case nameof(ItemRewardType.HERO_SCROLL_SPECIAL):
                txt_special_scroll.Value = "0";
                break;
            case nameof(ItemRewardType.GRAND_SCROLL):
                txt_gs.Value = "0";
                break;
        }
    }

    void OnStageLevelChange(int stage) { }

    // The ring's turns, for the log; a box's content is its place in the ring.

    void WatchRing()
    {
        // Layout leaves the summon page hidden, so inactive objects must be searched too. Without
        // a ring nothing is attached, and BoxName then answers with an empty string.
        scrollList = listUIContent[(int)UITab.Summon].GetComponentInChildren<CircularScrollList>(includeInactive: true);
        if (scrollList is null)
            return;
        scrollList.CenterChanged += OnChangeBoxed;
        // CenterChanged passes the old and the new index; this handler wants only the new one.
        scrollList.CenterChanged += (_, now) => OnCenterdChange(now);
        scrollList.DragEnded += OnEndDrag;
    }

    void OnCenterdChange(int index) => Log.Debug($"{index}");

    void OnChangeBoxed(int from, int to) => Log.Debug($"{BoxName(from)} TO {BoxName(to)}");

    void OnEndDrag()
    {
        if (scrollList is not { } ring)
            return;
        Log.Debug($"end Index {BoxName(ring.Centered)}{ring.Centered}");
    }

    /// <summary>
    /// Falls back to an empty string when there is no ring, no box at the index or no name, so the
    /// log lines need no checks of their own.
    /// </summary>
    string BoxName(int index) => scrollList?.Box(index)?.Name ?? "";
}
