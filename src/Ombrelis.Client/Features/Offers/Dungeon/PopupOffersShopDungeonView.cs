namespace Ombrelis.Features.Offers;

/// <summary>
/// The offer that a dungeon run has brought up, in the tier of what the player has spent: gems and VIP points, and
/// items the player picks for its slots before buying it in the store. It runs out with its day; bought out, its cells
/// lock. As a page of the offers dialog it closes that dialog when it is done, in its own dialog it closes that.
/// </summary>
public sealed partial class PopupOffersShopDungeonView : View
{
    public enum PackId
    {
        free = 1,
        dolphin = 2,
        whale = 3,
    }

    const string Gems = "GE";
    const string Vip = "vipExp";

    ConfigCustomOfferRecord? _conf;
    PFShopCustomOffer? _packOffer;
    Action close = () => UIManager.HideDialog(UIDialogName.PopupOffers);

    /// <summary>The tier of a player who has spent this much, in whole dollars.</summary>
    public static PackId TierOf(int spendMoney) => (PackId)ShopDungeonPersonalCustom.TierOf(spendMoney);

    public static string strPack(int pack) => ShopDungeonPersonalCustom.PackName(pack);

    /// <summary>The player's own tier's offer while it is open.</summary>
    public static ShopDungeonCustomOffer? OpenOffer(ClientDataPlayer? player) =>
        player?.Data.KeyShop.shopDungeonPersonalCustom.OpenOffer((int)TierOf(player.Statistic.SpendMoney), UtcTime.Now);

    /// <summary>Every prize is chosen.</summary>
    public bool IsSelectAllSlotItem =>
        _packOffer?.itemRewards is { Count: > 0 } items && items.TrueForAll(item => !string.IsNullOrEmpty(item.itemId));

    public void Render() => Render(() => UIManager.HideDialog(UIDialogName.PopupOffers));

    /// <summary>Shows the player's tier; <paramref name="onDone"/> closes the screen when it runs out or is bought.</summary>
    public void Render(Action onDone)
    {
        close = onDone;
        var player = GameManager.PlayerMe;
        var tier = TierOf(player?.Statistic.SpendMoney ?? 0);
        var conf = GameConfigManager.ConfigCustomOfferDungeon.GetConfigByPackId((int)tier);
        var offer = player?.Data.KeyShop.shopDungeonPersonalCustom.listCustomOfferPack.GetValueOrDefault((int)tier);
        if (conf is null || offer is null)
        {
            Log.Warning($"No dungeon offer for the {tier} tier");
            close();
            return;
        }
        TextExpireTime.Init(UtcTime.Now, offer.expiredAt, () => close(), "UI_OFFER_DISAPPEARS_IN");
        LoadUI(conf, offer.customOfferPack);
        GameAnalytic.ViewPersonalCustomPack(tier.ToString());
    }

    public void LoadUI(ConfigCustomOfferRecord conf, PFShopCustomOffer pack)
    {
        (_conf, _packOffer) = (conf, pack);
        txtPrice.Value = IsSelectAllSlotItem
            ? PurchaseManager.GetStringPrice(conf.productId, conf.price)
            : Localization.Get("UI_CUSTOMIZE");
        if (conf.icon != "")
            imgPackIcon.Sprite = Resources.Load<Sprite>($"Sprites/Offers/{conf.icon}");
        var locked = pack.numAvailable < 1;
        OfferCells.LoadCustom(itemContent, customItemDefault, pack.itemRewards ?? [], locked, OpenSelection);
    }

    void OpenSelection()
    {
        if (_conf is null || _packOffer is null)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupSelectItem,
            new PopupSelectItem.Param
            {
                title = "UI_SPECIAL_BUNDLE",
                firstIndex = 1,
                listSlot =
                [
                    .. (_packOffer.itemRewards ?? [])
                        .Where(item => item.itemId is not (Gems or Vip))
                        .Select(item => new CustomItemReward { itemId = item.itemId, quantity = item.quantity }),
                ],
                listItem = GameConfigManager.ConfigCustomItemBundleDungeon.GetListCustomItem(
                    strPack(_conf.pack),
                    GameManager.GetCurrentStageId()
                ),
                OnSelectCompleted = OnItemsSelected,
            }
        );
    }

    public void OnClickedPurchase()
    {
        if (_conf is null || _packOffer is null)
            return;
        if (!OfferCells.ReadyToBuy(_packOffer.numAvailable, IsSelectAllSlotItem, OpenSelection))
            return;
        OfferCells.Review(
            _conf.productId,
            _conf.pack,
            GameShareUtils.ConvertCustomItemToGiftPack(_packOffer.itemRewards) ?? new(),
            false,
            OnBuy
        );
    }

    /// <summary>Saves the picks: each is the first choice of the table with its item and quantity.</summary>
    public void OnItemsSelected(List<CustomItemReward> picks)
    {
        if (picks is not { Count: > 0 } || _conf is not { } conf || _packOffer is not { } pack)
            return;
        var ids = OfferCells.RowsOf(
            picks,
            (pick, _) =>
                GameConfigManager
                    .ConfigCustomItemBundleDungeon.Records.Find(row =>
                        row.itemId == pick.itemId && row.quantity == pick.quantity
                    )
                    ?.id
        );
        if (ids is null)
            return;
        ServerAPINetwork.SendRequest(
            new SelectItemCustomDungeonOfferRequest(conf.pack, ids),
            (_, _) =>
            {
                pack.itemRewards = [.. (pack.itemRewards ?? []).Where(item => item.itemId is Gems or Vip), .. picks];
                if (this.IsAlive())
                    LoadUI(conf, pack);
            },
            (_, error) =>
                Log.Warning(
                    "Receive error SelectItemCustomDungeonOfferRequest, error="
                        + Debugger.FindConstName<NetAPIErrorCode>(error)
                )
        );
    }

    public void OnBuy(string productId, int shopId, bool isEventOffer)
    {
        if (!PurchaseManager.IsInstanceValid || _conf is not { } conf)
        {
            UIManager.HideLoading();
            return;
        }
        var done = close;
        OfferStore.Buy(
            productId,
            (product, settle) => RequestClaimCustomOffer(product, conf.pack, settle, done),
            unsupportedErrorFails: true
        );
    }

    /// <summary>Claims a bought tier: the purchase is settled by the server's answer, and the screen closes on success.</summary>
    public static void RequestClaimCustomOffer(Product product, int pack, Action<bool> settle, Action onClaimed) =>
        ServerAPINetwork.SendRequest(
            new ClaimCustomDungeonOfferRequest(pack),
            (response, _) =>
            {
                UIManager.HideLoading();
                settle(true);
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                GameAnalytic.PurchaseCustomPersonalOffer(
                    strPack(pack),
                    (response.reward?.Items ?? []).Where(id => !string.IsNullOrEmpty(id) && id is not (Gems or Vip))!
                );
                onClaimed();
            },
            (_, error) =>
            {
                UIManager.HideLoading();
                Log.Error(
                    "Receive error RequestClaimCustomOffer, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                settle(false);
            },
            onTimeOut: UIManager.HideLoading
        );
}
