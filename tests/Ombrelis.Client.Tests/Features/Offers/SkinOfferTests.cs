using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Offers;

public sealed class SkinOfferTests : MenuTest
{
    [Fact]
    public void AnOfferShowsTheFullPriceAsTheStoreWritesItBesideTheDiscount()
    {
        var first = GameConfigManager.ConfigHeroSkinShop.Records[0];
        Player.Data.KeyEventOffer.EventSkinOffer.skinOfferConfigs =
        [
            new()
            {
                skinCatalogId = $"heroSkin_{first.skinId}",
                startDate = UtcTime.Now.AddDays(-2),
                endDate = UtcTime.Now.AddDays(5),
            },
        ];
        OpenMenu();
        PFCatalog.OnReceivedCatalogItems([
            new() { ItemId = first.productId, ItemClass = "Bundle" },
            new() { ItemId = first.discountProductId, ItemClass = "Bundle" },
        ]);

        UIManager.ShowDialog(UIDialogName.PopupSkinOffer, $"heroSkin_{first.skinId}");
        Host.Wait(0.5f);

        Assert.Contains(PurchaseManager.GetStringPrice(first.productId, first.price), VisibleTexts());
        Assert.Contains(PurchaseManager.GetStringPrice(first.discountProductId, first.priceDiscount), VisibleTexts());
    }

    // The offer's buy button leads to the merchant's page of deals, opened towards the skins: its VIP deals stay folded.
    [Fact]
    public void BuyingFromTheOfferOpensTheDealsPageTowardsTheSkins()
    {
        var first = GameConfigManager.ConfigHeroSkinShop.Records[0];
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupSkinOffer, $"heroSkin_{first.skinId}");
        Host.Wait(0.5f);

        TapButton("btn_skin_offer_buy");
        Host.Wait(0.5f);

        var deals = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchantNew);
        Assert.Equal(UIDirection.MERCHANT_SKIN_OFFER, deals?.Parameter);
        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant));
        Assert.False(
            deals!.SceneObject.GetComponentInChildren<VipPackTab>(includeInactive: true)!.SceneObject.ActiveSelf
        );
    }

    // A hero screen beneath the offer hides its model while the offer shows and brings it back when the offer closes.
    [Fact]
    public void TheOfferHidesTheHeroModelBeneathItWhileItShows()
    {
        List<object?> told = [];
        MessageBus.Subscribe(MessageType.OnShowHideHeroModel, message => told.Add(message.Data), immediate: true);
        var first = GameConfigManager.ConfigHeroSkinShop.Records[0];
        OpenMenu();

        UIManager.ShowDialog(UIDialogName.PopupSkinOffer, $"heroSkin_{first.skinId}");
        Host.Wait(0.5f);
        UIManager.HideDialog(UIDialogName.PopupSkinOffer);
        Host.Wait(0.5f);

        Assert.Equal([false, true], told);
    }

    [Fact]
    public void TheOffersHeroIsNamedInTheColourOfItsTier()
    {
        var first = GameConfigManager.ConfigHeroSkinShop.Records[0];
        var skin = GameConfigManager.configHeroSkin.GetConfigRecordById(first.skinId)!;
        var hero = GameConfigManager.configHero.GetConfigRecordById(skin.heroId)!;
        OpenMenu();

        UIManager.ShowDialog(UIDialogName.PopupSkinOffer, skin.catalogId);
        Host.Wait(0.5f);

        var name = Localization.Get("ChessName/UI_HERO_" + hero.prefab.ToUpperInvariant());
        var shown = Canvases.FindVisible<Text>().First(text => text.Widget.PlainText == name);
        Assert.Equal(GameColorUtils.HeroTierColor.GetTierColor(hero.GetHeroRarity), shown.Widget.Color);
    }

    // The tab rebuilds and the offer dialog closes on the buyer's word: behind the reward, they would change under it.
    [Fact]
    public void TheBuyerHearsOfADeliveredSkinOnceItsRewardIsClosed()
    {
        var first = GameConfigManager.ConfigHeroSkinShop.Records[0];
        var skin = GameConfigManager.configHeroSkin.GetConfigRecordById(first.skinId)!;
        Api.On<ClaimSkinPackRequest>(request =>
        {
            GiftPack reward = new();
            reward.AddItem(skin.catalogId, 1);
            return new ClaimSkinPackResponse(request) { giftPack = reward };
        });
        OpenMenu();
        List<bool> heard = [];

        SkinOfferTabComp.RequestClaimReward(first.productId, (delivered, _) => heard.Add(delivered));
        Host.Wait(0.5f);

        Assert.True(IsOpen(UIDialogName.PopupReward));
        Assert.Empty(heard);
        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupReward)!.OnEscapePress();
        Host.Wait(2f);
        Assert.Equal([true], heard);
    }

    // Opened or refused, the package has the inventory read again from the backend, and the screens hear of it once
    // that is done.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOpenedPackageReloadsTheInventoryFromTheBackend(bool opened)
    {
        ItemInstance skin = new() { ItemId = "heroSkin_1", ItemInstanceId = "skin1" };
        Backend.On(BackendRoutes.GetUserInventory, _ => new GetUserInventoryResult { Inventory = [skin] });
        Api.On<OpenSkinPackageRequest>(request =>
            opened ? new OpenSkinPackageResponse(request) { giftPack = new() } : new CommonErrorResponse(request, 4)
        );
        OpenMenu();
        var heard = 0;
        MessageBus.Subscribe(MessageType.OnOpenSkinPackageSuccess, () => heard++);
        UIManager.ShowDialog(UIDialogName.PopupSkinPackage);
        Host.Wait(0.5f);

        Scenes.Find<PopupSkinPackage>()!.OnClickedOpenPack();
        Settle();

        Assert.Contains(Player.Inventory.Items, item => item.ItemInstanceId == "skin1");
        Assert.Equal(1, heard);
    }

    // An unanswered opening is the network's to give up on: it logs the time-out and takes the loading indicator down,
    // and the open button stays held until the answer comes.
    [Fact]
    public void AnUnansweredPackageTimesOutAndStaysHeldUntilItsAnswer()
    {
        Api.On<OpenSkinPackageRequest>(_ => null);
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupSkinPackage);
        Host.Wait(0.5f);
        var dialog = Scenes.Find<PopupSkinPackage>()!;

        dialog.OnClickedOpenPack();
        Host.Wait(1f);
        Assert.True(UIManager.IsShowingLoading());
        Host.Wait(60f);

        Assert.Contains("Timeout OPEN_SKIN_PACKAGE", Host.TakeErrors());
        Assert.False(UIManager.IsShowingLoading());
        dialog.OnClickedOpenPack();
        Settle();
        Assert.Single(Api.Received.OfType<OpenSkinPackageRequest>());
    }

    // A skin whose hero the player lacks asks first, with Cancel and Confirm; only Confirm goes on to the last look.
    [Theory]
    [InlineData("UI_CONFIRM", true)]
    [InlineData("UI_CANCEL", false)]
    public void ASkinWithoutItsHeroAsksToCancelOrConfirm(string answer, bool goesOn)
    {
        OpenMenu();
        var owned = Player
            .Inventory.FindFromItemClass(PFConstants.CLASS_HERO)
            .Select(hero => GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId)?.id)
            .ToHashSet();
        var row = GameConfigManager.ConfigHeroSkinShop.Records.First(shop =>
            !owned.Contains(GameConfigManager.configHeroSkin.GetConfigRecordById(shop.skinId)!.heroId)
        );
        var cell = Ui.View<SkinOfferTabComp>().BuildDetached().GetComponent<SkinOfferTabComp>()!;
        cell.LoadConfig(row, null);

        cell.OnClickedPurchase();
        Host.Wait(0.5f);

        Assert.Contains(Localization.Get("UI_SKIN_CONFIRM_NOT_POSSESS_HERO"), VisibleTexts());
        Assert.Contains(Localization.Get("UI_CANCEL"), VisibleTexts());
        Assert.DoesNotContain(Localization.Get("UI_OK"), VisibleTexts());
        Tap(answer);
        Assert.Equal(goesOn, IsOpen(UIDialogName.PopupSKinPackInfo));
    }

    // The skin dialogs carry no title and no cross: their buttons and the back key leave them.
    [Theory]
    [InlineData(UIDialogName.PopupSkinOffer, "UI_SKIN_OFFER")]
    [InlineData(UIDialogName.PopupSKinPackInfo, "UI_SKIN_PACK_INFO")]
    [InlineData(UIDialogName.PopupSkinPackage, "UI_SKIN_PACKAGE")]
    public void TheSkinDialogsStandUntitledWithoutACross(UIDialogName name, string title)
    {
        var skin = GameConfigManager.configHeroSkin.GetConfigRecordById(
            GameConfigManager.ConfigHeroSkinShop.Records[0].skinId
        )!;
        OpenMenu();
        object? parameter = name switch
        {
            UIDialogName.PopupSkinOffer => skin.catalogId,
            UIDialogName.PopupSKinPackInfo => new PopupSKinPackInfo.Param(skin.catalogId ?? "", null),
            _ => null,
        };

        UIManager.ShowDialog(name, parameter);
        Host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(name)!;

        Assert.DoesNotContain(
            Localization.Get(title),
            dialog.SceneObject.GetComponentsInChildren<Text>().Select(text => text.PlainText)
        );
        var buttons = dialog.SceneObject.GetComponentsInChildren<Button>().Select(found => found.SceneObject.Name);
        Assert.DoesNotContain("btn_close", buttons);
        Assert.DoesNotContain("Backdrop", buttons);
        dialog.OnEscapePress();
        Host.Wait(0.5f);
        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(name));
    }

    // The last look before a purchase shows the skin's framed picture, which tells of the skin when it is tapped.
    [Fact]
    public void ThePurchasesLastLookShowsTheSkinsFramedPicture()
    {
        var skin = GameConfigManager.configHeroSkin.Records[0];
        OpenMenu();

        UIManager.ShowDialog(UIDialogName.PopupSKinPackInfo, new PopupSKinPackInfo.Param(skin.catalogId ?? "", null));
        Host.Wait(0.5f);

        var picture = Scenes.FindAll<Image>().Single(image => image.SceneObject.Name == "img_skin");
        Assert.Equal(skin.AvatarFrame, picture.Sprite?.Name);
        Assert.Equal(skin.catalogId, picture.GetComponent<UITooltipComponent>()!.itemId);
    }

    // The menu over a player whose skin of the row is on offer this week, or not, with the store's catalogue selling
    // the row's two products, or not.
    void OpenWith(ConfigHeroSkinShopRecord row, bool offered, bool catalogued)
    {
        if (offered)
            Player.Data.KeyEventOffer.EventSkinOffer.skinOfferConfigs =
            [
                new()
                {
                    skinCatalogId = $"heroSkin_{row.skinId}",
                    startDate = UtcTime.Now.AddDays(-2),
                    endDate = UtcTime.Now.AddDays(5),
                },
            ];
        OpenMenu();
        if (catalogued)
            PFCatalog.OnReceivedCatalogItems([
                new() { ItemId = row.productId, ItemClass = "Bundle" },
                new() { ItemId = row.discountProductId, ItemClass = "Bundle" },
            ]);
    }

    // A merchant's skin cell shows the table's prices, in the store's words only for products the backend's catalogue
    // sells.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASkinCellTakesTheStoresPricesOnlyForCataloguedProducts(bool catalogued)
    {
        var row = GameConfigManager.ConfigHeroSkinShop.Records[0];
        OpenWith(row, offered: true, catalogued);
        var cell = Ui.View<SkinOfferTabComp>().BuildDetached().GetComponent<SkinOfferTabComp>()!;

        cell.LoadConfig(row, null);

        var texts = cell
            .SceneObject.GetComponentsInChildren<Text>(includeInactive: true)
            .Select(text => text.Value)
            .ToList();
        Assert.Contains(catalogued ? PurchaseManager.GetStringPrice(row.productId, "") : row.price, texts);
        Assert.Contains(
            catalogued ? PurchaseManager.GetStringPrice(row.discountProductId, "") : row.priceDiscount,
            texts
        );
    }

    // The offer dialog starts from the table's prices, the discount one only for this skin's offer; the store's words
    // replace them for catalogued products, and a catalogued discount product gives the price to pay, offer or none.
    [Theory]
    [InlineData(false, false, "price", null)]
    [InlineData(false, true, "store discount", null)]
    [InlineData(true, false, "discount", "price")]
    [InlineData(true, true, "store discount", "store price")]
    public void TheOfferDialogTakesTheStoresPricesOnlyForCataloguedProducts(
        bool offered,
        bool catalogued,
        string shownNew,
        string? shownOld
    )
    {
        var row = GameConfigManager.ConfigHeroSkinShop.Records[0];
        OpenWith(row, offered, catalogued);
        var prices = new Dictionary<string, string>
        {
            ["price"] = row.price,
            ["discount"] = row.priceDiscount,
            ["store price"] = PurchaseManager.GetStringPrice(row.productId, ""),
            ["store discount"] = PurchaseManager.GetStringPrice(row.discountProductId, ""),
        };
        Assert.Equal(4, prices.Values.Distinct().Count());

        UIManager.ShowDialog(UIDialogName.PopupSkinOffer, $"heroSkin_{row.skinId}");
        Host.Wait(0.5f);

        var shown = prices.Where(each => VisibleTexts().Contains(each.Value)).Select(each => each.Key).ToList();
        Assert.Equal(new[] { shownNew, shownOld }.OfType<string>().Order(), shown.Order());
    }

    // The preview shows the skin's hero as another player's, with the wardrobe open, in place of the merchant.
    [Fact]
    public void APreviewShowsTheSkinsHeroWithItsWardrobeOpen()
    {
        var row = GameConfigManager.ConfigHeroSkinShop.Records[0];
        var skin = GameConfigManager.configHeroSkin.GetConfigRecordById(row.skinId)!;
        OpenMenu();
        var cell = Ui.View<SkinOfferTabComp>().BuildDetached().GetComponent<SkinOfferTabComp>()!;
        cell.LoadConfig(row, null);

        cell.OnClickedShowSkin();
        Host.Wait(0.5f);

        var details = (PopupHeroInfo)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupHeroInfo)!;
        var card = ((PopupHeroInfo.Param)details.Parameter!).comp!;
        Assert.Equal(skin.heroId, card.heroId);
        Assert.Equal((false, HeroTierComp.Source.Merchant_skin), (card.isOwned, card.source));
        Assert.True(
            details.SceneObject.GetComponentInChildren<PopupHeroSkin>(includeInactive: true)!.SceneObject.ActiveSelf
        );
    }

    // Closing the previewed wardrobe, by its button or the back key, brings the merchant's skin offers back.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingThePreviewsWardrobeReturnsToTheSkinOffers(bool backKey)
    {
        var row = GameConfigManager.ConfigHeroSkinShop.Records[0];
        OpenMenu();
        var cell = Ui.View<SkinOfferTabComp>().BuildDetached().GetComponent<SkinOfferTabComp>()!;
        cell.LoadConfig(row, null);
        cell.OnClickedShowSkin();
        Host.Wait(0.5f);
        var details = (PopupHeroInfo)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupHeroInfo)!;
        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant));

        if (backKey)
            details.OnEscapePress();
        else
            details.SceneObject.GetComponentInChildren<PopupHeroSkin>()!.CloseView();
        Host.Wait(0.5f);

        Assert.NotNull(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant));
    }

    // Previewed from the merchant's skins, the wardrobe closes back onto them: the merchant is opened towards the skins
    // and keeps the tab the player was on.
    [Fact]
    public void ThePreviewFromTheSkinsTabClosesBackOntoIt()
    {
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupMerchant);
        Host.Wait(0.5f);
        var merchant = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!;
        SkinsTab(merchant).IsOn = true;
        Host.Wait(0.5f);
        var cell = merchant.SceneObject.GetComponentsInChildren<SkinOfferTabComp>().First();

        cell.OnClickedShowSkin();
        Host.Wait(0.5f);
        var details = (PopupHeroInfo)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupHeroInfo)!;
        details.SceneObject.GetComponentInChildren<PopupHeroSkin>()!.CloseView();
        Host.Wait(0.5f);

        merchant = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!;
        Assert.Equal(UIDirection.MERCHANT_SKIN_OFFER, merchant.Parameter);
        Assert.True(SkinsTab(merchant).IsOn);
        Assert.Contains(
            merchant.SceneObject.GetComponentsInChildren<SkinOfferTabComp>(),
            shown => shown.SceneObject.ActiveInHierarchy
        );
    }

    static Toggle SkinsTab(UIDialog merchant) =>
        merchant
            .SceneObject.GetComponentsInChildren<Toggle>(includeInactive: true)
            .Single(each => each.SceneObject.Name == "tab_skins");
}
