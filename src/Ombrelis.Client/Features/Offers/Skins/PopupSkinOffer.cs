/*
 * Shows one skin's weekly offer. Shown resolves the skin id, looks up the offer, skin and shop
 * records, and hands over to Setup, which draws them and starts a one-second countdown. Those
 * records are read once per showing, so a change of offers closes the dialog instead of redrawing
 * it. Hidden undoes what Shown began: the routine, the subscription and the hidden hero model. No
 * purchase is made here; the buy button only opens the merchant.
 */
using System.Globalization;

namespace Ombrelis.Features.Offers;

/// <summary>One skin's offer of the week, with its countdown and its two prices; buying leads to the merchant's page of deals.</summary>
public sealed partial class PopupSkinOffer : UIDialog
{
    const string CountdownColour = "#3de92b";

    string skinCatalogId = "";
    SkinOfferConfig? skinOffer;
    ConfigHeroSkinRecord? configHeroSkin;
    ConfigHeroSkinShopRecord? configSkinShop;
    /// <summary>
    /// Seconds left, taken from the clock once in Setup and then only counted down; it starts at 0
    /// or more and goes negative once the time is over.
    /// </summary>
    int countdown;

    public override void Shown()
    {
        base.Shown();
        // Opened without a skin, it shows the skin whose offer runs this week.
        skinCatalogId =
            Parameter as string
            ?? GameManager.PlayerMe?.Data.KeyEventOffer.EventSkinOffer.skinOfferConfigs.FirstOrDefault()?.skinCatalogId
            ?? "";
        skinOffer = SkinPrices.OfferOf(skinCatalogId);
        configHeroSkin = GameConfigManager.configHeroSkin.GetConfigByItemId(skinCatalogId);
        configSkinShop = configHeroSkin is null
            ? null
            : GameConfigManager.ConfigHeroSkinShop.GetConfigByHeroSkin(configHeroSkin.id);
        Setup();
        MessageBus.Subscribe(MessageType.OnChangeSkinOffers, CloseDialog);
        MessageBus.Send(MessageType.OnShowHideHeroModel, data: false);
    }

    public override void Hidden()
    {
        StopAllRoutines();
        MessageBus.Unsubscribe(MessageType.OnChangeSkinOffers, CloseDialog);
        MessageBus.Send(MessageType.OnShowHideHeroModel, data: true);
        base.Hidden();
    }

    void Setup()
    {
        // Without both records nothing is drawn and no countdown starts; RenderPrices relies on
        // this check when it asserts that configSkinShop is not null.
        if (configHeroSkin is null || configSkinShop is null)
            return;
        if (GameConfigManager.configHero.GetConfigRecordById(configHeroSkin.heroId) is { } heroRecord)
        {
            txtHeroName.Value = Localization.Get("ChessName/UI_HERO_" + heroRecord.prefab.ToUpperInvariant());
            txtHeroName.Color = GameColorUtils.HeroTierColor.GetTierColor(heroRecord.GetHeroRarity);
            imgRace.Sprite = SpriteResource.Instance.GetHeroRaceSprite(heroRecord);
            imgClass.Sprite = SpriteResource.Instance.GetHeroClassSprite(heroRecord);
        }
        RenderBanners(configSkinShop);
        countdown = skinOffer is null ? 0 : SkinPrices.SecondsTo(skinOffer.endDate);
        // A second routine on the same field would take two seconds off for each one that passes.
        StopAllRoutines();
        StartRoutine(Countdown());
        // Worked out from the table's prices, not the store's: "9.99$" and "4.99$" round to 10 and
        // 5, which gives "-50%".
        txtDiscount.Value = string.Format(
            CultureInfo.InvariantCulture,
            "-{0}%",
            SkinPrices.DiscountPercent(configSkinShop.price, configSkinShop.priceDiscount)
        );
        RenderPrices();
        btnAcquisition.SetActive(IsAnyEventAcquireActive());
    }

    void RenderBanners(ConfigHeroSkinShopRecord shop) => imgBanner.Sprite = SkinPrices.Banner(shop.bannerName);

    /// <summary>
    /// The table's prices, the discount one during this skin's offer; then the store's words for the products the
    /// backend's catalogue sells, where a catalogued discount product gives the price to pay.
    /// </summary>
    void RenderPrices()
    {
        var shop = configSkinShop!;
        // Without an offer the left side is null, which never equals the id, not even an empty
        // one.
        var offered = skinOffer?.skinCatalogId == skinCatalogId;
        pnlPriceOld.SetActive(offered);
        txtNewPrice.Value = shop.price;
        if (offered)
        {
            txtNewPrice.Value = shop.priceDiscount;
            txtOldPrice.Value = shop.price;
        }
        var product = Catalogued(shop.productId);
        if (product is not null)
            txtNewPrice.Value = product.PriceText;
        if (PFCatalog.FindCatalogItem(shop.discountProductId) is null)
            return;
        if (product is not null)
            txtOldPrice.Value = product.PriceText;
        // A discount product the store can't return leaves the price set above.
        if (PurchaseManager.GetProduct(shop.discountProductId) is { } discount)
            txtNewPrice.Value = discount.PriceText;
    }

    static Product? Catalogued(string productId) =>
        PFCatalog.FindCatalogItem(productId) is null ? null : PurchaseManager.GetProduct(productId);

    IEnumerable<Wait> Countdown()
    {
        while (true)
        {
            // Taken off before the first text, so 60 seconds left opens as 59; below 1 the text
            // goes blank while the loop runs on until StopAllRoutines.
            countdown--;
            txtPromotionEndsIn.Value = countdown < 1 ? "" : SkinPrices.EndsIn(countdown, " ", CountdownColour);
            yield return Wait.UnscaledSeconds(1f);
        }
    }

    public void OnClickedBuy() => UIManager.ShowDialog(UIDialogName.PopupMerchantNew, UIDirection.MERCHANT_SKIN_OFFER);

    public void OnClickedAcquisition()
    {
        UIManager.ShowDialog(UIDialogName.PopupEvents);
        CloseDialog();
    }

    static bool IsAnyEventAcquireActive() => false;
}
