using System.Diagnostics;
using Ombrelis.Core;
using Ombrelis.Model;
using Ombrelis.Server;
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Request;
using Share.PlayFabShare.Models;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Desktop.Tests;

/// <summary>
/// An arena battle the server's runner fights in its own process and the same battle its judge fights, as it does
/// when the runner has failed both tries: both come to the same end, hero for hero.
/// </summary>
[Collection(nameof(ProcessClock))]
public sealed class ArenaJudgeTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ombrelis-arena-judge-");
    readonly TimeProvider clock = UtcTime.Clock;

    /// <param name="fieldedAs">A tournament's or colosseum's team battle is fought as an arena battle fielded so.</param>
    [Theory]
    [InlineData(1, null)]
    [InlineData(5, null)]
    [InlineData(5, GameMode.COLOSSEUM)]
    public void TheJudgesFightOfAnArenaBattleIsTheRunnersHeroForHero(int attackers, GameMode? fieldedAs)
    {
        ProcessRunnerLauncher runners = new("dotnet", [typeof(Game).Assembly.Location]);
        using ServerHost server = new(
            new(data.FullName)
            {
                TitleSecret = "arena-judge",
                Runner = runners,
                Residents = 0,
            }
        );
        // The fights are the arena's, which a season's reset refuses.
        var now = UtcTime.Now;
        UtcTime.Clock = new ProcessClock.Moved(ProcessClock.ClearOfSeasonResets(now) - now);
        server.Start();
        using ScriptedClient ann = Fighter(server, "ann"),
            ben = Fighter(server, "ben");
        foreach (var (client, team) in (ValueTuple<ScriptedClient, int>[])[(ann, attackers), (ben, 5)])
        {
            var heroes = Team(server, client, team);
            foreach (var defence in (bool[])[false, true])
                client.Api.Ask(
                    new SetupFormationRequest(GameMode.ARENA, heroes, 0, 0, defence, default, null, 0, null)
                );
            client.Api.Ask(new ArenaActiveRankRequest());
        }
        ann.Api.Ask(new ArenaBeginRequest(ben.PlayerId, "", 0, 0, false, 0, 0));
        var kept = server.LastBattleOf(ann.PlayerId)!;

        // The runner's fight of the battle as the begin kept it, in a process of its own.
        BattleJobOutcome? fought = null;
        server.QueueBattle(kept with { Urgent = false, FieldedAs = fieldedAs }, done => fought = done);
        var clock = Stopwatch.StartNew();
        while (fought is null && clock.Elapsed < TimeSpan.FromMinutes(3))
        {
            server.Poll();
            Thread.Sleep(1);
        }
        Assert.NotNull(fought);
        Assert.NotEqual(BattleJobStatus.Failed, fought.Status);

        // The judge's, in a process of its own, from the same teams and seed; twice, after a campaign battle, so that
        // nothing one fight leaves in the judge's world reaches the next.
        using var judge = ProcessJudge.ThisProgram()!;
        Dictionary<long, FightVerdict> verdicts = [];
        FightToJudge Arena(long id) =>
            new()
            {
                id = id,
                mode = kept.Mode,
                seed = kept.Seed!.Value,
                attack = kept.Teams1!,
                defence = kept.Teams2!,
                fieldedAs = fieldedAs,
            };
        FightToJudge campaign = new()
        {
            id = 2,
            mode = GameMode.CAMPAIGN,
            seed = 5,
            attack = kept.Teams2!,
            stage = 101,
        };
        foreach (var fight in (FightToJudge[])[Arena(1), campaign, Arena(3)])
            judge.Judge(fight, verdict => verdicts[verdict.id] = verdict);
        judge.WaitForAll(TimeSpan.FromMinutes(2));

        Assert.Equal((3, null), (verdicts.Count, verdicts[2].failure));
        var judged = verdicts[1];
        Assert.Equal(Json.Write(judged.playerStatistics), Json.Write(verdicts[3].playerStatistics));
        Assert.Equal(Json.Write(judged.opponentStatistics), Json.Write(verdicts[3].opponentStatistics));
        Assert.Null(judged.failure);
        Assert.Equal(fought.Status == BattleJobStatus.Won ? BattleResult.WIN : BattleResult.LOSE, judged.result);
        var log = Assert.Single(fought.Logs);
        Assert.Equal((attackers, 5), (log.playerStatistics?.Count, log.opponentStatistics?.Count));
        Assert.Equal(Figures(log.playerStatistics), Figures(judged.playerStatistics));
        Assert.Equal(Figures(log.opponentStatistics), Figures(judged.opponentStatistics));
    }

    static List<(int, long, long, long)> Figures(List<BattleStatisticsHeroData>? side) =>
        [
            .. (side ?? [])
                .Select(hero => (hero.heroId, hero.dealDamage, hero.takeDamage, hero.heal))
                .OrderBy(hero => hero.heroId),
        ];

    static ScriptedClient Fighter(ServerHost server, string guest)
    {
        ScriptedClient client = new(server.Access, server.Poll);
        client.SignIn(guest);
        Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(client.LogIn()));
        server.PutAtStage(client.PlayerId, 3001);
        return client;
    }

    static Dictionary<int, string> Team(ServerHost server, ScriptedClient client, int count) =>
        server
            .HoldingsOf(client.PlayerId)
            .Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO)
            .OrderByDescending(PFHero.GetLevel)
            .DistinctBy(item => item.ItemId)
            .Take(count)
            .Select((hero, cell) => (cell, hero.ItemInstanceId!))
            .ToDictionary(pair => pair.cell, pair => pair.Item2);

    public void Dispose()
    {
        UtcTime.Clock = clock;
        data.Delete(recursive: true);
    }
}
