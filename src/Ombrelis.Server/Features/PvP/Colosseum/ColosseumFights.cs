/*
 * Handles a player's colosseum requests from joining the season to settling a match. Begin checks
 * the opponent and both sides' teams, spends a free fight or a ticket, and has ColosseumJudging
 * keep the match; Complete later takes that match back and passes it to ColosseumSettlement. The
 * player's season record holds the opponent list and the daily counters that set what a refresh,
 * ticket or fight costs, and NewDay clears those counters. A listed opponent counts only while the
 * player's points equal those the list was drawn at, so any change of points calls for a new draw.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>The colosseum: joining the season, matchmaking, tickets, the fight team after team and its end.</summary>
[Handlers]
static class ColosseumFights
{
    const string TicketPrice = "COST_BUY_COLOSSEUM_TICKET";
    const string RefreshPrice = "COST_REFRESH_COLOSSEUM_MATCHMAKING";
    /// <summary>
    /// Checked before a purchase, so a player holding 99 can still buy the hundredth.
    /// </summary>
    const int MaxTickets = 100;

    static ColosseumActiveResponse Enter(Player player, ColosseumActiveRequest request)
    {
        ColosseumSeason.RequireReached(player);
        Refuse.If(ColosseumSeason.RecordOf(player).hasActive, COLOSSEUM_ACTIVE_ALREADY);
        // Joining comes before the draw, and a second join is refused above, so it can't be used
        // as a free refresh.
        ColosseumSeason.Enter(player);
        ColosseumMatchmaking.Draw(player);
        return new(request);
    }

    /// <summary>A new list of opponents: three free a day, then for gems on the doubling ladder; a stale list's is free.</summary>
    static ColosseumRefreshMatchmakingResponse Refresh(Player player, ColosseumRefreshMatchmakingRequest request)
    {
        var record = ColosseumSeason.RequireFighting(player);
        // The screen asks again by itself once the list no longer fits the points; that costs nothing.
        if (record.listOpponents is [var first, ..] && first.pointAtMatchmake == ColosseumSeason.PointsOf(player))
        {
            // An empty or stale list skips this whole block: it uses no free refresh, costs no
            // gems and counts for no quest.
            if (record.freeRefreshUsed < GameFormula.FreeDailyColosseumRefreshMatchmaking)
                record.freeRefreshUsed++;
            else
            {
                var basePrice = ConfigTables.ConfigSingleValue.GetIntValue(RefreshPrice, int.MaxValue);
                // The price is taken from the count before it goes up, so the day's first paid
                // refresh is priced at count 0, the next at 1.
                player.Pay(GEM, GameFormula.GetGemCostRefreshColosseumMatchmaking(basePrice, record.countRefreshByGem));
                record.countRefreshByGem++;
            }
            ColosseumQuests.Count(player, ColosseumQuests.Refresh, 1);
        }
        ColosseumMatchmaking.Draw(player);
        return new(request);
    }

    /// <summary>One ticket on the doubling ladder, never above 100 gems; refused with 100 in hand.</summary>
    static ColosseumBuyTicketResponse BuyTicket(Player player, ColosseumBuyTicketRequest request)
    {
        var record = ColosseumSeason.RequireFighting(player);
        Refuse.If(player.Inventory.Count(ColosseumSeason.Ticket) >= MaxTickets, COLOSSEUM_MAX_TICKET);
        var basePrice = ConfigTables.ConfigSingleValue.GetIntValue(TicketPrice, int.MaxValue);
        player.Pay(GEM, GameFormula.GetGemCostBuyColosseumTicket(basePrice, record.countBuyTicket));
        record.countBuyTicket++;
        var ticket = GameShareUtils.ConvertCustomItemToGiftPack(
            new CustomItemReward { itemId = ColosseumSeason.Ticket, quantity = 1 }
        )!;
        return new(request) { giftPack = player.Grant(ticket) };
    }

    static ColosseumBeginResponse Begin(Player player, ColosseumBeginRequest request)
    {
        var record = ColosseumSeason.RequireFighting(player);
        var own = ColosseumSeason.PointsOf(player);
        // The opponent and the teams are checked before the ticket is spent, so a begin refused on
        // these grounds costs nothing.
        var (opponent, gain) = Challengeable(player, record, request.opponentId);
        var teams = ColosseumSeason.TeamsOf(own);
        var attack = TeamSets.AttackOf(player, player.Blocks.Formation.colosseumFormation.atkTeam, teams);
        var served = DefendingTeams.BattleDataOf(opponent, GameMode.COLOSSEUM);
        var defence = TeamSets.SlotMaps(served, teams);
        // One filled team is enough. The opponent's empty teams stay in the match and count as
        // walkovers for the player.
        Refuse.Unless(defence.Exists(team => team.Count > 0), COLOSSEUM_OPPONENT_GET_DATA_FAILED);
        // Zero means a ticket item was used. That is noted on the match below, so that one dropped
        // after its season closed gives back the right thing.
        var free = SpendTicket(player, record);
        // A player has one begun match at a time; opening this one spends any earlier one.
        var match = ColosseumJudging.Open(player, opponent, attack, defence, served, gain);
        (match.windowId, match.paidWithTicket) = (EventCalendar.Open(ColosseumSeason.Kind)?.Id ?? 0, free == 0);
        return new(request)
        {
            freeTicketUsed = free,
            battleId = [.. match.battleIds],
            seeds = [.. match.seeds],
            awakenings = [.. match.awakenings],
        };
    }

    static ColosseumCompletedResponse Complete(Player player, ColosseumCompletedRequest request)
    {
        // The order matters: a match from a closed season is dropped first, then one already
        // settled without its completion is answered from its record, and only then is a live
        // match closed, which refuses if none is begun.
        if (ColosseumJudging.DroppedAsLate(player))
            return LateCompletions.Refused(new ColosseumCompletedResponse(request), COLOSSEUM_IN_RESET_SEASON);
        if (ColosseumJudging.Recorded(player, request.result) is { } recorded)
            return recorded.late
                ? LateCompletions.Refused(new ColosseumCompletedResponse(request), COLOSSEUM_IN_RESET_SEASON)
                : new(request)
                {
                    battleResult = recorded.won ? BattleResult.WIN : BattleResult.LOSE,
                    playerNewPoint = recorded.figures[0],
                    playerPointChanged = recorded.figures[1],
                    oppNewPoint = recorded.figures[2],
                    oppPointChanged = recorded.figures[3],
                };
        // The win is the server's count, not the claim. With three teams two are needed, so a
        // claimed win with one team won and two undecided is accepted but answered as a loss.
        var (match, won) = ColosseumJudging.Close(
            player,
            request.result,
            request.playerStatisticsTeam,
            request.opponentStatisticsTeam,
            request.syncs
        );
        var opponent = player.Realm.RequirePlayer(match.opponentId);
        // What this match moved, though a match spent meanwhile moved the points since its begin.
        var (before, opponentBefore) = (ColosseumSeason.PointsOf(player), ColosseumSeason.PointsOf(opponent));
        // Apply moves the points of both sides, so the totals above must be read before it for the
        // changes below to come out right.
        var settled = ColosseumSettlement.Apply(
            player,
            opponent,
            match,
            won,
            request.playerStatisticsTeam,
            request.opponentStatisticsTeam
        );
        return new(request)
        {
            battleResult = won ? BattleResult.WIN : BattleResult.LOSE,
            playerNewPoint = settled.Attacker,
            playerPointChanged = settled.Attacker - before,
            oppNewPoint = settled.Defender,
            oppPointChanged = settled.Defender - opponentBefore,
        };
    }

    /// <summary>Free fights, refreshes and purchases, and the daily quests, start again each UTC day.</summary>
    [On(Moment.NewDay)]
    static void NewDay(Player player)
    {
        // The counters are cleared for players who haven't joined too; only the daily quests need
        // an active record.
        var record = player.Blocks.Event.eventColosseum;
        (record.freeColosseumTicketUsed, record.countBuyTicket) = (0, 0);
        (record.freeRefreshUsed, record.countRefreshByGem) = (0, 0);
        record.timeReset = UtcTime.Tomorrow;
        if (record.hasActive)
            ColosseumQuests.BeginDay(record);
    }

    /// <summary>
    /// One of the opponents the server listed for the player's present points, or, from Champion up, anyone of the
    /// top leagues above the player. Answers the opponent and what beating it adds.
    /// </summary>
    static (Player Opponent, int Gain) Challengeable(Player player, EventColosseum record, string? opponentId)
    {
        Refuse.If(string.IsNullOrEmpty(opponentId) || opponentId == player.Id, COLOSSEUM_OPPONENT_ID_INVALID);
        var own = ColosseumSeason.PointsOf(player);
        var listed = record.listOpponents.Find(entry => entry.playFabId == opponentId);
        var opponent = player.Realm.FindPlayer(opponentId);
        Refuse.Unless(opponent is not null && ColosseumSeason.HasEntered(opponent), COLOSSEUM_OPPONENT_ID_INVALID);
        // The gain is the one fixed when the list was drawn, and holds only while the player's
        // points are unchanged. A listed opponent from a stale list falls through to the Champion
        // rule below.
        if (listed is not null && listed.pointAtMatchmake == own)
            return (opponent, listed.pointEarn);
        var theirs = ColosseumSeason.PointsOf(opponent);
        // Without a valid listing, both conditions must hold: the player has at least Champion
        // points and the opponent has strictly more than the player. Equal points are refused.
        Refuse.Unless(own >= ColosseumSeason.ChampionPoints && theirs > own, COLOSSEUM_OPPONENT_ID_INVALID);
        return (opponent, 0);
    }

    // Today's five free fights go first, then the ticket items.
    static int SpendTicket(Player player, EventColosseum record)
    {
        // Answers the number of free fights used today including this one, so 1 for the first; it
        // never answers 0 here, which leaves 0 to mean a ticket.
        if (record.freeColosseumTicketUsed < GameFormula.FreeDailyColosseumTicket)
            return ++record.freeColosseumTicketUsed;
        player.Inventory.Consume(ColosseumSeason.Ticket, 1, NOT_ENOUGH_COLOSSEUM_TICKET);
        return 0;
    }
}
