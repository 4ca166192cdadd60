namespace Ombrelis.Assets;

/// <summary>Keeps spare copies of models and effects by their template, until the scene changes.</summary>
public sealed class ZKPoolManager : Component
{
    static readonly Vector3 parkingPlace = new(0f, -1000f, 0f);
    static ZKPoolManager? _instance;

    readonly Dictionary<SceneObject, Queue<SceneObject>> container = [];

    /// <summary>Every copy the pool made answers it by going back to the pool; a destroyed one leaves it.</summary>
    public Action? OnCheckActiveObjInPool;

    public static ZKPoolManager instance => _instance = _instance.OrNull() ?? Scenes.Find<ZKPoolManager>() ?? Create();

    public static bool IsInstanceExist => _instance.IsAlive();

    /// <summary>Templates that can be asked for by a name of their own.</summary>
    [Authored]
    public List<ObjectPoolItem> itemsToPool { get; set; } = [];

    /// <summary>An active spare under <paramref name="parent"/>, or a new copy. A forced copy goes to the scene's root.</summary>
    public SceneObject? PopFromPool(
        SceneObject template,
        SceneObject? parent = null,
        bool instantiateIfNone = true,
        bool forceInstantiate = false
    )
    {
        if (forceInstantiate)
            return CreateObject(template, null);
        if (!FindInContainer(template).TryDequeue(out var spare) || !spare.IsAlive())
            return instantiateIfNone ? CreateObject(template, parent) : null;

        spare.SetActive(true);
        spare.SetParent(parent);
        return spare;
    }

    /// <summary>Takes an object back. One that no pool made is destroyed.</summary>
    public void PushToPool(SceneObject? returned) => PushToPool(ref returned, addToPoolIfNew: false);

    /// <param name="returned">Cleared, unless it is a stranger that was not to be added.</param>
    /// <param name="retainObject">False destroys it.</param>
    /// <param name="newParent">Where it waits; under the manager when null.</param>
    /// <param name="addToPoolIfNew">Makes an object that no pool made the template of a new queue.</param>
    public void PushToPool(
        ref SceneObject? returned,
        bool retainObject = true,
        SceneObject? newParent = null,
        bool addToPoolIfNew = true
    )
    {
        if (!returned.IsAlive())
            return;
        var template = returned.GetComponent<SimplePoolItem>()?.Prefab;
        if (retainObject && template is null && !addToPoolIfNew)
        {
            returned.Destroy();
            return;
        }

        if (retainObject)
            Retain(returned, template, newParent);
        else
            returned.Destroy();
        returned = null;
    }

    public bool AddToPool(SceneObject? template, int count)
    {
        if (!template.IsAlive() || count < 1)
            return false;
        for (var i = 0; i < count; i++)
            Retain(CreateObject(template, null), template, SceneObject);
        return true;
    }

    public bool AddToPool(string id, int count) => AddToPool(NamedTemplate(id), count);

    public SceneObject? GetPooledObject(string id) =>
        NamedTemplate(id) is { } template ? PopFromPool(template, SceneObject) : null;

    public Queue<SceneObject> FindInContainer(SceneObject template) =>
        container.TryGetValue(template, out var queue) ? queue : container[template] = [];

    public SceneObject CreateObject(SceneObject template, SceneObject? parent)
    {
        var copy = template.CopyDetached();
        copy.Name = template.Name;
        var item = copy.GetComponent<SimplePoolItem>() ?? copy.AddComponent<SimplePoolItem>();
        item.Prefab = template;
        copy.SetParent(parent);
        OnCheckActiveObjInPool += item.Hide;
        return copy;
    }

    /// <summary>Empties a template's queue. Spares that are not destroyed are merely forgotten.</summary>
    public void ReleaseItems(SceneObject? template, bool destroyObject)
    {
        if (template is null || !container.Remove(template, out var queue) || !destroyObject)
            return;
        foreach (var spare in queue)
            spare.Destroy();
    }

    public void ReleasePool()
    {
        foreach (var spare in container.Values.SelectMany(queue => queue))
            spare.Destroy();
        container.Clear();
    }

    /// <summary>Calls back every copy that is still out.</summary>
    public void CheckActiveObjInPool() => OnCheckActiveObjInPool?.Invoke();

    public void InactiveAfterFunc(SceneObject? returned, float delay)
    {
        if (delay <= 0f)
            PushToPool(ref returned);
        else if (returned?.GetComponent<SimplePoolItem>() is { } item)
            item.StartRoutine(RoutineWaitAndHide(item, delay));
    }

    /// <summary>Runs on the item itself, so that going back earlier ends the wait.</summary>
    public IEnumerable<Wait> RoutineWaitAndHide(SimplePoolItem item, float delay)
    {
        if (!item.IsAlive())
            yield break;
        yield return Wait.Seconds(delay);
        if (item.IsAlive())
            item.Hide();
    }

    internal void Forget(SimplePoolItem item) => OnCheckActiveObjInPool -= item.Hide;

    protected override void OnCreate()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            SceneObject.DestroyNow();
            return;
        }
        _instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart() => Scenes.Loaded += DropEarlierScenes;

    protected override void OnDestroy()
    {
        Scenes.Loaded -= DropEarlierScenes;
        if (_instance == this)
            _instance = null;
    }

    static ZKPoolManager Create()
    {
        var holder = new SceneObject("##ZKPoolManager");
        holder.KeepAcrossScenes();
        return holder.AddComponent<ZKPoolManager>();
    }

    void Retain(SceneObject returned, SceneObject? template, SceneObject? newParent)
    {
        returned.SetParent(newParent ?? SceneObject, keepWorldPlacement: newParent is null);
        if (template is null)
            AddToPool(returned, 1);
        returned.SetActive(false);
        if (template is null)
            return;

        returned.Transform.Position = parkingPlace;
        if (FindInContainer(template) is var queue && !queue.Contains(returned))
            queue.Enqueue(returned);
    }

    SceneObject? NamedTemplate(string id)
    {
        var template = itemsToPool.Find(item => item.name == id)?.objectToPool;
        if (template is null)
            Log.Error("Cannot find gameobject in pool setup");
        return template;
    }

    void DropEarlierScenes(string scene) => ReleasePool();
}

[Authored]
public sealed class ObjectPoolItem
{
    public string name = "";
    public SceneObject? objectToPool;
}
