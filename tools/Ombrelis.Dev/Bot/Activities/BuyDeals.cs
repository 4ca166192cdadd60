using Ombrelis.Dev.Play;
using Ombrelis.Features.Items;
using Ombrelis.Features.Stores;
using Share.Utils;

namespace Ombrelis.Dev.Bot.Activities;

/// <summary>
/// Spends the gold that levels no longer take on the day's deals that grow the team: the gear on sale and the
/// enhancement tokens, through the fortress's store, a cell's details and their buy button. Gems are left for summons.
/// </summary>
sealed class BuyDeals : Activity
{
    /// <summary>A safeguard against a buy button that answers and sells nothing.</summary>
    const int MostBuys = 8;

    public override string Name => "deal";

    public override bool Play(BotPlayer player)
    {
        if (!Unlocked() || Wanted().Count == 0)
            return true;
        var before = Purse.Of(BotPlayer.Me);
        if (!player.OpenTab("fortress") || !player.Tap("place_store"))
            return NotYet(player, Name);
        if (!player.WaitForDialog(UIDialogName.PopupStore))
            return NotYet(player, Name, "the store opens no dialog");
        player.Wait(1f);
        HashSet<int> tried = [];
        for (var times = 0; times < MostBuys && Cell(tried) is var (index, name, nth, gear); times++)
        {
            tried.Add(index);
            var gold = BotPlayer.Me?.Currency.Gold ?? 0;
            if (!player.Tap(name, nth: nth))
                break;
            var (dialog, button) = gear
                ? (UIDialogName.PopupGearInfo, "btn_purchase")
                : (UIDialogName.PopupItemInfo, "btn_main");
            if (!player.WaitForDialog(dialog) || !player.Tap(button))
            {
                player.Tally.Faults.Add($"{Name}: a deal's details offer no buy ({player.Obstacle})");
                break;
            }
            if (!player.WaitFor(() => (BotPlayer.Me?.Currency.Gold ?? 0) < gold, 10f))
            {
                player.Tally.Faults.Add($"{Name}: {button} was tapped with the gold in hand, and nothing was sold");
                break;
            }
            player.Tally.Count(Name);
            // The reward opens over the store; the store draws its goods anew behind it.
            if (player.WaitForDialog(UIDialogName.PopupReward))
                player.BackToMenuOnce();
            player.WaitFor(() => !BotPlayer.IsOpen(UIDialogName.PopupReward), 5f);
            player.Wait(1f);
        }
        player.BackToMenu();
        player.Tally.Gain(Name, Purse.Of(BotPlayer.Me) - before);
        return true;
    }

    static bool Unlocked() =>
        ConfigTables.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.Store)) is { } row
        && BotPlayer.Stage > row.stage;

    /// <summary>The indexes of the day's deals worth buying that the gold pays for, kept back what levels want.</summary>
    static List<int> Wanted()
    {
        if (BotPlayer.Me is not { } me)
            return [];
        var goods = me.Data.KeyShop.dailyDeal.l ?? [];
        var spare = me.Currency.Gold - EnhanceGear.GoldKeptBack();
        List<int> wanted = [];
        for (var index = 0; index < goods.Count; index++)
        {
            var good = goods[index];
            var price = StorePrices.Sale(StoreType.DAILY_DEAL, good.goldCost, good.saleOff);
            if (good.gemCost > 0 || good.goldCost <= 0 || price > spare || !Grows(good.itemId))
                continue;
            // The store marks a sold slot in the day's mask, as its cells show it.
            if ((me.Statistic.DailyDeal & (1 << (index & 31))) != 0)
                continue;
            spare -= price;
            wanted.Add(index);
        }
        return wanted;
    }

    /// <summary>Gear, and tokens that give gear its stars.</summary>
    static bool Grows(string itemId) => IsGear(itemId) || itemId == PFConstants.ITEM_ENHANCE_TOKEN_COMMON;

    static bool IsGear(string itemId) => ConfigTables.configGear.GetGearByCatalogId(itemId) is not null;

    /// <summary>The next wanted deal's cell in reach: its index, its picture's name and which of that name it is.</summary>
    static (int Index, string Name, int Nth, bool Gear)? Cell(HashSet<int> tried)
    {
        var wanted = Wanted();
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupStore);
        foreach (var cell in dialog?.GetComponentsInChildren<UIStoreItemComp>() ?? [])
        {
            if (cell.IsLimited || cell.Bought || !wanted.Contains(cell.idx) || tried.Contains(cell.idx))
                continue;
            if (cell.SceneObject.GetComponentsInChildren<ItemDetailsComp>().FirstOrDefault() is not { } picture)
                continue;
            if (Spot.Of(picture.SceneObject) is not { } spot || spot.Obstacle(mustRespond: true) is not null)
                continue;
            var name = picture.SceneObject.Name;
            var inReach = Screen.Objects(name).Where(each => each.Obstacle(mustRespond: true) is null).ToList();
            var nth = inReach.FindIndex(each => each.Object == picture.SceneObject) + 1;
            var itemId = BotPlayer.Me?.Data.KeyShop.dailyDeal.l?[cell.idx].itemId ?? "";
            if (nth > 0)
                return (cell.idx, name, nth, IsGear(itemId));
        }
        return null;
    }
}
