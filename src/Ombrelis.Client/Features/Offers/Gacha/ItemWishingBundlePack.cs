namespace Ombrelis.Features.Offers;

/// <summary>A pack of the wishing bundle's shop, covered once the day's purchases are used up.</summary>
public sealed class ItemWishingBundlePack : ExtendPackRow
{
    public void SetData(ConfigIAPWishingBundlePackRecord pack, int countPackAvailable)
    {
        Fill(
            SpriteResource.Instance.GetSprite(pack.ico),
            pack.GetItemRewards,
            pack.vipExp,
            $"{Localization.Get("UI_LIMIT")}: {countPackAvailable}",
            ExtendPacks.WishingPriceOf(pack.productId, pack.price)
        );
        SetLock(countPackAvailable < 1);
    }

    public void SetLock(bool isLock) => Lock(isLock, false, "");
}
