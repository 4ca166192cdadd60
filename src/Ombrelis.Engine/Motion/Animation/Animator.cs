namespace Ombrelis.Engine;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/>. A tick only moves a clock and tests transitions; a puppet works out its pose
/// when it is drawn. Disabling it freezes the pose, and deactivating its object starts it afresh.
/// </summary>
public sealed partial class Animator : Component
{
    StateMachine? machine;
    float[] values = [];
    Playback current;
    Playback fading;
    float fadeSeconds;
    float fadeAge;

    // Counts entries, so that the work of a tick stops when a listener changes the state under it.
    int visit;
    bool justEntered;

    /// <summary>Setting another starts it from its first state.</summary>
    [Authored]
    public AnimatorGraph? Graph { get; set; }

    [Authored]
    public float Speed { get; set; } = 1f;

    public Signal<string> StateEntered { get; } = new();
    public Signal<string> StateExited { get; } = new();
    public Signal<AnimationEvent> EventRaised { get; } = new();

    readonly List<AnimatorStateBehaviour> behaviours = [];

    /// <summary>Runs it for every state, from the next one entered or played.</summary>
    public void AddBehaviour(AnimatorStateBehaviour behaviour) => behaviours.Add(behaviour);

    /// <summary>During a cross-fade, the state being faded to. Empty without a graph.</summary>
    public string StateName => Current.State?.Name ?? "";

    public int StateHash => Current.State?.Hash ?? 0;
    public AnimationClip? Clip => Current.State?.Clip;

    /// <summary>Seconds that the current state takes at speed 1. A state without a clip takes one.</summary>
    public float Length => Current.State?.Length ?? 0f;

    /// <summary>How many times the state has played through. It goes on past 1, looping or not.</summary>
    public float NormalizedTime => Current.Time;

    public bool IsFading => fading.State is not null;

    protected internal override Pace Pace => Transform.IsInWidget ? Pace.Frame : Pace.Tick;

    /// <summary>The current state's share of the pose.</summary>
    internal float Blend => IsFading ? fadeAge / fadeSeconds : 1f;

    internal Playback Fading => fading;

    internal Playback Current => Machine is null ? default : current;

    StateMachine? Machine
    {
        get
        {
            if (machine != Graph?.Machine)
                Rewind();
            return machine;
        }
    }

    /// <summary>The same in every run and on every machine (FNV-1a), since replays store it.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public bool HasState(AnimatorName state) => Machine?.Find(state) is not null;

    public bool IsIn(AnimatorName state) => Current.State?.Hash == state.Hash;

    /// <summary>Cuts to a state at once, even the current one. An unknown state changes nothing.</summary>
    public void Play(AnimatorName state, float normalizedTime = 0f)
    {
        if (Machine?.Find(state) is { } next)
            Enter(next, 0f, normalizedTime);
    }

    /// <summary>Enters a state at once and blends the pose over. A looping state that is already playing plays on.</summary>
    public void CrossFade(AnimatorName state, float seconds) => CrossFade(state, seconds, 0f);

    /// <summary>As <see cref="CrossFade(AnimatorName, float)"/>, entering the state at a point of its clip: 1 is its end.</summary>
    public void CrossFade(AnimatorName state, float seconds, float normalizedTime)
    {
        if (Machine?.Find(state) is { } next && (next != current.State || next.Clip is not { Loop: true }))
            Enter(next, seconds, normalizedTime);
    }

    /// <summary>Back to the first state and the starting parameters, without telling the listeners.</summary>
    public void Rewind()
    {
        machine = Graph?.Machine;
        values = [.. machine?.StartingValues ?? []];
        (current, fading, justEntered) = (new(machine?.Entry, 0f), default, true);
        RewindLayers();
        visit++;
    }

    protected override void OnEnable() => MoveObjects();

    protected override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy)
            Rewind();
    }

    protected override void OnUpdate()
    {
        if (Machine is null)
            return;

        var (seconds, before, thisVisit) = (Time.Step * Speed, current.Time, visit);
        current = current.After(seconds, values);
        if (IsFading)
        {
            fadeAge += MathF.Abs(seconds);
            fading = fadeAge < fadeSeconds ? fading.After(seconds, values) : default;
        }
        AdvanceLayers(seconds);
        MoveObjects();
        RaiseEvents(before, thisVisit);
        if (visit == thisVisit)
            TakeExit();
        if (visit == thisVisit)
            UpdateBehaviours();
    }

    void UpdateBehaviours()
    {
        foreach (var behaviour in behaviours.ToArray())
            behaviour.OnStateUpdate(this, current.State!.Hash, current.Time);
    }

    void TakeExit()
    {
        foreach (var exit in current.State!.Exits)
        {
            if (!exit.TryTake(values, current.Time))
                continue;
            Enter(exit.To, exit.Fade, 0f);
            return;
        }
    }

    void Enter(StateMachine.State next, float fade, float normalizedTime)
    {
        var left = current;
        (fading, fadeSeconds, fadeAge) = (fade > 0f ? left : default, fade, 0f);
        (current, justEntered) = (new(next, normalizedTime), true);
        var thisVisit = ++visit;
        MoveObjects();
        StateExited.Raise(left.State!.Name);
        if (visit == thisVisit)
            StateEntered.Raise(next.Name);
        foreach (var behaviour in behaviours.ToArray())
        {
            if (visit == thisVisit)
                behaviour.OnStateEnter(this, next.Hash);
        }
    }

    void RaiseEvents(float before, int thisVisit)
    {
        var includesStart = justEntered;
        justEntered = false;
        if (visit != thisVisit || current.State!.Clip is not { Events.Count: > 0 } clip)
            return;

        var (firstLap, lastLap) = clip.Loop ? ((int)before, (int)current.Time) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var moment in clip.Events)
            {
                var at = lap + moment.At;
                if (visit == thisVisit && at <= current.Time && (at > before || (includesStart && at == before)))
                    EventRaised.Raise(moment);
            }
        }
    }

    internal readonly record struct Playback(StateMachine.State? State, float Time)
    {
        public AnimationClip? Clip => State?.Clip;
        public float Phase => Clip?.PhaseAt(Time) ?? 0f;

        public Playback After(float seconds, float[] values) =>
            new(State, Time + seconds * State!.PlaysPerSecond(values));
    }
}
