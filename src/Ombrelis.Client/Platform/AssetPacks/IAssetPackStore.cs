namespace Ombrelis.Platform;

/// <summary>The store's delivery of content packs. Answers come on a later frame.</summary>
public interface IAssetPackStore
{
    bool IsDownloaded(string pack);

    void GetDownloadSize(string pack, Action<long, AssetPackError> answer);

    AssetPackRequest Retrieve(string pack);

    /// <summary>Asks whether packs may come over cellular data.</summary>
    void ShowCellularDataConfirmation(Action<AssetPackError, bool> answered);
}

public enum AssetPackStatus
{
    Pending,
    WaitingForWifi,
    Loaded,
    Failed,
}

public enum AssetPackError
{
    NoError,
    AppUnavailable,
    AccessDenied,
    AppNotOwned,
    PackUnavailable,
}

/// <summary>A pack on its way, which the store keeps up to date.</summary>
public sealed class AssetPackRequest
{
    public AssetPackStatus Status { get; set; }
    public AssetPackError Error { get; set; }
    public float DownloadProgress { get; set; }
    public AssetBundle? Bundle { get; set; }

    public bool IsDone => Status is AssetPackStatus.Loaded or AssetPackStatus.Failed;
}
