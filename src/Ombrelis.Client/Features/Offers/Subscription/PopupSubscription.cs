namespace Ombrelis.Features.Offers;

/// <summary>
/// The subscription told in full: to a player without one, what it gives and the way to its plans; to a subscriber,
/// what the term brings each day and until when.
/// </summary>
public sealed partial class PopupSubscription : UIDialog
{
    public const int TYPE_SHOP = 1;
    public const int TYPE_RECEIVE_ITEMS = 2;

    public override void Shown()
    {
        base.Shown();
        var type = Parameter as int? ?? TYPE_SHOP;
        sumaryPopup.SetActive(false);
        mainPopup.SetActive(false);
        if (type == TYPE_RECEIVE_ITEMS)
            sumaryPopup.SetActive(true);
        else if (type == TYPE_SHOP)
            mainPopup.SetActive(true);
        SetupAvt();
    }

    public void SetupAvt()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        userAvt.RenderUserAvatar(player.Statistic.Avatar, frameId: player.Statistic.Frame);
    }

    public void OnPolicyClick() => Device.OpenLink(Page("/Privacy-Policy"));

    public void OnTermsClick() => Device.OpenLink(Page("/terms-of-service"));

    /// <summary>A page of the game's web site; none when the release names no site.</summary>
    internal static string Page(string path) =>
        Deployment.Current.webSite is { Length: > 0 } site ? site.TrimEnd('/') + path : "";

    public void OnRestorePurchaseClick() => PurchaseManager.RestorePurchases();

    public void OnFreeTrialClick() => BuyVip("month_x1");

    public void OnOneMonthSubClick() => BuyVip("month_x1");

    public void OnThreeMonthSubClick() => BuyVip("month_x3");

    public void OnSixMonthSubClick() => BuyVip("month_x6");

    /// <summary>The plans are sold on the merchant's subscription panel, which this takes the player to.</summary>
    public void BuyVip(string plan)
    {
        Log.Info($"Subscription plan chosen: {plan}");
        CloseDialog();
        MessageBus.Send(MessageType.OnShowSubscriptionShop, this);
    }
}
