namespace Ombrelis.Engine;

/// <summary>Loads scenes by name and searches the one that is loaded.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name after its objects' create and enable hooks, before their start.</summary>
    public static event Action<string>? Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    /// <summary>Empty before the first load.</summary>
    public static string ActiveName => Loader.ActiveName;

    public static IReadOnlyList<SceneObject> Roots => World.Current.Roots.Objects;

    static SceneLoader Loader => World.Current.Get<SceneLoader>();

    /// <summary>Names a scene. No hook runs on what <paramref name="build"/> makes until it has returned.</summary>
    public static void Register(string name, Action build) => Loader.Builders[name] = build;

    /// <summary>Replaces the scene at the start of the next frame, or of the first one in which it is not held.</summary>
    public static SceneLoad Load(string name, bool held = false) => Loader.Request(name, held);

    /// <summary>The first object of that name, or at that path below any object.</summary>
    public static SceneObject? Find(string path, bool includeInactive = false)
    {
        var names = path.Split('/', 2);
        return All(includeInactive)
            .Where(start => start.Name == names[0])
            .Select(start => names.Length == 1 ? start : start.Find(names[1]))
            .FirstOrDefault(found => found is not null && (includeInactive || found.ActiveInHierarchy));
    }

    public static SceneObject? FindWithTag(string tag) => All().FirstOrDefault(candidate => candidate.Tag == tag);

    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        SearchedRoots(includeInactive)
            .Select(root => root.GetComponentInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. SearchedRoots(includeInactive).SelectMany(root => root.GetComponentsInChildren<T>(includeInactive))];

    public static IEnumerable<SceneObject> All(bool includeInactive = false) =>
        SearchedRoots(includeInactive).SelectMany(root => root.SelfAndDescendants(includeInactive));

    static IEnumerable<SceneObject> SearchedRoots(bool includeInactive) =>
        Roots.Where(root => includeInactive || root.ActiveSelf);
}

/// <summary>A scene that has been asked for.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;

    /// <summary>While set, the scene is ready but the old one stays.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>A held load stops at 0.9.</summary>
    public float Progress { get; internal set; }
}
