using System.Collections.Concurrent;
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>
/// Runs a world with no window, on a virtual clock and as fast as the machine allows. For tests and tools: a logged
/// error that nobody takes fails the run, at the end of its frame or when the host is disposed, save the lines that the
/// game writes as errors on its ordinary paths (<see cref="Log.AllowOnOrdinaryPaths"/>).
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    readonly ConcurrentQueue<string> errors = [];

    public HeadlessHost(DateTimeOffset? start = null)
    {
        Clock = new(start ?? VirtualClock.DefaultStart);
        World = new(Clock);
        Engine.Device.Current = Device;
        Log.ErrorLogged += Record;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public World World { get; }
    public VirtualClock Clock { get; }
    public VirtualDevice Device { get; } = new();

    /// <summary>While set, errors gather for <see cref="TakeErrors"/> instead of failing their frame.</summary>
    public bool ExpectsErrors { get; set; }

    public void Step(long frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeOf(Time.Frames + 1) - TimeOf(Time.Frames));
            World.Step();
            Stepped?.Invoke();
            if (!ExpectsErrors)
                ThrowIfErrors();
        }
    }

    public void Wait(float seconds) => Step(Time.StepsIn(seconds));

    /// <summary>Steps until the condition holds. False when it still does not after that many virtual seconds.</summary>
    public bool StepUntil(Func<bool> condition, float seconds = 10f)
    {
        for (var left = Time.StepsIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    public List<string> TakeErrors()
    {
        List<string> taken = [];
        while (errors.TryDequeue(out var error))
            taken.Add(error);
        return taken;
    }

    public void ThrowIfErrors()
    {
        if (!errors.IsEmpty)
            throw new LoggedErrorException(TakeErrors());
    }

    /// <summary>Lays the screens out from now on as a surface of that many pixels shows them.</summary>
    public void Shape(int width, int height) => Renderer.Window = new Viewport(width, height).Bounds.Size;

    public SKBitmap Screenshot(int width = 540, int height = 960)
    {
        SKBitmap picture = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using SKCanvas canvas = new(picture);
        new Viewport(width, height).Paint(canvas);
        return picture;
    }

    public void SaveScreenshot(string path, int width = 540, int height = 960)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Screenshot(width, height);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        World.Dispose();
        Log.ErrorLogged -= Record;
        ThrowIfErrors();
    }

    // A frame is not a whole number of clock ticks; rounding the total keeps sixty of them at exactly a second.
    static TimeSpan TimeOf(long frames) => new(frames * TimeSpan.TicksPerSecond / Time.StepsPerSecond);

    void Record(string message, Exception? exception)
    {
        if (exception is null && Log.IsOrdinary(message))
            return;
        errors.Enqueue(exception is null ? message : $"{message}: {exception}");
    }
}

/// <summary>Fails a headless run in which errors were logged.</summary>
public sealed class LoggedErrorException(IEnumerable<string> errors) : Exception(string.Join('\n', errors.Distinct()));
