using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Share.NetworkV2;

/// <summary>
/// The first member of <see cref="CodecChain"/>: the codecs of scalars, strings, bytes and dates, their optional
/// forms, arrays and lists of them, and of the vectors that replays store. It knows no enumeration, record, map or other
/// collection.
/// </summary>
public sealed class StandardCodecs : IFormatterResolver
{
    public static readonly StandardCodecs Instance = new();

    static readonly Dictionary<Type, object> Own = new()
    {
        [typeof(byte[])] = BytesFormatter.Instance,
        [typeof(Float3)] = new Float3Formatter(),
        [typeof(Vector2Int)] = new FixedPairFormatter(),
    };

    StandardCodecs() { }

    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        Cache<T>.Formatter ??= Own.TryGetValue(typeof(T), out var own)
            ? (IMessagePackFormatter<T>)own
            : BuiltinResolver.Instance.GetFormatter<T>();

    static class Cache<T>
    {
        public static IMessagePackFormatter<T>? Formatter;
    }
}
