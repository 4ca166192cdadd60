/*
 * Shows what a gem pack gives and hands the purchase back to whoever opened the dialog. Shown
 * takes the Param, fills the cells and keeps it in a field, from which the buy button later reads
 * the product id and the callback.
 */
namespace Ombrelis.Features.Stores;

/// <summary>What a gem pack gives, before it is bought.</summary>
public sealed partial class PopupGemPackInfo : UIDialog
{
    public sealed class Param
    {
        public ConfigGemShopRecord gemInfo = new();

        /// <summary>Never bought: the first purchase doubles its gems.</summary>
        public bool isX2Bonus;
        public Action<string>? OnBuyAction;
    }

    Param _param = new();

    public override void Shown()
    {
        base.Shown();
        // A missing parameter, or one of another type, becomes an empty Param: the cells render a
        // default record, and the buy button only closes the dialog because OnBuyAction is null.
        _param = Parameter as Param ?? new();
        var pack = _param.gemInfo;
        if (_param.isX2Bonus)
            RenderCell(ItemFirstPurchaseBonus, bonusFace, pack.icon, pack.gemReward);
        else
            ItemFirstPurchaseBonus.SetActive(false);
        // This cell includes the discount share but not the first-purchase double: 500 gems at 20
        // percent show 600 here, and 500 in the bonus cell if the pack was never bought.
        RenderCell(ItemGem, gemFace, pack.icon, GemDealSlot.GemsShown(pack));
        ItemVipExp.SetActive(false);
    }

    static void RenderCell(SceneObject cell, (Image Picture, Text TextValue) face, string icon, int value)
    {
        cell.SetActive(true);
        face.Picture.Sprite = SpriteResource.Instance.GetIconCommon(icon);
        face.TextValue.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", value);
    }

    void OnButtonConfirmClick()
    {
        // The dialog closes before the purchase starts, so it is not left open beneath the loading
        // screen or the reward that the purchase brings up.
        CloseDialog();
        _param.OnBuyAction?.Invoke(_param.gemInfo.productId);
    }
}
