using System.Globalization;
using System.Net;

namespace Ombrelis.Server.Tests;

/// <summary>
/// Many accounts on one network flood the server while another player asks: the network counts as one source, served
/// in turn with the other, whether its accounts share one address or only its block.
/// </summary>
public sealed class SourceTurnsTests
{
    const int Accounts = 12;
    const int EachSends = 5;

    // The flood's address for each of its accounts, the other player's address, and how many of the flood's requests
    // (and fights, after the one the judge took at once) may come before the other player's.
    public static TheoryData<string, string, int> Networks =>
        new()
        {
            { "10.0.0.7", "10.0.1.7", 1 },
            { "10.0.0.{0}", "10.0.1.7", 1 },
            { "2001:db8::{0}", "2001:db8:0:1::7", 1 },
            { "::ffff:10.0.0.{0}", "10.0.1.7", 1 },
            // Each account a network of its own: each is a source, and has its turn before the other player's.
            { "10.{0}.0.7", "10.200.0.7", Accounts },
        };

    [Theory]
    [MemberData(nameof(Networks))]
    public void AnotherPlayersRequestIsAnsweredAfterOneTurnOfTheFloodingNetwork(string flood, string other, int most)
    {
        using ServerFixture server = new();
        var flooders = Enumerable.Range(1, Accounts).Select(n => JoinFrom(server, $"flood {n}", flood, n)).ToList();
        var asker = JoinFrom(server, "asker", other, 0);
        List<string?> answered = [];
        server.Host.Committing += request =>
        {
            if (request is HelloRequest hello)
                answered.Add(((RequestHeader)hello.Header).Token);
        };

        foreach (var flooder in flooders)
            for (var sent = 0; sent < EachSends; sent++)
                flooder.Api.Send(new HelloRequest());
        var asked = asker.Api.Send(new HelloRequest());
        asker.WaitUntil(() => asker.Api.TakeAnswer(asked));

        Assert.Equal(Accounts * EachSends + 1, answered.Count);
        Assert.Equal(most, answered.IndexOf(asker.Api.Token));
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void AnotherPlayersFightIsJudgedAfterOneTurnOfTheFloodingNetwork(string flood, string other, int most)
    {
        using ServerFixture server = new();
        (server.Judge.Workers, server.Judge.Holds) = (1, true);
        var flooders = Enumerable.Range(1, Accounts).Select(n => JoinFrom(server, $"flood {n}", flood, n)).ToList();
        var asker = JoinFrom(server, "asker", other, 0);

        // Each fight is judged once its completion asks. The first of the flood's goes to the judge's one worker at
        // once; the rest wait with the other's.
        foreach (var flooder in flooders)
            BeginAndAsk(flooder);
        var seed = BeginAndAsk(asker);
        while (server.Judge.Fought.Count <= Accounts)
        {
            server.Judge.AnswerHeld();
            server.Host.Poll();
        }

        // The flood's first fight was taken before anything waited: the rest of it has the turns left.
        Assert.Equal(1 + Math.Min(most, Accounts - 1), server.Judge.Fought.FindIndex(fight => fight.seed == seed));
        Assert.Equal(0, server.Host.Judging.Waiting);
    }

    static long BeginAndAsk(ScriptedClient client)
    {
        var seed = client.Api.Ask(new CampaignStageBeginRequest(101)).seed;
        Assert.Equal(
            REQUEST_PROCESSING,
            client.Api.ErrorOf(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1))
        );
        return seed;
    }

    static ScriptedClient JoinFrom(ServerFixture server, string guest, string address, int n)
    {
        var client = server.NewClient();
        client.From = IPAddress.Parse(string.Format(CultureInfo.InvariantCulture, address, n));
        client.SignIn(guest);
        Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(client.LogIn()));
        return client;
    }
}
