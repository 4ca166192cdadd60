/*
 * Plays tournament fights through scripted clients and checks the replies against the points, logs
 * and boards that the server holds. Both fighters are set up by the constructor, so a test starts
 * with an attacker at 300 and a defender at 303 on a server of its own. A fight runs in order: a
 * begin opens a session and returns three battle ids, server.Decide may record the server's
 * verdicts under those ids, and a claim then closes the session. Tests of limits or seasons write
 * statistics or blocks directly with server.Change and then ask. Points trade places on a win, so
 * balances are compared in pairs.
 */
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>The tournament through the wire: the swap ladder, bots, tickets and matches that the server holds.</summary>
public sealed class TournamentTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, theory rows included, so points moved by
    /// one case do not reach the next.
    /// </summary>
    readonly ServerFixture server = new();
    readonly ScriptedClient attacker;
    readonly ScriptedClient defender;

    /// <summary>
    /// The gap of 3 matters: 303 lies inside the five-point challenge window above 300, and it is
    /// also the value of the bot at rank index 2, since 300 + 1 + 2 = 303. Changing either number
    /// breaks the swap and bot tests.
    /// </summary>
    public TournamentTests()
    {
        attacker = server.Fighter("attacker", 300);
        defender = server.Fighter("defender", 303);
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Only the opponent's id varies. The name passed here is a marker: the bot test finds another
    /// name in the log, which shows that the client's text is not what gets recorded.
    /// </summary>
    static TournamentBeginRequest Against(string id) => new(id, "named by the client", 99, 1, 0);

    [Fact]
    public void A_win_swaps_the_values_and_both_sides_log_the_match()
    {
        var begun = attacker.Api.Ask(Against(defender.PlayerId));
        Assert.Equal(1, begun.freeTicketUsed);
        Assert.Equal(3, begun.tournamentBattleId!.Count);
        // The verdicts are filed under the ids that the begin returned, so this has to come after
        // it, and they must agree with the claim below.
        server.Decide(attacker, GameMode.TOURNAMENT, begun.tournamentBattleId, true, false, true);

        var done = attacker.Api.Ask(TournamentPlayers.Claim(BattleResult.WIN, true, false, true));

        // The win hands over the defender's whole value: the attacker goes from 300 to 303, a
        // change of 3, and the defender takes the 300 left behind, a change of -3.
        Assert.Equal(
            (BattleResult.WIN, 303, 3, 300, -3),
            (done.battleResult, done.playerNewTP, done.playerTPChanged, done.oppNewTP, done.oppTPChanged)
        );
        Assert.Equal((303, 300), (server.PointsOf(attacker), server.PointsOf(defender)));
        var theirs = server.Read(defender, player => player.Blocks.BattleLog.tournament.teamBattleLog![0]);
        // The defender's log is written from the defender's side, so the attacker's win, loss, win
        // turns into loss, win, loss.
        Assert.Equal([false, true, false], theirs.Values.Select(log => log.isPlayerWin));
        Assert.Equal(attacker.PlayerId, theirs[0].opponentId);
    }

    [Fact]
    public void A_team_log_that_lists_a_summon_beside_its_heroes_is_taken()
    {
        var begun = attacker.Api.Ask(Against(defender.PlayerId));
        server.Decide(attacker, GameMode.TOURNAMENT, begun.tournamentBattleId!, true, false, true);
        var claim = TournamentPlayers.Claim(BattleResult.WIN, true, false, true);
        // The wolf a hero's signature brings, on either side.
        claim.playerStatisticsTeam1 = [new() { heroId = 111 }];
        claim.opponentStatisticsTeam3 = [new() { heroId = 111 }];

        Assert.Equal(BattleResult.WIN, attacker.Api.Ask(claim).battleResult);
    }

    [Fact]
    public void A_loss_moves_nobody()
    {
        // No verdicts are recorded before this claim, and the loss is still taken. The swap
        // belongs to a win alone, so both changes are 0.
        attacker.Api.Ask(Against(defender.PlayerId));
        var done = attacker.Api.Ask(TournamentPlayers.Claim(BattleResult.LOSE, true, false, false));
        Assert.Equal((BattleResult.LOSE, 0, 0), (done.battleResult, done.playerTPChanged, done.oppTPChanged));
        Assert.Equal((300, 303), (server.PointsOf(attacker), server.PointsOf(defender)));
    }

    /// <summary>
    /// The texts are keys that the test body compares word for word. A row whose text matches no
    /// branch would send the unspoilt claim, which would succeed and so miss its error.
    /// </summary>
    public static TheoryData<string, int> Refusals =>
        new()
        {
            { "no begin", TOURNAMENT_BATTLE_SESSION_NULL },
            { "twice", TOURNAMENT_BATTLE_SESSION_NULL },
            { "a majority that the battles do not make", TOURNAMENT_END_INVALID },
            { "the server's own fight says otherwise", TOURNAMENT_END_INVALID },
            { "a hero that did not stand in the team", TOURNAMENT_END_INVALID },
        };

    [Theory, MemberData(nameof(Refusals))]
    public void A_completion_the_server_cannot_hold_to_changes_nothing(string wrong, int error)
    {
        // Two wins of three make this claim consistent in itself, so a row fails only for the one
        // thing it spoils.
        var claim = TournamentPlayers.Claim(BattleResult.WIN, true, true, false);
        if (wrong != "no begin")
        {
            var begun = attacker.Api.Ask(Against(defender.PlayerId));
            // The first claim uses up the session, so the second meets the same error as a claim
            // without a begin.
            if (wrong == "twice")
                attacker.Api.Ask(claim);
            // One win of three does not carry a WIN result.
            if (wrong == "a majority that the battles do not make")
                claim = TournamentPlayers.Claim(BattleResult.WIN, true, false, false);
            // The claim reports the second battle as won while the server has heard that it was
            // lost, so the two disagree on index 1.
            if (wrong == "the server's own fight says otherwise")
                server.Change(
                    attacker,
                    player =>
                        TournamentJudging.Hear(player, begun.tournamentBattleId![1], TournamentJudging.Verdict.Lost)
                );
            if (wrong == "a hero that did not stand in the team")
                claim.playerStatisticsTeam2 = [new() { heroId = 22 }];
        }
        // Points are read after the set-up because the "twice" row has already swapped them to 303
        // and 300 by then. What must stay put is the state just before the refused claim.
        var points = (server.PointsOf(attacker), server.PointsOf(defender));
        Assert.Equal(error, attacker.Api.ErrorOf(claim));
        Assert.Equal(points, (server.PointsOf(attacker), server.PointsOf(defender)));
    }

    /// <summary>
    /// The rows sit on both edges of the window: 305 is 300 + 5 and passes, 306 is one too many,
    /// and an equal or lower opponent is refused.
    /// </summary>
    public static TheoryData<int, int, bool> Windows =>
        new()
        {
            { 300, 305, true },
            { 300, 306, false },
            { 300, 300, false },
            { 300, 299, false },
        };

    [Theory, MemberData(nameof(Windows))]
    public void Only_players_at_most_five_points_above_may_be_challenged(int own, int theirs, bool allowed)
    {
        server.Change(attacker, player => player.Statistics[STAT_TOURNAMENT_POINT] = own);
        server.Change(defender, player => player.Statistics[STAT_TOURNAMENT_POINT] = theirs);
        var error = attacker.Api.ErrorOf(Against(defender.PlayerId));
        // ErrorOf gives 0 for a request that succeeds, so an allowed row expects 0.
        Assert.Equal(allowed ? 0 : TOURNAMENT_OPPONENT_ID_INVALID, error);
    }

    [Fact]
    public void A_beaten_bot_gives_its_value_and_its_holder_since_then_swaps_instead()
    {
        // The bot's teams are asked for before the begin that names the bot. Rank index 2 puts
        // this bot at 303, the value the defender also holds.
        var bot = attacker.Api.Ask(new TournamentGetBotTeamRequest(2));
        Assert.Equal(3, bot.opponentTeam!.Count);
        Assert.All(bot.opponentTeam, team => Assert.Equal(5, team.Count));
        var begun = attacker.Api.Ask(Against(TournamentBots.Id));
        server.Decide(attacker, GameMode.TOURNAMENT, begun.tournamentBattleId!, true, true, true);
        // The defender took 303 meanwhile, so the win swaps with the defender.
        var done = attacker.Api.Ask(TournamentPlayers.Claim(BattleResult.WIN, true, true, true));
        Assert.Equal((303, 300), (done.playerNewTP, server.PointsOf(defender)));
        // The log names the bot as the challenge list showed it, for the record opened from it to show.
        var logged = server.Read(attacker, player => player.Blocks.BattleLog.tournament.teamBattleLog![0]);
        Assert.All(logged.Values, log => Assert.Equal(("bot", "Mystery Player"), (log.opponentId, log.opponentName)));
        // With the fight claimed, the bot's id no longer opens another one. Rank index 3 is
        // refused too, while 0 to 2 are served in the power test below.
        Assert.Equal(TOURNAMENT_BOT_TOURNAMENT_INVALID, attacker.Api.ErrorOf(Against(TournamentBots.Id)));
        Assert.Equal(TOURNAMENT_BOT_TOURNAMENT_INVALID, attacker.Api.ErrorOf(new TournamentGetBotTeamRequest(3)));
    }

    // The challenge list shows a bot at its row's estimate: the teams it is served must weigh that much, as the set-up
    // and the fight field them, at every place on the ladder.
    [Theory]
    [InlineData(247, 0)]
    [InlineData(247, 2)]
    [InlineData(277, 0)]
    [InlineData(300, 1)]
    [InlineData(338, 0)]
    [InlineData(369, 2)]
    [InlineData(397, 2)]
    public void A_bot_fields_the_power_the_challenge_list_shows_for_it(int points, int idxRank)
    {
        var player = server.Fighter("climber", points);

        var teams = player.Api.Ask(new TournamentGetBotTeamRequest(idxRank)).opponentTeam!;

        // The rank index counts from zero, so 1 is added to reach the bot's own value: a player at
        // 247 with index 2 is shown the row for 250.
        var estimate = ConfigTables.configTournament.GetConfigByTournamentPoint(points + 1 + idxRank)!.estimatePower;
        var heroes = teams.SelectMany(team => team.Values).ToList();
        // Three teams of five make 15 heroes, and the distinct count proves that no hero stands in
        // two teams.
        Assert.Equal((15, 15), (heroes.Count, heroes.Select(hero => hero.id).Distinct().Count()));
        Assert.All(heroes, hero => Assert.Equal(240, hero.level));
        // The estimate is compared with the sum over the three teams, and one percent either way
        // is tolerated.
        Assert.InRange(heroes.Sum(GameFormula.GetHeroPowerRating), estimate * 0.99, estimate * 1.01);
    }

    [Fact]
    public void Five_free_fights_a_day_then_tickets_at_the_single_value()
    {
        // Writing the counter directly stands for five fights already fought, so the next begin
        // needs a ticket.
        server.Change(attacker, player => player.Blocks.Reward.TournamentReward.freeTournamentTicketUsed = 5);
        Assert.Equal(NOT_ENOUGH_TOURNAMENT_TICKET, attacker.Api.ErrorOf(Against(defender.PlayerId)));
        server.Change(attacker, player => player.Wallet.Add(GEM, 100));
        attacker.Api.Ask(new TournamentBuyTicketRequest());
        // One ticket takes the whole 100 gems, which is why the second purchase at the end has
        // nothing left to pay with.
        Assert.Equal(0, server.Read(attacker, player => player.Wallet[GEM]));
        // A fight paid with a ticket reports 0 here, where a free one reports 1.
        Assert.Equal(0, attacker.Api.Ask(Against(defender.PlayerId)).freeTicketUsed);
        Assert.NotEqual(0, attacker.Api.ErrorOf(new TournamentBuyTicketRequest()));
    }

    [Fact]
    public void A_season_close_pays_champion_points_and_residents_take_the_top_values()
    {
        server.Change(attacker, player => player.Statistics[STAT_TOURNAMENT_POINT] = 400);
        // The close works on the realm and not on one player, so the player passed in serves only
        // to reach it.
        server.Change(attacker, player => TournamentSeasons.Close(player.Realm));
        Assert.Equal(15, server.Read(attacker, player => player.Statistics[STAT_CHAMPION_POINT]));
        Assert.Equal(TournamentLadder.Unranked, server.PointsOf(attacker));
    }

    [Fact]
    public void Boards_are_the_servers_own_tournament_and_champion_points()
    {
        // The odd 500 and -3 still yield both players, highest first: 303 before 300.
        var page = attacker.Api.Ask(new GetLeaderboardAPIRequest(STAT_TOURNAMENT_POINT, 500, -3));
        Assert.Equal([defender.PlayerId, attacker.PlayerId], page.data!.Select(entry => entry.PlayFabId));
        Assert.Equal(FEATURE_NOT_SUPPORTED, attacker.Api.ErrorOf(new GetLeaderboardAPIRequest("gems", 10, 0)));
        var around = attacker.Api.Ask(new GetCustomLeaderboardAroundPlayerRequest(STAT_TOURNAMENT_POINT, 10));
        Assert.Contains(around.data!, entry => entry.PlayFabId == defender.PlayerId);

        // The champion points have one name on every server: a champion of another server is not on this one's board.
        var elsewhere = server.Fighter("elsewhere", 300);
        // With 90 points this player would head the board, above the defender's 40, if servers
        // were mixed. The attacker, given no champion points here, is not listed either.
        server.Change(elsewhere, player => (player.Account.Server, player.Statistics[STAT_CHAMPION_POINT]) = (2, 90));
        server.Change(defender, player => player.Statistics[STAT_CHAMPION_POINT] = 40);
        var champions = attacker.Api.Ask(new GetLeaderboardAPIRequest(STAT_CHAMPION_POINT, 10, 0));
        Assert.Equal([defender.PlayerId], champions.data!.Select(entry => entry.PlayFabId));
    }

    [Fact]
    public void The_tournament_power_is_that_of_the_three_defence_teams_saved_and_not_of_the_grand_tournaments()
    {
        var teams = server.Read(defender, player => player.Blocks.Formation.tournament.defTeam!);
        long Power(Dictionary<int, string> team) =>
            server.Read(defender, player => CampaignPower.OfTeam(player, team.Values));

        // Saving the same teams again makes the server work out the statistic. The fourth argument
        // is false here and true for the grand tournament below.
        defender.Api.Ask(new SetupTournamentRequest(teams, null, true, false, null));
        var three = teams.Sum(Power);
        Assert.Equal(three, server.Read(defender, player => player.Statistics[STAT_POWER_TOURNAMENT]));
        Assert.NotEqual(three, server.Read(defender, CampaignPower.Of));
        // A single team weighs more than nothing and less than the sum, so the statistic cannot
        // pass by counting one team alone.
        Assert.All(teams, team => Assert.InRange(Power(team), 1, three - 1));

        // A grand-tournament defence of one team leaves the tournament's power as it was.
        defender.Api.Ask(new SetupTournamentRequest([teams[0]], null, true, true, null));
        Assert.Equal(three, server.Read(defender, player => player.Statistics[STAT_POWER_TOURNAMENT]));
    }
}
