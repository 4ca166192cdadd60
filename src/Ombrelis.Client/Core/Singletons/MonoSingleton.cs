namespace Ombrelis.Core;

/// <summary>A manager that is found or made on first use and then outlives scene loads.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    static T? m_Instance;
    static bool _isInitialized;
    static readonly bool _IsDontDestroyOnLoad = true;

    public static T Instance
    {
        get
        {
            if (m_Instance.IsAlive())
                return m_Instance;
            var found = m_Instance = Scenes.Find<T>() ?? CreateTemporary();
            found.InitOnce();
            return found;
        }
    }

    public static bool HasInstance => m_Instance.IsAlive();

    /// <summary>No scene carried one, so it was made on demand.</summary>
    public static bool isTemporaryInstance { get; private set; }

    /// <summary>Runs once in a run of the game, even if the instance is replaced.</summary>
    public virtual void Init() { }

    protected override void OnCreate()
    {
        if (m_Instance.IsAlive() && m_Instance != this)
        {
            DestroyNow();
            return;
        }
        m_Instance = (T)this;
        if (InitOnce() && _IsDontDestroyOnLoad && SceneObject.Parent is null)
            SceneObject.KeepAcrossScenes();
    }

    /// <summary>The flags stay: a later instance of this run is not initialised again.</summary>
    protected sealed override void OnQuit() => m_Instance = null;

    static T CreateTemporary()
    {
        isTemporaryInstance = true;
        var holder = new SceneObject($"Temp Instance of {typeof(T).FullName}");
        // While a scene is being built the create hook comes later, too late to keep the object.
        holder.KeepAcrossScenes();
        return holder.AddComponent<T>();
    }

    bool InitOnce()
    {
        if (_isInitialized)
            return false;
        _isInitialized = true;
        World.Current.Ended += static () => (m_Instance, _isInitialized, isTemporaryInstance) = (null, false, false);
        Init();
        return true;
    }
}
