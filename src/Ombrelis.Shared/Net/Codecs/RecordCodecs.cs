using MessagePack;
using MessagePack.Formatters;

namespace Share.NetworkV2;

/// <summary>
/// The second member of <see cref="CodecChain"/>: the one table of the codecs made at build time for the records,
/// their enumerations and their collections, the replay packets' among them.
/// </summary>
public sealed class RecordCodecs : IFormatterResolver
{
    public static readonly RecordCodecs Instance = new();

    // The collections that only codecs written by hand hold, which the build therefore does not make.
    static readonly Dictionary<Type, object> HeldByHand = new()
    {
        [typeof(ChatMessage[])] = new ArrayFormatter<ChatMessage>(),
    };

    RecordCodecs() { }

    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        Cache<T>.Formatter ??=
            GeneratedResolver.Instance.GetFormatter<T>()
            ?? HeldByHand.GetValueOrDefault(typeof(T)) as IMessagePackFormatter<T>;

    static class Cache<T>
    {
        public static IMessagePackFormatter<T>? Formatter;
    }
}
