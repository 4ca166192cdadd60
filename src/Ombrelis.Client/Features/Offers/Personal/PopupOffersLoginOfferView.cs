namespace Ombrelis.Features.Offers;

/// <summary>The login offer as a page of the offers dialog, which it closes once bought or run out.</summary>
public sealed class PopupOffersLoginOfferView : View
{
    /// <summary>The tier's catalogue bundle, shared by every view; the next load replaces it.</summary>
    static CatalogItem? _catalogItem;

    Text TxtTitle = null!;
    Text TxtPrice = null!;
    ItemGrid PackContent = null!;
    CountTimerComp TextExpireTime = null!;
    GiftPack _giftPack = new();
    ConfigLoginPackOfferRecord? _conf;
    bool _isSendUpdateOffer = true;

    protected override Node Layout() =>
        LoginOfferLayout.Build(out TxtTitle, out TxtPrice, out PackContent, out TextExpireTime, OnClickedPurchase);

    public void Render(bool isSendUpdateData)
    {
        _isSendUpdateOffer = isSendUpdateData;
        Setup();
    }

    void Setup()
    {
        _conf = LoginOfferTier.Row;
        _catalogItem = PFCatalog.FindCatalogItem(LoginOfferTier.OfPlayer.CatalogId);
        // The page shows the tier's catalogue bundle, which is what its claim names.
        _giftPack =
            (_catalogItem is null ? null : GameShareUtils.ConvertCatalogContainerToGiftPack(_catalogItem)) ?? new();
        PackContent.giftPack = _giftPack;
        if (_conf is null)
        {
            Log.Warning("PopupOffersLoginOfferView config null");
            return;
        }
        TxtTitle.Value = _conf.bonus;
        TxtPrice.Value = LoginOfferTier.PriceOf(_conf);
        TextExpireTime.Init(
            UtcTime.Now,
            GameManager.PlayerMe?.Data.KeyShop.shopLoginOffer.expiredAt ?? UtcTime.Now,
            () => UIManager.HideDialog(UIDialogName.PopupOffers),
            "UI_OFFER_DISAPPEARS_IN"
        );
        if (_catalogItem is not null)
            GameAnalytic.ViewLoginOffers(_catalogItem.ItemId, LoginOfferTier.Stage, LoginOfferTier.Server);
    }

    string BundleId => _catalogItem?.ItemId ?? LoginOfferTier.OfPlayer.CatalogId;

    public void OnClickedPurchase()
    {
        if (_conf is not null)
            LoginOfferTier.Review(_conf, _giftPack, OnBuy);
    }

    public void OnBuy(string productId, int shopId, bool isEventOffer)
    {
        if (!PurchaseManager.IsInstanceValid)
        {
            UIManager.HideLoading();
            return;
        }
        LoginOfferTier.Buy(productId, BundleId, () => UIManager.HideDialog(UIDialogName.PopupOffers));
        MessageBus.Send(MessageType.OnBuyOffer);
    }

    /// <summary>For the screen's own controls: tells the server the offer was shown, when this showing counts.</summary>
    public void SendUpdateLoginOfferPack()
    {
        if (_isSendUpdateOffer)
            LoginOfferTier.SendUpdateLoginOfferPack();
    }
}
