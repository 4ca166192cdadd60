/*
 * Acts out an update in steps: Announce sets the flag and raises UpdateAvailable, StartUpdate
 * answers with UpdateDownloaded, and CompleteUpdate marks it installed.
 */
namespace Ombrelis.Platform;

/// <summary>A store that has no newer version, unless one is announced here.</summary>
public sealed class LocalAppUpdates : LocalService, IAppUpdates
{
    bool hasUpdate;

    public event Action? UpdateAvailable;
    public event Action? UpdateDownloaded;

    public UpdateKind Kind { get; set; }
    public bool IsInstalled { get; private set; }

    public void Announce()
    {
        hasUpdate = true;
        Later(() => UpdateAvailable?.Invoke());
    }

    public void StartUpdate()
    {
        // Without an earlier Announce, or while Fails is set, the call ends silently.
        if (hasUpdate && !Fails)
            Later(() => UpdateDownloaded?.Invoke());
    }

    public void CompleteUpdate() => IsInstalled = true;
}
