namespace Ombrelis.Features.Offers;

/// <summary>One gacha pack: its gems, its other goods, its price, and whether today's is taken.</summary>
public sealed partial class ItemGachaPack : View
{
    public Action? Tapped { get; set; }

    // A gacha pack's row lives for one showing of its list, which makes its rows afresh each time.
    bool destroysWhenHidden;

    protected override void OnCreate()
    {
        base.OnCreate();
        imgPack.Sprite = SpriteResource.Instance.GetSprite("item_gacha");
    }

    /// <summary>A pack is drawn by its gems: without any, the row keeps the template's picture and texts.</summary>
    public void SetData(ConfigGachaPackRecord pack)
    {
        destroysWhenHidden = true;
        lockBG.SetActive(false);
        if (pack.GetItemRewards.Find(item => item.itemId == "GE") is not { } gems)
            return;
        if (gems.quantity == 300)
            imgPack.Sprite = SpriteResource.Instance.GetSpriteAtlasMenu("gem_pack_1");
        else if (gems.quantity == 980)
            imgPack.Sprite = SpriteResource.Instance.GetSpriteAtlasMenu("gem_pack_2");
        txtNumPack.Value = $"{gems.quantity}";
        var available = GameManager.PlayerMe?.Data.KeyShop.shopGacha.IsPackAvailable(pack.id) == true;
        lockBG.SetActive(!available);
        txtNote.Value = Localization.Format("UI_LIMITED_OFFER", available ? 1 : 0).Replace("\n", "");
        txtPrice.Value = PurchaseManager.GetStringPrice(pack.productId, pack.price);
        itemGrid.giftPack = ExtendPacks.GridOf(pack.GetItemRewards.FindAll(item => item.itemId != "GE"), pack.vipExp);
    }

    /// <summary>A pack of the frost fair: its goods, its price and the purchases its window still allows.</summary>
    public void SetPack(ConfigIAPPackRecord pack)
    {
        destroysWhenHidden = true;
        lockBG.SetActive(false);
        imgPack.Sprite = SpriteResource.Instance.GetSprite(pack.icon);
        txtPrice.Value = PurchaseManager.GetStringPrice(pack.productId, pack.price);
        itemGrid.giftPack = pack.ConvertToGiftPack(0);
        txtNumPack.Value = "";
        var bought =
            GameManager.PlayerMe?.Data.KeyShop.shopEventOffers.GetOffer(GameEventType.Frosty)?.GetBoughtCount(pack.id)
            ?? 0;
        txtNote.Value = $"{Localization.Get("UI_LIMIT")} {Math.Max(0, pack.maxBuyCount - bought)}";
        lockBG.SetActive(bought >= pack.maxBuyCount);
    }

    public void SetLock(bool isLock) => lockBG.SetActive(isLock);

    void OnTap() => Tapped?.Invoke();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (destroysWhenHidden)
            SceneObject.Destroy();
    }
}
