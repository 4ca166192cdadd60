using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Ombrelis.Core;

/// <summary>
/// Work that the launch does not wait for, run on threads of its own at a lower scheduling priority where the platform
/// gives a thread one (on Linux, the thread's own nice value), so that on a machine with no core to spare it takes the
/// cores that the main thread and the server's leave, instead of sharing theirs; on an idle core it runs as fast as
/// ever. Elsewhere the threads run at the normal priority. A thread once lowered cannot be raised again without
/// privileges, which is why the pool's threads are never lowered.
/// </summary>
public static class LowPriority
{
    /// <summary>A nice value that leaves such a thread a tenth of a core shared with one at the normal priority.</summary>
    const int Nice = 10;

    /// <summary>Runs <paramref name="body"/> on each item, on <paramref name="threads"/> lowered threads; throws the first fault.</summary>
    public static void ForEach<T>(IReadOnlyList<T> items, int threads, Action<T> body)
    {
        var next = -1;
        ExceptionDispatchInfo? failure = null;
        var workers = new Thread[Math.Clamp(threads, 1, Math.Max(1, items.Count))];
        for (var index = 0; index < workers.Length; index++)
        {
            workers[index] = new Thread(() =>
            {
                Lower();
                try
                {
                    for (
                        var item = Interlocked.Increment(ref next);
                        item < items.Count;
                        item = Interlocked.Increment(ref next)
                    )
                        body(items[item]);
                }
                catch (Exception problem)
                {
                    Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(problem), null);
                    next = items.Count;
                }
            })
            {
                IsBackground = true,
                Name = "Low priority",
            };
            workers[index].Start();
        }
        foreach (var worker in workers)
            worker.Join();
        failure?.Throw();
    }

    /// <summary>
    /// Lowers the runtime's own thread that optimises hot code behind the game (a core's worth through the launch, as
    /// the first screens' code grows hot): the game's own threads run the code unoptimised meanwhile, and so go on where
    /// no core is spare. The runtime makes that thread again once it has been idle a while, at the normal priority.
    /// </summary>
    public static void LowerRuntimeCompiler()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            foreach (var thread in Directory.EnumerateDirectories("/proc/self/task"))
                if (
                    int.TryParse(Path.GetFileName(thread), out var id)
                    && File.ReadAllText(Path.Combine(thread, "comm"))
                        .StartsWith(".NET Tiered", StringComparison.Ordinal)
                )
                    _ = setpriority(PriorityOfProcess, id, Nice);
        }
        catch (Exception problem)
            when (problem
                    is IOException
                        or UnauthorizedAccessException
                        or DllNotFoundException
                        or EntryPointNotFoundException
            )
        {
            // The thread ended meanwhile, or the platform has no such thing: it runs as it was.
        }
    }

    /// <summary>Whether the calling thread's priority was lowered (false where the platform has no such thing).</summary>
    internal static bool Lower()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return setpriority(PriorityOfProcess, gettid(), Nice) == 0;
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>The calling thread's nice value on Linux, for the tests; 0 elsewhere.</summary>
    internal static int Current() => OperatingSystem.IsLinux() ? getpriority(PriorityOfProcess, gettid()) : 0;

    // On Linux a thread's id names it alone here, as a process's id names the process.
    const int PriorityOfProcess = 0;

    [DllImport("libc", SetLastError = true)]
    static extern int setpriority(int which, int who, int priority);

    [DllImport("libc", SetLastError = true)]
    static extern int getpriority(int which, int who);

    [DllImport("libc")]
    static extern int gettid();
}
