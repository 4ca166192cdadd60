namespace Ombrelis.Core;

/// <summary>A root of the dialog layer: found on first use, never made, and kept across scenes with its whole tree.</summary>
public abstract class UISingleton<T> : Component
    where T : UISingleton<T>
{
    static T? instance;

    /// <summary>Absent until the dialog layer exists: code that may run earlier asks <see cref="IsInstanceValid"/>.</summary>
    public static T Instance => (instance = instance.OrNull() ?? Scenes.Find<T>())!;

    public static bool IsInstanceValid => instance.IsAlive();

    protected override void OnCreate()
    {
        if (instance.IsAlive() && instance != this)
        {
            DestroyNow();
            return;
        }
        instance = (T)this;
        SceneObject.KeepAcrossScenes();
    }
}
