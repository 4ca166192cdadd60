namespace Ombrelis.Engine;

/// <summary>What a <see cref="Routine"/> yields.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, long steps = 0, object? subject = null)
    {
        Kind = kind;
        Steps = steps;
        Subject = subject;
    }

    /// <summary>The owner's next tick or frame, by its <see cref="Pace"/>.</summary>
    public static Wait Frame => default;

    /// <summary>After the late updates.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal long Steps { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Ticks, Time.StepsIn(seconds));

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.Frames, Time.StepsIn(seconds));

    /// <summary>Goes straight on when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps to their end as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

enum WaitKind
{
    Pass,
    EndOfFrame,
    FixedStep,
    Ticks,
    Frames,
    Condition,
    Steps,
}
