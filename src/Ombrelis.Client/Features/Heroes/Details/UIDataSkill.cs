namespace Ombrelis.Features.HeroScreens;

/// <summary>Which skill the skill info explains, and how far the hero has taken it.</summary>
public sealed record UIDataSkill(string SkillName, ItemRarity rarity, int IndexSkill, int CurrentSkillLevel)
{
    public int heroID;
    public bool isSignature;
    public bool isAwakenSkill;
    public bool isBoss;
    public int signatureLevel = -1;

    /// <summary>The key of the skill's texts: "CaplingUltimate" gives "CAPLING_ULTIMATE".</summary>
    public string Key
    {
        get
        {
            var key = SkillName.ToUpperInvariant().Replace("(CLONE)", "");
            foreach (var part in (string[])["ULTIMATE", "ABILITY1", "ABILITY2", "ABILITY3"])
                key = key.Replace(part, "_" + part);
            return key;
        }
    }

    /// <summary>The skill's name: our texts keep it under "UI_", the upper-cased ability and "_NAME".</summary>
    public string Title => Localization.Get(UIHeroSkillComp.NameTerm(SkillName));

    /// <summary>What the skill does at a level: its one description, with the numbers of that level; null when the
    /// skill has no description.</summary>
    public string? LevelText(int level) => SkillDescription.Find(Key, SkillName, level);

    /// <summary>The name followed by the level reached ("Spore Shelter(Level 2)"); a boss's skill has no level.</summary>
    public string TitleWithLevel(string title) =>
        Key.Contains("BOSS", StringComparison.Ordinal)
            ? title
            : title
                + "("
                + Localization.Get("UI_LEVEL")
                + " "
                + Math.Max(CurrentSkillLevel, 0).ToString(System.Globalization.CultureInfo.InvariantCulture)
                + ")";
}
