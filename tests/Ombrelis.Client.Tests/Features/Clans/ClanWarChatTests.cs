using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests.Features.Clans;

public sealed class ClanWarChatTests : ConnectedTest
{
    public ClanWarChatTests() => Connect();

    // The box takes the whole text; the line leaves cut to its first 80 characters.
    [Fact]
    public void ALongLineIsTypedWholeAndSentAsItsFirstEightyCharacters()
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIClanWarChat chat)).Build();
        chat.Show();
        var typed = new string('a', 81);
        var input = chat.SceneObject.GetComponentsInChildren<TextInput>(includeInactive: true).Single();

        input.Value = typed;
        Assert.Equal(typed, input.Value);
        chat.OnSubmitMessage();
        Settle();

        Assert.Equal(80, Assert.Single(Api.Received.OfType<ClanWarSendChatRequest>()).textMessage?.Length);
    }

    // Showing skips a newest time of 0, a pushed line does not: the time kept is the newest one seen, whatever it is.
    [Fact]
    public void AnUndatedPushedLineIsKeptAsTheNewestTime()
    {
        ClientClanManager.listWarChat = [];
        Preferences.Set(PlayerPrefKeys.ClanWarNotiChat, 7);
        Ui.Canvas("Screen", 0, Ui.View(out UIClanWarChat chat)).Build();
        chat.Show();

        MessageBus.Send(MessageType.OnClanWarChatReceived, null, new List<ClanCommonMessage> { Said(0) });
        Settle();

        Assert.Equal(0, Preferences.GetInt(PlayerPrefKeys.ClanWarNotiChat, -1));
    }

    internal static ClanCommonMessage Said(long at) =>
        new()
        {
            senderId = "m1",
            createAt = at,
            sysMsg = EClanSystemMessage.PLAYER_CHAT,
            chatMsg = new() { playerName = "M1", textMessage = "hold the gate" },
        };

    internal static ClanCommonMessage News(long at) =>
        new()
        {
            senderId = "m1",
            createAt = at,
            sysMsg = EClanSystemMessage.PLAYER_LEFT_CLAN,
            customData = "M2;of the north",
        };
}

/// <summary>The war chat with nobody signed in.</summary>
public sealed class ClanWarChatSignedOutTests : ClientTest
{
    public override void Dispose()
    {
        ClientClanManager.listWarChat = [];
        base.Dispose();
    }

    // Nobody owns a line: each stands left or right as it falls, the clan's news too, even one with a ';' in its detail.
    [Fact]
    public void EachLineStandsLeftOrRightAtRandom()
    {
        ClientClanManager.listWarChat =
        [
            .. Enumerable
                .Range(1, 64)
                .Select(at => at % 2 == 0 ? ClanWarChatTests.Said(at) : ClanWarChatTests.News(at)),
        ];
        Ui.Canvas("Screen", 0, Ui.View(out UIClanWarChat chat)).Build();

        chat.Show();

        var templates = chat
            .SceneObject.GetComponentsInChildren<UIChatComp>()
            .Where(row => row.SceneObject.ActiveInHierarchy)
            .Select(row => row.Template)
            .ToList();
        Assert.Equal(64, templates.Count);
        Assert.Equal([UIChatComp.ItemLeft, UIChatComp.ItemRight], templates.Distinct().Order());
    }
}
