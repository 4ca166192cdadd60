/*
 * Shows one custom offer and takes it from choosing items through review and payment to the claim.
 * LoadUI stores the config row, the player's offer and the offer type; the other instance methods
 * read these three, so it has to run first. A choice goes from OpenItemChoice through the popup to
 * OnItemsSelected, which changes the offer after the server accepts. A purchase goes from
 * OnClickedPurchase through the review to OnBuy, which claims a free pack directly and others
 * through the store. Successful replies update the offer object even if the view is gone, and
 * redraw only a live view.
 */
namespace Ombrelis.Features.Offers;

/// <summary>
/// One custom offer of a limited tab: gems in a fixed cell, then the items, some of which the player picks before
/// buying. A tap on a slot opens the choice; the buy button reviews a complete offer, or opens the choice first.
/// </summary>
public sealed partial class CustomPackOfferComp : View
{
    /// <summary>
    /// The numbers are cast to int for the server requests and back again in
    /// ConfirmRequestClaimCustomOffer, and LoadItems compares them by order, so DAILY_OFFER has to
    /// stay lowest.
    /// </summary>
    public enum PackType
    {
        DAILY_OFFER = 0,
        BIWEEKLY_OFFER = 1,
        MONTHLY_OFFER = 2,
        EVENT_OFFER = 3,
    }

    const string Gems = "GE";
    const string Vip = "vipExp";
    /// <summary>
    /// Compared with conf.pack, and counts as free only together with EVENT_OFFER; pack 1 of
    /// another type is paid for.
    /// </summary>
    const int FreeEventPack = 1;

    ConfigCustomOfferRecord conf = new();
    /// <summary>
    /// Null when there is no player state for the offer: the configured limit and an empty item
    /// list are shown then, and a tap on buy does nothing.
    /// </summary>
    PFShopCustomOffer? packOffer;
    PackType customType;

    /// <summary>
    /// With a limit of 3 and no offer this gives 3; an offer with numAvailable 0 gives 0, which
    /// LoadUI shows as sold out.
    /// </summary>
    int NumAvailable => packOffer?.numAvailable ?? conf.limit;

    List<CustomItemReward> Items => packOffer?.itemRewards ?? [];

    /// <summary>Every item of the offer is chosen.</summary>
    public bool IsSelectAllSlotItem => Items.Count > 0 && Items.TrueForAll(item => !string.IsNullOrEmpty(item.itemId));

    /// <summary>The event's free pack, claimed without the store.</summary>
    public bool IsFreeOffer => customType == PackType.EVENT_OFFER && conf.pack == FreeEventPack;

    /// <summary>The choices of this kind of offer; the daily offers come complete.</summary>
    public ConfigCustomItemBundle? ConfigItems =>
        customType switch
        {
            PackType.BIWEEKLY_OFFER => GameConfigManager.ConfigCustomItemBundleBiWeekly,
            PackType.MONTHLY_OFFER => GameConfigManager.ConfigCustomItemBundleMonthly,
            PackType.EVENT_OFFER => GameConfigManager.ConfigCustomItemBundleEvent,
            _ => null,
        };

    /// <summary>
    /// The fields are set before anything else because NumAvailable, Items and IsFreeOffer, used
    /// for the texts below, are computed from them.
    /// </summary>
    public void LoadUI(ConfigCustomOfferRecord conf, PFShopCustomOffer? packOffer, PackType customType)
    {
        (this.conf, this.packOffer, this.customType) = (conf, packOffer, customType);
        txtLimit.Value = $"{Localization.Get("UI_LIMIT")}: {NumAvailable}";
        // A free pack skips the store price and gets an empty string, which is also what its title
        // is formatted with below.
        var price = IsFreeOffer ? "" : PurchaseManager.GetStringPrice(conf.productId, conf.price);
        // Free wins over the other two cases; a paid offer shows its price only when each slot is
        // filled, and until then the button invites the player to customize.
        txtPrice.Value =
            IsFreeOffer ? Localization.Get("UI_FREE")
            : IsSelectAllSlotItem ? price
            : Localization.Get("UI_CUSTOMIZE");
        txtTitle.Value =
            customType == PackType.EVENT_OFFER ? Localization.Format(conf.title, price) : Localization.Get(conf.title);
        // Without an icon name the sprite already in the image stays.
        if (conf.icon != "")
            imgPackIcon.Sprite = Resources.Load<Sprite>($"Sprites/Offers/{conf.icon}");
        LoadItems();
        // This test and the next are exact opposites for a whole number, so button and sold-out
        // plate are never shown together.
        btnPurchaseGO.SetActive(NumAvailable > 0);
        txtSoldout.SetActive(NumAvailable < 1);
    }

    /// <summary>
    /// Daily offers pass null instead of a tap handler, since their items come complete and there
    /// is nothing to choose.
    /// </summary>
    void LoadItems() =>
        OfferCells.LoadCustom(
            itemContent,
            customItemDefault,
            Items,
            NumAvailable < 1,
            customType > PackType.DAILY_OFFER ? OpenItemChoice : null
        );

    void OpenItemChoice()
    {
        if (ConfigItems is not { } choices)
            return;
        // The popup gets new reward objects, so setting an item or quantity on them leaves the
        // offer's own rewards as they were. Gems and VIP are fixed and left out, while slots with
        // a null or empty itemId stay in, ready to be filled.
        List<CustomItemReward> picks =
        [
            .. Items
                .Where(item => item.itemId is not (Gems or Vip))
                .Select(item => new CustomItemReward
                {
                    itemId = item.itemId,
                    quantity = item.quantity,
                    customData = item.customData,
                }),
        ];
        // An offer of nothing but gems and VIP has no slot to choose for.
        if (picks.Count == 0)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupSelectItem,
            new PopupSelectItem.Param
            {
                title = "UI_SPECIAL_BUNDLE",
                firstIndex = 1,
                listSlot = picks,
                listItem = choices.GetListCustomItem(conf.pack, GameManager.GetCurrentStageId()),
                OnSelectCompleted = OnItemsSelected,
            }
        );
    }

    public void OnItemsSelected(List<CustomItemReward> picks)
    {
        if (picks.Count == 0 || ConfigItems is not { } choices)
            return;
        // The server is sent config row ids, not items. A row has to match in both item and
        // quantity, because the same item in another quantity is a different choice.
        var ids = OfferCells.RowsOf(
            picks,
            (pick, _) => choices.Records.Find(row => row.itemId == pick.itemId && row.quantity == pick.quantity)?.id
        );
        if (ids is null)
            return;
        // Read once before sending, so the request, the reply's write to the offer and the
        // analytics use the same type, pack and offer even if LoadUI runs in between.
        var (type, pack, offer) = ((int)customType, conf.pack, packOffer);
        ServerAPINetwork.SendRequest(
            new SelectItemCustomOfferRequest(type, pack, ids),
            (_, _) =>
            {
                if (offer is null)
                    return;
                // The picks came without gems and VIP, so these are carried over and put first:
                // gems, A, B with picks C, D becomes gems, C, D.
                offer.itemRewards = [.. Items.Where(item => item.itemId is Gems or Vip), .. picks];
                if (this.IsAlive())
                    LoadUI(conf, offer, customType);
                SendAnalyticCustomize(customType, pack, offer.itemRewards);
            }
        );
    }

    public void OnClickedPurchase()
    {
        if (packOffer is null)
            return;
        // An incomplete offer must not reach the review; OpenItemChoice is handed over for that
        // case.
        if (!OfferCells.ReadyToBuy(packOffer.numAvailable, IsSelectAllSlotItem, OpenItemChoice))
            return;
        OfferCells.Review(conf.productId, conf.pack, RewardOf(Items), customType == PackType.EVENT_OFFER, OnBuy);
    }

    /// <summary>
    /// Called back from the review. The arguments are not read; product and pack come from conf.
    /// </summary>
    public void OnBuy(string productId, int shopId, bool isEventOffer)
    {
        if (!PurchaseManager.IsInstanceValid)
        {
            UIManager.HideLoading();
            return;
        }
        if (IsFreeOffer)
        {
            UIManager.ShowLoading();
            // No store purchase stands behind a free claim, so there is no product, transaction or
            // receipt, and settling does nothing.
            RequestClaimCustomOffer(null, customType, conf.pack, "", "", _ => { });
            return;
        }
        // The store hands over the product and a settle callback, which has to travel with the
        // claim because only the server's answer tells whether the purchase may be closed.
        OfferStore.Buy(
            conf.productId,
            (product, settle) =>
                RequestClaimCustomOffer(
                    product,
                    customType,
                    conf.pack,
                    product.TransactionId ?? "",
                    product.Receipt ?? "",
                    settle
                ),
            unsupportedErrorFails: true,
            logsResponse: false
        );
    }

    /// <summary>Claims the offer: the purchase is closed by the caller once delivered, and a refusal leaves it open.</summary>
    public void RequestClaimCustomOffer(
        Product? product,
        PackType type,
        int pack,
        string transactionId,
        string receipt,
        Action<bool> settle
    )
    {
        // Both are taken before the request, since the reply may arrive after LoadUI has replaced
        // the fields they come from.
        var (offer, free) = (packOffer, IsFreeOffer);
        ServerAPINetwork.SendRequest(
            new ClaimCustomOfferRequest((int)type, pack, transactionId, receipt),
            (response, _) =>
            {
                UIManager.HideLoading();
                settle(true);
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                // Lowered before the redraw, so going from 1 to 0 switches the button to sold out
                // at once.
                if (offer is not null)
                    offer.numAvailable--;
                if (this.IsAlive())
                    LoadUI(conf, offer, customType);
                SendAnalyticPurchase(type, pack, response.reward);
                if (free)
                    MessageBus.Send(MessageType.OnClaimedEventCustomFreePack);
            },
            (_, error) =>
            {
                Log.Error(
                    "Receive error RequestClaimCustomOffer, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                UIManager.HideLoading();
                settle(false);
            }
        );
    }

    /// <summary>
    /// Claims an offer bought earlier that nobody waited for. The purchase is closed once delivered; a refusal leaves it
    /// for the next start.
    /// </summary>
    public static void ConfirmRequestClaimCustomOffer(Product product, int customType, int pack) =>
        ServerAPINetwork.SendRequest(
            new ClaimCustomOfferRequest(customType, pack, product.TransactionId ?? "", product.Receipt ?? ""),
            (response, _) =>
            {
                UIManager.HideLoading();
                // There is no settle callback on this path, so the purchase is closed here, and
                // only in the success handler.
                PurchaseManager.ConfirmPendingPurchase(product);
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                SendAnalyticPurchase((PackType)customType, pack, response.reward);
            },
            (_, error) =>
            {
                UIManager.HideLoading();
                Log.Error(
                    "Receive error ConfirmRequestClaimCustomOffer, error="
                        + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
            },
            onTimeOut: UIManager.HideLoading
        );

    static GiftPack RewardOf(IEnumerable<CustomItemReward> items) => CustomOfferRewards.Of(items);

    /// <summary>
    /// Keeps what the player chose, for analytics: gems, an empty id, null and A come out as just
    /// A.
    /// </summary>
    static IEnumerable<string> Picked(IEnumerable<string?> ids) =>
        ids.Where(id => !string.IsNullOrEmpty(id) && id is not (Gems or Vip)).Select(id => id!);

    public static void SendAnalyticCustomize(PackType type, int pack, List<CustomItemReward>? rewards)
    {
        // Null rewards count as an empty list, so the event is sent without items.
        var items = Picked((rewards ?? []).Select(item => item.itemId));
        if (type == PackType.BIWEEKLY_OFFER)
            GameAnalytic.CustomizeBiWeeklyPack(pack, items);
        else if (type == PackType.EVENT_OFFER)
            GameAnalytic.CustomizeEventPack(pack, items);
    }

    public static void SendAnalyticPurchase(PackType type, int pack, GiftPack? reward)
    {
        var items = Picked(reward?.Items ?? []);
        // The guarded event case has to come before the plain one, which covers it: pack 1 is
        // reported as a free claim, pack 2 as a purchase with its number. A value outside the
        // enum, possible after the cast from int, matches no case and reports nothing.
        switch (type)
        {
            case PackType.DAILY_OFFER:
                GameAnalytic.PurchaseSpecialDailyPack(pack, items);
                break;
            case PackType.BIWEEKLY_OFFER:
                GameAnalytic.PurchaseSpecialWeeklyPack(pack, items);
                break;
            case PackType.MONTHLY_OFFER:
                GameAnalytic.PurchaseSpecialMonthlyPack(pack, items);
                break;
            case PackType.EVENT_OFFER when pack == FreeEventPack:
                GameAnalytic.ClaimSpecialEventFreePack(items);
                break;
            case PackType.EVENT_OFFER:
                GameAnalytic.PurchaseSpecialEventPack(pack, items);
                break;
        }
    }
}
