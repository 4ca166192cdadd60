namespace Ombrelis.Features.Offers;

/// <summary>The merchant's skins: one cell for each skin on sale, in table order, at its price of the week.</summary>
public sealed partial class SkinOfferTab : View
{
    protected override void OnEnable()
    {
        Setup();
        MessageBus.Subscribe(MessageType.OnChangeSkinOffers, Setup);
    }

    protected override void OnDisable() => MessageBus.Unsubscribe(MessageType.OnChangeSkinOffers, Setup);

    public void Setup() =>
        pnlContent.Show(
            GameConfigManager.ConfigHeroSkinShop.Records.Where(row => row.available),
            (cell, row) => cell.LoadConfig(row, GetBannerbyConfigShop(row))
        );

    public static Sprite? GetBannerbyConfigShop(ConfigHeroSkinShopRecord row) => SkinPrices.Banner(row.bannerName);

    /// <summary>Whether any skin is on sale, so that the merchant shows the tab.</summary>
    public static bool HasSkins() => GameConfigManager.ConfigHeroSkinShop.Records.Exists(row => row.available);
}
