namespace Ombrelis.Engine;

public sealed partial class SceneObject
{
    // Made with the first child, or when asked for: most objects of a copied effect or text have none.
    List<SceneObject>? children;

    // What the walks below read for an object without children. Nothing adds to it.
    static readonly List<SceneObject> none = [];

    internal List<SceneObject> Kids => children ?? none;

    /// <summary>Room for as many children, for a copy that is about to add them.</summary>
    internal void MakeRoomForChildren(int count) => children ??= new(count);

    // Set on the roots of the scene only.
    SceneRoots? scene;

    public SceneObject? Parent { get; private set; }

    /// <summary>In draw order. Index it in per-frame code: enumerating allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children ??= [];

    public SceneObject Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>An index outside the list moves the object to the nearer end.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>A root that outlives scene loads.</summary>
    internal bool IsKept { get; private set; }

    List<SceneObject>? Siblings => Parent is { } parent ? parent.children ??= [] : scene?.Objects;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the whole tree that this object is in outlive scene loads.</summary>
    public void KeepAcrossScenes() => Root.IsKept = true;

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root of the scene when that is absent.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        Attach(parent, keepWorldPlacement);
        RefreshActivity();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>Moves without running the activity hooks, for callers that have more to set first.</summary>
    internal void Attach(SceneObject? parent, bool keepWorldPlacement)
    {
        parent = parent.OrNull();
        if (destroying || (parent == Parent && Siblings is not null))
            return;
        if (parent?.IsInside(this) == true)
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var placement = keepWorldPlacement ? (Transform.Position, Transform.Rotation, Transform.Scale) : default;
        Detach();
        Parent = parent;
        scene = parent is null ? World.Current.Roots : null;
        IsKept = false;
        Siblings!.Add(this);
        foreach (var component in Components)
            component.OnParentChanged();
        if (keepWorldPlacement)
            (Transform.Position, Transform.Rotation, Transform.Scale) = placement;
        parent?.NotifyChildrenChanged();
    }

    void Detach()
    {
        var parent = Parent;
        Siblings?.Remove(this);
        Parent = null;
        scene = null;
        parent?.NotifyChildrenChanged();
    }

    void NotifyChildrenChanged()
    {
        foreach (var component in Components)
            component.OnChildrenChanged();
    }
}
