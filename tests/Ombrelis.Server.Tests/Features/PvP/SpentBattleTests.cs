using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>
/// A begun battle between players is spent: a cheater who begins, loses and begins again without reporting, or signs
/// out, or lets its time run out, ends where an honest player with the same fights ends.
/// </summary>
public sealed class SpentBattleTests : IDisposable
{
    readonly ServerFixture server = new(options => options with { JudgesPlayers = true });

    public SpentBattleTests() => server.Judge.Decide = _ => new() { result = BattleResult.LOSE };

    public void Dispose() => server.Dispose();

    ScriptedClient ArenaFighter(string name, params string[] heroes)
    {
        var client = server.Join(name);
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 3001;
                var formation = player.Blocks.Formation;
                Dictionary<int, string>? team =
                    heroes.Length == 0
                        ? formation.camp.l
                        : heroes
                            .Index()
                            .ToDictionary(
                                hero => hero.Index,
                                hero => player.Inventory.Add(hero.Item, customData: null).ItemInstanceId
                            );
                foreach (var set in (ArenaFormation[])[formation.arena, formation.arenaSevenHeroes])
                    (set.atkFormation, set.defFormation) = (team, team);
                player.Statistics[STAT_LADDER_POINT] = ArenaLadder.StartingPoints;
                player.Statistics[STAT_ARENA_SEVEN_POINT] = ArenaLadder.StartingPoints;
            }
        );
        return client;
    }

    int Begin(ScriptedClient attacker, ScriptedClient defender, GameMode mode)
    {
        if (mode == GameMode.ARENA)
            return attacker.Api.ErrorOf(new ArenaBeginRequest(defender.PlayerId, "", 0, 0, false, 0, 0));
        server.Change(attacker, player => player.Blocks.Activity.arenaActivity.opponentSevenId = defender.PlayerId);
        return attacker.Api.ErrorOf(new ArenaSevenBeginRequest(defender.PlayerId, "", 0, 0, false, 0, 0));
    }

    void Complete(ScriptedClient attacker, GameMode mode, BattleResult result)
    {
        var code =
            mode == GameMode.ARENA
                ? attacker.Api.ErrorOf(new ArenaCompletedRequest(result, [], [], 1000, 0, null, null, null, null))
                : attacker.Api.ErrorOf(new ArenaSevenCompletedRequest(result, [], [], 1000, 0, null, null, null, null));
        Assert.Equal(SUCCESSFUL, code);
    }

    (int Attacker, int Defender, int Logs, int Weekly) Standing(
        ScriptedClient attacker,
        ScriptedClient defender,
        GameMode mode
    )
    {
        var points = ArenaMode.Of(mode).Points;
        return (
            server.Read(attacker, player => player.Statistics[points]),
            server.Read(defender, player => player.Statistics[points]),
            server.Read(attacker, player => ArenaMode.Of(mode).LogsOf(player).Count),
            server.Read(attacker, player => player.Blocks.Activity.arenaWeekly?.myQuestPoint ?? 0)
        );
    }

    // Three lost fights each: the cheater reports none, the first two replaced by a new begin, the last left until
    // its time is up (or until it signs out); the honest player reports each loss.
    [Theory]
    [InlineData(GameMode.ARENA, false)]
    [InlineData(GameMode.ARENA_SEVEN_HEROES, false)]
    [InlineData(GameMode.ARENA, true)]
    public void ACheaterWhoBeginsAgainEndsWhereAnHonestPlayerWithTheSameLossesEnds(GameMode mode, bool signsOut)
    {
        var (cheater, cheated) = (ArenaFighter("cheater"), ArenaFighter("cheated"));
        var (honest, beaten) = (ArenaFighter("honest"), ArenaFighter("beaten"));
        for (var fight = 0; fight < 3; fight++)
        {
            Assert.Equal(SUCCESSFUL, Begin(cheater, cheated, mode));
            Assert.Equal(SUCCESSFUL, Begin(honest, beaten, mode));
            Complete(honest, mode, BattleResult.LOSE);
        }
        if (signsOut)
            cheater.Api.Dispose();
        else
            server.Clock.Advance(BegunBattles.TimeUp);
        for (var poll = 0; poll < 4; poll++)
            server.Host.Poll();

        var settled = Standing(cheater, cheated, mode);
        Assert.Equal(Standing(honest, beaten, mode), settled);
        Assert.True(settled.Attacker < ArenaLadder.StartingPoints);
        Assert.Equal(3, settled.Logs);
    }

    // A completion that comes after its battle was spent is answered with what the settlement did, once.
    [Fact]
    public void ACompletionAfterItsBattleWasSpentIsAnsweredWithWhatWasRecorded()
    {
        var (one, two) = (ArenaFighter("one"), ArenaFighter("two"));
        one.Api.Ask(new ArenaBeginRequest(two.PlayerId, "", 0, 0, false, 0, 0));
        server.Clock.Advance(BegunBattles.TimeUp);
        server.Host.Poll();
        var points = server.Read(one, player => player.Statistics[STAT_LADDER_POINT]);

        var late = one.Api.Ask(new ArenaCompletedRequest(BattleResult.LOSE, [], [], 1000, 0, null, null, null, null));

        Assert.Equal((BattleResult.LOSE, points), (late.battleResult, late.playerNewLP));
        Assert.Equal(points, server.Read(one, player => player.Statistics[STAT_LADDER_POINT]));
        Assert.Equal(
            ARENA_BATTLE_SESSION_NULL,
            one.Api.ErrorOf(new ArenaCompletedRequest(BattleResult.LOSE, [], [], 1000, 0, null, null, null, null))
        );
    }

    // A tournament match lost and left unreported logs its three team battles as a reported one does.
    [Fact]
    public void ATournamentMatchReplacedUnreportedIsLoggedAsAReportedOneIs()
    {
        var (cheater, honest) = (server.Fighter("cheater", 300), server.Fighter("honest", 300));
        var above = server.Fighter("above", 303);
        foreach (var client in (ScriptedClient[])[cheater, honest])
        {
            client.Api.Ask(new TournamentBeginRequest(above.PlayerId, "", 0, 0, 0));
            if (client == honest)
                client.Api.Ask(TournamentPlayers.Claim(BattleResult.LOSE, false, false, false));
            client.Api.Ask(new TournamentBeginRequest(above.PlayerId, "", 0, 0, 0));
        }

        int Logs(ScriptedClient client) =>
            server.Read(client, player => player.Blocks.BattleLog.tournament.teamBattleLog?.Count ?? 0);
        Assert.Equal(Logs(honest), Logs(cheater));
        Assert.True(Logs(cheater) > 0);
    }

    // The awakened hero chosen on the formation screen is the one the server fights with, and the begin answers it.
    [Theory]
    [InlineData(GameMode.ARENA)]
    [InlineData(GameMode.ARENA_SEVEN_HEROES)]
    public void TheArenasFightTheAwakenedHeroChosenOnTheFormationScreen(GameMode mode)
    {
        var attacker = ArenaFighter("awakened", "hero_AresAwaken", "hero_BerthaAwaken");
        var defender = ArenaFighter("defender");
        var team = server.Read(attacker, player => player.Blocks.Formation.arena.atkFormation);
        attacker.Api.Ask(new SetupFormationRequest(mode, team, 0, 0, false, TowerRace.Normal, "", 86, ""));

        var awakening =
            mode == GameMode.ARENA
                ? attacker.Api.Ask(new ArenaBeginRequest(defender.PlayerId, "", 0, 0, false, 0, 0)).awakening
                : BeginSeven(attacker, defender);

        Assert.Equal(86, awakening);
        Assert.Equal(86, Assert.Single(server.Judge.Fought).attack.awk![0]);
    }

    // Each team battle of a tournament or colosseum match is fought with the awakened hero chosen for its team, the
    // second of two awakened heroes here, and the begin answers it team by team for the client to fight.
    [Theory]
    [InlineData(GameMode.TOURNAMENT, 1)]
    [InlineData(GameMode.COLOSSEUM, 0)]
    public void TeamBattlesAnswerAndFightTheAwakenedHeroChosenForEachTeam(GameMode mode, int awakenedTeam)
    {
        var (attacker, defender) = (server.Fighter("awakened", 300), server.Fighter("defender", 303));
        List<Dictionary<int, string>> teams = [];
        server.Change(
            attacker,
            player =>
            {
                teams = player.Blocks.Formation.tournament.atkTeam!;
                teams[awakenedTeam][2] = player.Inventory.Add("hero_AresAwaken", customData: null).ItemInstanceId;
                teams[awakenedTeam][3] = player.Inventory.Add("hero_BerthaAwaken", customData: null).ItemInstanceId;
            }
        );
        List<int> chosen = [.. teams.Select((_, team) => team == awakenedTeam ? 86 : 0)];

        List<long> seeds;
        List<int>? answered;
        if (mode == GameMode.TOURNAMENT)
        {
            attacker.Api.Ask(new SetupTournamentRequest(teams, null, false, false, chosen));
            var begun = attacker.Api.Ask(new TournamentBeginRequest(defender.PlayerId, "", 0, 0, 0));
            (seeds, answered) = (begun.seeds!, begun.awakenings);
        }
        else
        {
            server.Change(
                defender,
                player =>
                {
                    var saved = player.Blocks.Formation;
                    saved.colosseumFormation.defTeam = [saved.tournament.defTeam![0]];
                }
            );
            defender.Api.Ask(new ColosseumActiveRequest());
            attacker.Api.Ask(new ColosseumActiveRequest());
            attacker.Api.Ask(new SetupColosseumRequest([teams[0]], null, false, [chosen[0]]));
            var begun = attacker.Api.Ask(new ColosseumBeginRequest(defender.PlayerId, "", 0, 1, 0));
            (seeds, answered) = (begun.seeds!, begun.awakenings);
        }

        Assert.Equal(chosen[..seeds.Count], answered);
        var fought = server.Judge.Fought.Single(fight => fight.seed == seeds[awakenedTeam]);
        Assert.Equal(86, fought.attack.awk![0]);
    }

    int BeginSeven(ScriptedClient attacker, ScriptedClient defender)
    {
        server.Change(attacker, player => player.Blocks.Activity.arenaActivity.opponentSevenId = defender.PlayerId);
        return attacker.Api.Ask(new ArenaSevenBeginRequest(defender.PlayerId, "", 0, 0, false, 0, 0)).awakening;
    }
}
