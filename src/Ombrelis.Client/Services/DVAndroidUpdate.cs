namespace Ombrelis.Services;

/// <summary>Updates the game through the store, asking first if the update can wait.</summary>
public sealed class DVAndroidUpdate : ManualSingletonMono<DVAndroidUpdate>
{
    const string AvailableLine = "OnUpdateAvailable ne!!!";
    const string DownloadedLine = "OnUpdateDownloaded ne!!!";

    // A new version of the game in the store is an ordinary day's news, told as errors so that it stands out.
    static DVAndroidUpdate() => Log.AllowOnOrdinaryPaths(AvailableLine, DownloadedLine);

    const float SecondsBeforeAsking = 2f;

    // Held for the run, whichever component heard the news; a new world (a test, a restart) is a new run.
    static bool hasUpdateAvailable
    {
        get;
        set
        {
            if (value && !field)
                World.Current.Ended += static () => field = false;
            field = value;
        }
    }

    static bool hasStartUpdate
    {
        get;
        set
        {
            if (value && !field)
                World.Current.Ended += static () => field = false;
            field = value;
        }
    }

    public static bool IsShowUpdate() => hasUpdateAvailable && !hasStartUpdate;

    public static void StartUpdate()
    {
        hasStartUpdate = true;
        Phone.Updates.StartUpdate();
    }

    public static void ChangeUpdateTypeImmediate() => Phone.Updates.Kind = UpdateKind.Immediate;

    public override void Create()
    {
        Phone.Updates.UpdateAvailable += OnUpdateAvailable;
        Phone.Updates.UpdateDownloaded += OnUpdateDownloaded;
        base.Create();
    }

    protected override void OnDestroy()
    {
        Phone.Updates.UpdateAvailable -= OnUpdateAvailable;
        Phone.Updates.UpdateDownloaded -= OnUpdateDownloaded;
        base.OnDestroy();
    }

    void OnUpdateAvailable()
    {
        Log.Error(AvailableLine);
        hasUpdateAvailable = true;
    }

    void OnUpdateDownloaded()
    {
        Log.Error(DownloadedLine);
        if (Phone.Updates.Kind == UpdateKind.Flexible)
            AfterUnscaled(SecondsBeforeAsking, AskToInstall);
        else
            Phone.Updates.CompleteUpdate();
    }

    // Despite their names, the "title" term is the question and the "description" its caption.
    static void AskToInstall() =>
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_INSTALL_GAME_TITLE"),
            Localization.Get("UI_INSTALL_GAME_DESC"),
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    Phone.Updates.CompleteUpdate();
                return true;
            }
        );
}
