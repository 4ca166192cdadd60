/*
 * Takes gem wagers on knockout matches, keeps running totals per match and mails the winners their
 * gems. Bet checks a request against the realm's current title, then writes to two places that
 * must agree: the player's own listBetRecord and the realm's state.pools, adjusted through Count.
 * It also enters the player in state.bettors, the list Settle walks, so a bettor missing there
 * would not be paid. Settle needs the match results to be in the title already, and ViewReport
 * accepts a record once it holds a result.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Wagers on the knockout matches: one a round, of 100, 200 or 300 gems, on either player, placed between the round's
/// bet time and two hours before its battles. It may move to the other side at no cost while bets are open. When the
/// round has been fought a winning wager is paid by mail what the pool promised, stake included, once; a losing one
/// pays nothing.
/// </summary>
[Handlers]
static class GrandTournamentWagers
{
    static readonly TimeSpan MailLife = TimeSpan.FromDays(14);

    /// <summary>
    /// Bet's range check on typeBet guards this fallback: an unknown type would cost 100 here, yet
    /// Count would enter it under 300.
    /// </summary>
    public static int StakeOf(int typeBet) =>
        typeBet switch
        {
            GrandTournamentBetRequest.TYPE_200 => 200,
            GrandTournamentBetRequest.TYPE_300 => 300,
            _ => 100,
        };

    static GrandTournamentBetResponse Bet(Player player, GrandTournamentBetRequest request)
    {
        var state = GrandTournamentSeason.StateOf(player.Realm);
        var title = state.title;
        Refuse.Unless(request.region == GrandTournamentCalendar.Region, PARAM_INVALID);
        // Settle compares idx with the match result's number, and -1 marks a record without a
        // wager, so no other side may be stored.
        Refuse.Unless(request.idx is 0 or 1 && request.typeBet is >= 0 and <= 2, PARAM_INVALID);
        Refuse.If(title.season == 0 || title.IsEndSeason, GRAND_TOURNAMENT_ENDED);
        // BetsOpen looks at the title's own phase, so its answer covers this request only because
        // the two phases are equal here.
        Refuse.Unless(
            request.phase == title.phase && title.phase != TitleGrandTournament.GroupStage,
            GRAND_TOURNAMENT_TIME_WAGER_INVALID
        );
        Refuse.Unless(BetsOpen(title, UtcTime.Now), GRAND_TOURNAMENT_TIME_WAGER_INVALID);
        var match = title.GetMatchInfoByPhaseMatch(request.phase, request.match);
        Refuse.Unless(
            match is { result: BattleResult.NONE, player1: not null, player2: not null },
            GRAND_TOURNAMENT_MATCH_NOT_FOUND
        );

        var records = player.Blocks.GameMode.GrandTournamentWager.listBetRecord ??= [];
        var pool = PoolOf(state, request.phase, request.match);
        // The match is not part of the search, which is what limits a player to one wager a round:
        // a bet on a second match finds the first one's record and is refused.
        var record = records.Find(entry => entry.season == title.season && entry.phase == request.phase);
        if (record is { idx: not -1 })
        {
            // Moving a wager keeps its match and its stake; only the side changes.
            Refuse.Unless(
                record.match == request.match && record.typeBet == request.typeBet,
                GRAND_TOURNAMENT_WAGER_ALREADY
            );
            Refuse.If(record.idx == request.idx, GRAND_TOURNAMENT_WAGER_ALREADY);
            // The old side is uncounted before record.idx changes, since Count is told the side by
            // it. Moving a 200 wager from side 0 to side 1 turns totals of 5 and 2 into 4 and 3;
            // no gems are paid.
            Count(pool, record.idx, record.typeBet, -1);
            record.idx = request.idx;
            Count(pool, record.idx, record.typeBet, 1);
            return new(request);
        }
        var stake = StakeOf(request.typeBet);
        player.Pay(GEM, stake);
        // A record whose idx is -1 is filled again rather than doubled, hence the Contains check
        // before adding.
        record ??= new() { season = title.season, phase = request.phase };
        if (!records.Contains(record))
            records.Add(record);
        (record.match, record.idx, record.typeBet, record.costWager, record.result, record.viewed) = (
            request.match,
            request.idx,
            request.typeBet,
            stake,
            BattleResult.NONE,
            false
        );
        (record.p1, record.p2) = (state.Contestant(match.player1), state.Contestant(match.player2));
        Count(pool, record.idx, record.typeBet, 1);
        if (!state.bettors.Contains(player.Id))
            state.bettors.Add(player.Id);
        return new(request);
    }

    /// <summary>
    /// Reading creates no pool, unlike PoolOf: another season, or a match nobody has bet on, gives
    /// an empty string.
    /// </summary>
    static GrandTournamentGetBetPoolResponse Pool(Player player, GrandTournamentGetBetPoolRequest request)
    {
        var state = GrandTournamentSeason.StateOf(player.Realm);
        var key = GrandTournamentState.PoolKey(request.phase, request.match);
        var known = request.season == state.title.season && state.pools.TryGetValue(key, out var pool);
        return new(request) { data = known ? Json.Write(state.pools[key]) : "" };
    }

    /// <summary>A settled wager's report is seen once.</summary>
    static GrandTournamentViewBetReportResponse ViewReport(Player player, GrandTournamentViewBetReportRequest request)
    {
        var record = player.Blocks.GameMode.GrandTournamentWager.listBetRecord?.Find(entry =>
            entry.season == request.season && entry.match == request.match && entry.phase == request.phase
        );
        Refuse.Unless(record is { idx: not -1, result: not BattleResult.NONE }, GRAND_TOURNAMENT_WAGER_INFO_NOT_FOUND);
        Refuse.If(record.viewed, GRAND_TOURNAMENT_WAGER_ALREADY);
        record.viewed = true;
        return new(request);
    }

    /// <summary>
    /// The opening moment is included and the closing one is not: with battles at 20:00 and a
    /// two-hour margin, 17:59:59 is accepted and 18:00:00 refused.
    /// </summary>
    public static bool BetsOpen(TitleGrandTournament title, DateTime now) =>
        now >= title.GetDateTimeBetByPhase(title.phase)
        && now < title.GetDateTimeStartByPhase(title.phase) - GrandTournamentCalendar.BetsCloseBefore;

    static GrandTournamentPoolBetInfo PoolOf(GrandTournamentState state, int phase, int match)
    {
        var key = GrandTournamentState.PoolKey(phase, match);
        if (!state.pools.TryGetValue(key, out var pool))
            state.pools[key] = pool = new();
        return pool;
    }

    /// <summary>
    /// The totals count wagers, not gems, so callers pass 1 or -1 whatever the stake.
    /// </summary>
    static void Count(GrandTournamentPoolBetInfo pool, int side, int typeBet, int by)
    {
        switch ((side, typeBet))
        {
            case (0, GrandTournamentBetRequest.TYPE_100):
                pool.totalBetTeamA100 += by;
                break;
            case (0, GrandTournamentBetRequest.TYPE_200):
                pool.totalBetTeamA200 += by;
                break;
            case (0, _):
                pool.totalBetTeamA300 += by;
                break;
            case (_, GrandTournamentBetRequest.TYPE_100):
                pool.totalBetTeamB100 += by;
                break;
            case (_, GrandTournamentBetRequest.TYPE_200):
                pool.totalBetTeamB200 += by;
                break;
            default:
                pool.totalBetTeamB300 += by;
                break;
        }
    }

    /// <summary>Every wager on the round's matches gets its result; the won ones are paid by mail.</summary>
    public static void Settle(Realm realm, GrandTournamentState state, int phase)
    {
        var title = state.title;
        foreach (var id in state.bettors)
        {
            if (realm.FindPlayer(id) is not { } player)
                continue;
            var records = player.Blocks.GameMode.GrandTournamentWager.listBetRecord ?? [];
            foreach (var record in records.Where(entry => entry.season == title.season && entry.phase == phase))
            {
                // A result already set means the wager was settled, so running Settle again for
                // the same phase pays nothing twice.
                if (record.idx == -1 || record.result != BattleResult.NONE)
                    continue;
                // An undecided match leaves its record untouched, and a later call can still
                // settle it.
                if (title.GetMatchInfoByPhaseMatch(phase, record.match) is not { result: not BattleResult.NONE } match)
                    continue;
                record.result = match.result;
                // The record keeps the match's result, not whether the wager won. A result whose
                // number is neither 0 nor 1 loses for both sides.
                var won = (int)match.result == record.idx;
                if (!won)
                    continue;
                var pool = state.pools.GetValueOrDefault(GrandTournamentState.PoolKey(phase, record.match)) ?? new();
                // The payout is worked out from the totals as they stand at settlement, so wagers
                // placed or moved after this one count too.
                var paid = pool.GetGemReceive(record.typeBet, record.idx);
                GiftPack gems = new();
                gems.IncGem(paid);
                Mailbox.Send(
                    player,
                    "UI_GT_WAGER_MAIL_TITLE",
                    "UI_GT_WAGER_MAIL_BODY",
                    gems,
                    UtcTime.Now + MailLife,
                    paid.ToString(System.Globalization.CultureInfo.InvariantCulture)
                );
            }
        }
    }
}
