namespace Ombrelis.Dev.Screens;

/// <summary>The flash offer in chapter 5: the free pack taken, one paid pack bought once, the last still locked.</summary>
sealed class LimitedOfferShot() : OfferTabShot(UIDirection.MERCHANT_DAILY_OFFER, GameEventType.LimitedOffer)
{
    public override void Prepare()
    {
        base.Prepare();
        BagSamples.CatalogueChests();
        var player = GameManager.PlayerMe;
        player.Statistic.Stage = 512;
        var limited = player.Data.KeyShop.keyShopTheLimitedOffer;
        (limited.resetTime, limited.packBought) = (UtcTime.Now.AddDays(5), [1, 2]);
    }

    protected override void Posed(HeadlessHost host)
    {
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_the_limited_offer");
    }
}

/// <summary>The wishing bundle's shop, today's free pouch taken.</summary>
sealed class WishingBundleShopShot() : OfferTabShot(UIDirection.MERCHANT_DAILY_OFFER)
{
    public override void Prepare()
    {
        base.Prepare();
        BagSamples.CatalogueChests();
        var player = GameManager.PlayerMe;
        player.Statistic.Stage = 901;
        var wishing = player.Data.KeyShop.keyShopWishingBundle;
        (wishing.resetTime, wishing.packBought) = (UtcTime.Tomorrow, [1]);
    }

    protected override void Posed(HeadlessHost host)
    {
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_event");
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_wishing_bundle");
    }
}

/// <summary>The wishing bundle with nine pouches: one wish is paid for, the rest show short.</summary>
class WishingBundleShot() : PurchaseShot(UIDialogName.PopupWishingBundle)
{
    public override void Prepare()
    {
        base.Prepare();
        BagSamples.CatalogueChests();
        GameManager.PlayerMe.Data.KeyShop.keyShopWishingBundle.countlimitWB = 2;
        OutfitSamples.Item(nameof(ItemRewardType.ITEM_WISHINGBUNDLE), PFConstants.CLASS_ITEM_REWARD, 9);
    }
}

/// <summary>What the wishes and dreams can bring, with the limited shards' count left.</summary>
sealed class WishingBundleRewardsShot : WishingBundleShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupWishingBundle, "btn_wishing_rewards");
    }
}
