namespace Ombrelis.Engine;

/// <summary>Shared, read-only data that content defines. Whoever needs run-time state in one works on a clone.</summary>
public abstract class DesignerAsset : IDestroyable
{
    bool destroying;

    [Authored]
    public string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// A newly constructed asset of the same class with this one's name and authored members: lists and embedded
    /// records by value, other assets by reference.
    /// </summary>
    public DesignerAsset Clone() => SubtreeCopy.Of(this);

    public void DestroyNow()
    {
        if (destroying)
            return;
        destroying = true;
        Log.Guard(OnDestroy);
        IsDestroyed = true;
    }

    public override string ToString() => $"{GetType().Name} '{Name}'";

    /// <summary>Called once the loader has filled the asset. Throw <see cref="AuthoredNode.Error"/> to refuse it.</summary>
    protected internal virtual void OnLoaded(AuthoredNode source) { }

    /// <summary>What a request for <paramref name="type"/> gets. A recipe gives the thing that it describes.</summary>
    protected internal virtual object? As(Type type) => type.IsInstanceOfType(this) ? this : null;

    protected virtual void OnDestroy() { }
}
