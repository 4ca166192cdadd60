/*
 * Indexes the VIP rows by level, parses the items each grants and gathers their cumXP figures into
 * one static array. RebuildIndex does all of this; TreeXP is shared by the whole type and shows
 * the last rebuild.
 */
namespace Share.Configs;

/// <summary>The VIP levels: the experience each needs and the benefits it grants.</summary>
public sealed class ConfigVip : DVConfigDataTable<ConfigVipRecord>
{
    /// <summary>The total experience that reaches each level, as the VIP table loaded last gives it.</summary>
    public static int[] TreeXP { get; private set; } = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigVipRecord.level));
        foreach (var row in Rows)
            row.Init();
        // A new array replaces the old, so a reader that holds the earlier one keeps its figures.
        // Positions follow the order of the records, which is not sorted here: cumXP of 0, 100 and
        // 300 give [0, 100, 300], whatever the level fields say.
        TreeXP = [.. Records.Select(row => row.cumXP)];
    }

    public ConfigVipRecord? GetConfigRecordByLevel(int level) => GetRecordByIndex(nameof(ConfigVipRecord.level), level);
}

public sealed class ConfigVipRecord : IItemListRecord
{
    public int level;
    public int deltaXP;
    public int cumXP;
    public string idOfItems = "";
    public string quantityOfItems = "";
    public int afkGoldBonus;
    public int afkHeroXP;
    public int fastRewardCount;
    public int freeArenaTicket;
    public int afkCumTime;
    public int bountyNormalQuest;
    public int bountyEliteQuest;
    public int unlockAutoFillBounty;
    public int unlockFastReward;
    public int unlockX2Speed;
    public int goldDungeonTrial;
    public int coinDungeonTrial;
    public int bonusDesiredSummon;
    public int dailyTicketCastleLord;

    public string[] IdOfItems { get; private set; } = [];
    public int[] QuantityOfItems { get; private set; } = [];

    public void Init() => (IdOfItems, QuantityOfItems) = PackedCell.ItemArrays(idOfItems, quantityOfItems);
}
