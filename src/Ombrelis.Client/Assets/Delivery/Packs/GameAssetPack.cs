/*
 * Follows one store pack from the size query through its download to the release of its request.
 * Store must be set before InitializeAssetPack, which records the name and kind and asks for the
 * size at once. StartDownload then fills one of two request fields, chosen by the kind, and
 * status, error and progress are read from whichever request is held. The matching Finish method
 * hands over the result and clears its field. The mobile-data question runs as a routine beside
 * this and watches the same request.
 */
using System.Globalization;

namespace Ombrelis.Assets;

/// <summary>One on-demand pack under way: its size, the store's request for it, and the player's leave for mobile data.</summary>
public sealed class GameAssetPack : Component
{
    AssetPackRequest? assetBundleRequest;
    AssetPackRequest? assetPackRequest;
    string assetPackName = "";
    long assetPackSize;
    bool isSingleAssetBundlePack;
    /// <summary>
    /// Turns true only when a size query succeeds, which tells a real size of 0 from one not yet
    /// known.
    /// </summary>
    bool isAssetPackSizeValid;
    bool isCellularConfirmationActive;
    bool didApproveCellularData;

    /// <summary>The store that delivers the pack: the packs' manager's.</summary>
    internal IAssetPackStore Store { get; set; } = null!;

    public string AssetPackName
    {
        get => assetPackName;
        set => assetPackName = value;
    }

    public bool IsSingleAssetBundlePack
    {
        get => isSingleAssetBundlePack;
        set => isSingleAssetBundlePack = value;
    }

    public long AssetPackSize
    {
        get => assetPackSize;
        set { }
    }

    public bool IsAssetPackSizeValid
    {
        get => isAssetPackSizeValid;
        set { }
    }

    public bool IsCellularConfirmationActive
    {
        get => isCellularConfirmationActive;
        set { }
    }

    public bool DidApproveCellularData
    {
        get => didApproveCellularData;
        set { }
    }

    protected override void OnCreate()
    {
        (assetBundleRequest, assetPackRequest) = (null, null);
        (assetPackName, assetPackSize) = ("", 0);
        (isSingleAssetBundlePack, isAssetPackSizeValid) = (false, false);
        (isCellularConfirmationActive, didApproveCellularData) = (false, false);
    }

    public void InitializeAssetPack(string name, bool isSingleBundlePack)
    {
        (assetPackName, isSingleAssetBundlePack) = (name, isSingleBundlePack);
        // The name has to be stored first, because the query reads it from the field.
        StartAssetPackSizeQuery();
    }

    public void StartAssetPackSizeQuery() =>
        Store.GetDownloadSize(
            assetPackName,
            (size, error) =>
            {
                if (error != AssetPackError.NoError)
                {
                    Log.Error(
                        string.Format(
                            CultureInfo.InvariantCulture,
                            "Error getting download size for {0}: {1}",
                            assetPackName,
                            error
                        )
                    );
                    // On an error the size and its valid flag keep the values they had.
                    return;
                }
                (assetPackSize, isAssetPackSizeValid) = (size, true);
            }
        );

    public void StartDownload()
    {
        // A repeated call keeps the request already held; after a Finish method has cleared the
        // field, the next call asks the store again.
        if (isSingleAssetBundlePack)
            assetBundleRequest ??= Store.Retrieve(assetPackName);
        else
            assetPackRequest ??= Store.Retrieve(assetPackName);
    }

    public bool IsDownloadActive() => assetBundleRequest is not null || assetPackRequest is not null;

    /// <summary>
    /// A single-bundle pack with a request answers from that request; in every other case the store
    /// is asked by name, so this can be true before StartDownload.
    /// </summary>
    public bool IsDownloaded() =>
        isSingleAssetBundlePack && assetBundleRequest is { } request
            ? request.IsDone
            : Store.IsDownloaded(assetPackName);

    /// <summary>
    /// Without a request, before the start or after a Finish call, the answer is Pending, just as
    /// the error is NoError and the progress 0.
    /// </summary>
    public AssetPackStatus GetStatus() => Request?.Status ?? AssetPackStatus.Pending;

    public AssetPackError GetError() => Request?.Error ?? AssetPackError.NoError;

    public float GetDownloadProgress() => Request?.DownloadProgress ?? 0f;

    public static int GetIntError() => 0;

    /// <summary>The bundle of the single-bundle request, which the pack then lets go.</summary>
    public AssetBundle? FinishBundleDownload()
    {
        // Null when no request is held or the request has no bundle; the request is let go either
        // way.
        var bundle = assetBundleRequest?.Bundle;
        assetBundleRequest = null;
        return bundle;
    }

    /// <summary>The whole pack's request, which the pack then lets go.</summary>
    public AssetPackRequest? FinishPackDownload()
    {
        var request = assetPackRequest;
        assetPackRequest = null;
        return request;
    }

    /// <summary>Asks the player's leave to download over mobile data, and waits for the store to go on if given.</summary>
    public void RequestCellularDataDownload()
    {
        // One question at a time: a call made while the routine still runs must not reset its
        // flags or ask again.
        if (isCellularConfirmationActive)
            return;
        (isCellularConfirmationActive, didApproveCellularData) = (true, false);
        StartRoutine(AwaitCellularAnswer());
    }

    AssetPackRequest? Request => assetBundleRequest ?? assetPackRequest;

    IEnumerable<Wait> AwaitCellularAnswer()
    {
        // Null means not yet answered, which keeps a refusal apart from silence; an error counts
        // as a refusal.
        bool? approved = null;
        Store.ShowCellularDataConfirmation((error, accepted) => approved = error == AssetPackError.NoError && accepted);
        yield return Wait.Until(() => approved is not null);
        // Request is read afresh on each check, so letting the request go also ends this wait.
        // Until it ends, the confirmation stays active and the approval still reads false.
        if (approved == true)
            yield return Wait.While(() => Request?.Status == AssetPackStatus.WaitingForWifi);
        isCellularConfirmationActive = false;
        didApproveCellularData = approved == true;
    }
}
