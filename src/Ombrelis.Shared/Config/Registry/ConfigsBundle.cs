using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Ombrelis.Config;

/// <summary>
/// The "configs" bundle: the tables that no file of the game fills, which reach it only in this download. The server
/// hands it out from the files it ships with, and reads its own copy of them.
/// </summary>
public static class ConfigsBundle
{
    public const string Name = "configs";

    /// <summary>The tables it carries, each named after the file it is made of.</summary>
    public static IReadOnlyList<string> Files { get; } =
    ["ConfigExchangeItemLunar", "ConfigLunarBossReward", "ConfigLoginPackOffer"];

    static readonly DateTimeOffset Stamp = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The shipped text of each table, under its name.</summary>
    public static IEnumerable<ConfigText> Tables(ConfigSource source) =>
        Files.Select(file => new ConfigText(file, source.Read(ConfigTables.CONF_PATH_SHARE + file, false)));

    /// <summary>The bundle as a host keeps it: a zip of the tables, laid out as the content folder is.</summary>
    public static byte[] Zip(ConfigSource source)
    {
        using MemoryStream bytes = new();
        using (ZipArchive zip = new(bytes, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var table in Tables(source))
            {
                // A fixed time, so that the same tables always make the same bytes and the kept copy stays current.
                var entry = zip.CreateEntry(
                    ConfigTables.CONF_PATH_SHARE + table.Name + ConfigSource.Extension,
                    System.IO.Compression.CompressionLevel.Optimal
                );
                entry.LastWriteTime = Stamp;
                using var stream = entry.Open();
                stream.Write(Encoding.UTF8.GetBytes(table.Text));
            }
        return bytes.ToArray();
    }

    /// <summary>A bundle's hash as a host's manifest gives it: the first 128 bits of the SHA-256, in hexadecimal.</summary>
    public static string HashOf(byte[] zip) => Convert.ToHexStringLower(SHA256.HashData(zip), 0, 16);
}
