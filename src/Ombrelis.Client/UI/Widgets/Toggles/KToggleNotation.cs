namespace Ombrelis.UI;

/// <summary>Layout steps for <see cref="KToggle"/>s, as the engine's own steps are for its toggles.</summary>
public static class KToggleNotation
{
    /// <summary>Starts the node's <see cref="KToggle"/> switched on, silently.</summary>
    public static Node KToggleOn(this Node node, bool on = true)
    {
        node.SceneObject.GetComponentInChildren<KToggle>(includeInactive: true)?.Set(on, false);
        return node;
    }

    /// <summary>Puts the <see cref="KToggle"/>s added so far that have no group into one.</summary>
    public static Node KToggleGroup(this Node node, bool allowSwitchOff = false)
    {
        var group = node.SceneObject.AddComponent<KToggleGroup>();
        group.allowSwitchOff = allowSwitchOff;
        foreach (var toggle in node.SceneObject.GetComponentsInChildren<KToggle>(includeInactive: true))
            toggle.group ??= group;
        return node;
    }
}
