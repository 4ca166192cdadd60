namespace Ombrelis.Battle;

/// <summary>Finds a part of a model by the names of its children, one level at a time.</summary>
static class ChildPath
{
    /// <summary>The start for an empty path; null when a step names no direct child.</summary>
    public static Transform? Find(Transform? start, string? path)
    {
        if (start is null || string.IsNullOrEmpty(path))
            return start;
        var current = start.SceneObject;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (ChildNamed(current, step) is not { } child)
                return null;
            current = child;
        }
        return current.Transform;
    }

    static SceneObject? ChildNamed(SceneObject parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }
}
