using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The add-friend dialog: where each tab stands its list.</summary>
public sealed class FriendRequestsTests : ConnectedTest
{
    public FriendRequestsTests()
    {
        Api.On<GetListFriendSuggestRequest>(request => new GetListFriendSuggestResponse(request) { list = [] });
        Connect();
    }

    // Requests stand above their two buttons, a search and the suggestions below the search bar, the blocked in it all.
    [Theory]
    [InlineData("tab_requests", "RequestPos")]
    [InlineData("tab_search", "SearchPos")]
    [InlineData("tab_blocked", "BlockPos")]
    [InlineData("tab_suggest", "SearchPos")]
    public void EachTabStandsItsListInItsOwnRectangle(string tab, string rectangle)
    {
        UIManager.ShowDialog(UIDialogName.PopupApproveFriend);
        Host.Wait(0.5f);
        if (tab != "tab_requests")
            TapNamed("tab_blocked");
        TapNamed(tab);
        Host.Wait(0.2f);

        Assert.Equal(Rect(rectangle), Rect("scrollView"));
    }

    // Hidden without being closed, as a hide of every dialog leaves it, it still hears the list being read again.
    [Fact]
    public void AHiddenPopupStillReportsTheListsCountWhenTheListIsReadAgain()
    {
        PFFriendManager.Hold([new() { FriendPlayFabId = "friend" }]);
        UIManager.ShowDialog(UIDialogName.PopupApproveFriend);
        Host.Wait(0.5f);
        UIManager.HideDialog(UIDialogName.PopupApproveFriend);
        Host.Wait(0.5f);

        MessageBus.Send(MessageType.OnDownloadFriendCompleted);
        Settle();

        Assert.Single(Api.Received.OfType<FriendUpdateFriendNumRequest>());
        PFFriendManager.ClearAll();
    }

    void TapNamed(string name)
    {
        Host.Tap(Rect(name).Center);
        Settle();
    }

    static Rect Rect(string name) =>
        Scenes.FindAll<RectTransform>(includeInactive: true).First(each => each.SceneObject.Name == name).ScreenRect;
}
