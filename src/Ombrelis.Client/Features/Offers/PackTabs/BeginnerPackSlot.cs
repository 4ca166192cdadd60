namespace Ombrelis.Features.Offers;

/// <summary>One pack of a limited tab: its rewards, its price and the purchases left; a tap reviews it, or takes a free one.</summary>
public sealed partial class BeginnerPackSlot : View
{
    ConfigIAPPackRecord _config = new();
    Action<string, int, bool>? _OnBuy;
    string _shopName = "";
    bool _canBuy;
    GiftPack _rewardWithVipPoint = new();
    bool _isActiveEventOffer;
    GiftPack? _rewardBonus;

    public void Refresh(
        ConfigIAPPackRecord config,
        Action<string, int, bool> onBuy,
        string shopName,
        int boughtCount,
        bool isActiveEventOffer,
        bool isRepeated
    )
    {
        (_config, _OnBuy, _shopName, _isActiveEventOffer) = (config, onBuy, shopName, isActiveEventOffer);
        BonusView.SetActive(config.bonus != "");
        TextBonus.Value = config.bonus;
        TextNew.Value = isRepeated ? Localization.Get("UI_NEW") : "";
        TextName.Value = Localization.Get(config.displayName);
        ImagePackIcon.Sprite = Resources.Load<Sprite>($"Sprites/Offers/{config.icon}");
        _rewardWithVipPoint = config.ConvertToGiftPack();
        _rewardBonus = ConfigIAPPack.NewYearBonus(config, GameManager.PlayerMe?.Statistic.Stage ?? 0);
        x2RewardView.SetActive(_rewardBonus is not null);
        if (_rewardBonus is not null)
            _rewardWithVipPoint.AddGiftPack(_rewardBonus);
        iconPrice.SetActive(false);
        RewardView.giftPack = _rewardWithVipPoint;
        TextPrice.Value = IsFree
            ? Localization.Get("UI_FREE")
            : PurchaseManager.GetStringPrice(config.productId, config.price);
        var left = config.maxBuyCount - boughtCount;
        _canBuy = left >= 1;
        TextNote.Value = Localization.Format("UI_PURCHASABLE_COUNT", Math.Max(left, 0));
        ImageLock.SetActive(!_canBuy);
        ImageNotify.SetActive(_canBuy && IsFree);
    }

    /// <summary>Shown as free only when its price is exactly 0, as the server reads it.</summary>
    public bool IsFree => PackRules.IsFree(_config);

    public void OnTap()
    {
        if (!_canBuy || _OnBuy is null)
            return;
        if (IsFree)
        {
            _OnBuy(_config.productId, _config.id, _isActiveEventOffer);
            return;
        }
        UIManager.ShowDialog(
            UIDialogName.PopupReviewPurchase,
            new PopupReviewPurchase.Param
            {
                Title = _shopName,
                Description = Localization.Get(_config.displayName),
                ProductId = _config.productId,
                MerchentItemId = _config.id,
                Reward = _rewardWithVipPoint,
                RewardBonus = _rewardBonus,
                IsActiveEventOffer = _isActiveEventOffer,
                OnBuyAction = _OnBuy,
            }
        );
    }
}
