using System.Globalization;

namespace Ombrelis.Battle;

public sealed partial class ReplayManager
{
    const string LocalFile = "quv.replay";
    const string Folder = "replay/";

    /// <summary>Empty until the local file has been written.</summary>
    public string fileReplayPath { get; private set; } = "";

    static int FrameRate => Timer.Instance.OrNull()?.timeUpdatePerSec ?? Time.StepsPerSecond;

    public void SaveReplayToLocal()
    {
        snapshots.frameRate = FrameRate;
        var file = ReplayFile.Pack(snapshots);
        fileReplayPath = FileUtils.GetPath(LocalFile);
        Log.Info(fileReplayPath);
        FileUtils.WriteBinaryToFile(LocalFile, file);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Save File Replay done. {0} bytes", file.Length));
    }

    /// <returns>Whether the local file held a replay.</returns>
    public bool LoadReplay() => fileReplayPath != "" && Adopt(FileUtils.LoadBinaryFromFile(LocalFile));

    /// <param name="fileName">The battle's id in decimal digits.</param>
    /// <param name="callback">Gets whether the replay is stored, and what went wrong if it never left.</param>
    public void UploadReplay(string fileName, Action<bool, string>? callback)
    {
        if (!ReplayFile.IsName(fileName))
        {
            callback?.Invoke(false, "A replay's name is made of decimal digits.");
            return;
        }
        try
        {
            var file = ReplayFile.Pack(new() { list = snapshots.list, frameRate = FrameRate });
            AWSStorageManager.Instance.UploadFile(Folder, fileName, file, stored => callback?.Invoke(stored, ""));
        }
        catch (Exception problem)
        {
            Log.Error($"Replay {fileName} could not be uploaded.", problem);
            callback?.Invoke(false, problem.Message);
        }
    }

    /// <summary>A replay that is missing or damaged leaves the current one as it is.</summary>
    public void DownloadReplay(string fileName, Action<bool>? callback)
    {
        if (!ReplayFile.IsName(fileName))
        {
            callback?.Invoke(false);
            return;
        }
        try
        {
            AWSStorageManager.Instance.DownloadFile(Folder + fileName, OnDownloaded);
        }
        catch (Exception problem)
        {
            Log.Error($"Replay {fileName} could not be downloaded.", problem);
            callback?.Invoke(false);
        }

        void OnDownloaded(byte[]? file)
        {
            var adopted = Adopt(file);
            callback?.Invoke(adopted);
        }
    }

    bool Adopt(byte[]? file)
    {
        if (file is not { Length: > 0 } || !ReplayFile.TryUnpack(file, out var replay))
            return false;
        snapshots = replay ?? new();
        return replay is not null;
    }
}
