namespace Share.APIServer.Data.Entities;

/// <summary>The time during which an offer runs. Both ends count.</summary>
static class OfferWindow
{
    public static bool IsOpen(DateTime start, DateTime end)
    {
        var now = UtcTime.Now;
        return start <= now && now <= end;
    }
}
