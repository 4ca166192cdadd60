using Newtonsoft.Json;

namespace Ombrelis.Assets;

/// <summary>
/// A folder on a static host: "manifest.json" gives each bundle's hash by name, and "name.zip" is the bundle. What is
/// fetched is checked against its hash and kept in the data folder.
/// </summary>
public sealed class BundleHost(string address)
{
    Dictionary<string, string>? hashes;

    public bool IsInitialized => hashes is not null;

    static string CacheFolder => Path.Combine(GlobalData.DataPath, "Bundles");

    public static string Join(string address, string name) => $"{address.TrimEnd('/')}/{name}";

    /// <summary>Null for anything but such a record in JSON.</summary>
    public static T? Parse<T>(string? text)
        where T : class
    {
        try
        {
            return Json.Read<T>(text ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string? HashOf(string name) => hashes?.GetValueOrDefault(name);

    public IEnumerable<Wait> Initialize()
    {
        var request = WebRequest.Get(Join(address, "manifest.json"));
        yield return request.Done;
        hashes = Parse<Dictionary<string, string>>(request.Text);
    }

    /// <param name="onCompleted">Gets null when the bundle is unknown, does not come or is not what was promised.</param>
    /// <param name="onDownloaded">Told the bytes so far; not at all when the kept copy is current.</param>
    public IEnumerable<Wait> GetBundle(string name, Action<AssetBundle?> onCompleted, Action<long>? onDownloaded = null)
    {
        yield return Wait.Frame;
        if (!WebRequest.IsPlainName(name) || HashOf(name) is not { } hash)
        {
            onCompleted(null);
            yield break;
        }

        var kept = Path.Combine(CacheFolder, $"{name}.zip");
        var bundle = Checked(name, hash, File.Exists(kept) ? File.ReadAllBytes(kept) : null);
        if (bundle is null)
        {
            var request = WebRequest.Get(Join(address, $"{name}.zip"));
            for (; !request.IsDone; onDownloaded?.Invoke(request.Received))
                yield return Wait.Frame;
            onDownloaded?.Invoke(request.Received);

            bundle = Checked(name, hash, request.Body);
            if (bundle is not null && request.Body is { } zip)
                Log.Guard(() => Keep(kept, zip));
        }
        onCompleted(bundle);
    }

    static AssetBundle? Checked(string name, string hash, byte[]? zip) =>
        zip is not null && AssetBundle.HashOf(zip) == hash ? AssetBundle.Open(name, zip) : null;

    static void Keep(string path, byte[] zip)
    {
        Directory.CreateDirectory(CacheFolder);
        PrivateFile.Write(path, zip);
    }
}
