/*
 * Checks the residents, accounts that the server seeds by itself and moves along with its clock.
 * Most tests start from Seeded, which fills a new in-memory server in one call, then read
 * residents through host transactions or look at them as a joined client would. Seeding depends on
 * the seed and count alone, so two servers can be compared by their Portraits or ids. Status and
 * daily work change only when the host is polled, so tests first move the clock and then call
 * Poll.
 */
using Ombrelis.Server.Features;
using static Ombrelis.Backend.BackendRoutes;

namespace Ombrelis.Server.Tests.Residents;

public sealed class ResidentTests
{
    [Fact]
    public void TheSameSeedGivesTheSameResidents()
    {
        // Each call builds and disposes a server of its own, so the lists can agree only through
        // the seed. The third, with another seed, shows that the seed is used at all.
        var first = Portraits(seed: 5, count: 40);
        Assert.Equal(first, Portraits(seed: 5, count: 40));
        Assert.NotEqual(first, Portraits(seed: 6, count: 40));
    }

    [Fact]
    public void ResidentsAreOrdinaryAccountsWithValidIdsNamesAndPictures()
    {
        using var server = Seeded(ServerOptions.DefaultResidents);
        var residents = server.Host.Transact(realm => Server.Residents.Ids(realm.Db).ConvertAll(realm.RequirePlayer));
        var heroIds = ConfigTables.configHero.Records.Select(row => row.id).ToHashSet();
        var frames = ConfigTables.configAvatarFrame.Records.Select(row => row.id).ToHashSet();

        Assert.Equal(ServerOptions.DefaultResidents, residents.Count);
        Assert.All(
            residents,
            resident =>
            {
                // Ids are sixteen upper-case hexadecimal digits.
                Assert.Matches("^[0-9A-F]{16}$", resident.Id);
                Assert.True(resident.IsResident && resident.HasEntered && resident.Account.Server == 1);
                Assert.Contains(resident.Avatar, heroIds);
                Assert.Contains(resident.Frame, frames);
                Assert.InRange(resident.Level, 1, 300);
                Assert.NotNull(ConfigTables.configCampaignChapter.GetConfigById(resident.Stage));
            }
        );
        // Names are compared in upper case, so two that differ only in case count as a clash.
        Assert.Equal(
            residents.Count,
            residents.Select(resident => resident.Name.ToUpperInvariant()).Distinct().Count()
        );
        Assert.Equal(residents.Count, residents.Select(resident => resident.Id).Distinct().Count());
        Assert.DoesNotContain(residents, resident => resident.Id.Contains("bot", StringComparison.OrdinalIgnoreCase));

        // The colosseum's two hundred Legendary places and ten Champions need that many strong ones.
        Assert.Equal(210, residents.Count(resident => resident.Stage >= 701));
        // Residents are ordinary accounts in the store, yet the host's list of players must leave
        // them out.
        Assert.Empty(server.Host.PlayerIds);
    }

    [Fact]
    public void ANewStoresResidentsServeTheirTeamsAndStandOnTheBoards()
    {
        using var server = Seeded(60);
        var client = server.Join();
        var resident = server.Host.ResidentIds[^1];

        foreach (var mode in (GameMode[])[GameMode.CAMPAIGN, GameMode.ARENA, GameMode.ARENA_SEVEN_HEROES])
        {
            // The query goes through the same cloud script call that a client makes, with its
            // parameter as JSON.
            var parameter = Json.Write(new DefendingTeams.Query(resident, mode));
            var answer = client.Call(
                ExecuteCloudScript,
                new() { FunctionName = CS_GET_PLAYER_BATTLE_DATA, FunctionParameter = parameter }
            );
            var teams = Json.Read<PlayerBattleDataResult>(answer.FunctionResult!)!;
            // Each hero brings four pieces of gear: 7 heroes give 28 in the seven-hero arena, and
            // 5 give 20 in the other modes.
            Assert.Equal(mode == GameMode.ARENA_SEVEN_HEROES ? 7 : 5, teams.heroes!.Count);
            Assert.Equal(teams.heroes.Count * 4, teams.gears!.Count);
        }

        var board = client.Api.Ask(new GetLeaderboardCacheRequest((int)CacheDataType.Stage_Leaderboard, false)).data![
            STAT_STAGE
        ];
        // The joined client may stand on the board too, so it is left out before the 60 residents
        // are counted.
        Assert.Equal(60, board.Count(entry => entry.PlayFabId != client.PlayerId));
        Assert.All(
            board.Where(entry => entry.PlayFabId != client.PlayerId),
            entry => Assert.True(entry.PowerCampaign > 0)
        );
        // First and last must differ in power, so the board cannot be filled with identical teams.
        Assert.True(board[0].PowerCampaign > board[^1].PowerCampaign);

        var profile = client.Call(
            GetPlayerProfile,
            new()
            {
                PlayFabId = resident,
                ProfileConstraints = new() { ShowDisplayName = true, ShowStatistics = true },
            }
        );
        var shown = profile.PlayerProfile!.Statistics!.Select(statistic => statistic.Name).ToHashSet();
        // The expected subset is the first argument; the profile may show further statistics
        // without failing.
        Assert.Superset(
            new HashSet<string>(["avatar", "frame", "server", "level", "powerCampaign", "stage", "status"]),
            shown
        );
    }

    [Fact]
    public void AResidentCannotLogIn()
    {
        using var server = Seeded(1);
        var client = server.NewClient();
        client.PlayerId = server.Host.ResidentIds[0];
        // The host issues this ticket for the resident's own id, so the refusal comes from the
        // account being a resident and not from a wrong ticket.
        client.Ticket = server.Host.IssueTicket(client.PlayerId);
        Assert.Equal(AUTHENTICATE_SEASON_TICKET_INVALID, ScriptedLink.ErrorOf(client.LogIn()));
    }

    [Fact]
    public void SeedingASliceAtATimeGivesTheSameRealm()
    {
        List<string> bySlices;
        using (var sliced = new ServerFixture(options => options with { Residents = 12, ResidentSeed = 3 }))
        {
            // Each poll seeds a slice. The limit of 100 turns makes a seeding that stalls fail at
            // the comparison below instead of looping for ever.
            for (var turn = 0; turn < 100 && sliced.Host.ResidentIds.Count < 12; turn++)
                sliced.Host.Poll();
            bySlices = sliced.Host.ResidentIds;
        }

        using var atOnce = new ServerFixture(options => options with { Residents = 12, ResidentSeed = 3 });
        atOnce.Host.SeedResidents();
        // The lists are compared in order, so slicing may change neither the ids nor their
        // sequence.
        Assert.Equal(bySlices, atOnce.Host.ResidentIds);
    }

    [Fact]
    public void PresenceFlipsTheStatusOnTheClock()
    {
        using var server = Seeded(20);
        var resident = server.Host.ResidentIds[0];
        // Days are counted from the Unix epoch, and the 1 picks tomorrow: its window lies ahead of
        // the clock whatever the hour, so the clock only has to move forward.
        var day = (int)(server.Clock.GetUtcNow().UtcDateTime.Date - DateTime.UnixEpoch).TotalDays + 1;
        // The window is a start and a length in minutes from that day's midnight, worked out from
        // the seed, the id and the day. Seeded leaves the seed at its default, so the same one
        // must be passed here.
        var (start, length) = ResidentPresence.WindowOf(ServerOptions.DefaultResidentSeed, resident, day);
        var midnight = DateTime.UnixEpoch.AddDays(day);

        // The middle of the window is clear of both edges. Status 0 means present; after the
        // window the status holds when the resident was last seen.
        server.Clock.SetUtcNow(midnight.AddMinutes(start + length / 2));
        server.Host.Poll();
        Assert.Equal(0, StatusOf(server, resident));

        // Half an hour past the end, the poll must have replaced the 0 with a last-seen value for
        // the present moment.
        var gone = midnight.AddMinutes(start + length + 30);
        server.Clock.SetUtcNow(gone);
        server.Host.Poll();
        Assert.Equal(ResidentPresence.LastSeen(gone), StatusOf(server, resident));

        // A real player follows the same rule, but by its connection: 0 while joined, then the
        // time it left, five minutes after it came.
        var client = server.Join();
        Assert.Equal(0, StatusOf(server, client.PlayerId));
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        client.Dispose();
        server.Host.Poll();
        Assert.Equal(ResidentPresence.LastSeen(gone.AddMinutes(5)), StatusOf(server, client.PlayerId));
    }

    [Fact]
    public void ResidentsCatchUpWithTheirDays()
    {
        using var server = Seeded(5);
        server.Clock.Advance(TimeSpan.FromDays(1));
        // Ten polls a minute apart give the daily work several turns, so this test does not ask
        // that one poll do it all.
        for (var turn = 0; turn < 10; turn++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            server.Host.Poll();
        }
        // Read after the loop, since the polls moved the clock as well.
        var today = server.Clock.GetUtcNow().UtcDateTime.Date;
        Assert.All(
            server.Host.ResidentIds,
            id => Assert.Equal(today, server.Host.Transact(realm => realm.RequirePlayer(id).Account.LastDay))
        );
    }

    [Fact]
    public void InMemoryOneTurnTurnsEveryResidentsDay()
    {
        using var server = Seeded(40);
        server.Clock.Advance(TimeSpan.FromDays(1));
        // A single poll must do for all 40 residents here, unlike the several turns allowed above.
        server.Host.Poll();

        // Cut by the machine's clock, how many had their day by then would hang on its speed, and with them the realm.
        var today = server.Clock.GetUtcNow().UtcDateTime.Date;
        Assert.All(
            server.Host.ResidentIds,
            id => Assert.Equal(today, server.Host.Transact(realm => realm.RequirePlayer(id).Account.LastDay))
        );
    }

    /// <summary>
    /// Seeds the whole count before returning, so callers can index ResidentIds at once. The caller
    /// owns the fixture and must dispose it.
    /// </summary>
    static ServerFixture Seeded(int count)
    {
        ServerFixture server = new(options => options with { Residents = count });
        Assert.Equal(count, server.Host.SeedResidents());
        return server;
    }

    /// <summary>
    /// Works for residents and players alike, since both keep their presence in the same statistic.
    /// </summary>
    static int StatusOf(ServerFixture server, string id) =>
        server.Host.Transact(realm => realm.RequirePlayer(id).Statistics[STAT_STATUS]);

    /// <summary>What anyone can see of each resident, and what it fights with.</summary>
    static List<string> Portraits(int seed, int count)
    {
        using ServerFixture server = new(options => options with { Residents = count, ResidentSeed = seed });
        // Seeding is called outright, so the portraits do not depend on how many polls it would
        // take.
        server.Host.SeedResidents();
        return server.Host.Transact(realm =>
            Server
                .Residents.Ids(realm.Db)
                .ConvertAll(id =>
                {
                    var resident = realm.RequirePlayer(id);
                    var heroes = resident
                        .Inventory.OfClass(CLASS_HERO)
                        .Select(hero => $"{hero.ItemId}:{PFHero.GetLevel(hero)}:{PFHero.GetTier(hero)}");
                    // Sorted by key, so the text does not hang on the order in which statistics
                    // are stored. Heroes are left in inventory order, which therefore has to
                    // repeat too.
                    var statistics = resident
                        .Statistics.All()
                        .OrderBy(pair => pair.Key)
                        .Select(pair => $"{pair.Key}={pair.Value}");
                    // One line of text for each resident lets a plain list comparison find any
                    // difference in id, name, statistics or heroes.
                    return $"{id} {resident.Name} {string.Join(",", statistics)} {string.Join(",", heroes)}";
                })
        );
    }
}
