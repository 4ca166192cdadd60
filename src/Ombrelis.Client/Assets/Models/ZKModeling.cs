namespace ZK_Modeling;

/// <summary>Loads by content path that stay out of the current frame.</summary>
public static class ZKModeling
{
    /// <summary>Loads on a later frame, and hands over null when there is nothing at the path.</summary>
    public static void LoadAsync<T>(string path, Action<T?>? callback = null)
        where T : class =>
        World.Current.Post(() =>
        {
            var asset = Modeling.LoadResource<T>(path);
            callback?.Invoke(asset);
        });

    /// <summary>Hands over a copy of the template.</summary>
    public static void LoadAsyncObject(string path, Action<SceneObject?> callback) =>
        LoadAsync<SceneObject>(path, template => callback(template?.Copy()));
}
