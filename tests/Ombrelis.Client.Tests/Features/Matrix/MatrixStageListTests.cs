using Ombrelis.Features.Matrix;

namespace Ombrelis.Client.Tests.Features.Matrix;

/// <summary>The vault's list of stages as a dialog.</summary>
public sealed class MatrixStageListTests : ClientTest
{
    [Fact]
    public void AChestsRemainingRewardsStayOpenWhenTheListIsShownAgain()
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var first = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(1)!;
        UIManager.ShowDialog(UIDialogName.PopupMatrixStageInfo);
        Host.Wait(0.5f);
        var list = Scenes.Find<PopupMatrixStageInfo>()!;
        list.OnSelectStage(first, false);
        Scenes.Find<UIMatrixStageSelection>()!.OnClickedShowRewardRemaining((int)EMatrixTile.WOOD_CHEST);
        Host.Step();
        var remaining = Localization.Get("UI_MATRIX_REMAINING");
        Assert.Contains(remaining, VisibleTexts());

        UIManager.HideDialog(UIDialogName.PopupMatrixStageInfo);
        Host.Wait(0.5f);
        UIManager.ShowDialog(UIDialogName.PopupMatrixStageInfo);
        Host.Wait(0.5f);

        Assert.Contains(remaining, VisibleTexts());
    }
}
