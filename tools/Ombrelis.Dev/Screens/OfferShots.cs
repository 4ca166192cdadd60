namespace Ombrelis.Dev.Screens;

/// <summary>The first-purchase reward of a player who has bought something, so that it can be collected.</summary>
sealed class FirstPurchaseShot() : PurchaseShot(UIDialogName.PopupFirstPurchase)
{
    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Data.KeyBigOffer.firstPurchase.activeAt = UtcTime.Now.AddHours(-1);
    }
}

/// <summary>The merchant's offers of a player in a running season, with a pack or two bought.</summary>
abstract class OfferTabShot(UIDirection direction) : PurchaseShot(UIDialogName.PopupMerchant)
{
    protected override object? Sample => direction;

    public override void Prepare()
    {
        base.Prepare();
        var data = GameManager.PlayerMe.Data;
        var pass = data.KeyBattlePass.heroic;
        (pass.version, pass.startAt, pass.endAt) = (3, UtcTime.Now.AddDays(-4), UtcTime.Now.AddDays(24));
        (pass.cumQP, pass.freeLevel, pass.freeClaimed) = (450, 5, [1, 2]);
        data.KeyShop.dailyOffer.expiredAt = UtcTime.Tomorrow;
        data.KeyShop.dailyOffer.boughtProduct[11] = 1;
        data.KeyShop.monthlyOffer.expiredAt = UtcTime.NextMonth;
        data.KeyReward.MonthlyCardRewards.BoughtCards.Add(new() { Id = 3, ExpiredAt = UtcTime.Now.AddDays(12) });
    }
}

sealed class DailyPacksShot() : OfferTabShot(UIDirection.MERCHANT_DAILY_OFFER);

sealed class BattlePassShot() : OfferTabShot(UIDirection.MERCHANT_BATTLE_PASS);

sealed class MonthlyCardsShot() : OfferTabShot(UIDirection.MERCHANT_MONTHLY_OFFER);

/// <summary>An unlocked heroic pass buying levels with gems, the panel open over the pass.</summary>
sealed class BuyPassLevelShot() : OfferTabShot(UIDirection.MERCHANT_BATTLE_PASS)
{
    public override void Prepare()
    {
        base.Prepare();
        var pass = GameManager.PlayerMe.Data.KeyBattlePass.heroic;
        (pass.isPaid, pass.paidClaimed) = (true, [1]);
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var button = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!
            .SceneObject.GetComponentsInChildren<Button>()
            .First(each => each.SceneObject.Name == "btn_unlock_pass" && each.SceneObject.ActiveInHierarchy);
        host.Tap(button.RectTransform.ScreenRect.Center);
        host.Wait(0.5f);
        host.Tap(
            UIDialogManager
                .Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!
                .SceneObject.GetComponentsInChildren<Button>()
                .First(each => each.SceneObject.Name == "btn_level_more" && each.SceneObject.ActiveInHierarchy)
                .RectTransform.ScreenRect.Center
        );
        host.Wait(0.5f);
    }
}

/// <summary>The heroic pass's premium unlock, five levels in: what the track gives, and what it pays at once.</summary>
sealed class PurchaseHeroicPassShot() : PurchaseShot(UIDialogName.PopupPurchaseHeroicPass)
{
    protected override object? Sample
    {
        get
        {
            GiftPack all = new();
            GiftPack now = new();
            foreach (var level in ConfigBattlePass.HEROIC.Values)
            {
                all.AddGiftPack(level.GetPaidGiftPack(0));
                if (level.level <= 5)
                    now.AddGiftPack(level.GetPaidGiftPack(0));
            }
            var row = GameConfigManager.ConfigBattlePassIAP.GetConfigByAlias("HEROIC")!;
            now.IncVipExp(row.VipPointReward);
            return new PopupPurchaseHeroicPass.Param
            {
                giftUnlock = all,
                giftReceive = now,
                productId = row.product,
                priceInDollars = row.price,
                BPType = BattlePassType.HEROIC,
            };
        }
    }
}

/// <summary>The heroic pass's reward item, before the season's first claim.</summary>
sealed class PassRewardChoiceShot() : PurchaseShot(UIDialogName.PopupBattlePassChangeReward)
{
    protected override object? Sample =>
        new PopupBattlePassChangeReward.Param { battlePassType = BattlePassType.HEROIC };
}

/// <summary>The monthly cards' tab scrolled down to the subscriptions, none running.</summary>
sealed class SubscriptionsShot() : OfferTabShot(UIDirection.MERCHANT_MONTHLY_OFFER)
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        foreach (
            var scroll in UIDialogManager
                .Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!
                .SceneObject.GetComponentsInChildren<ScrollView>()
        )
            if (scroll.SceneObject.ActiveInHierarchy)
                scroll.NormalizedPosition = new(0f, 0f);
        host.Wait(0.5f);
    }
}
