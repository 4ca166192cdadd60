/*
 * Checks how teams of heroes are saved for the campaign, friendly battles, spare slots, stage
 * groups and tournaments. Starters supplies the heroes a new player owns, Save wraps a
 * slot-to-hero map in a request, and the tests read the stored formation back. Several tests send
 * a bad team after a good one, or against the starting team, and check that the refusal leaves the
 * stored team as it was. Each test has its own server.
 */
namespace Ombrelis.Server.Tests;

public sealed class FormationTests
{
    /// <summary>
    /// Ordering by slot gives the same hero at the same index on each call, which the comparison
    /// after a refused save relies on. Tests use indexes up to 3, so the starting team must have at
    /// least four heroes.
    /// </summary>
    static List<string> Starters(ServerFixture server, ScriptedClient client) =>
        server.Read(
            client,
            player => player.Blocks.Formation.camp.l!.OrderBy(pair => pair.Key).Select(pair => pair.Value).ToList()
        );

    /// <summary>
    /// The spare index counts from 0, so 1 means sub2; the test of spare teams passes it together
    /// with GameMode.NONE.
    /// </summary>
    static SetupFormationRequest Save(GameMode mode, Dictionary<int, string> heroes, int spare = 0) =>
        new(mode, heroes, spare, 0, false, TowerRace.Normal, "", 0, "");

    [Fact]
    public void ASavedCampaignTeamIsStoredAndPushedBeforeTheAnswer()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var heroes = Starters(server, client);
        // Takes the receipts left over from joining, so that Single below finds only the one
        // pushed by the save.
        ServerFixture.Receipts(client);
        client.Api.Ask(Save(GameMode.CAMPAIGN, new() { [4] = heroes[0], [0] = heroes[3] }));

        PFData told = new();
        told.Sync(ServerFixture.Receipts(client).Single()!);
        // Only slots 4 and 0 remain: a save replaces the whole team and does not merge with the
        // starting one.
        Assert.Equal(new Dictionary<int, string> { [4] = heroes[0], [0] = heroes[3] }, told.KeyFormation.camp.l);
        Assert.Equal(told.KeyFormation.camp.l, server.Read(client, player => player.Blocks.Formation.camp.l));
    }

    [Theory]
    [InlineData(GameMode.FRIENDLY_BATTLE)]
    [InlineData(GameMode.FRIENDLY_CLAN_BATTLE)]
    public void AFriendlyBattlesTeamIsKeptAsTheArenaAttack(GameMode mode)
    {
        using ServerFixture server = new();
        var client = server.Join();
        var heroes = Starters(server, client);
        client.Api.Ask(Save(mode, new() { [1] = heroes[0], [2] = heroes[1] }));

        Assert.Equal(
            new Dictionary<int, string> { [1] = heroes[0], [2] = heroes[1] },
            server.Read(client, player => player.Blocks.Formation.arena.atkFormation)
        );
    }

    [Fact]
    public void TheCampaignTeamsPowerIsCountedAtLoginAndFollowsTheTeam()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var heroes = Starters(server, client);
        // A function and not a value, because the statistic has to be read again after each save.
        var power = () => server.Read(client, player => player.Statistics[STAT_POWER_CAMPAIGN]);
        var whole = power();
        Assert.True(whole > 0);

        client.Api.Ask(Save(GameMode.CAMPAIGN, new() { [0] = heroes[0] }));
        var one = power();
        // One hero must count for something, yet for less than the full team. Adding a second must
        // then raise the power, at most to the full team's.
        Assert.InRange(one, 1, whole - 1);

        client.Api.Ask(Save(GameMode.CAMPAIGN, new() { [0] = heroes[0], [1] = heroes[1] }));
        Assert.InRange(power(), one + 1, whole);
    }

    /// <summary>
    /// The texts select a request in the switch below. An unknown text falls to its last arm and
    /// tests the tournament mode, so keep both in step.
    /// </summary>
    public static TheoryData<string, int> Refusals =>
        new()
        {
            { "unknown hero", FORMATION_HERO_NOT_FOUND },
            { "same hero twice", FORMATION_HERO_DUPLICATE },
            { "slot outside the formation", FORMATION_INVALID },
            { "mode without a team", FORMATION_INVALID },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ABadTeamIsRefusedAndChangesNothing(string fault, int error)
    {
        using ServerFixture server = new();
        var client = server.Join();
        var heroes = Starters(server, client);
        // Slot 4 is accepted in the campaign test and 5 is refused here, so this case sits right
        // at the upper edge.
        var request = fault switch
        {
            "unknown hero" => Save(GameMode.CAMPAIGN, new() { [0] = "nobody" }),
            "same hero twice" => Save(GameMode.CAMPAIGN, new() { [0] = heroes[0], [1] = heroes[0] }),
            "slot outside the formation" => Save(GameMode.CAMPAIGN, new() { [5] = heroes[0] }),
            _ => Save(GameMode.TOURNAMENT, new() { [0] = heroes[0] }),
        };

        Assert.Equal(error, client.Api.ErrorOf(request));
        Assert.Equal(heroes, Starters(server, client));
    }

    [Fact]
    public void ASpareTeamIsSavedRenamedMovedUpAndCleared()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var heroes = Starters(server, client);
        client.Api.Ask(Save(GameMode.NONE, new() { [0] = heroes[1], [2] = heroes[2] }, spare: 1));
        // The spaces around the name are trimmed before it is stored, while the two-letter name
        // below is refused.
        client.Api.Ask(new SetupSubFormationNameRequest(1, "  Vanguard "));
        Assert.Equal(WRONG_REQUEST, client.Api.ErrorOf(new SetupSubFormationNameRequest(1, "ab")));
        // Index 0 is already the first spare team, so there is nothing above it to swap with.
        Assert.Equal(WRONG_REQUEST, client.Api.ErrorOf(new SwapSubFormationRequest(0)));
        client.Api.Ask(new SwapSubFormationRequest(1));

        var first = server.Read(client, player => player.Blocks.Formation.sub1);
        // Name and heroes move together from index 1 to index 0. The first team was empty, so sub2
        // is left without heroes.
        Assert.Equal(("Vanguard", 2), (first.name, first.l?.Count ?? 0));
        Assert.Null(server.Read(client, player => player.Blocks.Formation.sub2.l));

        client.Api.Ask(new ClearSubFormationRequest(0));
        Assert.Null(server.Read(client, player => player.Blocks.Formation.sub1.l));
        // Index 10 lies outside the spare teams and gets its own error.
        Assert.Equal(FORMATION_SUB_INDEX_NOT_FOUND, client.Api.ErrorOf(new ClearSubFormationRequest(10)));
    }

    [Fact]
    public void TheGroupTeamsOfAStageShareNoHero()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var heroes = Starters(server, client);
        // The outer key is the team's number in the stage and the inner key the slot.
        Dictionary<int, Dictionary<int, string>> teams = new()
        {
            [0] = new() { [0] = heroes[0], [1] = heroes[1] },
            [1] = new() { [0] = heroes[2] },
        };
        client.Api.Ask(new SetupTeamCampaignFormationRequest(teams[0], 0, 0, teams, [], []));
        // Hero 0 already fights in team 0, so the whole request is refused and the stored team 1
        // keeps its single hero.
        teams[1][1] = heroes[0];

        Assert.Equal(
            FORMATION_HERO_DUPLICATE,
            client.Api.ErrorOf(new SetupTeamCampaignFormationRequest(teams[0], 0, 1, teams, [], []))
        );
        Assert.Equal(1, server.Read(client, player => player.Blocks.Formation.camp.lt![1].teamCampaign!.Count));
    }

    [Fact]
    public void TournamentTeamsShareNoHeroAndAreKeptForTheSideSet()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var heroes = Starters(server, client);
        // The empty third team is allowed and is stored as a team of zero heroes.
        List<Dictionary<int, string>> teams =
        [
            new() { [0] = heroes[0] },
            new() { [0] = heroes[1], [1] = heroes[2] },
            [],
        ];
        client.Api.Ask(new SetupTournamentRequest(teams, null, true, false, null));
        // Hero 1 is already in the second team. The saved counts of 1, 2 and 0 below show that
        // this change was not stored.
        teams[2][0] = heroes[1];

        Assert.Equal(
            FORMATION_HERO_DUPLICATE,
            client.Api.ErrorOf(new SetupTournamentRequest(teams, null, true, false, null))
        );
        var saved = server.Read(client, player => player.Blocks.Formation.tournament);
        Assert.Equal([1, 2, 0], saved.defTeam!.Select(team => team.Count));
        // Only defence teams were sent, so the attack side stays null.
        Assert.Null(saved.atkTeam);
    }
}
