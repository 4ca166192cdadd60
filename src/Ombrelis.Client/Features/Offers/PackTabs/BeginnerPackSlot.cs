namespace Ombrelis.Features.Offers;

/// <summary>One pack of a limited tab: its rewards, its price and the purchases left; a tap reviews it, or takes a free one.</summary>
public sealed partial class BeginnerPackSlot : PackSlot
{
    GiftPack _rewardWithVipPoint = new();
    GiftPack? _rewardBonus;

    protected override bool Show(ConfigIAPPackRecord config)
    {
        ImagePackIcon.Sprite = Resources.Load<Sprite>($"Sprites/Offers/{config.icon}");
        _rewardWithVipPoint = config.ConvertToGiftPack(0);
        _rewardBonus = ConfigIAPPack.NewYearBonus(config, GameManager.PlayerMe?.Statistic.Stage ?? 0);
        x2RewardView.SetActive(_rewardBonus is not null);
        if (_rewardBonus is not null)
            _rewardWithVipPoint.AddGiftPack(_rewardBonus);
        iconPrice.SetActive(false);
        if (!IsFree)
        {
            ConfigIAPPack.AddChosenHeroShards(
                config,
                _rewardWithVipPoint,
                GameManager.PlayerMe?.Data.KeyShop.specialOffer.heroFragmentSelected
            );
            if (ConfigIAPPack.EventDailyExtras(config, IsRunning) is { } extras)
                _rewardWithVipPoint.AddGiftPack(extras);
        }
        RewardView.giftPack = _rewardWithVipPoint;
        TextPrice.Value = IsFree
            ? Localization.Get("UI_FREE")
            : PurchaseManager.GetStringPrice(config.productId, config.price);
        return true;
    }

    /// <summary>The key hunt runs for the player alone; the other events by the calendar.</summary>
    static bool IsRunning(GameEventType kind) =>
        kind == GameEventType.Collect_Key
            ? GameManager.PlayerMe?.Data.KeyEvent.collectKey.IsActivating() == true
            : ConfigEvent.IsEventActive(kind);

    protected override void Shown() => ImageNotify.SetActive(CanBuy && IsFree);

    /// <summary>Shown as free, and taken without the review, when its product names itself free.</summary>
    public bool IsFree => Config.productId.Contains(PackRules.FreeProduct, StringComparison.Ordinal);

    public void OnTap()
    {
        if (CanBuy && IsFree && OnBuyAction is { } buy)
        {
            buy(Config.productId, Config.id, IsActiveEventOffer);
            return;
        }
        Review(_rewardWithVipPoint, param => param.RewardBonus = _rewardBonus);
    }
}
