/*
 * Measures how one player fares while many accounts flood a served realm. Run registers the
 * accounts in a temporary folder through a host of its own, starts the serve as a child process on
 * that folder, signs the clients in over sockets and hands them to Measure. Measure drives every
 * client from a single polling loop and collects waiting times, which Report turns into the
 * percentiles that decide the result. The guest names used by Register and Run must match, or the
 * clients would not sign in to the prepared accounts.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Ombrelis.Server;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Realm;

/// <summary>
/// An <c>ombrelis serve</c> over TCP on loopback. The flooding accounts call from addresses spread over as many blocks
/// of 24 bits as asked (127.1.0.x, 127.1.1.x, ...), each block a source of its own, and the other player from a block of
/// its own (127.254.0.1). Each flooding account begins a campaign fight at its own moment of each period; the other
/// player says hello every 100 ms and begins a fight every 2 s, asking for its completion every 50 ms until the verdict
/// is in. The run ends by itself once its time is over.
/// </summary>
sealed class FloodRun(int accounts, int networks, TimeSpan every, TimeSpan lasting, TextWriter output)
{
    static readonly TimeSpan HelloEvery = TimeSpan.FromMilliseconds(100);
    static readonly TimeSpan FightEvery = TimeSpan.FromSeconds(2);
    static readonly TimeSpan AskAgainAfter = TimeSpan.FromMilliseconds(50);
    /// <summary>
    /// Both limits apply to the 99th percentile and are exclusive.
    /// </summary>
    const double MostRequestMs = 100;
    const double MostVerdictMs = 1000;
    const string Listening = "127.0.0.1";
    /// <summary>
    /// Lies outside the flood's blocks, whose second byte runs from 1 to 16 for up to 4,096
    /// networks.
    /// </summary>
    static readonly IPAddress Other = IPAddress.Parse("127.254.0.1");

    public bool Run()
    {
        using TemporaryFolder data = new();
        output.WriteLine($"registering {accounts} accounts and the other player...");
        // Register disposes its host before it returns, so that host is closed when the serve
        // opens the same folder.
        Register(data.Path, accounts + 1);
        using var serve = Serve(data.Path);
        try
        {
            var url = JoinAddress(serve);
            using SocketHttpTransport http = new(Task.FromResult(url));
            ServerAccess access = new(http, SocketNetwork.Instance, ServerOptions.DefaultConnectionKey);
            // ToList signs the accounts in here, so their log-ins are over before Measure starts
            // its clock.
            var flood = Enumerable
                .Range(0, accounts)
                .Select(n => Player(access, $"flood {n}", FloodAddress(n)))
                .ToList();
            using var asker = Player(access, "asker", Other);
            try
            {
                return Measure(flood, asker);
            }
            finally
            {
                flood.ForEach(client => client.Dispose());
            }
        }
        finally
        {
            // The exit is awaited because the data folder is disposed next, and a process still
            // running could hold files open in it.
            serve.Kill(entireProcessTree: true);
            serve.WaitForExit();
        }
    }

    bool Measure(List<ScriptedClient> flood, ScriptedClient asker)
    {
        List<double> requests = [],
            verdicts = [];
        var (begins, refused) = (0, 0);
        var clock = Stopwatch.StartNew();
        // Spreads the first begins evenly over one period: with 400 accounts and 2 s, account 1
        // starts at 5 ms and account 200 at 1 s.
        var nextBegin = Enumerable.Range(0, flood.Count).Select(n => every * n / flood.Count).ToArray();
        // The ids of each account's unanswered begins. There can be several, because an account
        // begins on schedule whether or not the last answer has come.
        List<int>[] waiting = [.. flood.Select(_ => new List<int>())];
        (int Id, TimeSpan Sent)? hello = null;
        var nextHello = TimeSpan.Zero;
        // The fight goes through two states: begun, then completing. Once completing, Begun holds
        // the moment the begin's answer was taken, and an Id of -1 means that no completion
        // request is out.
        var (stage, nextFight) = (101, TimeSpan.FromSeconds(1));
        (int Id, TimeSpan Begun, bool Completing)? fight = null;
        var nextAsk = TimeSpan.Zero;
        while (clock.Elapsed < lasting)
        {
            // One reading decides what is due in this pass; the waits are measured with fresh
            // readings of the clock.
            var now = clock.Elapsed;
            for (var n = 0; n < flood.Count; n++)
            {
                var link = flood[n].Api;
                link.Poll();
                waiting[n]
                    .RemoveAll(id =>
                    {
                        if (link.TakeAnswer<CampaignStageBeginResponse>(id) is not { } answer)
                            return false;
                        (begins, refused) = (
                            begins + 1,
                            refused + (ScriptedLink.ErrorOf(answer) == SUCCESSFUL ? 0 : 1)
                        );
                        return true;
                    });
                if (now < nextBegin[n])
                    continue;
                waiting[n].Add(link.Send(new CampaignStageBeginRequest(101)));
                // Adds to the due time and not to now, so a late pass is caught up and the flood
                // keeps its rate.
                nextBegin[n] += every;
            }

            var api = asker.Api;
            api.Poll();
            if (hello is { } asked && api.TakeAnswer(asked.Id))
                (requests, hello) = (Add(requests, clock.Elapsed - asked.Sent), null);
            // At most one hello is out at a time. If its answer took longer than the interval, the
            // next one goes out at once.
            if (hello is null && now >= nextHello)
                (hello, nextHello) = ((api.Send(new HelloRequest()), clock.Elapsed), now + HelloEvery);

            if (fight is { Completing: false } begun && api.TakeAnswer<CampaignStageBeginResponse>(begun.Id) is { })
                (fight, nextAsk) = ((Complete(api), clock.Elapsed, true), clock.Elapsed);
            else if (fight is { Completing: true } completing)
            {
                var answer = api.TakeAnswer<CampaignStageCompletedResponse>(completing.Id);
                // The verdict is still pending. Begun is carried over, so that the verdict's wait
                // covers all the asking and not just the last request.
                if (answer is not null && ScriptedLink.ErrorOf(answer) == REQUEST_PROCESSING)
                    (fight, nextAsk) = ((-1, completing.Begun, true), clock.Elapsed + AskAgainAfter);
                else if (answer is not null)
                {
                    verdicts = Add(verdicts, clock.Elapsed - completing.Begun);
                    // Moves on to the new stage when the answer names one; otherwise the same
                    // stage is fought again.
                    stage = answer.newStage > 0 ? answer.newStage : stage;
                    fight = null;
                }
                else if (completing.Id == -1 && now >= nextAsk)
                    fight = (Complete(api), completing.Begun, true);
            }
            if (fight is null && now >= nextFight)
                (fight, nextFight) = (
                    (api.Send(new CampaignStageBeginRequest(stage)), clock.Elapsed, false),
                    now + FightEvery
                );
            // Spares the processor, at the price of adding a millisecond or more to the measured
            // waits.
            Thread.Sleep(1);
        }

        output.WriteLine(
            $"flood: {flood.Count} accounts on {Math.Min(networks, flood.Count)} networks, each beginning a campaign fight every {every.TotalSeconds:0.##} s "
                + $"for {lasting.TotalSeconds:0} s: {begins} begins answered, {refused} of them refused"
        );
        var requestsAt99 = Report($"the other player's requests (from {Other})", requests);
        var verdictsAt99 = Report("its verdicts, from the begin's answer", verdicts);
        var passed = requestsAt99 < MostRequestMs && verdictsAt99 < MostVerdictMs;
        if (!passed)
            output.WriteLine(
                $"missed: under {MostRequestMs} ms a request and {MostVerdictMs} ms a verdict at the 99th"
            );
        // A run in which no flooding begin was answered put no proven load on the server, so it
        // does not pass.
        return passed && begins > 0;

        static int Complete(ScriptedLink api) => api.Send(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1));
    }

    /// <summary>
    /// Changes the list in place and returns it only so that the call fits into a tuple assignment.
    /// </summary>
    static List<double> Add(List<double> waits, TimeSpan took)
    {
        waits.Add(took.TotalMilliseconds);
        return waits;
    }

    /// <summary>
    /// Sorts the caller's list in place. Without any answers it returns double.MaxValue, which
    /// misses either limit.
    /// </summary>
    double Report(string what, List<double> waits)
    {
        if (waits.Count == 0)
        {
            output.WriteLine($"{what}: none answered");
            return double.MaxValue;
        }
        waits.Sort();
        // The nearest rank: 150 waits give index 148. Below 100 waits it is the slowest one, so in
        // a 60 s run, with at most 30 fights, a single slow verdict decides.
        var at99 = waits[(int)Math.Ceiling(waits.Count * 0.99) - 1];
        output.WriteLine(
            $"{what}: {waits.Count}, median {waits[waits.Count / 2]:0.0} ms, 99th percentile {at99:0.0} ms, slowest {waits[^1]:0.0} ms"
        );
        return at99;
    }

    /// <summary>Makes the accounts before the serve starts, as accounts that exist already: no new-account limit applies.</summary>
    static void Register(string folder, int count)
    {
        using ServerHost host = new(new ServerOptions(folder) { InMemory = true, Residents = 0 });
        host.Start();
        for (var n = 0; n < count; n++)
        {
            using ScriptedClient client = new(host.Access, host.Poll);
            // The last account is the other player's.
            client.SignIn(n < count - 1 ? $"flood {n}" : "asker");
            client.LogIn();
        }
    }

    // Account n's address: its block is n's place among the networks, so that the blocks fill evenly.
    IPAddress FloodAddress(int n)
    {
        var (block, host) = (n % networks, n / networks);
        // With 100 networks, account 250 gets block 50 and host 2, hence 127.1.50.3. The last byte
        // stays within 1 to 254, so addresses repeat once a block has more than 254 accounts.
        return new([127, (byte)(1 + block / 256), (byte)(block % 256), (byte)(1 + host % 254)]);
    }

    /// <summary>
    /// Port 0 lets the system choose a free port, which JoinAddress then reads from the serve's
    /// output.
    /// </summary>
    static Process Serve(string folder)
    {
        var program = typeof(ProcessJudge).Assembly.Location;
        return Process.Start(
                new ProcessStartInfo(
                    "dotnet",
                    [
                        program,
                        "serve",
                        "--listen",
                        Listening,
                        "--host",
                        Listening,
                        "--port",
                        "0",
                        "--tcp",
                        "--data",
                        folder,
                    ]
                )
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            ) ?? throw new DevException("The serve could not be started.");
    }

    static Uri JoinAddress(Process serve)
    {
        const string Join = "Join with: ombrelis --server ";
        // Blocks until the line appears; a null line means that the output was closed, and the
        // error output then explains why.
        while (serve.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Join, StringComparison.Ordinal))
                return new(line[Join.Length..]);
        }
        throw new DevException($"The serve ended before it said where to join it: {serve.StandardError.ReadToEnd()}");
    }

    /// <param name="from">The loopback address its link to the API calls from.</param>
    static ScriptedClient Player(ServerAccess access, string guest, IPAddress from)
    {
        // The serve runs in its own process, so there is no host to poll while waiting, unlike in
        // Register.
        ScriptedClient client = new(access, () => { }) { From = from };
        client.SignIn(guest);
        if (ScriptedLink.ErrorOf(client.LogIn()) != SUCCESSFUL)
            throw new DevException($"{guest} could not log in.");
        return client;
    }
}
