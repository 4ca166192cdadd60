/*
 * Checks the sample content of the clan check-in dialog by opening it once to get its instance,
 * closing it, switching that instance to mock-up data and showing it again.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests.Features.Clans;

public sealed class ClanCheckInTests : MenuTest
{
    // The layout's mock-up shows its own sample thresholds, with or without a clan.
    [Fact]
    public void TheMockUpShowsSevenCheckedInAndFiveThresholds()
    {
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupClanCheckIn);
        Host.Wait(1f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanCheckIn)!;
        dialog.CloseDialog();
        Host.Wait(1f);
        dialog.useMockupData = true;
        UIManager.ShowDialog(UIDialogName.PopupClanCheckIn);
        Host.Wait(1f);

        var texts = VisibleTexts();
        Assert.All((string[])["7", "5", "10"], sample => Assert.Contains(sample, texts));
        // Only rows switched on themselves are counted, so a spare row left inactive would not
        // spoil the five.
        Assert.Equal(5, dialog.GetComponentsInChildren<UIClanCheckInComp>().Count(row => row.SceneObject.ActiveSelf));
    }
}
