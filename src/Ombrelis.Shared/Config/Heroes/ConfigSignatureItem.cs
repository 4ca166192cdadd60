/*
 * Works out a signature item's stats at a level and finds the item by hero. Each row holds the
 * stat values of the top level, and each stat getter scales one of them through StatAt. Prepare
 * turns the milestones text into the Milestones list, which must happen before
 * GetNextMilestoneByLevel is called, since that reads the list's last entry on every call. A
 * search by catalogue id goes through the hero table, so that table must be loaded as well.
 */
namespace Ombrelis.Config;

public sealed class ConfigSignatureItemRecord
{
    public int id;
    public int rarity;
    public string heroName = "";
    public string signatureName = "";
    public string skillName = "";
    /// <summary>
    /// Divides the stats in StatAt, so it must not be 0. With maxAttack 60 and maxLevel 30, level 0
    /// gives 1, level 1 gives 2 and level 15 gives 30.
    /// </summary>
    public float maxLevel;
    public float maxHP;
    public float maxAttack;
    public float maxDef;
    public float maxAS;
    public float maxPR;
    public float maxMR;
    public float maxCrit;
    public float maxDodge;
    public float maxAccuracy;
    public float maxLL;
    public string milestones = "";
    public bool enable;

    public ItemRarity Rarity => (ItemRarity)rarity;
    /// <summary>
    /// With milestones 10, 20 and 30, level 10 leads to 20 and level 30 stays at 30.
    /// </summary>
    public List<int> Milestones { get; internal set; } = [];

    public float GetHpStats(int level) => StatAt(level, maxHP);

    public float GetAtkStats(int level) => StatAt(level, maxAttack);

    public float GetDefStats(int level) => StatAt(level, maxDef);

    public float GetASStats(int level) => StatAt(level, maxAS);

    public float GetPRStats(int level) => StatAt(level, maxPR);

    public float GetMRStats(int level) => StatAt(level, maxMR);

    public float GetCritStats(int level) => StatAt(level, maxCrit);

    public float GetDodgeStats(int level) => StatAt(level, maxDodge);

    public float GetAccuracyStats(int level) => StatAt(level, maxAccuracy);

    public float GetLLStats(int level) => StatAt(level, maxLL);

    /// <summary>The next milestone above the level, or the last once all are passed.</summary>
    public int GetNextMilestoneByLevel(int level) =>
        Milestones.FirstOrDefault(milestone => milestone > level, Milestones[^1]);

    /// <summary>A signature that has only just been activated gives half of one level's share.</summary>
    float StatAt(int level, float full) =>
        level switch
        {
            < 0 => 0,
            0 => full / maxLevel * 0.5f,
            _ => full * level / maxLevel,
        };
}

/// <summary>Each hero's signature item and how its stats grow, by hero id.</summary>
public sealed class ConfigSignatureItem : IdTable<ConfigSignatureItemRecord>
{
    public ConfigSignatureItemRecord? GetConfigByid(int id) => GetConfigById(id);

    /// <summary>
    /// The hero lookup drops "_Trial" from the id, so a hero lent on trial gets the signature of
    /// the hero itself.
    /// </summary>
    public ConfigSignatureItemRecord? GetConfigByHeroCatalogId(string? heroCatalogId) =>
        ConfigTables.configHero.GetConfigRecordByCatalogId(heroCatalogId) is { } hero ? GetConfigById(hero.id) : null;

    protected override void Prepare(ConfigSignatureItemRecord row) =>
        row.Milestones = [.. row.milestones.Split(';').Select(PackedCell.Int)];
}
