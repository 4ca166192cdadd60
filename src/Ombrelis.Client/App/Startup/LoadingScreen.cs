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
    protected Slider bar = null!;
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
        else if (StepTerm(step, SaysWhenSignInFails) is { } term)
        {
            txtStatus.Value = Localization.Get(term);
            txtStatus.SetActive(true);
        }
    }

    /// <summary>Whether a failed sign-in gets a line of its own; otherwise the line before it stays.</summary>
    protected virtual bool SaysWhenSignInFails => false;

    /// <param name="overBar">Drawn on the bar.</param>
    /// <param name="barHidden">Whether the bar waits to be shown.</param>
    /// <param name="above">How far the status line and the bar stand from the bottom.</param>
    /// <param name="dressBar">Gives the bar what drives it.</param>
    protected Node Progress(Node? overBar, bool barHidden, float above, Func<Node, Node>? dressBar = null)
    {
        var shown = Skin.Bar(out bar, Plates.Gold).Add(overBar);
        shown = dressBar?.Invoke(shown) ?? shown;
        return Ui.Stack(
                Ui.Column(Skin.Label(out txtStatus), barHidden ? shown.Hidden() : shown)
                    .Gap(16f)
                    .Width(860f)
                    .At(Anchor.Bottom, 0f, above)
            )
            .PassThrough();
    }

    /// <summary>The status line of a login step once the content is in; null where the line stays as it was.</summary>
    internal static string? StepTerm(LOGIN_STEP step, bool saysWhenSignInFails) =>
        step switch
        {
            LOGIN_STEP.LOGIN_PLAYFAB_SUCCESS => "UI_AUTHENTICATE_SUCCESS",
            LOGIN_STEP.LOGIN_PLAYFAB_FAIL when saysWhenSignInFails => "UI_AUTHENTICATE_FAIL",
            LOGIN_STEP.FETCH_SERVER_INFO => "UI_FETCH_SERVER_INFO",
            LOGIN_STEP.CURRENT_SERVER_NOT_FOUND => "UI_ERROR_SERVER_NOT_FOUND",
            LOGIN_STEP.CONNECT_TO_SERVER => "UI_CONNECT_TO_SERVER",
            LOGIN_STEP.START_GAME => "UI_START_GAME",
            _ => null,
        };
}
