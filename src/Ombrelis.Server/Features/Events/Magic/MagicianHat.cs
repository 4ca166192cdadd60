using System.Globalization;
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Server.Features;

/// <summary>
/// The magician's hat: each roll costs 30 tickets and draws one prize by the table's rates; every ten rolls open a
/// chest of ten hall items.
/// </summary>
[Handlers]
static class MagicianHat
{
    public const int TicketsPerRoll = 30;
    public const int MostRollsAtOnce = 10;
    public const int RollsPerChest = 10;
    public const int HallPerChest = 10;

    /// <summary>So many of the latest prizes are kept in the history.</summary>
    public const int KeptHistory = 100;

    const string Ticket = nameof(ItemRewardType.ITEM_MAGIC_TICKET);
    const string Hall = nameof(ItemRewardType.ITEM_MAGIC_HALL);

    static MagicianHatRollResponse Roll(Player player, MagicianHatRollRequest request)
    {
        Refuse.Unless(request.rollCount is >= 1 and <= MostRollsAtOnce, NetAPIErrorCode.PARAM_INVALID);
        var (_, trick) = MagicTrick.Playable(player);
        var prizes = ConfigTables.ConfigMagicianHatRoll.GetListItem().FindAll(row => row.rate > 0f);
        Refuse.If(prizes.Count == 0, NetAPIErrorCode.EVENT_EXCHANGE_CONF_NOT_FOUND);
        player.Inventory.Consume(
            Ticket,
            TicketsPerRoll * request.rollCount,
            NetAPIErrorCode.NOT_ENOUGH_ITEM_CONSUMABLE
        );
        var won = Enumerable.Range(0, request.rollCount).Select(_ => Draw(prizes)).ToList();
        var at = new DateTimeOffset(UtcTime.Now).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        List<CustomItemReward> history =
        [
            .. trick.GetHistoryReward(),
            .. won.Select(row => new CustomItemReward
            {
                itemId = row.itemId,
                quantity = row.quantity,
                customData = at,
            }),
        ];
        trick.historyReward = EventMagicTrick.Zip(Json.Write(history.TakeLast(KeptHistory)));
        trick.rollCount += request.rollCount;
        var pack = GameShareUtils.ConvertCustomItemToGiftPack([
            .. won.Select(row => new CustomItemReward { itemId = row.itemId, quantity = row.quantity }),
        ]);
        return new(request) { reward = player.Grant(pack ?? new()) };
    }

    static MagicianHatClaimChestResponse ClaimChest(Player player, MagicianHatClaimChestRequest request)
    {
        var (_, trick) = MagicTrick.Joined(player);
        Refuse.If(trick.rollCount < RollsPerChest, NetAPIErrorCode.MAGICIAN_TRICK_REWARD_NOT_UNLOCK);
        trick.rollCount -= RollsPerChest;
        GiftPack pack = new();
        pack.AddItem(Hall, HallPerChest);
        return new(request) { reward = player.Grant(pack) };
    }

    /// <summary>One prize, each row weighted by its rate.</summary>
    static ConfigMagicianHatRollRecord Draw(List<ConfigMagicianHatRollRecord> prizes)
    {
        var total = prizes.Sum(row => (double)row.rate);
        var roll = Dice.Source.NextDouble() * total;
        foreach (var row in prizes)
        {
            roll -= row.rate;
            if (roll < 0)
                return row;
        }
        return prizes[^1];
    }

    /// <summary>A window that has opened shows its chances and count-downs from the next sign-in, before any play.</summary>
    [On(Moment.Login)]
    static void JoinAtSignIn(Player player)
    {
        if (
            EventCalendar.Open(GameEventType.MagicTrick) is not null
            && ConfigEvent.IsEventPlayerActive(GameEventType.MagicTrick, player.Stage, player.VipLevel)
        )
            MagicTrick.Joined(player);
    }

    /// <summary>
    /// The hat's shop: an offer bought with the item its price names, from one to what is left of it, until the event
    /// expires; an offer the table does not price is not for sale.
    /// </summary>
    public static GiftPack Exchange(Player player, int offerId, int quantity)
    {
        var (_, trick) = MagicTrick.Joined(player);
        var table = ConfigTables.ConfigMagicianHatExchange;
        var offer = table.GetConfigByItemId(offerId) ?? throw new Refusal(NetAPIErrorCode.PARAM_INVALID);
        var price = table.ItemRequired.GetValueOrDefault(offer.id);
        Refuse.If(price?.itemId is null, NetAPIErrorCode.PARAM_INVALID);
        return EventExchange.Sell(
            player,
            offer,
            price!.itemId!,
            price.quantity,
            trick.listExchangeItem,
            quantity,
            NetAPIErrorCode.EVENT_EXCHANGE_NOT_ENOUGH_ITEM
        );
    }
}
