using System.Collections;

namespace Ombrelis.Battle;

/// <summary>Shared values by key. A key added twice is an error; a value of another type fails on reading.</summary>
public class FlyweightPattern<TKey, TValue>
    where TKey : notnull
{
    protected readonly Hashtable hashTable = new();

    public virtual TValue? GetValue(TKey Key) => hashTable.ContainsKey(Key) ? (TValue?)hashTable[Key] : default;

    public virtual void Add(KeyValuePair<TKey, TValue> _data) => hashTable.Add(_data.Key, _data.Value);

    public virtual bool ContainsKey(TKey Key) => hashTable.ContainsKey(Key);
}
