namespace Ombrelis.Engine;

/// <summary>Tweens and callbacks on one time line. It only runs forwards: a loop restarts it.</summary>
public sealed class Sequence(object? target = null) : Tween(target, PaceOf(target))
{
    readonly List<(float At, Tween Step)> steps = [];
    float lastStart;

    /// <summary>Plays after everything so far. Give the step its delay and loops first.</summary>
    public Sequence Append(Tween step) => Insert(lastStart = Duration, step);

    /// <summary>Plays together with the step appended last.</summary>
    public Sequence Join(Tween step) => Insert(lastStart, step);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(lastStart = Duration, callback);

    public Sequence InsertCallback(float at, Action callback) =>
        Insert(at, Progress(null, 0f, _ => { }).OnComplete(callback));

    public Sequence Insert(float at, Tween step)
    {
        if (float.IsInfinity(step.TotalDuration))
            throw new ArgumentException("A step cannot loop for ever; loop the sequence.", nameof(step));
        // Without a target of its own, a sequence keeps the pace of what it moves.
        if (Target is null && step.Pace == Pace.Frame)
            Pace = Pace.Frame;
        step.IsNested = true;
        steps.Insert(steps.FindLastIndex(other => other.At <= at) + 1, (at, step));
        Duration = MathF.Max(Duration, at + step.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        BeginNextLoop();
    }

    private protected override void BeginNextLoop()
    {
        foreach (var (_, step) in steps)
            step.Rewind();
    }

    private protected override void Apply(float seconds, bool backwards)
    {
        for (var i = 0; i < steps.Count && IsActive; i++)
            steps[i].Step.Seek(seconds - steps[i].At);
    }
}
