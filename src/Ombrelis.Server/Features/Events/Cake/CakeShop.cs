using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>The cake shop: offers bought with baked cakes, from 1 to the exchanges an offer has left.</summary>
static class CakeShop
{
    public static GiftPack Exchange(Player player, EventExchangeItemRequest request)
    {
        // Play may have ended: the shop stays open until the window expires.
        EventWindows.Joined(player, GameEventType.Cake, ref player.Blocks.Event.cake);
        var taken = player.Blocks.Event.cake.listExchangeItem;
        var offer = ConfigTables.ConfigExchangeItemCake.GetConfigByItemId(request.confId);
        Refuse.If(offer is null || offer.itemRequired < 1 || player.Stage < offer.stageRequired, PARAM_INVALID);
        var entry = taken.Find(item => item.id == offer.id);
        var left = offer.maxCanExchange - (entry?.numExchanged ?? 0);
        Refuse.If(request.quantity < 1 || request.quantity > left, EVENT_EXCHANGE_NOT_ENOUGH_ITEM);
        var cost = (long)offer.itemRequired * request.quantity;
        Refuse.If(cost > player.Inventory.Count(CakeChallenges.Cake), EVENT_EXCHANGE_NOT_ENOUGH_ITEM);
        player.Pay(CakeChallenges.Cake, (int)cost);
        if (entry is null)
            taken.Add(entry = new() { id = offer.id });
        entry.numExchanged += request.quantity;
        GiftPack bought = new();
        bought.AddItem(offer.itemId, offer.quantity * request.quantity);
        return player.Grant(bought);
    }
}
