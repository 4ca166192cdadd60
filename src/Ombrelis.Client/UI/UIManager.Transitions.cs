namespace Ombrelis.UI;

public sealed partial class UIManager
{
    /// <summary>The safety net for a request whose answer never hides the indicator, in seconds.</summary>
    const float TIME_OUT_LOADING = 1000f;

    const float LoadingShade = 0.3f;

    /// <summary>Seconds of frame time that the loading indicator has stood.</summary>
    float curTimeOutLoading;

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
        Live?.loading.SetActive(false);
        OnHideLoading?.Invoke();
    }

    /// <summary>Covers the screen for a second, swaps what is behind, and uncovers it.</summary>
    public static void ShowFadeUI(string content, Action? OnLoadContent = null, Action? OnCompleted = null)
    {
        var (ui, cover) = (Instance, Instance.fxFadeUI);
        cover.KillTweens(complete: true);
        cover.SetActive(true);
        cover.Alpha = 0f;
        ui.txtFadeUIContent.Value = content;
        new Sequence(cover)
            .Append(cover.TweenAlpha(1f, 0.6f))
            .InsertCallback(1f, () => Log.Guard(OnLoadContent))
            .InsertCallback(1f, () => Log.Guard(OnCompleted))
            .Insert(1.7f, cover.TweenAlpha(0f, 0.8f))
            .OnComplete(() => cover.SetActive(false));
    }

    public void ShowCloudAnim() => uiCloudAnim.ShowCloud();

    public void HideCloudAnim() => uiCloudAnim.HideCloud();

    public void ShowToHideCloudAnim() => uiCloudAnim.ShowToHide();

    static void ShowLoading(string term, float shade)
    {
        if (Live is { } ui)
        {
            ui.loading.SetActive(true);
            (ui.curTimeOutLoading, ui.txtLoading.Term, ui.imgBackgroundLoading.Alpha) = (0f, term, shade);
        }
        OnShowLoading?.Invoke();
    }
}
