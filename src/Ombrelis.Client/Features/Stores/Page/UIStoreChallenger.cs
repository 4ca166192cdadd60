namespace Ombrelis.Features.Stores;

/// <summary>The challenger store on the store page, for the coins the dungeon pays.</summary>
public sealed class UIStoreChallenger : UIStorePanel<UIStoreChallengerComp>
{
    public override StoreType Store => StoreType.CHALLENGER;

    protected override string PurchaseMessage => MessageType.OnPurchasedItemChallengerSuccess;

    protected override ref int Seconds => ref GlobalTimer.timeRefreshChallengerStore;

    protected override ref Action<int>? Changed => ref GlobalTimer.timeRefreshChallengerStoreChanged;

    protected override DateTime NextRestock(KeyShop shop) => shop.challenger.timeNextRefresh;

    protected override int Mask(MyStatistic statistic) => statistic.ChallengerStore;

    protected override void ResetMask(MyStatistic statistic) => statistic.ChallengerStore = 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetupUI();
        SetupTime();
    }

    protected override void SetupUI() => Fill(Player?.Data.KeyShop.challenger.data, Load);

    public void TimeRefreshChallengerStoreChanged(int seconds) => ShowCountdown(seconds);

    protected override void OnCountdown(int seconds) => TimeRefreshChallengerStoreChanged(seconds);

    protected override int RefreshSpend =>
        GameConfigManager.ConfigSingleValue.GetIntValue(ConfigSingleValueName.COST_REFRESH_CHALLENGE_STORE, 25);

    public override void RequestRefreshItem(bool isFree) =>
        SendRefresh(
            new RefreshShopChallengerRequest(),
            isFree,
            "refresh_challenger_store",
            response => response.listItem,
            response => response.timeRefresh,
            null,
            Load
        );

    static void Load(UIStoreChallengerComp cell, int index, PFShopChallengerData good, bool bought) =>
        cell.LoadUI(index, good, bought, PopupItemInfo.Action.PURCHASE);
}
