namespace Ombrelis.Features.HeroScreens;

/// <summary>A skin's bonus lines need the game's texts, which the shared tables do not know.</summary>
public static class HeroSkinBonusTexts
{
    /// <summary>One line of rich text for each bonus that the skin gives, in display order.</summary>
    public static List<string> GetBonusStatsForDisplay(
        this ConfigHeroSkinRecord skin,
        string keyHexCode,
        string valueHexCode
    )
    {
        var lines = skin
            .Bonuses.Where(bonus => bonus.Value != 0)
            .Select(bonus =>
                ConfigHeroSkinRecord.GetBonusStatString(
                    Localization.Get(bonus.Term),
                    bonus.Value,
                    keyHexCode,
                    valueHexCode
                )
            )
            .ToList();
        lines.RemoveAll(line => line.Length == 0);
        return lines;
    }
}
