/*
 * Settles one arena fight in the given mode by moving points between the two players and logging
 * it for both. Apply brings both onto the ladder first, then changes both point totals, and only
 * then writes the logs, since each log carries the other side's new points.
 */
namespace Ombrelis.Server.Features;

/// <summary>What a decided arena fight does to both sides: their points, each one's log, and a revenge taken.</summary>
static class ArenaSettlement
{
    /// <summary>A fight's points, as the attacker's answer reports them.</summary>
    public sealed record Settled(long BattleId, int Gain, int AttackerPoints, int DefenderPoints);

    public static Settled Apply(
        ArenaMode mode,
        Player attacker,
        Player defender,
        bool attackerWon,
        long battleId,
        long revengeOf = 0,
        List<BattleStatisticsHeroData>? attackers = null,
        List<BattleStatisticsHeroData>? defenders = null
    )
    {
        Enter(mode, attacker);
        Enter(mode, defender);
        var (own, theirs) = (attacker.Statistics[mode.Points], defender.Statistics[mode.Points]);
        // Signed from the attacker's side: a gain of 12 adds 12 to the attacker and takes 12 from
        // the defender, whose log gets -12.
        var gain = ArenaLadder.Exchange(own, theirs, attackerWon);
        var (ownNow, theirsNow) = (
            attacker.Statistics.Add(mode.Points, gain),
            defender.Statistics.Add(mode.Points, -gain)
        );
        var stamp = PvPSeed.StampOf(UtcTime.Now);
        Insert(
            mode,
            attacker,
            PvPLogs.Facing(defender, mode.Mode, battleId, attackerWon, gain, stamp, attackers, defenders, theirsNow)
        );
        Insert(
            mode,
            defender,
            PvPLogs.Facing(attacker, mode.Mode, battleId, !attackerWon, -gain, stamp, defenders, attackers, ownNow)
        );
        // Only a won fight marks the log it avenges; zero means no revenge, and an id absent from
        // the attacker's logs changes nothing.
        if (
            attackerWon
            && revengeOf != 0
            && mode.LogsOf(attacker).Find(log => log.battleId == revengeOf) is { } avenged
        )
            avenged.revenge = 1;
        return new(battleId, gain, ownNow, theirsNow);
    }

    /// <summary>A player comes onto the ladder at the starting points.</summary>
    public static void Enter(ArenaMode mode, Player player)
    {
        // Points at or above the floor stay untouched, so repeated calls are harmless.
        if (player.Statistics[mode.Points] < ArenaLadder.Floor)
            player.Statistics[mode.Points] = ArenaLadder.StartingPoints;
    }

    static void Insert(ArenaMode mode, Player owner, PFBattleLogInfo log)
    {
        var logs = mode.LogsOf(owner);
        logs.Insert(0, log);
        // Logs stand newest first, so trimming the tail drops the oldest.
        if (logs.Count > KeyBattleLog.MAX_LOG)
            logs.RemoveRange(KeyBattleLog.MAX_LOG, logs.Count - KeyBattleLog.MAX_LOG);
    }
}
