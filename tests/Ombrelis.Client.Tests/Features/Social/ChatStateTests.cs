using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The menu's chat as it hears the chat connection: what the connection kept, whispers and their marks.</summary>
public sealed class ChatStateTests : ConnectedTest
{
    readonly ScriptedPeer chat = new(RequestCatalog.Chat);
    static readonly ChannelName World = new(ChatChanel.GLOBAL, "");

    public ChatStateTests()
    {
        chat.Listen(this, Key);
        Host.Stepped += chat.Poll;
        Connect();
        chat.On<ChatPlayerLoginRequest>(request => new ChatLoginResponse(new ResponseHeader(request.Header, 0))
        {
            token = "token",
            history = [new() { playerId = "ed", textMessage = "Hail" }],
        });
        ServerChatNetwork.Instance.StartService(
            Me,
            Ticket,
            new() { Chat = [new() { ips = ["here"], port = chat.Port }] }
        );
        Settle();
        ChatManager.listPrivateRoomNoti.Clear();
    }

    ChatManager Menu()
    {
        Ui.Canvas("Screen", 0, Ui.View(out ChatManager menu).Name("ChatBar")).Build();
        Host.Step();
        return menu;
    }

    void Whisper(string from, string to, string text)
    {
        chat.Send(
            new WhisperMessageFromServer(
                from,
                to,
                new()
                {
                    playerId = from,
                    playerName = from,
                    chanel = ChatChanel.WHISPER,
                    textMessage = text,
                },
                from,
                0,
                0
            )
        );
        Settle();
    }

    // A menu made after the chat signed in leaves what the connection kept to the next sign-in; its button still
    // opens the chat.
    [Fact]
    public void AMenuMadeAfterTheSignInWaitsForTheNextOneToFileWhatTheConnectionKept()
    {
        var menu = Menu();
        Assert.Empty(ChatManager.Messages[World]!);
        Assert.True(menu.activeButton.GetComponent<Button>()!.Interactable);

        chat.Drop();
        Settle();

        Assert.Equal(["Hail"], ChatManager.Messages[World]!.Select(line => line.textMessage));
    }

    // A player put out of the clan while away from its page still has its room; the next sign-in leaves the clan's
    // lines the connection kept where they are.
    [Theory]
    [InlineData("clan", new[] { "Rally" })]
    [InlineData("", new string[0])]
    public void TheClanRoomTakesWhatTheConnectionKeptOnlyForAMember(string clanId, string[] filed)
    {
        var lanterns = new ChannelName(ChatChanel.CLAN, "Lanterns");
        chat.On<ChatPlayerLoginRequest>(request => new ChatLoginResponse(new ResponseHeader(request.Header, 0))
        {
            token = "token",
            history =
            [
                new()
                {
                    playerId = "ed",
                    chanel = ChatChanel.CLAN,
                    roomName = "Lanterns",
                    textMessage = "Rally",
                },
            ],
        });
        Menu();
        ChatManager.Messages[lanterns] = [];
        GameManager.PlayerMe.Data.KeyClan.info.id = clanId;

        chat.Drop();
        Settle();

        Assert.Equal(filed, ChatManager.Messages[lanterns]!.Select(line => line.textMessage));
    }

    // Every whisper marks its room unread, the player's own as it comes back too, in a new room or one already open.
    [Theory]
    [InlineData("ana", Me)]
    [InlineData(Me, "ana")]
    public void EveryWhisperMarksItsPartnersRoomOnceMore(string from, string to)
    {
        Menu();

        Whisper(from, to, "one");
        Whisper(from, to, "two");

        Assert.Equal(["ana", "ana"], ChatManager.listPrivateRoomNoti);
        var room = Assert.Single(ChatManager.Messages.Keys, key => key.channel == ChatChanel.WHISPER);
        Assert.Equal(["one", "two"], ChatManager.Messages[room]!.Select(line => line.textMessage));
    }

    [Fact]
    public void ARoomOpenedAfterAConversationIsClosedTakesItsPlace()
    {
        Menu();
        Whisper("ana", Me, "hello");
        Whisper("bo", Me, "hi");
        var ana = ChatManager.Messages.Keys.Single(key => key.roomName == "ana");

        MessageBus.Send(MessageType.OnCloseWhisper, this, ana);
        Whisper("cy", Me, "hey");

        Assert.Equal(
            ["", ChatManager.LanguageRoom.roomName, "cy", "bo"],
            ChatManager.Messages.Keys.Select(key => key.roomName)
        );
    }
}
