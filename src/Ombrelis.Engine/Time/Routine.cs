namespace Ombrelis.Engine;

/// <summary>Work that a component spreads over several frames, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    Component owner = null!;
    int epoch;

    // Most routines never nest: the one running is kept apart, and only those it waits on open a stack.
    IEnumerator<Wait>? current;
    Stack<IEnumerator<Wait>>? outer;
    bool stopped;
    Wait wait;
    long due;

    // A routine that nobody holds goes back to its runner once it ends; one that is held, to whoever restarts it.
    bool unheld;
    bool listed;
    bool advancing;

    Routine() { }

    public bool IsRunning => !stopped && epoch == owner.RoutineEpoch;

    public void Stop() => stopped = true;

    /// <param name="replacing">
    /// A routine of the caller's own that this one replaces: it is stopped, and its object is used again once it has
    /// left the runner, so that the caller must hold no other handle to it.
    /// </param>
    /// <param name="unheld">Nobody keeps a handle to this routine, so its object is used again once it ends.</param>
    internal static Routine Start(
        Component owner,
        IEnumerable<Wait> steps,
        Routine? replacing = null,
        bool unheld = false
    )
    {
        var runner = World.Current.Routines;
        replacing?.Stop();
        // A routine that restarts itself in its very first steps is still taking them: it gets a new one.
        var routine = replacing is { listed: false, unheld: false, advancing: false }
            ? replacing
            : runner.Spare() ?? new Routine();
        routine.owner = owner;
        routine.epoch = owner.RoutineEpoch;
        routine.unheld = unheld;
        routine.stopped = owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy;
        routine.current = steps.GetEnumerator();
        routine.Advance();
        if (routine.IsRunning)
        {
            routine.listed = true;
            runner.Add(routine);
        }
        else
            routine.Ended(runner);
        return routine;
    }

    /// <summary>Lets go of the steps that were left (a stopped routine's steps are not disposed, as ever) and gives an unheld routine back.</summary>
    internal void Ended(RoutineRunner runner)
    {
        listed = false;
        current = null;
        outer?.Clear();
        wait = default;
        if (unheld)
        {
            unheld = false;
            runner.Recycle(this);
        }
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
        advancing = true;
        try
        {
            while (IsRunning && !IsHeldByCondition() && TakeStep()) { }
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Error($"A routine of {owner} failed", exception);
        }
        finally
        {
            advancing = false;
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
    readonly Stack<Routine> spare = [];

    public void Add(Routine routine) => routines.Add(routine);

    public Routine? Spare() => spare.TryPop(out var routine) ? routine : null;

    public void Recycle(Routine routine) => spare.Push(routine);

    public void Resume(RoutinePhase phase, Pace pace)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(phase, pace);
        if (phase == RoutinePhase.End)
            RemoveEnded();
    }

    void RemoveEnded()
    {
        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning)
                routines[kept++] = routine;
            else
                routine.Ended(this);
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }
}
