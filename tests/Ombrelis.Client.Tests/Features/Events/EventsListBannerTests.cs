/*
 * Swaps the shared event table for a single magic trick row, opens the events list and checks the
 * banner's visibility, following its tap only when it shows.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class EventsListBannerTests : MenuTest
{
    // The magic trick's banner heads the events list while the trick runs, and a tap on it opens the hat it shows.
    [Theory]
    [InlineData(2, true)]
    [InlineData(-1, false)]
    public void TheMagicTricksBannerHeadsTheListWhileTheTrickRuns(int daysLeft, bool shown)
    {
        var shipped = GameConfigManager.configEvent;
        // The table is static, so without this the one-row table would outlive the test.
        Host.World.Ended += () => GameConfigManager.configEvent = shipped;
        // With 2 the trick began seven days ago and still runs; with -1 it ended yesterday.
        var expiry = UtcTime.Now.AddDays(daysLeft);
        GameConfigManager.configEvent = new();
        GameConfigManager.configEvent.LoadFromJson(
            $$"""[{"id":24,"eventType":"MagicTrick","active":true,"activeAt":"{{expiry.AddDays(-9):yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{expiry:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{expiry:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
        OpenMenu();

        UIManager.ShowDialog(UIDialogName.PopupEvents);
        Host.Wait(1f);

        // Inactive objects are searched too, so a hidden banner is found and its state can be
        // checked.
        var banner = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentInChildren<CompEventMagicTrick>(true)!;
        Assert.Equal(shown, banner.SceneObject.ActiveInHierarchy);
        if (!shown)
            return;
        banner.OnClickedBanner();
        Host.Wait(1f);
        Assert.IsType<PopupMagicianHat>(UIManager.Instance.GetTopDialogShowing());
    }
}
