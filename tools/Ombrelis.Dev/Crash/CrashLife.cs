using Ombrelis.Dev.Bot;
using Ombrelis.Server;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Crash;

/// <summary>
/// One life of the game between two kills: it starts on the data folder that the last one left, checks that nothing
/// answered was lost and that a retried completion pays nothing, then plays as the bot does until it is killed.
/// </summary>
sealed class CrashLife(string dataFolder, CrashJournal journal, int seed, TextWriter output)
{
    public const string Started = "started";
    public const string Ready = "ready";
    public const string Failed = "FAILED";

    /// <summary>Gives whether every check held. Only returns when <paramref name="play"/> is false.</summary>
    public bool Live(bool play)
    {
        var start = journal.LastTime?.AddMinutes(1) ?? VirtualClock.DefaultStart;
        using HeadlessHost host = new(start);
        host.ExpectsErrors = true;
        try
        {
            Game.Install(dataFolder);
            EmbeddedServer.StartInMemory(dataFolder);
        }
        catch (IOException problem)
        {
            return Fail($"the game did not start: {problem.Message}");
        }
        Say(Started);
        var server = EmbeddedServer.Host;
        var fingerprint = server.Fingerprint();
        if (journal.Judge(fingerprint) is not { } verdict)
            return Fail(
                $"an answered change was lost: the store is not as the last answer left it ({journal.LastDone?.What})"
            );
        Say($"check {verdict}");
        if (Directory.GetFiles(dataFolder, "*.corrupt*") is [var damaged, ..])
            return Fail($"{Path.GetFileName(damaged)} was set aside as unreadable");
        // A first start that was killed before it kept its sign-in's answer leaves an empty account behind, and the
        // next start signs in anew: only a second account that reached the game means a kept sign-in was forgotten.
        if (server.EnteredPlayerIds is [_, _, ..] ids)
            return Fail($"{ids.Count} accounts in the game: a sign-in that was kept was forgotten, and a new one made");

        using var writer = journal.Append(fingerprint);
        server.Committing += request =>
            writer.WriteIntent(host.Clock.GetUtcNow(), server.Fingerprint(), NameOf(request));
        server.Committed += () => writer.WriteDone();
        if (server.EnteredPlayerIds is [var id] && RetriedCompletion(server, id) is { } twice)
            return Fail(twice);
        if (host.TakeErrors() is [_, ..] errors)
            return Fail(string.Join("; ", errors.Distinct()));
        if (!play)
            return true;

        Game.Launch();
        BotPlayer player = new(host, new(seed));
        BotVisit visit = new(player);
        if (!player.ReachMenu())
            return Fail($"the game never reached the menu: {player.Obstacle}");
        Say(Ready);
        for (var round = 0; ; round++)
        {
            visit.Play(TimeSpan.FromMinutes(5), 0);
            if (host.TakeErrors() is [_, ..] logged)
                return Fail(string.Join("; ", logged.Distinct()));
            host.Clock.Advance(TimeSpan.FromHours(1 + round % 4));
            player.Wait(2f);
        }
    }

    /// <summary>
    /// Sends the campaign's completion twice, as a client that lost its answer would after a restart. One begun fight
    /// pays once: the first may be paid only if the last campaign answer was a begin, and the second never.
    /// </summary>
    string? RetriedCompletion(ServerHost server, string id)
    {
        using ScriptedClient client = new(server.Access, server.Poll)
        {
            PlayerId = id,
            Ticket = server.IssueTicket(id),
        };
        if (ScriptedLink.ErrorOf(client.LogIn()) is not SUCCESSFUL and var refused)
            return $"the player could not log in after the kill: error {refused}";
        var begun = journal.LastCampaignFight == nameof(CampaignStageBeginRequest);
        var result = begun ? ResultToReport(server, client, id) : BattleResult.WIN;
        foreach (var attempt in (int[])[1, 2])
        {
            var before = server.Dump(id);
            var paid = ScriptedLink.ErrorOf(client.Api.Try(new CampaignStageCompletedRequest(result, 0, 0, 1)));
            if (paid != SUCCESSFUL)
            {
                if (server.Dump(id) != before)
                    return $"a refused completion (error {paid}) changed the store";
                continue;
            }
            if (attempt == 2 || !begun)
                return attempt == 2
                    ? "a completion sent twice paid twice"
                    : "a completion retried after the kill paid again, though the fight had been reported";
            begun = false;
        }
        Say("probe completion paid once at most");
        return null;
    }

    /// <summary>
    /// What a client that fought the begun fight again would report: the server's own verdict, since its battle is the
    /// same. A claim the fight did not earn would be logged as the client contradicting the server, which fails the run.
    /// </summary>
    static BattleResult ResultToReport(ServerHost server, ScriptedClient client, string id)
    {
        // No fight kept: the completion committed unanswered, and the claim is refused whatever it says.
        if (server.KeptFightOf(id, GameMode.CAMPAIGN) is null)
            return BattleResult.WIN;
        server.AskVerdictOf(id, GameMode.CAMPAIGN);
        try
        {
            client.WaitUntil(() => server.VerdictOf(id, GameMode.CAMPAIGN) is { Decided: true });
        }
        catch (TimeoutException)
        {
            // The judge never answered: the completion settles the claim as lost, whatever it says.
        }
        return server.VerdictOf(id, GameMode.CAMPAIGN)?.result ?? BattleResult.WIN;
    }

    static string NameOf(object? request) =>
        request switch
        {
            null => "host",
            // Files are named by their path, which ends in an id.
            HttpCall call => string.Join(
                '/',
                (
                    new Uri(call.Url, UriKind.RelativeOrAbsolute) is { IsAbsoluteUri: true } url
                        ? url.AbsolutePath
                        : call.Url
                )
                    .Split('/', StringSplitOptions.RemoveEmptyEntries)
                    .Take(2)
            ),
            _ => request.GetType().Name,
        };

    void Say(string line)
    {
        output.WriteLine($"crash: {line}");
        output.Flush();
    }

    bool Fail(string why)
    {
        Say($"{Failed} {why}");
        return false;
    }
}
