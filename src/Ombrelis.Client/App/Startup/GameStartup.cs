namespace Ombrelis.App;

/// <summary>Shows the logo while the login scene loads.</summary>
public sealed class GameStartup : View
{
    protected override void OnStart()
    {
        GameAnalytic.LoadStartupSceneSuccess();
        DVSceneManager.LoadLevel(SceneName.Login);
    }

    protected override Node Layout() => Ui.Canvas("Startup", 0, StartupArt.Splash(), StartupArt.Logo());
}
