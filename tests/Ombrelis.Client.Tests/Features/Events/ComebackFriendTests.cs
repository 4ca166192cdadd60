using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class ComebackFriendTests : MenuTest
{
    UIEventComebackFriend OpenFriendTab(params CacheLeaderboardEntry[] suggested)
    {
        Api.On<GetListFriendSuggestRequest>(request => new GetListFriendSuggestResponse(request)
        {
            list = [.. suggested],
        });
        Api.On<FriendAddRequest>(request => new FriendAddResponse(request));
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupEventComeback);
        Host.Wait(1f);
        (
            (PopupEventComeback)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventComeback)!
        ).OnClickedFriend();
        Host.Wait(1f);
        return Scenes.FindAll<UIEventComebackFriend>().Single();
    }

    // A suggested player asked from the row reads as asked, in the words of the add-all notice.
    [Fact]
    public void AnAskedSuggestionReadsRequestSent()
    {
        OpenFriendTab(new CacheLeaderboardEntry { PlayFabId = "suggested", DisplayName = "Wren" });
        var row = Scenes.FindAll<UIComebackFriendComp>().Single(each => each.PlayerId == "suggested");
        Assert.DoesNotContain(Localization.Get("UI_REQUEST_SENT"), VisibleTexts());

        row.OnClickedSentFriendRequest();
        Host.Wait(0.5f);

        Assert.Contains(Localization.Get("UI_REQUEST_SENT"), VisibleTexts());
    }

    // With nobody left to ask, add-all still says the requests went.
    [Fact]
    public void AddAllSaysRequestSentEvenWithNobodySuggested()
    {
        var tab = OpenFriendTab();

        tab.OnClickedAddAll();
        Host.Wait(0.2f);

        Assert.Contains(Localization.Get("UI_REQUEST_SENT"), VisibleTexts());
    }
}
