namespace Ombrelis.Platform;

/// <summary>The store's updating of the game from within. It looks for a newer version by itself.</summary>
public interface IAppUpdates
{
    event Action? UpdateAvailable;
    event Action? UpdateDownloaded;

    UpdateKind Kind { get; set; }

    void StartUpdate();

    /// <summary>Installs what was downloaded.</summary>
    void CompleteUpdate();
}

public enum UpdateKind
{
    Flexible,
    Immediate,
}
