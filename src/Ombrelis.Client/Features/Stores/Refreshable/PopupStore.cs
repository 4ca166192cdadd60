using System.Globalization;
using Share.Utils;

namespace Ombrelis.Features.Stores;

/// <summary>
/// The refreshable stores, one at a time: goods in rows of four under an optional limited row, the balance of the
/// store's coin, the time to the next restock, and a refresh for gems, free while the free-reset event lasts.
/// </summary>
public sealed partial class PopupStore : UIDialog
{
    Param param = new();
    bool isShowHintMessage = true;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        param = Parameter as Param ?? new();
        Subscribe();
        SetActiveStoreType();
        LoadStore(GetStoreTypeActive());
    }

    public override void Hidden()
    {
        base.Hidden();
        Unsubscribe();
    }

    void Subscribe()
    {
        MessageBus.Subscribe(MessageType.OnPurchasedItemStoreSuccess, OnPurchasedItemStoreSuccess);
        if (Player is not { } player)
            return;
        Balances.Watch(player.Currency);
        player.Statistic.OnArenaCoinChanged += OnArenaCoinChanged;
        OnArenaCoinChanged(player.Statistic.ArenaCoin);
    }

    void Unsubscribe()
    {
        MessageBus.Unsubscribe(MessageType.OnPurchasedItemStoreSuccess, OnPurchasedItemStoreSuccess);
        if (Player is not { } player)
            return;
        Balances.Unwatch(player.Currency);
        player.Statistic.OnArenaCoinChanged -= OnArenaCoinChanged;
    }

    /// <summary>The arena and the dungeon have no toggle of their own to switch on, so the layout's choice stands.</summary>
    public void SetActiveStoreType()
    {
        var toggle = param.storeType switch
        {
            StoreType.DAILY_DEAL => toggleDailyDeal,
            StoreType.BARRACK => toggleBarrackStore,
            StoreType.TOURNAMENT => toggleTournamentStore,
            StoreType.CHALLENGER => toggleChallengerStore,
            StoreType.CLAN => toggleClanStore,
            _ => null,
        };
        toggle?.SetWithoutNotify(true);
        if (toggle is not null)
            foreach (var other in Toggles)
                if (other.Toggle != toggle)
                    other.Toggle.SetWithoutNotify(false);
    }

    (Toggle Toggle, StoreType Store)[] Toggles =>
        [
            (toggleDailyDeal, StoreType.DAILY_DEAL),
            (toggleBarrackStore, StoreType.BARRACK),
            (toggleClanStore, StoreType.CLAN),
            (toggleChallengerStore, StoreType.CHALLENGER),
            (toggleTournamentStore, StoreType.TOURNAMENT),
            (toggleArenaStore, StoreType.ARENA),
        ];

    public StoreType GetStoreTypeActive()
    {
        foreach (var (toggle, store) in Toggles)
            if (toggle.IsOn)
                return store;
        return StoreType.NONE;
    }

    public void OnToggleTabStoreChanged() => LoadStore(GetStoreTypeActive());

    public void OnMoveToDailyStore() => toggleDailyDeal.IsOn = true;

    public void OnMoveToClanStore() => toggleClanStore.IsOn = true;

    public void OnMoveToChallengeStore() => toggleChallengerStore.IsOn = true;

    public void OnMoveToBarrackStore() => toggleBarrackStore.IsOn = true;

    public void OnMoveToTournamentStore() => toggleTournamentStore.IsOn = true;

    /// <summary>The gems of one refresh of the store shown, as the dialog asks them.</summary>
    public int GetCostRefresh =>
        Player is { } player && GetStoreTypeActive() is var store and not StoreType.NONE
            ? StorePrices.Asked(store, player.Data.KeyShop, player.Data.KeyEvent.eventDailyFreeReset)
            : 0;

    void OnArenaCoinChanged(int value) => txtArenaCoinOwned.Value = Minimized(value);

    static string Minimized(int value) => StoreCoinBalances.Minimized(value);

    StoreCoinBalances? balances;

    StoreCoinBalances Balances =>
        balances ??= new(
            txtGemOwned,
            txtGoldOwned,
            txtHeroCoinOwned,
            txtClanCoinOwned,
            txtGladiatorCoinOwned,
            txtChallengerCoinOwned
        );

    void OnPurchasedItemStoreSuccess() => LoadStore(GetStoreTypeActive());
}
