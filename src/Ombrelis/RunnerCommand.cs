using System.CommandLine;
using System.Diagnostics;
using Ombrelis.Battle;
using Ombrelis.Config;
using Ombrelis.Core;
using Ombrelis.Engine;
using Ombrelis.Model;
using Ombrelis.Server;

namespace Ombrelis;

/// <summary>
/// <c>ombrelis runner arena|tournament --server URL</c>, then the tool server's own keys: one headless battle job
/// that reports to the tool server on this machine and quits.
/// </summary>
sealed class RunnerCommand : Command
{
    const string KeyVariable = "OMBRELIS_RUNNER_KEY";
    const string ReconnectKeyVariable = "OMBRELIS_RUNNER_RECONNECT_KEY";
    const string SecretVariable = "OMBRELIS_RUNNER_SECRET";
    const string ToolPortVariable = "OMBRELIS_RUNNER_TOOL_PORT";

    readonly Argument<string> kind = new("kind")
    {
        Description = "Which server scene to run: arena or tournament.",
        HelpName = "arena|tournament",
    };
    readonly Option<Uri> server;

    public RunnerCommand(Option<Uri> server, Func<ParseResult, ServerOptions> prepare)
        : base("runner", "Run one battle job for the tool server, without a window or a player.")
    {
        this.server = server;
        kind.AcceptOnlyFromAmong("arena", "tournament");
        Add(kind);
        Add(server);
        TreatUnmatchedTokensAsErrors = false;
        SetAction(arguments => Run(arguments, prepare(arguments)));
    }

    int Run(ParseResult arguments, ServerOptions options)
    {
        if (arguments.GetValue(server) is not { } url)
        {
            Console.Error.WriteLine("The runner needs --server, the backend that holds both players.");
            return 1;
        }
        using TemporaryData data = new();
        using HeadlessHost host = new(DateTimeOffset.UtcNow);
        Game.Install(data.Path);
        GameConfigManager.Instance.EnsureLoaded();
        EmbeddedServer.Join(url, options.ConnectionKey);
        ServerBattle.Settings = Settings(arguments, options.TitleSecret);
        ServerScene.Register();
        Scenes.Load(ServerScene.For(arguments.GetValue(kind) == "arena" ? GameMode.ARENA : GameMode.TOURNAMENT));
        RunInRealTime(host);
        return Environment.ExitCode;
    }

    // The tool server's keys follow the kind; the path of the program stands first, as the tool server counts it.
    // The secret that the tool server passes wins over the runner's own, and that over the one it shares with the server.
    static RunnerSettings Settings(ParseResult arguments, string titleSecret) =>
        new()
        {
            Arguments = [Environment.ProcessPath ?? "ombrelis", .. arguments.UnmatchedTokens],
            ConnectKey = Environment.GetEnvironmentVariable(KeyVariable) ?? RunnerSettings.DefaultConnectKey,
            ReconnectKey =
                Environment.GetEnvironmentVariable(ReconnectKeyVariable) ?? RunnerSettings.DefaultReconnectKey,
            Secret = Environment.GetEnvironmentVariable(SecretVariable) ?? titleSecret,
            FirstPort = int.TryParse(Environment.GetEnvironmentVariable(ToolPortVariable), out var port) ? port : 9000,
            Log = Console.WriteLine,
        };

    // The tool server and the backend live in real time, so the job does too.
    static void RunInRealTime(HeadlessHost host)
    {
        host.ExpectsErrors = true;
        var clock = Stopwatch.StartNew();
        var frame = TimeSpan.FromSeconds(1d / Time.StepsPerSecond);
        for (long frames = 0; !Device.IsQuitting; frames++)
        {
            host.Step();
            foreach (var error in host.TakeErrors())
                Console.Error.WriteLine(error);
            var ahead = frame * (frames + 1) - clock.Elapsed;
            if (ahead > TimeSpan.Zero)
                Thread.Sleep(ahead);
        }
    }

    sealed class TemporaryData : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("ombrelis-runner-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
