namespace Ombrelis.Server.Features;

/// <summary>
/// A boss fight's log as others read it, the world boss's and the clan bosses' alike: a fresh id and who fought come
/// from the server, and so do the heroes' figures: the server's own fight's, cut to what a log holds.
/// </summary>
static class BossFightLogs
{
    const int MostStatistics = 10;

    public static T Signed<T>(
        T log,
        Player player,
        List<BattleStatisticsHeroData>? own,
        List<BattleStatisticsHeroData>? theirs
    )
        where T : BossBattleLog
    {
        log.battleId = Dice.Ambient.NextInt64(1, long.MaxValue);
        log.playfabId = player.Id;
        log.displayName = player.Name;
        log.level = player.Level;
        log.avatar = player.Avatar;
        log.frame = player.Frame;
        log.playerStatistics = own?.Take(MostStatistics).ToList();
        log.opponentStatistics = theirs?.Take(MostStatistics).ToList();
        return log;
    }
}
