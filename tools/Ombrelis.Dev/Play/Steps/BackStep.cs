/*
 * Waits in beats of 0.05 while a dialog is hiding, up to about 2 in all, then presses back even if
 * one remains.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class BackStep : Step
{
    const float Beat = 0.05f;
    const float LongestClose = 2f;

    public override (string, string) Usage =>
        ("", "Presses the back key, once any dialog on its way out has gone (it would take the press).");

    protected override Action<Playthrough> Read(Words words) =>
        play =>
        {
            for (var waited = 0f; waited < LongestClose && AnyClosing(); waited += Beat)
                play.Host.Wait(Beat);
            play.Host.Press(Key.Back);
        };

    /// <summary>
    /// Inactive children are passed over, whatever state their dialog was left in.
    /// </summary>
    static bool AnyClosing() =>
        UIDialogManager.Instance.rectView.Children.Any(child =>
            child.ActiveSelf && child.GetComponent<UIDialog>() is { state: DialogState.Hiding }
        );
}
