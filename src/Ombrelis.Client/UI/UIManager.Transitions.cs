using R3;

namespace Ombrelis.UI;

public sealed partial class UIManager
{
    /// <summary>The safety net for a request whose answer never hides the indicator, in seconds.</summary>
    const float TIME_OUT_LOADING = 1000f;

    const float LoadingShade = 0.3f;

    /// <summary>Seconds of frame time that the loading indicator has stood.</summary>
    static float curTimeOutLoading;

    static bool onLoading;

    /// <summary>True while the fade panel runs: the back key waits for it.</summary>
    static bool disableEscapeOnFadeUI;

    static IDisposable? fadeRun;
    static Action? fadeLoad;

    // The fade now running: a later one takes over, and the earlier one's steps then do nothing.
    static object? fadeOwner;

    public static event Action? OnShowLoading;
    public static event Action? OnHideLoading;

    public static bool IsShowingLoading() => Live?.loading.ActiveSelf == true;

    /// <summary>Blocks every tap until <see cref="HideLoading"/>.</summary>
    public static void ShowLoading(bool hideBackground = false) =>
        ShowLoading("UI_LOADING", hideBackground ? 0f : LoadingShade);

    /// <inheritdoc cref="ShowLoading(bool)"/>
    public static void ShowLoading(string term, bool hideBackground = false) =>
        ShowLoading(term, hideBackground ? 0.01f : LoadingShade);

    public static void HideLoading()
    {
        if (Live is { } ui)
        {
            ui.loading.SetActive(false);
            (onLoading, curTimeOutLoading) = (false, 0f);
        }
        OnHideLoading?.Invoke();
    }

    /// <summary>Covers the screen for a second, swaps what is behind, and uncovers it.</summary>
    public static void ShowFadeUI(string content, Action? OnLoadContent = null, Action? OnCompleted = null)
    {
        var (ui, cover) = (Instance, Instance.fxFadeUI);
        // A fade still running is finished first, so that its end cannot take the panel away in the middle of this one.
        fadeRun?.Dispose();
        var unfinished = fadeLoad;
        (fadeLoad, fadeRun) = (null, null);
        unfinished?.Invoke();
        cover.KillTweens(complete: true);
        cover.SetActive(true);
        ui.txtFadeUIContent.SceneObject.Parent?.SetActive(!string.IsNullOrEmpty(content));
        ui.txtFadeUIContent.Value = content;
        disableEscapeOnFadeUI = true;
        cover.Alpha = 0f;
        new Sequence(cover).Append(cover.TweenAlpha(1f, 0.6f)).Insert(1.7f, cover.TweenAlpha(0f, 0.8f));
        var load = fadeLoad = () =>
        {
            fadeLoad = null;
            Log.Guard(OnLoadContent);
            Log.Guard(OnCompleted);
        };
        var fade = new object();
        fadeOwner = fade;
        fadeRun = Observable
            .Timer(TimeSpan.FromSeconds(1))
            .Subscribe(_ =>
            {
                if (fadeOwner != fade)
                    return;
                if (fadeLoad == load)
                    load();
                fadeRun = Observable
                    .Timer(TimeSpan.FromSeconds(1.5))
                    .Subscribe(_ =>
                    {
                        if (fadeOwner != fade)
                            return;
                        cover.SetActive(false);
                        disableEscapeOnFadeUI = false;
                        (fadeRun, fadeOwner) = (null, null);
                    });
            });
    }

    /// <summary>Stops the overlay's fade and goes straight on.</summary>
    public static void FadeIn(Action? callback, float delay = 0f)
    {
        Live?.rtOverlay.KillTweens();
        callback?.Invoke();
    }

    /// <inheritdoc cref="FadeIn"/>
    public static void FadeOut(Action? callback, float delay = 0f)
    {
        Live?.rtOverlay.KillTweens();
        callback?.Invoke();
    }

    public void ShowCloudAnim() => uiCloudAnim.ShowCloud();

    public void HideCloudAnim() => uiCloudAnim.HideCloud();

    public void ShowToHideCloudAnim() => uiCloudAnim.ShowToHide();

    static void ShowLoading(string term, float shade)
    {
        if (Live is { } ui)
        {
            ui.loading.SetActive(true);
            (onLoading, curTimeOutLoading) = (true, 0f);
            (ui.txtLoading.Term, ui.imgBackgroundLoading.Alpha) = (term, shade);
        }
        OnShowLoading?.Invoke();
    }
}
