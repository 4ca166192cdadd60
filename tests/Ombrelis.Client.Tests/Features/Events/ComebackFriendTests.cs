using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class ComebackFriendTests : MenuTest
{
    UIEventComebackFriend OpenFriendTab(params CacheLeaderboardEntry[] suggested)
    {
        // The friend service keeps the suggestions it was last given.
        PFFriendManager.listFriendSuggest = [];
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

    // The add button and add-all ask the very player a suggestion row stands for.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AddingASuggestionAsksThatPlayer(bool addAll)
    {
        var tab = OpenFriendTab(new CacheLeaderboardEntry { PlayFabId = "PLAYER00007", DisplayName = "Wren" });
        var row = Scenes.FindAll<UIComebackFriendComp>().Single(each => each.SceneObject.ActiveInHierarchy);

        if (addAll)
            tab.OnClickedAddAll();
        else
            row.OnClickedSentFriendRequest();
        Host.Wait(0.5f);

        Assert.Equal("PLAYER00007", Assert.Single(Api.Received.OfType<FriendAddRequest>()).friendId);
    }

    static readonly CacheLeaderboardEntry[] ThreeSuggested =
    [
        new() { PlayFabId = "PLAYER00001", DisplayName = "Wren" },
        new() { PlayFabId = "PLAYER00002", DisplayName = "Corvin" },
        new() { PlayFabId = "PLAYER00003", DisplayName = "Isolde" },
    ];

    // Add-all asks every suggested player once, each after the one before has been answered, then says so.
    [Fact]
    public void AddAllAsksEverySuggestedPlayerOnce()
    {
        var tab = OpenFriendTab(ThreeSuggested);

        tab.OnClickedAddAll();
        Host.Wait(1f);

        Assert.Equal(
            ["PLAYER00001", "PLAYER00002", "PLAYER00003"],
            Api.Received.OfType<FriendAddRequest>().Select(request => request.friendId).Order()
        );
        Assert.Contains(Localization.Get("UI_REQUEST_SENT"), VisibleTexts());
    }

    // While a request of add-all goes unanswered, the players after it are not yet asked and nothing says they were.
    [Fact]
    public void AddAllWaitsForEachAnswerBeforeSayingTheRequestsWent()
    {
        var tab = OpenFriendTab(ThreeSuggested);
        Api.On<FriendAddRequest>(_ => null);

        tab.OnClickedAddAll();
        Host.Wait(0.5f);

        Assert.Single(Api.Received.OfType<FriendAddRequest>());
        Assert.DoesNotContain(Localization.Get("UI_REQUEST_SENT"), VisibleTexts());
    }

    // A request of add-all that times out leaves its player's row reading "Add friend"; the players after it are still
    // asked once it has timed out, and the notice comes with the last of them.
    [Fact]
    public void AddAllGoesOnPastARequestThatTimesOut()
    {
        var tab = OpenFriendTab(ThreeSuggested);
        string? silent = null;
        Api.On<FriendAddRequest>(request =>
        {
            silent ??= request.friendId;
            return request.friendId == silent ? null : new FriendAddResponse(request);
        });

        tab.OnClickedAddAll();
        Host.Wait(5f);
        Assert.Single(Api.Received.OfType<FriendAddRequest>());
        Host.Wait(6f);
        Host.TakeErrors();

        Assert.Equal(
            ["PLAYER00001", "PLAYER00002", "PLAYER00003"],
            Api.Received.OfType<FriendAddRequest>().Select(request => request.friendId).Order()
        );
        foreach (var row in Scenes.FindAll<UIComebackFriendComp>().Where(each => each.PlayerId != null))
            Assert.Equal(Localization.Get(row.PlayerId == silent ? "UI_ADD_FRIEND" : "UI_REQUEST_SENT"), AddText(row));
        // The two rows answered, and the notice.
        Assert.Equal(3, VisibleTexts().Count(text => text == Localization.Get("UI_REQUEST_SENT")));
        Assert.False(UIManager.IsShowingLoading());
    }

    // The players shown when add-all was pressed are the ones asked, though the list is refreshed in the meantime.
    [Fact]
    public void AddAllAsksThePlayersShownWhenPressed()
    {
        var tab = OpenFriendTab(ThreeSuggested);
        Api.On<FriendAddRequest>(_ => null);
        tab.OnClickedAddAll();
        Host.Wait(0.5f);
        var first = Assert.Single(Api.Received.OfType<FriendAddRequest>());

        tab.poolData = [new CacheLeaderboardEntry { PlayFabId = "PLAYER00009", DisplayName = "Maud" }];
        tab.OnClickedRefreshed();
        Api.On<FriendAddRequest>(request => new FriendAddResponse(request));
        Api.Send(new FriendAddResponse(first));
        Host.Wait(1f);

        Assert.Equal(
            ["PLAYER00001", "PLAYER00002", "PLAYER00003"],
            Api.Received.OfType<FriendAddRequest>().Select(request => request.friendId).Order()
        );
        Assert.Equal(
            Localization.Get("UI_ADD_FRIEND"),
            AddText(Scenes.FindAll<UIComebackFriendComp>().Single(each => each.PlayerId == "PLAYER00009"))
        );
    }

    // A row drawn again for another player says whether that player was asked, not the one it showed before.
    [Fact]
    public void ARowDrawnForAnotherPlayerReadsItsOwnRequest()
    {
        var tab = OpenFriendTab(new CacheLeaderboardEntry { PlayFabId = "asked", DisplayName = "Wren" });
        UIComebackFriendComp Shown() => Scenes.FindAll<UIComebackFriendComp>().Single(each => each.PlayerId != null);
        Assert.Equal(Localization.Get("UI_ADD_FRIEND"), AddText(Shown()));
        Shown().OnClickedSentFriendRequest();
        Host.Wait(0.5f);
        Assert.Equal(Localization.Get("UI_REQUEST_SENT"), AddText(Shown()));

        tab.poolData = [new CacheLeaderboardEntry { PlayFabId = "unasked", DisplayName = "Corvin" }];
        tab.OnClickedRefreshed();

        Assert.Equal("unasked", Shown().PlayerId);
        Assert.Equal(Localization.Get("UI_ADD_FRIEND"), AddText(Shown()));
    }

    static string AddText(UIComebackFriendComp row) =>
        BehaviourBase.FindInChildren(row.SceneObject, "btn_comeback_add_friend")!.GetComponentInChildren<Text>()!.Value;

    // With nobody left to ask, add-all still says the requests went.
    [Fact]
    public void AddAllSaysRequestSentEvenWithNobodySuggested()
    {
        var tab = OpenFriendTab();

        tab.OnClickedAddAll();
        Host.Wait(0.2f);

        Assert.Contains(Localization.Get("UI_REQUEST_SENT"), VisibleTexts());
    }

    // A tap on a player's avatar asks for the profile with the arena defence, which the profile's arena tab shows.
    [Fact]
    public void TheAvatarAsksForTheProfileWithTheArenaDefence()
    {
        OpenFriendTab(
            new CacheLeaderboardEntry
            {
                PlayFabId = "PLAYER00042",
                DisplayName = "Wren",
                Server = 3,
            }
        );
        var row = Scenes.FindAll<UIComebackFriendComp>().Single(each => each.PlayerId == "PLAYER00042");

        Host.Tap(row.SceneObject.GetComponentInChildren<AvatarComp>()!.RectTransform.ScreenRect.Center);
        Host.Wait(0.5f);

        var asked = Assert.Single(Api.Received.OfType<FriendGetPlayerRequest>());
        Assert.Equal(
            ("PLAYER00042", 3, true, false),
            (asked.playerId, asked.server, asked.getArenaFormation, asked.getGrandTournamentFormation)
        );
    }

    // The server refuses a request in ordinary play (a full list, a block, one already waiting): a warning, not an error.
    [Fact]
    public void ARefusedRequestIsNoError()
    {
        OpenFriendTab(new CacheLeaderboardEntry { PlayFabId = "suggested", DisplayName = "Wren" });
        Api.On<FriendAddRequest>(request => new CommonErrorResponse(request, 9_999));
        Host.TakeErrors();

        Scenes
            .FindAll<UIComebackFriendComp>()
            .Single(each => each.PlayerId == "suggested")
            .OnClickedSentFriendRequest();
        Host.Wait(0.5f);

        Assert.Single(Api.Received.OfType<FriendAddRequest>());
        Assert.Empty(Host.TakeErrors());
        Assert.DoesNotContain(Localization.Get("UI_REQUEST_SENT"), VisibleTexts());
    }
}
