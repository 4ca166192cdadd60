namespace Ombrelis.Features.Offers;

/// <summary>
/// The subscription's entry on the merchant's monthly page: how long it runs, the way to its plans, and once a term
/// has ended the offer to renew it, asked once a run for each ended term.
/// </summary>
public sealed partial class UISubscriptionTab : View
{
    static DateTime _askedToRenew;

    protected override void OnEnable()
    {
        MessageBus.Subscribe(MessageType.OnShowSubscriptionShop, OnClicked);
        MessageBus.Subscribe(MessageType.OnBuySubscriptionSuccess, LoadUI);
        pnlSubscription.SceneObject.SetActive(false);
        LoadUI();
        AskToRenew();
    }

    protected override void OnDisable()
    {
        MessageBus.Unsubscribe(MessageType.OnShowSubscriptionShop, OnClicked);
        MessageBus.Unsubscribe(MessageType.OnBuySubscriptionSuccess, LoadUI);
    }

    static ShopSubscription Term => ServerAPINetwork.GetPlayerMe()?.Data.KeyShop.subscriptionPack ?? new();

    public void LoadUI()
    {
        var term = Term;
        txtStatus.Value = UtcTime.Now <= term.ExpiredAt ? ShortDate(term.ExpiredAt) : Localization.Get("UI_INACTIVE");
    }

    public void OnClicked() => pnlSubscription.SceneObject.SetActive(true);

    void OnDetailsClicked() =>
        UIManager.ShowDialog(
            UIDialogName.PopupSubscription,
            UtcTime.Now <= Term.ExpiredAt ? PopupSubscription.TYPE_RECEIVE_ITEMS : PopupSubscription.TYPE_SHOP
        );

    /// <summary>A term that has run out, which the player has not yet been asked about in this run.</summary>
    void AskToRenew()
    {
        var term = Term;
        if (string.IsNullOrEmpty(term.productId) || term.ExpiredAt >= UtcTime.Now || term.ExpiredAt == _askedToRenew)
            return;
        _askedToRenew = term.ExpiredAt;
        UIManager.ShowDialog(UIDialogName.PopupSubscriptionRenew);
    }

    /// <summary>The day, in the device's short date format.</summary>
    internal static string ShortDate(DateTime at) => at.ToString("d", System.Globalization.CultureInfo.CurrentCulture);
}
