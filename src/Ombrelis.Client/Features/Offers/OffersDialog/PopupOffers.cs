namespace Ombrelis.Features.Offers;

/// <summary>
/// The player's personal offers, one at a time, with arrows and a dot for each while two or more are still open.
/// </summary>
public sealed partial class PopupOffers : UIDialog
{
    /// <summary>Kept while the dialog lives, so that a reopened dialog starts where it was left.</summary>
    int currentIdx;

    /// <summary>The personal offer view's item choices, which must be closed before the dialog.</summary>
    SceneObject? panelSelectItem;

    static List<ShopPersonalOffer>? Offers => GameManager.PlayerMe?.Data.KeyShop.personalOffers.offers;

    protected override void OnCreate()
    {
        base.OnCreate();
        offerComp.PackSizeChanged = OnTogglePackChanged;
        panelSelectItem = offerComp.SelectionPanel;
    }

    public override void Shown()
    {
        base.Shown();
        Setup();
    }

    public void Setup()
    {
        var now = UtcTime.Now;
        btnLeft.SetActive(false);
        btnRight.SetActive(false);
        pnlIndexer.SetActive(false);
        // With no offer at all the page keeps whatever it showed last.
        if (Offers is not { Count: > 0 } offers)
            return;
        if (currentIdx >= offers.Count)
            currentIdx = 0;
        // Only a bought offer is passed over: an expired one is shown, and its countdown closes the dialog. When only
        // bought ones follow, nothing new is shown and the index stays, so that the next step right starts again.
        var index = offers.FindIndex(currentIdx, offer => !offer.bought);
        if (index >= 0)
        {
            currentIdx = index;
            offerComp.Render(offers[index]);
        }
        var open = offers.Where(offer => IsOpen(offer, now)).ToList();
        if (open.Count >= 2)
        {
            btnLeft.SetActive(true);
            btnRight.SetActive(true);
            SetIndexer(open.Count, index < 0 ? -1 : open.IndexOf(offers[index]));
        }
        // The arrows shown or hidden change the page's width, and with it the cells a row takes.
        offerComp.FitColumns();
    }

    void SetIndexer(int count, int current)
    {
        pnlIndexer.SetActive(true);
        for (var i = 0; i < dots.Length; i++)
        {
            dots[i].SetActive(i < count);
            dots[i].SetHighlight(i == current);
        }
    }

    public static bool IsOpen(ShopPersonalOffer offer, DateTime now) => !offer.bought && offer.expiredAt > now;

    public void MoveNext(bool isLeft)
    {
        currentIdx += isLeft ? -1 : 1;
        if (Offers is not { Count: > 0 } offers)
        {
            currentIdx = 0;
            return;
        }
        if (currentIdx > offers.Count)
            currentIdx = 0;
        else if (currentIdx < 0)
            currentIdx = offers.Count - 1;
        Setup();
    }

    public void OnTogglePackChanged() => Setup();

    /// <summary>While the item choices are open the close control does nothing: the buy button closes them first.</summary>
    public void CheckCloseDialog()
    {
        if (panelSelectItem is { ActiveSelf: true })
            return;
        // The login offer's page has no cross of its own: turned down here, it tells the server of this showing.
        if (loginOfferView.SceneObject.ActiveSelf)
            loginOfferView.SendUpdateLoginOfferPack();
        CloseDialog();
    }
}
