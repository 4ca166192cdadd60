using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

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

    // Shown without a holiday's row, the dialog looks nothing up and only puts out the next day's glow.
    [Fact]
    public void ShownWithoutARowTheDialogOnlyPutsOutTheGlow()
    {
        OpenMenu();
        var row = GameConfigManager.ConfigEventLogin.Records.First(row =>
            row.EventLoginType == EventLoginType.APRIL_FOOL_DAY
        );
        var track = (LoginAutoClaimModel)Player.Data.KeyReward.GetLoginModelByType(row.EventLoginType)!;
        (track.CurrentDayIndex, track.CanClaimAt) = (1, UtcTime.Now.AddDays(-1));
        UIManager.ShowDialog(UIDialogName.PopupEventLogin, row);
        Host.Wait(0.5f);
        var dialog = (PopupEventLogin)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventLogin)!;
        static int Lit(PopupEventLogin shown) =>
            shown.SceneObject.GetComponentsInChildren<EventLoginDayCell>().Count(cell => cell.fxReward.ActiveSelf);
        Assert.Equal(1, Lit(dialog));

        dialog.config = null;
        dialog.Setup();

        Assert.Equal(0, Lit(dialog));
    }
}
