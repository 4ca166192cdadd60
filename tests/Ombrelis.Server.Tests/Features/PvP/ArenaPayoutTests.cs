/*
 * Checks the mails that pay arena places after midnight and after a season closes. Each test gives
 * players fixed points, polls once before the boundary, then moves the fixture's clock across it
 * and polls again, because payouts happen only in the host's turns. A mail's customData holds the
 * place it pays, counted from 1, so comparing whole lists proves both the right place and that no
 * mail came twice.
 */
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>The arena's rewards by rank at midnight and at a season's end: by mail, a few players a turn, each once.</summary>
public sealed class ArenaPayoutTests
{
    /// <summary>
    /// Mails are told apart by these names alone, so they must match the ones the payouts write.
    /// </summary>
    const string DailyTitle = "UI_ARENA_DAILY_REWARD_TITLE";
    const string SeasonTitle = "UI_ARENA_SEASON_REWARD_TITLE";

    /// <summary>The arena's season that the table closes first after the fixture's start, a Sunday.</summary>
    static readonly DateTime SeasonEnd = new(2026, 3, 15, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Writes the points straight into the statistic, without a fight, so each test decides the
    /// ranking itself; the server number decides which group the player ranks in.
    /// </summary>
    static ScriptedClient Ranked(
        ServerFixture server,
        string name,
        int points,
        int on = 1,
        string statistic = STAT_LADDER_POINT
    )
    {
        var client = server.Join(name);
        server.Change(
            client,
            player =>
            {
                player.Account.Server = on;
                player.Statistics[statistic] = points;
            }
        );
        return client;
    }

    /// <summary>
    /// Gives one entry for each mail of that title, and an empty list where none came, so a double
    /// payment shows as a second entry.
    /// </summary>
    static List<string?> Mails(ServerFixture server, ScriptedClient client, string title) =>
        server.Read(
            client,
            player =>
                player
                    .Blocks.UndefinedMailBox.UndefinedMails.Mails.Where(mail => mail.Name == title)
                    .Select(mail => mail.customData)
                    .ToList()
        );

    /// <summary>
    /// The clock moves first, so the one poll already sees the new time.
    /// </summary>
    static void Turn(ServerFixture server, TimeSpan wait)
    {
        server.Clock.Advance(wait);
        server.Host.Poll();
    }

    /// <summary>
    /// Jumps there in one step with a single poll, however long the wait; the moment must not lie
    /// in the past.
    /// </summary>
    static void LiveUntil(ServerFixture server, DateTime at) => Turn(server, at - UtcTime.Now);

    [Fact]
    public void MidnightsRewardsReachEveryRankedPlayerOnceByTheirPlaceOverAFewTurnsAndARestart()
    {
        using ServerFixture server = new();
        // Two full turns and one player more, so the payout needs a third turn; falling points
        // make the list's order the ranking.
        var players = Enumerable
            .Range(0, 2 * ArenaPayouts.PlacesPaidPerTurn + 1)
            .Select(place => Ranked(server, $"ranked{place}", 2000 - 10 * place))
            .ToList();
        server.Host.Poll();

        LiveUntil(server, UtcTime.Now.Date.AddDays(1).AddSeconds(1));
        // Only one turn has passed since midnight, so exactly one turn's share of players has
        // mail.
        var paid = players.Count(player => Mails(server, player, DailyTitle).Count > 0);
        Assert.Equal(ArenaPayouts.PlacesPaidPerTurn, paid);

        // The restart falls in the middle of the payout: progress that was not kept would pay the
        // first players again or leave out the rest.
        server.Host.Stop();
        server.Host.Start();
        // Two turns would finish the work; the others give a repeated payment the chance to show.
        for (var turn = 0; turn < 10; turn++)
            Turn(server, TimeSpan.FromSeconds(5));

        foreach (var (place, player) in players.Index())
            Assert.Equal([$"{place + 1}"], Mails(server, player, DailyTitle));
        Assert.All(players, player => Assert.Empty(Mails(server, player, SeasonTitle)));
    }

    [Fact]
    public void ASeasonsEndBringsResidentsAndPlayersHalfwayBackAndPaysTheSeasonOnce()
    {
        using ServerFixture server = new(options => options with { Residents = 3 });
        server.Host.SeedResidents();
        var players = new[] { Ranked(server, "first", 1000), Ranked(server, "low", 1000) };
        server.Host.Poll();
        // Stops five seconds short of the end and takes one more turn there, so earlier days' work
        // is done before the points are set.
        LiveUntil(server, SeasonEnd.AddSeconds(-5));
        Turn(server, TimeSpan.FromSeconds(1));

        // Set after the last day's fights, which residents fight against players too.
        int[] residentPoints = [1501, 999, 7];
        var residents = server.Host.ResidentIds;
        // All five scores are written in one transaction and no poll follows until the season
        // closes, so no resident's fight can change them in between.
        server.Host.Transact(realm =>
        {
            foreach (var (id, points) in residents.Zip(residentPoints))
                realm.RequirePlayer(id).Statistics[STAT_LADDER_POINT] = points;
            foreach (var (player, points) in players.Zip([1777, 2]))
                realm.RequirePlayer(player.PlayerId).Statistics[STAT_LADDER_POINT] = points;
            return 0;
        });
        Assert.All(players, player => Assert.Empty(Mails(server, player, SeasonTitle)));

        LiveUntil(server, SeasonEnd.AddSeconds(5));

        var after = server.Host.Transact(realm =>
            residents.Select(id => realm.RequirePlayer(id).Statistics[STAT_LADDER_POINT]).ToList()
        );
        // AfterSeason is applied exactly once to each score; a reset run twice, or one that passed
        // over residents, would give other numbers.
        Assert.Equal(residentPoints.Select(ArenaLadder.AfterSeason), after);
        Assert.Equal(
            [ArenaLadder.AfterSeason(1777), ArenaLadder.AfterSeason(2)],
            players.Select(player => server.Read(player, p => p.Statistics[STAT_LADDER_POINT]))
        );
        // The first stands first; the low one below the residents' 1501, 999 and 7.
        Assert.Equal(["1"], Mails(server, players[0], SeasonTitle));
        Assert.Equal(["5"], Mails(server, players[1], SeasonTitle));
        // A later turn in the new season must not pay the old one again.
        Turn(server, TimeSpan.FromMinutes(5));
        Assert.Single(Mails(server, players[0], SeasonTitle));
    }

    [Fact]
    public void EachGroupOfServersPaysTheSevenHeroArenaByItsOwnPlacesOnce()
    {
        const string title = "UI_ARENA_SEVEN_DAILY_REWARD_TITLE";
        using ServerFixture server = new(options => options with { ServerCount = 11 });
        // The seven-hero points have one name on every server; the groups still rank apart.
        var players = new[]
        {
            Ranked(server, "first-group", 1200, on: 1, STAT_ARENA_SEVEN_POINT),
            Ranked(server, "second-group", 1100, on: 11, STAT_ARENA_SEVEN_POINT),
            Ranked(server, "second-group-low", 1000, on: 11, STAT_ARENA_SEVEN_POINT),
        };
        server.Host.Poll();

        // One ranking over all servers would give places 1, 2 and 3; ranked by group, the 1100
        // points lead servers 11 and up, which gives 1, 1 and 2. The extra turns would reveal a
        // second mail.
        LiveUntil(server, UtcTime.Now.Date.AddDays(1).AddSeconds(1));
        for (var turn = 0; turn < 5; turn++)
            Turn(server, TimeSpan.FromSeconds(5));

        Assert.Equal(
            [
                ["1"],
                ["1"],
                ["2"],
            ],
            players.Select(player => Mails(server, player, title))
        );
    }
}
