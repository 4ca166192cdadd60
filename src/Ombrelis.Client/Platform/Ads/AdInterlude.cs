/*
 * Show builds the canvas and picks a tip; OnUpdate then fills the bar, removes the canvas and
 * reports the video as watched.
 */
namespace Ombrelis.Platform;

/// <summary>The desktop's rewarded video: a tip to read while a bar fills.</summary>
public sealed class AdInterlude : View
{
    public const float Seconds = 4f;
    const int TipCount = 4;

    Text txtTip = null!;
    Slider progress = null!;
    Action? watched;

    public static AdInterlude Show(Action watched)
    {
        // Building comes first, because Layout assigns the text that is filled in below.
        Ui.Canvas("Ad", UIManager.SortOrder + 1000, Ui.View(out AdInterlude interlude)).Build().KeepAcrossScenes();
        interlude.watched = watched;
        interlude.txtTip.Value = Localization.Get($"UI_AD_TIP_{RandomStream.Looks.Range(1, TipCount + 1)}");
        return interlude;
    }

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Plate(Plates.Night),
            Skin.Rays().Size(1600f).At(Anchor.Center),
            Skin.Dialog(
                "UI_AD_TITLE",
                onClose: null,
                Skin.Paper(Skin.Body(out txtTip)),
                Skin.Bar(out progress),
                Skin.Caption("UI_AD_REWARD_SOON")
            )
        );

    protected override void OnUpdate()
    {
        // A step of 0.02 seconds adds 0.005, so 200 such frames fill the bar.
        progress.Value += Time.Step / Seconds;
        if (progress.Value < 1f)
            return;
        // Removed before the callback, whose listeners may ask whether another video can be shown.
        SceneObject.Parent?.DestroyNow();
        watched?.Invoke();
    }
}
