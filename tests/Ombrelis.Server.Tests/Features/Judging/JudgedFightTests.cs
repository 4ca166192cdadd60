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
            // Begun, then the server restarts: the kept fight outlives it, its verdict does not.
            client = Restarted(server, client);
            server.Clock.Advance(TimeSpan.FromSeconds(61));
        }

        var answer = client.Api.Ask(ForgedWin());

        Assert.Equal((BattleResult.LOSE, 101), (answer.battleResult, answer.newStage));
        Assert.Equal(101, server.Read(client, player => player.Stage));
        server.Errors.Clear();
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
        var stage = GameConfigManager.configCampaignChapter.Records.First(row => row.IsSpecialStage);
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

        Assert.Equal(
            [(teams[0], stage.listEnemyIdGroupStage[0]), (teams[1], stage.listEnemyIdGroupStage[1])],
            server.Judge.Fought.Select(fight => (fight.attack.heroes!.Single().ins!, fight.enemies!))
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
        var row = GameConfigManager.ConfigSevenLords.GetConfigByLevel(level)!;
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
