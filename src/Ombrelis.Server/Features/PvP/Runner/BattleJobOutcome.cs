namespace Ombrelis.Server;

/// <summary>What a job came to, as the runner reported it.</summary>
public sealed record BattleJobOutcome(long Id, BattleJob Job, long Seed, BattleJobStatus Status)
{
    /// <summary>A team-list job's result record, or an error record.</summary>
    public BattleResultData? Result { get; init; }

    /// <summary>An arena job's report of its one battle.</summary>
    public ArenaBotCompletedBattle? Arena { get; init; }

    /// <summary>Why it failed; null unless <see cref="Status"/> is Failed.</summary>
    public string? Failure { get; init; }

    /// <summary>How many times the runner was started for it.</summary>
    public int Attempts { get; init; }

    /// <summary>The logs of the battles fought, in order.</summary>
    public IReadOnlyList<PFBattleLogInfo> Logs => Result?.battleLogs ?? (Arena?.battleLogInfo is { } log ? [log] : []);

    /// <summary>
    /// A hash of what was decided: who won each battle and what each hero dealt, took and healed. Two runs of one job
    /// from one seed give the same digest, wherever and however fast they were fought. Battle ids are drawn afresh and
    /// left out.
    /// </summary>
    public ulong Digest => BattleDigest.Of(Status, Logs);
}

/// <summary>Folds a match's decided numbers into one.</summary>
static class BattleDigest
{
    const ulong Offset = 14695981039346656037;
    const ulong Prime = 1099511628211;

    public static ulong Of(BattleJobStatus status, IReadOnlyList<PFBattleLogInfo> logs)
    {
        var hash = Fold(Offset, (long)status);
        foreach (var log in logs)
        {
            hash = Fold(hash, log.isPlayerWin ? 1 : 0);
            hash = Fold(hash, (long)log.gameMode);
            foreach (var side in (List<BattleStatisticsHeroData>?[])[log.playerStatistics, log.opponentStatistics])
            {
                hash = Fold(hash, side?.Count ?? -1);
                foreach (var hero in side ?? [])
                {
                    hash = Fold(hash, hero.heroId);
                    hash = Fold(hash, hero.idxFormation);
                    hash = Fold(hash, hero.dealDamage);
                    hash = Fold(hash, hero.takeDamage);
                    hash = Fold(hash, hero.heal);
                }
            }
        }
        return hash;
    }

    static ulong Fold(ulong hash, long value)
    {
        for (var b = 0; b < 8; b++)
            hash = (hash ^ (byte)((ulong)value >> (8 * b))) * Prime;
        return hash;
    }
}
