/*
 * Checks how ChatManager opens, orders and fills the rooms in its static Messages. The tests
 * connect, set up a clan where one is needed, and clear Messages before building the ChatManager
 * view, because building the view opens the rooms. Lines then arrive through SaveChatMessage or as
 * MessageBus messages, and the assertions read them back from Messages.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The menu's chat rooms as the chat state builds them.</summary>
public sealed class ChatRoomsTests : ConnectedTest
{
    public override void Dispose()
    {
        // myClan is static and would outlive the test, so the clan set here is dropped before the
        // base class tears the rest down.
        ClientClanManager.myClan = null;
        base.Dispose();
    }

    [Fact]
    public void ARoomKeepsEveryLineFiledInIt()
    {
        Connect();
        ChatManager.Messages.Clear();
        Ui.Canvas("Screen", 0, Ui.View<ChatManager>().Name("ChatBar")).Build();

        // The lines are numbered so that a cap below 150, a lost line or a changed order would
        // break the comparison.
        for (var number = 1; number <= 150; number++)
            ChatManager.SaveChatMessage(new() { chanel = ChatChanel.GLOBAL, textMessage = $"{number}" });

        Assert.Equal(
            Enumerable.Range(1, 150).Select(number => $"{number}"),
            ChatManager.Messages[new(ChatChanel.GLOBAL, "")]!.Select(line => line.textMessage)
        );
    }

    // The clan's room is the clan's history as it stood when the room was made: the clan's later pushes add nothing
    // to it, and the player's own lines reach it with their sending.
    [Fact]
    public void TheClanRoomIsACopyOfItsHistoryThatOnlyThePlayersOwnLinesJoin()
    {
        Connect();
        GameManager.PlayerMe.Data.KeyClan.info.id = "clan";
        ClientClanManager.myClan = new()
        {
            sharedInfo = new() { id = "clan", name = "Lanterns" },
        };
        ChatManager.Messages.Clear();
        Ui.Canvas("Screen", 0, Ui.View<ChatManager>().Name("ChatBar")).Build();
        Host.Step();
        var me = GameManager.PlayerMe.PlayerId;

        // The push holds a friend's line and a system line under the player's own id. Neither may
        // reach the room, so the player's id alone does not bring a line in by this route.
        MessageBus.Send(
            MessageType.OnReceiveClanMessageFromServer,
            this,
            new List<ClanCommonMessage>
            {
                new()
                {
                    senderId = "friend",
                    chatMsg = new() { textMessage = "theirs" },
                },
                new() { senderId = me, sysMsg = EClanSystemMessage.PLAYER_JOIN_CLAN },
            }
        );
        // The player's line comes by OnReceiveNewMessage and names no room, yet it must land in
        // the one keyed by the clan's name.
        var own = new ChatMessage
        {
            chanel = ChatChanel.CLAN,
            playerId = me,
            textMessage = "mine",
            isPlayerSendChat = true,
        };
        MessageBus.Send(MessageType.OnReceiveNewMessage, this, own);

        Assert.Equal(
            [(me, "mine")],
            ChatManager.Messages[new(ChatChanel.CLAN, "Lanterns")]!.Select(line => (line.playerId, line.textMessage))
        );
    }

    [Fact]
    public void AClanAlreadyKnownOpensItsRoomAfterTheGlobalAndLanguageRoomsWithoutItsBadge()
    {
        Connect();
        GameManager.PlayerMe.Data.KeyClan.info.id = "clan";
        ClientClanManager.myClan = new()
        {
            sharedInfo = new()
            {
                id = "clan",
                name = "Lanterns",
                badge = 7,
            },
        };
        ChatManager.Messages.Clear();

        Ui.Canvas("Screen", 0, Ui.View<ChatManager>().Name("ChatBar")).Build();

        // Keys are compared in order, and the expected clan key is made from channel and name
        // alone although the clan has badge 7.
        Assert.Equal(
            [
                new ChannelName(ChatChanel.GLOBAL, ""),
                ChatManager.LanguageRoom,
                new ChannelName(ChatChanel.CLAN, "Lanterns"),
            ],
            ChatManager.Messages.Keys
        );
    }
}
