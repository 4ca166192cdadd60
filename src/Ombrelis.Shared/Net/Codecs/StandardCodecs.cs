using System.Collections.Concurrent;
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Share.NetworkV2;

/// <summary>
/// The first member of <see cref="CodecChain"/>: the codecs of scalars, strings, bytes and dates, their optional
/// forms, arrays and lists of them, and of the value types that an assembly names with
/// <see cref="JoinsCodecChainAttribute"/>. It knows no enumeration, record, map or other collection.
/// </summary>
public sealed class StandardCodecs : IFormatterResolver
{
    public static readonly StandardCodecs Instance = new();

    static readonly ConcurrentDictionary<Type, object> Joined = new() { [typeof(byte[])] = BytesFormatter.Instance };

    StandardCodecs() { }

    internal static void Join(Type codec)
    {
        var formatter = Activator.CreateInstance(codec)!;
        foreach (var face in codec.GetInterfaces().Where(face => face.IsConstructedGenericType))
            if (face.GetGenericTypeDefinition() == typeof(IMessagePackFormatter<>))
                Joined.TryAdd(face.GenericTypeArguments[0], formatter);
    }

    // A miss is not kept, so that no answer depends on which assembly happened to load first.
    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        Cache<T>.Formatter ??= Joined.TryGetValue(typeof(T), out var joined)
            ? (IMessagePackFormatter<T>)joined
            : BuiltinResolver.Instance.GetFormatter<T>();

    static class Cache<T>
    {
        public static IMessagePackFormatter<T>? Formatter;
    }
}
