/*
 * Tests the popup that lists the friends standing on a tower floor. A test puts friends with
 * chosen floors into the friend manager, builds a floor view, opens the popup through its avatar,
 * and reads the names back from the avatar slots. One theory skips the floor and opens the popup
 * directly, to cover an empty list and no parameter.
 */
using Ombrelis.Client.Tests.Model;
using Ombrelis.Features.PvE;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The friends who stand at the player's point, opened from a tower floor's avatar.</summary>
public sealed class FriendProgressTests : PlayerTest
{
    /// <summary>
    /// The floor a friend stands on is carried as the tower level statistic, which is what the
    /// floor view has to match.
    /// </summary>
    static FriendInfo Friend(string name, int floor) => SampleFriend.With(name, PFConstants.STAT_TOWER_LEVEL, floor);

    /// <summary>
    /// Builds a canvas holding a single floor view and sets it up as the current floor of the
    /// normal tower.
    /// </summary>
    static UITowerLevelComp Floor(int level)
    {
        Ui.Canvas("Floors", 0, Ui.View(out UITowerLevelComp floor)).Build();
        floor.SetupByConfig(new() { level = level }, TowerRace.Normal, UITowerLevelComp.Status.Current);
        return floor;
    }

    /// <summary>
    /// Gives null when the dialog isn't shown, so tests that go on to read names fail at once.
    /// </summary>
    static PopupFriendProgress? Shown() =>
        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupFriendProgress) as PopupFriendProgress;

    static List<string> Names(PopupFriendProgress dialog) =>
        [.. dialog.SceneObject.GetComponentsInChildren<AvatarSlotComp>().Select(slot => slot.TextDisplayName.Value)];

    [Fact]
    public void TheFloorsAvatarListsEveryFriendOnThatFloorAndHidesTheRowsOfAnEarlierList()
    {
        PFFriendManager.Hold([Friend("Ada", 7), Friend("Bo", 6), Friend("Cy", 7), Friend("Di", 7), Friend("Ed", 7)]);
        Floor(7).OnFriendAvatarClick();
        Host.Wait(0.5f);
        Assert.Equal(["Ada", "Cy", "Di", "Ed"], Names(Shown()!));

        Shown()!.CloseDialog();
        Host.Wait(0.5f);
        // The second list is shorter than the first, four names against one, so rows left visible
        // from the first opening would appear beside Cy.
        PFFriendManager.Hold([Friend("Bo", 6), Friend("Cy", 7)]);
        Floor(7).OnFriendAvatarClick();
        Host.Wait(0.5f);

        Assert.Equal(["Cy"], Names(Shown()!));
    }

    // A tap on the floor's avatar lists the friends there, never the first friend's own profile.
    [Fact]
    public void ATapOnTheFloorsAvatarListsTheFriendsThere()
    {
        PFFriendManager.Hold([Friend("Ada", 7), Friend("Cy", 7)]);
        var floor = Floor(7);
        Host.Wait(0.5f);

        Host.Tap(floor.SceneObject.GetComponentInChildren<AvatarComp>()!.RectTransform.ScreenRect.Center);
        Host.Wait(0.5f);

        Assert.Equal(["Ada", "Cy"], Names(Shown()!));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoFriendsOrNoListLeaveTheDialogEmpty(bool withList)
    {
        // Two routes to the same result: an empty list inside a parameter, and no parameter at
        // all.
        UIManager.ShowDialog(
            UIDialogName.PopupFriendProgress,
            withList ? new PopupFriendProgress.Param { friendList = [] } : null
        );
        Host.Wait(0.5f);

        Assert.Empty(Names(Shown()!));
    }
}
