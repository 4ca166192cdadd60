using Share.APIServer.Data.Entities.Event;
using Share.APIServer.Request.Event;
using static Share.PlayFabShare.Models.PFConstants;
using RequireType = Share.APIServer.Data.Entities.Event.RequireType;

namespace Ombrelis.Server.Features;

/// <summary>
/// The wish box: the player names four of the event's rewards once, then makes three wishes, each granting one of the
/// four drawn at random: a free one and two bought in the store, each delivered once for a purchase the server
/// validated.
/// </summary>
[Handlers]
static class WishBox
{
    public const int Wishes = 4;
    const string Kind = nameof(GameEventType.WishBox);
    const int FreePack = 1;

    static EventWishBoxInitListWishResponse SaveWishes(Player player, EventWishBoxInitListWishRequest request)
    {
        var box = Joined(player);
        Refuse.If(box.wishList.Count == Wishes, NetAPIErrorCode.ALREADY_CLAIMED_REWARD);
        var asked = request.listWish ?? [];
        Refuse.Unless(asked.Count == Wishes, NetAPIErrorCode.PARAM_INVALID);
        var (awakened, ultimate) = HeroCounts(player);
        Dictionary<string, int> wishes = [];
        foreach (var id in asked.Keys)
        {
            // The amount is the list's own, whatever the client sent beside the id.
            var reward =
                box.rewardList.Find(entry => entry.itemId == id) ?? throw new Refusal(NetAPIErrorCode.PARAM_INVALID);
            Refuse.Unless(
                reward.requireForReward.IsMetBy(player.Stage, awakened, ultimate),
                NetAPIErrorCode.PARAM_INVALID
            );
            wishes[id] = reward.quantity;
        }
        box.AddWishList(wishes);
        return new(request);
    }

    static EventWishBoxResponse Wish(Player player, EventWishBoxRequest request)
    {
        var box = Joined(player);
        Refuse.If(UtcTime.Now >= box.endDate, NetAPIErrorCode.EVENT_CONCLUDED);
        Refuse.Unless(box.wishList.Count == Wishes, NetAPIErrorCode.EVENT_WISH_BOX_NOT_SET_WISH_LIST);
        var pack =
            ConfigTables.ConfigWishPack.GetConfigRecordByPack(request.packWish)
            ?? throw new Refusal(NetAPIErrorCode.IAP_ITEM_NOT_FOUND);
        if (request.packWish == FreePack)
        {
            Refuse.If(box.freeBuy, UsedError(FreePack));
            box.freeBuy = true;
            return new(request) { reward = player.Grant(Draw(box, pack)) };
        }
        if (PaidClaims.Undelivered(player, pack.productId, request.transactionId, request.receipt) is not { } purchase)
            return new(request) { reward = new() };
        if (IsUsed(box, request.packWish))
            return PaidClaims.Void(player, purchase, new EventWishBoxResponse(request), UsedError(request.packWish));
        if (request.packWish == 2)
            box.buyCount14 = true;
        else
            box.buyCount99 = true;
        return new(request) { reward = PaidClaims.Deliver(player, purchase, Draw(box, pack)) };
    }

    /// <summary>One of the four wishes, drawn evenly, and the pack's gems.</summary>
    static GiftPack Draw(EventWishBox box, ConfigWishPackRecord pack)
    {
        var (id, quantity) = box.wishList.ElementAt(Dice.Source.Next(box.wishList.Count));
        var gift = GameShareUtils.ConvertCustomItemToGiftPack([new() { itemId = id, quantity = quantity }]) ?? new();
        if (pack.gem > 0)
            gift.IncGem(pack.gem);
        return gift;
    }

    static bool IsUsed(EventWishBox box, int pack) =>
        pack switch
        {
            FreePack => box.freeBuy,
            2 => box.buyCount14,
            _ => box.buyCount99,
        };

    static int UsedError(int pack) =>
        pack switch
        {
            FreePack => NetAPIErrorCode.EVENT_WISH_BOX_USED_FREE_WISH_ALREADY,
            2 => NetAPIErrorCode.EVENT_WISH_BOX_USED_30_WISH_ALREADY,
            _ => NetAPIErrorCode.EVENT_WISH_BOX_USED_100_WISH_ALREADY,
        };

    static (int Awakened, int Ultimate) HeroCounts(Player player) =>
        RequireForReward.HeroCounts(player.Inventory.OfClass(CLASS_HERO));

    /// <summary>The player's open window and box, filled afresh from the table in a new window.</summary>
    static EventWishBox Joined(Player player) =>
        Bring(player, EventStates.Personal(player, Kind) ?? throw new Refusal(NetAPIErrorCode.END_EVENT));

    /// <summary>A window that has opened shows its box from the next sign-in, before any wish is made.</summary>
    [On(Moment.Login)]
    static void OpenAtSignIn(Player player)
    {
        if (EventStates.Personal(player, Kind) is { } window)
            Bring(player, window);
    }

    static EventWishBox Bring(Player player, EventWindow window)
    {
        var box = player.Blocks.Event.eventWishBox;
        var record = player.Private.Get<WishBoxWindow>();
        if (record.eventId != window.Id)
        {
            box.Refresh();
            box.OnInitEvent(EventCalendar.RowOf(window), RewardsOnOffer());
            record.eventId = window.Id;
        }
        return box;
    }

    static List<RewardAndRequire> RewardsOnOffer() =>
        ServerTables.ConfigEventWishBoxReward.Records.ConvertAll(row => new RewardAndRequire
        {
            itemId = row.rewardId,
            quantity = row.quantity,
            requireForReward = row.requireReward is { } need
                ? new()
                {
                    requireType = (RequireType)(int)need.requireType,
                    requireNum = need.requireNum,
                    requireNumHero = need.requireNumHero,
                }
                : new(),
        });
}

/// <summary>The window of the event that the player's box belongs to.</summary>
sealed class WishBoxWindow
{
    public int eventId;
}
