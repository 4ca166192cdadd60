/*
 * Covers both ends of the support mail: the link the settings tab builds, and the check
 * Device.OpenMail makes before handing a link to the device. The headless device records opened
 * links, so nothing leaves the test.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Profile;

namespace Ombrelis.Client.Tests.Features.Profile;

/// <summary>The support button writes a mail to the game's support address, which the device opens as it opens no other mail link.</summary>
public sealed class SupportMailTests : ConnectedTest
{
    public SupportMailTests() => Connect();

    [Fact]
    public void TheSupportButtonOpensAMailToSupportNamingThePlayer()
    {
        Ui.Canvas("Screen", 0, Ui.View(out PopupProfileSettingTab settings)).Build();
        Host.Step();

        settings.OnClickedHelpButton();

        // OriginalString keeps the link as it was written, so the escaped spaces and the empty
        // body are compared too.
        Assert.Equal(
            $"mailto:support@ombrelis.example?subject=Ombrelis%20-%20Support%20Player%20{Me}&body=",
            Assert.Single(Host.Device.OpenedLinks).OriginalString
        );
    }

    /// <summary>
    /// A missing address, a second one after a comma, a display name in angle brackets and another
    /// scheme are each refused.
    /// </summary>
    [Theory]
    [InlineData("mailto:support@ombrelis.example?subject=a%20b", true)]
    [InlineData("mailto:support@ombrelis.example", true)]
    [InlineData("mailto:", false)]
    [InlineData("mailto:support@ombrelis.example,other@elsewhere.example?subject=a", false)]
    [InlineData("mailto:Support <support@ombrelis.example>", false)]
    [InlineData("https://support.ombrelis.example", false)]
    [InlineData("file:///etc/passwd", false)]
    public void OnlyAMailLinkToOneAddressIsOpened(string link, bool opened)
    {
        Assert.Equal(opened, Device.OpenMail(link));
        Assert.Equal(opened ? 1 : 0, Host.Device.OpenedLinks.Count);
    }
}
