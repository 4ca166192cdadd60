namespace Ombrelis.Server.Features;

/// <summary>
/// A resident's attack on a base that a real player holds, in the clan war or the legion war: once the tick has
/// committed, the runner fights it as an arena battle of the two teams. An attack whose runner fails both tries is
/// fought once more in the server's own process, from the same teams and seed; one that cannot be decided there either
/// is the resident's loss, a defence won, never a draw of chance.
/// </summary>
static class WarRunnerFights
{
    /// <param name="log">The log settled when the runner reports none.</param>
    /// <param name="settle">Settles the attack in the outcome's transaction, with its result and its log.</param>
    public static void Queue(
        Realm realm,
        GameMode war,
        long seed,
        (string Id, PlayerBattleDataResult Team) resident,
        (string Id, PlayerBattleDataResult Team) defender,
        PFBattleLogInfo log,
        Action<Realm, bool, PFBattleLogInfo> settle
    ) =>
        realm.AfterCommit(() =>
            realm.Server.Jobs.Queue(
                new(GameMode.ARENA, resident.Id, defender.Id)
                {
                    Seed = seed,
                    Teams1 = resident.Team,
                    Teams2 = defender.Team,
                    DefenceFacedOnly = Judge.FacesDefenceOnly(war),
                },
                (settled, outcome) =>
                {
                    if (outcome.Status == BattleJobStatus.Failed)
                    {
                        FightAgain(settled, war, outcome, log, settle);
                        return;
                    }
                    var won = outcome.Status == BattleJobStatus.Won;
                    var fought = outcome.Logs.FirstOrDefault() ?? log;
                    (fought.isPlayerWin, fought.gameMode) = (won, war);
                    settle(settled, won, fought);
                }
            )
        );

    static void FightAgain(
        Realm realm,
        GameMode war,
        BattleJobOutcome outcome,
        PFBattleLogInfo log,
        Action<Realm, bool, PFBattleLogInfo> settle
    )
    {
        SharedLog.Warning(
            $"{war} attack {outcome.Id} could not be fought by the runner ({outcome.Failure}): the server fights it itself."
        );
        FightToJudge fight = new()
        {
            id = outcome.Id,
            mode = outcome.Job.Mode,
            seed = outcome.Seed,
            attack = outcome.Job.Teams1 ?? new(),
            defence = outcome.Job.Teams2,
            defenceFacedOnly = outcome.Job.DefenceFacedOnly,
        };
        var server = realm.Server;
        realm.AfterCommit(() =>
            server.Judging.Queue(
                fight,
                (heard, verdict) =>
                {
                    var won = verdict is { Decided: true, result: BattleResult.WIN };
                    if (!verdict.Decided)
                        SharedLog.Warning(
                            $"{war} attack {outcome.Id} could not be fought again ({verdict.failure ?? "undecided"}): it is the attacker's loss."
                        );
                    (log.isPlayerWin, log.gameMode) = (won, war);
                    (log.playerStatistics, log.opponentStatistics) = (
                        verdict.playerStatistics,
                        verdict.opponentStatistics
                    );
                    settle(heard, won, log);
                },
                outcome.Job.Player1,
                war.ToString()
            )
        );
    }
}
