/*
 * Sells the current tier's login offer in a dialog. Each showing reads the row, rewards and price
 * from LoginOfferTier, then starts a countdown that is handed CloseDialog. A purchase passes
 * through LoginOfferTier.Review, which receives OnBuy as its callback, and from there to
 * LoginOfferTier.Buy.
 */
namespace Ombrelis.Features.Offers;

/// <summary>
/// The login offer as a dialog of its own. Its parameter says whether this showing counts as one of the day's
/// show-ups.
/// </summary>
public sealed class PopupLoginPackOffer : UIDialog
{
    Text TxtTitle = null!;
    Text TxtPrice = null!;
    ItemGrid PackContent = null!;
    CountTimerComp TextExpireTime = null!;
    GiftPack _giftPack = new();
    ConfigLoginPackOfferRecord? _conf;
    bool _isSendUpdateOffer = true;

    protected override Node Layout() =>
        Skin.Untitled(
            OnClickedClose,
            LoginOfferLayout.Build(out TxtTitle, out TxtPrice, out PackContent, out TextExpireTime, OnClickedPurchase)
        );

    public override void Shown()
    {
        base.Shown();
        // Only a parameter that is exactly true makes this showing count; null or another type
        // leaves closing without a server message.
        _isSendUpdateOffer = Parameter is true;
        Setup();
    }

    void Setup()
    {
        _conf = LoginOfferTier.Row;
        if (_conf is null)
        {
            // Closes directly instead of through OnClickedClose, so a showing without a row is not
            // reported to the server.
            CloseDialog();
            return;
        }
        _giftPack = LoginOfferTier.RewardsOf(_conf);
        PackContent.giftPack = _giftPack;
        TxtTitle.Value = _conf.bonus;
        TxtPrice.Value = LoginOfferTier.PriceOf(_conf);
        // With no player the end falls back to the present, which leaves the countdown no time to
        // run.
        TextExpireTime.Init(
            UtcTime.Now,
            GameManager.PlayerMe?.Data.KeyShop.shopLoginOffer.expiredAt ?? UtcTime.Now,
            CloseDialog,
            "UI_OFFER_DISAPPEARS_IN"
        );
        GameAnalytic.ViewLoginOffers(_conf.productId, LoginOfferTier.Stage, LoginOfferTier.Server);
    }

    public void OnClickedPurchase()
    {
        if (_conf is not null)
            LoginOfferTier.Review(_conf, _giftPack, OnBuy);
    }

    public void OnBuy(string productId, int shopId, bool isEventOffer)
    {
        // Buy is not reached on this path, so the loading overlay has to be taken down here.
        if (!PurchaseManager.IsInstanceValid || _conf is null)
        {
            UIManager.HideLoading();
            return;
        }
        LoginOfferTier.Buy(productId, _conf.productId, CloseDialog);
    }

    /// <summary>The player turns the offer down for now: the server hears of this showing, then it closes.</summary>
    public void OnClickedClose()
    {
        SendUpdateLoginOfferPack();
        CloseDialog();
    }

    public void SendUpdateLoginOfferPack()
    {
        if (_isSendUpdateOffer)
            LoginOfferTier.SendUpdateLoginOfferPack();
    }
}
