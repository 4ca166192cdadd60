namespace Ombrelis.Features.Stores;

/// <summary>The barrack's heroes and shards on the store page, for hero coins.</summary>
public sealed class UIStoreBarrack : UIStorePanel<UIStoreBarrackComp>
{
    public override StoreType Store => StoreType.BARRACK;

    protected override string PurchaseMessage => MessageType.OnPurchasedItemBarrackSuccess;

    protected override ref int Seconds => ref GlobalTimer.timeRefreshBarrack;

    protected override ref Action<int>? Changed => ref GlobalTimer.timeRefreshBarrackChanged;

    protected override bool ChecksGemsAfterAnswer => true;

    /// <summary>The old records count in seconds; a date before 2020 means the block has only those.</summary>
    protected override DateTime NextRestock(KeyShop shop) =>
        shop.barrack.timeNextRefresh.Year > 2019
            ? shop.barrack.timeNextRefresh
            : UtcTime.ConvertFromUnixTimestamp(shop.barrack.t);

    protected override int Mask(MyStatistic statistic) => statistic.Barrack;

    protected override void ResetMask(MyStatistic statistic) => statistic.Barrack = 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetupTime();
    }

    protected override void OnEnable() => SetupUI();

    protected override void SetupUI() => Fill(Player?.Data.KeyShop.barrack.l, Load);

    public void TimeRefreshBarrackChanged(int seconds) => ShowCountdown(seconds);

    protected override void OnCountdown(int seconds) => TimeRefreshBarrackChanged(seconds);

    protected override int RefreshSpend => GameFormula.GemCostRefreshBarrack;

    public override void RequestRefreshItem(bool isFree) =>
        SendRefresh(
            new RefreshShopBarrackRequest(),
            isFree,
            "refresh_barrack",
            response => response.listItem,
            response => UtcTime.ConvertFromUnixTimestamp(response.timeRefresh),
            null,
            Load
        );

    static void Load(UIStoreBarrackComp cell, int index, PFShopBarrackData good, bool bought) =>
        cell.LoadUI(index, good, bought, PopupItemInfo.Action.PURCHASE);
}
