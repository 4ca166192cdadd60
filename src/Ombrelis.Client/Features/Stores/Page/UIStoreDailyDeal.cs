namespace Ombrelis.Features.Stores;

/// <summary>The day's deals on the store page; at most five refreshes a day are offered here.</summary>
public sealed class UIStoreDailyDeal : UIStorePanel<UIStoreDailyDealComp>
{
    const int MostRefreshes = 5;
    const int MaximumShown = 800;

    public override StoreType Store => StoreType.DAILY_DEAL;

    protected override string PurchaseMessage => MessageType.OnPurchasedItemDailyDealSuccess;

    protected override ref int Seconds => ref GlobalTimer.timeRefreshDailyDeal;

    protected override ref Action<int>? Changed => ref GlobalTimer.timeRefreshDailyDealChanged;

    protected override DateTime NextRestock(KeyShop shop) => UtcTime.ConvertFromUnixTimestamp(shop.dailyDeal.t);

    protected override int Mask(MyStatistic statistic) => statistic.DailyDeal;

    protected override void ResetMask(MyStatistic statistic) => statistic.DailyDeal = 0;

    protected override string? RefreshRefusal(KeyShop shop) =>
        shop.dailyDeal.c >= MostRefreshes ? Localization.Format("UI_MAXIMUM_REFRESH_DAILY_DEAL", MaximumShown) : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetupUI();
    }

    protected override void OnEnable()
    {
        if (Player is not null)
            SetupTime();
    }

    protected override void SetupUI() => Fill(Player?.Data.KeyShop.dailyDeal.l, Load);

    public void TimeRefreshDailyDealChanged(int seconds) => ShowCountdown(seconds);

    protected override void OnCountdown(int seconds) => TimeRefreshDailyDealChanged(seconds);

    /// <summary>The base price of a refresh, whatever the day's refreshes have raised the charge to.</summary>
    protected override int RefreshSpend =>
        GameConfigManager.ConfigSingleValue.GetIntValue(ConfigSingleValueName.COST_REFRESH_DAILY_DEAL, 25);

    public override void RequestRefreshItem(bool isFree) =>
        SendRefresh(
            new RefreshShopDailyDealRequest(),
            isFree,
            "refresh_daily_deal",
            response => response.listItem,
            response => UtcTime.ConvertFromUnixTimestamp(response.timeRefresh),
            response => Player!.Data.KeyShop.dailyDeal.l = response.listItem,
            Load
        );

    void Load(UIStoreDailyDealComp cell, int index, PFShopDailyDealData good, bool bought) =>
        cell.LoadUI(index, good, bought, content.Transform, PopupItemInfo.Action.PURCHASE);
}
