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
        catch (ContentException problem)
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
    public static SceneObject? LoadPrefab<T>(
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

    public static SceneObject? LoadPrefab<T>(string path, Vector3 localScale, string tag, SceneObject? root = null)
        where T : Component, new() => LoadPrefab<T>(path, localScale, Quaternion.Identity, Vector3.Zero, tag, root);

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
    )
    {
        var copy = LoadResource<SceneObject>(path)?.Copy(parent);
        copy?.Placed(Vector3.Zero, localScale, localRotation, tag).SetActive(true);
        return copy;
    }

    public static SceneObject? LoadGameObject(string path, Vector3 localScale, string tag, SceneObject? parent) =>
        LoadGameObject(path, localScale, Quaternion.Identity, tag, parent);

    /// <summary>A copy of the template at a content path, with a <typeparamref name="T"/> on it.</summary>
    public static SceneObject? LoadObject<T>(
        string path,
        Vector3 localScale,
        Quaternion localRotation,
        Vector3 localPosition,
        SceneObject? parent,
        string tag
    )
        where T : Component, new()
    {
        var copy = LoadGameObject(path, localScale, localRotation, tag, parent);
        copy?.Transform.LocalPosition = localPosition;
        return copy?.With<T>();
    }

    public static T? LoadResource<T>(string path)
        where T : class => Resources.Load<T>(path);

    /// <summary>Parks something far out of every camera's sight.</summary>
    public static void GotoBeach(Transform target) => target.Position = beach;

    public static void ResetTransfrom(Transform target)
    {
        (target.LocalPosition, target.LocalScale) = (Vector3.Zero, Vector3.One);
        target.SetActive(true);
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
