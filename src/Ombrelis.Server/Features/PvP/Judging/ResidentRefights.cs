namespace Ombrelis.Server.Features;

/// <summary>
/// A resident's battle with a real player whose runner failed both tries is fought once more by the server's judge, in
/// its own process, from the job's own teams and seed and fielded as the job was, so that it comes out as the runner's
/// fight would have. What it cannot decide either is the resident's to lose, never a draw of chance. A resident's jobs
/// live only as long as the server runs, and so does this fight.
/// </summary>
static class ResidentRefights
{
    /// <param name="heard">Called in a transaction of its own with the server's verdict, null where none was reached.</param>
    public static void FightAgain(
        Realm realm,
        string what,
        BattleJobOutcome outcome,
        Action<Realm, FightVerdict?> heard
    )
    {
        SharedLog.Warning(
            $"{what} {outcome.Id} could not be fought by the runner ({outcome.Failure}): the server fights it itself."
        );
        var job = outcome.Job;
        FightToJudge fight = new()
        {
            id = outcome.Id,
            mode = job.Mode,
            seed = outcome.Seed,
            attack = job.Teams1 ?? new(),
            defence = job.Teams2,
            fieldedAs = job.FieldedAs,
            defenceFacedOnly = job.DefenceFacedOnly,
        };
        var server = realm.Server;
        realm.AfterCommit(() =>
            server.Judging.Queue(
                fight,
                (settled, verdict) =>
                {
                    if (!verdict.Decided)
                        SharedLog.Warning(
                            $"{what} {outcome.Id} could not be fought again ({verdict.failure ?? "undecided"}): it is the resident's loss."
                        );
                    heard(settled, verdict.Decided ? verdict : null);
                }
            )
        );
    }
}
