namespace Ombrelis.Assets;

/// <summary>The public file store, which holds replays and the pictures that players choose for themselves.</summary>
public sealed class AWSStorageManager : ManualSingletonMono<AWSStorageManager>
{
    protected override Pace Pace => Pace.Frame;

    /// <summary>The store's address, ending in "/": the release's setting unless one is given here.</summary>
    public string bucket
    {
        get => field ?? Deployment.Current.bucket;
        set;
    }

    /// <param name="filePath">A folder and a name, such as "replay/abc".</param>
    /// <param name="callback">Gets null when the path is refused or the file does not come.</param>
    public void DownloadFile(string filePath, Action<byte[]?> callback)
    {
        var request = IsPlainPath(filePath) ? WebRequest.Get(bucket + filePath) : null;
        StartRoutine(GetFile_Coroutine(request, callback));
    }

    /// <param name="folder">With its trailing "/".</param>
    public void UploadFile(string folder, string fileName, byte[] bytes, Action<bool>? callback)
    {
        var path = folder + fileName;
        var request =
            WebRequest.IsPlainName(fileName) && IsPlainPath(path) ? WebRequest.Put(bucket + path, bytes) : null;
        StartRoutine(UploadFile_Coroutine(request, callback));
    }

    static bool IsPlainPath(string path) =>
        path.Split('/') is { Length: <= 2 } parts && parts.All(WebRequest.IsPlainName);

    static IEnumerable<Wait> GetFile_Coroutine(WebRequest? request, Action<byte[]?> callback)
    {
        yield return request?.Done ?? Wait.Frame;
        callback(request?.Body);
    }

    static IEnumerable<Wait> UploadFile_Coroutine(WebRequest? request, Action<bool>? callback)
    {
        yield return request?.Done ?? Wait.Frame;
        callback?.Invoke(request?.Body is not null);
    }
}
