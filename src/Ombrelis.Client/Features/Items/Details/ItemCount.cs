using System.Globalization;

namespace Ombrelis.Features.Items;

/// <summary>How a cell writes how many of a thing it holds: grouped by thousands, then shortened past 100,000.</summary>
public static class ItemCount
{
    const long Shortened = 100_000;

    /// <summary>4,200 for 4200; 128K for 128,000; 0 and 1 as <see cref="GameUtils.MinimizeValue(long, bool)"/> writes them.</summary>
    public static string Text(long count, bool showNumberOne = true) =>
        count is >= 1_000 and < Shortened
            ? count.ToString("N0", CultureInfo.InvariantCulture)
            : GameUtils.MinimizeValue(count, showNumberOne);

    /// <summary>The whole number, grouped by thousands.</summary>
    public static string Whole(long count) => count.ToString("N0", CultureInfo.InvariantCulture);
}
