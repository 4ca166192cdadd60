namespace Ombrelis.Features.Stores;

/// <summary>
/// One refreshable store on the menu's store page: its goods in rows of four, the time to its next restock, and a
/// refresh bought for gems at the price the server charges. Each store says which goods, mask, clock and request.
/// </summary>
public abstract partial class UIStorePanel<TCell> : View
    where TCell : UIStoreGoodsComp, new()
{
    const int Columns = 4;

    Action<int>? countdownHandler;

    protected static ClientDataPlayer? Player => GameManager.PlayerMe;

    public abstract StoreType Store { get; }

    /// <summary>The message that the buying dialogs send with the slot bought.</summary>
    protected abstract string PurchaseMessage { get; }

    /// <summary>The store's countdown on the server clock.</summary>
    protected abstract ref int Seconds { get; }

    /// <summary>The action the server clock tells of each new value of <see cref="Seconds"/>.</summary>
    protected abstract ref Action<int>? Changed { get; }

    /// <summary>When the store restocks by itself next.</summary>
    protected abstract DateTime NextRestock(KeyShop shop);

    protected abstract int Mask(MyStatistic statistic);

    protected abstract void ResetMask(MyStatistic statistic);

    /// <summary>Fills the grid from the store's goods in the player's block.</summary>
    protected abstract void SetupUI();

    /// <summary>Sends the store's refresh; the panels never ask for a free one.</summary>
    public abstract void RequestRefreshItem(bool isFree);

    protected abstract void OnCountdown(int seconds);

    /// <summary>The gems that a refresh's spend report names; the price charged may differ from it.</summary>
    protected abstract int RefreshSpend { get; }

    /// <summary>The clan store reports a refresh's spend even when the refresh cost nothing.</summary>
    protected virtual bool ReportsEveryRefresh => false;

    /// <summary>The barrack asks first and counts the gems after the answer.</summary>
    protected virtual bool ChecksGemsAfterAnswer => false;

    /// <summary>The time that a refresh's answer counts its next restock from.</summary>
    protected virtual DateTime RefreshedClockFrom => GlobalTimer.timeServer;

    /// <summary>Why no refresh may be bought now, if there is a reason.</summary>
    protected virtual string? RefreshRefusal(KeyShop shop) => null;

    public void Subscribe() => MessageBus.Subscribe(PurchaseMessage, OnPurchasedItemSuccess);

    public void Unsubscribe() => MessageBus.Unsubscribe(PurchaseMessage, OnPurchasedItemSuccess);

    protected override void OnCreate() => Subscribe();

    protected override void OnDestroy()
    {
        Unsubscribe();
        if (countdownHandler is not null)
            Changed -= countdownHandler;
    }

    /// <summary>Sets the store's clock from its next restock, and listens to it once however often it is shown.</summary>
    public void SetupTime()
    {
        if (Player is not { } player)
            return;
        Seconds = (int)(NextRestock(player.Data.KeyShop) - GlobalTimer.timeServer).TotalSeconds;
        countdownHandler ??= OnCountdown;
        Changed -= countdownHandler;
        Changed += countdownHandler;
        countdownHandler(Seconds);
    }

    protected void ShowCountdown(int seconds) =>
        txt_refresh.Value = Localization.Get("UI_REFRESH_IN") + " " + GameUtils.GetStringTimeByTotalSeconds(seconds);

    /// <summary>Goods keep the order of their list; a cell counts as bought while nobody is signed in.</summary>
    protected void Fill<TSlot>(List<TSlot>? goods, Action<TCell, int, TSlot, bool> load)
    {
        if (goods is null)
            return;
        var mask = Player?.Statistic is { } statistic ? Mask(statistic) : -1;
        content.Show(goods, (cell, good, i) => load(cell, i, good, (mask & (1 << (i % 32))) != 0));
        rows = (goods.Count + Columns - 1) / Columns;
    }

    /// <summary>Marks the cell of the slot bought; every cell follows the new balance.</summary>
    public void OnPurchasedItemSuccess(BusMessage message)
    {
        foreach (var cell in content.Shown)
        {
            if (message.Data is int slot && cell.idx == slot)
                cell.ActivePurchased = true;
            cell.UpdatePriceColor();
        }
    }

    public void OnClickedRefresh()
    {
        if (Player is not { } player)
            return;
        var shop = player.Data.KeyShop;
        if (RefreshRefusal(shop) is { } refusal)
        {
            UIManager.Instance.AddFloatingText(refusal);
            return;
        }
        var price = StorePrices.Listed(Store, shop);
        if (!ChecksGemsAfterAnswer && player.Currency.Gem < price)
        {
            UIManager.Instance.AddFloatingText("UI_NOT_ENOUGH_GEM");
            return;
        }
        UIManager.ShowNoticeCurrency(
            Localization.Get("UI_SPEND_GEMS_REFRESH"),
            CurrencyType.GEM,
            price,
            player.Currency.Gem,
            answer =>
            {
                if (answer != MessageBox.DialogResult.Yes || Player is not { } buyer)
                    return true;
                if (ChecksGemsAfterAnswer && buyer.Currency.Gem < price)
                    UIManager.Instance.AddFloatingText("UI_NOT_ENOUGH_GEM");
                else
                    RequestRefreshItem(false);
                return true;
            }
        );
    }

    /// <summary>
    /// On success the mask clears, the clock follows the answer and the grid shows the new goods. A refresh asked free
    /// reports no spend, save for the store that reports every one; the page knows nothing of the reset event's refreshes.
    /// </summary>
    protected void SendRefresh<TResponse, TSlot>(
        INetRequest<TResponse> request,
        bool isFree,
        string spendName,
        Func<TResponse, List<TSlot>?> goodsOf,
        Func<TResponse, DateTime> nextOf,
        Action<TResponse>? keep,
        Action<TCell, int, TSlot, bool> load
    )
        where TResponse : INetData, INetResponse
    {
        ServerAPINetwork.SendRequest(
            request,
            (response, _) =>
            {
                if (Player is not { } player)
                    return;
                ResetMask(player.Statistic);
                keep?.Invoke(response);
                Seconds = (int)(nextOf(response) - RefreshedClockFrom).TotalSeconds;
                if (this.IsAlive())
                    Fill(goodsOf(response), load);
                var spend = RefreshSpend;
                if (ReportsEveryRefresh || (!isFree && spend > 0))
                    GameAnalytic.SpendVirtualCurrency(spendName, spend, "ge", spendName);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }
}
