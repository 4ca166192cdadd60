namespace Ombrelis.App;

/// <summary>The login scene: the sign-in screen, and the two that follow downloads and the login.</summary>
public sealed class LaunchGameUI : ManualSingletonMono<LaunchGameUI>
{
    Text lbVersion = null!;

    public GameAuthenUIv2 gameAuthUI = null!;
    public DownloadAssetUI downloadAssetUI = null!;

    public static void Build() => new LaunchGameUI().Layout().Build();

    public override void Create()
    {
        base.Create();
        var beta = NetApiConfig.Instance.serverEnv == NetApiConfig.ServerEnvironment.BETA ? " (Beta)" : "";
        lbVersion.Value = $"{Localization.Get("UI_VERSION")} {AppInfo.Version}{beta}";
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
                StartupArt.Splash(),
                StartupArt.Logo(),
                Skin.Small(out lbVersion).Tint(Palette.Muted).At(Anchor.BottomRight, -30f, 24f),
                Ui.View(out gameAuthUI).Hidden(),
                Ui.View(out downloadAssetUI).Hidden(),
                Ui.View<LoadingSceneTransition>()
            )
            .With(this);
}
