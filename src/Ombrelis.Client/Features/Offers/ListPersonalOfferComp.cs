namespace Ombrelis.Features.Offers;

/// <summary>
/// The menu's button for the offers made to this player alone: shown from stage 105 while a personal offer, the
/// dungeon's offer or the day's login offer is open, it counts down the last open personal offer in the list and hides
/// itself when that runs out.
/// </summary>
public sealed class ListPersonalOfferComp : Widget
{
    public const int FirstStage = 105;

    /// <summary>The offer that the button counts down.</summary>
    public ShopPersonalOffer? Data { get; private set; }

    /// <summary>The offer a dungeon run has brought up in the player's tier, while it is open.</summary>
    public ShopDungeonCustomOffer? DataCustomOffer { get; private set; }

    /// <summary>The day's login offer, while it is open.</summary>
    public ShopLoginOffer? DataLoginOffer { get; private set; }

    /// <summary>The button's caption, which counts down the offer it stands for.</summary>
    public CountTimerComp? TextExpired { get; set; }

    public bool HasOffer()
    {
        if (GameManager.PlayerMe is not { } player || player.Statistic.Stage < FirstStage)
            return false;
        Data = null;
        var now = UtcTime.Now;
        foreach (var offer in player.Data.KeyShop.personalOffers.offers)
            if (PopupOffers.IsOpen(offer, now))
                Data = offer;
        DataCustomOffer = PopupOffersShopDungeonView.OpenOffer(player);
        DataLoginOffer = LoginOfferTier.IsOpen(player) ? player.Data.KeyShop.shopLoginOffer : null;
        // The personal offer is the one counted down; the others only while none is open.
        var loginCounted = Data is null && DataCustomOffer is null && DataLoginOffer is not null;
        if ((Data?.expiredAt ?? DataCustomOffer?.expiredAt ?? DataLoginOffer?.expiredAt) is { } ends)
            TextExpired?.Init(null, ends, () => OnCountedOut(loginCounted), "UI_LIMITED_OFFER");
        else
            TextExpired?.Stop();
        return Data is not null || DataCustomOffer is not null || DataLoginOffer is not null;
    }

    /// <summary>The offer counted down has run out: the button goes, telling the server first of a login offer.</summary>
    void OnCountedOut(bool loginOffer)
    {
        if (loginOffer)
            LoginOfferTier.SendUpdateLoginOfferPack();
        SceneObject.SetActive(false);
    }

    public bool Refresh()
    {
        if (GameManager.PlayerMe is not { } player || player.Statistic.Stage < FirstStage)
        {
            SceneObject.SetActive(false);
            return false;
        }
        var has = HasOffer();
        SceneObject.SetActive(has);
        return has;
    }
}
