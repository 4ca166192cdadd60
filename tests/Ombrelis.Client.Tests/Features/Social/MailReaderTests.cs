using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

public sealed class MailReaderTests : MenuTest
{
    // A link in a news body opens its page when tapped.
    [Fact]
    public void ALinkInAMailBodyOpensWhenTapped()
    {
        OpenMenu();
        UIManager.ShowDialog(
            UIDialogName.PopupMailContent,
            new PopupMailContent.Param
            {
                news = new()
                {
                    id = "news-1",
                    title = "Festival",
                    body = "The festival is on. <link=https://news.ombrelis.example/festival>Read more</link>",
                    timeStamp = UtcTime.Now,
                    status = MailStatus.READ,
                },
            }
        );
        Host.Wait(1f);
        var body = Canvases.FindVisible<Text>().Single(shown => shown.Widget.HasLinks).Widget;
        var lines = body.ScreenLines;

        Host.Tap(new Vector2(lines.Right - 30f, lines.Y + 30f));
        Host.Wait(0.5f);

        Assert.Equal("https://news.ombrelis.example/festival", Assert.Single(Host.Device.OpenedLinks).OriginalString);
    }
}
