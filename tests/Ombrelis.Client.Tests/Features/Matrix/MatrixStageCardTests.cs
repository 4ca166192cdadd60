/*
 * Loads one stage card first as an empty card and then with stage 1, and checks which of its two
 * marks is switched on each time.
 */
using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.Matrix;

namespace Ombrelis.Client.Tests.Features.Matrix;

/// <summary>A stage card of the vault's list: its padlock, and the mark of the stage being explored.</summary>
public sealed class MatrixStageCardTests : WidgetTest
{
    [Fact]
    public void TheComingSoonCardIsLockedAndTheStageBeingExploredIsMarked()
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var first = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(1)!;
        // Makes stage 1 the player's current stage, without which the card would have no reason to
        // show its progress mark.
        GameManager.PlayerMe!.Data.KeyMatrix.InitMatrixStagexFloor(first, 0, null);
        Show(Ui.View(out UIMatrixStageComp card));
        // Inactive parts are included because one of the marks is switched off in each state.
        var all = card.SceneObject.SelfAndDescendants(includeInactive: true).ToList();
        var (padlock, exploring) = (all.First(part => part.Name == "lock"), all.First(part => part.Name == "progress"));

        card.LoadUIEmpty();
        Host.Step();
        Assert.Equal((true, false), (padlock.ActiveSelf, exploring.ActiveSelf));

        card.LoadUI(first);
        Host.Step();
        Assert.Equal((false, true), (padlock.ActiveSelf, exploring.ActiveSelf));
    }
}
