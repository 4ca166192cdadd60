namespace Ombrelis.Features.Stores;

/// <summary>The clan store on the store page, for clan coins.</summary>
public sealed class UIStoreClan : UIStorePanel<UIStoreClanComp>
{
    public override StoreType Store => StoreType.CLAN;

    protected override string PurchaseMessage => MessageType.OnPurchasedItemClanStoreSuccess;

    protected override ref int Seconds => ref GlobalTimer.timeRefreshClanStore;

    protected override ref Action<int>? Changed => ref GlobalTimer.timeRefreshClanStoreChanged;

    protected override DateTime NextRestock(KeyShop shop) => shop.clan.timeNextRefresh;

    protected override int Mask(MyStatistic statistic) => statistic.ClanStore;

    protected override void ResetMask(MyStatistic statistic) => statistic.ClanStore = 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetupTime();
    }

    protected override void OnEnable() => SetupUI();

    protected override void SetupUI() => Fill(Player?.Data.KeyShop.clan.data, Load);

    public void TimeRefreshClanStoreChanged(int seconds) => ShowCountdown(seconds);

    protected override void OnCountdown(int seconds) => TimeRefreshClanStoreChanged(seconds);

    protected override int RefreshSpend =>
        GameConfigManager.ConfigSingleValue.GetIntValue(ConfigSingleValueName.COST_REFRESH_CLAN_STORE, 25);

    protected override bool ReportsEveryRefresh => true;

    public override void RequestRefreshItem(bool isFree) =>
        SendRefresh(
            new RefreshShopClanRequest(),
            isFree,
            "refresh_clan_store",
            response => response.listItem,
            response => response.timeRefresh,
            null,
            Load
        );

    static void Load(UIStoreClanComp cell, int index, PFShopClanData good, bool bought) =>
        cell.LoadUI(index, good, bought, PopupItemInfo.Action.PURCHASE);
}
