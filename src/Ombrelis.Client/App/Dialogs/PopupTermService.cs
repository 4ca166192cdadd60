/*
 * Puts the terms in front of the player with accepting as the one way on: the caller's callback
 * runs, the acceptance is recorded, and then the dialog closes.
 */
namespace Ombrelis.App;

/// <summary>Asks for the terms to be accepted. It cannot be dismissed.</summary>
public sealed class PopupTermService : UIDialog
{
    Param? _param;

    public override void Shown()
    {
        base.Shown();
        // A missing or foreign parameter gives null here, and accepting then just skips the
        // callback.
        _param = Parameter as Param;
    }

    public void OkClick()
    {
        _param?.callback?.Invoke();
        GameAnalytic.AcceptTermOfService();
        CloseDialog();
    }

    public static void TermServiceClick() => StartupArt.ReadTerms();

    public static void PrivacyClick() => StartupArt.ReadPrivacy();

    /// <summary>
    /// Left empty so that escape cannot close the dialog unaccepted.
    /// </summary>
    public override void OnEscapePress() { }

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_TERMS",
            onClose: null,
            Skin.Paper(Skin.Body("UI_POLICY_TEXT")),
            Ui.Row(StartupArt.Link("UI_TERMS", TermServiceClick), StartupArt.Link("UI_PRIVACY", PrivacyClick)).Gap(40f),
            Skin.PrimaryButton("btn_accept", "UI_ACCEPT", OkClick)
        );

    public sealed record Param(Action? callback);
}
