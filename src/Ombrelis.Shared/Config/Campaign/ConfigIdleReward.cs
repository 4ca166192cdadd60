/*
 * Gives the idle yield of each campaign stage, where a stage number is the chapter times 100 plus
 * the node. RebuildIndex fills RewardByStage, which GetConfigByStage tries before it falls back to
 * scanning the rows, so these must be in rising stage order. A row turns its rates into amounts:
 * per-minute rates are multiplied by the minutes, and cooldowns divide the elapsed seconds. The
 * gear cooldowns also decide which rarities a stage drops at all.
 */
namespace Share.Configs;

/// <summary>What the idle battle yields at each campaign stage.</summary>
public sealed class ConfigIdleReward : DVConfigDataTable<ConfigIdleRewardRecord>
{
    public Dictionary<int, ConfigIdleRewardRecord> RewardByStage { get; } = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigIdleRewardRecord.id));
        // Add throws on a key already present, so a reload needs an empty dictionary. For the same
        // reason two rows with one stage number fail the load.
        RewardByStage.Clear();
        foreach (var row in Rows)
            RewardByStage.Add(row.Stage, row);
    }

    /// <summary>The last row at or below the stage, or else the first; null only while the table is empty.</summary>
    public ConfigIdleRewardRecord? GetConfigByStage(int stage) =>
        RewardByStage.GetValueOrDefault(stage)
        ?? Records.TakeWhile(row => row.Stage <= stage).LastOrDefault()
        ?? Records.FirstOrDefault();

    /// <summary>The next stage that drops gear one rarity better than a rarity dropped now.</summary>
    public ConfigIdleRewardRecord? GetNextConfigWithNewGear(int currentStage)
    {
        // Nothing is better than Ultimate, so a stage that drops it has no next step; an empty
        // table ends here too.
        if (GetConfigByStage(currentStage) is not { } current || current.Drops(ItemRarity.Ultimate))
            return null;

        // Goes from the best rarity down, so the upgrade of the best gear dropped now is
        // preferred. A lower rarity is tried only when no later row drops the better one.
        for (var rarity = ItemRarity.Immortal; rarity >= ItemRarity.Common; rarity--)
        {
            var better = rarity + 1;
            // Skipping by id relies on ids that number the rows from 1: for id 5 the search starts
            // at the sixth row, just after the current one.
            if (current.Drops(rarity) && Records.Skip(current.id).FirstOrDefault(row => row.Drops(better)) is { } next)
                return next;
        }
        return null;
    }
}

/// <summary>The rates of one stage. A cooldown is the seconds between two drops; 0 means no drops.</summary>
public sealed class ConfigIdleRewardRecord
{
    public int id;
    public int Chapter;
    public int Node;
    public int GoldPerMinute;
    public int HeroExpPerMinute;
    public int AccountExpPerMinute;
    public int HeroEssenceCooldown;
    public int CommonItemCooldown;
    public int RareItemCooldown;
    public int EpicItemCooldown;
    public int LegendaryItemCoolDown;
    public int ImmortalItemCoolDown;
    public int UltimateItemCooldown;
    public int BlessingEssenceCooldown;
    public int StoneT1;
    public int StoneT2;
    public int StoneT3;
    public int Artifact;
    public int itemEvent;
    public int emblemRegular;
    public int emblemSuper;
    public int emblemMighty;
    public int twistedEssenceCooldown;
    public int itemBaitCooldown;
    public int itemRelicCoreCooldown;
    public int itemRelicShardCooldown;
    public int ClassArtifactFragment;
    public int ObsidianOre;

    /// <summary>
    /// Chapter 12 and node 5 give 1205; nodes must stay below 100 or they run into the next
    /// chapter's numbers.
    /// </summary>
    public int Stage => Chapter * 100 + Node;

    public int GetGoldProfitEach(int minute) => minute * GoldPerMinute;

    public int GetHeroExpProfitEach(int minute) => minute * HeroExpPerMinute;

    public int GetHeroEssenceProfitEach(int minute) => DropsIn(minute, HeroEssenceCooldown);

    public int GetBlessingEssenceProfitEach(int minute) => DropsIn(minute, BlessingEssenceCooldown);

    public int GetItemEventProfitEach(int minute) => DropsIn(minute, itemEvent);

    public int GetGearsProfitEach(int minute, ItemRarity rarity) => DropsIn(minute, GearCooldown(rarity));

    /// <summary>
    /// Walks down from Ultimate to the first rarity with a cooldown. It stops at Common without
    /// testing it, so Common is also the answer for a row that drops no gear.
    /// </summary>
    public ItemRarity GetBestgearRarityPossible()
    {
        var rarity = ItemRarity.Ultimate;
        while (rarity > ItemRarity.Common && !Drops(rarity))
            rarity--;
        return rarity;
    }

    public bool Drops(ItemRarity rarity) => GearCooldown(rarity) > 0;

    /// <summary>
    /// A rarity not listed gives 0, which Drops and DropsIn both read as no drops.
    /// </summary>
    public int GearCooldown(ItemRarity rarity) =>
        rarity switch
        {
            ItemRarity.Common => CommonItemCooldown,
            ItemRarity.Rare => RareItemCooldown,
            ItemRarity.Epic => EpicItemCooldown,
            ItemRarity.Legendary => LegendaryItemCoolDown,
            ItemRarity.Immortal => ImmortalItemCoolDown,
            ItemRarity.Ultimate => UltimateItemCooldown,
            _ => 0,
        };

    /// <summary>
    /// Only whole drops count: 120 minutes at a cooldown of 5000 are 7200 / 5000 = 1.44, so 1. The
    /// guard avoids a division by zero and gives 0 for negative input.
    /// </summary>
    static int DropsIn(int minutes, int cooldown) => minutes > 0 && cooldown > 0 ? (int)(minutes * 60f / cooldown) : 0;
}
