using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The dungeon's map as the run moves on: the step passed, the floor's chest, the gate and the taps.</summary>
public sealed class DungeonMapTests : ConnectedTest
{
    public DungeonMapTests() => Connect();

    UIDungeonNode3D Board()
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIDungeonNode3D map)).Build();
        Host.Step();
        return map;
    }

    static PFDungeonNode Step(int node) =>
        new()
        {
            node = node,
            nodeLeft = DungeonNodeType.NORMAL_BATTLE,
            nodeRight = DungeonNodeType.HEAL,
        };

    static List<UIDungeonNodeComp> SidesShown(UIDungeonNode3D map, int node) =>
        [
            .. map
                .SceneObject.SelfAndDescendants(includeInactive: true)
                .Single(each => each.Name == $"step_{node}")
                .GetComponentsInChildren<UIDungeonNodeComp>(),
        ];

    static List<SceneObject> CloudsShown(UIDungeonNode3D map) =>
        [.. map.SceneObject.SelfAndDescendants().Where(each => each.Name == "cloud")];

    /// <summary>Where a finger goes for a thing on the map: the middle of its tap box, as the map's camera sees it.</summary>
    static Vector2 ScreenPointOf(UIDungeonNode3D map, SceneObject thing) =>
        (Vector2)
            map.Camera.WorldToScreenPoint(thing.Transform.TransformPoint(thing.GetComponent<BoxCollider>()!.Center));

    // A step that offers runes shows the rune's model on both sides, an empty side too.
    [Fact]
    public void AStepOfferingRunesShowsTheRuneOnBothSides()
    {
        var map = Board();
        var step = Step(3);
        (step.nodeLeft, step.nodeRight, step.listRunesToChoose) = (DungeonNodeType.RUNE, DungeonNodeType.EMPTY, [1, 2]);

        map.LoadNode(step, false, true);

        Assert.Equal(["6_rune", "6_rune"], SidesShown(map, 3).Select(side => side.nodeObj?.Name));
    }

    // A floor's first step has no step before it to clear: that is written as an error, and the step still shows.
    [Fact]
    public void TheFirstStepsMissingPredecessorIsLoggedAsAnError()
    {
        var map = Board();
        List<string> errors = [];
        void Heard(string line, Exception? _) => errors.Add(line);
        Log.ErrorLogged += Heard;

        map.LoadNode(Step(1), false, true);

        Log.ErrorLogged -= Heard;
        Assert.Contains("Cannot clear the step passed: step 1 has none before it", errors);
        Assert.Equal(2, SidesShown(map, 1).Count);
    }

    // Even on the screen's first showing, the step just passed has its sides vanish rather than drop out at once.
    [Fact]
    public void TheStepPassedHasItsSidesVanishEvenOnTheFirstShowing()
    {
        var map = Board();
        map.LoadNode(Step(3), false, false);
        map.LoadNode(Step(4), false, false);
        Host.Wait(2f);
        Assert.Empty(SidesShown(map, 3));

        map.LoadNode(Step(5), false, true);

        Assert.Equal(2, SidesShown(map, 4).Count);
        Host.Wait(1.2f);
        Assert.Empty(SidesShown(map, 4));
        Assert.Equal(2, SidesShown(map, 5).Count);
    }

    [Fact]
    public void TheFloorsChestPutsAwayEverySideAndLiftsNoFurtherCloud()
    {
        var map = Board();
        map.LoadNode(Step(4), false, true);
        var clouds = CloudsShown(map).Count;
        Assert.Equal(6, clouds);

        map.ActiveChestReward = true;
        Host.Wait(3f);

        Assert.Equal(clouds, CloudsShown(map).Count);
        Assert.Empty(map.SceneObject.GetComponentsInChildren<UIDungeonNodeComp>());
    }

    // The third floor's gate is shut to a normal run; past it, and in hard mode, the gate always opens the next floor.
    [Theory]
    [InlineData(2, false, 0)]
    [InlineData(2, true, 1)]
    [InlineData(3, false, 1)]
    [InlineData(0, false, 1)]
    public void TheGateSendsForTheNextFloorUnlessTheNormalRunEndsThere(int floor, bool hard, int sent)
    {
        var run = GameManager.PlayerMe.Data.KeyGameMode.DungeonMode;
        (run.floor, run.hardMode) = (floor, hard);
        Api.On<DungeonCompletedNodeRequest>(_ => null);
        var map = Board();

        map.OnClickedChangeNextFloor(false);
        Host.Wait(0.2f);

        Assert.Equal(sent, Api.Received.OfType<DungeonCompletedNodeRequest>().Count());
    }

    // The screen behind hears the chest's reward close once: it opens the completed dialog on that word.
    [Fact]
    public void TheChestsRewardIsHeardClosingOnce()
    {
        var closes = 0;
        MessageBus.Subscribe(MessageType.OnClosePopupReward, _ => closes++, immediate: true);
        Api.On<DungeonClaimRewardRequest>(request => new DungeonClaimRewardResponse(request) { giftPack = new() });
        var map = Board();

        map.OnClickedClaimRewardEndFloor();
        Host.Wait(1.5f);
        ((PopupReward)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupReward)!).OnClick();
        Host.Wait(2f);

        Assert.Equal(1, closes);
    }

    // A new walk stops the one under way, also while that one is still waiting to set off.
    [Fact]
    public void ANewWalkStopsTheWalkStillWaitingToSetOff()
    {
        var map = Board();
        var marker = map.SceneObject.SelfAndDescendants(includeInactive: true).Single(each => each.Name == "model");
        map.MoveModelToPosition(new Vector3(0f, 0f, 30f), 3f);
        Host.Wait(0.2f);

        map.MoveModelToPosition(new Vector3(0f, 0f, 10f), 0.5f);
        Host.Wait(5f);

        Assert.Equal(new Vector3(0f, 0f, 10f), marker.Transform.LocalPosition);
    }

    // A tap is cast from the map's camera: on the open gate it asks for the next floor, on a node's model it acts on
    // that node; while a message covers the screen the same tap reaches nothing, and the drag camera is off.
    [Fact]
    public void ATapOnTheMapActsOnTheGateOrNodeUnderItOnlyWhileNothingCoversIt()
    {
        Api.On<DungeonCompletedNodeRequest>(_ => null);
        var map = Board();
        map.LoadNode(Step(3), false, true);
        Host.Wait(1.5f);
        var heal = SidesShown(map, 3).Single(side => !side.isLeftNode);
        var drag = map.SceneObject.GetComponentInChildren<CameraDrag>()!;

        UIManager.ShowMessage("Chatter");
        Host.Wait(0.2f);
        Host.Tap(ScreenPointOf(map, heal.nodeObj!));
        Host.Wait(0.2f);
        Assert.False(heal.isPending);
        Assert.False(drag.Enabled);
        UIManager.Instance.messageBox.OnBtnClick(0);
        Host.Wait(0.2f);
        Assert.True(drag.Enabled);

        map.ActiveDoor = true;
        map.SetCameraModel(11);
        Host.Wait(1.5f);
        Host.Tap(ScreenPointOf(map, map.SceneObject.SelfAndDescendants().Single(each => each.Name == "Gate")));
        Host.Wait(0.2f);
        Assert.Single(Api.Received.OfType<DungeonCompletedNodeRequest>());

        map.SetCameraModel(3);
        Host.Wait(1.5f);
        Host.Tap(ScreenPointOf(map, heal.nodeObj!));
        Host.Wait(0.2f);
        Assert.True(heal.isPending);
    }
}
