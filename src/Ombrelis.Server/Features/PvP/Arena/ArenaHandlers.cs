/*
 * Answers a player's arena requests and clears the daily arena counters. Entry, fights and their
 * results are checked here and then handed to ArenaSettlement and ArenaFights, while ticket
 * purchases and reported counters are settled on the player directly. A fight takes two requests,
 * Begin and then Complete. The purchase count that BuyTickets raises lasts until NewDay zeroes it,
 * so the two must keep using the same field.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>The five-hero arena: entering it, tickets, fights and their ends.</summary>
[Handlers]
static class ArenaHandlers
{
    const string TicketPrice = "COST_BUY_ARENA_TICKET";
    const string TicketsPerDay = "MAX_ARENA_BUY_TICKET_PER_DAY";
    const int DefaultTicketPrice = 50;
    const int DefaultTicketsPerDay = 10;

    static ArenaActiveRankResponse Enter(Player player, ArenaActiveRankRequest request)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.Arena, player.Stage, 0), LOCK_FEATURE);
        // Points at or above the floor of 1 are what marks a player as on the ladder, so a second
        // entry is refused before it reaches the settlement.
        Refuse.If(player.Statistics[STAT_LADDER_POINT] >= ArenaLadder.Floor, ARENA_ACTIVE_ALREADY);
        ArenaSettlement.Enter(ArenaMode.Arena, player);
        return new(request);
    }

    static ArenaBuyTicketResponse BuyTickets(Player player, ArenaBuyTicketRequest request)
    {
        var activity = player.Blocks.Activity.arenaActivity;
        var values = ConfigTables.ConfigSingleValue;
        var cap = values.GetIntValue(TicketsPerDay, DefaultTicketsPerDay);
        // The request is refused whole rather than cut down to what is left: with a cap of 10 and
        // 7 bought, 3 more pass and 4 are refused.
        Refuse.If(request.countTicket > cap - activity.countBuyTicket, MAXIMUM_BUY_TICKET);
        // The price is per ticket, so 3 tickets at the default of 50 cost 150 gems.
        player.Pay(GEM, values.GetIntValue(TicketPrice, DefaultTicketPrice) * request.countTicket);
        activity.countBuyTicket += request.countTicket;
        var tickets = GameShareUtils.ConvertCustomItemToGiftPack(
            new CustomItemReward { itemId = ArenaFights.Ticket, quantity = request.countTicket }
        )!;
        return new(request) { giftPack = player.Grant(tickets) };
    }

    static ArenaBeginResponse Begin(Player player, ArenaBeginRequest request)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.Arena, player.Stage, 0), LOCK_FEATURE);
        var (used, seed, awakening) = ArenaFights.Begin(
            player,
            ArenaMode.Arena,
            request.opponentId,
            request.isRevenge,
            request.battleId,
            // Only players on the ladder are offered as challengers.
            opponent => opponent.Statistics[STAT_LADDER_POINT] >= ArenaLadder.Floor
        );
        return new(request)
        {
            freeTicketUsed = used,
            seed = seed,
            awakening = awakening,
        };
    }

    static ArenaCompletedResponse Complete(Player player, ArenaCompletedRequest request)
    {
        // Lateness is tested first, because a dropped completion must return its refusal without
        // reaching the settling call below.
        if (ArenaFights.DroppedAsLate(player, ArenaMode.Arena))
            return LateCompletions.Refused(new ArenaCompletedResponse(request), ARENA_IN_RESET_SEASON);
        return ArenaFights.Complete(player, ArenaMode.Arena, request, new ArenaCompletedResponse(request));
    }

    /// <summary>The client's own counters; kept for the record, never a reason to reward.</summary>
    static SaveCachesStatsResponse SaveStats(Player player, SaveCachesStatsRequest request)
    {
        // Both ends of the range are accepted, so the check relies on the numeric order of these
        // constants.
        Refuse.Unless(
            request.type
                is >= SaveCachesStatsRequest.PEAK_ARENA_RANK
                    and <= SaveCachesStatsRequest.SEE_EVENT_BLACK_FRIDAY,
            PARAM_INVALID
        );
        // A later report of the same type replaces the earlier value; nothing is summed.
        player.Private.Get<ReportedCounters>().byType[request.type] = request.value;
        return new(request);
    }

    /// <summary>Free fights, purchases and the seven-hero arena's matchmaking start again each UTC day.</summary>
    [On(Moment.NewDay)]
    static void NewDay(Player player)
    {
        var tickets = player.Blocks.Reward.ArenaReward;
        (tickets.freeArenaTicketUsed, tickets.freeArenaSevenTicketUsed) = (0, 0);
        var activity = player.Blocks.Activity.arenaActivity;
        activity.countBuyTicket = 0;
        activity.listSevenOppIdMatched.Clear();
        activity.resetSevenMatchmaking = 0;
    }
}

/// <summary>What a client reported of itself, by kind.</summary>
public sealed class ReportedCounters
{
    public Dictionary<int, int> byType = [];
}
