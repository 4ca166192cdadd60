using System.Diagnostics;
using Ombrelis.Server;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// What the server's own fight of a battle against the game's enemies costs. The fight itself, unpaced, in this world
/// as the server's judge fights it: five heroes against the circus's five as a campaign battle, in which no unit takes
/// damage, so that it runs its whole 90 s with every unit fighting. Then a campaign win through the wire on an in-memory server whose judge is a process of its own, as the
/// game's is, the completion sent the moment the begin is answered, so that it waits for the whole fight: from the
/// completion to its answer (in memory the server's loop waits for the verdict; on sockets such a completion is told
/// to ask again), and the same with a judge that answers at once, which is what a win cost before.
/// </summary>
sealed class JudgeBenchmark : Benchmark
{
    const int Heroes = 5;

    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        var fight = CircusFight();
        FightVerdict? verdict = null;
        long ticks = 0;
        var judged = Measure.Duration(
            "judge.5v5.90s",
            () =>
            {
                var first = Time.Ticks;
                verdict = JudgedBattle.Fight(host, fight, Immortal);
                ticks = Time.Ticks - first;
            }
        );
        if (verdict is not { Decided: true } || ticks < Time.StepsIn(90f))
            throw new DevException($"The judge could not fight the battle: {verdict?.failure}");
        var judge = ProcessJudge.ThisProgram() ?? throw new DevException("The judge's program cannot be found.");
        using (judge)
        {
            var (before, after) = (CampaignWin(new AtOnce()), CampaignWin(judge));
            return
            [
                judged,
                new("judge.5v5.90s.fought", ticks / (double)Time.StepsPerSecond, "s"),
                new("judge.5v5.90s.dealt", verdict.damage, "damage"),
                new("judge.campaign.win.before", before, "ms"),
                new("judge.campaign.win", after, "ms"),
                new("judge.campaign.win.extra", after - before, "ms"),
            ];
        }
    }

    static FightToJudge CircusFight()
    {
        var setup =
            ConfigTables.ConfigMagicianCircusSetup.GetFirst() ?? throw new DevException("The tables have no circus.");
        // The first heroes a player is given.
        var rows = Enumerable
            .Range(100, Heroes)
            .Select(id => ConfigTables.configHero.GetConfigRecordById(id) ?? throw new DevException($"No hero {id}."))
            .ToList();
        return new()
        {
            id = 1,
            mode = GameMode.CAMPAIGN,
            seed = 17,
            players =
            [
                .. rows.Select(
                    (row, slot) =>
                        new BattleHeroInfo
                        {
                            idx = slot,
                            id = row.id,
                            instanceId = $"bench-{slot}",
                            level = 240,
                            tier = 5,
                            division = 5,
                        }
                ),
            ],
            enemies = setup.listEnemyInfo,
        };
    }

    static void Immortal(GameManager battle)
    {
        foreach (var unit in battle.heroesManager.listHeroOnBoard)
            unit.OrNull()?.Character?.IgnoreDmgByGameMode = true;
    }

    // The median of a few wins, each from a begin answered a moment before.
    static double CampaignWin(IFightJudge judge)
    {
        using TemporaryFolder data = new();
        using ServerHost server = new(
            new(data.Path)
            {
                InMemory = true,
                Residents = 0,
                Judge = judge,
            }
        );
        server.Start();
        using ScriptedClient client = new(server.Access, server.Poll);
        client.SignIn("bench");
        client.LogIn();
        List<double> took = [];
        var current = 101;
        for (var stage = 0; stage < 6; stage++)
        {
            client.Api.Ask(new CampaignStageBeginRequest(current));
            var began = Stopwatch.GetTimestamp();
            var answer = client.Api.Ask(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1000));
            took.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            if (answer.battleResult != BattleResult.WIN)
                throw new DevException($"The judge's fight of stage {current} was lost.");
            current = answer.newStage;
        }
        return took.Order().ElementAt(took.Count / 2);
    }

    /// <summary>A judge that takes every claim, as the server did before it fought its own battles.</summary>
    sealed class AtOnce : IFightJudge
    {
        public void Judge(FightToJudge fight, Action<FightVerdict> done) =>
            done(new() { id = fight.id, result = BattleResult.WIN });

        public void WaitForAll(TimeSpan longest) { }
    }
}
