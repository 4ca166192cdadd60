using System.Globalization;
using QUV.Rune;

namespace Ombrelis.Features.Runes;

/// <summary>The words of a mode rune: its own title and description, or those of its family at its rarity.</summary>
public static class RuneTexts
{
    public const string Title = "_TITLE";
    public const string Description = "_DES";

    /// <summary>A rune's text of a suffix; a rune without words of its own borrows its family's at its rarity.</summary>
    public static string Of(ConfigRuneRecord rune, string suffix)
    {
        var text = Localization.Get("Rune/UI_" + rune.itemName.ToUpperInvariant() + suffix);
        if (!text.Contains("/UI_", StringComparison.Ordinal))
            return text;
        var family = GameUtils.RemoveIntergers(rune.itemName).ToUpperInvariant();
        var rarity = GameUtils.GetStringRarityByInt(rune.rarity).ToUpperInvariant();
        return Localization.Get("Rune/UI_" + family + rarity + suffix);
    }

    /// <summary>The description with the rune's numbers in its placeholders.</summary>
    public static string Describe(ConfigRuneRecord rune, ItemRuneData data)
    {
        var text = Of(rune, Description);
        return data.GetAttribute is not { Count: > 0 } numbers
            ? text
            : string.Format(CultureInfo.InvariantCulture, text, [.. numbers.Select(number => (object)number)]);
    }

    /// <summary>The term of a rune's rarity word; other rarities have none.</summary>
    public static string? RarityTerm(int rarity) =>
        rarity switch
        {
            3 => "UI_LEGENDARY",
            2 => "UI_EPIC",
            1 => "UI_RARE",
            _ => null,
        };
}
