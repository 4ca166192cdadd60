/*
 * Allocate empties the first filled slot it finds and calls the factory only when all are empty;
 * Free fills the first empty slot.
 */
namespace Ombrelis.Battle;

/// <summary>A pool that keeps no more idle objects than it has slots.</summary>
public sealed class KObjectPool<T>(Func<T> _factory, int size = 16)
    where T : class
{
    readonly T?[] _items = new T?[size];

    public int Length => _items.Length;

    public T Allocate()
    {
        foreach (ref var slot in _items.AsSpan())
        {
            if (slot is not { } idle)
                continue;
            slot = null;
            return idle;
        }
        return _factory();
    }

    public void Free(T obj)
    {
        // When every slot is taken, the object is dropped and left to the garbage collector.
        if (Array.IndexOf(_items, null) is >= 0 and var empty)
            _items[empty] = obj;
    }
}
