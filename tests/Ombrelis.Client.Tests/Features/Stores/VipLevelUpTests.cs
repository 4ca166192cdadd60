using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Stores;

public sealed class VipLevelUpTests : MenuTest
{
    // Closing waits for a second and a half of the game's own clock, whatever speed the game runs at.
    [Theory]
    [InlineData(0.5f, 1.6f, true)]
    [InlineData(3f, 0.6f, false)]
    public void CloseTapsWaitForASecondAndAHalfOfGameTime(float speed, float seconds, bool stillOpen)
    {
        UIManager.ShowDialog(UIDialogName.PopupVipLevelUp, new GiftPack { source = 2, tag = 1 });
        Host.Wait(0.5f);
        Time.Scale = speed;
        Host.Wait(seconds);

        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupVipLevelUp)!.CloseDialog();
        Time.Scale = 1f;
        Host.Wait(1f);
        Host.TakeErrors();

        Assert.Equal(stillOpen, IsOpen(UIDialogName.PopupVipLevelUp));
    }
}
