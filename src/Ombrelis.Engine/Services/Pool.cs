namespace Ombrelis.Engine;

/// <summary>A component that wants to know when its pooled object is handed out or taken back.</summary>
public interface IPoolable
{
    /// <summary>After the object is placed and active.</summary>
    void OnSpawned() { }

    /// <summary>Before the object is deactivated.</summary>
    void OnDespawned() { }
}

/// <summary>A named store of objects that are reused instead of being copied anew. It lasts as long as its object.</summary>
public sealed class Pool : Component
{
    readonly Dictionary<string, SceneObject> templates = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<SceneObject, Stack<Instance>> idle = [];
    readonly Dictionary<SceneObject, Instance> instances = [];
    long spawns;

    /// <summary>Asked for a template whose name was never added, so that content can load on first use.</summary>
    [Transient]
    public Func<string, SceneObject?>? FindTemplate { get; set; }

    /// <summary>The objects that are out, oldest first.</summary>
    public List<SceneObject> Spawned =>
        [.. instances.Values.Where(each => each.IsOut).OrderBy(each => each.Serial).Select(each => each.Object)];

    static Dictionary<string, Pool> All => World.Current.Get<Registry>().Pools;

    /// <summary>The pool of that name, made in the current scene if there is none.</summary>
    public static Pool Named(string name) =>
        Find(name) ?? (All[name] = new SceneObject($"{name} pool").AddComponent<Pool>());

    public static Pool? Find(string name) => All.GetValueOrDefault(name).OrNull();

    /// <summary>The pool that made an object, if any.</summary>
    public static Pool? Of(SceneObject instance)
    {
        foreach (var pool in All.Values)
        {
            if (pool.IsAlive() && pool.instances.ContainsKey(instance))
                return pool;
        }
        return null;
    }

    public void AddTemplate(SceneObject template) => templates[template.Name] = template;

    public SceneObject? Template(string name)
    {
        if (!templates.ContainsKey(name) && FindTemplate?.Invoke(name) is { } found)
            templates[name] = found;
        return templates.GetValueOrDefault(name);
    }

    /// <summary>Null when there is no template of that name.</summary>
    public SceneObject? Spawn(
        string name,
        Vector3 position = default,
        Quaternion? rotation = null,
        SceneObject? parent = null
    ) => Template(name) is { } template ? Spawn(template, position, rotation, parent) : null;

    /// <summary>An active instance, already at that place in the world when its hooks run.</summary>
    public SceneObject Spawn(
        SceneObject template,
        Vector3 position = default,
        Quaternion? rotation = null,
        SceneObject? parent = null
    )
    {
        var instance = TakeIdle(template) ?? Create(template);
        var spawned = instance.Object;
        instance.Serial = ++spawns;
        spawned.SetParent(parent.OrNull() ?? SceneObject);
        spawned.Transform.Position = position;
        spawned.Transform.Rotation = rotation ?? Quaternion.Identity;
        spawned.Transform.LocalScale = template.Transform.LocalScale;
        spawned.SetActive(true);
        foreach (var listener in instance.Listeners)
            listener.OnSpawned();
        return spawned;
    }

    public bool IsSpawned(SceneObject? instance) => TicketOf(instance) != 0;

    /// <summary>Names this outing of an object, to tell it from a later one by another owner. 0 when it is not out.</summary>
    public long TicketOf(SceneObject? instance) =>
        instance is not null && instances.GetValueOrDefault(instance) is { IsOut: true } known ? known.Serial : 0;

    /// <summary>Takes an object back. One that is not out, or not this pool's, is left alone.</summary>
    public void Despawn(SceneObject? spawned)
    {
        if (!IsSpawned(spawned))
            return;
        var instance = instances[spawned!];
        instance.Serial = 0;
        foreach (var listener in instance.Listeners)
            listener.OnDespawned();
        instance.Object.SetActive(false);
        instance.Object.SetParent(SceneObject);
        idle[instance.Template].Push(instance);
    }

    /// <summary>Takes it back after scaled seconds, unless it has come back by then.</summary>
    public void Despawn(SceneObject spawned, float seconds)
    {
        var ticket = TicketOf(spawned);
        After(seconds, () => Despawn(TicketOf(spawned) == ticket ? spawned : null));
    }

    public void DespawnAll() => Spawned.ForEach(Despawn);

    /// <summary>Destroys, in every pool, the objects that wait to be spawned again. Objects that are out stay.</summary>
    public static void ReleaseIdle()
    {
        foreach (var pool in All.Values)
        {
            if (pool.IsAlive())
                pool.DestroyIdle();
        }
    }

    void DestroyIdle()
    {
        foreach (var stack in idle.Values)
        {
            while (stack.TryPop(out var instance))
            {
                instances.Remove(instance.Object);
                if (instance.Object.IsAlive())
                    instance.Object.DestroyNow();
            }
        }
    }

    Instance? TakeIdle(SceneObject template)
    {
        if (!idle.TryGetValue(template, out var stack))
            idle[template] = stack = [];
        while (stack.TryPop(out var instance))
        {
            if (instance.Object.IsAlive())
                return instance;
        }
        return null;
    }

    Instance Create(SceneObject template)
    {
        // Instances go down with whatever they were attached to; this is when they are replaced.
        foreach (var (known, _) in instances)
        {
            if (known.IsDestroyed)
                instances.Remove(known);
        }
        // A spawned effect gains its lifetime at its first outing: its copy has room for it, instead of an array
        // replaced then.
        var copy = SubtreeCopy.Of(template, spareRoom: 1);
        copy.SetActive(false);
        // Gathered in a list kept for the next copy: the instance keeps only the array, and most copies have none.
        var listeners = poolables ??= [];
        copy.GetComponentsInChildren(listeners, includeInactive: true);
        var instance = instances[copy] = new(template, copy, [.. listeners]);
        listeners.Clear();
        return instance;
    }

    [ThreadStatic]
    static List<IPoolable>? poolables;

    sealed record Instance(SceneObject Template, SceneObject Object, IPoolable[] Listeners)
    {
        public long Serial { get; set; }
        public bool IsOut => Serial != 0 && !Object.IsDestroyed;
    }

    sealed class Registry : WorldSystem
    {
        public Dictionary<string, Pool> Pools { get; } = [];
    }
}
