using Ombrelis.Client.Tests.Net;
using static PlayFabCustom.PlayFabConfig;

namespace Ombrelis.Client.Tests.App;

public sealed class LinkAccountTests : ConnectedTest
{
    public LinkAccountTests() => Connect();

    // An address is marked as linked once it is verified; until then the dialog offers to send the mail again. The
    // form opens from the e-mail button only while no address is linked.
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
        var closed = Shows("UI_REPEAT_PASSWORD");
        TapButton("btn_email");
        Host.Wait(0.3f);

        Assert.Equal(
            (false, marked, offersMail, offersForm),
            (closed, Shows("UI_EMAIL_LINKED"), Shows("UI_RESEND_EMAIL"), Shows("UI_REPEAT_PASSWORD"))
        );
    }

    // Each showing starts with the e-mail forms closed, whatever the last one left open.
    [Theory]
    [InlineData(true, "UI_REPEAT_PASSWORD")]
    [InlineData(false, "UI_FORGOT_PASSWORD")]
    public void TheEmailFormIsClosedAgainAtTheNextShowing(bool linking, string formTerm)
    {
        UIManager.ShowDialog(UIDialogName.PopupLinkSwitchAccount, new PopupLinkSwitchAccount.Param(linking));
        Host.Wait(0.5f);
        TapButton("btn_email");
        Host.Wait(0.3f);
        var opened = Shows(formTerm);
        UIManager.HideDialog(UIDialogName.PopupLinkSwitchAccount);
        Host.Wait(0.5f);
        UIManager.ShowDialog(UIDialogName.PopupLinkSwitchAccount, new PopupLinkSwitchAccount.Param(linking));
        Host.Wait(0.5f);

        Assert.Equal((true, false), (opened, Shows(formTerm)));
    }

    // The backend is out of reach, so every switch fails: only Facebook's still sets the next sign-in.
    [Theory]
    [InlineData("facebook", CustomIdType.CACHE_OR_FB)]
    [InlineData("google", CustomIdType.GUEST)]
    [InlineData("apple", CustomIdType.GUEST)]
    public void AFailedSwitchChangesTheNextSignInOnlyForFacebook(string platform, CustomIdType next)
    {
        GameAuthenUIv2.SetLastTypeLogin(CustomIdType.GUEST);
        UIManager.ShowDialog(UIDialogName.PopupLinkSwitchAccount, new PopupLinkSwitchAccount.Param(false));
        Host.Wait(0.5f);
        var dialog = (PopupLinkSwitchAccount)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupLinkSwitchAccount)!;

        Action press = platform switch
        {
            "facebook" => dialog.OnSwitchFacebookClick,
            "google" => dialog.OnSwitchGoogleClick,
            _ => dialog.OnSwitchOpenIdClick,
        };
        press();
        Settle();

        Assert.Equal((next, 0), (GameAuthenUIv2.GetLastTypeLogin(), LoginSceneLoads));
        Assert.True(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupLinkSwitchAccount));
    }
}
