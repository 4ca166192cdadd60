namespace Ombrelis.Engine;

/// <summary>A behaviour on a <see cref="Engine.SceneObject"/>. The engine calls the hooks that a subclass overrides.</summary>
public abstract partial class Component : IDestroyable
{
    bool enabled = true;
    bool created;
    bool started;
    bool running;
    bool destroying;

    /// <summary>Set once the component is added to an object, so not yet in its constructor.</summary>
    [Transient]
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (SceneObject is not null)
                Refresh();
        }
    }

    public bool IsActiveAndEnabled => enabled && !destroying && SceneObject.ActiveInHierarchy;

    /// <summary>Which clock drives the per-frame hooks and routines. Widgets go on while the game is paused.</summary>
    protected internal virtual Pace Pace => Transform.Pace;

    /// <summary>Counts enables and disables, so that a schedule can tell a stale entry from a current one.</summary>
    internal int Epoch { get; private set; }

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Destroys this component only; its object stays.</summary>
    public void DestroyNow()
    {
        if (this is Transform)
            throw new InvalidOperationException("A transform goes with its object: destroy the object.");
        TearDown();
        SceneObject.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Path}";

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Once a tick, before every <see cref="OnUpdate"/>, whatever the <see cref="Pace"/>.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created. It still counts as alive during this call.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>A collider of this object began to touch another one; neither of the two is a trigger.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Another collider came into a trigger of this object, or this object's collider into another's trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The object moved to another parent. Also called while it is inactive.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>A child came, went, moved among its siblings or changed its active flag. Also called while inactive.</summary>
    protected internal virtual void OnChildrenChanged() { }
}
