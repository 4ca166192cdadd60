using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The running trial's floors, each locked floor with its boss standing in the door.</summary>
public sealed class GodsTrialFloorTests : ConnectedTest
{
    public GodsTrialFloorTests() => Connect();

    // A locked floor's boss stands on the interface's layer at the tower's scale of its placement.
    [Fact]
    public void ALockedFloorsBossStandsOnTheInterfaceAtTheTowersScale()
    {
        GameManager.PlayerMe!.Data.KeyGameMode.GodsTrial.CurrentTrial = new() { godsTrialType = GodsTrialType.Map1 };
        UIManager.ShowDialog(UIDialogName.PopupGodsTrial);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupGodsTrial>(UIManager.Instance.GetTopDialogShowing());

        dialog.SetupPnlChallenge();
        Host.Wait(0.2f);

        var row = dialog
            .SceneObject.GetComponentsInChildren<UIGodsTrialFloorComp>(includeInactive: true)
            .Single(row => row.IsCurrentStage);
        var holder = row.SceneObject.GetComponentsInChildren<StageView>(includeInactive: true).Single();
        var boss = Assert.Single(holder.SceneObject.Children, child => child.ActiveSelf);
        var placement = boss.GetComponent<ChessPrefabTransformInformation>()!;
        Assert.Equal(5, boss.Layer);
        Assert.Equal(placement.LocalScaleInTower * 128f, boss.Transform.LocalScale.X, 3);
    }
}
