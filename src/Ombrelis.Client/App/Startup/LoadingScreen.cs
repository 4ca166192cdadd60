using static Ombrelis.Net.ServerAPINetwork;

namespace Ombrelis.App;

public enum LoadingSceneState
{
    LOADING_STARTUP,
    LOADING_ASSETBUNDLES,
    LOADING_DISCRETE,
    LOADING_ASSETS,
    LOADING_COMPLETE,
    LOADING_ERROR,
}

/// <summary>A bar and a status line that follow a download, and then the steps of the login.</summary>
public abstract class LoadingScreen : View
{
    protected const float BytesPerMegabyte = 1 << 20;

    protected Text txtStatus = null!;
    protected Slider progressBar = null!;
    protected LoadingSceneState loadingSceneState;

    protected static GameAssetManager Packs => GameResourceManager.Instance.gameAssetDelivery;

    protected static string LoadingData => $"{Localization.Get("UI_LOADING_DATA")}...";

    protected static void SignIn() => LaunchGameUI.Instance.gameAuthUI.CheckAndLogin();

    protected static void OnLoadBundleFailed() =>
        UIManager.ShowMessage(
            Localization.Get("UI_DOWNLOAD_RESOURCES_FAILED"),
            Localization.Get("UI_NOTICE"),
            _ =>
            {
                DVSceneManager.LoadLevel(SceneName.Login);
                return true;
            }
        );

    protected void OnLoginStatusChanged(LOGIN_STEP step)
    {
        if (loadingSceneState != LoadingSceneState.LOADING_COMPLETE)
            txtStatus.Value = LoadingData;
        else if (TermOf(step) is { } term)
            txtStatus.Value = Localization.Get(term);
    }

    protected Node Progress(Node? overBar = null) =>
        Ui.Stack(
                Ui.Column(Skin.Label(out txtStatus), Skin.Bar(out progressBar, Plates.Gold).Add(overBar).Hidden())
                    .Gap(16f)
                    .Width(860f)
                    .At(Anchor.Bottom, 0f, 110f)
            )
            .PassThrough();

    static string? TermOf(LOGIN_STEP step) =>
        step switch
        {
            LOGIN_STEP.LOGIN_PLAYFAB_SUCCESS => "UI_AUTHENTICATE_SUCCESS",
            LOGIN_STEP.FETCH_SERVER_INFO => "UI_FETCH_SERVER_INFO",
            LOGIN_STEP.CURRENT_SERVER_NOT_FOUND => "UI_ERROR_SERVER_NOT_FOUND",
            LOGIN_STEP.CONNECT_TO_SERVER => "UI_CONNECT_TO_SERVER",
            LOGIN_STEP.START_GAME => "UI_START_GAME",
            _ => null,
        };
}
