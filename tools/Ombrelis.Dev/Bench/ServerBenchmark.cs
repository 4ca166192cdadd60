using System.Diagnostics;
using System.Globalization;
using Ombrelis.Server;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// Paid renames from one client over loopback UDP, each committed to a file and synced before the next: on a store of
/// no residents, and on one whose 300 residents are seeded first and live on the realm clock between the requests, as
/// they do in play. Seeding takes a poll of its own for several milliseconds a resident, and has a figure of its own.
/// On the store of no residents, also the requests after which the teams' power is counted. Besides the time from a
/// request to its answer, the bytes that the thread that asks and serves allocates for one, which the machine's load
/// does not move.
/// </summary>
sealed class ServerBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host) => [.. Measured(0), .. Measured(300)];

    static IEnumerable<Figure> Measured(int residents)
    {
        using TemporaryFolder data = new();
        using ServerHost server = new(new(data.Path) { Residents = residents });
        var began = Stopwatch.GetTimestamp();
        server.Start();
        var started = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        if (residents > 0)
            server.SeedResidents();

        using ScriptedClient client = new(server.Access, server.Poll);
        client.SignIn("bench");
        var entered = client.LogIn();
        GiftPack funds = new();
        funds.IncHeroEssence(int.MaxValue);
        funds.IncGold(int.MaxValue);
        funds.IncHeroExp(int.MaxValue);
        server.Grant(client.PlayerId, funds);

        var suffix = residents == 0 ? "" : $".residents-{residents.ToString(CultureInfo.InvariantCulture)}";
        var count = 0;
        void Rename() => client.Api.Ask(new ChangeNameRequest($"Run{count++}"));
        var request = Measure.Duration($"server.request{suffix}", Rename);
        Figure committed = new($"server.committed{suffix}", 1000 / request.Value, "requests/s");
        Figure[] costs =
        [
            request,
            committed,
            Measure.Allocation($"server.request{suffix}.allocated", Rename, calls: 4000),
        ];
        return residents == 0
            ? [new("server.start", started, "ms"), .. costs, .. PowerCounted(server, client, entered)]
            : costs;
    }

    /// <summary>
    /// The requests after which the teams' power is counted again: a save of the campaign team (two teams in turn), a
    /// hero's level raised (and put back off the clock), and a returning player's login on a connection made off the
    /// clock, which ousts the one before.
    /// </summary>
    static IEnumerable<Figure> PowerCounted(ServerHost server, ScriptedClient client, LoginResponse entered)
    {
        PFData data = new();
        data.Sync(entered.Receipt!);
        var team = data.KeyFormation.camp.l!;
        Dictionary<int, string> fewer = new(team.Where(slot => slot.Key != team.Keys.Max()));
        var saves = 0;
        void Save() =>
            client.Api.Ask(
                new SetupFormationRequest(
                    GameMode.CAMPAIGN,
                    saves++ % 2 == 0 ? fewer : team,
                    0,
                    0,
                    false,
                    TowerRace.Normal,
                    "",
                    0,
                    ""
                )
            );

        PFInventory items = new();
        items.Sync(entered.Receipt!);
        var hero = items.FindFromInstanceId(team.Values.First())!;
        var level = PFHero.GetLevel(hero);
        void LevelUp() => client.Api.Ask(new HeroLevelUpRequest(hero.ItemInstanceId, level, level + 1));
        void PutBack() => server.Level(client.PlayerId, hero.ItemId!, level);

        var entry = client.ServerList().Servers![0];
        ScriptedClient? returning = null;
        ScriptedLink? link = null;
        void Connect()
        {
            returning?.Dispose();
            returning = new(server.Access, server.Poll);
            link = returning.Connect(entry.ip ?? "", entry.port, entry.tcp);
        }
        void LogIn()
        {
            if (
                ScriptedLink.ErrorOf(link!.Try(new LoginRequest(client.PlayerId, client.Ticket))) is var error and not 0
            )
                throw new InvalidOperationException($"The login was refused with error {error}.");
        }

        Figure[] figures =
        [
            Measure.Duration("server.formation", Save),
            Measure.Allocation("server.formation.allocated", Save),
            Measure.Duration("server.level-up", LevelUp, PutBack),
            Measure.Allocation("server.level-up.allocated", LevelUp, tidy: PutBack),
        ];
        Connect();
        try
        {
            return
            [
                .. figures,
                Measure.Duration("server.login", LogIn, Connect),
                Measure.Allocation("server.login.allocated", LogIn, calls: 100, tidy: Connect),
            ];
        }
        finally
        {
            returning?.Dispose();
        }
    }
}
