/*
 * Fills the confirmation from the skin id in its parameter and hands the decision back to the
 * opener: the buy button runs the action it supplied, then closes the dialog.
 */
namespace Ombrelis.Features.Offers;

/// <summary>The last look at a skin before its purchase: the skin and the VIP experience that comes with it.</summary>
public sealed partial class PopupSKinPackInfo : UIDialog
{
    public sealed record Param(string skinCatalogId, Action? action);

    Param? param;

    public override void Shown()
    {
        base.Shown();
        // A parameter of another type becomes null, and Setup then returns before filling
        // anything.
        param = Parameter as Param;
        Setup();
    }

    void Setup()
    {
        if (param is null || GameConfigManager.configHeroSkin.GetConfigByItemId(param.skinCatalogId) is not { } skin)
            return;
        var shop = GameConfigManager.ConfigHeroSkinShop.GetConfigByHeroSkin(skin.id);
        imgSkin.Sprite = SpriteResource.Instance.GetSprite(skin.AvatarFrame);
        if (
            ItemGrid.MakeItemDetail(skin.catalogId, 1, useCustomRarity: true, customRarity: ItemRarity.Common) is
            { } item
        )
            tooltipSkin.Setup(item);
        // No shop row gives 0 points; a running offer uses the row's discount points, otherwise
        // its regular ones.
        var vip =
            shop is null ? 0
            : SkinPrices.IsOfferActive(skin.catalogId ?? "") ? shop.vipPointDiscount
            : shop.vipPoint;
        txtVipPoint.Value = $"{vip}";
        vipCell.SetupItem(ItemGrid.MakeItemDetail("vipExp", vip, isBonus: false));
    }

    public void OnClickedPurchase()
    {
        param?.action?.Invoke();
        CloseDialog();
    }
}
