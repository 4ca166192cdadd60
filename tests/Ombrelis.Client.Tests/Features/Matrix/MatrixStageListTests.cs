using Ombrelis.Features.Matrix;

namespace Ombrelis.Client.Tests.Features.Matrix;

/// <summary>The vault's list of stages as a dialog: what it keeps open, and what a sealed stage waits for.</summary>
public sealed class MatrixStageListTests : ClientTest
{
    [Fact]
    public void AChestsRemainingRewardsStayOpenWhenTheListIsShownAgain()
    {
        var first = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(1)!;
        ShowList().OnSelectStage(first, false);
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

    /// <summary>What a sealed stage waits for is laid over the list until a tap beside it.</summary>
    [Fact]
    public void ASealedStageSaysWhatItWaitsForUntilATapBesideIt()
    {
        var second = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(2)!;
        var dialog = ShowList();
        var requirement = dialog
            .SceneObject.SelfAndDescendants(includeInactive: true)
            .Select(part => part.GetComponent<UIMatrixStageRequirement>())
            .First(found => found is not null)!
            .SceneObject;

        dialog.OnSelectStage(second, true);
        Host.Step();
        Assert.True(requirement.ActiveInHierarchy);
        Assert.Contains(
            UIMatrixStageRequirementComp.MakeText(UIMatrixStageRequirementComp.RequirementType.UNLOCK_AT, second),
            VisibleTexts()
        );

        Host.Tap(new(4f, 4f));
        Host.Step();
        Assert.False(requirement.ActiveInHierarchy);
    }

    // A chosen stage names the dialog; the dialog shown again is the vault's own.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AChosenStageNamesTheDialog(int stage)
    {
        var row = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(stage)!;
        var dialog = ShowList();
        var title = dialog.SceneObject.GetComponentsInChildren<Text>().First();

        dialog.OnSelectStage(row, false);
        Host.Step();
        var chosen = title.Value;
        UIManager.HideDialog(UIDialogName.PopupMatrixStageInfo);
        Host.Wait(0.5f);
        UIManager.ShowDialog(UIDialogName.PopupMatrixStageInfo);
        Host.Wait(0.5f);

        Assert.Equal((Localization.Get(row.title), Localization.Get("UI_MATRIX_TITLE")), (chosen, title.Value));
    }

    /// <summary>A player's list of stages, shown and settled.</summary>
    PopupMatrixStageInfo ShowList()
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        UIManager.ShowDialog(UIDialogName.PopupMatrixStageInfo);
        Host.Wait(0.5f);
        return Scenes.Find<PopupMatrixStageInfo>()!;
    }
}
