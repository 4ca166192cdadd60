/*
 * Tests the mail reader on the texts it can show besides gifts: news and inbox letters. Each test
 * opens the menu, shows the popup with a message built in place, and waits for the layout before
 * reading the screen. One taps a link in the body and looks at what the device was asked to open;
 * the other compares the countdown with an exact text.
 */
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
        // Single relies on just one visible text containing links, which is the news body.
        var body = Canvases.FindVisible<Text>().Single(shown => shown.Widget.HasLinks).Widget;
        var lines = body.ScreenLines;

        // The link ends the body, so the tap is aimed 30 units in from the right edge of the
        // text's lines, where its last words stand.
        Host.Tap(new Vector2(lines.Right - 30f, lines.Y + 30f));
        Host.Wait(0.5f);

        Assert.Equal("https://news.ombrelis.example/festival", Assert.Single(Host.Device.OpenedLinks).OriginalString);
    }

    // News and letters tell how long they have left in days, hours and minutes.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NewsAndLettersCountDownToTheirEnd(bool letter)
    {
        OpenMenu();
        // Sent 1d 2h 29m 30s ago. With the expected 5d 21h 30m and the spare 30 seconds this adds
        // up to a life of exactly 7 days. The spare seconds keep the shown minute from dropping to
        // 29 during the one-second wait.
        var sent = UtcTime.Now - new TimeSpan(1, 2, 30, 0) + TimeSpan.FromSeconds(30);
        UIManager.ShowDialog(
            UIDialogName.PopupMailContent,
            letter
                ? new PopupMailContent.Param
                {
                    inbox = new()
                    {
                        id = "inbox-1",
                        title = "Welcome",
                        body = "Welcome",
                        timeStamp = sent,
                        status = MailStatus.READ,
                    },
                }
                : new PopupMailContent.Param
                {
                    news = new()
                    {
                        id = "news-1",
                        title = "Festival",
                        body = "Festival",
                        timeStamp = sent,
                        status = MailStatus.READ,
                    },
                }
        );
        Host.Wait(1f);

        // The trailing space belongs to the duration text, and the comparison is exact.
        var expected = Localization.Format("UI_EXPIRE_IN", "5d 21h 30m ");
        Assert.Contains(Canvases.FindVisible<Text>(), shown => shown.Widget.Value == expected);
    }
}
