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
}
