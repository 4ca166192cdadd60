/*
 * Turns a decided match into new standings and two mirrored sets of battle logs. Apply takes both
 * point totals, has ColosseumLadder work out the new pair, and stores them through
 * ColosseumSeason.MoveTo. Quests follow, then one log per battle id for each side.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// A colosseum match settled for both sides: the points by the ladder's rule, the winner's glory, the quests, and a
/// log of every team battle in each side's colosseum log, named from the server's records, never the client's.
/// </summary>
static class ColosseumSettlement
{
    public static (int Attacker, int Defender) Apply(
        Player attacker,
        Player defender,
        ColosseumJudging.PendingMatch match,
        bool won,
        Dictionary<int, List<BattleStatisticsHeroData>>? attackers = null,
        Dictionary<int, List<BattleStatisticsHeroData>>? defenders = null
    )
    {
        // Read before any MoveTo, because the glory and the logged point changes below both need
        // the totals from before the match.
        var (own, theirs) = (ColosseumSeason.PointsOf(attacker), ColosseumSeason.PointsOf(defender));
        var (ownNow, theirsNow) = ColosseumLadder.After(attacker.Realm, own, theirs, match.gain, won);
        ColosseumSeason.MoveTo(attacker, ownNow);
        // MoveTo clamps to at least 1, so calling it for an unchanged defender at 0 points would
        // still write 1.
        if (theirsNow != theirs)
            ColosseumSeason.MoveTo(defender, theirsNow);
        if (won)
            attacker.Statistics[STAT_GLORY_POINT] += ColosseumLadder.GloryFor(own);
        ColosseumQuests.Count(attacker, ColosseumQuests.Fight, 1);
        if (won)
            ColosseumQuests.Count(attacker, ColosseumQuests.Win, 1);
        ColosseumQuests.Reach(attacker);
        ColosseumSeason.RecordOf(attacker).listOpponents.Clear();

        var stamp = PvPSeed.StampOf(UtcTime.Now);
        List<PFBattleLogInfo> ownLogs = [],
            theirLogs = [];
        // Every log carries the result and point change of the whole match: a win taking the
        // attacker from 2000 to 2015 logs +15 for each team. A team without statistics gets an
        // empty list.
        for (var team = 0; team < match.battleIds.Count; team++)
        {
            var mine = attackers?.GetValueOrDefault(team) ?? [];
            var others = defenders?.GetValueOrDefault(team) ?? [];
            var id = match.battleIds[team];
            ownLogs.Add(
                PvPLogs.Facing(defender, GameMode.COLOSSEUM, id, won, ownNow - own, stamp, mine, others, theirsNow)
            );
            theirLogs.Add(
                PvPLogs.Facing(attacker, GameMode.COLOSSEUM, id, !won, theirsNow - theirs, stamp, others, mine, ownNow)
            );
        }
        attacker.Blocks.BattleLog.InsertColosseumLog(ownLogs);
        defender.Blocks.BattleLog.InsertColosseumLog(theirLogs);
        return (ownNow, theirsNow);
    }
}
