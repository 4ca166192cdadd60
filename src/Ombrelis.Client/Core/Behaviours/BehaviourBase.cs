namespace Ombrelis.Core;

/// <summary>A component with a few conveniences.</summary>
public abstract class BehaviourBase : Component
{
    /// <summary>One of the behaviour's own methods, called later by <see cref="Invoke"/>.</summary>
    public delegate void Task();

    /// <summary>In any case. A child of that name comes before any deeper one.</summary>
    public static SceneObject? FindInChildren(SceneObject parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? parent.Children.Select(child => FindInChildren(child, name)).FirstOrDefault(found => found is not null);

    public static void SetLayerRecursively(SceneObject root, int layer) =>
        DVGameObjectUtils.SetLayerRecursively(root, layer);

    public void Invoke(Task task, float time) => After(time, () => task());
}
