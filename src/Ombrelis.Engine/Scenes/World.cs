namespace Ombrelis.Engine;

/// <summary>
/// Everything that is running: the scene tree, the clocks and the systems. A host makes one and calls
/// <see cref="Step"/> sixty times a second, or as fast as it likes. There is one at a time, used from one thread.
/// </summary>
public sealed partial class World : IDisposable
{
    static World? current;

    readonly Dictionary<Type, WorldSystem> systemsByType = [];
    readonly Stack<List<Component>> spareLists = [];
    WorldSystem[] systems = [];

    /// <param name="clock">Where UTC time comes from.</param>
    public World(TimeProvider clock)
    {
        if (current is not null)
            throw new InvalidOperationException("Another world is still running.");
        current = this;
        Clock = clock;
        ReactiveClocks.Install();
    }

    /// <summary>Raised once the objects are gone, for statics that must not outlive the world.</summary>
    public event Action? Ended;

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public static bool IsRunning => current is not null;

    public TimeProvider Clock { get; }
    public bool HasFocus { get; private set; } = true;
    public bool IsEnding { get; private set; }

    internal SceneRoots Roots { get; } = new();

    public T Get<T>()
        where T : WorldSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var known))
            return (T)known;
        var system = new T();
        systemsByType[typeof(T)] = system;
        systems =
        [
            .. systemsByType
                .Values.OrderBy(each => each.Order)
                .ThenBy(each => each.GetType().Name, StringComparer.Ordinal),
        ];
        return system;
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Broadcast(focused ? Hooks.OnFocus : Hooks.OnBlur);
    }

    /// <summary>Runs the quit hooks, then destroys every object.</summary>
    public void Dispose()
    {
        if (IsEnding)
            return;
        IsEnding = true;
        Broadcast(Hooks.OnQuit);
        while (Roots.Objects is [.., var last])
            last.DestroyNow();
        ForEachSystem(static (system, _) => system.OnWorldEnd());
        Log.Guard(Ended);
        current = null;
    }

    internal List<Component> RentComponentList() => spareLists.TryPop(out var list) ? list : [];

    internal void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    static void Broadcast(Hooks hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.WasCreated)
                component.Run(hook);
        }
    }

    void ForEachSystem(Action<WorldSystem, Pace> call, Pace pace = Pace.Frame)
    {
        foreach (var system in systems)
        {
            try
            {
                call(system, pace);
            }
            catch (Exception exception)
            {
                Log.Error($"{system.GetType().Name} failed", exception);
            }
        }
    }
}
