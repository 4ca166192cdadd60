using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The gacha shop: a fortnight's board of ten prizes around the player's wish, spun for one ticket each, and the
/// packs that sell tickets, each once a day.
/// </summary>
[Handlers]
static class GachaShop
{
    public const int WindowDays = 14;
    public const int PiecesForTop = 90;
    public const int TopPerMille = 10;
    public const int MediumPerMille = 66;
    public const string Ticket = "ITEM_GACHA";
    const string Piece = "ITEM_GACHA_PIECE";

    /// <summary>The windows start on this Monday and follow each other without a gap.</summary>
    static readonly DateTime FirstWindow = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // Board cells of the wish's five prizes and of the five everyday prizes.
    static readonly int[] WishCells = [0, 1, 3, 5, 8];
    static readonly int[] DefaultCells = [2, 4, 6, 7, 9];

    [On(Moment.Login)]
    static void OpenAtLogin(Player player) => Open(player);

    [On(Moment.NewDay)]
    static void OpenOnNewDay(Player player) => Open(player);

    /// <summary>Starts the window that holds today, or turns the day inside the running one.</summary>
    public static void Open(Player player)
    {
        var gacha = player.Blocks.Shop.shopGacha;
        if (ConfigTables.ConfigGachaIAPReward.GetConfigRecordById(1) is not { } first)
            return;
        var (start, end) = WindowAt(UtcTime.Now);
        if (!gacha.isActive || gacha.startDate != start)
        {
            if (gacha.isActive && gacha.isAutoRollEndEvent)
                SpinLeftovers(player, gacha);
            gacha.Refresh();
            (gacha.startDate, gacha.endDate, gacha.isActive) = (start, end, true);
            gacha.InitRewardList(
                first.GetItemRewardsDefault,
                ConfigTables
                    .ConfigGachaIAPReward.GetListReward()
                    .ToDictionary(row => row.itemId, row => row.GetItemRewards)
            );
            gacha.timeResetDaily = UtcTime.Tomorrow;
        }
        gacha.ResetPackIAP();
    }

    public static (DateTime Start, DateTime End) WindowAt(DateTime now)
    {
        var index = (int)Math.Floor((now - FirstWindow).TotalDays / WindowDays);
        var start = FirstWindow.AddDays(index * WindowDays);
        return (start, start.AddDays(WindowDays));
    }

    public static ShopGacha Running(Player player)
    {
        var gacha = player.Blocks.Shop.shopGacha;
        Refuse.Unless(
            gacha.isActive && gacha.startDate <= UtcTime.Now && UtcTime.Now < gacha.endDate,
            NetAPIErrorCode.FEATURE_LOCK
        );
        return gacha;
    }

    static ShopGachaInitItemGachaResponse Wish(Player player, ShopGachaInitItemGachaRequest request)
    {
        var gacha = Running(player);
        Refuse.Unless(
            request.itemWish is { } wish && gacha.rewardListGacha.ContainsKey(wish),
            NetAPIErrorCode.SHOP_GACHA_NOT_SET_ITEM
        );
        gacha.InitWishItem(request.itemWish);
        return new(request);
    }

    static ShopGachaSpinResponse Spin(Player player, ShopGachaSpinRequest request)
    {
        var gacha = Running(player);
        Refuse.Unless(
            gacha.wishItem is { } wish && gacha.rewardListGacha.GetValueOrDefault(wish) is { Count: 5 },
            NetAPIErrorCode.SHOP_GACHA_NOT_SET_ITEM
        );
        Refuse.If(gacha.rewardListDefault.Count < DefaultCells.Length, NetAPIErrorCode.SHOP_GACHA_NOT_SET_ITEM);
        var (cell, goods) = SpinOnce(player, gacha);
        return new(request) { reward = player.Grant(goods), indexSpin = cell };
    }

    static (int Cell, GiftPack Goods) SpinOnce(Player player, ShopGacha gacha)
    {
        player.Inventory.Consume(Ticket, 1);
        var pieces = player.Inventory.Count(Piece);
        var cell = Draw(Dice.Source, topOpen: !gacha.isGotToday, guaranteed: pieces + 1 >= PiecesForTop);
        gacha.countRoll++;
        GiftPack goods = new();
        goods.AddCustomRewards([PrizeAt(gacha, cell)]);
        if (cell == WishCells[1])
        {
            gacha.isGotToday = gacha.isGotHighOnEvent = true;
            if (pieces > 0)
                player.Inventory.Consume(Piece, pieces);
        }
        else
            goods.AddItem(Piece, 1);
        return (cell, goods);
    }

    /// <summary>
    /// A player who asked for it has the tickets left at a window's end spun on that window's board, as the wheel
    /// would have spun them, and is told what they brought.
    /// </summary>
    static void SpinLeftovers(Player player, ShopGacha gacha)
    {
        if (gacha.wishItem is not { } wish || gacha.rewardListGacha.GetValueOrDefault(wish) is not { Count: 5 })
            return;
        if (gacha.rewardListDefault.Count < DefaultCells.Length)
            return;
        GiftPack all = new();
        while (player.Inventory.Count(Ticket) > 0)
        {
            var (_, goods) = SpinOnce(player, gacha);
            all.AddGiftPack(goods);
        }
        if (!all.IsEmpty())
            player.GrantAndAnnounce(all);
    }

    /// <summary>
    /// The board cell a spin stops on: the wish's top prize at one in a hundred, once a day, and for certain on the
    /// spin that fills the pieces; its two medium prizes at 6.6 in a hundred; else one of the seven others.
    /// </summary>
    public static int Draw(Random dice, bool topOpen, bool guaranteed)
    {
        if (topOpen && guaranteed)
            return WishCells[1];
        var roll = dice.Next(1000);
        if (topOpen && roll < TopPerMille)
            return WishCells[1];
        if (roll is >= TopPerMille and < TopPerMille + MediumPerMille)
            return dice.Next(2) == 0 ? WishCells[3] : WishCells[4];
        int[] normal = [WishCells[0], WishCells[2], .. DefaultCells];
        return normal[dice.Next(normal.Length)];
    }

    static CustomItemReward PrizeAt(ShopGacha gacha, int cell) =>
        Array.IndexOf(WishCells, cell) is >= 0 and var wish
            ? gacha.rewardListGacha[gacha.wishItem!][wish]
            : gacha.rewardListDefault[Array.IndexOf(DefaultCells, cell)];

    static ShopGachaBuyIAPResponse BuyPack(Player player, ShopGachaBuyIAPRequest request)
    {
        var gacha = Running(player);
        var pack =
            ConfigTables.ConfigGachaPack.GetConfigRecordById(request.packId)
            ?? throw new Refusal(NetAPIErrorCode.IAP_ITEM_NOT_FOUND);
        if (FreeOffers.IsFree(pack.price))
        {
            Refuse.Unless(gacha.IsPackAvailable(pack.id), NetAPIErrorCode.ALREADY_PRUCHASE_PACK);
            return new(request) { reward = player.Grant(Deliver(gacha, pack)) };
        }
        if (PaidClaims.Undelivered(player, pack.productId, request.transactionId, request.receipt) is not { } paid)
            return new(request) { reward = new() };
        if (!gacha.IsPackAvailable(pack.id))
            return PaidClaims.Void(
                player,
                paid,
                new ShopGachaBuyIAPResponse(request),
                NetAPIErrorCode.ALREADY_PRUCHASE_PACK
            );
        return new(request) { reward = PaidClaims.Deliver(player, paid, Deliver(gacha, pack)) };
    }

    public static bool TryDeliverPending(Player player, Purchase paid)
    {
        var gacha = player.Blocks.Shop.shopGacha;
        if (ConfigTables.ConfigGachaPack.GetConfigRecordByProductId(paid.ProductId) is not { } pack)
            return false;
        if (!gacha.isActive || !gacha.IsPackAvailable(pack.id))
            return false;
        PaidClaims.Deliver(player, paid, Deliver(gacha, pack), announce: true);
        return true;
    }

    static GiftPack Deliver(ShopGacha gacha, ConfigGachaPackRecord pack)
    {
        gacha.SetBuyPack(pack.id);
        GiftPack goods = new();
        goods.AddCustomRewards(pack.GetItemRewards);
        goods.IncVipExp(pack.vipExp);
        return goods;
    }
}
