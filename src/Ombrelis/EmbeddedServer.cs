using System.Collections.Concurrent;
using Ombrelis.Backend;
using Ombrelis.Config;
using Ombrelis.Engine;
using Ombrelis.Server;
using Share.NetworkV2;

namespace Ombrelis;

/// <summary>
/// The local server inside the game, which ends with the world. In the window it serves on a thread of its own, so
/// that no frame waits for a turn of the realm clock; in memory it serves between frames, on the virtual clock.
/// </summary>
public sealed class EmbeddedServer : WorldSystem
{
    ServerHost? host;
    readonly SwitchedRunner runners = new();
    int holds;

    // What went wrong on the server's thread, for the frame to tell the player.
    readonly ConcurrentQueue<Exception> failures = [];

    /// <summary>The server in memory, for tools; one that serves on its own thread is reached through its sockets.</summary>
    public static ServerHost Host =>
        World.Current.Get<EmbeddedServer>().host is { HasOwnThread: false } host
            ? host
            : throw new InvalidOperationException("The game has no server in memory.");

    /// <summary>
    /// Starts on real ports and serves on a thread of its own, so that neither the first frame nor any after it waits
    /// for the server: the game reaches it through its sockets only.
    /// </summary>
    public static void Start(ServerOptions options)
    {
        // Before the server's thread reads them, so that neither side waits for the other's loading.
        ConfigTables.Instance.EnsureLoaded();
        var system = World.Current.Get<EmbeddedServer>();
        var host = Attach(options.Judge is null ? options with { Judge = Judge() } : options);
        host.Failed += system.failures.Enqueue;
        host.RunOnOwnThread();
    }

    /// <summary>
    /// For headless runs, in which no real time passes. New players start on the last server, so a realm of one keeps
    /// them among the residents; a journey that moves between servers asks for more. A tool that has no use for the
    /// residents asks for fewer, or none, since seeding them takes a slice of every frame until they are all there.
    /// </summary>
    public static void StartInMemory(
        string dataFolder,
        int servers = 1,
        int residents = ServerOptions.DefaultResidents
    ) =>
        Attach(
                new(dataFolder)
                {
                    InMemory = true,
                    ServerCount = servers,
                    Residents = residents,
                    Runner = World.Current.Get<EmbeddedServer>().runners,
                    Judge = Judge(),
                }
            )
            .Start();

    // This process's world is the game's, so the judge fights in a process of its own, which ends with the world.
    static ProcessJudge? Judge()
    {
        var judge = ProcessJudge.ThisProgram();
        if (judge is not null)
            World.Current.Ended += judge.Dispose;
        return judge;
    }

    /// <summary>
    /// The runners of a server in memory: none, unless a tool puts one in, since a runner in this process fights in
    /// this world's scene.
    /// </summary>
    public static SwitchedRunner Runners => World.Current.Get<EmbeddedServer>().runners;

    /// <summary>Plays on a server that runs elsewhere instead.</summary>
    public static void Join(Uri server, string connectionKey)
    {
        SocketHttpTransport http = new(Task.FromResult(server));
        World.Current.Ended += http.Dispose;
        Use(new(http, SocketNetwork.Instance, connectionKey));
    }

    /// <summary>
    /// Leaves the server unpolled until disposed, for a tool that times the client's own work frame by frame, which the
    /// realm clock's turns would otherwise join. Requests sent meanwhile wait for the release.
    /// </summary>
    public static IDisposable Hold()
    {
        var server = World.Current.Get<EmbeddedServer>();
        server.holds++;
        return new Release(server);
    }

    protected override void OnFrameBegin()
    {
        if (holds == 0 && host is { HasOwnThread: false })
            host.Poll();
        if (failures.TryDequeue(out var failure))
            ExplainAndQuit(failure);
    }

    sealed class Release(EmbeddedServer server) : IDisposable
    {
        bool released;

        public void Dispose()
        {
            if (!released)
                (released, server.holds) = (true, server.holds - 1);
        }
    }

    static ServerHost Attach(ServerOptions options)
    {
        ServerHost host = new(options);
        World.Current.Get<EmbeddedServer>().host = host;
        World.Current.Ended += host.Dispose;
        Use(host.Access);
        return host;
    }

    static void Use(ServerAccess access)
    {
        ServerAccess.Current = access;
        World.Current.Ended += () => ServerAccess.Current = null;
    }

    static void ExplainAndQuit(Exception failure)
    {
        Log.Error(failure.Message, failure is IOException ? null : failure);
        Environment.ExitCode = 1;
        Device.ShowMessage(Game.Title, failure.Message, "Quit");
        Device.Quit();
    }
}

/// <summary>Starts its jobs with whichever launcher is current; with none, a job cannot be started and fails.</summary>
public sealed class SwitchedRunner : IRunnerLauncher
{
    public IRunnerLauncher? Current { get; set; }

    public int MostAtOnce => Current?.MostAtOnce ?? 1;

    public IRunnerProcess Start(RunnerLaunch launch) =>
        (Current ?? throw new InvalidOperationException("This server starts no runners.")).Start(launch);
}
