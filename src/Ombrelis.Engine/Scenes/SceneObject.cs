namespace Ombrelis.Engine;

/// <summary>A named node of the scene tree that holds <see cref="Component"/>s.</summary>
public sealed partial class SceneObject : IDestroyable
{
    // A slot once filled is never written again, so that hooks may add and destroy components while these are being
    // walked: adding fills the next free slot (an object with many, such as the skills' registry, grows by doubling),
    // and removing replaces the array.
    Component[] components;
    int count;
    bool destroying;

    /// <summary>Makes an object in the scene, or under <paramref name="parent"/>.</summary>
    public SceneObject(string name, SceneObject? parent = null, Transform? transform = null)
        : this(transform ?? new Transform(), name) => SetParent(parent);

    SceneObject(Transform transform, string name, int room = 1)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
        components = new Component[Math.Max(1, room)];
        components[0] = transform;
        count = 1;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>In the order they were added, the transform first.</summary>
    public ReadOnlySpan<Component> Components => new(components, 0, count);

    /// <summary>
    /// Makes an object outside the scene, where no hook runs: a template to copy, or a tree to finish before
    /// <see cref="SetParent"/> brings it in.
    /// </summary>
    public static SceneObject Detached(string name, Transform? transform = null) =>
        new(transform ?? new Transform(), name);

    /// <summary>A detached object with room for as many components, its transform among them.</summary>
    internal static SceneObject Detached(string name, Transform transform, int room) => new(transform, name, room);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Parent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Takes a component that is already filled in, so that its hooks see its settings.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component.SceneObject is not null || component is Transform)
            throw new ArgumentException($"{component} cannot be added to {Path}.", nameof(component));
        component.SceneObject = this;
        Append(component);
        if (IsDestroyed)
            component.TearDown();
        else
            component.Refresh();
        return component;
    }

    /// <summary>Copies this object with everything under it, by the rules of <see cref="SubtreeCopy"/>.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = CopyDetached();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A copy that is already in place, in world terms, when its hooks first run.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = CopyDetached();
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        var scale = copy.Transform.LocalScale;
        copy.Attach(parent, keepWorldPlacement: true);
        copy.Transform.LocalScale = scale;
        copy.RefreshActivity();
        return copy;
    }

    public SceneObject CopyDetached() => SubtreeCopy.Of(this);

    public void DestroyNow()
    {
        if (destroying)
            return;
        destroying = true;
        RefreshActivity();
        foreach (var component in Components[1..])
            component.TearDown();
        foreach (var child in Kids.ToArray())
            child.DestroyNow();
        Transform.TearDown();
        IsDestroyed = true;
        Detach();
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        var index = Components.IndexOf(component);
        if (index < 0)
            return;
        var kept = new Component[count - 1];
        components.AsSpan(0, index).CopyTo(kept);
        components.AsSpan(index + 1, count - index - 1).CopyTo(kept.AsSpan(index));
        (components, count) = (kept, count - 1);
    }

    void Append(Component component)
    {
        if (count == components.Length)
        {
            // Small objects keep exact arrays, as most never grow again.
            var grown = new Component[count < 4 ? count + 1 : count * 2];
            components.AsSpan(0, count).CopyTo(grown);
            components = grown;
        }
        components[count++] = component;
    }

    /// <summary>
    /// Adds components to an object that is not yet in the scene, where adding runs no hook, in one array: a copy of a
    /// template adds every component of each of its objects.
    /// </summary>
    internal void AddDetached(ReadOnlySpan<Component> added)
    {
        if (ActiveInHierarchy || IsDestroyed || added.IsEmpty)
        {
            foreach (var component in added)
                AddComponent(component);
            return;
        }
        foreach (var component in added)
        {
            if (component.SceneObject is not null || component is Transform)
                throw new ArgumentException($"{component} cannot be added to {Path}.", nameof(added));
            component.SceneObject = this;
        }
        if (count + added.Length > components.Length)
        {
            var all = new Component[count + added.Length];
            components.AsSpan(0, count).CopyTo(all);
            components = all;
        }
        added.CopyTo(components.AsSpan(count));
        count += added.Length;
        foreach (var component in added)
            component.Refresh();
    }

    /// <summary>Flags the whole subtree first and only then runs hooks, so that each hook sees the finished state.</summary>
    internal void RefreshActivity()
    {
        if (!RefreshFlags())
            return;
        var changed = World.Current.RentComponentList();
        CollectSwitched(changed);
        foreach (var component in changed)
            component.Refresh();
        World.Current.Return(changed);
    }

    internal bool RefreshFlags()
    {
        var live = Parent?.ActiveInHierarchy ?? scene is { IsAwake: true };
        var active = live && ActiveSelf && !destroying;
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        foreach (var child in Kids)
            child.RefreshFlags();
        return true;
    }

    internal void CollectSwitched(List<Component> into)
    {
        into.AddRange(Components);
        foreach (var child in Kids)
        {
            if (child.ActiveSelf)
                child.CollectSwitched(into);
        }
    }
}
