namespace Ombrelis.Core;

/// <summary>Keeps its object across scene loads, one for each name, and remembers the main camera.</summary>
public sealed class GlobalData : Component
{
    static readonly Dictionary<string, SceneObject> cache = [];

    /// <summary>Still known while it is switched off, which is how screens switch it on again.</summary>
    public static Camera? mainCamera { get; private set; }

    /// <summary>The name of the object that holds the global data for the whole run.</summary>
    public const string KeptName = "Client";

    /// <summary>The folder of the player's saves, set by the host.</summary>
    public static string DataPath { get; set; } = "";

    protected override void OnCreate()
    {
        mainCamera = Camera.Main;
        SceneObject.KeepAcrossScenes();
        if (cache.ContainsKey(SceneObject.Name))
        {
            SceneObject.DestroyNow();
            return;
        }
        if (cache.Count == 0)
            World.Current.Ended += static () => cache.Clear();
        cache[SceneObject.Name] = SceneObject;
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Loaded += OnSceneLoaded;
    }

    /// <summary>
    /// A scene's own copy of the global object, made once the scene's camera stands: it takes that camera and goes at
    /// once, as the kept one is already there.
    /// </summary>
    public static void CopyIntoScene() => new SceneObject(KeptName).AddComponent<GlobalData>();

    /// <summary>A load that took the main camera with it hands over the new scene's.</summary>
    static void OnSceneLoaded(string scene)
    {
        if (!mainCamera.IsAlive())
            mainCamera = Camera.Main;
    }
}
