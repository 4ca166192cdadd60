/*
 * Serves asset packs from a folder of zips, and can play a store that refuses or waits for Wi-Fi.
 * Retrieve hands back its request at once; Deliver fills it in later, so callers watch its Status.
 * An undelivered pack asked for on cellular data is parked in waitingForWifi until
 * ShowCellularDataConfirmation posts its delivery.
 */
namespace Ombrelis.Platform;

/// <summary>The desktop's stand-in for the store: each pack is a zip in a folder.</summary>
public sealed class LocalAssetPackStore(string folder) : IAssetPackStore
{
    readonly List<Action> waitingForWifi = [];

    /// <summary>Packs that count as not yet on the device until they are retrieved.</summary>
    public HashSet<string> Undelivered { get; } = [];

    /// <summary>Makes every request fail.</summary>
    public AssetPackError Refusal { get; set; }

    /// <summary>Holds undelivered packs back until cellular data is confirmed.</summary>
    public bool IsOnCellularData { get; set; }

    public bool IsDownloaded(string pack) => FileOf(pack) is not null && !Undelivered.Contains(pack);

    /// <summary>
    /// A missing zip answers size 0 with PackUnavailable; a Refusal comes beside the real size.
    /// </summary>
    public void GetDownloadSize(string pack, Action<long, AssetPackError> answer) =>
        World.Current.Post(() => answer(FileOf(pack)?.Length ?? 0, ErrorFor(FileOf(pack))));

    public AssetPackRequest Retrieve(string pack)
    {
        AssetPackRequest request = new();
        if (IsOnCellularData && Undelivered.Contains(pack))
        {
            request.Status = AssetPackStatus.WaitingForWifi;
            waitingForWifi.Add(() => Deliver(pack, request));
        }
        else
            World.Current.Post(() => Deliver(pack, request));
        return request;
    }

    public void ShowCellularDataConfirmation(Action<AssetPackError, bool> answered) =>
        World.Current.Post(() =>
        {
            IsOnCellularData = false;
            waitingForWifi.ForEach(World.Current.Post);
            // Emptied so that a second confirmation does not deliver the same requests again.
            waitingForWifi.Clear();
            answered(AssetPackError.NoError, true);
        });

    FileInfo? FileOf(string pack) =>
        new FileInfo(Path.Combine(folder, $"{pack}.zip")) is { Exists: true } file ? file : null;

    /// <summary>
    /// A Refusal wins over whatever was found; only without one does a null become PackUnavailable.
    /// </summary>
    AssetPackError ErrorFor(object? found) =>
        Refusal == AssetPackError.NoError && found is null ? AssetPackError.PackUnavailable : Refusal;

    void Deliver(string pack, AssetPackRequest request)
    {
        var bundle = FileOf(pack) is { } file ? AssetBundle.Open(pack, File.ReadAllBytes(file.FullName)) : null;
        request.Error = ErrorFor(bundle);
        if (request.Error != AssetPackError.NoError)
        {
            request.Status = AssetPackStatus.Failed;
            return;
        }
        // Reached on success only, so a pack that failed still counts as undelivered.
        Undelivered.Remove(pack);
        (request.Status, request.DownloadProgress, request.Bundle) = (AssetPackStatus.Loaded, 1f, bundle);
    }
}
