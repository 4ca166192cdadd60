using System.Globalization;
using Ombrelis.Server;

namespace Ombrelis.Dev.Play.Steps;

/// <summary>
/// Fights the newest player's last battle against another player again as the server has it fought (an arena battle,
/// a war attack, or each team battle of a tournament or colosseum match): the runner, in this process, with the teams
/// and the seed the server kept at the begin. It must end as the player's own client ended it, hero for hero as the
/// server sets a completion against its fight (a hero's summons and copies, which some logs list as units of their
/// own, counted in with it), or an honest completion would be refused. The runner fights in this world's scene, so
/// only a restart can follow.
/// </summary>
sealed class RejudgeStep()
    : NewestPlayersFightStep(
        "Fights the newest player's last battle against a player again as the server does, and fails unless it ends as "
            + "the client's did, hero for hero."
    )
{
    protected override void Fight(Playthrough play, ServerHost server, string id)
    {
        // A match fought team after team is fought again team by team: its begin queued the team battles from the
        // last to the first, so the latest job is its first team battle; a walkover's log names no opponent
        // and is fought by nobody.
        var played =
            GameManager.instance.OrNull() ?? throw new DevException("The client has fought no battle to judge.");
        List<PFBattleLogInfo> logs =
        [
            .. played.lastTeamBattleLog.Where(team => team.opponentStatistics is { Count: > 0 }),
        ];
        if (logs.Count == 0 && played.LastBattleLog is { } single)
            logs.Add(single);
        if (logs.Count == 0)
            throw new DevException("The client has fought no battle to judge.");
        var jobs = server.LastBattlesOf(id, logs.Count);
        if (jobs.Count < logs.Count)
            throw new DevException("The server kept fewer battles of the player than the client fought.");
        // As the player leaves the battle, so that nothing of it lingers into the runner's, which a process of its own
        // would never see.
        played.ResetGame(false);
        played.heroesManager.ClearAll();
        List<string> differences = [];
        for (var team = 0; team < logs.Count; team++)
        {
            var (job, log) = (jobs[team], logs[team]);
            var outcome = FightAgain(play.Host, server, job);
            var client = new BattleJobOutcome(
                0,
                job,
                job.Seed ?? 0,
                log.isPlayerWin ? BattleJobStatus.Won : BattleJobStatus.Lost
            )
            {
                Arena = new() { battleLogInfo = log },
            };
            if (outcome.Status != client.Status || Parted(client.Logs, outcome.Logs))
                differences.Add(
                    $"The server's fight of {job.Mode} battle {team + 1} (seed {job.Seed}) came to {Describe(outcome)}, "
                        + $"the client's to {Describe(client)}."
                );
        }
        if (differences.Count > 0)
            throw new DevException(string.Join('\n', differences));
    }

    // Who won each battle, and each hero's part on either side as the server compares it with its own fight's.
    static bool Parted(IReadOnlyList<PFBattleLogInfo> claimed, IReadOnlyList<PFBattleLogInfo> own) =>
        claimed.Count != own.Count
        || claimed
            .Zip(own)
            .Any(pair =>
                pair.First.isPlayerWin != pair.Second.isPlayerWin
                || Parted(pair.First.playerStatistics, pair.Second.playerStatistics)
                || Parted(pair.First.opponentStatistics, pair.Second.opponentStatistics)
            );

    static bool Parted(List<BattleStatisticsHeroData>? claimed, List<BattleStatisticsHeroData>? own) =>
        (claimed is { Count: > 0 }) != (own is { Count: > 0 })
        || (own ?? []).Any(hero =>
            !(claimed ?? []).Exists(row => row.heroId == hero.heroId && row.idxFormation == hero.idxFormation)
        )
        || HeroParts.FirstDifference(claimed, own) is not null;

    static BattleJobOutcome FightAgain(HeadlessHost host, ServerHost server, BattleJob job)
    {
        BattleJobOutcome? outcome = null;
        RunnerHere.Fight(
            host,
            server,
            () => server.QueueBattle(job with { Urgent = true }, done => outcome = done),
            () => outcome is not null,
            "The server's fight of the battle never ended."
        );
        return outcome!.Status == BattleJobStatus.Failed
            ? throw new DevException($"The server could not fight the battle: {outcome.Failure}")
            : outcome;
    }

    static string Describe(BattleJobOutcome outcome)
    {
        var lines = outcome.Logs.SelectMany(log =>
            (log.playerStatistics ?? [])
                .Select(hero => ("attacker", hero))
                .Concat((log.opponentStatistics ?? []).Select(hero => ("defender", hero)))
        );
        var heroes = lines.Select(line =>
            string.Format(
                CultureInfo.InvariantCulture,
                "  {0} hero {1} slot {2}: dealt {3}, took {4}, healed {5}",
                line.Item1,
                line.hero.heroId,
                line.hero.idxFormation,
                line.hero.dealDamage,
                line.hero.takeDamage,
                line.hero.heal
            )
        );
        return string.Format(CultureInfo.InvariantCulture, "{0} ({1:x16}):\n", outcome.Status, outcome.Digest)
            + string.Join('\n', heroes);
    }
}
