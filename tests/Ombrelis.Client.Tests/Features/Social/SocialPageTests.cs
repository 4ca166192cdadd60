/*
 * Builds the friend, social and chat views on a test canvas and checks what they draw or hold,
 * while one test drives the bare room store with no view at all. Friends, the clan and its history
 * live in managers outside the views, so a test fills those first, then builds the view and lets
 * the host run so that the rows exist. Chat lines go straight into the page's own Messages, which
 * OnEnableTab or CreateOrUpdateChannelChats then turns into rows or rooms.
 */
using Ombrelis.Client.Tests.Model;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The social page's own friend page and chat rooms.</summary>
public sealed class SocialPageTests : PlayerTest
{
    static FriendInfo Friend(string name, int status) => SampleFriend.With(name, "status", status);

    [Fact]
    public void TheFriendPageListsOnlineFriendsFirstInReverseAndCountsThemAgainstThirty()
    {
        // Held as Ada, Bo, Cy, Di: the two with status 0 come first and reversed, as Di, Bo, and
        // the two with 900 follow in the order held, as Ada, Cy.
        PFFriendManager.Hold([Friend("Ada", 900), Friend("Bo", 0), Friend("Cy", 900), Friend("Di", 0)]);
        Ui.Canvas("Screen", 0, Ui.View(out UIFriendTab page)).Build();
        Host.Wait(0.2f);

        // A row's name is taken as its first text longer than one character, which skips
        // single-character labels; a sample friend therefore needs a name of two letters or more.
        List<string> names =
        [
            .. page
                .SceneObject.GetComponentsInChildren<UIFriendComp>()
                .Select(row =>
                    row.SceneObject.GetComponentsInChildren<Text>().First(text => text.Value.Length > 1).Value
                ),
        ];
        Assert.Equal(["Di", "Bo", "Ada", "Cy"], names);
        Assert.Contains(
            page.SceneObject.GetComponentsInChildren<Text>(),
            text => text.Value == FriendList.FriendCountText(4)
        );
    }

    // The page hears a formation screen or a replay from the moment it comes back.
    [Theory]
    [InlineData(MessageType.OnShowPopupSetupTeam)]
    [InlineData(MessageType.OnStartReplay)]
    public void ThePageBroughtBackStepsAsideForAFormationOrReplayAnnouncedAtOnce(string message)
    {
        Ui.Canvas("Screen", 0, Ui.View(out UISocialTab page).With<CanvasGroup>()).Build();
        Host.Wait(0.2f);
        page.SetActive(false);
        Host.Step();

        page.SetActive(true);
        // No frame runs between the activation and this send, nor before the assertion, so the
        // page has to be subscribed when SetActive returns and has to hide itself within the send.
        MessageBus.Send(message, this, GameMode.FRIENDLY_BATTLE);

        Assert.Equal(0f, page.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void AChatRoomAddedAfterARemovalTakesThePlaceTheRemovedRoomLeft()
    {
        ChatRoomStore rooms = new();
        ChannelName world = new(ChatChanel.GLOBAL, ""),
            bo = new(ChatChanel.WHISPER, "bo"),
            cy = new(ChatChanel.WHISPER, "cy");
        ChannelName french = new(ChatChanel.LANGUAGE, "French");
        (rooms[world], rooms[bo], rooms[cy]) = ([], [], []);

        // Keys stand as world, bo, cy; removing bo frees the second place, French fills it, and di
        // finds no gap and goes to the end. The expected list holds a newly made name for di, so
        // names compare by value.
        rooms.Remove(bo);
        rooms[french] = [];
        rooms[new(ChatChanel.WHISPER, "di")] = [];

        Assert.Equal([world, french, cy, new(ChatChanel.WHISPER, "di")], rooms.Keys);
    }

    // A long room draws rows only near the window: the newest at the bottom, and the oldest once scrolled to the top.
    [Fact]
    public void TheChatPageDrawsRowsOnlyForTheLinesNearItsWindow()
    {
        var room = ChatManager.LanguageRoom;
        Ui.Canvas("Screen", 0, Ui.View<UIChatTab>().Name("ChatTab")).Build();
        var page = Scenes.FindAll<UIChatTab>(includeInactive: true).Last();
        page.Messages[room] =
        [
            .. Enumerable
                .Range(1, 200)
                .Select(number => new ChatMessage
                {
                    playerId = "bo",
                    playerName = "bo",
                    textMessage = $"line {number}",
                    chanel = room.channel,
                    roomName = room.roomName,
                }),
        ];
        // The 200 lines are stored before the tab is enabled, so the page opens on a full room,
        // and the wait gives it time to draw and settle at the bottom.
        page.OnEnableTab();
        Host.Wait(3f);

        // The page's message list is known by a chat row inside its content, so this lookup works
        // once rows have been drawn and must stay after the wait.
        var scroll = page
            .SceneObject.GetComponentsInChildren<ScrollView>()
            .Single(view => view.Content.GetComponentInChildren<UIChatComp>() is not null);
        // The lower bound matters as much as the upper: an empty list would also keep the row
        // count small.
        Assert.InRange(Said(), 1, 60);
        Assert.Contains("line 200", Texts());
        Assert.DoesNotContain("line 1", Texts());

        // Position 1 is the top of the scroll; the wait after it lets the rows be redrawn for the
        // oldest lines before they are read.
        scroll.VerticalPosition = 1f;
        Host.Wait(0.5f);
        Assert.Contains("line 1", Texts());
        Assert.DoesNotContain("line 200", Texts());

        int Said() => page.SceneObject.GetComponentsInChildren<UIChatComp>().Count;

        List<string> Texts() =>
            [
                .. page
                    .SceneObject.GetComponentsInChildren<UIChatComp>()
                    .SelectMany(row => row.SceneObject.GetComponentsInChildren<Text>())
                    .Select(text => text.Value),
            ];
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(300f, -300f)]
    [InlineData(-1080f, -1080f)]
    public void ReopeningTheChatPageSendsOnlyARoomListStandingOnTheRightOffToTheLeft(float at, float after)
    {
        Ui.Canvas("Screen", 0, Ui.View<UIChatTab>().Name("ChatTab")).Build();
        var page = Scenes.FindAll<UIChatTab>(includeInactive: true).Last();
        var list = page
            .SceneObject.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .Single(rect => rect.SceneObject.Name == "pnl_channel");
        // The page gets its time to start before the list is placed, so its opening does not move
        // the list after the test has set X.
        Host.Wait(1.5f);
        list.AnchoredPosition = list.AnchoredPosition with { X = at };

        page.OnEnableTab();

        // Read with no frame after OnEnableTab, so the move must be done inside that call: 300
        // becomes -300, while 0 and -1080 stay as they were.
        Assert.Equal(after, list.AnchoredPosition.X);
    }

    [Fact]
    public void TheChatPagesClanRoomHoldsTheClanHistoryAndKeepsItsPlaceAmongTheRooms()
    {
        GameManager.PlayerMe.Data.KeyClan.info.id = "clan";
        ClientClanManager.myClan = new()
        {
            sharedInfo = new() { id = "clan", name = "Lanterns" },
        };
        ClientClanManager.MessageHistory.AddMessage(
            new()
            {
                senderId = "friend",
                chatMsg = new() { playerName = "Bo", textMessage = "Lanterns up!" },
            }
        );
        try
        {
            Ui.Canvas("Screen", 0, Ui.View<UIChatTab>().Name("ChatTab")).Build();
            var page = Scenes.FindAll<UIChatTab>(includeInactive: true).Last();
            page.CreateOrUpdateChannelChats();
            ChannelName clan = new(ChatChanel.CLAN, "Lanterns");
            // Index 2 puts two rooms ahead of the clan's; the room is named after the clan, and
            // its one line comes from the history filled above.
            Assert.Equal(2, page.Messages.IndexOf(clan));
            Assert.Equal("Lanterns up!", Assert.Single(page.Messages[clan]!).textMessage);

            page.Messages[new ChannelName(ChatChanel.LANGUAGE, "French")] = [];
            page.CreateOrUpdateChannelChats();
            Assert.Equal(2, page.Messages.IndexOf(clan));

            // Only the player's own clan id changes here; myClan still holds Lanterns, so the
            // room's removal follows from the player's data.
            GameManager.PlayerMe.Data.KeyClan.info.id = "";
            page.CreateOrUpdateChannelChats();
            Assert.DoesNotContain(page.Messages.Keys, room => room.channel == ChatChanel.CLAN);
        }
        finally
        {
            // The clan and its history are static and would otherwise reach later tests, even when
            // an assertion above throws.
            ClientClanManager.myClan = null;
            ClientClanManager.MessageHistory.Clear();
        }
    }
}
