using System.Globalization;

namespace Ombrelis.Features.Stores;

/// <summary>
/// One gem pack for sale: its gems, the extra share some packs carry, and the double of the first purchase until it has
/// been bought once. A tap opens what it gives, and the way to buy it.
/// </summary>
public sealed partial class GemDealSlot : View
{
    ConfigGemShopRecord? _config;
    bool _isX2;
    Action<string>? _OnBuy;

    /// <summary>During the clan gift event a clan member sees the clan's wrapping of the pack.</summary>
    static Sprite? IconOf(ConfigGemShopRecord row) =>
        SpriteResource.Instance.GetIconCommon(
            GameManager.PlayerMe is { IsJoinedClan: true } && ConfigEvent.IsEventActive(GameEventType.Clan_Gift)
                ? $"clan_gift_{row.icon}"
                : row.icon
        );

    public void Refresh(ConfigGemShopRecord config, bool isX2, Action<string> OnBuy)
    {
        (_config, _isX2, _OnBuy) = (config, isX2, OnBuy);
        ImageGemIcon.Sprite = IconOf(config);
        TextReceiveGem.Value = Number(config.gemReward);
        TextPrice.Value = PurchaseManager.GetStringPrice(config.productId, config.price);
        ObjSaleOff.SetActive(isX2);
        txtGemBonus.SceneObject.SetActive(isX2);
        txtGemBonus.Value = $"+{Number(config.gemReward)}";
        if (config.discountPercent >= 1)
            TextBonusDiscount.Value = $"+{Number(DiscountBonus(config))}";
        // The badge backs whatever share its text holds.
        pnlBonus.SetActive(!string.IsNullOrEmpty(TextBonusDiscount.Value));
    }

    /// <summary>The extra gems a pack with a discount share gives on every purchase.</summary>
    public static int DiscountBonus(ConfigGemShopRecord row) => row.discountPercent * row.gemReward / 100;

    /// <summary>The pack's gems with its bonus share, as every purchase gives them.</summary>
    public static int GemsShown(ConfigGemShopRecord row) => row.gemReward + DiscountBonus(row);

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    void OnTap()
    {
        if (_config is null)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupGemPackInfo,
            new PopupGemPackInfo.Param
            {
                gemInfo = _config,
                isX2Bonus = _isX2,
                OnBuyAction = _OnBuy,
            }
        );
    }
}
