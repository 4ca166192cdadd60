using Share.APIServer.Request;

namespace Ombrelis.Server.Features;

/// <summary>The lunar new year: gold ingots spent on wishes, one ingot each, each wish one chest drawn by its chance.</summary>
[Handlers]
static class LunarNewYearWishes
{
    public const string Ingot = nameof(ItemRewardType.GOLD_INGOT);

    static EventLunarNewYearResponse Wish(Player player, EventLunarNewYearRequest request)
    {
        EventStates.RequirePlay(player, GameEventType.LunarNewYear);
        EventStates.Current(player, GameEventType.LunarNewYear, player.Blocks.Event.eventLunarNewYear);
        Refuse.If(player.Inventory.Count(Ingot) < request.numDraw, NetAPIErrorCode.NOT_ENOUGH_RESOURCE);
        player.Pay(Ingot, request.numDraw);
        var table = ConfigTables.ConfigEventLunarNewYearReward;
        GiftPack won = new();
        for (var wish = 0; wish < request.numDraw; wish++)
            foreach (var item in table.GetConfigById(EventChests.Draw(table.rate))?.ListReward ?? [])
                won.AddItem(item.itemId, item.quantity);
        return new(request) { reward = player.Grant(won) };
    }
}
