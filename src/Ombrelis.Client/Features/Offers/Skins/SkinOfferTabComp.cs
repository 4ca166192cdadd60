namespace Ombrelis.Features.Offers;

/// <summary>
/// One skin on sale: its banner and face, its price (and the old one while its offer runs), and the purchase. The
/// store's purchase is closed only once the server has delivered the skin, or refused it for good.
/// </summary>
public sealed partial class SkinOfferTabComp : View
{
    const string CountdownColour = "#6bff73";

    ConfigHeroSkinShopRecord configShop = new();
    ConfigHeroSkinRecord? configSkin;
    Sprite? cachedBanner;
    int countdown;
    bool hasHero;

    string SkinId => configSkin?.catalogId ?? "";

    public void LoadConfig(ConfigHeroSkinShopRecord row, Sprite? banner)
    {
        configShop = row;
        configSkin = GameConfigManager.configHeroSkin.GetConfigRecordById(row.skinId);
        cachedBanner = banner;
        txtName.Value = Localization.Get(row.displayName);
        imgBanner.Sprite = banner;
        RenderPanelDiscount();
        RenderSkinIcon();
        RenderTimePromotion();
        HandleNoticeHaveHero();
        RenderPrices();
    }

    void RenderPanelDiscount()
    {
        var active = SkinPrices.IsOfferActive(SkinId);
        pnlDiscount.SetActive(active);
        if (active)
            txtDiscount.Value = $"-{SkinPrices.DiscountPercent(configShop.price, configShop.priceDiscount)}%";
    }

    void RenderSkinIcon() =>
        OfferCells.Show(itemDetail, configSkin is null ? null : ItemGrid.MakeItemDetail(SkinId, 1));

    void RenderTimePromotion()
    {
        StopAllRoutines();
        if (!SkinPrices.IsOfferActive(SkinId) || SkinPrices.OfferOf(SkinId) is not { } offer)
        {
            txtPromotionEndsIn.Value = "";
            pnlPromotionEndsIn.SetActive(false);
            return;
        }
        pnlPromotionEndsIn.SetActive(true);
        countdown = SkinPrices.SecondsTo(offer.endDate);
        txtPromotionEndsIn.Value = SkinPrices.EndsIn(countdown, ": ", CountdownColour);
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(Countdown());
    }

    IEnumerable<Wait> Countdown()
    {
        while (true)
        {
            countdown--;
            if (countdown < 1)
            {
                // The offer is over: back to the full price.
                LoadConfig(configShop, cachedBanner);
                yield break;
            }
            txtPromotionEndsIn.Value = SkinPrices.EndsIn(countdown, ": ", CountdownColour);
            yield return Wait.UnscaledSeconds(1f);
        }
    }

    protected override void OnEnable()
    {
        if (countdown <= 0 || !SkinPrices.IsOfferActive(SkinId))
            return;
        // One countdown a cell, however it came to be shown again.
        StopAllRoutines();
        StartRoutine(Countdown());
    }

    // Read at every load, so that a hero gained since, or another account, is seen as it stands.
    void HandleNoticeHaveHero()
    {
        var heroes = GameManager.PlayerMe?.Inventory.FindFromItemClass(PFConstants.CLASS_HERO) ?? [];
        hasHero = heroes.Any(hero =>
            GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId)?.id == configSkin?.heroId
        );
        txtStatus.SceneObject.SetActive(!hasHero);
    }

    /// <summary>The table's prices, in the store's words for a product that the backend's catalogue sells.</summary>
    void RenderPrices()
    {
        pnlOldPrice.SetActive(false);
        var product = Catalogued(configShop.productId);
        txtCurrentPrice.Value = product?.PriceText ?? configShop.price;
        if (!SkinPrices.IsOfferActive(SkinId))
            return;
        txtCurrentPrice.Value = configShop.priceDiscount;
        pnlOldPrice.SetActive(true);
        txtOldPrice.Value = configShop.price;
        if (PFCatalog.FindCatalogItem(configShop.discountProductId) is null)
            return;
        if (product is not null)
            txtOldPrice.Value = product.PriceText;
        if (PurchaseManager.GetProduct(configShop.discountProductId) is { } discount)
            txtCurrentPrice.Value = discount.PriceText;
    }

    static Product? Catalogued(string productId) =>
        PFCatalog.FindCatalogItem(productId) is null ? null : PurchaseManager.GetProduct(productId);

    /// <summary>
    /// The skin's hero, shown as another player's, with its wardrobe open; the merchant's skin offers come back when
    /// the wardrobe closes.
    /// </summary>
    public void OnClickedShowSkin()
    {
        if (configSkin is null || GameConfigManager.configHero.GetConfigRecordById(configSkin.heroId) is not { } hero)
            return;
        var card = Ui.View<HeroTierComp>().BuildDetached().GetComponent<HeroTierComp>()!;
        card.LoadUI(new ItemInstance { ItemId = hero.catalogId, ItemInstanceId = "" }, false, false, false);
        (card.isOwned, card.source) = (false, HeroTierComp.Source.Merchant_skin);
        UIManager.ShowDialog(
            UIDialogName.PopupHeroInfo,
            new PopupHeroInfo.Param
            {
                comp = card,
                player = GameManager.PlayerMe,
                // Once the dialog counts as shown, a frame on.
                callBackOnShow = () => UIManager.Instance.After(0f, OpenWardrobe),
                OnCloseSkinView = () => UIRemote.Show(UIDirection.MERCHANT_SKIN_OFFER),
            }
        );
        UIManager.HideDialog(UIDialogName.PopupSkinOffer);
        UIManager.HideDialog(UIDialogName.PopupMerchantNew);
    }

    static void OpenWardrobe() =>
        (
            UIDialogManager.Instance.OrNull()?.GetDialogShownByDialogName(UIDialogName.PopupHeroInfo) as PopupHeroInfo
        )?.ShowSkinView();

    public void OnClickedPurchase()
    {
        if (hasHero)
        {
            ShowPopupInfo();
            return;
        }
        UIManager.ShowMessage(
            Localization.Get("UI_SKIN_CONFIRM_NOT_POSSESS_HERO"),
            Localization.Get("UI_NOTICE"),
            MessageBox.Buttons.CancelConfirm,
            result =>
            {
                if (result == MessageBox.DialogResult.Yes)
                    ShowPopupInfo();
                return true;
            }
        );
    }

    void ShowPopupInfo()
    {
        var product = SkinPrices.IsOfferActive(SkinId) ? configShop.discountProductId : configShop.productId;
        UIManager.ShowDialog(
            UIDialogName.PopupSKinPackInfo,
            new PopupSKinPackInfo.Param(
                SkinId,
                () =>
                    BuyFromStore(
                        product,
                        (success, _) =>
                        {
                            if (success)
                                MessageBus.Send(MessageType.OnChangeSkinOffers);
                        }
                    )
            )
        );
    }

    /// <summary>The purchase is settled by the claim's answer; the buyer hears of a delivery once its reward is closed.</summary>
    public static void BuyFromStore(string productId, Action<bool, ClientDataPlayer?> completed) =>
        OfferStore.Buy(
            productId,
            (_, settle) => RequestClaimReward(productId, completed, settle),
            inProgressIsError: true
        );

    public static void RequestClaimReward(
        string productId,
        Action<bool, ClientDataPlayer?> callback,
        Action<bool>? settle = null
    ) =>
        ServerAPINetwork.SendRequest(
            new ClaimSkinPackRequest(productId),
            (response, player) =>
            {
                settle?.Invoke(true);
                UIManager.ShowDialog(
                    UIDialogName.PopupReward,
                    new PopupReward.Param { rewards = response.giftPack, callbacks = () => callback(true, player) }
                );
            },
            (_, error) =>
            {
                ServerErrorHandler.HandleError(error);
                UIManager.HideLoading();
                var closes = PurchaseClaims.Closes(error);
                settle?.Invoke(closes);
                callback(false, null);
            }
        );
}
