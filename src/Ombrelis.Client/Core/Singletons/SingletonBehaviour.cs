namespace Ombrelis.Core;

/// <summary>A manager made on first use and kept for the run of the game. A second copy takes its whole object with it.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>, new()
{
    static T? _instance;

    /// <summary>Set once <see cref="Initialize"/> has run on this copy.</summary>
    protected bool initialized;

    public static T Instance
    {
        get
        {
            CreateInstance();
            return _instance!;
        }
    }

    public static void CreateInstance()
    {
        if (_instance.IsAlive())
            return;
        _instance = Scenes.Find<T>() ?? new SceneObject(typeof(T).Name).AddComponent<T>();
        if (_instance.initialized)
            return;
        _instance.Initialize();
        _instance.initialized = true;
    }

    protected sealed override void OnCreate() => Create();

    /// <summary>The creation step, which the engine runs when the object is made.</summary>
    public virtual void Create()
    {
        SceneObject.KeepAcrossScenes();
        if (_instance.IsAlive() && _instance != this)
            SceneObject.DestroyNow();
    }

    protected virtual void Initialize() { }
}
