namespace Ombrelis.Features.Offers;

/// <summary>
/// A limited tab of the merchant: the packs of one family, with what the player has bought of each in the family's
/// current run, and the countdown to the run's end. A paid pack goes through the review and the store, a free one is
/// claimed at once.
/// </summary>
/// <remarks>
/// The event tab lists the packs of every running event that sells its own; the one that also holds the list of
/// bundles of the player's choice (<paramref name="desireBundle"/>) is named after them.
/// </remarks>
public partial class BeginnerPackTab(MerchantShopType type, bool desireBundle = false) : View
{
    const int BeginnerDays = 14;

    int _eventOfferSlotIndex;
    DateTime _eventOfferTime = DateTime.MinValue;

    public MerchantShopType Type => type;

    public BeginnerPackTab()
        : this(MerchantShopType.BEGINNER_PACK) { }

    protected static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>Every tab but the plain event tab holds a list of custom offers under its packs.</summary>
    bool HasCustomOfferList => type != MerchantShopType.EVENT_OFFER || desireBundle;

    /// <summary>The chosen bundles' tab lists no packs of its own: the event tab beside it sells them.</summary>
    bool HasSlots => type != MerchantShopType.EVENT_OFFER || !desireBundle;

    ShardGlows? glows;

    protected ShardGlows Glows => glows ??= new(() => RectTransform.ScreenRect.Y);

    protected override void OnEnable()
    {
        if (FindActiveShop())
        {
            Rebuild();
            Glows.Attach();
        }
        else
            HideMe();
        // The custom offers' rows settle their sizes a moment after they are filled.
        if (vertContainer is { } list)
            After(0.01f, () => list.RectTransform.RebuildLayout());
    }

    protected override void OnDisable() => Glows.Detach();

    protected override void OnUpdate() => Glows.Update();

    /// <summary>Whether the tab is open now; this one always is, once it has put up its name.</summary>
    public virtual bool FindActiveShop()
    {
        RenderTabName();
        return true;
    }

    void Rebuild()
    {
        if (type == MerchantShopType.EVENT_OFFER)
            RefreshEventOffers(ConfigIAPPack.EVENT_OFFERS, Player?.Data.KeyShop.shopEventOffers);
        else
            Refresh(Packs(), BoughtCounts());
    }

    /// <summary>
    /// The packs of each running event that has a record of purchases, one event after another. The countdown is each
    /// event's to set: a pass without a running event leaves it as it stands.
    /// </summary>
    public void RefreshEventOffers(Dictionary<int, ConfigIAPPackRecord> configs, ShopEventOffers? shopEventOffers)
    {
        _eventOfferSlotIndex = 0;
        if (shopEventOffers?.offers is not { } offers)
        {
            SlotContainer?.Clear();
            return;
        }
        foreach (var (eventType, model) in offers)
            if (ConfigEvent.IsEventActive(eventType, GameEventType.Collect_Key))
                LoadEventOffer(configs, eventType, model);
    }

    /// <summary>One event's packs, after the slots of the events before it; the countdown goes to the latest end.</summary>
    void LoadEventOffer(Dictionary<int, ConfigIAPPackRecord> configs, GameEventType eventType, ShopBeginnerPack model)
    {
        if (model.expiredAt > _eventOfferTime)
            _eventOfferTime = model.expiredAt;
        var seconds = MathF.Round((float)(_eventOfferTime - UtcTime.Now).TotalSeconds, MidpointRounding.ToEven);
        var counts = _eventOfferTime != DateTime.MinValue && seconds is >= 0 and <= int.MaxValue - 1;
        ExpiredAt.SceneObject.SetActive(counts);
        if (counts)
            ExpiredAt.Init(null, _eventOfferTime, OnExpired, "UI_REFRESH_IN");
        Glows.Clear();
        List<ConfigIAPPackRecord> shown = [];
        foreach (var row in configs.Values)
        {
            if (Player is { } player && !PackRules.IsPassRequirements(row, player.Statistic))
                continue;
            if (!IsSoldIn(row, eventType))
                continue;
            shown.Add(row);
        }
        if (SlotContainer is { } slots)
        {
            slots.ShowFrom(
                _eventOfferSlotIndex,
                shown,
                (slot, row) =>
                {
                    slot.Refresh(row, OnBuy, TextTitle.Value, model.GetBoughtCount(row.id), false, false);
                    Glows.Mark(slot.RewardView);
                }
            );
            _eventOfferSlotIndex = slots.Count;
        }
        // Each event of the pass tells the server, while the offer is new to the player, that it has been shown.
        if (Player is { } seer && !seer.Data.KeyEvent.EventOffer.seem)
            PopupArena.RequestSaveCachesStats(SaveCachesStatsRequest.SEE_EVENT_OFFER, 1);
        LoadCustomOffers();
    }

    /// <summary>Whether the pass of the event lists the pack: a marked pack only in its own event's pass.</summary>
    public static bool IsSoldIn(ConfigIAPPackRecord row, GameEventType eventType)
    {
        if (row.productId.Contains(EventPackMarks.Frosty, StringComparison.Ordinal))
            return false;
        foreach (var (mark, markEvent) in EventPackMarks.All)
        {
            if (!row.productId.Contains(mark, StringComparison.Ordinal))
                continue;
            if (markEvent != eventType)
                return false;
            return eventType == GameEventType.Collect_Key
                ? Player?.Data.KeyEvent.collectKey.IsActivating() == true
                : ConfigEvent.IsEventActive(eventType);
        }
        return true;
    }

    public void Refresh(Dictionary<int, ConfigIAPPackRecord> rows, ShopBeginnerPack record)
    {
        var expiry = ExpiryTime();
        // While the event offer runs, the packs stay whatever their own clock says, and the countdown is left alone.
        if (!IsActiveEventOffer)
        {
            if (expiry != DateTime.MinValue && expiry <= UtcTime.Now)
            {
                HideMe();
                return;
            }
            ExpiredAt.SceneObject.SetActive(expiry != DateTime.MinValue);
            if (expiry != DateTime.MinValue)
                ExpiredAt.Init(null, expiry, OnExpired, CountdownKey);
        }
        Glows.Clear();
        var shown = PackRules.Shown(
            rows.Values,
            row =>
                (Player is not { } player || PackRules.IsPassRequirements(row, player.Statistic))
                && !IsAwakenedHerosFirstPack(row),
            type is MerchantShopType.DAILY_OFFER or MerchantShopType.BIWEEKLY_OFFER or MerchantShopType.SPECIAL_OFFER,
            record,
            row => PackRules.GetRepeatConfig(row.nextPack, rows, record)
        );
        SlotContainer?.Show(
            shown,
            (slot, pack) =>
            {
                slot.Refresh(
                    pack.Row,
                    OnBuy,
                    TextTitle.Value,
                    record.GetBoughtCount(pack.Row.id),
                    IsActiveEventOffer,
                    pack.Repeated
                );
                Glows.Mark(slot.RewardView);
            }
        );
        // The special deals start at the day's fragment pack.
        // A language without the price line shows nothing rather than the line's key.
        txtSpecialPrice?.Value = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            Localization.Find("UI_FROM") ?? "",
            PurchaseManager.GetProduct(AppInfo.Identifier + ".specialoffer5")?.PriceText ?? "4.99$"
        );
        LoadCustomOffers();
    }

    /// <summary>
    /// The tab's custom offers, each with its row; shown once the player has spent enough, or on the event tab. The
    /// footer under the list stays as it is.
    /// </summary>
    void LoadCustomOffers()
    {
        if (vertContainer is null || customOfferComp is null)
            return;
        customOfferComp.Clear();
        if (type != MerchantShopType.EVENT_OFFER && Player?.IsUnlockCustomOffer != true)
            return;
        if (CustomOffers() is not { } offers || CustomOfferRows() is not { } rows)
            return;
        var kind = CustomKind;
        List<(ConfigCustomOfferRecord Row, PFShopCustomOffer Offer)> listed = [];
        foreach (var (pack, offer) in offers)
            if (rows.Records.Find(candidate => candidate.pack == pack) is { } row)
                listed.Add((row, offer));
        customOfferComp.Show(listed, (comp, entry) => comp.LoadUI(entry.Row, entry.Offer, kind));
        if (btnRefreshDaily is { } refresh)
        {
            refresh.SetActive(type == MerchantShopType.DAILY_OFFER);
            if (type == MerchantShopType.DAILY_OFFER)
                refresh
                    .GetComponent<Button>()
                    ?.SetImageMaterial(
                        (Player?.Data.KeyShop.shopCustomOffer.countRefreshDailyOffer ?? 0) > 0,
                        SpriteResource.Instance.UIGrayScale
                    );
        }
        // The bundles of the player's choice are sold while their own event runs.
        if (type == MerchantShopType.EVENT_OFFER)
        {
            var end = ConfigEvent.GetEvent(GameEventType.Custom_Bundle)?.dtExpiredAt ?? UtcTime.Now;
            if (end <= UtcTime.Now)
            {
                HideMe();
                return;
            }
            ExpiredAt.SceneObject.SetActive(true);
            ExpiredAt.Init(null, end, OnExpired, "UI_EXPIRE_IN");
        }
    }

    Dictionary<int, PFShopCustomOffer>? CustomOffers()
    {
        if (Player is not { } player)
            return null;
        var custom = player.Data.KeyShop.shopCustomOffer;
        return type switch
        {
            MerchantShopType.DAILY_OFFER => custom.dailyOffers,
            MerchantShopType.MONTHLY_OFFER => custom.monthlyOffers,
            MerchantShopType.BIWEEKLY_OFFER => custom.biweeklyOffers,
            MerchantShopType.EVENT_OFFER => player.Data.KeyEvent.customBundle.eventOffers,
            _ => null,
        };
    }

    ConfigCustomOffer? CustomOfferRows() =>
        type switch
        {
            MerchantShopType.DAILY_OFFER => GameConfigManager.ConfigCustomOfferDaily,
            MerchantShopType.MONTHLY_OFFER => GameConfigManager.ConfigCustomOfferMonthly,
            MerchantShopType.BIWEEKLY_OFFER => GameConfigManager.ConfigCustomOfferBiweekly,
            MerchantShopType.EVENT_OFFER => GameConfigManager.ConfigCustomOfferEvent,
            _ => null,
        };

    // The monthly offers are claimed as their own kind, as a purchase delivered later names them.
    CustomPackOfferComp.PackType CustomKind =>
        type switch
        {
            MerchantShopType.BIWEEKLY_OFFER => CustomPackOfferComp.PackType.BIWEEKLY_OFFER,
            MerchantShopType.MONTHLY_OFFER => CustomPackOfferComp.PackType.MONTHLY_OFFER,
            MerchantShopType.EVENT_OFFER => CustomPackOfferComp.PackType.EVENT_OFFER,
            _ => CustomPackOfferComp.PackType.DAILY_OFFER,
        };

    public void OnClickedRefreshCustomOfferDaily()
    {
        var left = Player?.Data.KeyShop.shopCustomOffer.countRefreshDailyOffer ?? 0;
        if (left < 1)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_LIMITED_REFRESH"));
            return;
        }
        UIManager.ShowConfirmMessage(
            Localization.Format("UI_REFRESH_SPECIAL_DAILY_BUNDLE", left),
            Localization.Get("UI_NOTICE"),
            result =>
            {
                if (result == MessageBox.DialogResult.Yes)
                    RefreshDaily();
                return true;
            }
        );
    }

    /// <summary>An awakened hero chosen for the special packs has no first pack.</summary>
    bool IsAwakenedHerosFirstPack(ConfigIAPPackRecord row) =>
        type == MerchantShopType.SPECIAL_OFFER
        && row.productId.EndsWith("specialoffer1", StringComparison.Ordinal)
        && Player?.Data.KeyShop.specialOffer.heroFragmentSelected is { Length: > 0 } hero
        && GameConfigManager.configHero.IsHeroAwaken(hero);

    static string ChosenHero =>
        Player?.Data.KeyShop.specialOffer.heroFragmentSelected is { Length: > 0 } hero
            ? hero
            : ConfigIAPPack.DefaultFragmentHero;

    public void OnClickedShowSpecialFragment() => specialFragmentComp?.LoadUI(ChosenHero);

    /// <summary>Any hero the player holds, awakened or not, gives the special packs' shards; the server keeps the choice.</summary>
    public void OnClickedSwapHeroFragment() =>
        UIManager.ShowDialog(
            UIDialogName.PopupHeroChoice,
            new PopupHeroChoice.Param
            {
                lastHeroEpicSelected = ChosenHero,
                requireHeroOwned = true,
                allowSelectHeroAwaken = true,
                OnHeroSaved = heroes =>
                {
                    if (heroes is { Count: > 0 })
                        SwapHeroFragment(heroes[^1]);
                },
            }
        );

    void SwapHeroFragment(string hero) =>
        ServerAPINetwork.SendRequest(
            new SwapHeroSpecialPackRequest(hero),
            (_, _) =>
            {
                if (Player is { } player)
                    player.Data.KeyShop.specialOffer.heroFragmentSelected = hero;
                UIManager.HideDialog(UIDialogName.PopupHeroChoice);
                if (!this.IsAlive())
                    return;
                Rebuild();
                MessageBus.Send(MessageType.OnUpdateMerchantNotify);
            },
            (_, error) => ServerErrorHandler.HandleError(error)
        );

    void RefreshDaily() =>
        ServerAPINetwork.SendRequest(
            new RefreshCustomDailyOfferRequest(),
            (response, _) =>
            {
                if (Player is { } player)
                    player.Data.KeyShop.shopCustomOffer.dailyOffers = response.newOffers;
                if (this.IsAlive())
                    Rebuild();
            },
            (_, error) => Log.Warning($"Refreshing the daily offers failed with {error}")
        );

    /// <summary>The tab's name in its title; the event tab that holds the chosen bundles is named after them.</summary>
    protected void RenderTabName()
    {
        if (TabNameKey is not { } key)
            return;
        TextTitle.Value = Localization.Get(key);
        if (type == MerchantShopType.EVENT_OFFER && vertContainer is not null)
            TextTitle.Value = Localization.Get("UI_DESIRE_BUNDLE");
    }

    static bool IsActiveEventOffer => Player?.Data.KeyEvent.EventOffer.IsActive() == true;

    string? TabNameKey =>
        type switch
        {
            MerchantShopType.BEGINNER_PACK => "UI_BEGINNER_OFFER",
            MerchantShopType.ADVANCE_PACK => "UI_ADVANCE_OFFER",
            MerchantShopType.WEEKLY_OFFER => "UI_WEEKLY_OFFER",
            MerchantShopType.DAILY_OFFER => "UI_DAILY_OFFER",
            MerchantShopType.MONTHLY_OFFER => "UI_MONTHLY_OFFER",
            MerchantShopType.BIWEEKLY_OFFER => "UI_BIWEEKLY_OFFER",
            MerchantShopType.SPECIAL_OFFER => "UI_SPECIAL_OFFER",
            MerchantShopType.DELUXE_OFFER => "UI_DELUXE_OFFER",
            MerchantShopType.EVENT_OFFER => "UI_EVENT_OFFER",
            _ => null,
        };

    string CountdownKey =>
        type
            is MerchantShopType.BEGINNER_PACK
                or MerchantShopType.ADVANCE_PACK
                or MerchantShopType.WEEKLY_OFFER
                or MerchantShopType.DELUXE_OFFER
                or MerchantShopType.EVENT_OFFER
            ? "UI_EXPIRE_IN"
            : "UI_REFRESH_IN";

    Dictionary<int, ConfigIAPPackRecord> Packs() =>
        type switch
        {
            MerchantShopType.BEGINNER_PACK => ConfigIAPPack.BEGINERS,
            // While the event offer runs, the daily tab sells the event's daily packs.
            MerchantShopType.DAILY_OFFER => IsActiveEventOffer
                ? ConfigIAPPack.EVENT_DAILY_OFFERS
                : ConfigIAPPack.DAILY_OFFERS,
            MerchantShopType.MONTHLY_OFFER => ConfigIAPPack.MONTHLY_OFFERS,
            MerchantShopType.BIWEEKLY_OFFER => ConfigIAPPack.BIWEEKLY_OFFERS,
            MerchantShopType.SPECIAL_OFFER => ConfigIAPPack.SPECIAL_OFFERS,
            MerchantShopType.DELUXE_OFFER => ConfigIAPPack.DELUXE_OFFERS,
            _ => [],
        };

    protected ShopBeginnerPack BoughtCounts()
    {
        if (Player is not { } player)
            return new();
        var shop = player.Data.KeyShop;
        return type switch
        {
            MerchantShopType.BEGINNER_PACK => shop.beginnerPack,
            MerchantShopType.ADVANCE_PACK => shop.advancePack,
            MerchantShopType.WEEKLY_OFFER => shop.weeklyOffer,
            MerchantShopType.DAILY_OFFER => shop.dailyOffer,
            MerchantShopType.MONTHLY_OFFER => shop.monthlyOffer,
            MerchantShopType.BIWEEKLY_OFFER => shop.biweeklyOffer,
            MerchantShopType.SPECIAL_OFFER => shop.specialOffer,
            MerchantShopType.DELUXE_OFFER => shop.deluxeOffer,
            _ => new(),
        };
    }

    DateTime ExpiryTime()
    {
        var player = Player;
        return type switch
        {
            MerchantShopType.BEGINNER_PACK => (player?.Data.KeyReward.CreatePlayerAt ?? UtcTime.Now).Date.AddDays(
                BeginnerDays
            ),
            MerchantShopType.DELUXE_OFFER => ConfigEvent.GetEvent(GameEventType.DeluxeShop)?.dtExpiredAt ?? UtcTime.Now,
            MerchantShopType.ADVANCE_PACK
            or MerchantShopType.WEEKLY_OFFER
            or MerchantShopType.DAILY_OFFER
            or MerchantShopType.MONTHLY_OFFER
            or MerchantShopType.BIWEEKLY_OFFER
            or MerchantShopType.SPECIAL_OFFER => player is null ? DateTime.MinValue : BoughtCounts().expiredAt,
            _ => UtcTime.Now,
        };
    }

    public void OnBuy(string productId, int shopId, bool isEventOffer)
    {
        if (GameConfigManager.ConfigIAPPack.GetConfigById(shopId) is not { } row)
            return;
        if (row.productId == PackRules.FreeProduct)
        {
            RequestClaimReward(row.productId, type, shopId, isEventOffer, "", "", OnBuyCompleted);
            return;
        }
        SendMessageSaveLimitOfferDestiny(row.id, type, shopId);
        BuyFromStore(row.productId, type, shopId, isEventOffer, OnBuyCompleted);
    }

    void OnBuyCompleted(bool success, string productId, ClientDataPlayer? player)
    {
        if (!success || !this.IsAlive())
            return;
        Rebuild();
        MessageBus.Send(MessageType.OnUpdateMerchantNotify);
    }

    protected void HideMe()
    {
        SceneObject.SetActive(false);
        MessageBus.Send(MessageType.OnHidePackageTab);
    }

    protected void OnExpired() => MessageBus.Send(MessageType.OnUpdatePopupMerchant);
}
