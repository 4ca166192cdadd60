using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The trail's arrows glide the tower, one glide at a time, and a glide cut short by leaving never blocks the next.</summary>
public sealed class TrailScrollTests : MenuTest
{
    public TrailScrollTests()
    {
        var trail = Player.Data.KeyTrailAscension.info;
        trail.currentFloorUnlocked = 1;
        trail.timeEnd = UtcTime.Now.AddDays(10);
    }

    public static TheoryData<bool> Glides => [true, false];

    [Theory]
    [MemberData(nameof(Glides))]
    public void AGlideCutShortByLeavingLetsTheNextOneRun(bool toChest)
    {
        OpenTrail();
        if (!toChest)
        {
            Trail.OnClickedMoveToAscensionChest();
            Host.Wait(1f);
            Assert.Equal(1f, Position());
        }

        // The glide has taken its first step when the player leaves the trail.
        if (toChest)
            Trail.OnClickedMoveToAscensionChest();
        else
            MessageBus.Send(MessageType.OnTrailAscensionMoveToFloor, data: 1);
        var started = Position();
        UIManager.HideDialog(UIDialogName.PopupTrailAscension);
        Host.Wait(1f);
        ShowTrail();
        if (toChest)
            Trail.OnClickedMoveToAscensionChest();
        else
            Trail.OnClickedMoveToFloor();
        Host.Wait(1f);

        Assert.NotEqual(toChest ? 1f : 0f, started);
        Assert.Equal(toChest ? 1f : 0f, Position());
    }

    PopupTrailAscension Trail =>
        (PopupTrailAscension)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTrailAscension)!;

    /// <summary>The tower's scroll position, 0 at floor 1 and 1 at the final chest.</summary>
    float Position() =>
        Trail
            .SceneObject.GetComponentsInChildren<ScrollView>(includeInactive: true)
            .First(scroll => scroll.SceneObject.GetComponentsInChildren<UITrailAscensionFloorComp>().Any())
            .NormalizedPosition.Y;

    void OpenTrail()
    {
        OpenMenu();
        ShowTrail();
    }

    void ShowTrail()
    {
        UIManager.ShowDialog(UIDialogName.PopupTrailAscension);
        Host.Wait(0.5f);
        Assert.True(IsOpen(UIDialogName.PopupTrailAscension));
    }
}
