/*
 * Drives the arenas as a client would: begin, the server's own fight, then the client's
 * completion. Begin takes a ticket and queues a battle, Verdict plays the runner that fights it,
 * and only then can Claim settle points and logs. The constructor gives every test two equal
 * fighters on server 1, along with the scripted runners. Other tests cover the saved powers,
 * server groups, weekly chests, revenge and tickets, and the last one checks the exchange of
 * points directly.
 */
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>The arenas through the wire: fights that the server decides, and points that only change hands.</summary>
public sealed class ArenaTests : IDisposable
{
    const string Secret = "arena-runners";
    readonly BattleJobsTests.ScriptedRunners runners = new();
    readonly ServerFixture server;
    readonly ScriptedClient attacker;
    readonly ScriptedClient defender;

    public ArenaTests()
    {
        // Twelve servers make more than one seven-hero group, which the test of the newest server
        // relies on.
        server = new(options => options with { TitleSecret = Secret, Runner = runners, ServerCount = 12 });
        runners.Network = server.Host.Access.Network;
        // Fighter uses the server field, so both calls must come after it is set.
        attacker = Fighter("attacker", server: 1);
        defender = Fighter("defender", server: 1);
    }

    public void Dispose() => server.Dispose();

    /// <param name="server">None leaves the player where the login placed them.</param>
    ScriptedClient Fighter(string name, int? server)
    {
        var client = this.server.Join(name);
        this.server.Change(
            client,
            player =>
            {
                player.Account.Server = server ?? player.Account.Server;
                player.Statistics[STAT_STAGE] = 3001;
                var formation = player.Blocks.Formation;
                var team = formation.camp.l;
                (formation.arena.atkFormation, formation.arena.defFormation) = (team, team);
                (formation.arenaSevenHeroes.atkFormation, formation.arenaSevenHeroes.defFormation) = (team, team);
                player.Statistics[STAT_LADDER_POINT] = ArenaLadder.StartingPoints;
            }
        );
        return client;
    }

    /// <summary>
    /// Begins, connections and verdicts each take a few exchanges, so host and runners take turns.
    /// The clock stands still here.
    /// </summary>
    void Poll(int times = 4)
    {
        for (var i = 0; i < times; i++)
        {
            server.Host.Poll();
            runners.Poll();
        }
    }

    /// <summary>
    /// The name and the numbers after it are the client's own words; only the opponent, the revenge
    /// flag and the battle id vary between tests.
    /// </summary>
    ArenaBeginRequest BeginAgainst(ScriptedClient opponent, bool revenge = false, long battleId = 0) =>
        new(opponent.PlayerId, "named by the client", 99, 1, revenge, battleId, 0);

    /// <summary>
    /// Says only what the client believes happened; the server accepts it when it matches the
    /// verdict it holds.
    /// </summary>
    static ArenaCompletedRequest Claim(BattleResult result) => new(result, [], [], 1000, 0, null, null, null, null);

    // The server's own fight, as the runner reports it from the attacker's side.
    void Verdict(BattleResult result)
    {
        // Needs a begin before it. The first poll starts the runner, so Started[^1] is the one for
        // this battle; the second follows its connection, and the last brings the report to the
        // host. Until then a claim is answered REQUEST_PROCESSING.
        Poll();
        var runner = runners.Started[^1];
        runner.Connect();
        Poll();
        runner.SendArena(
            new()
            {
                result = result,
                myPlayfabId = defender.PlayerId,
                battleLogInfo = new() { opponentId = attacker.PlayerId, isPlayerWin = result == BattleResult.WIN },
            }
        );
        Poll();
    }

    (int, int, int, int, int) State() =>
        (
            server.Read(attacker, player => player.Statistics[STAT_LADDER_POINT]),
            server.Read(defender, player => player.Statistics[STAT_LADDER_POINT]),
            server.Read(attacker, player => player.Blocks.BattleLog.arena.battleLog?.Count ?? 0),
            server.Read(defender, player => player.Blocks.BattleLog.arena.battleLog?.Count ?? 0),
            server.Read(attacker, player => player.Blocks.Reward.ArenaReward.freeArenaTicketUsed)
        );

    [Fact]
    public void AWinTheServerConfirmsMovesPointsFromTheDefenderToTheAttackerAndLogsItOnBothSides()
    {
        Assert.Equal(1, attacker.Api.Ask(BeginAgainst(defender)).freeTicketUsed);
        Verdict(BattleResult.WIN);

        var answer = attacker.Api.Ask(Claim(BattleResult.WIN));

        Assert.Equal(BattleResult.WIN, answer.battleResult);
        // Equal points put 16 at stake: 1000 + 16 = 1016 for the winner and 1000 - 16 = 984 for
        // the loser, so the sum stays at twice the start.
        Assert.Equal(16, answer.playerLPChanged);
        Assert.Equal((1016, -16, 984), (answer.playerNewLP, answer.opponentLPChanged, answer.opponentNewLP));
        var (own, theirs, _, _, _) = State();
        Assert.Equal(2 * ArenaLadder.StartingPoints, own + theirs);
        var defence = server.Read(defender, player => player.Blocks.BattleLog.arena.battleLog![0]);
        // The defender's entry mirrors the fight: the attacker as opponent, a defeat, and no
        // revenge taken yet. The shared battle id is what a later revenge refers to.
        Assert.Equal(
            (attacker.PlayerId, false, -16, 0),
            (defence.opponentId, defence.isPlayerWin, defence.pointChanged, defence.revenge)
        );
        Assert.Equal(answer.battleId, defence.battleId);
    }

    [Fact]
    public void TheArenaPowerIsThatOfTheDefenceSavedWhichTheDrawWeighs()
    {
        var team = server.Read(defender, player => player.Blocks.Formation.camp.l!.Values.ToList());
        // With a single hero in the team, the lone defence below would be the whole team and prove
        // nothing.
        Assert.True(team.Count > 1);
        var campaign = server.Read(defender, CampaignPower.Of);

        // A lone defender, saved as the defence, is all the arena counts.
        defender.Api.Ask(
            new SetupFormationRequest(GameMode.ARENA, new() { [0] = team[0] }, 0, 0, true, TowerRace.Normal, "", 0, "")
        );
        var (alone, seven) = server.Read(
            defender,
            player => (player.Statistics[STAT_POWER_ARENA], player.Statistics[STAT_POWER_ARENA_SEVEN])
        );
        Assert.Equal(server.Read(defender, player => CampaignPower.OfTeam(player, [team[0]])), alone);
        // The upper bound shows that the saved defence counts and not the campaign team, which is
        // stronger.
        Assert.InRange(alone, 1, campaign - 1);
        // The seven-hero arena is still defended by the whole team.
        Assert.Equal(campaign, seven);
        var chance = server.Read(
            defender,
            player => ArenaResidents.ChanceOf(player.Realm.RequirePlayer(attacker.PlayerId), player, ArenaMode.Arena)
        );
        // The attacker still defends with the whole starting team, so its power equals campaign.
        // The chance weighs fourth powers: equal teams give 0.5, and a defence half as strong
        // gives 16 / 17, about 0.94.
        Assert.Equal(Math.Pow(campaign, 4) / (Math.Pow(campaign, 4) + Math.Pow(alone, 4)), chance, 9);
    }

    [Fact]
    public void ANewPlayerOnTheNewestServerIsToldItAndReadsAndFightsOnlyItsOwnGroupsSevenHeroBoard()
    {
        // With no server given, the login's own choice stands, and it must be the newest, 12.
        var newcomer = Fighter("newcomer", server: null);
        Assert.Equal(12, newcomer.LogIn().Receipt?.Statistic?[STAT_SERVER]);
        // Servers 11 and 12 share a group and server 1 lies outside it, so one entrant should be
        // visible to the newcomer and the other not.
        var neighbour = Fighter("neighbour", server: 11);
        server.Change(neighbour, player => ArenaSettlement.Enter(ArenaMode.Seven, player));
        server.Change(defender, player => ArenaSettlement.Enter(ArenaMode.Seven, player));
        var (own, first) = (
            GameShareKeyLeaderboard.GetKeyGroupArenaSeven(12),
            GameShareKeyLeaderboard.GetKeyGroupArenaSeven(1)
        );

        var board = newcomer.Api.Ask(new GetLeaderboardGameModeRequest(GameMode.ARENA_SEVEN_HEROES, own, 50, 0)).data;
        var around = newcomer.Api.Ask(new GetCustomLeaderboardAroundPlayerRequest(own, 10)).data;

        // The newcomer has not entered the arena, so only the neighbour is listed, both on the
        // board and around the player.
        Assert.Equal([neighbour.PlayerId], board!.Select(entry => entry.PlayFabId));
        Assert.Equal([neighbour.PlayerId], around!.Select(entry => entry.PlayFabId));
        // The group is enforced three times: when a foreign board is read, when an opponent is
        // picked, and, by way of contrast, when the neighbour is accepted.
        Assert.Equal(
            FEATURE_NOT_SUPPORTED,
            newcomer.Api.ErrorOf(new GetLeaderboardGameModeRequest(GameMode.ARENA_SEVEN_HEROES, first, 50, 0))
        );
        Assert.Equal(
            ARENA_OPPONENT_ID_INVALID,
            newcomer.Api.ErrorOf(new ArenaSevenUpdateMatchmakingRequest(defender.PlayerId))
        );
        newcomer.Api.Ask(new ArenaSevenUpdateMatchmakingRequest(neighbour.PlayerId));
        var begun = newcomer.Api.Ask(new ArenaSevenBeginRequest(neighbour.PlayerId, "", 0, 0, false, 0, 0));
        Assert.Equal(1, begun.freeTicketUsed);
    }

    [Fact]
    public void TheWeeksFightsFillTheWeeklyChestsWhichOpenOnceAtTheirPoints()
    {
        QuestLineModel Week() => server.Read(attacker, player => player.Blocks.Activity.arenaWeekly!);
        // The line needs an expiry still ahead, so that the fights count towards the current week.
        server.Change(
            attacker,
            player => player.Blocks.Activity.arenaWeekly = new() { expiredAt = UtcTime.NextMonday }
        );
        var open = new QuestOpenChestRequest(QuestLineName.ARENA_WEEKLY, 0);
        foreach (
            var result in (BattleResult[])[BattleResult.WIN, BattleResult.LOSE, BattleResult.WIN, BattleResult.WIN]
        )
        {
            // The first chest is tried before each fight, so it must stay shut even after three of
            // them.
            Assert.Equal(PARAM_INVALID, attacker.Api.ErrorOf(open));
            attacker.Api.Ask(BeginAgainst(defender));
            Verdict(result);
            attacker.Api.Ask(Claim(result));
        }

        // Three wins and a defeat make 7, which fits 2 points a win and 1 a defeat: 2 + 1 + 2 + 2.
        // After three fights that would be 5, still too few for the first chest.
        Assert.Equal(7, Week().myQuestPoint);
        Assert.NotNull(attacker.Api.Ask(open).reward);
        Assert.Equal(ALREADY_CLAIMED_REWARD, attacker.Api.ErrorOf(open));
        // The 7 points do not reach the second chest, and the refused tries leave only chest 0
        // marked as opened.
        Assert.Equal(PARAM_INVALID, attacker.Api.ErrorOf(new QuestOpenChestRequest(QuestLineName.ARENA_WEEKLY, 1)));
        Assert.Equal([0], Week().openedChests);
    }

    [Fact]
    public void ARevengeWonMarksTheDefeatItAvengesAndCannotBeTakenTwice()
    {
        attacker.Api.Ask(BeginAgainst(defender));
        Verdict(BattleResult.WIN);
        var first = attacker.Api.Ask(Claim(BattleResult.WIN));

        // The roles are reversed, and the battle id names the defeat to avenge. Verdict always
        // reports the attacker against the defender, so its steps are written out here with the
        // sides exchanged.
        defender.Api.Ask(new ArenaBeginRequest(attacker.PlayerId, "", 0, 0, true, first.battleId, 0));
        Poll();
        var runner = runners.Started[^1];
        runner.Connect();
        Poll();
        runner.SendArena(
            new()
            {
                result = BattleResult.WIN,
                myPlayfabId = attacker.PlayerId,
                battleLogInfo = new() { opponentId = defender.PlayerId, isPlayerWin = true },
            }
        );
        Poll();
        defender.Api.Ask(Claim(BattleResult.WIN));

        // The entry is found by its id, because the revenge has its own battle and the order of
        // the log says nothing about which defeat was avenged.
        var avenged = server.Read(
            defender,
            player => player.Blocks.BattleLog.arena.battleLog!.Find(log => log.battleId == first.battleId)!
        );
        Assert.Equal(1, avenged.revenge);
        Assert.Equal(
            ARENA_REVENGED_ALREADY,
            defender.Api.ErrorOf(new ArenaBeginRequest(attacker.PlayerId, "", 0, 0, true, first.battleId, 0))
        );
    }

    /// <summary>
    /// "no begin" matches no case of the first switch, so its claim meets no session at all.
    /// "twice" reaches the same refusal after a completion that was accepted.
    /// </summary>
    [Theory]
    [InlineData("no begin", ARENA_BATTLE_SESSION_NULL)]
    [InlineData("twice", ARENA_BATTLE_SESSION_NULL)]
    [InlineData("forged", ARENA_END_INVALID)]
    [InlineData("outside the group", ARENA_OPPONENT_ID_INVALID)]
    [InlineData("the player", ARENA_OPPONENT_ID_INVALID)]
    [InlineData("still judging", REQUEST_PROCESSING)]
    [InlineData("heroes not fielded", ARENA_HERO_INVALID)]
    [InlineData("an empty row", ARENA_HERO_INVALID)]
    public void ACompletionOrBeginThatTheServerCannotStandBehindIsRefusedAndChangesNothing(string how, int refusal)
    {
        var stranger = Fighter("stranger", server: 5);
        switch (how)
        {
            case "twice":
                attacker.Api.Ask(BeginAgainst(defender));
                Verdict(BattleResult.WIN);
                attacker.Api.Ask(Claim(BattleResult.WIN));
                break;
            case "forged":
            case "heroes not fielded":
            case "an empty row":
            case "still judging":
                attacker.Api.Ask(BeginAgainst(defender));
                // A forged claim needs a real verdict to contradict, so the server finds LOSE
                // while the client claims WIN. The two cases with bad hero rows get a true WIN,
                // which leaves the rows as the reason for refusal.
                if (how != "still judging")
                    Verdict(how == "forged" ? BattleResult.LOSE : BattleResult.WIN);
                break;
        }
        // Taken after the setup, because a begin spends a ticket and a finished fight moves
        // points; only the refused request may not change anything.
        var before = State();
        var error = how switch
        {
            "outside the group" => attacker.Api.ErrorOf(BeginAgainst(stranger)),
            "the player" => attacker.Api.ErrorOf(BeginAgainst(attacker)),
            "heroes not fielded" => attacker.Api.ErrorOf(
                new ArenaCompletedRequest(BattleResult.WIN, [new() { heroId = 9999 }], [], 0, 0, null, null, null, null)
            ),
            "an empty row" => attacker.Api.ErrorOf(
                new ArenaCompletedRequest(BattleResult.WIN, [null!], [], 0, 0, null, null, null, null)
            ),
            _ => attacker.Api.ErrorOf(Claim(BattleResult.WIN)),
        };

        Assert.Equal(refusal, error);
        Assert.Equal(before, State());
    }

    [Fact]
    public void TicketsAreBoughtAtTheTablesPriceUpToTheDailyCapWhateverTheClientAsks()
    {
        server.Change(attacker, player => player.Wallet.Add(GEM, 10_000));
        // Read after the gift, so gems the player already had do not disturb the sums.
        var gems = server.Read(attacker, player => player.Wallet[GEM]);

        attacker.Api.Ask(new ArenaBuyTicketRequest(4));

        // Four tickets at 50 gems cost 200.
        Assert.Equal(gems - 4 * 50, server.Read(attacker, player => player.Wallet[GEM]));
        Assert.Equal(4, server.Read(attacker, player => player.Inventory.Count(ArenaFights.Ticket)));
        // Seven more would make 11 in one day, over the cap; the whole purchase is refused, and
        // the purse stays as it was.
        Assert.Equal(MAXIMUM_BUY_TICKET, attacker.Api.ErrorOf(new ArenaBuyTicketRequest(7)));
        Assert.Equal(gems - 4 * 50, server.Read(attacker, player => player.Wallet[GEM]));
    }

    [Fact]
    public void AfterTheFreeFightsATicketIsSpentAndWithoutOneTheBeginIsRefused()
    {
        // Marks all of this player's free fights as used, so the next begin has to be paid for
        // with a ticket.
        server.Change(
            attacker,
            player => player.Blocks.Reward.ArenaReward.freeArenaTicketUsed = ArenaFights.FreeTickets(player)
        );

        Assert.Equal(NOT_ENOUGH_ARENA_TICKET, attacker.Api.ErrorOf(BeginAgainst(defender)));
        server.Change(attacker, player => player.Inventory.Add(ArenaFights.Ticket, 1));
        // The answer counts free tickets, so 0 means that the bought one paid; the empty inventory
        // confirms it.
        Assert.Equal(0, attacker.Api.Ask(BeginAgainst(defender)).freeTicketUsed);
        Assert.Equal(0, server.Read(attacker, player => player.Inventory.Count(ArenaFights.Ticket)));
    }

    /// <summary>
    /// The even and 400-point cases agree with the Elo formula at a factor of 32: 32 * 0.5 = 16, 32
    /// / 11 rounds to 3, and 320 / 11 to 29. A loser on 1 point has nothing to give, so both sides
    /// move by 0. Against 3000 the formula gives almost nothing, yet a loser who can pay still
    /// loses 1.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, true, 16)]
    [InlineData(1000, 1000, false, -16)]
    [InlineData(1400, 1000, true, 3)]
    [InlineData(1000, 1400, true, 29)]
    [InlineData(1000, 1, true, 0)]
    [InlineData(1, 1000, false, 0)]
    [InlineData(1000, 3000, false, -1)]
    public void TheExchangeFavoursTheUnderdogAndNeverTakesAnyoneBelowOnePoint(
        int own,
        int theirs,
        bool won,
        int gain
    ) => Assert.Equal(gain, ArenaLadder.Exchange(own, theirs, won));
}
