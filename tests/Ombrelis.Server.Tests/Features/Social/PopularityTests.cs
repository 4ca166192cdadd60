/*
 * Checks the popularity rankings that GetSortedAPIRequest answers for heroes and line-ups. The
 * first test asks through the API and moves the clock by hand to see when an answer may change.
 * The second lets the host's own turns build the stored tally, then forces a count by request and
 * compares the two. In both, the day comes from the fixture's clock, so a new count needs that
 * clock to be advanced first.
 */
using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

public sealed class PopularityTests
{
    const string CampaignHeroes = "popularity_hero_campaign_1_19";
    const string CampaignTeams = "popularity_team_campaign_1_19";

    static SetupFormationRequest Campaign(Dictionary<int, string> heroes) =>
        new(GameMode.CAMPAIGN, heroes, 0, 0, false, TowerRace.Normal, "", 0, "");

    static List<string> TeamKinds(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player => player.Blocks.Formation.camp.l!.Values.Select(id => player.Inventory.Find(id)!.ItemId!).ToList()
        );

    [Fact]
    public void HeroesAndLineUpsAreRankedFromTheSavedTeamsOnceADay()
    {
        using ServerFixture server = new();
        // Only two accounts exist, so each one weighs half in the scores below.
        ScriptedClient lone = server.Join("lone"),
            full = server.Join("full");
        var soloist = server.Read(lone, player => player.Blocks.Formation.camp.l!.First().Value);
        lone.Api.Ask(Campaign(new() { [0] = soloist }));
        var (kind, others) = (TeamKinds(server, lone).Single(), TeamKinds(server, full));

        Dictionary<string, int> Ask(string ranking) =>
            full
                .Api.Ask(new GetSortedAPIRequest(ranking, 50, 0))
                .data!.ToDictionary(pair => pair.Name, pair => pair.Score);

        var heroes = Ask(CampaignHeroes);
        var teams = Ask(CampaignTeams);
        // A hero in one of the two teams scores 500 and in both 1000, so the expected value
        // depends on whether the full team also holds this kind.
        Assert.Equal(others.Contains(kind) ? 1000 : 500, heroes[kind]);
        Assert.Equal(
            others.Order(StringComparer.Ordinal).ToList(),
            heroes.Keys.Where(others.Contains).Order(StringComparer.Ordinal)
        );
        Assert.Equal(50, teams[kind]);
        Assert.Equal(heroes, Ask("popularity_hero_all"));

        // This saves a different team after the count, and the ranking must stay as it was until
        // the day turns.
        full.Api.Ask(
            Campaign(new() { [0] = server.Read(full, player => player.Blocks.Formation.camp.l!.First().Value) })
        );
        Assert.Equal(teams, Ask(CampaignTeams));
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.NotEqual(teams, Ask(CampaignTeams));
    }

    [Fact]
    public void TheRealmClockCountsAFewAccountsATurnAndStoresWhatAWholeCountWould()
    {
        using ServerFixture server = new();
        for (var player = 0; player < 20; player++)
            server.Join($"player{player}");
        PopularityTally Stored() => server.Host.Transact(realm => realm.Shared.Get<PopularityTally>("tally"));

        server.Host.Poll();
        server.Clock.Advance(TimeSpan.FromDays(1));
        server.Host.Poll();
        // A single turn after midnight must leave the count unfinished, so the stored day is not
        // yet today.
        Assert.NotEqual(UtcTime.Now.Date, Stored().day);
        for (var turn = 0; turn < 3; turn++)
        {
            server.Clock.Advance(TimeSpan.FromSeconds(10));
            server.Host.Poll();
        }
        var counted = Stored();
        Assert.Equal(UtcTime.Now.Date, counted.day);

        // Clearing the day makes the stored tally out of date, so the next request has to count
        // again in one go.
        server.Host.Transact(realm => realm.Shared.Get<PopularityTally>("tally").day = default);
        server.Join("asker").Api.Ask(new GetSortedAPIRequest("popularity_hero_all", 50, 0));
        Assert.Equal(Json.Write(counted.rankings), Json.Write(Stored().rankings));
        Assert.NotEmpty(counted.rankings);
    }
}
