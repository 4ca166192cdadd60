using MessagePack;
using MessagePack.Formatters;

namespace Share.NetworkV2;

/// <summary>The codec of bytes wherever a record holds them through another codec: as list elements, for one.</summary>
[ExcludeFormatterFromSourceGeneratedResolver]
public sealed class BytesFormatter : IMessagePackFormatter<byte[]?>
{
    public static readonly BytesFormatter Instance = new();

    public void Serialize(ref MessagePackWriter writer, byte[]? value, MessagePackSerializerOptions options) =>
        WireBytes.Write(ref writer, value);

    public byte[]? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        WireBytes.Read(ref reader);
}
