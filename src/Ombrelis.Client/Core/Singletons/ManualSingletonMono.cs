namespace Ombrelis.Core;

/// <summary>A manager that a scene carries. It registers itself when created; a second copy destroys itself unless it takes over.</summary>
public abstract class ManualSingletonMono<T> : Component
    where T : ManualSingletonMono<T>
{
    static T? instance;

    /// <summary>Absent outside the scenes that carry it: code that may run there asks <see cref="IsInstanceValid"/>.</summary>
    public static T Instance => instance!;

    public static bool IsInstanceValid => instance.IsAlive();

    protected sealed override void OnCreate() => Create();

    /// <summary>The creation step, which the engine runs when the object is made; an override calls it first.</summary>
    public virtual void Create()
    {
        if (IsInstanceValid)
        {
            DestroyNow();
            return;
        }
        instance = (T)this;
        if (!IsInstanceValid)
            Log.Error("Awake xong van NULL " + typeof(T).Name);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
