using Ombrelis.Server;
using Share.APIServer.Request;
using Share.APIServer.Request.Event;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// The magic trick opens only a few times a year and the wish box once a month: the run moves on to the trick's next
/// window and plays both in order, so that their rolls, battles, chests, shop and wishes reach their rules.
/// </summary>
static class MutateMagicTrick
{
    /// <summary>
    /// One step to an hour after the kind's next window opens: a day at a time, the realm clock would take hundreds of
    /// turns on the way.
    /// </summary>
    public static void MoveTo(ServerHost server, GameEventType kind, VirtualClock clock)
    {
        if (server.NextOpening(kind) is { } opens)
            clock.Advance(opens - UtcTime.Now + TimeSpan.FromHours(1));
    }

    /// <summary>Gives what was wrongly accepted.</summary>
    public static IEnumerable<(Type Command, string Fault)> Play(
        ScriptedLink api,
        ServerHost server,
        string playerId,
        VirtualClock clock
    )
    {
        GiftPack stock = new();
        stock.AddItem(nameof(ItemRewardType.ITEM_MAGIC_TICKET), 600);
        stock.AddItem(nameof(ItemRewardType.ITEM_MAGIC_HALL), 500);
        server.Grant(playerId, stock);
        MoveTo(server, GameEventType.MagicTrick, clock);

        if (api.ErrorOf(new MagicianHatRollRequest(11)) == SUCCESSFUL)
            yield return (typeof(MagicianHatRollRequest), "rolled more than ten at once");
        if (api.ErrorOf(new MagicianHatClaimChestRequest()) == SUCCESSFUL)
            yield return (typeof(MagicianHatClaimChestRequest), "opened the chest before ten rolls");

        api.Try(new MagicianCircusCompleteBattledRequest(1, null, null, null, null, null));
        if (api.ErrorOf(new MagicianCircusCompleteBattledRequest(1, null, null, null, null, null)) == SUCCESSFUL)
            yield return (typeof(MagicianCircusCompleteBattledRequest), "counted a battle that was never begun");
        if (api.ErrorOf(new MagicianCircusStartBattleRequest()) == SUCCESSFUL)
        {
            api.Try(new MagicianCircusCompleteBattledRequest(1, null, null, null, null, null));
            if (api.ErrorOf(new MagicianCircusCompleteBattledRequest(1, null, null, null, null, null)) == SUCCESSFUL)
                yield return (typeof(MagicianCircusCompleteBattledRequest), "counted one battle twice");
        }
        if (api.ErrorOf(new MagicianCircusClaimChestRequest(2)) == SUCCESSFUL)
            yield return (typeof(MagicianCircusClaimChestRequest), "opened a chest the circus does not have");

        var limit = ConfigTables.ConfigMagicianHatExchange.GetConfigByItemId(3)?.maxCanExchange ?? 0;
        if (api.ErrorOf(new EventExchangeItemRequest(GameEventType.MagicTrick, 3, limit + 1)) == SUCCESSFUL)
            yield return (typeof(EventExchangeItemRequest), "sold the hat's offer past its limit");

        var wishes = ServerTables
            .ConfigEventWishBoxReward.Records.Take(4)
            .ToDictionary(row => row.rewardId, row => row.quantity);
        api.Try(new EventWishBoxInitListWishRequest(wishes));
        if (api.ErrorOf(new EventWishBoxInitListWishRequest(wishes)) == SUCCESSFUL)
            yield return (typeof(EventWishBoxInitListWishRequest), "took a second set of wishes");
        api.Try(new EventWishBoxRequest(1, "", ""));
        if (api.ErrorOf(new EventWishBoxRequest(1, "", "")) == SUCCESSFUL)
            yield return (typeof(EventWishBoxRequest), "granted the free wish twice");
        if (api.Try(new EventWishBoxRequest(2, "", "")) is { reward: { } paid } && !paid.IsEmpty())
            yield return (typeof(EventWishBoxRequest), "granted a paid wish without a purchase");
    }

    /// <summary>The lunar new year's next window: a wish paid in full or not at all.</summary>
    public static IEnumerable<(Type Command, string Fault)> PlayLunarNewYear(
        ScriptedLink api,
        ServerHost server,
        string playerId,
        VirtualClock clock
    )
    {
        MoveTo(server, GameEventType.LunarNewYear, clock);
        GiftPack ingots = new();
        ingots.AddItem(nameof(ItemRewardType.GOLD_INGOT), 5);
        server.Grant(playerId, ingots);
        var held = server
            .HoldingsOf(playerId)
            .Items.Where(item => item.ItemId == "GOLD_INGOT")
            .Sum(item => item.RemainingUses ?? 0);
        if (held < 10 && api.ErrorOf(new EventLunarNewYearRequest(10)) == SUCCESSFUL)
            yield return (typeof(EventLunarNewYearRequest), "granted ten wishes for fewer ingots");
    }

    /// <summary>The treasure hunt's next window: the collector's chests only within its ladder and once reached.</summary>
    public static IEnumerable<(Type Command, string Fault)> PlayCollector(
        ScriptedLink api,
        ServerHost server,
        VirtualClock clock
    )
    {
        MoveTo(server, GameEventType.Treasure_Hunter, clock);
        var rows = ConfigTables.ConfigTheCollector.Records;
        if (
            api.ErrorOf(new EventCollectorClaimChestRequest(GameEventType.Treasure_Hunter, rows.Count + 1))
            == SUCCESSFUL
        )
            yield return (typeof(EventCollectorClaimChestRequest), "opened a chest the ladder does not have");
        if (rows.Count == 0)
            yield break;
        var top = rows[^1];
        if (api.ErrorOf(new EventCollectorClaimChestRequest(GameEventType.Treasure_Hunter, top.id)) == SUCCESSFUL)
        {
            if (api.ErrorOf(new EventCollectorClaimChestRequest(GameEventType.Treasure_Hunter, top.id)) == SUCCESSFUL)
                yield return (typeof(EventCollectorClaimChestRequest), "opened one chest twice");
        }
        if (api.ErrorOf(new EventCollectorClaimChestRequest(GameEventType.Cake, rows[0].id)) == SUCCESSFUL)
            yield return (typeof(EventCollectorClaimChestRequest), "opened a chest of another event");
    }
}
