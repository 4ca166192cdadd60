namespace Ombrelis.Battle;

/// <summary>Has a number that is unique in its battle.</summary>
public interface IUDID
{
    int UDID { get; }
}

/// <summary>What a zone remembers about the few units inside it, in the order they came. A default key is never found.</summary>
public class _KDic<TKey, TValue>
{
    TKey[] _HeroCaching = [];
    TValue[] _DataCaching = [];

    public bool IsContain(TKey _Hero) => _HeroCaching.IndexOf(_Hero) >= 0;

    public TValue Get(TKey _Hero) => _DataCaching[_HeroCaching.IndexOf(_Hero)];

    public bool Add(TKey _Hero, TValue _Data)
    {
        if (IsContain(_Hero))
            return false;
        (_HeroCaching, _DataCaching) = ([.. _HeroCaching, _Hero], [.. _DataCaching, _Data]);
        return true;
    }

    public bool Remove(TKey _Hero) => RemoveAt(_HeroCaching.IndexOf(_Hero));

    public bool Remove(TValue Data) => RemoveAt(_DataCaching.IndexOf(Data));

    public void Clear() => (_HeroCaching, _DataCaching) = ([], []);

    bool RemoveAt(int index)
    {
        if (index >= 0)
            (_HeroCaching, _DataCaching) = (_HeroCaching.RemoveAt(index), _DataCaching.RemoveAt(index));
        return index >= 0;
    }
}

/// <summary>A <see cref="_KDic{TKey, TValue}"/> that knows units by their number.</summary>
public sealed class KDic<TKey, TValue> : _KDic<int, TValue>
    where TKey : IUDID
{
    public bool IsContain(TKey _Hero) => IsContain(_Hero.UDID);

    public TValue Get(TKey _Hero) => Get(_Hero.UDID);

    public bool Add(TKey _Hero, TValue _Data) => Add(_Hero.UDID, _Data);

    public bool Remove(TKey _Hero) => Remove(_Hero.UDID);
}
