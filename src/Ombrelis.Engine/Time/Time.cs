namespace Ombrelis.Engine;

/// <summary>Which clock drives a piece of work.</summary>
public enum Pace
{
    /// <summary>Once a tick: twice a frame at double speed, not at all while paused. For whatever has rules.</summary>
    Tick,

    /// <summary>Once a frame, whatever the time scale. For widgets and the network.</summary>
    Frame,
}

/// <summary>The clocks of the running world.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every tick, and of every frame in unscaled time.</summary>
    public const float Step = 1f / StepsPerSecond;

    /// <summary>Ticks per frame: 0 pauses, 2 runs twice the ticks.</summary>
    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value > 0f ? MathF.Min(value, 100f) : 0f;
    }

    /// <summary>Scaled seconds since the last update: <see cref="Step"/> in a tick, all the frame's ticks otherwise.</summary>
    public static float Delta => World.Current.DeltaTime;

    public static long Ticks => World.Current.Ticks;
    public static long Frames => World.Current.Frames;

    /// <summary>Scaled seconds since the world began. It grows coarse with age: rules count <see cref="Ticks"/>.</summary>
    public static float Scaled => (float)(Ticks / (double)StepsPerSecond);

    /// <summary>Seconds since the world began, pauses included.</summary>
    /// <summary>Scaled seconds since the scene now running finished loading.</summary>
    public static float SinceSceneLoad => (float)((Ticks - World.Current.SceneLoadedAt) / (double)StepsPerSecond);

    public static float Unscaled => (float)(Frames / (double)StepsPerSecond);

    public static DateTime UtcNow => World.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The whole steps that cover a duration, at least one. Forgives the error in a float such as 0.1.</summary>
    public static long StepsIn(float seconds) =>
        (long)Math.Clamp(Math.Ceiling(seconds * (double)StepsPerSecond - 1e-3), 1, 1e15);
}
