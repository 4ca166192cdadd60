using System.Collections.Concurrent;

namespace Ombrelis.Engine;

public sealed partial class World
{
    readonly Schedule fixedUpdates = new(Hooks.OnFixedUpdate);
    readonly Schedule[] updates = [new(Hooks.OnUpdate), new(Hooks.OnUpdate)];
    readonly Schedule[] lateUpdates = [new(Hooks.OnLateUpdate), new(Hooks.OnLateUpdate)];
    readonly Queue<(Component Component, int Epoch)> newcomers = [];
    readonly Queue<IDestroyable> doomed = [];
    readonly ConcurrentQueue<Action> posted = [];
    float ticksOwed;

    internal long Ticks { get; private set; }
    internal long Frames { get; private set; }

    /// <summary>The tick at which the scene now running finished loading.</summary>
    internal long SceneLoadedAt { get; set; }
    internal float DeltaTime { get; private set; } = Time.Step;
    internal float TimeScale { get; set; } = 1f;
    internal RoutineRunner Routines { get; } = new();
    internal DelayQueue Delays { get; } = new();
    internal DelayQueue UnscaledDelays { get; } = new();

    /// <summary>Runs at the start of the next frame. The only member that other threads may call.</summary>
    public void Post(Action callback) => posted.Enqueue(callback);

    /// <summary>Advances one frame: a sixtieth of a real second, holding as many ticks as the time scale asks for.</summary>
    public void Step()
    {
        Frames++;
        ForEachSystem(static (system, _) => system.OnFrameBegin());
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var callback); count--)
            Log.Guard(callback);
        Settle();

        var ticksBefore = Ticks;
        DeltaTime = Time.Step;
        // A tick that pauses the game is the last one, whatever the speed was.
        for (ticksOwed += TimeScale; ticksOwed >= 1f && TimeScale > 0f; ticksOwed--)
            Tick();
        ticksOwed %= 1f;

        DeltaTime = (Ticks - ticksBefore) * Time.Step;
        Update(Pace.Frame, UnscaledDelays, Frames);
        ForEachSystem(static (system, _) => system.OnFrameEnd());
    }

    internal void Admit(Component component) => newcomers.Enqueue((component, component.Epoch));

    internal void DestroyLater(IDestroyable thing) => doomed.Enqueue(thing);

    void Tick()
    {
        Ticks++;
        ForEachSystem(static (system, _) => system.OnTickBegin());
        fixedUpdates.Run();
        Routines.Resume(RoutinePhase.Fixed, Pace.Tick);
        Update(Pace.Tick, Delays, Ticks);
    }

    void Update(Pace pace, DelayQueue delays, long now)
    {
        StartNewcomers();
        updates[(int)pace].Run();
        delays.Fire(now);
        Routines.Resume(RoutinePhase.Update, pace);
        ForEachSystem(static (system, pace) => system.OnUpdate(pace), pace);
        StartNewcomers();
        lateUpdates[(int)pace].Run();
        Routines.Resume(RoutinePhase.End, pace);
        Settle();
    }

    /// <summary>Leaves nothing over for the next pass, so that a tick behaves alike however many share its frame.</summary>
    void Settle()
    {
        while (newcomers.Count > 0 || doomed.Count > 0)
        {
            while (doomed.TryDequeue(out var thing))
                thing.DestroyNow();
            StartNewcomers();
        }
    }

    void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var entry))
        {
            var (component, epoch) = entry;
            if (component.Epoch == epoch)
                component.StartOnce();
            if (component.Epoch != epoch)
                continue;
            fixedUpdates.Offer(component);
            updates[(int)component.Pace].Offer(component);
            lateUpdates[(int)component.Pace].Offer(component);
        }
    }
}
