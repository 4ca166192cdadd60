namespace Ombrelis.Desktop;

/// <summary>Keeps the world at sixty steps a real second, whatever the display's rate.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall the lost time is let go, or a slow machine would never catch up.</summary>
    public const int MostStepsAtOnce = 8;

    readonly long start = clock.GetTimestamp();
    long stepsTaken;

    public TimeSpan UntilNextStep
    {
        get
        {
            var due = Math.Ceiling(stepsTaken * (double)TimeSpan.TicksPerSecond / Time.StepsPerSecond);
            return new(Math.Max(0, (long)due - ElapsedTicks));
        }
    }

    long ElapsedTicks => clock.GetElapsedTime(start).Ticks;

    public int TakeDueSteps()
    {
        var owed = ElapsedTicks * Time.StepsPerSecond / TimeSpan.TicksPerSecond + 1 - stepsTaken;
        stepsTaken += owed;
        return (int)Math.Min(owed, MostStepsAtOnce);
    }

    /// <summary>Sleeps until a step is due and takes all that are.</summary>
    public int WaitForSteps()
    {
        while (UntilNextStep is { Ticks: > 0 } wait)
            SDL_DelayNS((ulong)wait.TotalNanoseconds);
        return TakeDueSteps();
    }
}
