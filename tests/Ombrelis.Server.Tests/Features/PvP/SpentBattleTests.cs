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

    // Three lost colosseum matches of three teams in Silver, where a loss costs points: the cheater reports none, the
    // first two replaced by a new begin and the last left until its time is up; the honest player reports each.
    [Fact]
    public void AColosseumCheaterWhoBeginsAgainEndsWhereAnHonestPlayerWithTheSameLossesEnds()
    {
        const int Silver = 1700;
        var (cheater, cheated) = (server.Fighter("cheater", 300), server.Fighter("cheated", 300));
        var (honest, beaten) = (server.Fighter("honest", 300), server.Fighter("beaten", 300));
        foreach (var client in (ScriptedClient[])[cheated, beaten, cheater, honest])
        {
            server.Change(
                client,
                player =>
                {
                    var saved = player.Blocks.Formation;
                    var colosseum = saved.colosseumFormation;
                    (colosseum.atkTeam, colosseum.defTeam) = (saved.tournament.atkTeam, saved.tournament.defTeam);
                }
            );
            client.Api.Ask(new ColosseumActiveRequest());
            server.Change(client, player => ColosseumSeason.MoveTo(player, Silver));
        }
        Dictionary<int, List<BattleStatisticsHeroData>> teams = new()
        {
            [0] = [],
            [1] = [],
            [2] = [],
        };
        for (var fight = 0; fight < 3; fight++)
        {
            foreach (
                var (attacker, defender) in ((ScriptedClient, ScriptedClient)[])[(cheater, cheated), (honest, beaten)]
            )
            {
                var points = server.Read(attacker, player => player.Statistics[STAT_COLOSSEUM_POINT]);
                Assert.True(server.Host.PutAtColosseumPoints(attacker.PlayerId, points, defender.PlayerId));
                Assert.Equal(
                    SUCCESSFUL,
                    attacker.Api.ErrorOf(new ColosseumBeginRequest(defender.PlayerId, "", 0, 1, 0))
                );
            }
            Assert.Equal(
                SUCCESSFUL,
                honest.Api.ErrorOf(
                    new ColosseumCompletedRequest(BattleResult.LOSE, teams, teams, null, null, null, null)
                )
            );
        }
        server.Clock.Advance(BegunBattles.TimeUp);
        for (var poll = 0; poll < 4; poll++)
            server.Host.Poll();

        (int, int, int, int, int) Standing(ScriptedClient attacker, ScriptedClient defender) =>
            (
                server.Read(attacker, player => player.Statistics[STAT_COLOSSEUM_POINT]),
                server.Read(defender, player => player.Statistics[STAT_COLOSSEUM_POINT]),
                server.Read(attacker, player => player.Blocks.BattleLog.colosseum.teamBattleLog?.Count ?? 0),
                server.Read(defender, player => player.Blocks.BattleLog.colosseum.teamBattleLog?.Count ?? 0),
                server.Read(attacker, player => player.Blocks.Event.eventColosseum.freeColosseumTicketUsed)
            );
        var settled = Standing(cheater, cheated);
        Assert.Equal(Standing(honest, beaten), settled);
        Assert.True(settled.Item1 < Silver);
        Assert.Equal(3, settled.Item3);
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

    // Each team battle of a tournament match is fought with the awakened hero chosen for its team, the second of two
    // awakened heroes here, and the begin answers it team by team for the client to fight. A colosseum team keeps
    // none, whatever an older save left for it: 0, the team's first awakened hero lending its skill.
    [Theory]
    [InlineData(GameMode.TOURNAMENT, 1, 86)]
    [InlineData(GameMode.COLOSSEUM, 0, 0)]
    public void TeamBattlesAnswerAndFightTheAwakenedHeroChosenForEachTeam(GameMode mode, int awakenedTeam, int fielded)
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
            attacker.Api.Ask(new SetupColosseumRequest([teams[0]], null, false));
            // What an older save kept for the team.
            server.Change(attacker, player => player.Blocks.Formation.colosseumFormation.awk = ["86"]);
            var begun = attacker.Api.Ask(new ColosseumBeginRequest(defender.PlayerId, "", 0, 1, 0));
            (seeds, answered) = (begun.seeds!, begun.awakenings);
        }

        Assert.Equal([.. chosen[..seeds.Count].Select(hero => hero == 86 ? fielded : hero)], answered);
        var fought = server.Judge.Fought.Single(fight => fight.seed == seeds[awakenedTeam]);
        Assert.Equal(fielded, fought.attack.awk![0]);
    }

    int BeginSeven(ScriptedClient attacker, ScriptedClient defender)
    {
        server.Change(attacker, player => player.Blocks.Activity.arenaActivity.opponentSevenId = defender.PlayerId);
        return attacker.Api.Ask(new ArenaSevenBeginRequest(defender.PlayerId, "", 0, 0, false, 0, 0)).awakening;
    }
}

/// <summary>
/// A clan war attack is spent as an arena battle is: a cheater who begins, loses and begins again without reporting,
/// or signs out, has its heroes fall where an honest attacker's fall, before its next attack is taken.
/// </summary>
public sealed class SpentClanWarBattleTests : TwoClansAtWar
{
    readonly ScriptedClient[] guards;

    // Clans that qualify by the Monday are paired on the Tuesday, the week's first preparation day; four of the
    // opponent's members hold four bases of its first tower, and the two attackers a base each of their own.
    public SpentClanWarBattleTests()
        : base("spent-war-runners", new DateTime(2026, 3, 16, 9, 0, 0, DateTimeKind.Utc))
    {
        NextDay();
        guards = [defender, stranger, Fighter("guard"), Fighter("warden")];
        foreach (var guard in guards.Skip(1))
            guard.Api.Ask(new JoinClanRequest(theirs, false));
        foreach (var (guard, place) in guards.Select((guard, at) => (guard, at + 1)))
            guard.Api.Ask(new ClanWarAssignDefenseBaseRequest(1, place, Team(guard)));
        attacker.Api.Ask(new ClanWarAssignDefenseBaseRequest(2, 1, Team(attacker)));
        mate.Api.Ask(new ClanWarAssignDefenseBaseRequest(2, 2, Team(mate)));
        NextDay();
    }

    void NextDay() => Tick(UtcTime.Tomorrow - UtcTime.Now + TimeSpan.FromMinutes(1));

    // The runner's report of the client's last attack: its result, the team as the fight left it, its first hero fallen.
    void Verdict(ScriptedClient client, ScriptedClient guard, BattleResult result)
    {
        Tick(TimeSpan.Zero);
        var runner = runners.Started[^1];
        runner.Connect();
        Tick(TimeSpan.Zero);
        var wounds = server.Host.LastBattleOf(client.PlayerId)!.Wounds!;
        runner.SendArena(
            new()
            {
                result = result,
                myPlayfabId = guard.PlayerId,
                battleLogInfo = new() { opponentId = client.PlayerId, isPlayerWin = result == BattleResult.WIN },
                heroesStatus =
                [
                    .. wounds.Select(
                        (hero, at) =>
                            new BattleHeroInfo
                            {
                                idx = hero.idx,
                                id = hero.id,
                                instanceId = hero.instanceId,
                                status = at == 0 ? HeroStatus.DIED : HeroStatus.ALIVE,
                            }
                    ),
                ],
            }
        );
        Tick(TimeSpan.Zero);
    }

    // A won attack that costs the team its first hero, then a lost one: the cheater reports neither, the first replaced
    // by the second's begin, the second left until it signs out or its time is up; the honest attacker reports both.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACheaterWhoBeginsAgainEndsWithTheHeroesAnHonestAttackerEndsWith(bool signsOut)
    {
        List<int> fielded = [];
        foreach (var (client, first) in ((ScriptedClient, int)[])[(attacker, 1), (mate, 3)])
        {
            client.Api.Ask(new ClanWarBattleBeginRequest(1, first));
            Verdict(client, guards[first - 1], BattleResult.WIN);
            if (client == mate)
                client.Api.Ask(new ClanWarBattleCompletedRequest(1, first, BattleResult.WIN, [], new()));
            client.Api.Ask(new ClanWarBattleBeginRequest(1, first + 1));
            fielded.Add(server.Host.LastBattleOf(client.PlayerId)!.Teams1!.heroes!.Count);
            Verdict(client, guards[first], BattleResult.LOSE);
            if (client == mate)
                client.Api.Ask(new ClanWarBattleCompletedRequest(1, first + 1, BattleResult.LOSE, [], new()));
        }
        if (signsOut)
            attacker.Api.Dispose();
        else
            Tick(BegunBattles.TimeUp);
        Tick(TimeSpan.Zero);

        (string, int, int) Standing(ScriptedClient client) =>
            server.Read(
                client,
                player =>
                {
                    var war = player.Blocks.Clan.clanWar;
                    return (
                        string.Join(" ", war.listHeroes.Where(hero => hero.idx >= 0).Select(hero => hero.status)),
                        war.prestigePoint,
                        war.warTicker
                    );
                }
            );
        ClanTowerDefenseBasePlayer Base(int place) =>
            defender.Api.Ask(new ClanWarGetDataRequest()).playerData!.GetOwnTowerDefenseBase(1, place)!;
        (int, ClanTowerStatus, int, int) Held(int place) =>
            (Base(place).conquestPoint, Base(place).status, Base(place).numDefSuccess, Base(place).numDefFailed);

        Assert.Equal(fielded[1], fielded[0]);
        Assert.Equal(Standing(mate), Standing(attacker));
        Assert.DoesNotContain(nameof(HeroStatus.ALIVE), Standing(attacker).Item1, StringComparison.Ordinal);
        Assert.Equal((Held(3), Held(4)), (Held(1), Held(2)));
        Assert.Equal(ClanWarBattles.PrestigeForWin + ClanWarBattles.PrestigeForLoss, Standing(attacker).Item2);
    }
}

/// <summary>
/// A legion war attack is spent as an arena battle is: a cheater whose attack lost, and who cannot begin again, signs
/// out, and its attack settles where an honest attacker's report settles it.
/// </summary>
public sealed class SpentLegionBattleTests : TwoClansAtWar
{
    // A season registers from this Monday to Thursday, whose stage's fight opens at 06:00.
    public SpentLegionBattleTests()
        : base("spent-legion-runners", new DateTime(2027, 3, 8, 9, 0, 0, DateTimeKind.Utc)) => Tick();

    void Verdict(ScriptedClient client, ScriptedClient guard, BattleResult result)
    {
        Tick(TimeSpan.Zero);
        var runner = runners.Started[^1];
        runner.Connect();
        Tick(TimeSpan.Zero);
        runner.SendArena(
            new()
            {
                result = result,
                myPlayfabId = guard.PlayerId,
                battleLogInfo = new() { opponentId = client.PlayerId, isPlayerWin = result == BattleResult.WIN },
            }
        );
        Tick(TimeSpan.Zero);
    }

    [Fact]
    public void ACheaterWhoLeavesALostAttackEndsWhereAnHonestAttackerEnds()
    {
        // The stranger defends for the opponent too, so that each attacker meets a player of its own.
        stranger.Api.Ask(new JoinClanRequest(theirs, false));
        stranger.Api.Ask(new MemberSetupFormationLegionWarRequest(Team(stranger), 0));
        RegisterBoth();
        Tick(new DateTime(2027, 3, 11, 6, 1, 0, DateTimeKind.Utc) - UtcTime.Now);
        ScriptedClient[] guards = [defender, stranger];
        var seats = guards.Select(guard => Seat(theirs, guard.PlayerId)).ToList();
        foreach (var (client, at) in ((ScriptedClient[])[attacker, mate]).Select((client, at) => (client, at)))
        {
            client.Api.Ask(new MemberBattleLegionWarBeginRequest(seats[at].Tower, seats[at].Place));
            Verdict(client, guards[at], BattleResult.LOSE);
        }
        mate.Api.Ask(new MemberBattleLegionWarCompletedRequest(seats[1].Tower, seats[1].Place, new()));
        // Its one attack of the stage spent, the cheater cannot begin another.
        Assert.Equal(
            CLAN_LEGION_WAR_NOT_ENOUGH_CHANGE_ATTACK,
            attacker.Api.ErrorOf(new MemberBattleLegionWarBeginRequest(seats[1].Tower, seats[1].Place))
        );
        attacker.Api.Dispose();
        Tick(TimeSpan.Zero);

        // The defending side's bases as its own members read them, and whether each is still under attack.
        var war = Data(defender).legionWar!;
        (ClanTowerStatus, int, int, int, bool) Held(string id) =>
            war.listPlayer!.Single(entry => entry.IsHeldBy(id)) is var held
                ? (
                    held.status,
                    held.conquestPoint,
                    held.numDefSuccess,
                    held.numDefFailed,
                    war.baseOnBattling.Contains(id)
                )
                : default;
        Assert.Equal(Held(stranger.PlayerId), Held(defender.PlayerId));
        var logs = Data(mate).legionWarLog!.Values.SelectMany(match => match.battleLog ?? []).ToList();
        Assert.Equal(2, logs.Count(log => log.battleLog?.isPlayerWin == false));
        Assert.Contains(logs, log => log.playerAtk?.playFabId == attacker.PlayerId);
    }
}
