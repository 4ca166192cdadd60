/*
 * Answers which level a skill has at a given hero level and at which hero level it next rises.
 * Each row keeps, for one rarity, a text list of hero levels per skill; the first entry unlocks
 * the skill and each later one raises it by one. SkillLevel and NextRise read these lists through
 * GetLevelRequire on each call, so only UltimateLevels depends on the parsing done in the rebuild.
 */
namespace Ombrelis.Config;

public sealed class ConfigSkillLevelRecord
{
    public string rarity = "";
    public string ultimateLevels = "";
    public string skill1levels = "";
    public string skill2levels = "";
    public string skill3levels = "";

    public ItemRarity Rariry => rarity.Parse<ItemRarity>('&');
    public int[] UltimateLevels { get; private set; } = [];

    /// <summary>
    /// Null for an index outside 0 to 3, which GetLevelsSkill passes on.
    /// </summary>
    internal string? Levels(int skill) =>
        skill switch
        {
            0 => ultimateLevels,
            1 => skill1levels,
            2 => skill2levels,
            3 => skill3levels,
            _ => null,
        };

    internal void Init() => UltimateLevels = Array.ConvertAll(ultimateLevels.Split(';'), PackedCell.Int);
}

/// <summary>The hero levels at which each skill unlocks and then rises, by base rarity. Skill 0 is the ultimate.</summary>
public sealed class ConfigSkillLevel : DVConfigDataTable<ConfigSkillLevelRecord>
{
    const int Ultimate = 0;
    const int FirstSkill = 1;

    /// <summary>
    /// Compares parsed values row by row, while the overload that takes a string looks up the text
    /// of the rarity cell in the index.
    /// </summary>
    public ConfigSkillLevelRecord? GetConfigRecordByRarity(ItemRarity rarity) =>
        Records.Find(row => row.Rariry == rarity);

    public ConfigSkillLevelRecord? GetConfigRecordByRarity(string rarity) => GetRecordByIndex("rarity", rarity);

    /// <summary>
    /// With required levels 1, 41 and 81, hero level 50 gives skill level 2. Counting stops at the
    /// first level not yet reached, so the list must be in rising order.
    /// </summary>
    public int GetLevelUltimateSkill(ItemRarity rarity, int levelHero) => SkillLevel(rarity, Ultimate, levelHero);

    public int GetLevelSkill1(ItemRarity rarity, int levelHero) => SkillLevel(rarity, FirstSkill, levelHero);

    public string[]? GetLevelsSkill(ItemRarity rarity, int indexSkill) =>
        GetConfigRecordByRarity(rarity)?.Levels(indexSkill)?.Split(';');

    public List<int> GetLevelRequire(ItemRarity rarity, int indexSkill) =>
        PackedCell.Ints(GetConfigRecordByRarity(rarity)?.Levels(indexSkill));

    public int FindNextUnlockOrLevelUltimateLevel(ItemRarity rarity, int currentLevel) =>
        NextRise(rarity, Ultimate, currentLevel);

    public int FindNextUnlockOrLevelAbility1Level(ItemRarity rarity, int currentLevel) =>
        NextRise(rarity, FirstSkill, currentLevel);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<string>("rarity");
        foreach (var row in Rows)
            row.Init();
    }

    /// <summary>-1 while the skill is locked.</summary>
    int SkillLevel(ItemRarity rarity, int skill, int levelHero) =>
        GetLevelRequire(rarity, skill).TakeWhile(required => required <= levelHero).Count() is > 0 and var level
            ? level
            : -1;

    /// <summary>
    /// Looks strictly above the current level: with 1, 41 and 81, level 41 leads to 81, and level
    /// 81 gives int.MaxValue, as no further rise is left.
    /// </summary>
    int NextRise(ItemRarity rarity, int skill, int currentLevel) =>
        GetLevelRequire(rarity, skill).FirstOrDefault(required => required > currentLevel, int.MaxValue);
}
