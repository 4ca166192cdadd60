/*
 * Selects stage 2 as sealed in the list dialog, checks that the panel with its unlock text
 * appears, then taps away from the panel and checks that it closes.
 */
using Ombrelis.Features.Matrix;

namespace Ombrelis.Client.Tests.Features.Matrix;

/// <summary>What a sealed stage of the vault's list waits for, laid over the list until a tap beside it.</summary>
public sealed class MatrixStageRequirementTests : ClientTest
{
    [Fact]
    public void ASealedStageSaysWhatItWaitsForUntilATapBesideIt()
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var second = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(2)!;
        UIManager.ShowDialog(UIDialogName.PopupMatrixStageInfo);
        Host.Wait(0.5f);
        var dialog = Scenes.Find<PopupMatrixStageInfo>()!;
        // The panel may be hidden until a sealed stage is chosen, so inactive objects are searched
        // too.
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

        // A point close to the screen's corner, which has to lie outside the panel for the tap to
        // close it.
        Host.Tap(new(4f, 4f));
        Host.Step();
        Assert.False(requirement.ActiveInHierarchy);
    }
}
