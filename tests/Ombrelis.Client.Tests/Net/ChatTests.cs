/*
 * Checks the chat client against a scripted chat server on the in-memory network. The constructor
 * opens the server and polls it on every host step. Start then scripts the login answer, starts
 * the chat service and settles, after which a test sends broadcasts, drops the link or moves the
 * focus and reads the result from the ServerChatNetwork singleton. The server reads its link only
 * while the host steps, so a Settle has to stand between an action and its assertion.
 */
namespace Ombrelis.Client.Tests.Net;

public sealed class ChatTests : ConnectedTest
{
    readonly ScriptedPeer server = new(RequestCatalog.Chat);

    public ChatTests()
    {
        // Has to come before Start, which hands the port chosen here to the client.
        server.Listen(this, Key);
        Host.Stepped += server.Poll;
    }

    static ServerChatNetwork Chat => ServerChatNetwork.Instance;

    [Fact]
    public void Keeps_the_last_hundred_messages_until_a_screen_listens()
    {
        Start(history: [Said("old")]);
        // The history's one message and these hundred make 101, so "old" must fall out and 1 to
        // 100 remain.
        for (var number = 1; number <= 100; number++)
            server.Send(new ChatServerSendBroadcastResponse(Said($"{number}")));
        Settle();
        List<string?> live = [];
        Chat.OnReceiveBroadcastChat += message => live.Add(message.textMessage);
        server.Send(new ChatServerSendBroadcastResponse(Said("live")));
        Settle();

        // "live" is missing here because a message that found a listener is not kept as well.
        Assert.Equal(
            Enumerable.Range(1, 100).Select(number => $"{number}"),
            Chat.GetNotShowMessages(ChatChanel.GLOBAL, null)?.Select(message => message.textMessage)
        );
        // The first read emptied the global list, so it now counts 0; the clan channel never had a
        // message and gives null.
        Assert.Equal(0, Chat.GetNotShowMessages(ChatChanel.GLOBAL, null)?.Count);
        Assert.Null(Chat.GetNotShowMessages(ChatChanel.CLAN, null));
        Assert.Equal(["live"], live);
    }

    [Fact]
    public void Marks_the_conversations_that_end_in_an_unseen_whisper()
    {
        // The last message of each room dates from 10. Seen at 9 is too early and seen at 10 is
        // enough, while a last message of the player's own never counts as unseen.
        Start(
            rooms:
            [
                Room("unseen", lastFrom: "unseen", seenAt: 9),
                Room("seen", lastFrom: "seen", seenAt: 10),
                Room("answered", lastFrom: Me, seenAt: 0),
            ]
        );

        Assert.Equal(["unseen"], ChatManager.listPrivateRoomNoti);
        Assert.Equal(["unseen", "seen", "answered"], Chat.GetListWhisperMessage()?.Keys.Select(room => room.PFId));

        static RoomChatObject Room(string partner, string lastFrom, long seenAt) =>
            new()
            {
                listChat = [new() { playerId = lastFrom, createAt = 10 }],
                playerInRoom = [new() { playerId = Me, timeSeen = seenAt }, new() { playerId = partner }],
            };
    }

    [Fact]
    public void Reconnects_twice_and_then_only_when_the_player_comes_back()
    {
        Start();
        // The first connection and two reconnections make three; the third drop is left alone
        // until the focus returns.
        for (var drop = 0; drop < 3; drop++)
        {
            server.Drop();
            Settle();
        }
        Assert.Equal(3, server.Connections);

        Host.World.SetFocus(false);
        Host.World.SetFocus(true);
        Settle();

        Assert.True(Chat.PlayerMe?.IsValidConnection);
    }

    [Fact]
    public void A_drop_during_the_login_does_not_block_the_next_one()
    {
        Start();
        // From here a login gets no answer, so the second drop hits a client still waiting for
        // one. Start and the two drops give three logins.
        server.On<ChatPlayerLoginRequest>(_ => null);
        server.Drop();
        Settle();
        server.Drop();
        Settle();

        Assert.Equal(3, server.Received.OfType<ChatPlayerLoginRequest>().Count());
    }

    [Fact]
    public void Connects_from_a_local_port_of_its_own_range()
    {
        Start();

        // Assert.All passes on an empty list, so this makes sure that a connection was tried at
        // all.
        Assert.NotEmpty(LocalPorts);
        Assert.All(LocalPorts, port => Assert.InRange(port, 5000, 5999));
    }

    /// <summary>
    /// Without a connection id a peer is enough to be online, even one that reports itself
    /// unconnected; with one, the peer's own flag decides.
    /// </summary>
    public static TheoryData<string, bool?, bool> Players =>
        new()
        {
            { "udp", false, true },
            { "tcp", true, true },
            { "tcp", false, false },
            { "none", null, false },
        };

    [Theory]
    [MemberData(nameof(Players))]
    public void Is_online_by_its_connection(string transport, bool? connected, bool online)
    {
        INetPeer? peer = connected is { } isConnected ? new Peer(isConnected) : null;
        ClientChatPlayer chat = transport == "tcp" ? new(Me, peer, connectionId: "", token: null) : new(Me, peer);
        ClientDataPlayer api = transport == "tcp" ? new(Me, peer, connectionId: "", token: null) : new(Me, peer);

        Assert.Equal((online, online), (chat.IsOnline, api.IsOnline));
    }

    sealed class Peer(bool connected) : INetPeer
    {
        public bool IsConnected => connected;
        public string Address => "";

        public void Send(ReadOnlySpan<byte> frame) { }

        public void Disconnect(ReadOnlySpan<byte> payload) { }
    }

    static ChatMessage Said(string text) => new() { textMessage = text };

    void Start(ChatMessage[]? history = null, List<RoomChatObject>? rooms = null)
    {
        server.On<ChatPlayerLoginRequest>(request => new ChatLoginResponse(new ResponseHeader(request.Header, 0))
        {
            token = "token",
            history = history,
            listWhisper = WhisperHelper.ZipJson(rooms ?? []),
        });
        // The first address is dead, so each test that starts the service also relies on the
        // client going on to the second.
        Chat.StartService(Me, Ticket, new() { Chat = [new() { ips = [Nowhere, "here"], port = server.Port }] });
        Settle();
    }
}
