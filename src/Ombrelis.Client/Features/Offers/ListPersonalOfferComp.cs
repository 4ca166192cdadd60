namespace Ombrelis.Features.Offers;

/// <summary>
/// The menu's button for the offers made to this player alone: shown from stage 105 while a personal offer is open,
/// it counts down the last open personal offer in the list and hides itself when that runs out.
/// </summary>
public sealed class ListPersonalOfferComp : Widget
{
    public const int FirstStage = 105;

    ShopPersonalOffer? data;
    ShopDungeonCustomOffer? dataCustomOffer;
    ShopLoginOffer? dataLoginOffer;
    SkinOfferConfig? dataSkinOffer;

    /// <summary>The offer that the button counts down.</summary>
    public ShopPersonalOffer? Data
    {
        get => data;
        set => CountDown(data = value, value?.expiredAt);
    }

    /// <summary>A dungeon run's offer; the button has a slot for it, which nothing fills.</summary>
    public ShopDungeonCustomOffer? DataCustomOffer
    {
        get => dataCustomOffer;
        set => CountDown(dataCustomOffer = value, value?.expiredAt);
    }

    /// <summary>The day's login offer; the button has a slot for it, which nothing fills.</summary>
    public ShopLoginOffer? DataLoginOffer
    {
        get => dataLoginOffer;
        set => CountDown(dataLoginOffer = value, value?.expiredAt, loginOffer: true);
    }

    /// <summary>A skin offer; the button has a slot for it, which nothing fills.</summary>
    public SkinOfferConfig? DataSkinOffer
    {
        get => dataSkinOffer;
        set => CountDown(dataSkinOffer = value, value?.endDate);
    }

    /// <summary>The button's caption, which counts down the offer it stands for.</summary>
    public CountTimerComp? TextExpired { get; set; }

    public bool HasOffer()
    {
        if (GameManager.PlayerMe is not { } player || player.Statistic.Stage < FirstStage)
            return false;
        Data = null;
        var now = UtcTime.Now;
        // An offer still counts at the instant it expires.
        foreach (var offer in player.Data.KeyShop.personalOffers.offers)
            if (!offer.bought && offer.expiredAt >= now)
                Data = offer;
        return Data is not null || DataCustomOffer is not null || DataLoginOffer is not null;
    }

    /// <summary>An offer set starts the countdown to its end; none stops it.</summary>
    void CountDown(object? offer, DateTime? ends, bool loginOffer = false)
    {
        if (offer is null || ends is not { } end)
        {
            TextExpired?.Stop();
            return;
        }
        TextExpired?.Init(null, end, () => OnCountedOut(loginOffer), "UI_LIMITED_OFFER");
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
