using System.Diagnostics;
using Ombrelis.Server;

namespace Ombrelis.Desktop.Tests;

/// <summary>
/// Two real players, <see cref="A"/> and <see cref="B"/>, signed in to one <c>ombrelis serve</c> of a store of their
/// own, for the cases in which what one player does must not reach the other. The serve can be killed as a machine's
/// failure would (SIGKILL, nothing written on the way out) and started again on the same store, after which both sign
/// in afresh.
/// </summary>
sealed class ServedPair : IAsyncDisposable
{
    public const string GuestA = "pair-a",
        GuestB = "pair-b";

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ombrelis-pair-");
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(4));
    Process? serve;

    ServedPair() { }

    public ScriptedClient A { get; private set; } = null!;
    public ScriptedClient B { get; private set; } = null!;

    /// <summary>What the serve's process holds of the machine's memory now, in bytes.</summary>
    public long ServeMemory
    {
        get
        {
            serve!.Refresh();
            return serve.WorkingSet64;
        }
    }

    /// <summary>The ids of A and B, as <paramref name="stage"/> is given them before the store is first served.</summary>
    public static async Task<ServedPair> Start(Action<ServerHost, string, string>? stage = null)
    {
        ServedPair pair = new();
        TwoPlayersTests.Register(pair.data, (host, ids) => stage?.Invoke(host, ids[0], ids[1]), GuestA, GuestB);
        await pair.Serve();
        return pair;
    }

    /// <summary>Kills the serve at once, as a failure of its machine would, and serves the same store again.</summary>
    public async Task KillAndServeAgain()
    {
        A.Dispose();
        B.Dispose();
        serve!.Kill(entireProcessTree: true);
        await serve.WaitForExitAsync(patience.Token);
        serve.Dispose();
        await Serve();
    }

    async Task Serve()
    {
        serve = TwoPlayersTests.Serve(data);
        var url = await TwoPlayersTests.JoinAddress(serve, patience.Token);
        (A, B) = (TwoPlayersTests.Player(url, GuestA), TwoPlayersTests.Player(url, GuestB));
    }

    public async ValueTask DisposeAsync()
    {
        A?.Dispose();
        B?.Dispose();
        if (serve is not null)
        {
            serve.Kill(entireProcessTree: true);
            await serve.WaitForExitAsync();
            serve.Dispose();
        }
        patience.Dispose();
        data.Delete(recursive: true);
    }
}
