namespace Share.APIServer.Data.Entities;

/// <summary>The window of a limited offer.</summary>
public sealed class EventOffer
{
    public DateTime startAt;

    public DateTime endAt;

    public int version;

    /// <summary>The player has seen this version.</summary>
    public bool seem;

    public bool IsActive() => OfferWindow.IsOpen(startAt, endAt);

    public void FillData(EventOffer offer, int seemStatus) =>
        (startAt, endAt, version, seem) = (offer.startAt, offer.endAt, offer.version, seemStatus == 1);
}
