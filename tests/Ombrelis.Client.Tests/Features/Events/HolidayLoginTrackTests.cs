using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class HolidayLoginTrackTests : MenuTest
{
    // New year's days are taken one by one in their own rows, so the dialog's close takes nothing and its claim is gone.
    [Fact]
    public void ATrackTakenByHandLeavesTheDialogOnlyItsCloseButton()
    {
        OpenMenu();
        var row = GameConfigManager.ConfigEventLogin.Records.First(row =>
            row.EventLoginType == EventLoginType.NEW_YEAR
        );

        UIManager.ShowDialog(UIDialogName.PopupEventLogin, row);
        Host.Wait(0.5f);

        Assert.False(IsShown("btn_claim"));
        Assert.True(IsShown("btn_close"));
    }
}
