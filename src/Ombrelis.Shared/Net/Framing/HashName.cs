namespace Share.NetworkV2.Utils;

/// <summary>Names a header class on the wire: the 64-bit FNV-1a hash of its full name.</summary>
public static class HashName
{
    const ulong OffsetBasis = 0xcbf29ce484222325;
    const ulong Prime = 0x100000001b3;

    /// <summary>Each class is hashed once a process; the cache is never emptied.</summary>
    static readonly Dictionary<string, ulong> _hashCache = [];

    /// <summary>The names are copied here to be hashed, so that no hash allocates. Names are far shorter.</summary>
    static readonly char[] _hashBuffer = new char[1024];

    /// <exception cref="ArgumentException">The full name is longer than 1,024 code units.</exception>
    public static ulong GetHash(Type type)
    {
        var name = type.FullName ?? type.Name;
        // Frames are framed on one thread, but the servers share this class and serve from several.
        lock (_hashBuffer)
        {
            if (_hashCache.TryGetValue(name, out var cached))
                return cached;
            if (name.Length > _hashBuffer.Length)
                throw new ArgumentException($"{name.Length} code units are too long a name to hash.", nameof(type));
            name.CopyTo(_hashBuffer);
            var hash = OffsetBasis;
            foreach (var unit in _hashBuffer.AsSpan(0, name.Length))
                hash = (hash ^ unit) * Prime;
            _hashCache[name] = hash;
            return hash;
        }
    }
}
