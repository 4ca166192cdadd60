namespace Ombrelis.Dev.Screens;

/// <summary>The merchant's gem deals, the smallest pack without its first-purchase double.</summary>
sealed class GemDealsShot() : OfferTabShot(UIDirection.MERCHANT_GEM_DEAL);

/// <summary>The deluxe tab after three normal packs: the set a step down, at its second price.</summary>
sealed class DeluxeTabShot() : OfferTabShot(UIDirection.MERCHANT_DAILY_OFFER, GameEventType.DeluxeShop)
{
    public override void Prepare()
    {
        base.Prepare();
        var deluxe = GameManager.PlayerMe.Data.KeyShop.deluxeOffer;
        (deluxe.boughtProduct[41], deluxe.boughtProduct[42]) = (2, 1);
    }

    protected override void Posed(HeadlessHost host)
    {
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_limit_offer");
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_deluxe");
    }
}

/// <summary>The deals page of a VIP 3 player, the VIP packs open at its top.</summary>
sealed class MerchantDealsShot() : PurchaseShot(UIDialogName.PopupMerchantNew);

/// <summary>The monthly cards during the comeback event: the discounted small card, its old price struck out.</summary>
sealed class DiscountedMonthlyCardShot() : OfferTabShot(UIDirection.MERCHANT_MONTHLY_OFFER)
{
    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Data.KeyReward.ComebackLoginReward.EventConcludeAt = UtcTime.Now.AddDays(3);
    }
}

/// <summary>The large card's details, open over its slot.</summary>
sealed class MonthlyCardInfoShot() : OfferTabShot(UIDirection.MERCHANT_MONTHLY_OFFER)
{
    protected override void Posed(HeadlessHost host) =>
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "btn_monthly_info");
}
