namespace Ombrelis.Features.Clans;

/// <summary>
/// The clan screen's content: the search for a player without a clan, the clan's own page for one in a clan, and the
/// board of clans, opened from that page.
/// </summary>
public sealed partial class UIClanTab : View
{
    static readonly (string Name, Action<UIClanTab, BusMessage> React)[] Reactions =
    [
        (MessageType.OnClanPlayerCreated, (tab, _) => tab.SetActiveButton(true)),
        (MessageType.OnClanPlayerMeJoinedClan, (tab, _) => tab.SetActiveButton(true)),
        (MessageType.OnClanPlayerMeLeft, (tab, _) => tab.Left()),
        (MessageType.OnClanPlayerMeBeKicked, (tab, _) => tab.Left()),
    ];

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    /// <summary>The board's row frames by place: the first three places, then every later one.</summary>
    static readonly PlateStyle[] img_bg_frame = ClanLook.PlaceFrames;

    /// <summary>The board's place badges, indexed as the frames.</summary>
    Sprite?[] img_bg_rank = [];

    public UIClanMainPage MainPage => mainPage;

    MyCurrency? watched;

    /// <summary>The search's panel.</summary>
    public SceneObject SearchPanel => pnlSearchClan;

    /// <summary>Whether the board of clans shows in place of the clan's own page.</summary>
    public bool IsBoardOverPage => pnlClanLeaderboard.ActiveSelf;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (name, _) in Reactions)
            MessageBus.Subscribe(name, React, immediate: true);
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, FollowPlayer, immediate: true);
        FollowPlayer();
        img_bg_rank =
        [
            .. Enumerable.Range(0, img_bg_frame.Length).Select(SpriteResource.Instance.GetSpriteIconTopRank),
        ];
        mainPage.pnlSearchClanUI = pnlSearchClan;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        pnlClanLeaderboard.SetActive(false);
        SetActiveButton(Player?.IsJoinedClan == true);
        if (Player?.IsJoinedClan != true)
            OnRefreshSearchFromInit();
        // The war tavern's currency, won in the clan war, as the inventory holds it.
        txtPrestige.Value = $"{Events.ExchangeShop.Held(ItemRewardType.PRESTIGE)}";
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var (name, _) in Reactions)
            MessageBus.Unsubscribe(name, React);
        MessageBus.Unsubscribe(MessageType.OnPlayerMeChanged, FollowPlayer);
        Unwatch();
    }

    /// <summary>Follows the wallet of the player now logged in: a founding's gems and a check-in's coins come back through it.</summary>
    void FollowPlayer()
    {
        Unwatch();
        if (Player is not { } player)
            return;
        watched = player.Currency;
        watched.OnGemChanged += ShowGem;
        watched.OnGoldChanged += ShowGold;
        watched.OnClanCoinChanged += ShowClanCoin;
        ShowGem(player.Currency.Gem);
        ShowGold(player.Currency.Gold);
        ShowClanCoin(player.Currency.ClanCoin);
        txtPrestige.Value = $"{player.Data.KeyClan.clanWar.prestigePoint}";
    }

    void Unwatch()
    {
        if (watched is { } wallet)
        {
            wallet.OnGemChanged -= ShowGem;
            wallet.OnGoldChanged -= ShowGold;
            wallet.OnClanCoinChanged -= ShowClanCoin;
        }
        watched = null;
    }

    void React(BusMessage message) => Array.Find(Reactions, each => each.Name == message.Name).React(this, message);

    public void SetActiveButton(bool joined)
    {
        pnlSearchClan.SetActive(!joined);
        btnCreateClan.SetActive(!joined);
        pnlClanMainPage.SetActive(joined);
        btnMainPage.SetActive(joined);
    }

    /// <summary>Back from the search to the clan's own page.</summary>
    public void ShowMainPage()
    {
        pnlSearchClan.SetActive(false);
        pnlClanMainPage.SetActive(true);
    }

    /// <summary>The own clan page's tab: the page, in place of the search or the board.</summary>
    void OnClickedMainPage()
    {
        pnlClanLeaderboard.SetActive(false);
        ShowMainPage();
    }

    void Left()
    {
        SetActiveButton(false);
        if (Player is { } player)
            player.Data.KeyClan.activity.nextCanJoinClan = UtcTime.Now.AddHours(1);
    }

    // A wallet's event carries the new balance before the wallet holds it.
    void ShowGem(int amount) => txtGem.Value = GameUtils.MinimizeValue(amount);

    void ShowGold(int amount) => txtGold.Value = GameUtils.MinimizeValue(amount);

    void ShowClanCoin(int amount) => txtClanCoin.Value = GameUtils.MinimizeValue(amount);

    void OnClickedSearchClan()
    {
        if (txtKeySearchClan.Value.Length == 0)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("PLEASE_INPUT_CLAN_NAME"));
            return;
        }
        RequestSearchClan(txtKeySearchClan.Value, fromInit: false);
    }

    void OnClickedRefreshSearch()
    {
        OnRefreshSearchFromInit();
        OnClickedClearClanSearch();
    }

    void OnRefreshSearchFromInit() => RequestSearchClan("", fromInit: true);

    void OnClickedClearClanSearch()
    {
        txtKeySearchClan.Value = "";
        btnClearClanSearch.SetActive(false);
    }

    void OnInputClanSearch(string text) => btnClearClanSearch.SetActive(!string.IsNullOrWhiteSpace(text));

    void OnClickedCreateClanButton() => UIManager.ShowDialog(UIDialogName.PopupClanCreate);

    public void OnClickMyClanLeaderboard()
    {
        pnlClanMainPage.SetActive(false);
        pnlClanLeaderboard.SetActive(true);
        SortByStat(ClanSortOptions.ExpPoint);
    }

    void OnClickChooseOption(int index)
    {
        if (index is 0 or 1)
            SortByStat((ClanSortOptions)index);
    }

    public void OnClickCancelClanLeaderboard()
    {
        pnlClanMainPage.SetActive(true);
        pnlClanLeaderboard.SetActive(false);
    }

    void RequestSearchClan(string text, bool fromInit) =>
        ClientClanManager.RequestSearchClan(
            fromInit ? "" : text,
            fromInit ? ClanLook.LanguageCode : "",
            response =>
            {
                if (response is null || !this.IsAlive())
                    return;
                var clans = response.clans ?? [];
                foreach (var (index, clan) in clans.Index())
                    clan.CountMember = response.clanCountMembers?.ElementAtOrDefault(index) ?? 0;
                ShowFound(clans);
            }
        );

    public void ShowFound(List<SharedClanInfo> clans) =>
        pnlClans.Show(clans, (row, clan) => row.LoadUI(clan, false, 0));

    void SortByStat(ClanSortOptions option)
    {
        Log.Debug($"SortByStat {option}");
        ClientClanManager.RequestSortClanOptions(
            option,
            response =>
            {
                if (response?.clans is [_, ..] clans && this.IsAlive())
                    ShowBoard(clans, response.listMembers);
            }
        );
    }

    /// <summary>The clans in their places, and the player's own below when it is among them; else that row keeps what it showed.</summary>
    public void ShowBoard(List<SharedClanInfo> clans, List<int>? members)
    {
        var mine = ClientClanManager.myClan?.sharedInfo;
        pnlLeaderboardContent.Show(
            clans,
            (row, clan, index) =>
            {
                var place = Math.Min(index, img_bg_frame.Length - 1);
                row.SetPlaceLook(img_bg_frame[place], img_bg_rank.ElementAtOrDefault(place));
                clan.CountMember = members?.ElementAtOrDefault(index) ?? 0;
                row.LoadUI(clan, false, index);
                if (mine is not null && clan.id == mine.id)
                    myClan.LoadUI(mine, false, index);
            }
        );
    }
}
