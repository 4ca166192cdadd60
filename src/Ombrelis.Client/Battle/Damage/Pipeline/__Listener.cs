namespace KDamageAble;

/// <summary>Listeners by the unit they care about, in the order they came, the same one possibly twice.</summary>
public abstract class __Listener<K, V>
    where K : class
    where V : class
{
    public Dictionary<K, List<V>> _AllListener { get; private set; } = new(ReferenceEqualityComparer.Instance);

    public V Listen(K key, V listener)
    {
        if (!_AllListener.TryGetValue(key, out var list))
            _AllListener[key] = list = [];
        list.Add(listener);
        return _Listen(key, listener);
    }

    /// <summary>Runs after every registration.</summary>
    protected abstract V _Listen(K key, V listener);

    public void Remove(K key, V listener)
    {
        if (!_AllListener.TryGetValue(key, out var list))
            return;
        for (var i = 0; i < list.Count; i++)
        {
            if (!Equals(list[i], listener))
                continue;
            list.RemoveAt(i);
            i--;
        }
    }

    public void Clear() => _AllListener = new(ReferenceEqualityComparer.Instance);

    public List<V>? ListOf(K? key) => key is not null && _AllListener.TryGetValue(key, out var list) ? list : null;
}

/// <summary>A registry whose registrations need no bookkeeping of their own.</summary>
public abstract class __PlainListener<K, V> : __Listener<K, V>
    where K : class
    where V : class
{
    protected override V _Listen(K key, V listener) => listener;
}
