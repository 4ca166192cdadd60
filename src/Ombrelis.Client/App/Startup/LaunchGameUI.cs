/*
 * Assembles the login scene and wakes its screens in order. Build makes the music object and the
 * canvas, Create fills in the version and the logos, and OnStart switches on the download and
 * sign-in screens, which were laid out hidden. LoadingSceneTransition is laid out visible, and
 * reaches the sign-in screen through this singleton's gameAuthUI.
 */
namespace Ombrelis.App;

/// <summary>The login scene: the sign-in screen, and the two that follow downloads and the login.</summary>
public sealed class LaunchGameUI : ManualSingletonMono<LaunchGameUI>
{
    Text lbVersion = null!;
    Image imgBGSplashScreen = null!;
    Image imgLogo = null!;
    SceneObject logoRate_VN = null!;
    readonly Sprite? sprLogo_GLOBAL = StartupArt.GlobalLogo();
    readonly Sprite? sprLogo_VN = StartupArt.VietnameseLogo();

    public GameAuthenUIv2 gameAuthUI = null!;
    public DownloadAssetUI downloadAssetUI = null!;

    public static void Build()
    {
        new SceneObject("Music").AddComponent<AudioCassette>();
        // The instance made here is the one that With(this) attaches to the canvas, so the fields
        // bound by the out arguments in Layout are those that Create and OnStart use.
        new LaunchGameUI().Layout().Build();
    }

    public override void Create()
    {
        base.Create();
        var beta = NetApiConfig.Instance.serverEnv == NetApiConfig.ServerEnvironment.BETA ? " (Beta)" : "";
        // The package's version code follows the version on a phone; the desktop's package has none.
        lbVersion.Value = $"{Localization.Get("UI_VERSION")} {AppInfo.Version}{beta}";
        // The age rating mark is laid out hidden and appears only when InVietnamese holds.
        logoRate_VN.SetActive(StartupArt.InVietnamese);
        StartupArt.ShowLogo(imgLogo, sprLogo_GLOBAL, sprLogo_VN);
    }

    protected override void OnStart()
    {
        GameAnalytic.LoadLoginSceneSuccess();
        downloadAssetUI.SceneObject.SetActive(true);
        gameAuthUI.SceneObject.SetActive(true);
    }

    Node Layout() =>
        Ui.Canvas(
                "Login",
                0,
                StartupArt.Splash(out imgBGSplashScreen),
                StartupArt.Logo(out imgLogo),
                Ui.Image(StartupArt.AgeRatingMark())
                    .Name("AgeRating")
                    .Size(110f, 128f)
                    .At(Anchor.TopLeft, 30f, -30f)
                    .Bind(out logoRate_VN)
                    .Hidden(),
                Skin.Small(out lbVersion).Tint(Palette.Muted).At(Anchor.BottomRight, -30f, 24f),
                GameAuthenUIv2.Screen(out gameAuthUI).Hidden(),
                Ui.View(out downloadAssetUI).Hidden(),
                Ui.View<LoadingSceneTransition>()
            )
            .With(this);
}
