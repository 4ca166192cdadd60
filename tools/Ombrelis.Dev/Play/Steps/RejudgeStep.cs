using System.Globalization;
using Ombrelis.Server;

namespace Ombrelis.Dev.Play.Steps;

/// <summary>
/// Fights the newest player's last battle against another player again as the server has it fought (an arena battle,
/// a war attack, or the first team battle of a tournament or colosseum match): the runner, in this process, with the
/// teams and the seed the server kept at the begin. It must end as the player's own client ended it, hero for hero,
/// or an honest completion would be refused. The runner fights in this world's scene, so only a restart can follow.
/// </summary>
sealed class RejudgeStep : Step
{
    // A battle lasts 93 s at most; the runner's start and its fetches take a few more.
    const float Patience = 200f;

    public override (string, string) Usage =>
        (
            "",
            "Fights the newest player's last battle against a player again as the server does, and fails unless it ends as the "
                + "client's did, digest for digest. Only a restart can follow."
        );

    protected override Action<Playthrough> Read(Words words) => Rejudge;

    static void Rejudge(Playthrough play)
    {
        var server = EmbeddedServer.Host;
        var id = server.PlayerIds.LastOrDefault() ?? throw new DevException("Nobody has signed in yet.");
        // A match fought team after team is fought again team by team, and the server's last job is its first team
        // battle; a walkover's log names no opponent and is fought by nobody.
        var played = GameManager.instance.OrNull();
        var log =
            played?.lastTeamBattleLog.FirstOrDefault(team => team.opponentStatistics is { Count: > 0 })
            ?? played?.LastBattleLog
            ?? throw new DevException("The client has fought no battle to judge.");
        var job = server.LastBattleOf(id) ?? throw new DevException("The server kept no battle of the player.");
        // As the player leaves the battle, so that nothing of it lingers into the runner's, which a process of its own
        // would never see.
        var battle = GameManager.instance!;
        battle.ResetGame(false);
        battle.heroesManager.ClearAll();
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
        if (outcome.Status == client.Status && outcome.Digest == client.Digest)
            return;
        throw new DevException(
            $"The server's fight of {job.Mode} (seed {job.Seed}) came to {Describe(outcome)}, the client's to "
                + $"{Describe(client)}."
        );
    }

    static BattleJobOutcome FightAgain(HeadlessHost host, ServerHost server, BattleJob job)
    {
        var runners = EmbeddedServer.Runners;
        runners.Current = new InProcessRunner(server.Access.Network);
        BattleJobOutcome? outcome = null;
        try
        {
            server.QueueBattle(job with { Urgent = true }, done => outcome = done);
            if (!host.StepUntil(() => outcome is not null, Patience))
                throw new DevException("The server's fight of the battle never ended.");
        }
        finally
        {
            runners.Current = null;
            ServerBattle.Settings = new();
        }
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
