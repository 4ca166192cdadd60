namespace Ombrelis.Features.Offers;

/// <summary>One pack of tickets: its gems, its other goods, its price, and whether today's is taken.</summary>
public sealed partial class ItemGachaPack : View
{
    public Action? Tapped { get; set; }

    public void SetData(ConfigGachaPackRecord pack)
    {
        lockBG.SetActive(false);
        // The ticket packs hold no gems: each still shows its goods, its price and what is left of it.
        var gems = pack.GetItemRewards.Find(item => item.itemId == "GE");
        var available = GameManager.PlayerMe?.Data.KeyShop.shopGacha.IsPackAvailable(pack.id) == true;
        imgPack.Sprite = gems?.quantity switch
        {
            300 => SpriteResource.Instance.GetSpriteAtlasMenu("gem_pack_1"),
            980 => SpriteResource.Instance.GetSpriteAtlasMenu("gem_pack_2"),
            _ => SpriteResource.Instance.GetSprite("item_gacha"),
        };
        txtNumPack.Value = gems is null ? "" : $"{gems.quantity}";
        lockBG.SetActive(!available);
        txtNote.Value = Localization.Format("UI_LIMITED_OFFER", available ? 1 : 0).Replace("\n", "");
        txtPrice.Value = PriceOf(pack);
        itemGrid.giftPack = ExtendPacks.RewardOf(pack.GetItemRewards.FindAll(item => item.itemId != "GE"), pack.vipExp);
    }

    /// <summary>A pack of the frost fair: its goods, its price and the purchases its window still allows.</summary>
    public void SetPack(ConfigIAPPackRecord pack)
    {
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

    public static string PriceOf(ConfigGachaPackRecord pack) => ExtendPacks.PriceOf(pack.productId, pack.price);

    public void SetLock(bool isLock) => lockBG.SetActive(isLock);

    void OnTap() => Tapped?.Invoke();
}
