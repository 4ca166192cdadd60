using System.IO.Compression;
using System.Security.Cryptography;

namespace Ombrelis.Assets;

/// <summary>A zip of content files, laid out as the content folder is. It is never unpacked to disk.</summary>
public sealed record AssetBundle(string Name, string Hash, IReadOnlyList<ContentFile> Files)
{
    const long MaxUnpackedBytes = 512 << 20;

    public IEnumerable<ConfigText> Tables =>
        Files
            .Where(file => file.Extension == ConfigSource.Extension)
            .Select(file => new ConfigText(file.Name, file.ReadText()));

    /// <summary>The first 128 bits of the SHA-256, in hexadecimal.</summary>
    public static string HashOf(byte[] zip) => Convert.ToHexStringLower(SHA256.HashData(zip), 0, 16);

    /// <summary>Null when the bytes are no zip, or would unpack to an absurd size.</summary>
    public static AssetBundle? Open(string name, byte[] zip)
    {
        try
        {
            using ZipArchive archive = new(new MemoryStream(zip));
            var entries = archive.Entries.Where(entry => entry.Name != "").ToList();
            return entries.Sum(entry => (double)entry.Length) <= MaxUnpackedBytes
                ? new(name, HashOf(zip), entries.ConvertAll(Read))
                : null;
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException)
        {
            return null;
        }
    }

    public bool IsOfKind(string prefix) => Name.StartsWith(prefix, StringComparison.Ordinal);

    static ContentFile Read(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return new(entry.FullName, () => bytes);
    }
}
