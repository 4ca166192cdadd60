/*
 * Checks when the new year notice is visible, by swapping in an event config whose only event is a
 * NewYear one dated around the present. The config is replaced before the menu opens, then the
 * dialog is shown and read after a second.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class NewYearBonusTests : MenuTest
{
    // Outside the new year, or once its offers have gone, the notice hides its object but stays open to the framework.
    [Theory]
    [InlineData(-1, 2, true)]
    [InlineData(-3, -1, false)]
    [InlineData(1, 2, false)]
    public void TheNoticeHidesItselfOutsideTheNewYearWhileTheFrameworkKeepsItOpen(int opensIn, int endsIn, bool seen)
    {
        // The config is static and shared, so the shipped one is put back when the world ends.
        var shipped = GameConfigManager.configEvent;
        Host.World.Ended += () => GameConfigManager.configEvent = shipped;
        // Days are counted from now: -1 and 2 is a running event, -3 and -1 one that is over, 1
        // and 2 one still to come.
        var (open, end) = (UtcTime.Now.AddDays(opensIn), UtcTime.Now.AddDays(endsIn));
        GameConfigManager.configEvent = new();
        GameConfigManager.configEvent.LoadFromJson(
            $$"""[{"id":1,"eventType":"NewYear","active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{end:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
        OpenMenu();

        UIManager.ShowDialog(UIDialogName.PopupEventNewYearBonus);
        Host.Wait(1f);

        // Being open and being visible are checked apart: the dialog manager still lists the
        // notice even where its object is inactive.
        Assert.True(IsOpen(UIDialogName.PopupEventNewYearBonus));
        var notice = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventNewYearBonus)!;
        Assert.Equal(seen, notice.SceneObject.ActiveSelf);
    }
}
