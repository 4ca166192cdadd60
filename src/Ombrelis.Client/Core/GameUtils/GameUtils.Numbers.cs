namespace Ombrelis.Core;

/// <summary>The texts and small selections that many screens share.</summary>
public static partial class GameUtils
{
    const string EnoughColor = "#fff2c5";
    const string ShortColor = "#f2433f";

    /// <summary>An amount short enough for a label: 99999, 100K, 10M.</summary>
    public static string MinimizeValue(long value, bool showNumberOne = true) =>
        MinimizeValue((ulong)Math.Max(value, 0), showNumberOne);

    /// <inheritdoc cref="MinimizeValue(long, bool)"/>
    public static string MinimizeValue(ulong value, bool showNumberOne = true) =>
        value switch
        {
            1 when !showNumberOne => "",
            < 100_000 => $"{value}",
            < 10_000_000 => $"{value / 1_000}K",
            _ => $"{value / 1_000_000}M",
        };

    /// <summary>Shortens only what it can shorten exactly: 25K, but 2500.</summary>
    public static string MinimizePrice(int value) =>
        value switch
        {
            < 1 => "0",
            _ when value % 1_000_000 == 0 => $"{value / 1_000_000}M",
            _ when value % 1_000 == 0 => $"{value / 1_000}K",
            _ => $"{value}",
        };

    /// <summary>"owned/required", the first in red when the player is short, or with <paramref name="reverse"/> when not.</summary>
    public static string MakeOweAndRequireText(
        long former,
        long latter,
        bool reverse = false,
        bool showNumberOne = true
    ) =>
        OwnedOverRequired(
            former,
            latter,
            (former < latter) != reverse ? ShortColor : EnoughColor,
            EnoughColor,
            showNumberOne
        );

    public static string MakeCustomOwnRequireText(
        long former,
        long latter,
        string normalColor,
        string highlightColor,
        bool reverse = false
    ) =>
        OwnedOverRequired(
            former,
            latter,
            (former < latter) != reverse ? highlightColor : normalColor,
            normalColor,
            showNumberOne: true
        );

    public static string GetStageName(int stage) => $"{stage / 100}-{stage % 100}";

    public static string GetBadgedLevel(int BadgeID) => $"{Math.Clamp(BadgeID / 4, 0, 3) + 1}";

    public static string RemoveIntergers(string input) => string.Concat(input.Where(c => !char.IsDigit(c) && c != '-'));

    public static string ReplaceAt(string str, int index, int length, string replace) =>
        str.Remove(index, Math.Min(length, str.Length - index)).Insert(index, replace);

    static string OwnedOverRequired(
        long owned,
        long required,
        string ownedColor,
        string requiredColor,
        bool showNumberOne
    ) =>
        $"<color={ownedColor}>{MinimizeValue(owned, showNumberOne)}</color>/<color={requiredColor}>{MinimizeValue(required, showNumberOne)}</color>";
}
