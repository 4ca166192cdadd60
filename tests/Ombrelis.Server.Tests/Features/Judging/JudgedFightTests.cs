using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

/// <summary>
/// Completions against the game's own enemies, reported by a client that lies: each settles at the server's own
/// fight of what its begin kept, and nothing else moves.
/// </summary>
public sealed class JudgedFightTests
{
    static readonly FightVerdict Lost = new() { result = BattleResult.LOSE, damage = 900 };

    // What a forging client sends along: a win and statistics of its own making, a few rows or sixty thousand.
    static List<BattleStatisticsHeroData> Inflated(int rows) =>
        [
            .. Enumerable
                .Range(0, rows)
                .Select(i => new BattleStatisticsHeroData { heroId = 100, dealDamage = long.MaxValue }),
        ];

    static CampaignStageCompletedRequest ForgedWin(int rows = 5) =>
        new(BattleResult.WIN, 0, 0, long.MaxValue) { playerStatistics = Inflated(rows), opponentStatistics = [] };

    [Fact]
    public void AForgedCampaignWinSettlesAsTheServersLossAndChangesNothingElse()
    {
        using ServerFixture server = new();
        server.Judge.Decide = _ => Lost;
        var client = server.Join();
        var before = server.Read(client, player => (player.Stage, player.Wallet[GOLD], player.Level));

        var begun = client.Api.Ask(new CampaignStageBeginRequest(101));
        Assert.Equal(WRONG_REQUEST, client.Api.ErrorOf(ForgedWin(rows: 60_000)));
        var answer = client.Api.Ask(ForgedWin());

        Assert.Equal((BattleResult.LOSE, 101, null), (answer.battleResult, answer.newStage, answer.giftPack));
        Assert.Equal(before, server.Read(client, player => (player.Stage, player.Wallet[GOLD], player.Level)));
        // A report of a fight never begun, or a second report of this one, is refused.
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(ForgedWin()));
        Assert.Equal(101, server.Read(client, player => player.Stage));
        // The judge fought the stage the begin kept, from the seed it answered with, with the team the server holds.
        var fought = Assert.Single(server.Judge.Fought);
        Assert.Equal((GameMode.CAMPAIGN, 101, begun.seed), (fought.mode, fought.stage, fought.seed));
        Assert.NotEqual(0, begun.seed);
        var team = server.Read(client, player => player.Blocks.Formation.camp.l!.Values.Order().ToList());
        Assert.NotEmpty(team);
        Assert.Equal(team, fought.attack.heroes!.Select(hero => hero.ins ?? "").Order().ToList());
        // The begin answered the team it keeps, which the client fights where its board holds the team otherwise.
        Assert.Equal(Json.Write(fought.attack), begun.lineUp);
    }

    [Fact]
    public void ACompletionWaitsForTheServersFightThenSettlesByIt()
    {
        using ServerFixture server = new();
        server.Judge.Holds = true;
        var client = server.Join();
        client.Api.Ask(new CampaignStageBeginRequest(101));

        Assert.Equal(REQUEST_PROCESSING, client.Api.ErrorOf(ForgedWin()));
        Assert.Equal((101, 0), server.Read(client, player => (player.Stage, player.Wallet[GOLD])));

        server.Judge.AnswerHeld();
        var answer = client.Api.Ask(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1000));
        Assert.Equal((BattleResult.WIN, 102), (answer.battleResult, answer.newStage));
    }

    [Theory]
    [InlineData("never answers")]
    [InlineData("fails")]
    public void AFightTheServerCouldNotDecideIsLost(string judge)
    {
        using ServerFixture server = new();
        server.Judge.Holds = judge == "never answers";
        server.Judge.Decide = _ => new() { failure = "The battle broke." };
        var client = server.Join();
        client.Api.Ask(new CampaignStageBeginRequest(101));
        if (server.Judge.Holds)
        {
            // Begun, then the server restarts: the kept fight outlives it. Its completion asks for the verdict, which
            // never comes: the judge's time runs from that ask.
            client = Restarted(server, client);
            Assert.Equal(REQUEST_PROCESSING, client.Api.ErrorOf(ForgedWin()));
            server.Clock.Advance(TimeSpan.FromSeconds(59));
            Assert.Equal(REQUEST_PROCESSING, client.Api.ErrorOf(ForgedWin()));
            server.Clock.Advance(TimeSpan.FromSeconds(2));
        }

        var answer = client.Api.Ask(ForgedWin());

        Assert.Equal((BattleResult.LOSE, 101), (answer.battleResult, answer.newStage));
        Assert.Equal(101, server.Read(client, player => player.Stage));
        server.Errors.Clear();
    }

    // The serve is stopped a moment after the begin: the kept fight outlives it, and the completion after the restart
    // has the judge fight it, from the same seed and team, and settles at that verdict, well after the judge's time.
    [Fact]
    public void AFightBegunBeforeARestartIsFoughtAtItsCompletionAndSettlesAtTheServersVerdict()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var begun = client.Api.Ask(new CampaignStageBeginRequest(101));

        server.Clock.Advance(TimeSpan.FromMinutes(5));
        client = Restarted(server, client);
        Assert.Empty(server.Judge.Fought);
        var answer = client.Api.Ask(ForgedWin());

        Assert.Equal((BattleResult.WIN, 102), (answer.battleResult, answer.newStage));
        Assert.Equal(begun.seed, Assert.Single(server.Judge.Fought).seed);
        // Settled and let go: a second restart fights nothing again.
        client = Restarted(server, client);
        Assert.Single(server.Judge.Fought);
    }

    // Beside one player's 500 campaign begins (at the pace a hand can keep) and another's, the judge fights none
    // until a completion asks: then the fight of the last begin, once, and the other player's, once.
    [Fact]
    public void AFloodOfBeginsIsFoughtOnlyAsItsCompletionAsksForTheLastOfThem()
    {
        using ServerFixture server = new();
        (server.Judge.Workers, server.Judge.Holds) = (1, true);
        var (flooder, other) = (server.Join("flooder"), server.Join("other"));
        List<long> seeds = [];
        for (var begin = 0; begin < 500; begin++)
        {
            seeds.Add(flooder.Api.Ask(new CampaignStageBeginRequest(101)).seed);
            server.Clock.Advance(ServerOptions.DefaultBeginEvery);
        }
        var waited = other.Api.Ask(new CampaignStageBeginRequest(101)).seed;
        Assert.Equal((0, 0), (server.Host.Judging.Owed, server.Judge.Fought.Count));

        // Each completion is held back a poll, then told the judge is fighting; the judge's one worker takes the
        // other's, and the flooder's waits its turn.
        Assert.Equal(REQUEST_PROCESSING, other.Api.ErrorOf(ForgedWin()));
        Assert.Equal(REQUEST_PROCESSING, flooder.Api.ErrorOf(ForgedWin()));
        Assert.Equal(REQUEST_PROCESSING, flooder.Api.ErrorOf(ForgedWin()));
        Assert.Equal((1, 1), (server.Host.Judging.Waiting, server.Judge.Fought.Count));
        server.Judge.Holds = false;
        server.Judge.AnswerHeld();
        server.Host.Poll();

        Assert.Equal([waited, seeds[^1]], server.Judge.Fought.Select(fight => fight.seed));
        Assert.Equal((BattleResult.WIN, 102), Settled(other));
        Assert.Equal((BattleResult.WIN, 102), Settled(flooder));
        Assert.Equal(2, server.Judge.Fought.Count);

        (BattleResult, int) Settled(ScriptedClient client)
        {
            var answer = client.Api.Ask(ForgedWin());
            return (answer.battleResult, answer.newStage);
        }
    }

    // A begin that replaces a fight whose completion asked and that still waits for the judge takes it out of line.
    [Fact]
    public void ABeginReplacingAFightStillWaitingForTheJudgeLeavesItUnfought()
    {
        using ServerFixture server = new();
        (server.Judge.Workers, server.Judge.Holds) = (1, true);
        var (busy, player) = (server.Join("busy"), server.Join("player"));
        busy.Api.Ask(new CampaignStageBeginRequest(101));
        Assert.Equal(REQUEST_PROCESSING, busy.Api.ErrorOf(ForgedWin()));
        player.Api.Ask(new CampaignStageBeginRequest(101));
        Assert.Equal(REQUEST_PROCESSING, player.Api.ErrorOf(ForgedWin()));
        Assert.Equal(1, server.Host.Judging.WaitingOf(player.PlayerId));

        var again = player.Api.Ask(new CampaignStageBeginRequest(101));
        Assert.Equal((0, 1), (server.Host.Judging.WaitingOf(player.PlayerId), server.Host.Judging.Owed));
        server.Judge.Holds = false;
        server.Judge.AnswerHeld();
        server.Host.Poll();

        var won = player.Api.Ask(ForgedWin());
        Assert.Equal((BattleResult.WIN, 102), (won.battleResult, won.newStage));
        Assert.Equal(again.seed, server.Judge.Fought[^1].seed);
        Assert.Equal(2, server.Judge.Fought.Count);
    }

    // Past the pace that no hand keeps up, a begin is refused before any work: no transaction, nothing kept. Another
    // player begins on, and so does the first once the pace allows one more.
    [Fact]
    public void BeginsPastThePaceAreRefusedWithoutATransaction()
    {
        using ServerFixture server = new();
        var (flooder, other) = (server.Join("flooder"), server.Join("other"));
        List<long> seeds = [];
        for (var begin = 0; begin < ServerOptions.DefaultBeginsAtOnce; begin++)
            seeds.Add(flooder.Api.Ask(new CampaignStageBeginRequest(101)).seed);
        var commits = server.Host.Commits;

        var refused = Enumerable.Range(0, 100).Select(_ => flooder.Api.ErrorOf(new CampaignStageBeginRequest(101)));
        Assert.All(refused, error => Assert.Equal(ACCOUNT_TOO_MANY_REQUESTS, error));
        Assert.Equal(commits, server.Host.Commits);
        Assert.Equal(
            seeds[^1],
            server.Read(flooder, player => JudgedFights.Kept(player, GameMode.CAMPAIGN)!.fight.seed)
        );
        Assert.Equal(SUCCESSFUL, other.Api.ErrorOf(new CampaignStageBeginRequest(101)));
        Assert.Equal(ACCOUNT_TOO_MANY_REQUESTS, flooder.Api.ErrorOf(new CampaignStageBeginRequest(101)));
        // A tower floor is a mode of its own, with a pace of its own.
        Assert.NotEqual(ACCOUNT_TOO_MANY_REQUESTS, flooder.Api.ErrorOf(new TowerBeginRequest(TowerRace.Normal, 1)));

        server.Clock.Advance(ServerOptions.DefaultBeginEvery);
        Assert.NotEqual(0, flooder.Api.Ask(new CampaignStageBeginRequest(101)).seed);
        Assert.Equal(ACCOUNT_TOO_MANY_REQUESTS, flooder.Api.ErrorOf(new CampaignStageBeginRequest(101)));
    }

    // Past the cap of fights waiting for the judge, a player's begin is refused and changes nothing; another player's
    // begin goes on, and so does the first player's once the judge has caught up.
    [Fact]
    public void ABeginPastTheCapOfFightsWaitingIsRefusedForThatPlayerAlone()
    {
        using ServerFixture server = new();
        (server.Judge.Workers, server.Judge.Holds) = (1, true);
        var (flooder, other) = (server.Join("flooder"), server.Join("other"));
        var judging = server.Host.Judging;
        // The judge's one worker is busy with another's fight.
        judging.Queue(new() { id = -100 }, (_, _) => { }, other.PlayerId, "elsewhere");
        for (var slot = 0; slot < FightJudging.MostWaitingPerPlayer; slot++)
            judging.Queue(new() { id = -1 - slot }, (_, _) => { }, flooder.PlayerId, $"elsewhere {slot}");

        Assert.Equal(ACCOUNT_TOO_MANY_REQUESTS, flooder.Api.ErrorOf(new CampaignStageBeginRequest(101)));
        Assert.Null(server.Read(flooder, player => JudgedFights.Kept(player, GameMode.CAMPAIGN)));
        Assert.Equal(SUCCESSFUL, other.Api.ErrorOf(new CampaignStageBeginRequest(101)));

        server.Judge.Holds = false;
        server.Judge.AnswerHeld();
        server.Host.Poll();
        Assert.Equal(0, judging.WaitingOf(flooder.PlayerId));
        Assert.NotEqual(0, flooder.Api.Ask(new CampaignStageBeginRequest(101)).seed);
    }

    static ScriptedClient Restarted(ServerFixture server, ScriptedClient client)
    {
        server.Host.Stop();
        client.WaitUntil(() => client.Api.Closed is not null);
        server.Host.Start();
        Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(client.LogIn(new(client.PlayerId, client.Ticket))));
        return client;
    }

    [Fact]
    public void EachGroupOfAStageOfGroupsIsFoughtByTheTeamSavedForItAgainstItsOwnEnemies()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var stage = ConfigTables.configCampaignChapter.Records.First(row => row.IsSpecialStage);
        var teams = server.Read(
            client,
            player =>
            {
                var heroes = player.Blocks.Formation.camp.l!.Values.ToList();
                player.Statistics[STAT_STAGE] = stage.id;
                player.Blocks.Formation.camp.lt = new()
                {
                    [0] = new() { teamCampaign = new() { [0] = heroes[0] } },
                    [1] = new() { teamCampaign = new() { [1] = heroes[1] } },
                };
                return heroes;
            }
        );

        client.Api.Ask(new CampaignStageBeginRequest(stage.id));
        client.Api.Ask(new CampaignStageTeamResultRequest(BattleResult.WIN));
        client.Api.Ask(new CampaignStageBeginRequest(stage.id));
        client.Api.Ask(new CampaignStageTeamResultRequest(BattleResult.WIN));

        Assert.Equal(
            [
                (teams[0], Json.Write(stage.listEnemyIdGroupStage[0])),
                (teams[1], Json.Write(stage.listEnemyIdGroupStage[1])),
            ],
            server.Judge.Fought.Select(fight => (fight.attack.heroes!.Single().ins!, Json.Write(fight.enemies)))
        );
    }

    [Fact]
    public void AForgedTowerWinKeepsTheFloorAndPaysNothing()
    {
        using ServerFixture server = new();
        server.Judge.Decide = _ => Lost;
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 1441);
        var begun = client.Api.Ask(new TowerBeginRequest(TowerRace.Normal, 1));

        var answer = client.Api.Ask(new TowerCompletedRequest(BattleResult.WIN, 0, 0, long.MaxValue));

        Assert.Equal((BattleResult.LOSE, 1, null), (answer.battleResult, answer.nextTower, answer.giftPack));
        Assert.Equal((1, 0), server.Read(client, p => (Math.Max(p.Statistics[STAT_TOWER_LEVEL], 1), p.Wallet[GOLD])));
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(new TowerCompletedRequest(BattleResult.WIN, 0, 0, 1)));
        // With the player's own campaign stage, which the battle reads whatever its mode.
        var fought = Assert.Single(server.Judge.Fought);
        Assert.Equal(
            (GameMode.TOWER, 1, begun.seed, 1441),
            (fought.mode, fought.stage, fought.seed, fought.playerStage)
        );
    }

    [Fact]
    public void AForgedSevenLordsWinKeepsTheFloorAndPaysNothingAndTheLordsAreFieldedAsTheScreenFieldsThem()
    {
        using ServerFixture server = new();
        server.Judge.Decide = _ => Lost;
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 2341);
        var level = server.Read(client, player => player.Blocks.GameMode.SevenLords.GetCurrentConfigId());
        var begun = client.Api.Ask(new SevenLordsBattleBeginRequest(level));

        var answer = client.Api.Ask(new SevenLordsBattleCompletedRequest(BattleResult.WIN, 0, 0, long.MaxValue));

        Assert.Equal((BattleResult.LOSE, null), (answer.battleResult, answer.giftPack));
        Assert.Equal((0, 0), server.Read(client, p => (p.Blocks.GameMode.SevenLords.currentFloor, p.Wallet[GEM])));
        Assert.Equal(
            BATTLE_SESSION_IS_NULL,
            client.Api.ErrorOf(new SevenLordsBattleCompletedRequest(BattleResult.WIN, 0, 0, 1))
        );
        var fought = Assert.Single(server.Judge.Fought);
        Assert.Equal((GameMode.SEVEN_LORDS, level, begun.seed), (fought.mode, fought.stage, fought.seed));
        var row = ConfigTables.ConfigSevenLords.GetConfigByLevel(level)!;
        Assert.Equal(row.listEnemyInfo.Keys.Order(), fought.enemies!.Keys.Order());
        Assert.All(fought.enemies.Values, lord => Assert.True(lord.level >= 1));
        // The table's own lords are left as they stand.
        Assert.DoesNotContain(row.listEnemyInfo.Values, lord => ReferenceEquals(lord, fought.enemies.Values.First()));

        // A won fight climbs the floor.
        server.Judge.Decide = _ => new() { result = BattleResult.WIN };
        client.Api.Ask(new SevenLordsBattleBeginRequest(level));
        Assert.Equal(
            BattleResult.WIN,
            client.Api.Ask(new SevenLordsBattleCompletedRequest(BattleResult.WIN, 0, 0, 1)).battleResult
        );
        Assert.Equal(1, server.Read(client, p => p.Blocks.GameMode.SevenLords.currentFloor));
    }
}
