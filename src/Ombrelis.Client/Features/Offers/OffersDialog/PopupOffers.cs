namespace Ombrelis.Features.Offers;

/// <summary>The player's personal offers, one at a time, with arrows while two or more are still open.</summary>
public sealed partial class PopupOffers : UIDialog
{
    /// <summary>Kept while the dialog lives, so that a reopened dialog starts where it was left.</summary>
    int currentIdx;

    static List<ShopPersonalOffer>? Offers => GameManager.PlayerMe?.Data.KeyShop.personalOffers.offers;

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
        if (Offers is not { Count: > 0 } offers)
            return;
        if (currentIdx >= offers.Count)
            currentIdx = 0;
        // An expired offer is passed over like a bought one, or it would close the dialog in front of the open ones.
        var index = offers.FindIndex(currentIdx, offer => IsOpen(offer, now));
        if (index >= 0)
        {
            currentIdx = index;
            offerComp.Render(offers[index]);
        }
        if (offers.Count(offer => IsOpen(offer, now)) >= 2)
        {
            btnLeft.SetActive(true);
            btnRight.SetActive(true);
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

    public void CheckCloseDialog()
    {
        if (!offerComp.IsSelectingItems)
            CloseDialog();
    }
}
