using System.Globalization;

namespace Ombrelis.Features.HeroManagement;

/// <summary>What a hero's relic does at a tier, with the number its relic holds for the hero's star filled in.</summary>
public static class RelicTexts
{
    /// <summary>
    /// The tier's text at a star. The number is the relic's own, so that a tuned relic cannot leave its text behind; a
    /// hero without a relic shows the engrave table's step value.
    /// </summary>
    public static string TierText(ConfigHeroRecord hero, int tier, int star, float stepValue)
    {
        var number = RelicValue(hero, tier, star) ?? stepValue;
        var format = TierFormat(hero, tier);
        return HasNumber(format)
            ? string.Format(CultureInfo.InvariantCulture, format, number)
            : string.Format(CultureInfo.InvariantCulture, "{0} {1}", format, number);
    }

    /// <summary>The tier's text filled with an engrave step's own value, which the tables keep as the relic's number.</summary>
    public static string StepText(ConfigHeroRecord hero, int tier, float stepValue)
    {
        var format = TierFormat(hero, tier);
        return format.Contains("{0}", StringComparison.Ordinal)
            ? string.Format(CultureInfo.InvariantCulture, format, stepValue)
            : string.Format(CultureInfo.InvariantCulture, "{0} {1}", format, stepValue);
    }

    /// <summary>The tier's text with its number still to fill in.</summary>
    public static string TierFormat(ConfigHeroRecord hero, int tier) =>
        Localization.Get(
            string.Format(CultureInfo.InvariantCulture, "UI_ENGRAVE_{0}_{1}", hero.name.ToUpperInvariant(), tier)
        );

    /// <summary>Whether the text has a place for the number, plain or with a format of its own.</summary>
    public static bool HasNumber(string format) => format.Contains("{0", StringComparison.Ordinal);

    /// <summary>
    /// The value the hero's relic holds for the tier at the star; none for a hero without a relic, or where the game
    /// runs without the roster's kinds of ability (a tool that shows the screens alone).
    /// </summary>
    public static float? RelicValue(ConfigHeroRecord hero, int tier, int star)
    {
        try
        {
            return AbilityManager.Read<BaseAbility>(EngraveManager.RelicName(hero.catalogId)) is BaseRelicAbility relic
                ? relic.TierValue(tier, star)
                : null;
        }
        catch (ContentException)
        {
            return null;
        }
    }
}
