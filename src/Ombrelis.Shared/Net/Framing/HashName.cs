namespace Share.NetworkV2.Utils;

/// <summary>Names a header class on the wire: the 64-bit FNV-1a hash of its full name.</summary>
public static class HashName
{
    const ulong OffsetBasis = 0xcbf29ce484222325;
    const ulong Prime = 0x100000001b3;

    public static ulong GetHash(Type type)
    {
        var hash = OffsetBasis;
        foreach (var unit in type.FullName.AsSpan())
            hash = (hash ^ unit) * Prime;
        return hash;
    }
}
