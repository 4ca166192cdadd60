namespace Ombrelis.Core;

/// <summary>Loads scenes, and announces each finished load on the bus.</summary>
public sealed class DVSceneManager : Singleton<DVSceneManager>
{
    bool isInitialized;

    public static bool IsCurrentScene(string _sceneName) => Scenes.ActiveName == _sceneName;

    /// <summary>An absent name fails before anything is loaded.</summary>
    public static void LoadLevel(string? scene) =>
        Scenes.Load(scene ?? throw new NullReferenceException("A scene to load needs a name."));

    public static void ReloadCurrentScene() => LoadLevel(Scenes.ActiveName);

    public void Init()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        Scenes.Loaded += scene => MessageBus.Send(MessageType.OnSceneLoaded, this, scene);
    }
}
