/*
 * Keeps callbacks per attacker and calls them in order of registration when Notify reports a
 * critical hit. Units are matched by identity, not by equality. Listen adds without checking for
 * duplicates, so a callback registered twice runs twice, while either removal takes out all its
 * copies.
 */
namespace KDamageAble;

/// <summary>Told, by attacker, of every critical hit.</summary>
public sealed class ListenCriticalDamageAble : Singleton<ListenCriticalDamageAble>
{
    public delegate int CriticalCallback(BaseCharacter Attacker, BaseCharacter? Victim, CriticalDamageAbleData Data);

    public readonly record struct CriticalListener(CriticalCallback _Callback);

    public Dictionary<BaseCharacter, List<CriticalListener>> _AllCriticalListener { get; private set; } =
        new(ReferenceEqualityComparer.Instance);

    public CriticalListener Listen(BaseCharacter attacker, CriticalCallback callback)
    {
        if (!_AllCriticalListener.TryGetValue(attacker, out var list))
            _AllCriticalListener[attacker] = list = [];
        var listener = new CriticalListener(callback);
        list.Add(listener);
        return listener;
    }

    public void Remove(BaseCharacter attacker, CriticalCallback callback)
    {
        if (_AllCriticalListener.TryGetValue(attacker, out var list))
            RemoveFrom(list, callback);
    }

    public void RemoveListenner(CriticalCallback callback)
    {
        foreach (var list in _AllCriticalListener.Values)
            RemoveFrom(list, callback);
    }

    /// <summary>
    /// The list and its length are looked up at each step, so a callback added during the walk is
    /// also called, and Clear ends the walk. The callbacks' return values are dropped.
    /// </summary>
    public void Notify(BaseCharacter attacker, BaseCharacter? victim, CriticalDamageAbleData data)
    {
        for (var i = 0; _AllCriticalListener.TryGetValue(attacker, out var list) && i < list.Count; i++)
            list[i]._Callback(attacker, victim, data);
    }

    public void Clear() => _AllCriticalListener = new(ReferenceEqualityComparer.Instance);

    static void RemoveFrom(List<CriticalListener> list, CriticalCallback callback)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i]._Callback != callback)
                continue;
            list.RemoveAt(i);
            // The next entry has slid into this index, so step back to check it too.
            i--;
        }
    }
}
