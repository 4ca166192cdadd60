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

    // The timers of the fades under way, let go when the world ends.
    static readonly List<IDisposable> fadeTimers = [];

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

    /// <summary>
    /// Covers the screen for a second, swaps what is behind, and uncovers it. Each fade keeps its own timers: one asked
    /// for while another runs does not change the other's steps.
    /// </summary>
    public static void ShowFadeUI(string content, Action? OnLoadContent = null, Action? OnCompleted = null)
    {
        var (ui, cover) = (Instance, Instance.fxFadeUI);
        cover.KillTweens(complete: true);
        cover.SetActive(true);
        ui.txtFadeUIContent.SceneObject.Parent?.SetActive(!string.IsNullOrEmpty(content));
        ui.txtFadeUIContent.Value = content;
        disableEscapeOnFadeUI = true;
        cover.Alpha = 0f;
        new Sequence(cover).Append(cover.TweenAlpha(1f, 0.6f)).Insert(1.7f, cover.TweenAlpha(0f, 0.8f));
        After(
            1f,
            () =>
            {
                Log.Guard(OnLoadContent);
                Log.Guard(OnCompleted);
                After(
                    1.5f,
                    () =>
                    {
                        cover.SetActive(false);
                        disableEscapeOnFadeUI = false;
                    }
                );
            }
        );

        static void After(float seconds, Action step)
        {
            IDisposable? timer = null;
            timer = Observable
                .Timer(TimeSpan.FromSeconds(seconds))
                .Subscribe(_ =>
                {
                    fadeTimers.Remove(timer!);
                    step();
                });
            fadeTimers.Add(timer);
        }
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
