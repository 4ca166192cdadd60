/*
 * Passes each read straight to the wrapped dictionary and answers each write with
 * NotSupportedException, so it can stand wherever an IDictionary is expected.
 */
using System.Collections;

namespace Ombrelis.Battle;

/// <summary>A view of a dictionary that refuses every write. The dictionary is shared, so later changes show through.</summary>
public class ReadOnlyDictionary<TKey, TValue> : IDictionary<TKey, TValue>
    where TKey : notnull
{
    const string ReadOnlyMessage = "This dictionary is read-only";

    readonly IDictionary<TKey, TValue> _dictionary;

    public ReadOnlyDictionary(IDictionary<TKey, TValue> dictionary) => _dictionary = dictionary;

    public TValue this[TKey key]
    {
        // A missing key is handled by the wrapped dictionary; the standard Dictionary throws
        // KeyNotFoundException.
        get => _dictionary[key];
        set => throw new NotSupportedException(ReadOnlyMessage);
    }

    public ICollection<TKey> Keys => _dictionary.Keys;
    public ICollection<TValue> Values => _dictionary.Values;
    public int Count => _dictionary.Count;
    public bool IsReadOnly => true;

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, out TValue value) => _dictionary.TryGetValue(key, out value!);

    public bool Contains(KeyValuePair<TKey, TValue> item) => _dictionary.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => _dictionary.CopyTo(array, arrayIndex);

    /// <summary>
    /// This walks the wrapped dictionary itself, not a snapshot, so with a standard Dictionary an
    /// entry added by its owner during a foreach makes the next step throw.
    /// </summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw new NotSupportedException(ReadOnlyMessage);

    public void Add(KeyValuePair<TKey, TValue> item) => throw new NotSupportedException(ReadOnlyMessage);

    /// <summary>
    /// Throws even for an absent key, where an ordinary dictionary would return false.
    /// </summary>
    public bool Remove(TKey key) => throw new NotSupportedException(ReadOnlyMessage);

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw new NotSupportedException(ReadOnlyMessage);

    public void Clear() => throw new NotSupportedException(ReadOnlyMessage);
}
