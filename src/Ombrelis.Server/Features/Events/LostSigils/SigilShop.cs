using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The lost sigils' shop: an offer is paid in the sigils of one or more races at once, from 1 to the exchanges it has
/// left, and only when every race of its price is held for the whole quantity.
/// </summary>
static class SigilShop
{
    public static GiftPack Exchange(Player player, EventExchangeItemRequest request)
    {
        // Play may have ended: the shop stays open until the window expires.
        EventWindows.Joined(player, GameEventType.Lost_Sigil, ref player.Blocks.Event.lostSigil);
        var sigils = player.Blocks.Event.lostSigil;
        var table = ConfigTables.ConfigExchangeItemLostSigil;
        var offer = table.GetConfigByItemId(request.confId) ?? throw new Refusal(PARAM_INVALID);
        var costs = table.ItemRequired.GetValueOrDefault(offer.id)?.Costs() ?? [];
        Refuse.If(costs.Count == 0 || player.Stage < offer.stageRequired, PARAM_INVALID);
        var entry = sigils.listExchangeItem.Find(item => item.id == offer.id);
        var left = offer.maxCanExchange - (entry?.numExchanged ?? 0);
        Refuse.If(request.quantity < 1 || request.quantity > left, EVENT_EXCHANGE_NOT_ENOUGH_ITEM);
        foreach (var (race, cost) in costs)
            Refuse.If((long)cost * request.quantity > sigils.SigilsOf(race), EVENT_EXCHANGE_NOT_ENOUGH_ITEM);
        foreach (var (race, cost) in costs)
            Chests.AddSigils(sigils, race, -cost * request.quantity);
        if (entry is null)
            sigils.listExchangeItem.Add(entry = new() { id = offer.id });
        entry.numExchanged += request.quantity;
        GiftPack bought = new();
        bought.AddItem(offer.itemId, offer.quantity * request.quantity);
        return player.Grant(bought);
    }
}
