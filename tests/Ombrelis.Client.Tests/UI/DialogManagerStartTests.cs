namespace Ombrelis.Client.Tests;

public sealed class DialogManagerStartTests() : ClientTest(started: false)
{
    // The manager hides the shade as it starts, even under a modal dialog opened before that first frame.
    [Fact]
    public void TheManagerHidesTheShadeAsItStarts()
    {
        UIManager.ShowDialog(UIDialogName.PopupQuest);
        Assert.True(UIDialogManager.Instance.IsModelOverlayVisible);

        Host.Step();

        Assert.False(UIDialogManager.Instance.IsModelOverlayVisible);
        Assert.True(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupQuest));
    }
}
