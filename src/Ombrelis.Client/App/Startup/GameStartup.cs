namespace Ombrelis.App;

/// <summary>Shows the logo while the login scene loads.</summary>
public sealed class GameStartup : View
{
    Image imgLogo = null!;
    readonly Sprite? sprLogo_GLOBAL = StartupArt.GlobalLogo();
    readonly Sprite? sprLogo_VN = StartupArt.VietnameseLogo();

    protected override void OnCreate() => StartupArt.ShowLogo(imgLogo, sprLogo_GLOBAL, sprLogo_VN);

    protected override void OnStart()
    {
        GameAnalytic.LoadStartupSceneSuccess();
        LoadSceneLogin();
    }

    public void LoadSceneLogin() => DVSceneManager.LoadLevel(SceneName.Login);

    /// <summary>Loads the login scene in the background, and ends once it stands.</summary>
    public IEnumerable<Wait> LoadAsyncScene()
    {
        var load = Scenes.Load(SceneName.Login);
        while (!load.IsDone)
            yield return Wait.Frame;
    }

    public void OnClickedHyperText(string link) => Device.OpenLink(link);

    /// <summary>There is no tracking prompt to answer on this platform.</summary>
    public void OnClickedATT() { }

    protected override Node Layout() => Ui.Canvas("Startup", 0, StartupArt.Splash(), StartupArt.Logo(out imgLogo));
}
