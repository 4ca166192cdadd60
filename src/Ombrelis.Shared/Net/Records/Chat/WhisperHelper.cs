using System.Text;

namespace Share.APIServer.Request;

/// <summary>Packs the texts that travel as gzip inside a record.</summary>
public static class WhisperHelper
{
    const int MaxUnpackedSize = 16 * 1024 * 1024;

    public static byte[] Zip(string text) => Compression.CompressDataZlib(Encoding.UTF8.GetBytes(text));

    public static string Unzip(byte[] bytes) =>
        Encoding.UTF8.GetString(Compression.DecompressDataZlib(bytes, MaxUnpackedSize));

    public static byte[] ZipJson(object value) => Zip(Json.Write(value));

    /// <summary>Null when nothing was packed.</summary>
    public static T? UnzipJson<T>(byte[]? bytes)
        where T : class => bytes is { Length: > 0 } ? Json.Read<T>(Unzip(bytes)) : null;
}
