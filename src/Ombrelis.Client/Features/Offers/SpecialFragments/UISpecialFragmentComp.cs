/*
 * Loads, sells and hides the special fragment offer for one hero. LoadUI turns the hero and
 * setPurchase into a product, its pack row, goods and price, and keeps the ids that a purchase
 * needs. A tab change runs it again for the same hero. Buying goes through the review dialog to
 * OnBuy and the store, and OnBuyCompleted then announces the purchase and hides the card.
 */
namespace Ombrelis.Features.Offers;

/// <summary>
/// The special fragment offer at the head of the special deals: shards and scrolls of the hero chosen for them, as a
/// daily set or a complete set, bought through the store like the other special packs.
/// </summary>
public sealed partial class UISpecialFragmentComp : View
{
    /// <summary>0 the daily set, 1 the complete set.</summary>
    public int setPurchase;

    string _heroCatalogId = "";
    /// <summary>
    /// Empty until a set has loaded with its pack row; OnClickedPurchase does nothing while it is.
    /// </summary>
    string _productId = "";
    int packId;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static ShopBeginnerPack? Record => Player?.Data.KeyShop.specialOffer;

    public void LoadUI(string heroCatalogId)
    {
        _heroCatalogId = heroCatalogId;
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(heroCatalogId) is not { } hero)
            return;
        var complete = setPurchase == 1;
        var productId = SpecialFragmentSets.ProductOf(hero, complete);
        txtNote.Value = complete
            ? Localization.Format("UI_PURCHASE_COMPLETE_NOTE", SpecialFragmentSets.WaitDays(hero))
            : Localization.Get("UI_PURCHASE_DAILY_NOTE");
        if (GameConfigManager.ConfigIAPPack.GetConfigByProductId(productId) is not { } row)
        {
            Log.Info("ConfigIAPPack productId " + productId + " not found");
            return;
        }
        packId = row.id;
        itemGrid.giftPack = SpecialFragmentSets.Goods(hero, complete, row);
        _productId = productId;
        // The table's price, or nothing without a row, handed over as the fallback for the store's
        // price.
        var fallback = GameConfigManager.ConfigProductID.GetConfigRecordByProductId(productId)?.price ?? "";
        txtPrice.Value = PurchaseManager.GetStringPrice(productId, fallback);
        var bought = Record?.GetBoughtCount(packId) ?? 0;
        // With a limit of 1, one purchase disables the button (1 < 1 is false). The complete set
        // must also be past its next allowed time; without a record the count is 0 and the time
        // comparison is false, so neither blocks.
        btnPurchase.Interactable = bought < row.maxBuyCount && !(complete && Record?.timeNextCompleteSet > UtcTime.Now);
        // Reached only by a full load, this also brings back a card hidden after a purchase.
        SceneObject.SetActive(true);
    }

    public void OnToggleChangedSet()
    {
        setPurchase = toggleDaily.IsOn ? 0 : 1;
        LoadUI(_heroCatalogId);
    }

    public void OnClickedPurchase()
    {
        if (_productId == "")
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupReviewPurchase,
            new PopupReviewPurchase.Param
            {
                ProductId = _productId,
                MerchentItemId = packId,
                Title = Localization.Get("UI_SPECIAL_OFFER"),
                Reward = itemGrid.giftPack ?? new(),
                OnBuyAction = (_, _, _) => OnBuy(_productId, MerchantShopType.SPECIAL_OFFER, packId),
            }
        );
    }

    public void OnBuy(string productId, MerchantShopType type, int shopId)
    {
        BeginnerPackTab.SendMessageSaveLimitOfferDestiny(shopId, type, shopId);
        BeginnerPackTab.BuyFromStore(productId, type, shopId, false, OnBuyCompleted);
    }

    void OnBuyCompleted(bool success, string productId, ClientDataPlayer? player)
    {
        if (!success)
            return;
        MessageBus.Send(MessageType.OnBuyFromMerchant);
        // The store answers later, when this view may be gone; the message above goes out either
        // way.
        if (this.IsAlive())
            SceneObject.SetActive(false);
    }
}
