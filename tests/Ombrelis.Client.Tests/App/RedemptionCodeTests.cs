/*
 * Checks the redemption code dialog on a connected client: what typing and Enter send to the
 * server, and what the copy button puts on the clipboard. Each test opens the dialog through
 * UIManager, waits for it to appear and then acts on it.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.App;

public sealed class RedemptionCodeTests : ConnectedTest
{
    /// <summary>
    /// With a connection open, an absent claim request means that none was made, not that it could
    /// not be sent.
    /// </summary>
    public RedemptionCodeTests() => Connect();

    // Only the confirm button claims: Enter in the box asks nothing.
    [Fact]
    public void EnterInTheBoxClaimsNothing()
    {
        UIManager.ShowDialog(UIDialogName.PopupClaimRedemptionCode);
        Host.Wait(0.5f);
        var input = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupClaimRedemptionCode)!
            .SceneObject.GetComponentInChildren<TextInput>()!;
        Host.Tap(input.RectTransform.ScreenRect.Center);
        Host.Step();

        Host.Type("lantern");
        Host.Step();
        Host.Press(Engine.Key.Enter);
        Host.Wait(0.3f);

        Assert.Empty(Api.Received.OfType<ClaimRedemptionCodeRequest>());
        // Enter must not close the dialog either.
        Assert.IsType<PopupClaimRedemptionCode>(UIManager.Instance.GetTopDialogShowing());
    }

    // Copying gives the code that the dialog reveals, and with none revealed leaves the clipboard as it was.
    [Theory]
    [InlineData("LANTERN", "LANTERN")]
    [InlineData(null, "kept")]
    public void TheCopyButtonCopiesOnlyARevealedCode(string? revealed, string copied)
    {
        // A known value beforehand lets the null case show that nothing was written over it.
        Device.Clipboard = "kept";
        UIManager.ShowDialog(UIDialogName.PopupClaimRedemptionCode, new PopupClaimRedemptionCode.Param(revealed));
        Host.Wait(0.5f);
        var dialog = (PopupClaimRedemptionCode)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClaimRedemptionCode)!;

        dialog.OnClickedCopyCode();

        Assert.Equal(copied, Device.Clipboard);
    }
}
