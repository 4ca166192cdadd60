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
        var gain = ArenaLadder.Exchange(own, theirs, attackerWon);
        var (ownNow, theirsNow) = (
            attacker.Statistics.Add(mode.Points, gain),
            defender.Statistics.Add(mode.Points, -gain)
        );
        var now = UtcTime.Now;
        Insert(mode, attacker, Log(mode, defender, attackerWon, gain, battleId, now, attackers, defenders));
        Insert(mode, defender, Log(mode, attacker, !attackerWon, -gain, battleId, now, defenders, attackers));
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
        if (player.Statistics[mode.Points] < ArenaLadder.Floor)
            player.Statistics[mode.Points] = ArenaLadder.StartingPoints;
    }

    static void Insert(ArenaMode mode, Player owner, PFBattleLogInfo log)
    {
        var logs = mode.LogsOf(owner);
        logs.Insert(0, log);
        if (logs.Count > KeyBattleLog.MAX_LOG)
            logs.RemoveRange(KeyBattleLog.MAX_LOG, logs.Count - KeyBattleLog.MAX_LOG);
    }

    // One side's log of the fight: the other side as its opponent, the points from its own side.
    static PFBattleLogInfo Log(
        ArenaMode mode,
        Player opponent,
        bool won,
        int change,
        long battleId,
        DateTime now,
        List<BattleStatisticsHeroData>? own,
        List<BattleStatisticsHeroData>? theirs
    ) =>
        new()
        {
            battleId = battleId,
            opponentId = opponent.Id,
            opponentName = opponent.Name,
            opponentLevel = opponent.Level,
            avatar = opponent.Avatar,
            frame = opponent.Frame,
            server = opponent.Account.Server,
            avatarUrl = opponent.Account.AvatarUrl,
            isPlayerWin = won,
            pointChanged = change,
            time = PvPSeed.StampOf(now),
            gameMode = mode.Mode,
            playerStatistics = own,
            opponentStatistics = theirs,
            opponentPoint = opponent.Statistics[mode.Points],
        };
}
