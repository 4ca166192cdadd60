using SkiaSharp;

namespace Ombrelis.Dev.Play;

/// <summary>A journey being played, from a launch to its end or to its next restart: what steps act on.</summary>
sealed class Playthrough(HeadlessHost host, PlaySettings settings, SKSizeI pixels)
{
    /// <summary>
    /// How long, in game time, a step waits for its target, as a player waits for a dialog to finish opening. Generous:
    /// what the game does off its clock (pictures baked aside, tables read behind the menu, the judge in its process)
    /// takes more frames on a loaded machine, and a step goes on as soon as its target can be reached.
    /// </summary>
    const float Patience = 30f;

    /// <summary>The least game time an <c>until</c> waits, whatever its bound, for the same reason.</summary>
    public const float LeastWait = 60f;

    public HeadlessHost Host => host;
    public PlaySettings Settings => settings;

    /// <summary>Set by a step to close the game, and to open it again after that long.</summary>
    public TimeSpan? RestartAfter { get; set; }

    public bool ChangesDevice { get; set; }

    /// <summary>Where a finger reaches the target.</summary>
    /// <param name="mustRespond">Whether a target that is disabled, or that nothing listens to, is a failure.</param>
    public Vector2 Reach(Target target, bool mustRespond = true)
    {
        Aim aim = default;
        return host.StepUntil(() => (aim = target.Aim(mustRespond)).Obstacle is null, Patience)
            ? aim.Point
            : throw new DevException($"{target} {aim.Obstacle}.");
    }

    public void SavePicture(string name)
    {
        var path = Path.Combine(settings.PictureFolder, name);
        host.SaveScreenshot(path, pixels.Width, pixels.Height);
        settings.Output.WriteLine($"saved {path}");
    }
}

sealed record PlaySettings(string Journey, string DataFolder, string PictureFolder, TextWriter Output)
{
    public bool InWindow { get; init; }

    /// <summary>Where to go on after a restart.</summary>
    public int FirstLine { get; init; }

    /// <summary>Each device has saved data of its own, and all meet the same server.</summary>
    public int Device { get; init; }

    public string DeviceFolder => Device == 0 ? DataFolder : Path.Combine(DataFolder, $"device{Device}");

    public DateTimeOffset Now { get; init; } = VirtualClock.DefaultStart;
}
