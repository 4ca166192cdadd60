namespace Ombrelis.Engine;

/// <summary>
/// The listeners of a widget's event. Those that a layout <see cref="Wire"/>s are part of the widget: they stay for
/// good and a copy gets them, aimed at the copy. Those <see cref="Add"/>ed at run time belong to this widget alone.
/// </summary>
public abstract class SignalBase<THandler> : ISignal
    where THandler : Delegate
{
    protected THandler? Wired { get; private set; }
    protected THandler? Added { get; private set; }

    public bool HasListeners => Wired is not null || Added is not null;

    public void Wire(THandler handler) => Wired = (THandler)Delegate.Combine(Wired, handler);

    public void Add(THandler handler) => Added = (THandler)Delegate.Combine(Added, handler);

    public void Remove(THandler handler) => Added = (THandler?)Delegate.Remove(Added, handler);

    /// <summary>Drops the run-time listeners.</summary>
    public void Clear() => Added = null;

    /// <summary>Makes <paramref name="handler"/> the only run-time listener.</summary>
    public void Set(THandler? handler) => Added = handler;

    ISignal ISignal.CopyWired(SubtreeCopy copy)
    {
        var clone = (SignalBase<THandler>)MemberwiseClone();
        clone.Wired = (THandler?)copy.Map(Wired);
        clone.Added = null;
        return clone;
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        Wired?.Invoke();
        Added?.Invoke();
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        Wired?.Invoke(value);
        Added?.Invoke(value);
    }
}

interface ISignal
{
    ISignal CopyWired(SubtreeCopy copy);
}
