namespace Ombrelis.Features.Offers;

/// <summary>
/// A limited tab of the merchant: the packs of one family, with what the player has bought of each in the family's
/// current run, and the countdown to the run's end. A paid pack goes through the review and the store, a free one is
/// claimed at once.
/// </summary>
public sealed partial class BeginnerPackTab(MerchantShopType type) : View
{
    const int BeginnerDays = 14;

    public MerchantShopType Type => type;

    public BeginnerPackTab()
        : this(MerchantShopType.BEGINNER_PACK) { }

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        RenderTabName();
        var record = BoughtCounts();
        var expiry = ExpiryTime();
        if (expiry != DateTime.MinValue && expiry <= UtcTime.Now)
        {
            HideMe();
            return;
        }
        ExpiredAt.SceneObject.SetActive(expiry != DateTime.MinValue);
        if (expiry != DateTime.MinValue)
            ExpiredAt.Init(null, expiry, OnExpired, CountdownKey);
        List<(ConfigIAPPackRecord Row, bool Repeated)> shown = [];
        var rows = Packs();
        foreach (var row in rows.Values)
        {
            if (Player is { } player && !PackRules.IsPassRequirements(row, player.Statistic))
                continue;
            if (
                type
                    is MerchantShopType.DAILY_OFFER
                        or MerchantShopType.BIWEEKLY_OFFER
                        or MerchantShopType.SPECIAL_OFFER
                && record.GetBoughtCount(row.id) >= row.maxBuyCount
                && PackRules.GetRepeatConfig(row.nextPack, rows, record) is { } next
            )
            {
                shown.Add((next, true));
                continue;
            }
            // A follow-up shows in its predecessor's place, once that is sold out.
            if (rows.Values.Any(other => PackedCell.Ints(other.nextPack).Contains(row.id)))
                continue;
            shown.Add((row, false));
        }
        SlotContainer.Show(
            shown,
            (slot, pack) =>
                slot.Refresh(pack.Row, OnBuy, TextTitle.Value, record.GetBoughtCount(pack.Row.id), pack.Repeated)
        );
        LoadCustomOffers();
        // The special deals always hold the hero fragments, so they are never empty.
        TextEmpty.SceneObject.SetActive(
            shown.Count == 0 && !vertContainer.ActiveSelf && type != MerchantShopType.SPECIAL_OFFER
        );
    }

    /// <summary>The tab's custom offers, each with its row; shown once the player has spent enough, or on the event tab.</summary>
    void LoadCustomOffers()
    {
        var offers = CustomOffers();
        var rows = CustomOfferRows();
        var kind = CustomKind;
        var shown =
            Player is { } player
            && offers is { Count: > 0 }
            && rows is not null
            && (type == MerchantShopType.EVENT_OFFER || player.IsUnlockCustomOffer);
        vertContainer.SetActive(shown);
        btnRefreshDaily.SetActive(shown && type == MerchantShopType.DAILY_OFFER);
        if (!shown)
            return;
        List<(ConfigCustomOfferRecord Row, PFShopCustomOffer Offer)> listed = [];
        foreach (var (pack, offer) in offers!)
            if (rows!.GetConfigByPackId(pack) is { } row)
                listed.Add((row, offer));
        customOfferComp.Show(listed, (comp, entry) => comp.LoadUI(entry.Row, entry.Offer, kind));
        btnRefreshDaily
            .GetComponent<Button>()
            ?.SetImageMaterial((Player?.Data.KeyShop.shopCustomOffer.countRefreshDailyOffer ?? 0) > 0);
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

    void RefreshDaily() =>
        ServerAPINetwork.SendRequest(
            new RefreshCustomDailyOfferRequest(),
            (response, _) =>
            {
                if (Player is { } player)
                    player.Data.KeyShop.shopCustomOffer.dailyOffers = response.newOffers;
                if (this.IsAlive())
                    Refresh();
            },
            (_, error) => Log.Error($"Refreshing the daily offers failed with {error}")
        );

    void RenderTabName()
    {
        if (TabNameKey is { } key)
            TextTitle.Value = Localization.Get(key);
    }

    string? TabNameKey =>
        type switch
        {
            MerchantShopType.BEGINNER_PACK => "UI_BEGINNER_OFFER",
            MerchantShopType.DAILY_OFFER => "UI_DAILY_OFFER",
            MerchantShopType.MONTHLY_OFFER => "UI_MONTHLY_OFFER",
            MerchantShopType.BIWEEKLY_OFFER => "UI_BIWEEKLY_OFFER",
            MerchantShopType.SPECIAL_OFFER => "UI_SPECIAL_OFFER",
            MerchantShopType.DELUXE_OFFER => "UI_DELUXE_OFFER",
            MerchantShopType.EVENT_OFFER => "UI_DESIRE_BUNDLE",
            _ => null,
        };

    string CountdownKey =>
        type is MerchantShopType.BEGINNER_PACK or MerchantShopType.DELUXE_OFFER or MerchantShopType.EVENT_OFFER
            ? "UI_EXPIRE_IN"
            : "UI_REFRESH_IN";

    Dictionary<int, ConfigIAPPackRecord> Packs() =>
        type switch
        {
            MerchantShopType.BEGINNER_PACK => ConfigIAPPack.BEGINERS,
            MerchantShopType.DAILY_OFFER => ConfigIAPPack.DAILY_OFFERS,
            MerchantShopType.MONTHLY_OFFER => ConfigIAPPack.MONTHLY_OFFERS,
            MerchantShopType.BIWEEKLY_OFFER => ConfigIAPPack.BIWEEKLY_OFFERS,
            MerchantShopType.SPECIAL_OFFER => ConfigIAPPack.SPECIAL_OFFERS,
            MerchantShopType.DELUXE_OFFER => ConfigIAPPack.DELUXE_OFFERS,
            _ => [],
        };

    ShopBeginnerPack BoughtCounts()
    {
        if (Player is not { } player)
            return new();
        var shop = player.Data.KeyShop;
        return type switch
        {
            MerchantShopType.BEGINNER_PACK => shop.beginnerPack,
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
            MerchantShopType.EVENT_OFFER => ConfigEvent.GetEvent(GameEventType.Custom_Bundle)?.dtExpiredAt
                ?? UtcTime.Now,
            MerchantShopType.DAILY_OFFER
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
        if (PackRules.IsFree(row))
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
        Refresh();
        MessageBus.Send(MessageType.OnUpdateMerchantNotify);
    }

    void HideMe()
    {
        SceneObject.SetActive(false);
        MessageBus.Send(MessageType.OnHidePackageTab);
    }

    void OnExpired() => MessageBus.Send(MessageType.OnUpdatePopupMerchant);

    public static void SendMessageSaveLimitOfferDestiny(int id, MerchantShopType merchantType, int merchantItemId)
    {
        Log.Info($"NET: Send {(int)NetAPICommand.SAVE_LIMIT_OFFER_DESTINY}");
        ServerAPINetwork.SendMessage(new SaveLimitOfferDestinyRequest(id, (int)merchantType, merchantItemId));
    }

    public static void BuyFromStore(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        Action<bool, string, ClientDataPlayer?> onClaimRewardCompleted
    ) =>
        OfferStore.Buy(
            productId,
            (product, settle) =>
                RequestClaimReward(
                    productId,
                    type,
                    shopId,
                    isEventOffer,
                    product.TransactionId ?? "",
                    product.Receipt ?? "",
                    (success, id, player) =>
                    {
                        settle(success);
                        onClaimRewardCompleted(success, id, player);
                    }
                )
        );

    /// <summary>Claims a pack: bought, with its receipt, or free, with none.</summary>
    public static void RequestClaimReward(
        string productId,
        MerchantShopType type,
        int shopId,
        bool isEventOffer,
        string transactionId,
        string receipt,
        Action<bool, string, ClientDataPlayer?> callback
    ) =>
        OfferStore.Claim(
            new ClaimIAPPackRequest(productId, (int)type, shopId, isEventOffer, transactionId, receipt),
            response => response.reward,
            (success, player) => callback(success, productId, player)
        );
}
