using System.Text;
using Ombrelis.Config;

namespace Ombrelis.Server;

/// <summary>
/// The bundles that the game downloads from the file store, made once from the files this server ships with: below
/// "configs/{version}/", the manifest and the "configs" bundle of this version. Another version finds nothing.
/// </summary>
static class ServedBundles
{
    public const string Folder = "configs/";

    static readonly Lazy<(byte[] Manifest, byte[] Zip)> configs = new(Make);

    internal static byte[]? Read(string path) =>
        path == $"{Folder}{AppInfo.Version}/manifest.json" ? configs.Value.Manifest
        : path == $"{Folder}{AppInfo.Version}/{ConfigsBundle.Name}.zip" ? configs.Value.Zip
        : null;

    static (byte[], byte[]) Make()
    {
        var zip = ConfigsBundle.Zip(new(ContentFolder.Root));
        var manifest = Json.Write(new Dictionary<string, string> { [ConfigsBundle.Name] = ConfigsBundle.HashOf(zip) });
        return (Encoding.UTF8.GetBytes(manifest), zip);
    }
}
