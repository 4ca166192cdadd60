using System.Diagnostics;
using Ombrelis.Server;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// An in-memory server of a store of its own on the virtual clock, polled once a virtual second. Its realm clock's
/// hooks are sliced as on sockets, so that the turns measured are those that a frame would wait for.
/// </summary>
sealed class VirtualRealm : IDisposable
{
    static readonly TimeSpan Step = TimeSpan.FromSeconds(1);

    readonly TemporaryFolder data = new();
    readonly VirtualClock clock;
    readonly TimeProvider clockBefore = UtcTime.Clock;

    public ServerHost Server { get; }

    public VirtualRealm(DateTime start)
    {
        clock = new(start);
        UtcTime.Clock = clock;
        Server = new(new(data.Path) { InMemory = true, RealmHookSlice = TimeSpan.FromMilliseconds(1) });
        Server.Start();
        _ = Server.PlayerIds;
    }

    /// <summary>Lives through <paramref name="span"/> and gives back how long each poll took, in milliseconds.</summary>
    public List<double> Live(TimeSpan span)
    {
        List<double> milliseconds = [];
        for (var lived = TimeSpan.Zero; lived < span; lived += Step)
        {
            clock.Advance(Step);
            var began = Stopwatch.GetTimestamp();
            Server.Poll();
            milliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        return milliseconds;
    }

    public void Dispose()
    {
        Server.Dispose();
        UtcTime.Clock = clockBefore;
        data.Dispose();
    }
}
