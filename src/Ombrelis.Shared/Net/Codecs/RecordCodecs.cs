using System.Collections.Immutable;
using MessagePack;
using MessagePack.Formatters;

namespace Share.NetworkV2;

/// <summary>
/// The second member of <see cref="CodecChain"/>: the codecs made at build time for the records, their enumerations
/// and their collections. The build makes them assembly by assembly; this one's are always here, and those of an
/// assembly that names them with <see cref="JoinsCodecChainAttribute"/> join as it loads.
/// </summary>
public sealed class RecordCodecs : IFormatterResolver
{
    public static readonly RecordCodecs Instance = new();

    // The collections that only codecs written by hand hold, which the build therefore does not make.
    static readonly Dictionary<Type, object> HeldByHand = new()
    {
        [typeof(ChatMessage[])] = new ArrayFormatter<ChatMessage>(),
    };

    static ImmutableArray<IFormatterResolver> generated = [GeneratedResolver.Instance];

    RecordCodecs() { }

    // A miss is not kept, so that no answer depends on which assembly happened to load first.
    public IMessagePackFormatter<T>? GetFormatter<T>() => Cache<T>.Formatter ??= Find<T>();

    static IMessagePackFormatter<T>? Find<T>()
    {
        foreach (var resolver in generated)
            if (resolver.GetFormatter<T>() is { } formatter)
                return formatter;
        return HeldByHand.GetValueOrDefault(typeof(T)) as IMessagePackFormatter<T>;
    }

    internal static void Join(IFormatterResolver resolver) =>
        ImmutableInterlocked.Update(ref generated, known => known.Contains(resolver) ? known : known.Add(resolver));

    static class Cache<T>
    {
        public static IMessagePackFormatter<T>? Formatter;
    }
}
