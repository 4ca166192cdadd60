using System.Globalization;

namespace Ombrelis.Assets;

/// <summary>Puts models into the scene: pooled ones by name (<c>LoadPrefab</c>), and plain copies by path.</summary>
public static class Modeling
{
    static readonly Vector3 beach = new(-999f, -999f, -999f);

    /// <summary>A pooled instance at the scene's root. A missing or faulty model is logged and gives null.</summary>
    public static SceneObject? LoadPrefab(string path)
    {
        try
        {
            if (GameResourceManager.GetPrefab(path) is not { } template)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "No prefab at path {0}", path));
                return null;
            }
            if (ZKPoolManager.instance.PopFromPool(template) is { } instance)
                return instance;
            Log.Error($"Cannot load prefab {path}");
        }
        catch (Exception problem)
        {
            Log.Error($"Cannot load prefab {path}with error {problem.Message}");
        }
        return null;
    }

    public static SceneObject? LoadPrefab(
        string path,
        Vector3 localScale,
        Quaternion localRotation,
        Vector3 localPosition,
        string tag,
        SceneObject? parent
    ) => LoadPrefab(path)?.Under(parent).Placed(localPosition, localScale, localRotation, tag);

    public static SceneObject? LoadPrefab(
        string path,
        Vector3 localScale,
        Quaternion localRotation,
        string tag,
        SceneObject? parent
    ) => LoadPrefab(path, localScale, localRotation, Vector3.Zero, tag, parent);

    public static SceneObject? LoadPrefab(
        string path,
        Quaternion localRotation,
        Vector3 localPosition,
        string tag,
        SceneObject? parent
    ) => LoadPrefab(path, Vector3.One, localRotation, localPosition, tag, parent);

    public static SceneObject? LoadPrefab(string path, string tag, SceneObject? parent) =>
        LoadPrefab(path, Quaternion.Identity, Vector3.Zero, tag, parent);

    /// <summary>
    /// A unit: a root that carries the placement, the tag and a <typeparamref name="T"/>, with the model at its origin.
    /// Without a <paramref name="root"/> one is made, named as the model.
    /// </summary>
    /// <typeparam name="T2">Not used: the callers name the controllers' set-up interface.</typeparam>
    public static SceneObject? LoadPrefab<T, T2>(
        string path,
        Vector3 localScale,
        Quaternion localRotation,
        Vector3 localPosition,
        string tag,
        SceneObject? root = null
    )
        where T : Component, new()
    {
        if (LoadPrefab(path) is not { } model)
            return null;
        root ??= new(model.Name);
        model.Under(root).Transform.ResetLocal();
        return root.Placed(localPosition, localScale, localRotation, tag).With<T>();
    }

    public static SceneObject? LoadPrefab<T, T2>(string path, Vector3 localScale, string tag, SceneObject? root = null)
        where T : Component, new() => LoadPrefab<T, T2>(path, localScale, Quaternion.Identity, Vector3.Zero, tag, root);

    /// <param name="tag">Not applied: the instance keeps its template's tag.</param>
    public static SceneObject? LoadPrefab(SceneObject? template, string tag, SceneObject? parent) =>
        LoadPrefab(template, parent, resetScale: true);

    /// <summary>A copy of an asset already loaded; null, and logged, when it is no live template.</summary>
    public static SceneObject? LoadPrefab(object? asset)
    {
        try
        {
            var copy = asset is SceneObject template ? template.Copy() : null;
            if (copy.IsAlive())
                return copy;
            Log.Error($"Cannot load prefab {copy}");
        }
        catch (Exception problem)
        {
            Log.Error($"Cannot load prefab with error {problem.Message}");
        }
        return null;
    }

    public static SceneObject? LoadPrefab(SceneObject? template, SceneObject? parent, bool resetScale = true)
    {
        if (template is null || ZKPoolManager.instance.PopFromPool(template) is not { } model)
            return null;
        model.SetParent(parent, keepWorldPlacement: true);
        var scale = resetScale ? Vector3.One : model.Transform.LocalScale;
        return model.Placed(Vector3.Zero, scale, Quaternion.Identity, model.Tag);
    }

    /// <summary>A copy of the template at a content path. It is not pooled.</summary>
    public static SceneObject? LoadGameObject(
        string path,
        Vector3 localScale,
        Quaternion localRotation,
        string tag,
        SceneObject? parent
    ) => LoadCopy(path, Vector3.Zero, localScale, localRotation, tag, parent);

    public static SceneObject? LoadGameObject(string path, Vector3 localScale, string tag, SceneObject? parent) =>
        LoadGameObject(path, localScale, Quaternion.Identity, tag, parent);

    /// <summary>A copy of the template at a content path, with a new <typeparamref name="T"/> added.</summary>
    /// <param name="component">Not read.</param>
    public static SceneObject? LoadGameObject<T>(
        string path,
        T? component,
        Vector3 localScale,
        string tag,
        SceneObject? parent
    )
        where T : Component, new()
    {
        var copy = LoadGameObject(path, localScale, tag, parent);
        copy?.AddComponent<T>();
        return copy;
    }

    /// <summary>As <c>LoadGameObject&lt;T&gt;</c>; then the given controller is set up for the battle, with no hero data.</summary>
    public static SceneObject? LoadObjectOnInit<T>(
        string path,
        T? component,
        Vector3 localScale,
        GameManager? gameManager,
        string tag,
        SceneObject? parent
    )
        where T : Component, IOnInit, new()
    {
        var copy = LoadGameObject(path, component, localScale, tag, parent);
        component?.Init(gameManager, null);
        return copy;
    }

    /// <summary>A copy of the template at a content path, with a <typeparamref name="T"/> on it.</summary>
    public static SceneObject? LoadObject<T>(
        string path,
        Vector3 localScale,
        Quaternion localRotation,
        Vector3 localPosition,
        SceneObject? parent,
        string tag
    )
        where T : Component, new() => LoadCopy(path, localPosition, localScale, localRotation, tag, parent)?.With<T>();

    /// <summary>The <typeparamref name="T2"/> of a copy made as <see cref="LoadObject{T}"/> makes it.</summary>
    public static T2? LoadObject<T, T2>(
        string path,
        Vector3 localScale,
        Quaternion localRotation,
        Vector3 localPosition,
        SceneObject? parent,
        string tag
    )
        where T : Component, new()
        where T2 : Component =>
        LoadObject<T>(path, localScale, localRotation, localPosition, parent, tag)?.GetComponent<T2>();

    public static T? LoadResource<T>(string path)
        where T : class => Resources.Load<T>(path);

    /// <param name="ext">Not read.</param>
    public static T? LoadResource<T>(string name, string ext)
        where T : class => Resources.Load<T>(name);

    public static T? Instantiate<T>(SceneObject? original)
        where T : class => original?.Copy() as T;

    /// <param name="original">Not read.</param>
    public static SceneObject? Instantiate<T>(SceneObject? original, SceneObject? t) => t?.Copy();

    /// <param name="original">Not read.</param>
    public static SceneObject? Instantiate<T>(
        SceneObject? original,
        SceneObject? t,
        Vector3 localPosition,
        Quaternion localRotation,
        SceneObject? parent
    ) => t?.Copy(localPosition, localRotation, parent);

    /// <summary>Parks something far out of every camera's sight.</summary>
    public static void GotoBeach(Transform target) => target.Position = beach;

    public static void ResetTransfrom(Transform target)
    {
        (target.LocalPosition, target.LocalScale) = (Vector3.Zero, Vector3.One);
        target.SetActive(true);
    }

    /// <summary>An active copy of the template at a content path, moved under the parent and then placed.</summary>
    static SceneObject? LoadCopy(
        string path,
        Vector3 localPosition,
        Vector3 localScale,
        Quaternion localRotation,
        string tag,
        SceneObject? parent
    )
    {
        if (DVGameObjectUtils.LoadGameObject(LoadResource<SceneObject>(path), resetScale: true) is not { } copy)
            return null;
        copy.SetParent(parent, keepWorldPlacement: true);
        return copy.Placed(localPosition, localScale, localRotation, tag);
    }

    static SceneObject Under(this SceneObject model, SceneObject? parent)
    {
        model.SetParent(parent);
        return model;
    }

    static SceneObject Placed(this SceneObject model, Vector3 position, Vector3 scale, Quaternion rotation, string tag)
    {
        model.Transform.LocalPosition = position;
        model.Transform.LocalScale = scale;
        model.Transform.LocalRotation = rotation;
        model.Tag = tag;
        return model;
    }

    static SceneObject With<T>(this SceneObject owner)
        where T : Component, new() => (owner.GetComponent<T>() ?? owner.AddComponent<T>()).SceneObject;
}
