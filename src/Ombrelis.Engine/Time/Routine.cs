namespace Ombrelis.Engine;

/// <summary>Work that a component spreads over several frames, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int epoch;

    // Most routines never nest: the one running is kept apart, and only those it waits on open a stack.
    IEnumerator<Wait>? current;
    Stack<IEnumerator<Wait>>? outer;
    bool stopped;
    Wait wait;
    long due;

    Routine(Component owner)
    {
        this.owner = owner;
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !stopped && epoch == owner.RoutineEpoch;

    public void Stop() => stopped = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner) { stopped = owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy };
        routine.current = steps.GetEnumerator();
        routine.Advance();
        if (routine.IsRunning)
            World.Current.Routines.Add(routine);
        return routine;
    }

    internal void Resume(RoutinePhase phase, Pace pace)
    {
        if (IsDue(phase, pace))
            Advance();
    }

    bool IsDue(RoutinePhase phase, Pace pace) =>
        (wait.Kind, phase) switch
        {
            (WaitKind.Pass or WaitKind.Condition, RoutinePhase.Update) => pace == owner.Pace && Now(pace) >= due,
            (WaitKind.Ticks, RoutinePhase.Update) => pace == Pace.Tick && Time.Ticks >= due,
            (WaitKind.Frames, RoutinePhase.Update) => pace == Pace.Frame && Time.Frames >= due,
            (WaitKind.EndOfFrame, RoutinePhase.End) => pace == owner.Pace,
            (WaitKind.FixedStep, RoutinePhase.Fixed) => true,
            _ => false,
        };

    void Advance()
    {
        try
        {
            while (IsRunning && !IsHeldByCondition() && TakeStep()) { }
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Error($"A routine of {owner} failed", exception);
        }
    }

    bool IsHeldByCondition() => wait.Subject is Func<bool> condition && !condition();

    /// <returns>Whether to go on without waiting.</returns>
    bool TakeStep()
    {
        if (current is null)
            return false;
        wait = default;
        if (!current.MoveNext())
        {
            current.Dispose();
            current = outer is { Count: > 0 } waiting ? waiting.Pop() : null;
            stopped |= current is null;
            return true;
        }

        wait = current.Current;
        due = wait.Kind switch
        {
            WaitKind.Ticks => Time.Ticks + wait.Steps,
            WaitKind.Frames => Time.Frames + wait.Steps,
            _ => Now(owner.Pace) + 1,
        };
        if (wait.Subject is IEnumerable<Wait> inner)
        {
            (outer ??= new(1)).Push(current);
            current = inner.GetEnumerator();
        }
        return wait.Kind is WaitKind.Steps or WaitKind.Condition;
    }

    static long Now(Pace pace) => pace == Pace.Tick ? Time.Ticks : Time.Frames;
}

enum RoutinePhase
{
    Fixed,
    Update,
    End,
}

/// <summary>Resumes routines in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(RoutinePhase phase, Pace pace)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(phase, pace);
        if (phase == RoutinePhase.End)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
