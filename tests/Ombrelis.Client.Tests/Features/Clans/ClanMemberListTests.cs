/*
 * Checks the rows of the clan member popup, filled from a server answer and then from the dialog's
 * preview data. The constructor scripts five members and connects, and both tests open the popup
 * for a clan id and read the row components out of the scene. The preview test opens the popup
 * normally first, to get hold of the dialog object, and then reopens it in preview mode.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>The clan's member list as it stands in its places.</summary>
public sealed class ClanMemberListTests : ConnectedTest
{
    public ClanMemberListTests()
    {
        // Activity points fall from 500 to 496, so the members arrive already in order of
        // activity.
        Api.On<ClanGetMembersRequest>(request => new ClanGetMembersResponse(request)
        {
            members =
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(place => new ClanMember
                    {
                        playFabId = $"a1b2c3d4e5f6a7b{place}",
                        displayName = $"Member {place}",
                        activityPoint = 500 - place,
                    }),
            ],
        });
        Connect();
    }

    // The first three places have frames of their own; the fourth and every later place share the fourth.
    [Fact]
    public void TheFirstThreePlacesHaveTheirOwnFrames()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanMember, new PopupClanMember.Param("clan000001"));
        Host.Wait(0.5f);

        // The object name picks out the list's own rows, and the memberInfo check drops rows that
        // hold no member.
        var frames = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupClanMember)!
            .SceneObject.GetComponentsInChildren<UIClanMemberComp>()
            .Where(row => row.SceneObject.Name == "UIClanMemberComp" && row.memberInfo is not null)
            .Select(row => row.SceneObject.GetComponent<Plate>()!.Style)
            .ToList();
        // Five rows need five styles: the four place frames, then the one at index 3 again for the
        // fifth place.
        PlateStyle[] expected = [.. ClanLook.PlaceFrames, ClanLook.PlaceFrames[3]];
        Assert.Equal(expected, frames);
    }

    // The dialog framework's preview fills ten blank rows and asks the server for nothing.
    [Fact]
    public void ThePreviewShowsTenBlankRowsAndAsksForNoMembers()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanMember, new PopupClanMember.Param("clan000001"));
        Host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanMember)!;
        dialog.CloseDialog();
        Host.Wait(0.5f);
        dialog.useMockupData = true;
        // The first opening did ask for members, so its request is wiped here; otherwise the check
        // for no requests below would fail.
        Api.Received.Clear();

        UIManager.ShowDialog(UIDialogName.PopupClanMember, new PopupClanMember.Param("clan000001"));
        Host.Wait(0.5f);

        var rows = dialog
            .SceneObject.GetComponentsInChildren<UIClanMemberComp>()
            .Where(row => row.SceneObject.Name == "UIClanMemberComp" && row.SceneObject.ActiveInHierarchy)
            .ToList();
        Assert.Equal(10, rows.Count);
        Assert.All(rows, row => Assert.Null(row.memberInfo?.playFabId));
        Assert.Empty(Api.Received.OfType<ClanGetMembersRequest>());
    }
}
