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
