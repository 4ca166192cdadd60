using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class DailyLoginDialogTests : MenuTest
{
    // While a day waits, taking it is the only way out: no cross, and a tap beside the panel keeps it open. With nothing
    // to take, the close button is the one way out.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AClaimableDayCanOnlyBeTaken(bool claimable, int closeButtons)
    {
        Player.Data.KeyReward.DailyLoginReward.CanClaimAt = claimable ? UtcTime.Now.AddHours(-1) : UtcTime.Tomorrow;
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupDailyLogin);
        Host.Wait(1f);

        Host.Tap(new(4f, 4f));
        Host.Wait(0.5f);

        Assert.True(IsOpen(UIDialogName.PopupDailyLogin));
        Assert.Equal(claimable, IsShown("btn_claim"));
        Assert.Equal(closeButtons, Scenes.All().Count(shown => shown.Name == "btn_close"));
    }
}
