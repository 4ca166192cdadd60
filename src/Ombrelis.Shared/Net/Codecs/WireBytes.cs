using System.Buffers;
using MessagePack;

namespace Share.NetworkV2;

/// <summary>
/// A bytes member on the wire: written behind a bin header, read from a bin header or from the raw-string headers of
/// the format's first edition (fixstr, str 16, str 32). That edition had no str 8, so a str 8 header is not bytes.
/// </summary>
public static class WireBytes
{
    public static void Write(ref MessagePackWriter writer, byte[]? value) => writer.Write(value);

    public static byte[]? Read(ref MessagePackReader reader)
    {
        if (reader.NextCode == MessagePackCode.Str8)
            throw new MessagePackSerializationException(
                $"Unexpected msgpack code {MessagePackCode.Str8} (str 8) encountered where bytes are declared."
            );
        return reader.ReadBytes() is { } bytes ? BuffersExtensions.ToArray(bytes) : null;
    }
}
