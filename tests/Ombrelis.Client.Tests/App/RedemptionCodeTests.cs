using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.App;

public sealed class RedemptionCodeTests : ConnectedTest
{
    public RedemptionCodeTests() => Connect();

    // Copying gives the code that the dialog reveals, and with none revealed leaves the clipboard as it was.
    [Theory]
    [InlineData("LANTERN", "LANTERN")]
    [InlineData(null, "kept")]
    public void TheCopyButtonCopiesOnlyARevealedCode(string? revealed, string copied)
    {
        Device.Clipboard = "kept";
        UIManager.ShowDialog(UIDialogName.PopupClaimRedemptionCode, new PopupClaimRedemptionCode.Param(revealed));
        Host.Wait(0.5f);
        var dialog = (PopupClaimRedemptionCode)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClaimRedemptionCode)!;

        dialog.OnClickedCopyCode();

        Assert.Equal(copied, Device.Clipboard);
    }
}
