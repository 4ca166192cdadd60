namespace Ombrelis.Dev.Screens;

/// <summary>The first investment pack, bought in chapter 7: two steps claimed at the foot, four in reach.</summary>
sealed class InvestmentPackShot() : PurchaseShot(UIDialogName.PopupMerchant)
{
    public override void Prepare()
    {
        base.Prepare();
        var player = GameManager.PlayerMe;
        player.Statistic.Stage = 705;
        var pack = player.Data.KeyShop.shopInvestment;
        (pack.bought, pack.claimed, pack.ExpiredAt) = (true, 0b11, UtcTime.Now.AddDays(9));
    }

    public override void Pose(HeadlessHost host)
    {
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_limit_offer");
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_investment");
    }
}

/// <summary>The first investment pack on sale: its price, the days left to buy it, every step locked.</summary>
sealed class InvestmentPackOnSaleShot() : PurchaseShot(UIDialogName.PopupMerchant)
{
    public override void Prepare()
    {
        base.Prepare();
        var player = GameManager.PlayerMe;
        player.Statistic.Stage = 403;
        player.Data.KeyShop.shopInvestment.ExpiredAt = UtcTime.Now.AddDays(9);
    }

    public override void Pose(HeadlessHost host)
    {
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_limit_offer");
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_investment");
    }
}
