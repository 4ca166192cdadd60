namespace Ombrelis.App;

/// <summary>Asks for the terms to be accepted. It cannot be dismissed.</summary>
public sealed class PopupTermService : UIDialog
{
    public void OkClick()
    {
        (Parameter as Param)?.callback?.Invoke();
        GameAnalytic.AcceptTermOfService();
        CloseDialog();
    }

    public override void OnEscapePress() { }

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_TERMS",
            onClose: null,
            Skin.Paper(Skin.Body("UI_POLICY_TEXT")),
            StartupArt.PolicyLinks(),
            Skin.PrimaryButton("btn_accept", "UI_ACCEPT", OkClick)
        );

    public sealed record Param(Action? callback);
}
