using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The menu's chat rooms as the chat state builds them.</summary>
public sealed class ChatRoomsTests : ConnectedTest
{
    public override void Dispose()
    {
        ClientClanManager.myClan = null;
        base.Dispose();
    }

    [Fact]
    public void ARoomKeepsEveryLineFiledInIt()
    {
        Connect();
        ChatManager.Messages.Clear();
        Ui.Canvas("Screen", 0, Ui.View<ChatManager>().Name("ChatBar")).Build();

        for (var number = 1; number <= 150; number++)
            ChatManager.SaveChatMessage(new() { chanel = ChatChanel.GLOBAL, textMessage = $"{number}" });

        Assert.Equal(
            Enumerable.Range(1, 150).Select(number => $"{number}"),
            ChatManager.Messages[new(ChatChanel.GLOBAL, "")]!.Select(line => line.textMessage)
        );
    }

    // The player's own lines are filed by their sending; pushed back by the clan, they would show twice.
    [Fact]
    public void TheClansPushFilesItsNewsAndTheOtherMembersLinesButNotThePlayersOwn()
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

        MessageBus.Send(
            MessageType.OnReceiveClanMessageFromServer,
            this,
            new List<ClanCommonMessage>
            {
                new()
                {
                    senderId = me,
                    chatMsg = new() { textMessage = "mine" },
                },
                new()
                {
                    senderId = "friend",
                    chatMsg = new() { textMessage = "theirs" },
                },
                new() { senderId = me, sysMsg = EClanSystemMessage.PLAYER_JOIN_CLAN },
            }
        );

        Assert.Equal(
            [("friend", "theirs"), (me, "PLAYER_JOIN_CLAN;")],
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
