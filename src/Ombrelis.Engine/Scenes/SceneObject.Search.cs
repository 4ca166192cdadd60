namespace Ombrelis.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of that class or interface.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var component in Components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }
        return found;
    }

    /// <summary>Looks on this object, then depth first below it. The object itself counts even when inactive.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in Kids)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <inheritdoc cref="GetComponentInChildren"/>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        GetComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller can reuse.</summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match && !component.IsDestroyed)
                into.Add(match);
        }
        foreach (var child in Kids)
        {
            if (includeInactive || child.ActiveSelf)
                child.GetComponentsInChildren(into, includeInactive);
        }
    }

    /// <summary>Looks on this object, then on each ancestor.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    /// <summary>The object at a path of child names such as "Body/Head", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Kids)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        Stack<SceneObject> pending = new([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Kids.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.Kids[i].ActiveSelf)
                    pending.Push(next.Kids[i]);
            }
        }
    }
}
