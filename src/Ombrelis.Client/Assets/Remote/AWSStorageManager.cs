namespace Ombrelis.Assets;

/// <summary>The public file store, which holds replays and the pictures that players choose for themselves.</summary>
public sealed class AWSStorageManager : ManualSingletonMono<AWSStorageManager>
{
    protected override Pace Pace => Pace.Frame;

    static string Bucket => Deployment.Current.bucket;

    /// <param name="filePath">A folder and a name, such as "replay/abc".</param>
    /// <param name="callback">Gets null when the path is refused or the file does not come.</param>
    public void DownloadFile(string filePath, Action<byte[]?> callback)
    {
        var request = IsPlainPath(filePath) ? WebRequest.Get(Bucket + filePath) : null;
        StartRoutine(Answer(request, callback));
    }

    /// <param name="folder">With its trailing "/".</param>
    public void UploadFile(string folder, string fileName, byte[] bytes, Action<bool>? callback)
    {
        var path = folder + fileName;
        var request =
            WebRequest.IsPlainName(fileName) && IsPlainPath(path) ? WebRequest.Put(Bucket + path, bytes) : null;
        StartRoutine(Answer(request, body => callback?.Invoke(body is not null)));
    }

    static bool IsPlainPath(string path) =>
        path.Split('/') is { Length: <= 2 } parts && parts.All(WebRequest.IsPlainName);

    static IEnumerable<Wait> Answer(WebRequest? request, Action<byte[]?> callback)
    {
        yield return request?.Done ?? Wait.Frame;
        callback(request?.Body);
    }
}
