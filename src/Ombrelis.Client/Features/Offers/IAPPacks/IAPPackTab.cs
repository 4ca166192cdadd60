namespace Ombrelis.Features.Offers;

/// <summary>
/// The daily offers as the catalogue sells them: each pack's rewards are its store product's contents, the packs shown
/// are those of the player's chapters and spending, and a sold-out pack gives way to its follow-up. The list counts
/// down to the offers' refresh and hides once they have expired.
/// </summary>
public sealed partial class IAPPackTab(MerchantShopType type) : View
{
    const int AdvanceDays = 14;

    bool _isSubscribeShowOtherDlg;
    bool _isSubscribeHideOtherDlg;
    bool _isShowingOnTap;
    bool _started;
    readonly List<SceneObject> _effects = [];
    readonly bool _isActiveEventOffer = false;

    public IAPPackTab()
        : this(MerchantShopType.DAILY_OFFER) { }

    public MerchantShopType Type => type;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    ShopBeginnerPack Model =>
        type == MerchantShopType.DAILY_OFFER && Player is { } player ? player.Data.KeyShop.dailyOffer : new();

    List<ConfigIAPPackRecord>? Configs =>
        type == MerchantShopType.DAILY_OFFER ? [.. ConfigIAPPack.DAILY_OFFERS.Values] : null;

    // Joined for good: a tab no longer shown, or gone, does nothing on a change.
    protected override void OnCreate()
    {
        base.OnCreate();
        UILanguageSettingComponent.applyCallback += LanguageChange;
    }

    protected override void OnEnable()
    {
        (_isSubscribeShowOtherDlg, _isSubscribeHideOtherDlg) = (false, false);
        RenderTabName();
        if (_started)
            Refresh(Configs, Model);
        _isShowingOnTap = true;
        if (UIDialogManager.Instance.OrNull() is { } dialogs)
        {
            dialogs.OnShowDialog += OnShowOtherDialog;
            _isSubscribeShowOtherDlg = true;
        }
    }

    /// <summary>
    /// The merchant may be built with this tab shown and turn to another as it opens, before its first frame: only a
    /// tab still shown then is filled.
    /// </summary>
    protected override void OnStart()
    {
        _started = true;
        Refresh(Configs, Model);
    }

    protected override void OnDisable()
    {
        if (UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        if (_isSubscribeShowOtherDlg)
            dialogs.OnShowDialog -= OnShowOtherDialog;
        if (_isSubscribeHideOtherDlg)
            dialogs.OnCloseDialog -= OnHideOtherDialog;
        (_isSubscribeShowOtherDlg, _isSubscribeHideOtherDlg) = (false, false);
    }

    // Effects scrolled below the list's edge do not show.
    protected override void OnUpdate()
    {
        if (!_isShowingOnTap)
            return;
        var edge = bottom.Transform.Position.Y;
        foreach (var effect in _effects)
        {
            if (!effect.IsAlive())
                continue;
            var below = effect.Transform.Position.Y < edge;
            if (below == effect.ActiveSelf)
                effect.SetActive(!below);
        }
    }

    void LanguageChange()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        RenderTabName();
        Refresh(Configs, Model);
    }

    public bool FindActiveShop()
    {
        RenderTabName();
        return true;
    }

    public void RenderTabName()
    {
        if (TabNameKey is not { } key)
            return;
        var name = Localization.Get(key);
        if (TextTabName.IsAlive())
            TextTabName!.Value = name;
        TextTitle.Value = name;
    }

    string? TabNameKey =>
        type switch
        {
            MerchantShopType.DAILY_OFFER => "UI_DAILY_OFFER",
            MerchantShopType.ADVANCE_PACK => "UI_ADVANCE_OFFER",
            _ => null,
        };

    public DateTime ExpiredTime =>
        type switch
        {
            MerchantShopType.DAILY_OFFER => Player?.Data.KeyShop.dailyOffer.expiredAt ?? DateTime.MinValue,
            MerchantShopType.ADVANCE_PACK => (Player?.Data.KeyReward.CreatePlayerAt ?? UtcTime.Now).Date.AddDays(
                AdvanceDays
            ),
            _ => UtcTime.Now,
        };

    public string ExpiredLocalizeId => type == MerchantShopType.DAILY_OFFER ? "UI_REFRESH_IN" : "UI_EXPIRE_IN";

    public void OnExpired() => MessageBus.Send(MessageType.OnUpdatePopupMerchant);

    public void HideMe() => SceneObject.SetActive(false);

    public void Refresh(List<ConfigIAPPackRecord>? configs, ShopBeginnerPack model)
    {
        var target = ExpiredTime;
        if (target != DateTime.MinValue && target <= UtcTime.Now)
        {
            HideMe();
            return;
        }
        ExpiredAt.SceneObject.SetActive(target != DateTime.MinValue);
        if (target != DateTime.MinValue)
            ExpiredAt.Init(UtcTime.Now, target, OnExpired, ExpiredLocalizeId);
        _effects.Clear();
        var shown = PackRules.Shown(
            configs ?? [],
            IsPassRequirements,
            type == MerchantShopType.DAILY_OFFER,
            model,
            config => GetRepeatConfig(config.nextPack, configs!, model)
        );
        SlotContainer.Show(
            shown,
            (slot, pack) =>
            {
                slot.Refresh(
                    pack.Row,
                    OnBuy,
                    TextTitle.Value,
                    model.GetBoughtCount(pack.Row.id),
                    _isActiveEventOffer,
                    pack.Repeated
                );
                slot.MarkShards(_effects);
            }
        );
    }

    /// <summary>
    /// No requirement always passes; otherwise the chapter must lie in the row's range (a bound that is no number is 0),
    /// and "PAID" asks that the player has spent more than 15.
    /// </summary>
    public static bool IsPassRequirements(ConfigIAPPackRecord config) =>
        Player is { } player
            ? IsPassRequirements(config, player.Statistic.Stage / 100, player.Statistic.SpendMoney)
            : config.requirement == "";

    public static bool IsPassRequirements(ConfigIAPPackRecord config, int chapter, int spendMoney)
    {
        if (config.requirement == "")
            return true;
        var bounds = config.requireChapter.Split(';');
        var min = PackedCell.IntOrZero(bounds.ElementAtOrDefault(0));
        var max = PackedCell.IntOrZero(bounds.ElementAtOrDefault(1));
        if (chapter < min || chapter > max)
            return false;
        return config.requirement switch
        {
            "F2P" => true,
            "PAID" => spendMoney > 15,
            _ => false,
        };
    }

    /// <summary>The first follow-up never bought at all; none once every one has been bought.</summary>
    public static ConfigIAPPackRecord? GetRepeatConfig(
        string repeatIds,
        List<ConfigIAPPackRecord> configs,
        ShopBeginnerPack model
    )
    {
        foreach (var id in PackedCell.Ints(repeatIds))
            if (!model.boughtProduct.ContainsKey(id))
                return configs.Find(config => config.id == id);
        return null;
    }

    /// <summary>The review's confirm: a free pack is claimed at once, a paid one is bought in the store first.</summary>
    public void OnBuy(string productId, int shopId, bool isEventOffer)
    {
        if (GameConfigManager.ConfigIAPPack.GetConfigById(shopId) is { } row && PackRules.IsFree(row))
        {
            PackPurchases.RequestClaimReward(
                productId,
                type,
                shopId,
                isEventOffer,
                "",
                "",
                (end, id, player) => OnBuyCompleted(end.Delivered, id, player),
                handleError: false
            );
            return;
        }
        if (PurchaseManager.IsStoreHere)
            BuyFromStore(productId, type, shopId, isEventOffer, OnBuyCompleted);
        else
            RequestFakeBuy(productId, type, shopId, isEventOffer, OnBuyCompleted);
    }

    /// <summary>
    /// Buys the pack in the store and claims it. A second tap while the first purchase is still under way leaves the
    /// loading indicator up, for that purchase's own outcome to take down.
    /// </summary>
    public static void BuyFromStore(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        Action<bool, string, ClientDataPlayer?> OnClaimRewardCompleted
    ) =>
        BeginnerPackTab.BuyFromStore(
            productId,
            type,
            shopId,
            isEventOffer,
            OnClaimRewardCompleted,
            closes: end => end.Delivered,
            (id, packType, pack, isEvent, transactionId, receipt, claimed) =>
                PackPurchases.RequestClaimReward(
                    id,
                    packType,
                    pack,
                    isEvent,
                    transactionId,
                    receipt,
                    claimed,
                    handleError: false
                ),
            waitsForEarlierPurchase: true,
            hidesLoadingFirst: true
        );

    /// <summary>The pack without a purchase, where there is no store: only a server run for developers grants it.</summary>
    public static void RequestFakeBuy(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        Action<bool, string, ClientDataPlayer?> callback
    ) =>
        ServerAPINetwork.SendRequest(
            new BuyIAPPackRequest(productId, (int)type, shopId, isEventOffer),
            (response, player) =>
            {
                Debugger.Write("NET: RequestFakeBuy SUCCESS");
                callback(true, productId, player);
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
            },
            (_, error) =>
            {
                Debugger.Write("Receive error RequestFakeBuy, error=" + Debugger.FindConstName<NetAPIErrorCode>(error));
                callback(false, productId, null);
            }
        );

    public void OnBuyCompleted(bool success, string productId, ClientDataPlayer? player)
    {
        if (!success)
            return;
        // A tab closed while the purchase went through has nothing to draw, but the merchant still hears of it.
        if (this.IsAlive())
            Refresh(Configs, Model);
        MessageBus.Send(MessageType.OnBuyFromMerchant);
    }

    public void OnShowOtherDialog(UIDialogName name)
    {
        if (name is not (UIDialogName.PopupReviewPurchase or UIDialogName.PopupReward or UIDialogName.PopupVipLevelUp))
            return;
        _isShowingOnTap = false;
        foreach (var effect in _effects)
            if (effect.IsAlive())
                effect.SetActive(false);
        _isSubscribeHideOtherDlg = true;
        if (UIDialogManager.Instance.OrNull() is { } dialogs)
            dialogs.OnCloseDialog += OnHideOtherDialog;
    }

    public void OnHideOtherDialog(UIDialogName name)
    {
        if (name is not (UIDialogName.PopupReviewPurchase or UIDialogName.PopupReward or UIDialogName.PopupVipLevelUp))
            return;
        _isShowingOnTap = true;
        foreach (var effect in _effects)
            if (effect.IsAlive())
                effect.SetActive(true);
    }
}
