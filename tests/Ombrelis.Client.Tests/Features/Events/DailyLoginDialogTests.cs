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

    // From day 30 on the whole list shows; going back to a shorter list leaves the cells past it where they were.
    [Fact]
    public void AShorterTrackLeavesTheCellsPastItShown()
    {
        var model = Player.Data.KeyReward.DailyLoginReward;
        model.CurrentDayIndex = 30;
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupDailyLogin);
        Host.Wait(1f);
        var whole = Cells();

        model.CurrentDayIndex = 3;
        Scenes.Find<PopupDailyLogin>()!.Refresh();

        Assert.True(whole > 30);
        Assert.Equal(whole, Cells());
    }

    // One highlight marks the day to take: it leaves a cell past a shorter list, which otherwise keeps its look.
    [Fact]
    public void TheHighlightMovesOntoTheOneDayThatCanBeTaken()
    {
        var model = Player.Data.KeyReward.DailyLoginReward;
        (model.CurrentDayIndex, model.CanClaimAt) = (30, UtcTime.Now.AddHours(-1));
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupDailyLogin);
        Host.Wait(1f);

        model.CurrentDayIndex = 3;
        var dialog = Scenes.Find<PopupDailyLogin>()!;
        dialog.Refresh();

        var lit = dialog.SceneObject.GetComponentsInChildren<Spinner>();
        var cell = Assert.Single(lit).SceneObject.Parent?.GetComponent<PopupDailyLoginComp>();
        Assert.Equal(3, cell?.SceneObject.SiblingIndex - FirstCell());
    }

    // Any refusal but "already claimed" was shown by the network layer; the loading cover comes down all the same.
    [Theory]
    [InlineData(NetAPIErrorCode.NOT_ENOUGH_GEM)]
    [InlineData(NetAPIErrorCode.COMMON_ERROR)]
    public void ARefusalTakesTheLoadingCoverDown(int error)
    {
        OpenMenu();
        UIManager.ShowLoading();
        var closed = 0;

        PopupDailyLogin.HandleErrorCode(error, () => closed++, () => closed++);

        Assert.Equal((false, 0), (UIManager.IsShowingLoading(), closed));
    }

    static int FirstCell() =>
        Scenes.All().Where(shown => shown.GetComponent<PopupDailyLoginComp>() is not null).Min(c => c.SiblingIndex);

    static int Cells() => Scenes.All().Count(shown => shown.GetComponent<PopupDailyLoginComp>() is not null);
}
