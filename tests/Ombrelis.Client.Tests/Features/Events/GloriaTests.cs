using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class GloriaTests : MenuTest
{
    // The count-down runs out on the open dialog and leaves it open: the player's gloria and draws are still theirs.
    [Fact]
    public void TheEventsEndLeavesTheDialogOpen()
    {
        Player.Data.KeyEvent.eventGloria.timeEnd = UtcTime.Now.AddSeconds(2);
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupEventGloria);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupEventGloria>(UIManager.Instance.GetTopDialogShowing());

        Host.Wait(4f);

        Assert.Same(dialog, UIManager.Instance.GetTopDialogShowing());
    }
}
