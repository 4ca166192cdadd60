using MessagePack;
using MessagePack.Formatters;

namespace Share.NetworkV2;

/// <summary>
/// Where every codec is found: the standard codecs first, then the records' own; the first answer holds and is kept.
/// A type that neither knows has no codec, and asking for it fails, naming the type.
/// </summary>
public sealed class CodecChain : IFormatterResolver
{
    public static readonly CodecChain Instance = new();

    CodecChain() { }

    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        Cache<T>.Formatter ??= StandardCodecs.Instance.GetFormatter<T>() ?? RecordCodecs.Instance.GetFormatter<T>();

    static class Cache<T>
    {
        public static IMessagePackFormatter<T>? Formatter;
    }
}
