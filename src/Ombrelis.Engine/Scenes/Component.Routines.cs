namespace Ombrelis.Engine;

public abstract partial class Component
{
    /// <summary>Routines remember this number and end when it has moved on.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait at once. It ends when the object is deactivated or the
    /// component destroyed; on an inactive object it does not begin.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Like <see cref="StartRoutine"/>, for a routine that nobody will stop by its handle.</summary>
    public void RunRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps, unheld: true);

    /// <summary>
    /// Like <see cref="RunRoutine(IEnumerable{Wait})"/> for a routine that waits once and then calls
    /// <paramref name="then"/>, without steps of its own to make.
    /// </summary>
    public void RunRoutine(Wait wait, Action then) => Routine.Start(this, WaitThen.Of(wait, then), unheld: true);

    /// <summary>
    /// Stops <paramref name="previous"/> and starts <paramref name="steps"/> in its place, on the same handle once the
    /// previous has left the runner: for a starter that holds the only handle to it.
    /// </summary>
    public Routine RestartRoutine(Routine? previous, IEnumerable<Wait> steps) => Routine.Start(this, steps, previous);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls back after scaled seconds, even if hidden meanwhile, unless this component is destroyed first.</summary>
    public Delay After(float seconds, Action callback) => Delay.Call(seconds, callback, this);

    /// <summary>Like <see cref="After"/>, in seconds that pass while the game is paused too.</summary>
    public Delay AfterUnscaled(float seconds, Action callback) => Delay.CallUnscaled(seconds, callback, this);
}
