/*
 * Checks how UIChatTab gets a whisper partner's name from the profile, both when a whisper is sent
 * and when the profile comes while a room is open. The constructor scripts two servers: the chat
 * peer, which takes the login and the whisper, and the API, which returns the partner's profile. A
 * test first files a whisper with ClientWhisperManager so that the partner has an entry to click,
 * then builds the page. Settle lets the pending requests and answers run, so what happens before
 * or after it decides which room is shown when the profile arrives.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>A whisper from the social page's chat, which reads the partner afresh before it goes.</summary>
public sealed class ChatTabWhisperTests : ConnectedTest
{
    const string Partner = "b1b1b1b1b1b1b1b1";

    readonly ScriptedPeer chat = new(RequestCatalog.Chat);

    public ChatTabWhisperTests()
    {
        chat.Listen(this, Key);
        Host.Stepped += chat.Poll;
        chat.On<ChatPlayerLoginRequest>(request => new ChatLoginResponse(new ResponseHeader(request.Header, 0))
        {
            token = "token",
        });
        // The answer hands the sent line back, so the request recorded by the peer is what shows
        // the name and emote that went out.
        chat.On<WhisperBroadcastRequest>(request => new WhisperBroadcastResponse(request, request.chatMessage!));
        // The profile's name differs from the names the tests file locally, which tells a fresh
        // read from a remembered one.
        Api.On<FriendGetPlayerRequest>(request => new FriendGetPlayerResponse(request)
        {
            Receipt = new()
            {
                playerId = Partner,
                JsonEntities = new()
                {
                    [SyncEntityName.PROFILE] = Json.Write(new MyProfile { DisplayName = "Oswin the Bold" }),
                },
            },
        });
        Connect();
        ServerChatNetwork.Instance.StartService(
            Me,
            Ticket,
            new() { Chat = [new() { ips = ["here"], port = chat.Port }] }
        );
        Settle();
    }

    [Fact]
    public void AWhisperGoesToTheChatServerUnderThePartnersNameAsItsProfileHasIt()
    {
        // The conversation starts under the shorter name "Oswin", so sending the stored name would
        // fail the last assertion.
        ClientWhisperManager.UpdateListMessage(
            Partner,
            new()
            {
                playerId = Partner,
                textMessage = "hello",
                chanel = ChatChanel.WHISPER,
            },
            "Oswin",
            8,
            0,
            false,
            null,
            true
        );
        Ui.Canvas("Screen", 0, Ui.View<UIChatTab>()).Build();
        Settle();
        var tab = Assert.Single(Scenes.FindAll<UIChatTab>());
        Assert.Single(Scenes.FindAll<UIChannelChatComp>(), entry => entry.channelName.roomName == Partner).OnClick();

        tab.OnEmoteClick(1);
        Settle();

        // Opening the room and sending the emote may together ask for the profile just once.
        Assert.Single(Api.Received.OfType<FriendGetPlayerRequest>(), asked => asked.playerId == Partner);
        var sent = Assert.Single(chat.Received.OfType<WhisperBroadcastRequest>());
        Assert.Equal((Partner, "Oswin the Bold", 1), (sent.guestId, sent.guestName, sent.chatMessage!.emote));
    }

    [Theory]
    [InlineData(false, "Oswin the Bold")]
    [InlineData(true, "World chat")]
    public void APartnersProfileThatComesIsKeptWhicheverRoomIsShownAndOnlyTheShownRoomsHeaderTakesItsName(
        bool movedAway,
        string header
    )
    {
        // The partner's id stands in the place of its name, so the name expected later can come
        // only from the profile.
        ClientWhisperManager.UpdateListMessage(
            Partner,
            new()
            {
                playerId = Partner,
                textMessage = "hello",
                chanel = ChatChanel.WHISPER,
            },
            Partner,
            0,
            0,
            false,
            null,
            true
        );
        Ui.Canvas("Screen", 0, Ui.View<UIChatTab>()).Build();
        Settle();
        var tab = Assert.Single(Scenes.FindAll<UIChatTab>());
        UIChannelChatComp Entry(ChatChanel channel) =>
            Scenes.FindAll<UIChannelChatComp>().First(entry => entry.channelName.channel == channel);
        Entry(ChatChanel.WHISPER).OnClick();
        // Counted after the click and before Settle, so the save that must follow is one made once
        // the profile could arrive.
        var saves = Backend.Received(BackendRoutes.UpdateUserData).Count;
        // The move to the world room comes before Settle, so that the profile finds another room
        // open.
        if (movedAway)
            Entry(ChatChanel.GLOBAL).OnClick();

        Settle();

        Assert.Equal("Oswin the Bold", ClientWhisperManager.GetWhisperData(Partner)?.guestName);
        Assert.True(Backend.Received(BackendRoutes.UpdateUserData).Count > saves);
        var texts = tab.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value).ToList();
        Assert.Contains(header, texts);
        // With the whisper room open the name is on the page once, in the header. After moving
        // away it is in no active text, although it has been stored.
        Assert.Equal(movedAway ? 0 : 1, texts.Count(text => text == "Oswin the Bold"));
    }
}
