namespace Ombrelis.Features.Offers;

/// <summary>
/// The special fragment offer at the head of the special deals: shards and scrolls of a hero the player chooses among
/// their own, as a daily set or a complete set, bought through the store like the other special packs.
/// </summary>
public sealed partial class UISpecialFragmentComp : View
{
    /// <summary>0 the daily set, 1 the complete set.</summary>
    public int setPurchase;

    string _heroCatalogId = "";
    string _productId = "";
    int packId;
    string _picked = "";

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static ShopBeginnerPack? Record => Player?.Data.KeyShop.specialOffer;

    protected override void OnEnable()
    {
        heroComp.OnClick = _ => OnClickedChooseHero();
        LoadUI(Record?.heroFragmentSelected ?? "");
    }

    public void LoadUI(string heroCatalogId)
    {
        _heroCatalogId = heroCatalogId;
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(heroCatalogId) is not { } hero)
        {
            heroComp.Empty = true;
            pnlSet.SetActive(false);
            return;
        }
        heroComp.LoadUI(hero, 1, (int)hero.GetHeroRarity, 0, 0, false, -1, 0, null);
        var complete = setPurchase == 1;
        var productId = SpecialFragmentSets.ProductOf(hero, complete);
        txtNote.Value = complete
            ? Localization.Format("UI_PURCHASE_COMPLETE_NOTE", SpecialFragmentSets.WaitDays(hero))
            : Localization.Get("UI_PURCHASE_DAILY_NOTE");
        if (GameConfigManager.ConfigIAPPack.GetConfigByProductId(productId) is not { } row)
        {
            Log.Warning("ConfigIAPPack productId " + productId + " not found");
            return;
        }
        packId = row.id;
        itemGrid.giftPack = SpecialFragmentSets.Goods(hero, complete, row);
        _productId = productId;
        var fallback = GameConfigManager.ConfigProductID.GetConfigRecordByProductId(productId)?.price ?? "";
        txtPrice.Value = PurchaseManager.GetStringPrice(productId, fallback);
        var bought = Record?.GetBoughtCount(packId) ?? 0;
        btnPurchase.Interactable = bought < row.maxBuyCount && !(complete && Record?.timeNextCompleteSet > UtcTime.Now);
        pnlSet.SetActive(true);
    }

    public void OnToggleChangedSet()
    {
        setPurchase = toggleDaily.IsOn ? 0 : 1;
        LoadUI(_heroCatalogId);
    }

    /// <summary>Any hero the player holds; the server keeps the choice.</summary>
    public void OnClickedChooseHero() =>
        UIManager.ShowDialog(
            UIDialogName.PopupHeroChoice,
            new PopupHeroChoice.Param
            {
                lastHeroEpicSelected = _heroCatalogId,
                requireHeroOwned = true,
                allowSelectHeroAwaken = true,
                allowRareOrLower = true,
                OnHeroSelected = hero => _picked = hero,
                OnHeroSaved = _ => Choose(_picked),
            }
        );

    void Choose(string hero)
    {
        if (hero == "" || hero == _heroCatalogId)
            return;
        ServerAPINetwork.SendRequest(
            new SwapHeroSpecialPackRequest(hero),
            (_, _) =>
            {
                if (this.IsAlive())
                    LoadUI(hero);
            },
            (_, error) =>
                Log.Warning(
                    "Receive error SwapHeroSpecialPackRequest, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                )
        );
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
        PackPurchases.SendMessageSaveLimitOfferDestiny(shopId, type, shopId);
        PackPurchases.BuyFromStore(productId, type, shopId, false, OnBuyCompleted);
    }

    void OnBuyCompleted(bool success, string productId, ClientDataPlayer? player)
    {
        if (!success)
            return;
        MessageBus.Send(MessageType.OnBuyFromMerchant);
        if (this.IsAlive())
            LoadUI(_heroCatalogId);
    }
}
