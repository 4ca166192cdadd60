namespace ZK_Modeling;

/// <summary>Loads by content path that stay out of the current frame.</summary>
public static class ZKModeling
{
    /// <summary>Loads on a later frame, and hands over null when there is nothing at the path.</summary>
    public static LoadRequest LoadAsync<T>(string path, Action<T?>? callback = null)
        where T : class
    {
        LoadRequest request = new();
        if (callback is not null)
            AddCallBack(request, callback);
        World.Current.Post(() => request.Finish(Modeling.LoadResource<T>(path)));
        return request;
    }

    /// <summary>Runs the callback with what the load brought, once it has ended.</summary>
    public static LoadRequest AddCallBack<T>(LoadRequest operation, Action<T?>? callback)
        where T : class
    {
        operation.Completed += done => callback?.Invoke(done.asset as T);
        return operation;
    }

    /// <summary>Hands over a copy of the template, or null for anything else.</summary>
    public static LoadRequest LoadAsyncObject<T>(string path, Action<SceneObject?> callback)
        where T : class => LoadAsync<T>(path, loaded => callback((loaded as SceneObject)?.Copy()));

    public static LoadRequest LoadAsyncObject<T>(string path, Action? callback)
        where T : class => LoadAsync<T>(path, _ => callback?.Invoke());

    /// <summary>Hands what is loaded to <paramref name="DoJob"/>, whose continuation runs the callback.</summary>
    public static LoadRequest LoadAsyncObject<T>(
        string path,
        Action<T?, Action<object?>>? DoJob,
        Action<object?>? callback
    )
        where T : class => LoadAsync<T>(path, loaded => DoJob?.Invoke(loaded, handed => callback?.Invoke(handed)));

    /// <summary>Loads the template, then places a pooled model of it.</summary>
    /// <param name="localRotation">Not applied.</param>
    public static LoadRequest LoadAsyncObject(string path, Quaternion localRotation, string tag, SceneObject? parent) =>
        LoadAsync<SceneObject>(path, _ => Modeling.LoadPrefab(path, tag, parent));

    public static LoadRequest LoadAsyncObject(string path, Action? callback, string tag, SceneObject? parent) =>
        LoadAsync<SceneObject>(
            path,
            _ =>
            {
                Modeling.LoadPrefab(path, tag, parent);
                callback?.Invoke();
            }
        );

    public static SceneObject? LoadObject<T>(string path, string tag, SceneObject? parent)
        where T : Component, new() => LoadObject<T>(path, Quaternion.Identity, tag, parent);

    public static SceneObject? LoadObject<T>(string path, Quaternion localRotation, string tag, SceneObject? parent)
        where T : Component, new() =>
        Modeling.LoadObject<T>(path, Vector3.One, localRotation, Vector3.Zero, parent, tag);

    public static SceneObject? LoadObject<T>(
        string path,
        Vector3 localScale,
        Quaternion localRotation,
        Vector3 localPosition,
        SceneObject? parent,
        string tag
    )
        where T : Component, new() =>
        Modeling.LoadObject<T>(path, localScale, localRotation, localPosition, parent, tag);

    public static T2? LoadObject<T, T2>(
        string path,
        Vector3 localScale,
        Quaternion localRotation,
        Vector3 localPosition,
        SceneObject? parent,
        string tag
    )
        where T : Component, new()
        where T2 : Component => Modeling.LoadObject<T, T2>(path, localScale, localRotation, localPosition, parent, tag);

    /// <summary>A pooled model of the template with the given scale and tag.</summary>
    /// <param name="localRotation">Not applied.</param>
    /// <param name="localPosition">Not applied.</param>
    /// <param name="parent">Not applied.</param>
    public static SceneObject? Instantiate(
        SceneObject template,
        Vector3 localScale,
        Quaternion localRotation,
        Vector3 localPosition,
        SceneObject? parent,
        string tag
    )
    {
        if (Ombrelis.Assets.ZKPoolManager.instance.PopFromPool(template) is not { } model)
            return null;
        (model.Transform.LocalScale, model.Tag) = (localScale, tag);
        return model;
    }
}
