namespace Ombrelis.Core;

/// <summary>Builds views out of templates, and finds things in them.</summary>
public static partial class DVGameObjectUtils
{
    /// <summary>An active copy at its parent's origin; null for a missing template.</summary>
    public static SceneObject? LoadGameObject(SceneObject? parent, SceneObject? template, bool resetScale = true)
    {
        if (!template.IsAlive())
            return null;
        var copy = template.Copy(Vector3.Zero, Quaternion.Identity);
        copy.SetParent(parent);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.SetActive(true);
        if (resetScale)
            copy.Transform.LocalScale = Vector3.One;
        return copy;
    }

    /// <summary>The same copy at the root of the scene.</summary>
    public static SceneObject? LoadGameObject(SceneObject? template, bool resetScale = true) =>
        LoadGameObject(null, template, resetScale);

    /// <inheritdoc cref="LoadGameObject(SceneObject, SceneObject, bool)"/>
    public static T? LoadGameObject<T>(SceneObject? parent, SceneObject? template, bool resetScale = true)
        where T : class => LoadGameObject(parent, template, resetScale)?.GetComponent<T>();

    /// <summary>A copy of a stored template that keeps its active flag and, unless reset, its size in the world.</summary>
    public static SceneObject? LoadGameObject(SceneObject? parent, string path, bool resetScale = true)
    {
        if (LoadPrefab(path)?.CopyDetached() is not { } copy)
            return null;
        copy.SetParent(parent, keepWorldPlacement: true);
        Centre(copy, resetScale);
        return copy;
    }

    /// <summary>The same copy of a stored template at the root of the scene.</summary>
    public static SceneObject? LoadGameObject(string path, bool resetScale = true) =>
        LoadGameObject(null, path, resetScale);

    /// <summary>Makes the copy a second later and spread over a few frames, to keep a busy moment smooth.</summary>
    public static IEnumerable<Wait> LoadGameObject1(
        SceneObject? parent,
        SceneObject? template,
        bool resetScale,
        Action<SceneObject?> callback
    )
    {
        yield return Wait.EndOfFrame;
        if (!template.IsAlive())
        {
            callback(null);
            yield break;
        }
        yield return Wait.Seconds(1f);
        var copy = template.Copy(Vector3.Zero, Quaternion.Identity);
        copy.SetParent(parent);
        yield return Wait.EndOfFrame;
        Centre(copy, resetScale: false);
        copy.SetActive(true);
        yield return Wait.EndOfFrame;
        if (resetScale)
            copy.Transform.LocalScale = Vector3.One;
        callback(copy);
    }

    public static SceneObject? LoadPrefab(string path) => Load<SceneObject>("prefab", path, isRequired: true);

    public static Sprite? LoadTexture(string path) => Load<Sprite>("texture", path);

    public static string? LoadTextAsset(string path) => Load<string>("text asset", path);

    /// <summary>
    /// The children leave at once, and are destroyed at the end of the frame; with <paramref name="unloadUnusedAssets"/>
    /// the content that nothing uses any more is let go as well.
    /// </summary>
    public static void ClearAllChild(SceneObject parent, bool unloadUnusedAssets)
    {
        foreach (var child in parent.Children.ToArray())
        {
            child.SetParent(null, keepWorldPlacement: true);
            child.Destroy();
        }
        if (unloadUnusedAssets)
            Resources.UnloadUnusedAssets();
    }

    public static void SetActiveAllChild(SceneObject parent, bool active)
    {
        foreach (var child in parent.Children.ToArray())
            child.SetActive(active);
    }

    public static void SetAllChildWithSprite(SceneObject parent, Sprite? sprite)
    {
        foreach (var child in parent.Children)
            child.GetComponent<Image>()?.Sprite = sprite;
    }

    public static SceneObject AddChild(SceneObject parent, string name) => new(name, parent);

    /// <summary>Starts at the parent: the child's own components do not count.</summary>
    public static T? FindComponentInParent<T>(SceneObject child)
        where T : class => child.Parent?.GetComponentInParent<T>();

    public static SceneObject? FindParentWithTag(SceneObject child, string tag) => FindParentContainTags(child, [tag]);

    public static SceneObject? FindParentContainTags(SceneObject child, IReadOnlyCollection<string> tags) =>
        child.Parent is { } parent && !tags.Contains(parent.Tag) ? FindParentContainTags(parent, tags) : child.Parent;

    public static SceneObject? FindChildWithName(SceneObject parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name == name);

    /// <param name="resetTrans">Taken for the callers that pass it; the placement is always reset.</param>
    public static void SetGameObjectParent(SceneObject child, SceneObject? parent, bool resetTrans = true)
    {
        child.SetParent(parent, keepWorldPlacement: true);
        child.Transform.ResetLocal();
        child.SetActive(true);
    }

    public static void SetLayerRecursively(SceneObject root, int layer)
    {
        foreach (var each in root.SelfAndDescendants(includeInactive: true))
            each.Layer = layer;
    }

    static void Centre(SceneObject copy, bool resetScale)
    {
        var scale = resetScale ? Vector3.One : copy.Transform.LocalScale;
        copy.Transform.ResetLocal();
        copy.Transform.LocalScale = scale;
    }

    static T? Load<T>(string kind, string path, bool isRequired = false)
        where T : class
    {
        try
        {
            var found = Resources.Load<T>(path);
            if (found is null && isRequired)
                Log.Error($"Cannot load {kind} {path}");
            return found;
        }
        // A faulty file and one that cannot be read at all alike: the screen goes on without it.
        catch (Exception problem)
        {
            Log.Error($"Cannot load {kind} {path}with error {problem.Message}");
            return null;
        }
    }
}
