using System.Runtime.InteropServices;

namespace Ombrelis.Desktop;

/// <summary>Runs a world in a window, in real time and with sound.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Short enough for the world to catch up in full, so that its connections stay alive.</summary>
    static readonly TimeSpan UnseenNap = TimeSpan.FromMilliseconds(100);

    /// <summary>How often the freed native memory goes back to the system.</summary>
    static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(20);

    /// <summary>A frame longer than this is logged, for `dev bench launch` to find what the first screens drop.</summary>
    static readonly TimeSpan LongFrame = TimeSpan.FromMilliseconds(16);

    readonly SoundOutput sound;
    int paintCredit = Time.StepsPerSecond;
    bool signalled;

    /// <exception cref="NoDisplayException"/>
    public DesktopHost(WindowOptions options)
    {
        Window = new(options);
        World = new(TimeProvider.System);
        // For `dev bench launch` and the launch tests, which follow the game's way to its menu in the log.
        Scenes.Loaded += scene => Log.Debug($"Loaded {scene}");
        Device.Current = new DesktopDevice(Window);
        sound = new();
    }

    public GameWindow Window { get; }
    public World World { get; }

    /// <summary>Plays until the game quits, the window is closed or the process is asked to end.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        FramePacer pacer = new(TimeProvider.System);
        var lastTrim = TimeProvider.System.GetTimestamp();
        while (!Device.IsQuitting)
        {
            if (TimeProvider.System.GetElapsedTime(lastTrim) > TrimEvery)
            {
                NativeHeap.GiveBackFreed();
                lastTrim = TimeProvider.System.GetTimestamp();
            }
            // Unseen, the game only keeps its world and connections going, at a tenth of its pace in wake-ups.
            if (!Window.IsVisible)
                Thread.Sleep(UnseenNap);
            var steps = pacer.WaitForSteps();
            var start = TimeProvider.System.GetTimestamp();
            RunFrame(steps);
            if (TimeProvider.System.GetElapsedTime(start) is var took && took > LongFrame)
                Log.Debug($"A frame took {took.TotalMilliseconds:0.0} ms");
        }
    }

    public void Dispose()
    {
        World.Dispose();
        sound.Dispose();
        Window.Dispose();
    }

    internal void RunFrame(int steps)
    {
        Window.PumpEvents();
        for (var i = 0; i < steps && !Device.IsQuitting; i++)
            World.Step();
        if (!Window.IsMinimised)
            Log.Guard(sound.Refill);

        paintCredit += steps * Device.TargetFrameRate;
        if (paintCredit < Time.StepsPerSecond)
            return;
        paintCredit %= Time.StepsPerSecond;
        if (Window.IsVisible)
            Log.Guard(Window.Present);
    }

    void QuitInOrder(PosixSignalContext signal)
    {
        // Only the first signal is held back, so that a second one still ends a game that hangs.
        signal.Cancel = !signalled;
        signalled = true;
        World.Post(Device.Quit);
    }
}
