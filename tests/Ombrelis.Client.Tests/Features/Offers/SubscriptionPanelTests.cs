using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Offers;

public sealed class SubscriptionPanelTests : ConnectedTest
{
    public SubscriptionPanelTests() => Connect();

    static SceneObject Named(SceneObject root, string name) =>
        root.SelfAndDescendants(includeInactive: true).Single(each => each.Name == name);

    // A subscriber has the way to the store's management page, whatever the store behind it; a player without one
    // has the plans. Subscribed is the server's flag, whatever the date it holds.
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    [InlineData(false, 5)]
    public void ASubscriberHasTheManageButtonAndNoPlans(bool subscribed, int daysLeft)
    {
        var term = GameManager.PlayerMe.Data.KeyShop.subscriptionPack!;
        (term.isSubscribe, term.ExpiredAt) = (subscribed, daysLeft > 0 ? UtcTime.Now.AddDays(daysLeft) : default);
        Ui.Canvas("Screen", 0, Ui.View(out SubscriptionTabComp panel)).Build();
        Host.Step();

        Assert.Equal(subscribed, Named(panel.SceneObject, "btn_manage_subscription").ActiveInHierarchy);
        Assert.Equal(!subscribed, Named(panel.SceneObject, "btn_subscribe_0").ActiveInHierarchy);
    }

    // The status strip and the panel it opens carry no "Subscription" caption or heading of their own.
    [Fact]
    public void TheStripAndThePanelReadNoHeading()
    {
        Ui.Canvas("Screen", 0, Ui.View(out UISubscriptionTab strip)).Build();
        Host.Step();

        var texts = strip
            .SceneObject.GetComponentsInChildren<Text>(includeInactive: true)
            .Select(text => text.PlainText);
        Assert.DoesNotContain(Localization.Get("UI_SUBSCRIPTION"), texts);
    }

    // The server's refusal is no subscription to the caller, even one that closes the store's purchase.
    [Theory]
    [InlineData(0, true)]
    [InlineData(NetAPIErrorCode.IAP_CLAIMED, false)]
    public void AReportedSubscriptionTellsWhetherTheServerTookIt(int error, bool taken)
    {
        Api.On<SubscriptionRequest>(request =>
            error == 0 ? new SubscriptionResponse(request) : new CommonErrorResponse(request, error)
        );
        bool? heard = null;

        SubscriptionTabComp.SubscriptionRealRequest("com.ombrelis.game.sub1w", "t1", "r1", ok => heard = ok);
        Settle();

        Assert.Equal(taken, heard);
    }

    // The details dialog fills none of its parts: no benefit rows, no store prices.
    [Theory]
    [InlineData(PopupSubscription.TYPE_SHOP)]
    [InlineData(PopupSubscription.TYPE_RECEIVE_ITEMS)]
    public void TheDetailsDialogFillsNoBenefitsOrPrices(int page)
    {
        UIManager.ShowDialog(UIDialogName.PopupSubscription, page);
        Host.Wait(0.5f);

        var texts = VisibleTexts();
        Assert.DoesNotContain(texts, text => text.Contains('$'));
        Assert.DoesNotContain(Localization.Get("UI_SUB_BENEFIT_DAILY_GEMS").Replace("{0}", "60"), texts);
    }

    // The two links open the site's pages, and nothing stands in for a page when the release names no site.
    [Theory]
    [InlineData(
        "https://ombrelis.example/",
        "https://ombrelis.example/Privacy-Policy|https://ombrelis.example/terms-of-service"
    )]
    [InlineData("", "")]
    public void ThePolicyAndTermsLinksOpenTheSitesPages(string site, string opened)
    {
        UIManager.ShowDialog(UIDialogName.PopupSubscription, PopupSubscription.TYPE_SHOP);
        Host.Wait(0.5f);
        var dialog = (PopupSubscription)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupSubscription)!;
        var kept = Deployment.Current.webSite;
        Deployment.Current.webSite = site;
        try
        {
            dialog.OnPolicyClick();
            dialog.OnTermsClick();
        }
        finally
        {
            Deployment.Current.webSite = kept;
        }
        Host.Wait(0.5f);

        Assert.Equal(opened, string.Join('|', Host.Device.OpenedLinks.Select(link => link.OriginalString)));
        Assert.DoesNotContain(Localization.Get("UI_TERMS_TEXT"), VisibleTexts());
    }
}
