namespace Ombrelis.Features.HeroScreens;

/// <summary>The words that go with a hero: its name, title, story and the bonuses of its race and class.</summary>
public static class HeroTexts
{
    const int MostBonusLines = 5;

    public static string NameTerm(ConfigHeroRecord row) => "ChessName/UI_HERO_" + row.prefab.ToUpperInvariant();

    public static string Name(ConfigHeroRecord row) => Localization.Get(NameTerm(row));

    /// <summary>Named after the hero's English name, spaces and all, whatever the language shown.</summary>
    public static string StoryTerm(ConfigHeroRecord row, string suffix) =>
        "Story/UI_" + EnglishName(row).ToUpperInvariant() + suffix;

    /// <summary>A name with no English text is its term, as the translation of a missing term is.</summary>
    static string EnglishName(ConfigHeroRecord row) =>
        Localization.Terms(Localization.DefaultLanguage).GetValueOrDefault(NameTerm(row)) ?? NameTerm(row);

    /// <summary>A hero with no title or story written shows its term, as any missing text does.</summary>
    public static string Title(ConfigHeroRecord row) => Localization.Get(StoryTerm(row, "_TITLE"));

    public static string Story(ConfigHeroRecord row) => Localization.Get(StoryTerm(row, "_STORY"));

    /// <summary>The numbered lines of a bonus, up to the first whose term has no text.</summary>
    public static string Numbered(string prefix)
    {
        var lines = new System.Text.StringBuilder();
        for (var level = 1; level <= MostBonusLines; level++)
        {
            // A term with no text would come back as itself, still holding "BUFF_": the lines end there.
            var line = Localization.Find($"{prefix}_{level}");
            if (line is null || line.Contains("BUFF_", StringComparison.Ordinal))
                break;
            lines.Append(line).Append('\n');
        }
        return lines.ToString();
    }

    public static string DemonBonus(ConfigHeroRecord row)
    {
        var text = Localization.Get("UI_DEMON_BONUS_SYNERGY") + "\n\n";
        return
            GameConfigManager.ConfigSynergyDemon.Records.Find(demon => demon.heroCatalogId == row.catalogId) is { } own
            ? text + Localization.Get("BuffDescription/" + own.localizeKey) + "\n"
            : text;
    }
}
