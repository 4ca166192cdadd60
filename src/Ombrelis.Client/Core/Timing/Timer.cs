using EngineTime = Ombrelis.Engine.Time;

namespace Ombrelis.Core;

/// <summary>The clock of battles. Whatever advances battle state subscribes here instead of using the engine's hooks.</summary>
public sealed class Timer : Component
{
    const float NominalStep = 0.01666667f;

    static Timer? _Instance;
    static CustomFixedUpdate? customFixedUpdate;
    static long originTick;
    static bool resetsWithWorld;

    /// <summary>Steps at a rate of its own instead of once a tick.</summary>
    public bool useCustomFixedUpdate;

    public int timeUpdatePerSec = 100;

    /// <summary>Loses its subscribers when the timer is disabled.</summary>
    public TickHandlers? UpdateAction;

    public TickHandlers? LateUpdateAction;

    /// <summary>Absent in a scene that runs no battles.</summary>
    public static Timer Instance => (_Instance = _Instance.OrNull() ?? Scenes.Find<Timer>())!;

    public static bool IsInstanceValid => Instance.IsAlive();

    /// <summary>
    /// The battle time that one step stands for: in frame mode, the scaled time of the tick or the frame that reads it.
    /// </summary>
    public static float FixedDeltaTime => customFixedUpdate is null ? EngineTime.Delta : NominalStep;

    /// <summary>How long a second of battle lasts on <see cref="Time"/>.</summary>
    public static float FixedTimeSecond => customFixedUpdate is null ? 1f : customFixedUpdate.deltaTime * 60f;

    /// <summary>Seconds since the last <see cref="Rebase"/>.</summary>
    public static float Time =>
        customFixedUpdate is null
            ? (float)((EngineTime.Ticks - originTick) / (double)EngineTime.StepsPerSecond)
            : EngineTime.Unscaled;

    public static float GetDeltaTime => customFixedUpdate?.deltaTime ?? EngineTime.Delta;

    /// <summary>Starts <see cref="Time"/> afresh, so that a battle rounds its times alike however late it is fought.</summary>
    /// <param name="seconds">What <see cref="Time"/> reads now. Above 0, a time stamp that was never set lies in the past.</param>
    public static void Rebase(int seconds = 0) => originTick = EngineTime.Ticks - seconds * EngineTime.StepsPerSecond;

    /// <summary>Sets the steps per second of the fixed-step mode.</summary>
    public static void SetTimeUpdate(float t)
    {
        if (t <= 0f)
            Log.Error("TimeUpdate cannot lower or equal zero");
        else
            customFixedUpdate?.updateRate = t;
    }

    protected override void OnStart()
    {
        customFixedUpdate = useCustomFixedUpdate ? new(Step, LateStep, timeUpdatePerSec) : null;
        // Every battle brings a timer of its own, and a server fights for days in one world: hook the reset once.
        if (resetsWithWorld)
            return;
        resetsWithWorld = true;
        World.Current.Ended += static () => (customFixedUpdate, originTick, resetsWithWorld) = (null, 0, false);
    }

    protected override void OnUpdate()
    {
        if (customFixedUpdate is null)
            Step(EngineTime.Delta);
        else
            customFixedUpdate.Update();
    }

    protected override void OnLateUpdate()
    {
        if (customFixedUpdate is null)
            LateStep(EngineTime.Delta);
    }

    protected override void OnDisable() => UpdateAction = null;

    void Step(float seconds) => UpdateAction?.Invoke(seconds);

    void LateStep(float seconds) => LateUpdateAction?.Invoke(seconds);
}
