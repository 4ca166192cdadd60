using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.App;

public sealed class LinkAccountTests : ConnectedTest
{
    public LinkAccountTests() => Connect();

    // An address is marked as linked once it is verified; until then the dialog offers to send the mail again.
    [Theory]
    [InlineData(false, false, false, false, true)]
    [InlineData(true, false, false, true, false)]
    [InlineData(true, true, true, false, false)]
    public void TheEmailMarkWaitsForTheAddressToBeVerified(
        bool linked,
        bool verified,
        bool marked,
        bool offersMail,
        bool offersForm
    )
    {
        (GameManager.PlayerMe.Profile.IsLinkedEmail, GameManager.PlayerMe.Profile.EmailVerified) = (linked, verified);

        UIManager.ShowDialog(UIDialogName.PopupLinkSwitchAccount, new PopupLinkSwitchAccount.Param(true));
        Host.Wait(0.5f);

        Assert.Equal(
            (marked, offersMail, offersForm),
            (Shows("UI_EMAIL_LINKED"), Shows("UI_RESEND_EMAIL"), Shows("UI_LINK_EMAIL"))
        );
    }
}
