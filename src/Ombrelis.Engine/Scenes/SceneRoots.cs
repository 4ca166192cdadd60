namespace Ombrelis.Engine;

/// <summary>The top of the scene tree.</summary>
sealed class SceneRoots
{
    public List<SceneObject> Objects { get; } = [];

    /// <summary>False while a scene is being built.</summary>
    public bool IsAwake { get; private set; } = true;

    /// <summary>Holds back the hooks of new objects until all of them exist, so that they can find each other.</summary>
    public void Build(Action build)
    {
        IsAwake = false;
        Log.Guard(build);
        IsAwake = true;

        List<Component> woken = [];
        foreach (var root in Objects)
        {
            if (root.RefreshFlags())
                root.CollectSwitched(woken);
        }
        foreach (var component in woken)
            component.Refresh();
    }
}
