using System.Globalization;
using Ombrelis.Server;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// What a request costs on a realm of 300 accounts and on one of 10,000: a paid rename, and a campaign win, which
/// counts the players past the stage. Neither may grow with the accounts. The accounts are residents, each with its
/// stage and heroes; one player, in memory, asks.
/// </summary>
sealed class AccountsBenchmark : Benchmark
{
    static readonly int[] Sizes = [300, 10_000];

    public override IEnumerable<Figure> Run(HeadlessHost host) => Sizes.SelectMany(Measured);

    static IEnumerable<Figure> Measured(int accounts)
    {
        using TemporaryFolder data = new();
        // The one player begins the stage once per win, far faster than a hand could: the pace of begins stays out of
        // the figures, as it does in the server's own tests.
        using ServerHost server = new(
            new(data.Path)
            {
                InMemory = true,
                Residents = accounts,
                BeginEvery = TimeSpan.Zero,
            }
        );
        server.Start();
        server.SeedResidents();
        using ScriptedClient client = new(server.Access, server.Poll);
        client.SignIn("bench");
        client.LogIn();
        GiftPack funds = new();
        funds.IncHeroEssence(int.MaxValue);
        server.Grant(client.PlayerId, funds);

        var size = accounts.ToString(CultureInfo.InvariantCulture);
        var count = 0;
        var rename = Measure.Duration(
            $"accounts.request.{size}",
            () => client.Api.Ask(new ChangeNameRequest($"Run{count++}"))
        );
        // The first stage, which nearly every resident is past.
        const int Stage = 101;
        BeginAt(server, client, Stage);
        var win = Measure.Duration(
            $"accounts.campaign-win.{size}",
            () => client.Api.Ask(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1000)),
            () => BeginAt(server, client, Stage)
        );
        return [rename, win];
    }

    static void BeginAt(ServerHost server, ScriptedClient client, int stage)
    {
        server.PutAtStage(client.PlayerId, stage);
        client.Api.Ask(new CampaignStageBeginRequest(stage));
    }
}
