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
}
