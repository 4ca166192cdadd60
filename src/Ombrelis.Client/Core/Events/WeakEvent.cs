using System.Reflection;

namespace Ombrelis.Core;

/// <summary>An event that does not keep its subscribers alive.</summary>
public class WeakEvent<THandler>
    where THandler : Delegate
{
    readonly List<WeakDelegate<THandler>> _handlers = [];

    /// <summary>The subscriptions in the order they were made, dead ones included until the next raise.</summary>
    protected List<WeakDelegate<THandler>> Handlers => _handlers;

    public virtual void AddHandler(THandler handler) => _handlers.Add(new(handler));

    public virtual void RemoveHandler(THandler handler) =>
        _handlers.RemoveAll(entry => !entry.IsAlive || entry.Equals(handler));

    public virtual void Raise(object? sender, EventArgs e)
    {
        _handlers.RemoveAll(entry => !entry.IsAlive);
        foreach (var entry in _handlers.ToArray())
            entry.Invoke(sender, e);
    }
}

/// <summary>A callback that holds its object weakly.</summary>
public class WeakDelegate<T>(T callback)
    where T : Delegate
{
    readonly WeakReference? _targetReference = callback.Target is { } target ? new(target) : null;
    readonly MethodInfo _method = callback.Method;

    public bool IsAlive => _targetReference?.IsAlive ?? true;

    /// <summary>Null once its object is gone.</summary>
    public T? GetDelegate() =>
        _targetReference is null ? _method.CreateDelegate<T>()
        : _targetReference.Target is { } target ? _method.CreateDelegate<T>(target)
        : null;

    public virtual bool Equals(T? other) =>
        other is not null && ReferenceEquals(other.Target, _targetReference?.Target) && other.Method == _method;

    public void Invoke(params object?[] arguments) =>
        GetDelegate()?.Method.Invoke(_targetReference?.Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
