using System.Globalization;

namespace Share.Configs;

/// <summary>How an offer's price cell reads, alike on the server and in the screens.</summary>
public static class OfferPrices
{
    /// <summary>Free only when the price reads exactly zero: a price that does not read as a number is a mistake in a table, never a gift.</summary>
    public static bool IsFree(string? price) =>
        decimal.TryParse(price, NumberStyles.Number, CultureInfo.InvariantCulture, out var value) && value == 0m;
}
