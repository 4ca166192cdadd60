namespace Ombrelis.Features.Stores;

/// <summary>One gem pack for sale: a tap opens what it gives, and the way to buy it.</summary>
public sealed partial class GemDealSlot : View
{
    ConfigGemShopRecord? row;
    bool isX2;
    Action<string>? onBuy;

    public static Sprite? PictureOf(ConfigGemShopRecord row) => Resources.Load<Sprite>($"Sprites/Menu/Gems/{row.icon}");

    public void Refresh(ConfigGemShopRecord row, bool isX2, Action<string> onBuy)
    {
        (this.row, this.isX2, this.onBuy) = (row, isX2, onBuy);
        imgIcon.Sprite = PictureOf(row);
        txtName.Value = Localization.Get(row.displayName);
        txtGems.Value = GemsShown(row).ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        txtPrice.Value = PurchaseManager.GetStringPrice(row.productId, row.price);
        pnlX2.SetActive(isX2);
        pnlBonus.SetActive(row.discountPercent > 0);
        txtBonus.Value = Localization.Format("UI_GEM_PACK_BONUS", row.discountPercent);
    }

    /// <summary>The pack's gems with its bonus share, as every purchase gives them.</summary>
    public static int GemsShown(ConfigGemShopRecord row) => row.gemReward + row.gemReward * row.discountPercent / 100;

    void OnClicked()
    {
        if (row is null)
            return;
        SfxManager.Instance.Play2D("SFX_Menu_SubTab_Tap_1");
        UIManager.ShowDialog(
            UIDialogName.PopupGemPackInfo,
            new PopupGemPackInfo.Param
            {
                gemInfo = row,
                isX2Bonus = isX2,
                OnBuyAction = onBuy,
            }
        );
    }
}
