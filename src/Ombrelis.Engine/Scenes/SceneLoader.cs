/*
 * Swaps scenes at the beginning of a frame. Request just records the load; OnFrameBegin carries it
 * out once it is not held, destroying the roots that are not kept, running the registered builder
 * and raising Loaded last.
 */
namespace Ombrelis.Engine;

sealed class SceneLoader : WorldSystem
{
    const float Ready = 0.9f;

    SceneLoad? pending;

    public event Action<string>? Loaded;

    public Dictionary<string, Action> Builders { get; } = [];
    public string ActiveName { get; private set; } = "";

    protected internal override int Order => int.MinValue;

    /// <summary>A later request replaces one that has not happened yet.</summary>
    public SceneLoad Request(string name, bool held) =>
        Builders.ContainsKey(name)
            ? pending = new(name) { IsHeld = held }
            : throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    protected internal override void OnFrameBegin()
    {
        if (pending is not { } load)
            return;
        // A held load stays pending at 0.9 and is looked at again each frame.
        load.Progress = Ready;
        if (!load.IsHeld)
            Replace(load);
    }

    void Replace(SceneLoad load)
    {
        // Cleared first, so that a request made by a hook or builder during the swap stays pending
        // for a later frame.
        pending = null;
        var roots = World.Current.Roots;
        // Hooks may move objects to the root while the scene goes down; those go too.
        while (roots.Objects.Find(root => !root.IsKept) is { } root)
            root.DestroyNow();
        ActiveName = load.Name;
        roots.Build(Builders[load.Name]);
        load.Progress = 1f;
        load.IsDone = true;
        World.Current.SceneLoadedAt = World.Current.Ticks;
        Log.Guard(() => Loaded?.Invoke(load.Name));
    }
}
