/*
 * Makes tweens out of delegates and runs them. The factory methods end in a ProgressTween, which
 * the Tween constructor adds to the current world's TweenRunner, so a tween needs no separate
 * start. On each update the runner advances the playing tweens of that pace and then drops those
 * it need not keep. Tweens inside a sequence are skipped and dropped here, since the sequence
 * drives them.
 */
namespace Ombrelis.Engine;

public abstract partial class Tween
{
    /// <summary>Calls <paramref name="apply"/> with eased progress from 0 to 1.</summary>
    public static Tween Progress(object? target, float seconds, Action<float> apply) =>
        new ProgressTween(target, seconds, () => apply);

    /// <summary>Moves a value from whatever <paramref name="get"/> gives when the tween begins.</summary>
    public static Tween To<T>(
        object? target,
        Func<T> get,
        Action<T> set,
        T end,
        float seconds,
        Func<T, T, float, T> blend
    ) => From(target, get, seconds, (start, t) => set(t == 1f ? end : blend(start, end, t)));

    /// <summary>
    /// The unclamped blends in these overloads let an ease such as OutBack, which goes beyond 1,
    /// carry the value past its end and back.
    /// </summary>
    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        To(target, get, set, end, seconds, Maths.LerpUnclamped);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        To(target, get, set, end, seconds, Vector2.LerpUnclamped);

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        To(target, get, set, end, seconds, Vector3.LerpUnclamped);

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        To(target, get, set, end, seconds, Color.LerpUnclamped);

    /// <summary>Calls <paramref name="apply"/> with the value found when the tween began, and eased progress.</summary>
    public static Tween From<T>(object? target, Func<T> get, float seconds, Action<T, float> apply) =>
        new ProgressTween(
            target,
            seconds,
            () =>
            {
                // Runs when the tween first moves, not when it is made. The value stays in the
                // closure, so later loops and restarts begin from it again.
                var start = get();
                return t => apply(start, t);
            }
        );

    /// <summary>Ends every tween of a target, sequences included.</summary>
    public static void Kill(object target, bool complete = false) =>
        World.Current.Get<TweenRunner>().Kill(target, complete);

    /// <summary>
    /// A null target matches every tween in the runner.
    /// </summary>
    public static void KillAll() => World.Current.Get<TweenRunner>().Kill(null, complete: false);

    public static bool IsTweening(object target) => World.Current.Get<TweenRunner>().Has(target);

    /// <summary>
    /// Anything that is neither a component nor a scene object, null included, runs in ticks.
    /// </summary>
    private protected static Pace PaceOf(object? target) =>
        target switch
        {
            Component component => component.Pace,
            SceneObject owner => owner.Transform.Pace,
            _ => Pace.Tick,
        };

    sealed class ProgressTween : Tween
    {
        /// <summary>
        /// Builds the apply action on the first move, which lets From read its starting value that
        /// late.
        /// </summary>
        readonly Func<Action<float>> begin;
        Action<float>? apply;

        public ProgressTween(object? target, float seconds, Func<Action<float>> begin)
            : base(target, PaceOf(target))
        {
            this.begin = begin;
            // A negative or NaN length becomes 0, which Apply treats as finished at once.
            Duration = seconds > 0f ? seconds : 0f;
        }

        private protected override void Begin() => apply = begin();

        private protected override void Apply(float seconds, bool backwards)
        {
            // Progress is turned round before easing, so a backwards loop retraces the same eased
            // path. A curve takes precedence over Ease and is stretched to fit: with a last key at
            // time 2, progress 0.25 reads it at 0.5.
            var t = Duration > 0f ? seconds / Duration : 1f;
            if (backwards)
                t = 1f - t;
            apply!(EaseCurve?.Evaluate(t * EaseCurve.Duration) ?? Ease.Apply(t));
        }
    }
}

sealed class TweenRunner : WorldSystem
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Takes back a tween that ended, to play it again.</summary>
    public void Keep(Tween tween)
    {
        // A completed tween may still be in the list, and a second entry would advance it twice
        // per update.
        if (!tweens.Contains(tween))
            tweens.Add(tween);
    }

    /// <summary>
    /// A paused tween does not count.
    /// </summary>
    public bool Has(object target) =>
        tweens.Exists(tween => tween is { IsPlaying: true, IsNested: false } && target.Equals(tween.Target));

    /// <summary>Spares the tweens that the callbacks of the killed ones make.</summary>
    public void Kill(object? target, bool complete)
    {
        // Killing only marks a tween and OnUpdate removes it later, so the indexes hold while
        // callbacks run.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested && (target is null || target.Equals(tweens[i].Target)))
                tweens[i].Kill(complete);
        }
    }

    protected internal override void OnUpdate(Pace pace)
    {
        // The count is taken first, so tweens made by callbacks during this pass wait for the next
        // one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsPlaying: true, IsNested: false } tween && tween.Pace == pace)
                Advance(tween);
        }
        // A tween that ended stays only if AutoKill is off and it completed without being killed,
        // so that Restart can play it again.
        tweens.RemoveAll(static tween =>
            (!tween.IsActive && (tween.AutoKill || !tween.IsRestartable))
            || tween.IsNested
            || tween.Target is IDestroyable { IsDestroyed: true }
        );
    }

    static void Advance(Tween tween)
    {
        try
        {
            // A callback or setter may throw; catching it for each tween lets the rest of the pass
            // go on.
            tween.Advance();
        }
        catch (Exception exception)
        {
            Fail(tween, exception);
        }
    }

    // Apart from Advance, whose every call would otherwise make the closure that only a failure needs.
    static void Fail(Tween tween, Exception exception)
    {
        Log.Error($"A tween of {tween.Target} failed", exception);
        // Kill can run the OnKill callback, which may throw as well. It also rules out a restart,
        // so the tween is dropped even with AutoKill off.
        Log.Guard(() => tween.Kill());
    }
}
