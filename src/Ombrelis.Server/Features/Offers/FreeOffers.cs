namespace Ombrelis.Server.Features;

/// <summary>When an offer costs nothing: only when its own row's price reads exactly zero.</summary>
static class FreeOffers
{
    public static bool IsFree(string? price) => OfferPrices.IsFree(price);
}
