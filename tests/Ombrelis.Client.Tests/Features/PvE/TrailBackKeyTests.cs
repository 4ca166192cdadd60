/*
 * Opens the trail over a live connection, lays one of its inner views over the tower or none, then
 * calls the dialog's own back handler and waits for it to close.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The back key closes the trail as it closes any dialog, whatever view lies over the tower.</summary>
public sealed class TrailBackKeyTests : ConnectedTest
{
    public TrailBackKeyTests() => Connect();

    [Theory]
    [InlineData("rewards")]
    [InlineData("help")]
    [InlineData("none")]
    public void TheBackKeyClosesTheTrail(string view)
    {
        UIManager.ShowDialog(UIDialogName.PopupTrailAscension);
        Host.Wait(0.5f);
        var trail = Assert.IsType<PopupTrailAscension>(UIManager.Instance.GetTopDialogShowing());
        if (view == "rewards")
            trail.OnClickReward();
        else if (view == "help")
            trail.OnClickedShowHelpPopup();
        Host.Wait(0.5f);

        trail.OnEscapePress();
        Host.Wait(0.5f);

        // Looks the trail up by name, so a back press that closed only the rewards or help view
        // would leave it found and fail.
        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTrailAscension));
    }
}
