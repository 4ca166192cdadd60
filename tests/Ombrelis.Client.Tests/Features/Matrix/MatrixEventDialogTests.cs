using Ombrelis.Features.Matrix;

namespace Ombrelis.Client.Tests.Features.Matrix;

/// <summary>An event's stage of the vault, shown as a dialog of its own above the events list.</summary>
public sealed class MatrixEventDialogTests : ClientTest
{
    // The back key leaves for the events list at once, the chest rewards laid over the stage closing with it.
    [Fact]
    public void TheBackKeyGoesBackToTheEventsEvenOverTheChestRewards()
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        UIManager.ShowDialog(
            UIDialogName.PopupEventMatrix,
            new PopupEventMatrix.Param((int)EventMatrixMode.Matrix_Common)
        );
        Host.Wait(0.5f);
        var dialog = Scenes.Find<PopupEventMatrix>()!;
        dialog
            .SceneObject.SelfAndDescendants(includeInactive: true)
            .Select(part => part.GetComponent<UIMatrixStageSelection>())
            .First(found => found is not null)!
            .OnClickedShowRewardRemaining((int)EMatrixTile.WOOD_CHEST);
        Host.Step();

        dialog.OnEscapePress();
        Host.Wait(0.5f);

        Assert.IsType<PopupEvents>(UIManager.Instance.GetTopDialogShowing());
        Assert.False(dialog.SceneObject.ActiveInHierarchy);
    }

    [Theory]
    // The dialog shows the stage its opener names; shown without one, it has no stage to fill.
    [InlineData(true)]
    [InlineData(false)]
    public void TheDialogFillsOnlyTheStageItsOpenerNames(bool named)
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var row = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage((int)EventMatrixMode.Matrix_Common)!;
        UIManager.ShowDialog(UIDialogName.PopupEventMatrix, named ? new PopupEventMatrix.Param(row.stage) : null);
        Host.Wait(0.5f);

        Assert.Equal(named, VisibleTexts().Contains(Localization.Get(row.title)));
    }
}
