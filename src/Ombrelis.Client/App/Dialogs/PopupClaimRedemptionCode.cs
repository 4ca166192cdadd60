/*
 * Sends a typed code to the server, shows the reward, and records the code as claimed. A code
 * passed in Param is displayed for copying but is not filled into the input. MarkClaimed runs both
 * after a success and when the server says that the code was already claimed, so the local record
 * catches up either way.
 */
namespace Ombrelis.App;

/// <summary>Takes a gift code to the server, and may show one that the game offers.</summary>
public sealed class PopupClaimRedemptionCode : UIDialog
{
    TextInput inputCode = null!;
    Text txtCodeReveal = null!;
    SceneObject copyCodeGO = null!;
    Param? param;

    public override void Shown()
    {
        base.Shown();
        param = Parameter as Param;
        inputCode.Value = "";
        txtCodeReveal.Value = param?.codeReveal ?? "";
        // Without an offered code the whole card goes, copy button included.
        copyCodeGO.SetActive(txtCodeReveal.Value != "");
    }

    public void OnConfirmClick()
    {
        // The pattern needs at least one character after trimming, so a blank input is answered
        // with a hint and nothing is sent.
        if (inputCode.Value.Trim() is [_, ..] code)
            RequestClaimRedemptionCode(code);
        else
            UIManager.Instance.AddFloatingText(Localization.Get("Enter Redemption Code"));
    }

    public void OnClickedCopyCode()
    {
        if (txtCodeReveal.Value == "")
            return;
        txtCodeReveal.Value.CopyToClipboard();
        UIManager.Instance.AddFloatingText(txtCodeReveal.Value, Vector2.Zero, FloatingType.OK);
    }

    public void OnCloseClick() => CloseDialog();

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_REDEMPTION_CODE",
            OnCloseClick,
            Skin.Card(
                    Skin.Heading(out txtCodeReveal).Tint(Palette.Gold).Grow(),
                    Skin.SecondaryButton("btn_copy", "UI_COPY", OnClickedCopyCode).MinSize(240f)
                )
                .Bind(out copyCodeGO),
            Skin.Input(out inputCode, "Enter Redemption Code").Name("code"),
            Skin.PrimaryButton("btn_confirm", "UI_CONFIRM", OnConfirmClick)
        );

    /// <summary>
    /// Creates the notices and their list if they are missing, and adds the code before
    /// UpdateNotices and the message, so listeners find it already recorded.
    /// </summary>
    static void MarkClaimed(string code)
    {
        ((PFDataManager.notices ??= new()).listRedemptionClaimed ??= []).Add(code);
        PFDataManager.UpdateNotices();
        MessageBus.Send(MessageType.ClaimRedemptionCodeSuccess);
    }

    void RequestClaimRedemptionCode(string code) =>
        ServerAPINetwork.SendRequest(
            new ClaimRedemptionCodeRequest(code),
            (response, _) =>
            {
                // This dialog closes before the reward one opens, so the close cannot fall on the
                // reward.
                CloseDialog();
                PopupReward.Show(response.reward);
                MarkClaimed(code);
            },
            (_, error) =>
            {
                // Any other error closes the dialog without recording the code, so it is not taken
                // for a claimed one.
                if (error == NetAPIErrorCode.REDEMPTION_CODE_CLAIMED)
                    MarkClaimed(code);
                CloseDialog();
            }
        );

    public sealed record Param(string? codeReveal);
}
