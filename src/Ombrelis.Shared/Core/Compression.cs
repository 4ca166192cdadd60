using System.Buffers.Binary;
using System.IO.Compression;
using GzipLevel = System.IO.Compression.CompressionLevel;

namespace Ombrelis.Core;

public enum CompressionLevel
{
    None,
    Optimal,
}

/// <summary>Packs and unpacks whole byte arrays as gzip, the form in which replays are stored and sent.</summary>
public static class Compression
{
    /// <summary>Far above any real replay. A few hostile kilobytes could otherwise unpack to gigabytes.</summary>
    public const int MaxUnpackedSize = 64 * 1024 * 1024;

    const int decompressBufferSize = 4096;

    // Kept for the life of the thread so unpacking allocates only its output; one per thread because the
    // server unpacks chat and event data on many threads at once.
    [ThreadStatic]
    static byte[]? decompressBuffer;

    public static byte[] CompressData(byte[] data, CompressionLevel level) =>
        level == CompressionLevel.None ? data : Pack(data, GzipLevel.Optimal);

    public static byte[] DecompressData(byte[] data, CompressionLevel level) =>
        level == CompressionLevel.None ? data : DecompressDataZlib(data);

    public static byte[] CompressDataZlib(byte[] data) => Pack(data, GzipLevel.SmallestSize);

    /// <exception cref="InvalidDataException">The data is not gzip, or unpacks to more than the limit.</exception>
    public static byte[] DecompressDataZlib(byte[] data, int maxSize = MaxUnpackedSize)
    {
        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        var buffer = decompressBuffer ??= new byte[decompressBufferSize];
        for (int count; (count = gzip.Read(buffer, 0, decompressBufferSize)) > 0; )
        {
            if (output.Length + count > maxSize)
                throw new InvalidDataException($"The data unpacks to more than {maxSize} bytes.");
            output.Write(buffer, 0, count);
        }
        return IsComplete(data, output.Length)
            ? output.ToArray()
            : throw new InvalidDataException("The data is cut short.");
    }

    // The stream reader takes a truncated input for a finished one, so the length in the trailer is checked here.
    static bool IsComplete(byte[] data, long unpackedSize) =>
        data.Length >= EmptyStream.Length && BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(^4)) == unpackedSize;

    // The stream writer emits nothing at all for an empty input, which is not valid gzip.
    static ReadOnlySpan<byte> EmptyStream => [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 0xff, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    static byte[] Pack(byte[] data, GzipLevel level)
    {
        if (data.Length == 0)
            return EmptyStream.ToArray();
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, level))
            gzip.Write(data);
        return output.ToArray();
    }
}
