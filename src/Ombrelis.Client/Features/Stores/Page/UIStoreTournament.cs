/*
 * Supplies the gladiator-coin specifics to UIStorePanel, which holds the shared store behaviour:
 * the overrides name the store, its countdown, its purchase mask and its refresh. Creation runs
 * the base set-up first, then fills the cells, then calls SetupTime. Cells filled at opening and
 * cells filled after a refresh both go through Load, so both are drawn alike.
 */
namespace Ombrelis.Features.Stores;

/// <summary>The tournament store on the store page, for gladiator coins.</summary>
public sealed class UIStoreTournament : UIStorePanel<UIStoreTournamentComp>
{
    public override StoreType Store => StoreType.TOURNAMENT;

    protected override string PurchaseMessage => MessageType.OnPurchasedItemTournamentSuccess;

    /// <summary>
    /// Returned by reference, so the base class can read and write GlobalTimer's own field; with a
    /// plain value its writes would stay in a copy. Changed does the same for the callback.
    /// </summary>
    protected override ref int Seconds => ref GlobalTimer.timeRefreshTournamentStore;

    protected override ref Action<int>? Changed => ref GlobalTimer.timeRefreshTournamentStoreChanged;

    protected override DateTime NextRestock(KeyShop shop) => shop.tournament.timeNextRefresh;

    protected override int Mask(MyStatistic statistic) => statistic.TournamentStore;

    protected override void ResetMask(MyStatistic statistic) => statistic.TournamentStore = 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetupUI();
        SetupTime();
    }

    /// <summary>
    /// With no player the whole chain gives null, and Fill receives that instead of a list.
    /// </summary>
    protected override void SetupUI() => Fill(Player?.Data.KeyShop.tournament.data, Load);

    public void TimeRefreshTournamentStoreChanged(int seconds) => ShowCountdown(seconds);

    protected override void OnCountdown(int seconds) => TimeRefreshTournamentStoreChanged(seconds);

    /// <summary>The tournament counts a refresh's next restock from the device's own clock.</summary>
    protected override DateTime RefreshedClockFrom => UtcTime.Now;

    protected override int RefreshSpend =>
        GameConfigManager.ConfigSingleValue.GetIntValue(ConfigSingleValueName.COST_REFRESH_TOURNAMENT_STORE, 25);

    public override void RequestRefreshItem(bool isFree) =>
        SendRefresh(
            new RefreshShopTournamentRequest(),
            isFree,
            "refresh_tournament_store",
            response => response.listItem,
            response => response.timeRefresh,
            null,
            Load
        );

    static void Load(UIStoreTournamentComp cell, int index, PFShopTournamentData good, bool bought) =>
        cell.LoadUI(index, good, bought, PopupItemInfo.Action.PURCHASE);
}
