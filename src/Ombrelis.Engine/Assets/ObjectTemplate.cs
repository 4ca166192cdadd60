namespace Ombrelis.Engine;

/// <summary>
/// A tree of objects as content: a model, an effect, a projectile, a map. Loaded as a <see cref="SceneObject"/> it
/// gives the detached tree, ready to be copied; loaded as a component it gives the one on its root.
/// </summary>
[Authored]
public sealed class ObjectTemplate : DesignerAsset
{
    bool isLoaded;

    /// <summary>Built first. Components of the same class and children of the same name are then amended, not added.</summary>
    public ObjectTemplate? BasedOn { get; set; }

    public Vector3? Position { get; set; }
    public Quaternion? Rotation { get; set; }
    public Vector3? Scale { get; set; }
    public string? Tag { get; set; }

    /// <summary>The parent's, when left out.</summary>
    public int? Layer { get; set; }

    public bool? Active { get; set; }

    /// <summary>A rectangle among widgets, filling the one it is put under, rather than a place in the world.</summary>
    public bool Widget { get; set; }

    /// <summary>Makes one such child at each of these positions.</summary>
    public List<Vector3> At { get; set; } = [];

    public List<AuthoredNode> Components { get; set; } = [];
    public Dictionary<string, ObjectTemplate?> Children { get; set; } = [];

    SceneObject Root => field ??= Widget ? FillingWidget(Name) : SceneObject.Detached(Name);

    protected internal override void OnLoaded(AuthoredNode source)
    {
        if (BasedOn is { isLoaded: false })
            throw source.Error("a template cannot be based on itself or on one that holds it");
        isLoaded = true;
        // Children are written without a tag, and are built as part of the template that holds them.
        if (source.Tag is null)
            return;

        List<(Component Component, AuthoredNode Settings)> unfilled = [];
        Build(Root, unfilled);
        foreach (var (component, settings) in unfilled)
            (
                settings with
                {
                    ResolveSceneReference = (path, type) => Find(component.SceneObject, path.Text, type),
                }
            ).Fill(component);
    }

    protected internal override object? As(Type type) => base.As(type) ?? PartOf(Root, type);

    /// <summary>Looks below the object that asks, then below each of its ancestors. "." is that object itself.</summary>
    static object? Find(SceneObject? from, string path, Type type) =>
        from is null ? null : PartOf(path == "." ? from : from.Find(path), type) ?? Find(from.Parent, path, type);

    static object? PartOf(SceneObject? owner, Type type) =>
        type == typeof(SceneObject) ? owner : owner?.GetComponents<Component>().Find(type.IsInstanceOfType);

    void Build(SceneObject target, List<(Component, AuthoredNode)> unfilled)
    {
        BasedOn?.Build(target, unfilled);
        Place(target);

        var inherited = target.GetComponents<Component>();
        foreach (var settings in Components)
        {
            var fresh = (Component)settings.Construct(typeof(Component));
            if (fresh is Transform)
                throw settings.Error("an object has its transform already: give its position, rotation and scale");
            var amended = inherited.Find(component => component.GetType() == fresh.GetType());
            inherited.Remove(amended!);
            unfilled.Add((amended ?? target.AddComponent(fresh), settings));
        }

        foreach (var (name, child) in Children)
            (child ?? new()).BuildUnder(target, name, unfilled);
    }

    void BuildUnder(SceneObject parent, string name, List<(Component, AuthoredNode)> unfilled)
    {
        if (At is [])
            Build(parent.Find(name) ?? NewChild(), unfilled);
        foreach (var position in At)
        {
            var copy = NewChild();
            Build(copy, unfilled);
            copy.Transform.LocalPosition = position;
        }

        SceneObject NewChild() => new(name, parent) { Layer = parent.Layer };
    }

    static SceneObject FillingWidget(string name)
    {
        var root = SceneObject.Detached(name, new RectTransform());
        root.RectTransform.Stretch();
        return root;
    }

    void Place(SceneObject target)
    {
        var transform = target.Transform;
        transform.LocalPosition = Position ?? transform.LocalPosition;
        transform.LocalRotation = Rotation ?? transform.LocalRotation;
        transform.LocalScale = Scale ?? transform.LocalScale;
        target.Tag = Tag ?? target.Tag;
        target.Layer = Layer ?? target.Layer;
        target.SetActive(Active ?? target.ActiveSelf);
    }
}
