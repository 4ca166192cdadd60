/*
 * Takes sixteen registered players through season 6 and checks mostly what their clients are told,
 * reading the server's own player data where the API is not the point. The constructor runs anew
 * for each test and leaves the clock just inside the season with registration open. Tests then
 * move on with LiveUntil to moments taken from GrandTournamentCalendar, in rising order: the
 * groups are drawn once registration closes, the quarter-finals stand after the last group day,
 * and each round is over when the next one starts. Title, Gems, Wagers and Mails take fresh
 * readings, so a value kept from an earlier call shows the state of that moment.
 */
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>
/// The grand tournament through the wire, over one season on the server's clock: sixteen players register with their
/// teams, two to a group; the groups, rounds and final are fought by the realm clock; wagers are placed, refused and
/// paid; the frames it earns arrive once each.
/// </summary>
public sealed class GrandTournamentTests : IDisposable
{
    const int Season = 6;
    const int Players = 16;
    static readonly string[] Heroes = ["hero_Capling", "hero_Cobble", "hero_Rattle", "hero_Snik", "hero_Tusker"];

    readonly ServerFixture server = new();
    readonly List<ScriptedClient> players = [];

    public GrandTournamentTests()
    {
        // The server opens during a season whose registration has closed, and waits for the next.
        LiveUntil(GrandTournamentCalendar.StartOf(Season).AddMinutes(1));
        // Powers run from 100,000 to 115,000 in steps of 1,000, so no two contenders are equal.
        for (var i = 0; i < Players; i++)
            players.Add(Contender($"contender{i}", 100_000 + 1000 * i));
    }

    public void Dispose() => server.Dispose();

    ScriptedClient Contender(string name, int power)
    {
        var client = server.Join(name);
        List<Dictionary<int, string>>? team = null;
        server.Change(
            client,
            player =>
            {
                (player.Statistics[STAT_STAGE], player.Statistics[STAT_POWER_TOURNAMENT]) = (3001, power);
                // Keys 0 to 4 are the slots, and the values are the item ids that the inventory
                // gives on adding the heroes. They are known only inside the change, so the team
                // is kept for the request that follows it.
                team =
                [
                    Heroes
                        .Index()
                        .ToDictionary(
                            hero => hero.Index,
                            hero => player.Inventory.Add(hero.Item, customData: null).ItemInstanceId
                        ),
                ];
            }
        );
        client.Api.Ask(new SetupTournamentRequest(team, null, true, true, null));
        return client;
    }

    void Turn(TimeSpan wait)
    {
        server.Clock.Advance(wait);
        server.Host.Poll();
    }

    /// <summary>To the moment, then a few more minutes for what comes back from the runner's queue.</summary>
    void LiveUntil(DateTime at)
    {
        // Ends twelve minutes past the moment asked for: two hours before a group day becomes one
        // hour and 48 minutes before it. Tests that aim at a window must leave room for this.
        Turn(at - UtcTime.Now);
        for (var minute = 0; minute < 12; minute++)
            Turn(TimeSpan.FromMinutes(1));
    }

    TitleGrandTournament Title()
    {
        // Asks through a client's title data rather than the realm, so the tests see the season as
        // it is serialized for players.
        var key = PFTitleDataKey.GetKeyInfoGrandTournamentByRegion(1);
        var data = players[0].Call(BackendRoutes.GetTitleData, new() { Keys = [key] }).Data!;
        return Json.Read<TitleGrandTournament>(data[key])!;
    }

    int Gems(ScriptedClient client) => server.Read(client, player => player.Wallet[GEM]);

    List<GrandTournamentBetInfo> Wagers(ScriptedClient client) =>
        server.Read(client, player => player.Blocks.GameMode.GrandTournamentWager.listBetRecord ?? []);

    /// <summary>
    /// Finds mails by their exact title and gives the amount under "GE", or 0 where the mail
    /// carries no such entry.
    /// </summary>
    List<(string? Title, int Gems)> Mails(ScriptedClient client, string title) =>
        server.Read(
            client,
            player =>
                player
                    .Blocks.UndefinedMailBox.UndefinedMails.Mails.Where(mail => mail.Name == title)
                    .Select(mail => (mail.Name, mail.PrimitiveInts?.GetValueOrDefault("GE") ?? 0))
                    .ToList()
        );

    /// <summary>
    /// Sets the balance instead of adding to it: asked for 1000, a player with 1200 pays 200 and
    /// one with 300 is granted 700.
    /// </summary>
    void GiveGems(ScriptedClient client, int gems) =>
        server.Change(
            client,
            player =>
            {
                if (player.Wallet[GEM] > gems)
                    player.Pay(GEM, player.Wallet[GEM] - gems);
                else
                    player.Grant(GEM, gems - player.Wallet[GEM]);
            }
        );

    void ToTheQuarterFinals() =>
        LiveUntil(GrandTournamentCalendar.GroupDay(Season, GrandTournamentCalendar.GroupDays - 1).AddMinutes(1));

    [Fact]
    public void A_season_runs_from_registration_to_a_champion_and_pays_its_rewards_once()
    {
        LiveUntil(GrandTournamentCalendar.RegistrationCloses(Season));
        var drawn = Title();
        Assert.Equal(TournamentStatus.MATCH_PLAYER, drawn.status);
        Assert.Equal(8, drawn.listMatchGroupStage!.Count);
        Assert.All(drawn.listMatchGroupStage.Values, group => Assert.Equal(2, group.listPlayers!.Count));
        // The season counts as played from the draw on, before any result is known.
        Assert.Equal(1, server.Read(players[3], player => GrandTournamentCareer.Of(player).seasonsPlayed));

        ToTheQuarterFinals();
        var quarter = Title();
        var groups = quarter.listMatchGroupStage!.Values.ToList();
        // A group of two plays a single match, so its scores add up to 1: the winner has 1 and the
        // loser 0. MaxBy below therefore finds one clear winner.
        Assert.All(groups, group => Assert.Equal(1, group.listPlayers!.Values.Sum()));
        Assert.Equal(TitleGrandTournament.QuarterFinals, quarter.phase);
        // Group winners enter in group order: the first two groups feed the first quarter-final,
        // the next two the second, and so on.
        Assert.Equal(
            groups.Select(group => group.listPlayers!.MaxBy(entry => entry.Value).Key),
            quarter.matchQuarterFinals!.SelectMany(match => new[] { match.player1, match.player2 })
        );
        var firstMatch = groups[0].matchGroupStage![0].match;
        var logs = players[0].Api.Ask(new GetCacheRequest($"GRAND_TOURNAMENT_BATTLE_LOG_1_0_{firstMatch}")).data;
        Assert.NotEmpty(Json.Read<List<PFBattleLogInfo>>(logs!)!);

        // Rounds count from zero, so the start of round 3 is the moment when quarter-finals,
        // semi-finals and final have all been played.
        LiveUntil(GrandTournamentCalendar.RoundStarts(Season, 3).AddMinutes(1));
        var ended = Title();
        Assert.True(ended.IsEndSeason);
        var finalist = ended.matchFinalRound![0];
        // WIN means that player1 won, so the champion is player1 on WIN and player2 otherwise.
        Assert.Equal(finalist.result == BattleResult.WIN ? finalist.player1 : finalist.player2, ended.champion);
        Assert.Equal(GrandTournamentCalendar.StartOf(Season + 1), ended.timeStartSeason);

        LiveUntil(UtcTime.Now.AddMinutes(5));
        Assert.All(players, player => Assert.Single(Mails(player, "UI_GT_SEASON_MAIL_TITLE")));
        var fame = players[0].Api.Ask(new GetCacheRequest("KEY_HOF_GT_1")).data;
        Assert.Equal(ended.champion, Json.Read<List<PFGrandTournamentTopPlayerInfo>>(fame!)![0].playfabId);

        // A further day of polling must not send the season mail again.
        LiveUntil(UtcTime.Now.AddDays(1));
        Assert.All(players, player => Assert.Single(Mails(player, "UI_GT_SEASON_MAIL_TITLE")));
    }

    [Fact]
    public void A_won_wager_is_paid_once_by_mail_what_the_pool_promised()
    {
        ToTheQuarterFinals();
        var match = Title().matchQuarterFinals![0];
        var (backer, other) = (players[0], players[1]);
        GiveGems(backer, 1000);
        GiveGems(other, 1000);
        // The second argument is the match, the fourth the side (0 for player1, 1 for player2) and
        // the last the stake. The two players back opposite sides, so one of them wins whichever
        // way the match goes.
        backer.Api.Ask(new GrandTournamentBetRequest(1, 0, 1, 0, GrandTournamentBetRequest.TYPE_100));
        other.Api.Ask(new GrandTournamentBetRequest(1, 0, 1, 1, GrandTournamentBetRequest.TYPE_300));
        // Moving a wager to the other side costs nothing and keeps its stake.
        backer.Api.Ask(new GrandTournamentBetRequest(1, 0, 1, 1, GrandTournamentBetRequest.TYPE_100));
        backer.Api.Ask(new GrandTournamentBetRequest(1, 0, 1, 0, GrandTournamentBetRequest.TYPE_100));
        // Each stake is charged once: 1000 - 100 = 900 and 1000 - 300 = 700. The two moves of the
        // first wager leave its owner's gems alone.
        Assert.Equal((900, 700), (Gems(backer), Gems(other)));
        var pool = Json.Read<GrandTournamentPoolBetInfo>(
            backer.Api.Ask(new GrandTournamentGetBetPoolRequest(Season, 0, 1)).data!
        )!;
        // One stake of 100 on the first side and one of 300 on the second. The zero for 100 on the
        // second side shows that moving the wager back also took it out of that side's pool.
        Assert.Equal(
            (1, 0, 0, 0, 0, 1),
            (
                pool.totalBetTeamA100,
                pool.totalBetTeamA200,
                pool.totalBetTeamA300,
                pool.totalBetTeamB100,
                pool.totalBetTeamB200,
                pool.totalBetTeamB300
            )
        );

        LiveUntil(GrandTournamentCalendar.RoundStarts(Season, 1).AddMinutes(1));
        var played = Title().matchQuarterFinals![0];
        Assert.Equal(match.player1, played.player1);
        var (winner, loser) = played.result == BattleResult.WIN ? (backer, other) : (other, backer);
        // The first argument picks the stake (0 for 100, 2 for 300) and the second the side. The
        // sum comes from the pool as read before the match, so the mail must match what a client
        // could have shown while betting.
        var promised = pool.GetGemReceive(winner == backer ? 0 : 2, winner == backer ? 0 : 1);
        Assert.Equal([promised], Mails(winner, "UI_GT_WAGER_MAIL_TITLE").Select(mail => mail.Gems));
        Assert.Empty(Mails(loser, "UI_GT_WAGER_MAIL_TITLE"));

        LiveUntil(UtcTime.Now.AddDays(1));
        Assert.Single(Mails(winner, "UI_GT_WAGER_MAIL_TITLE"));
        var report = new GrandTournamentViewBetReportRequest(Season, 0, 1);
        winner.Api.Ask(report);
        // The report of a won wager is answered once; asking a second time is refused.
        Assert.Equal(GRAND_TOURNAMENT_WAGER_ALREADY, winner.Api.ErrorOf(report));
    }

    /// <summary>
    /// Each text picks its preparation in the test below by exact comparison. A text that matches
    /// no branch there would leave the plain, valid wager in place, so change both together.
    /// </summary>
    public static TheoryData<string, int> WrongWagers =>
        new()
        {
            { "twice on the same side", GRAND_TOURNAMENT_WAGER_ALREADY },
            { "on another match of the round", GRAND_TOURNAMENT_WAGER_ALREADY },
            { "above the gems held", NOT_ENOUGH_GEM },
            { "for another region", PARAM_INVALID },
            { "on a match that is not in the round", GRAND_TOURNAMENT_MATCH_NOT_FOUND },
            { "after bets have closed", GRAND_TOURNAMENT_TIME_WAGER_INVALID },
            { "after its match", GRAND_TOURNAMENT_TIME_WAGER_INVALID },
        };

    [Theory, MemberData(nameof(WrongWagers))]
    public void A_wager_the_rules_do_not_allow_changes_nothing(string wrong, int error)
    {
        ToTheQuarterFinals();
        var backer = players[0];
        // 250 falls short of the 300 staked. The 1000 of the other cases would cover two such
        // wagers, so a lack of gems cannot be the cause of their refusal.
        GiveGems(backer, wrong == "above the gems held" ? 250 : 1000);
        var wager = new GrandTournamentBetRequest(1, 0, 1, 0, GrandTournamentBetRequest.TYPE_300);
        if (wrong is "twice on the same side" or "on another match of the round")
            backer.Api.Ask(wager);
        // Match 1 in place of match 0: a player may back one match in a round, even with gems left
        // for another.
        if (wrong == "on another match of the round")
            wager = new(1, 1, 1, 0, GrandTournamentBetRequest.TYPE_300);
        if (wrong == "for another region")
            wager = new(2, 0, 1, 0, GrandTournamentBetRequest.TYPE_300);
        // Eight group winners make four quarter-finals, numbered 0 to 3, so 9 names none of them.
        if (wrong == "on a match that is not in the round")
            wager = new(1, 9, 1, 0, GrandTournamentBetRequest.TYPE_300);
        // With the twelve minutes of LiveUntil this is 48 minutes before the next round: too late
        // to bet.
        if (wrong == "after bets have closed")
            LiveUntil(GrandTournamentCalendar.RoundStarts(Season, 1).AddHours(-1));
        if (wrong == "after its match")
            LiveUntil(GrandTournamentCalendar.RoundStarts(Season, 1).AddMinutes(1));
        // Taken after the preparation, so a first wager that was rightly accepted is part of the
        // state that must stay unchanged. Wagers are compared as JSON, by content.
        var (gems, wagers) = (Gems(backer), Json.Write(Wagers(backer)));
        var pool = backer.Api.Ask(new GrandTournamentGetBetPoolRequest(Season, wager.match, 1)).data;

        Assert.Equal(error, backer.Api.ErrorOf(wager));
        Assert.Equal((gems, wagers), (Gems(backer), Json.Write(Wagers(backer))));
        Assert.Equal(pool, backer.Api.Ask(new GrandTournamentGetBetPoolRequest(Season, wager.match, 1)).data);
    }

    // The draw takes every player whose tournament is open: one that saved no grand-tournament teams enters with the
    // teams it defends the tournament with.
    [Fact]
    public void A_player_who_saved_only_tournament_teams_is_drawn_with_them()
    {
        var late = server.Join("defender");
        Dictionary<int, string>? team = null;
        server.Change(
            late,
            player =>
            {
                player.Statistics[STAT_STAGE] = 3001;
                team = Heroes
                    .Index()
                    .ToDictionary(
                        hero => hero.Index,
                        hero => player.Inventory.Add(hero.Item, customData: null).ItemInstanceId
                    );
            }
        );
        // The fourth argument is false where Contender passes true, so no grand-tournament team is
        // saved here and the one checked at the end comes from the draw.
        late.Api.Ask(new SetupTournamentRequest([team!], null, true, false, null));

        LiveUntil(GrandTournamentCalendar.RegistrationCloses(Season));

        var id = server.Read(late, player => player.Id);
        Assert.Contains(Title().listMatchGroupStage!.Values, group => group.listPlayers!.ContainsKey(id));
        Assert.Equal(team, server.Read(late, player => player.Blocks.Formation.grandTournament.defTeam)!.First());
    }

    [Fact]
    public void The_frames_it_earns_arrive_by_themselves_once_won()
    {
        int Frames(string frame) => server.Read(players[0], player => player.Inventory.Count(frame));
        // Registering a team earns nothing yet; the contender frame comes with the draw.
        Assert.Equal(0, Frames("FRAME_GT_CONTENDER"));

        LiveUntil(GrandTournamentCalendar.RegistrationCloses(Season));
        Assert.Equal(1, Frames("FRAME_GT_CONTENDER"));
        // Signing in again finds it owned.
        server.Change(players[0], Looks.GrantReachedFrames);

        // The second grant adds no copy of the frame already owned, and gives none of those for
        // rounds not yet reached.
        Assert.Equal(
            (1, 0, 0),
            (Frames("FRAME_GT_CONTENDER"), Frames("FRAME_GT_FINALIST"), Frames("FRAME_GT_CHAMPION"))
        );
    }

    [Fact]
    public void A_season_with_no_team_increase_sends_no_key_for_it()
    {
        const string increase = "zGRAND_TOURNAMENT_TEAM_INCREASE_AFTER_SEASON";
        var info = PFTitleDataKey.GetKeyInfoGrandTournamentByRegion(1);
        var asked = players[0].Call(BackendRoutes.GetTitleData, new() { Keys = [info, increase] }).Data!;
        // A key without a value is left out of the answer, not sent with an empty one. Null keys,
        // below, ask for all the title data, and it must be missing there too.
        Assert.Equal([info], asked.Keys);
        var all = players[0].Call(BackendRoutes.GetTitleData, new() { Keys = null }).Data!;
        Assert.DoesNotContain(increase, all.Keys);
    }

    [Fact]
    public void Teams_are_locked_while_the_days_matches_are_fought()
    {
        var team = server.Read(players[0], player => player.Blocks.Formation.grandTournament.defTeam);
        // Saves the team that is already registered, so the same request is accepted or refused by
        // the time alone.
        SetupTournamentRequest save = new(team, null, true, true, null);
        LiveUntil(GrandTournamentCalendar.RegistrationCloses(Season).AddHours(1));
        Assert.Equal(GRAND_TOURNAMENT_TIME_WAGER_INVALID, players[0].Api.ErrorOf(save));
        // Between two match days the lock lifts: this lands one hour and 48 minutes before the
        // second group day, and the save goes through.
        LiveUntil(GrandTournamentCalendar.GroupDay(Season, 1).AddHours(-2));
        players[0].Api.Ask(save);
        LiveUntil(GrandTournamentCalendar.GroupDay(Season, 1).AddHours(1));
        Assert.Equal(GRAND_TOURNAMENT_TIME_WAGER_INVALID, players[0].Api.ErrorOf(save));
    }

    [Fact]
    public void A_group_match_that_an_older_store_logged_in_its_seasons_record_is_still_served()
    {
        LiveUntil(GrandTournamentCalendar.RegistrationCloses(Season));
        // Writes one log for match 7 into the record kept under the season number as text. The
        // request below ends in the same match number, and the battle id 77 shows that this very
        // log comes back.
        server.Host.Transact(realm =>
            realm.Shared.Get<GrandTournamentGroupLogs>("6").matches[7] = [new() { battleId = 77 }]
        );

        var logs = players[0].Api.Ask(new GetCacheRequest("GRAND_TOURNAMENT_BATTLE_LOG_1_0_7")).data;
        Assert.Equal(77, Json.Read<List<PFBattleLogInfo>>(logs!)!.Single().battleId);
    }

    /// <summary>
    /// Covers a key with a word where a number belongs, one that lacks the match number, one with
    /// extra text in its place, and one of an unknown kind. They share one error, so a client
    /// cannot mistake a bad key for an empty log.
    /// </summary>
    [Theory]
    [InlineData("KEY_HOF_GT_x")]
    [InlineData("GRAND_TOURNAMENT_BATTLE_LOG_1_0")]
    [InlineData("GRAND_TOURNAMENT_BATTLE_LOG_1_0_../../x")]
    [InlineData("SOME_OTHER_KEY")]
    public void A_cache_key_that_is_not_the_tournaments_is_refused(string key) =>
        Assert.Equal(FEATURE_NOT_SUPPORTED, players[0].Api.ErrorOf(new GetCacheRequest(key)));

    [Fact]
    public void Each_pair_of_a_group_meets_once_a_player_plays_once_a_day_and_numbers_tell_the_day()
    {
        // A group of n players has n * (n - 1) / 2 pairs: 28 for these eight, and 10 for the five
        // at the end.
        var ids = Enumerable.Range(0, 8).Select(i => $"p{i}").ToList();
        var matches = GrandTournamentSchedule.RoundRobin(3, ids);

        Assert.Equal(28, matches.Count);
        // The two ids are sorted before joining, so a return match with the sides swapped would
        // count as a repeat and lower the total.
        Assert.Equal(
            28,
            matches.Select(match => string.Join(",", new[] { match.player1, match.player2 }.Order())).Distinct().Count()
        );
        // Each day owns 32 numbers, four for each of eight groups, starting at 1. Group 3 has 13
        // to 16 on the first day and 45 to 48 on the second: (45 - 1) / 32 = 1, and 45 - 32 = 13.
        foreach (var day in matches.GroupBy(match => (match.match - 1) / 32))
        {
            // Four matches have eight places, so eight different ids mean that nobody plays twice
            // that day and nobody sits out.
            Assert.Equal(8, day.SelectMany(match => new[] { match.player1, match.player2 }).Distinct().Count());
            Assert.All(day, match => Assert.InRange(match.match - day.Key * 32, 3 * 4 + 1, 3 * 4 + 4));
        }
        // A short group still meets each of its pairs once.
        Assert.Equal(10, GrandTournamentSchedule.RoundRobin(0, [.. ids.Take(5)]).Count);
    }
}
