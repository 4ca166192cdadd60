using System.Buffers;
using MessagePack;

namespace Share.NetworkV2;

/// <summary>
/// Turns keyed records into MessagePack and back, trusting no input. Whatever does not decode throws
/// <see cref="MessagePackSerializationException"/>.
/// </summary>
public static class WireCodec
{
    /// <summary>Several times what the deepest record needs, and far less than the call stack holds.</summary>
    public const int MaxDepth = 64;

    /// <summary>
    /// The options of every record the program writes or reads: the serializer's standard settings over
    /// <see cref="CodecChain"/>.
    /// </summary>
    public static MessagePackSerializerOptions Options { get; } =
        MessagePackSerializerOptions
            .Standard.WithResolver(CodecChain.Instance)
            .WithSecurity(MessagePackSecurity.UntrustedData.WithMaximumObjectGraphDepth(MaxDepth));

    public static byte[] Encode(object record) => MessagePackSerializer.Serialize(record.GetType(), record, Options);

    public static void Encode(IBufferWriter<byte> output, object record) =>
        BodyEncoder.For(record.GetType()).Encode(output, record);

    public static T Decode<T>(ReadOnlyMemory<byte> body) =>
        MessagePackSerializer.Deserialize<T?>(body, Options) ?? throw Absent(typeof(T));

    /// <summary>
    /// A record with the given header and no members read, built as its codec builds it from a body that holds none:
    /// through its parameterless constructor, or the one it reads through with every argument empty.
    /// </summary>
    public static T Bare<T>(INetDataHeader header)
        where T : INetData
    {
        var record = Decode<T>(EmptyBody);
        record.Header = header;
        return record;
    }

    static readonly byte[] EmptyBody = [0x90];

    public static object Decode(Type type, ReadOnlyMemory<byte> body) =>
        MessagePackSerializer.Deserialize(type, body, Options) ?? throw Absent(type);

    static MessagePackSerializationException Absent(Type type) => new($"The body holds nil, not a {type.Name}.");
}
