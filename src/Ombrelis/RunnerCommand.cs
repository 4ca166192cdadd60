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
/// <c>ombrelis runner KIND --server URL [--unpaced]</c>, then the tool server's own keys: one headless battle job
/// that reports to the tool server on this machine and quits.
/// </summary>
sealed class RunnerCommand : Command
{
    const string KeyVariable = RunnerEnvironment.Key;
    const string ReconnectKeyVariable = RunnerEnvironment.ReconnectKey;
    const string SecretVariable = RunnerEnvironment.Secret;
    const string ToolPortVariable = RunnerEnvironment.ToolPort;
    const string SeedVariable = RunnerEnvironment.Seed;

    readonly Argument<string> kind = new("kind")
    {
        Description = "Which battles to fight: arena, seven-heroes, tournament or grand-tournament.",
        HelpName = string.Join('|', RunnerKind.All),
    };
    readonly Option<bool> unpaced = new("--unpaced")
    {
        Description =
            "Step the battles as fast as they go, waiting in real time only on the tool server and the backend.",
    };
    readonly Option<Uri> server;

    public RunnerCommand(Option<Uri> server, Func<ParseResult, ServerOptions> prepare)
        : base("runner", "Run one battle job for the tool server, without a window or a player.")
    {
        this.server = server;
        kind.AcceptOnlyFromAmong([.. RunnerKind.All]);
        Add(kind);
        Add(server);
        Add(unpaced);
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
        ConfigTables.Instance.EnsureLoaded();
        EmbeddedServer.Join(url, options.ConnectionKey);
        ServerBattle.Settings = Settings(arguments, options.TitleSecret);
        var mode = RunnerKind.ModeOf(arguments.GetRequiredValue(kind));
        ServerScene.Register(mode);
        Scenes.Load(ServerScene.For(mode));
        Run(host, arguments.GetValue(unpaced));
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
            Seed = long.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out var seed) ? seed : null,
            FieldedAs = RunnerSettings.ModeOf(Environment.GetEnvironmentVariable(RunnerEnvironment.FieldedAs)),
            WoundsOf = RunnerSettings.ModeOf(Environment.GetEnvironmentVariable(RunnerEnvironment.WoundsOf)),
            Wounds = RunnerSettings.WoundsOfJson(Environment.GetEnvironmentVariable(RunnerEnvironment.Wounds)),
            DefenceFacedOnly = Environment.GetEnvironmentVariable(RunnerEnvironment.DefenceFacedOnly) == "1",
            Log = Console.WriteLine,
        };

    // The tool server and the backend live in real time, so a frame in which the job waits on them takes a frame's
    // time. The battle itself is stepped in fixed ticks, so unpaced it gives the same result, only sooner.
    static void Run(HeadlessHost host, bool unpaced)
    {
        host.ExpectsErrors = true;
        var clock = Stopwatch.StartNew();
        var frame = TimeSpan.FromSeconds(1d / Time.StepsPerSecond);
        var due = TimeSpan.Zero;
        while (!Device.IsQuitting)
        {
            host.Step();
            foreach (var error in host.TakeErrors())
                Console.Error.WriteLine(error);
            if (unpaced && ServerBattle.instance is { WaitsOnOthers: false })
            {
                due = clock.Elapsed;
                continue;
            }
            due += frame;
            var ahead = due - clock.Elapsed;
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
