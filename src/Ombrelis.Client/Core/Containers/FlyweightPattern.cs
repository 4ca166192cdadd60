namespace Ombrelis.Core;

/// <summary>A store of shared values whose look-ups a subclass can change.</summary>
public class FlyweightPattern<TKey, TValue>
    where TKey : notnull
{
    readonly Dictionary<TKey, TValue> hashTable = [];

    public virtual TValue? GetValue(TKey Key) => hashTable.GetValueOrDefault(Key);

    public virtual void Add(KeyValuePair<TKey, TValue> _data) => hashTable.Add(_data.Key, _data.Value);

    public virtual bool ContainsKey(TKey Key) => hashTable.ContainsKey(Key);
}
