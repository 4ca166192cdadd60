using Ombrelis.App;
using Ombrelis.Core;
using Ombrelis.Engine;
using Ombrelis.Platform;
using Ombrelis.UI;

namespace Ombrelis;

/// <summary>The one place where the game is wired into a world, whether a window or the developer tool hosts it.</summary>
public static class Game
{
    public const string Title = AppInfo.ProductName;

    public static string UserDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Title
        );

    /// <summary>Gives the running world its content, saved data and clock, and shows nothing yet.</summary>
    /// <param name="tutorial">Whether new players are guided; the developer tool plays most runs without it.</param>
    /// <param name="takesClockAndLog">
    /// Whether the world's clock and log become the process's. A judge's world on a thread of a server leaves them the
    /// server's: taking them over even for a moment would let a call the server answers meanwhile read another time.
    /// </param>
    /// <exception cref="DataFolderInUseException">Another copy of the game is using the folder.</exception>
    public static void Install(string dataFolder, bool tutorial = false, bool takesClockAndLog = true)
    {
        if (DataFolderLock.TakeUnlessHeld(dataFolder) is { } folderLock)
            World.Current.Ended += folderLock.Dispose;
        GlobalData.DataPath = dataFolder;
        if (takesClockAndLog)
            (SharedLog.Logger, UtcTime.Clock) = (new SharedLogBridge(), World.Current.Clock);
        World.Current.Ended += Resources.Mount(ContentFolder.Root).Dispose;
        Preferences.Open(Path.Combine(dataFolder, "preferences.json"));
        if (Phone.Keychain is LocalKeychain keychain)
            keychain.Open(Path.Combine(dataFolder, "keychain.dat"), LocalKeychain.UserKeyFile);
        PlayFabCustom.PlayFabAuthService.MoveCachesFromPreferences();
        LocalJournal.Current.Folder = dataFolder;
        ClientBoot.Install();
        if (!tutorial)
            ClientBoot.PlayAsSeasonedPlayer();
        Ombrelis.Roster.RosterBoot.Install();
    }

    /// <summary>
    /// Loads on a thread of the pool the classes that <see cref="Install"/> lists first (a fifth of a second with the
    /// roster as it stands), for a launch that has its window to open meanwhile.
    /// </summary>
    public static Task LoadTypesBehind() =>
        Task.Run(() =>
        {
            _ = typeof(ClientBoot).Assembly.GetTypes();
            _ = typeof(Ombrelis.Roster.RosterBoot).Assembly.GetTypes();
        });

    /// <summary>Starts the installed game as a player does.</summary>
    public static void Launch()
    {
        DVSceneManager.LoadLevel(SceneName.Policy);
        DialogWarmUp.Begin();
    }
}
