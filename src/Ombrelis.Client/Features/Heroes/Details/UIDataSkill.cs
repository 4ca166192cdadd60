using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>Which skill the skill info explains, and how far the hero has taken it.</summary>
public sealed record UIDataSkill(string SkillName, ItemRarity rarity, int IndexSkill, int CurrentSkillLevel)
{
    public int heroID;

    public UIDataSkill(string SkillName)
        : this(SkillName, default, 0, 0) { }

    /// <summary>A signature's or an awakening's skill, which the hero's own row explains.</summary>
    public UIDataSkill(string SkillName, int heroID)
        : this(SkillName, default, 0, 0) => this.heroID = heroID;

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

    /// <summary>The skill's name: a boss's under its key and "_NAME", any other under "Ability/" and its key.</summary>
    public string Title => Localization.Get(isBoss ? Key + "_NAME" : "Ability/" + Key);

    /// <summary>What a boss's skill does: its one text, under its key and "_CONTENT".</summary>
    public string BossText => Localization.Get(Key + "_CONTENT");

    /// <summary>What the skill does at a level; null when the texts hold no such line.</summary>
    public string? LevelText(int level) =>
        Found("Ability/" + Key + "_LV" + level.ToString(CultureInfo.InvariantCulture));

    // A text that is missing comes back as its own term, which holds the key.
    string? Found(string term) =>
        Localization.Get(term) is var text && !text.Contains(Key, StringComparison.Ordinal) ? text : null;

    /// <summary>The name followed by the level reached ("Spore Shelter(Level 2)"); a skill whose key names a boss has
    /// no level.</summary>
    public string TitleWithLevel(string title) =>
        Key.Contains("BOSS", StringComparison.Ordinal)
            ? title
            : title
                + "("
                + Localization.Get("UI_LEVEL")
                + " "
                + Math.Max(CurrentSkillLevel, 0).ToString(CultureInfo.InvariantCulture)
                + ")";
}
