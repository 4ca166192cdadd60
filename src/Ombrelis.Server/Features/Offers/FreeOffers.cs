using System.Globalization;

namespace Ombrelis.Server.Features;

/// <summary>When an offer costs nothing: only when its own row's price reads exactly zero.</summary>
static class FreeOffers
{
    // A price that does not read as a number is a mistake in a table, never a gift.
    public static bool IsFree(string? price) =>
        decimal.TryParse(price, NumberStyles.Number, CultureInfo.InvariantCulture, out var value) && value == 0m;
}
