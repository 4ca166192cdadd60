using System.Text;

namespace Share.APIServer.Request;

/// <summary>Packs the texts that travel as gzip inside a record.</summary>
public static class WhisperHelper
{
    const int MaxUnpackedSize = 16 * 1024 * 1024;
    const int CopyBlockSize = 4096;

    public static byte[] Zip(string text) => ZipByte(Encoding.UTF8.GetBytes(text));

    public static string Unzip(byte[] bytes) => Encoding.UTF8.GetString(UnzipByte(bytes));

    /// <summary>Packed at the compressor's default level.</summary>
    public static byte[] ZipByte(byte[] bytes) => Compression.CompressData(bytes, CompressionLevel.Optimal);

    /// <exception cref="InvalidDataException">The bytes are not gzip, or unpack to more than the limit.</exception>
    public static byte[] UnzipByte(byte[] bytes) => Compression.DecompressDataZlib(bytes, MaxUnpackedSize);

    /// <summary>Copies what is left of the source into the destination, a block at a time.</summary>
    public static void CopyTo(Stream source, Stream destination)
    {
        var block = new byte[CopyBlockSize];
        for (int count; (count = source.Read(block, 0, block.Length)) > 0; )
            destination.Write(block, 0, count);
    }

    public static byte[] ZipJson(object value) => Zip(Json.Write(value));

    /// <summary>Null when nothing was packed.</summary>
    public static T? UnzipJson<T>(byte[]? bytes)
        where T : class => bytes is { Length: > 0 } ? Json.Read<T>(Unzip(bytes)) : null;
}
