/*
 * Checks the on-screen notices by feeding UIManager and reading the panels back after stretches of
 * simulated time. Alerts go to a vertical panel that drops, shows its queue and rises again;
 * system messages go to a horizontal bar and scroll across it one by one. Nothing happens between
 * calls to Host, so the waits are the measurement: changing a duration changes which moment of the
 * animation is asserted.
 */
namespace Ombrelis.Client.Tests.UI;

public sealed class NotificationTests : WidgetTest
{
    static UINotification Notices => UIManager.Instance.GetComponentInChildren<UINotification>()!;

    // Three alerts queued at once stay a second each under one drop of the panel, which then goes back up.
    [Fact]
    public void QueuedAlertsShareOneDropAndThePanelGoesBackAfterTheLast()
    {
        Host.Wait(0.1f);
        var panel = Notices.verticalRectPanel;
        // The resting height has to be read before the first alert is queued, since both the drop
        // (80 below it) and the return are judged against it.
        var rest = panel.AnchoredPosition.Y;
        foreach (var alert in (string[])["one", "two", "three"])
            UIManager.Instance.AddNotifyMessage(alert, UINotification.NotificationType.Alerts);

        // The samples fall at about 0.6, 1.6 and 2.6 seconds after queueing, well inside each
        // alert's own second, so the time the drop takes does not blur which message is up.
        Host.Wait(0.6f);
        Assert.Equal((rest - 80f, "one"), (panel.AnchoredPosition.Y, Notices.lblMessageVertical.Value));
        Host.Wait(1f);
        Assert.Equal("two", Notices.lblMessageVertical.Value);
        Host.Wait(1f);
        Assert.Equal("three", Notices.lblMessageVertical.Value);
        Assert.Equal(rest - 80f, panel.AnchoredPosition.Y);
        Host.Wait(2f);
        Assert.Equal(rest, panel.AnchoredPosition.Y);
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ASystemMessageScrollsOffTheBarAndAnEmptyQueueHidesIt()
    {
        UIManager.Instance.AddNotifyMessage("first", UINotification.NotificationType.System);
        UIManager.Instance.AddNotifyMessage("second", UINotification.NotificationType.System);
        Host.Wait(0.1f);
        var label = Notices.lblMessageHorizontal;
        Assert.Equal("first", label.Value);
        // A label is clear of the bar once it has covered the screen's width plus its own, so this
        // distance over the speed is one message's run. It is measured on the first text and
        // reused for the second; the extra 0.2 seconds has to absorb any difference.
        var end = UIManager.ReferenceResolution.X + label.RectTransform.Width;
        Host.Wait(end / Notices.systemMoveSpeed + 0.2f);
        Assert.Equal("second", label.Value);
        // The second message must still be on its way: -end / 2 is the point on the left where the
        // run finishes.
        Assert.True(label.RectTransform.LocalPosition.X > -end / 2f);
        Host.Wait(end / Notices.systemMoveSpeed + 0.2f);
        Assert.False(Notices.horizontalRectPanel.SceneObject.ActiveSelf);
    }

    // The victory and defeat panel is fed nothing: a notice asked of it is only written down.
    [Fact]
    public void TheDropDownPanelShowsNothingItIsAsked()
    {
        var dropdown = UIManager.Instance.GetComponentInChildren<UIDropdownNotification>(includeInactive: true)!;
        Host.Wait(0.1f);
        dropdown.AddMessage("Victory", null);
        Assert.Equal(["Temp Disable DropdownNotification"], Host.TakeErrors());
        Host.Wait(1f);
        Assert.False(dropdown.verticalRectPanel.SceneObject.ActiveSelf);
        Assert.Empty(dropdown.notifications);
    }

    // The text tooltip stands where it is asked to, even near an edge, and its close hides it.
    [Fact]
    public void TheTooltipStandsAtThePointItIsGivenUntilClosed()
    {
        var at = new Vector3(1040f, 200f, 0f);
        UITooltip.Instance.ShowTooltip("Gold", at);
        Host.Step();
        Assert.Equal(at, UITooltip.Instance.GO_Content.Transform.Position);
        Assert.Contains("Gold", VisibleTexts());
        UITooltip.Instance.CloseTooltip();
        Host.Step();
        Assert.DoesNotContain("Gold", VisibleTexts());
    }
}
