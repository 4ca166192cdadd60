/*
 * Runs the mercenary hall and its applicant list against scripted server answers. The constructor
 * scripts three kinds of request and connects. Each test then sets the player's or clan's state,
 * opens a dialog, lets it settle, and reads either the requests received or the scene. State has
 * to be set before the dialog opens, because the opening itself is what is being observed.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The mercenary hall's count of borrowed heroes last shown, which only the server keeps.</summary>
public sealed class MercenaryHallTests : ConnectedTest
{
    public MercenaryHallTests()
    {
        // Each answer is built from its request alone and adds no heroes or members. The handlers
        // are in place before Connect, so a request sent during connecting finds them too.
        Api.On<FriendGetShareHeroesRequest>(request => new FriendGetShareHeroesResponse(request));
        Api.On<SaveCachesStatsRequest>(request => new SaveCachesStatsResponse(request));
        Api.On<ClanGetMembersRequest>(request => new ClanGetMembersResponse(request));
        Connect();
    }

    public override void Dispose()
    {
        // The clan is held statically and would otherwise carry over into the next test.
        ClientClanManager.myClan = null;
        base.Dispose();
    }

    [Theory]
    // whether the clan is known, with how many members
    [InlineData(false, 0, true)]
    [InlineData(true, 1, true)]
    [InlineData(true, 2, false)]
    public void TheApplicantListAsksForTheClansMembersUnlessItKnowsThem(bool known, int members, bool asked)
    {
        GameManager.PlayerMe.Data.KeyClan.info.id = "clan";
        // A clan known with a single member is treated like an unknown one and its members are
        // asked for, while two members are enough to skip the request. Both ids are "clan", so the
        // clan held is the player's own.
        ClientClanManager.myClan = known
            ? new()
            {
                sharedInfo = new() { id = "clan" },
                members = [.. Enumerable.Range(0, members).Select(_ => new ClanMember())],
            }
            : null;

        UIManager.ShowDialog(UIDialogName.PopupMercenaryApplicant, new PopupMercenaryApplicant.Param());
        Settle();

        Assert.Equal(asked ? 1 : 0, Api.Received.OfType<ClanGetMembersRequest>().Count());
    }

    [Fact]
    public void EveryRefreshReportsACountTheServerHasNotYetTaken()
    {
        // The scripted answer holds no heroes, so a last seen count of 2 differs from the current
        // 0 and gives the hall something to report.
        GameManager.PlayerMe.Data.KeyFriend.rentMercenaries.lastSeemNumOfMercenary = 2;
        UIManager.ShowDialog(UIDialogName.PopupMercenary);
        Settle();

        Assert.Single(Scenes.FindAll<PopupMercenary>()).Refresh();
        Settle();

        var reports = Api.Received.OfType<SaveCachesStatsRequest>().ToList();
        // Opening the hall and refreshing it once make two reports, both of 0. Having sent the
        // first does not hold back the second.
        Assert.Equal([0, 0], reports.Select(report => report.value));
        Assert.All(reports, report => Assert.Equal(SaveCachesStatsRequest.SEE_DIFF_NUM_OF_MERCENARY, report.type));
    }

    // The exploration tab's dot is the tab's own, lit when the tab is set up, not when the hall opens on its neighbour.
    [Fact]
    public void TheHallLeavesTheExplorationDotToTheExplorationTab()
    {
        GameManager.PlayerMe.Data.KeyFriend.friendExplore.isNewBossApproach = true;

        UIManager.ShowDialog(UIDialogName.PopupMercenary);
        Settle();

        var hall = Assert.Single(Scenes.FindAll<PopupMercenary>());
        // The search goes through tab_explore first, so that a dot of the same name elsewhere in
        // the hall is not taken. Inactive objects are included because the dot is expected to be
        // off.
        var dot = hall
            .SceneObject.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .First(each => each.SceneObject.Name == "tab_explore")
            .GetComponentsInChildren<RectTransform>(includeInactive: true)
            .First(each => each.SceneObject.Name == "RedDot");
        // ActiveSelf reads the dot's own switch, so a hidden parent cannot make this pass.
        Assert.False(dot.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TakingAnApplicationBackIsAskedWithCancelAndConfirm()
    {
        UIManager.ShowDialog(UIDialogName.PopupMercenaryApplicant, new PopupMercenaryApplicant.Param());
        Settle();

        Assert.Single(Scenes.FindAll<PopupMercenaryApplicant>()).OnRevokeClick("hero", "owner", new());
        Host.Wait(0.5f);

        var box = Assert.Single(Scenes.FindAll<UIMessageBox>());
        // Only labels on buttons that are really showing are gathered, so a caption on a hidden
        // button neither satisfies nor breaks the checks below.
        List<string> texts =
        [
            .. box.GetComponentsInChildren<Button>()
                .Where(button => button.SceneObject.ActiveInHierarchy)
                .SelectMany(button => button.GetComponentsInChildren<Text>().Select(text => text.Value)),
        ];
        Assert.Contains(Localization.Get("UI_CANCEL"), texts);
        Assert.Contains(Localization.Get("UI_CONFIRM"), texts);
        Assert.DoesNotContain(Localization.Get("UI_YES"), texts);
    }
}
