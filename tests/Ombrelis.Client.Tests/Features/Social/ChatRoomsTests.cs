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
