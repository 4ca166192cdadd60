/*
 * Holds the player at the terms until they are accepted. OnCreate hides the dialog, shows the logo
 * and reads the stored flag, then either loads the startup scene or brings the dialog up.
 * Accepting stores the flag and loads the same scene; quitting stores nothing, so the next run
 * asks again.
 */
namespace Ombrelis.App;

/// <summary>The first scene. It asks once for the terms to be accepted, and after that passes straight on.</summary>
public sealed class ScenePolicy : View
{
    /// <summary>
    /// Renaming this key would put the question again to players who have already accepted.
    /// </summary>
    public const string PLAYER_PREF_POLICY = "PLAYER_PREF_POLICY";

    SceneObject canvas = null!;
    Image imgLogo = null!;
    readonly Sprite? sprLogo_GLOBAL = StartupArt.GlobalLogo();
    readonly Sprite? sprLogo_VN = StartupArt.VietnameseLogo();

    public void OnClickedAccept()
    {
        GameAnalytic.TermOfServiceAccept();
        Preferences.Set(PLAYER_PREF_POLICY, 1);
        // Saved before the scene changes, so the answer is kept even if the game ends during the
        // load.
        Preferences.Save();
        DVSceneManager.LoadLevel(SceneName.Startup);
    }

    public void OnClickedQuitApp() => Device.Quit();

    protected override void OnCreate()
    {
        GameAnalytic.useDelay = true;
        canvas.SetActive(false);
        StartupArt.ShowLogo(imgLogo, sprLogo_GLOBAL, sprLogo_VN);
        // Any value but 0 counts as accepted; a first run relies on the absent key reading as 0.
        if (Preferences.GetInt(PLAYER_PREF_POLICY) != 0)
            DVSceneManager.LoadLevel(SceneName.Startup);
        else
            canvas.SetActive(true);
    }

    protected override Node Layout() =>
        Ui.Canvas(
            "Policy",
            0,
            StartupArt.Splash(),
            StartupArt.Logo(out imgLogo),
            Skin.Dialog(
                    "UI_POLICY_TITLE",
                    onClose: null,
                    Skin.Paper(Skin.Body("UI_POLICY_TEXT")),
                    StartupArt.PolicyLinks(),
                    Skin.Buttons(
                        Skin.SecondaryButton("btn_quit", "UI_QUIT", OnClickedQuitApp),
                        Skin.PrimaryButton("btn_accept", "UI_ACCEPT", OnClickedAccept)
                    )
                )
                .Offset(0f, -470f)
                .Bind(out canvas)
                .Hidden()
        );
}
