using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Threading;

namespace Ombrelis.UI;

/// <summary>
/// Reads drawings on a few threads of their own, so that the frame only finds and loads them. A drawing that a frame
/// paints first is read there, as it would be without the reader; each is read once, whoever comes first. A drawing
/// that cannot be read is left for its first painting to report. Only one thread adds. The threads run at a low
/// priority, so that on a busy machine they take little time from the frame.
/// </summary>
public sealed class DrawingReader : IDisposable
{
    readonly BlockingCollection<Sprite> waiting = [];
    readonly CancellationTokenSource stop = new();
    readonly Task[] threads;

    /// <param name="threads">None reads each drawing as it is added, on the caller's thread.</param>
    public DrawingReader(int threads) =>
        this.threads = [
            .. Enumerable
                .Range(0, threads)
                .Select(_ =>
                    Task.Factory.StartNew(Read, stop.Token, TaskCreationOptions.LongRunning, TaskScheduler.Default)
                ),
        ];

    /// <summary>
    /// Threads for a machine of this many cores: a core is left to the frame and another to the rest of the system,
    /// and small machines read on the frame as before.
    /// </summary>
    public static int ThreadsFor(int cores) => Math.Clamp(cores - 2, 0, 3);

    /// <summary>Has the picture's unread drawings read, here or by the threads; false when it had none.</summary>
    public bool Add(Sprite? picture)
    {
        if (picture is null)
            return false;
        var any = false;
        foreach (var drawing in picture.UnreadDrawings())
        {
            any = true;
            if (threads.Length == 0 || waiting.IsAddingCompleted)
                drawing.Prepare();
            else
                waiting.Add(drawing);
        }
        return any;
    }

    /// <summary>
    /// Reads on the caller's thread one drawing that no thread has come to yet; false when none waits. A busy machine
    /// leaves the threads little time, and then the frame reads the rest, a piece at a time, as it would without them.
    /// </summary>
    public bool ReadOneWaiting()
    {
        if (!waiting.TryTake(out var drawing))
            return false;
        drawing.Prepare();
        return true;
    }

    /// <summary>The threads read what is left and end; later drawings are read on the caller's thread.</summary>
    public void Finish() => waiting.CompleteAdding();

    /// <summary>What is left unread is read by its first painting.</summary>
    public void Dispose()
    {
        if (waiting.IsAddingCompleted)
            return;
        stop.Cancel();
        waiting.CompleteAdding();
    }

    void Read()
    {
        NativeMethods.LowerPriority();
        try
        {
            foreach (var drawing in waiting.GetConsumingEnumerable(stop.Token))
            {
                try
                {
                    drawing.Prepare();
                }
                catch (Exception)
                {
                    // Its first painting says what is wrong with it, as it would have without the reader.
                }
            }
        }
        catch (OperationCanceledException) { }
    }
}

static class NativeMethods
{
    const int OfAThread = 0;

    // Low, but not the lowest: a frame that paints a drawing that a thread is reading waits for that thread.
    const int Low = 10;

    [DllImport("libc", EntryPoint = "setpriority")]
    static extern int SetPriority(int which, int who, int priority);

    [DllImport("libc", EntryPoint = "gettid")]
    static extern int CurrentThread();

    /// <summary>The calling thread runs at a low priority, mostly on what time other threads leave.</summary>
    public static void LowerPriority()
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        // Elsewhere the runtime sets the priority itself; on Linux a thread's priority is a nice value of its own.
        if (OperatingSystem.IsLinux())
            _ = SetPriority(OfAThread, CurrentThread(), Low);
    }
}
