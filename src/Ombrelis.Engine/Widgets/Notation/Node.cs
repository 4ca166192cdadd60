using System.Runtime.InteropServices;

namespace Ombrelis.Engine;

/// <summary>
/// One widget of a layout being written. Its components exist at once, so that <c>out</c> can bind them, but outside
/// the scene: no hook runs until <see cref="Build"/> brings in the whole tree. <see cref="Ui"/> makes nodes.
/// </summary>
public sealed partial class Node
{
    // Made with the first child, as large as the children given then: most nodes are leaves, or get all theirs at once.
    List<Node>? children;
    bool isFragment;
    bool isFinished;

    // A fragment's children move to the node it is added to, so it makes an object of its own only when asked for one.
    SceneObject? sceneObject;

    // Room for the rectangle and one component, which nearly every node has, so that adding it copies nothing.
    internal Node(string name) => sceneObject = SceneObject.Detached(name, new RectTransform(), room: 2);

    Node() => isFragment = true;

    public SceneObject SceneObject => sceneObject ?? Materialize();

    RectTransform Rect => SceneObject.RectTransform;

    /// <summary>Lets several nodes stand where one is expected: they become siblings there.</summary>
    public static implicit operator Node(Node?[] nodes) => new Node().Add(nodes);

    /// <summary>Appends children, which are drawn over the earlier ones. Nulls are skipped.</summary>
    public Node Add(params ReadOnlySpan<Node?> nodes)
    {
        if (children is null)
        {
            var count = Count(nodes);
            if (count == 0)
                return this;
            children = new(count);
            sceneObject?.MakeRoomForChildren(count);
        }
        foreach (var node in nodes)
        {
            if (node is { isFragment: true })
                Add(CollectionsMarshal.AsSpan(node.children));
            else if (node is not null)
                Adopt(node);
        }
        return this;
    }

    static int Count(ReadOnlySpan<Node?> nodes)
    {
        var count = 0;
        foreach (var node in nodes)
        {
            if (node is { isFragment: true })
                count += node.children?.Count ?? 0;
            else if (node is not null)
                count++;
        }
        return count;
    }

    /// <summary>Brings the tree into the scene, under a parent or as a root, and lays it out.</summary>
    public SceneObject Build(SceneObject? parent = null)
    {
        Finish(parent?.GetComponent<LayoutGroup>());
        SceneObject.Attach(parent, keepWorldPlacement: false);
        Rect.RebuildLayout();
        SceneObject.RefreshActivity();
        return SceneObject;
    }

    /// <summary>Builds, and gives the tree's first component of a kind.</summary>
    public T Build<T>(SceneObject? parent = null)
        where T : class
    {
        var wanted = Find<T>();
        Build(parent);
        return wanted;
    }

    /// <summary>Finishes the tree and leaves it outside the scene, as a template to copy.</summary>
    public SceneObject BuildDetached()
    {
        Finish(null);
        return SceneObject;
    }

    public Node Name(string name)
    {
        SceneObject.Name = name;
        return this;
    }

    public Node Hidden(bool hidden = true)
    {
        SceneObject.SetActive(!hidden);
        return this;
    }

    /// <summary>Hands out the node's object.</summary>
    public Node Bind(out SceneObject widget)
    {
        widget = SceneObject;
        return this;
    }

    /// <summary>Hands out the first component of a kind, on this node or else below it.</summary>
    public Node Bind<T>(out T component)
        where T : Component
    {
        component = Find<T>();
        return this;
    }

    /// <summary>Binds into a list, for nodes made in a loop.</summary>
    public Node BindInto<T>(ICollection<T> list)
        where T : class
    {
        list.Add(SceneObject as T ?? Find<T>());
        return this;
    }

    /// <summary>Configures the first component of a kind, on this node or else below it.</summary>
    public Node Set<T>(Action<T> configure)
        where T : class
    {
        configure(Find<T>());
        return this;
    }

    /// <summary>Attaches a component.</summary>
    public Node With(Component component)
    {
        SceneObject.AddComponent(component);
        return this;
    }

    /// <inheritdoc cref="With(Component)"/>
    public Node With<T>(Action<T>? configure = null)
        where T : Component, new() => With(out T _, configure);

    /// <inheritdoc cref="With(Component)"/>
    public Node With<T>(out T component, Action<T>? configure = null)
        where T : Component, new()
    {
        component = SceneObject.AddComponent<T>();
        configure?.Invoke(component);
        return this;
    }

    /// <summary>Makes this row, column or grid a list of copies of a view.</summary>
    public Node Rows<T>(out RowList<T> rows)
        where T : View, new() => Rows(out rows, Ui.View<T>());

    /// <summary>Makes this row, column or grid a list of copies of a node that has a <typeparamref name="T"/> on it.</summary>
    public Node Rows<T>(out RowList<T> rows, Node template)
        where T : Component => Add(template.Hidden()).With(out rows, list => list.Template = template.Own<T>());

    void Adopt(Node child)
    {
        (children ??= []).Add(child);
        if (sceneObject is not null)
            child.SceneObject.SetParent(sceneObject);
    }

    SceneObject Materialize()
    {
        sceneObject = SceneObject.Detached("Nodes", new RectTransform());
        sceneObject.MakeRoomForChildren(children?.Count ?? 0);
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.SceneObject.SetParent(sceneObject);
        return sceneObject;
    }

    T Find<T>()
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive: true) ?? throw Lacks<T>();

    T Own<T>()
        where T : class => SceneObject.GetComponent<T>() ?? throw Lacks<T>();

    /// <summary>The node's own component of a kind, added if it has none.</summary>
    T Mine<T>()
        where T : Component, new() => SceneObject.GetComponent<T>() ?? SceneObject.AddComponent<T>();

    InvalidOperationException Lacks<T>() => new($"The layout node {SceneObject.Path} has no {typeof(T).Name}.");
}
