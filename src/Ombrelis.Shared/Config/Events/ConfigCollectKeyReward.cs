/*
 * Sorts the event's rewards into grades once per rebuild, then answers which row an item or a
 * floor stands for. The three lists hold the same row objects as the table. Grades come from the
 * text of rewardType, so a changed row needs a rebuild before the lists follow it.
 */
namespace Share.Configs;

/// <summary>The rewards hidden on the floors of the collect-key event.</summary>
public sealed class ConfigCollectKeyReward : DVConfigDataTable<ConfigCollectKeyRewardRecord>
{
    const int UltimateFloorInterval = 10;

    public List<ConfigCollectKeyRewardRecord> listRewardCommon { get; private set; } = [];

    public List<ConfigCollectKeyRewardRecord> listRewardRegular { get; private set; } = [];

    public List<ConfigCollectKeyRewardRecord> listRewardUltimate { get; private set; } = [];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigCollectKeyRewardRecord.id));
        // Only the exact text "COMMON" lands here. An unknown grade is in none of the three lists,
        // yet the search over all records still finds it.
        listRewardCommon = Records.FindAll(row => !row.IsDesireReward);
        listRewardRegular = Records.FindAll(row => row.IsRegularReward);
        listRewardUltimate = Records.FindAll(row => row.IsUltimateReward);
    }

    public ConfigCollectKeyRewardRecord? GetConfigById(int id) =>
        GetRecordByIndex(nameof(ConfigCollectKeyRewardRecord.id), id);

    /// <summary>Every tenth floor gives the best grade in which the item is listed.</summary>
    public ConfigCollectKeyRewardRecord? GetConfigByItemId(int floor, string itemId)
    {
        // For an item listed as REGULAR in row 3 and ULTIMATE in row 9, floor 20 gives row 9,
        // while floor 21 gives row 3, the first match in the table. Floor 0 also passes the test.
        var best =
            floor % UltimateFloorInterval == 0
                ? listRewardUltimate.Find(IsItem) ?? listRewardRegular.Find(IsItem)
                : null;
        return best ?? Records.Find(IsItem);

        bool IsItem(ConfigCollectKeyRewardRecord row) => row.itemId == itemId;
    }

    /// <summary>A floor without ultimate rewards of its own offers those of the first such floor.</summary>
    public List<ConfigCollectKeyRewardRecord> GetListConfigUltimateByFloor(int floor) =>
        UltimatesOn(floor) is [_, ..] own ? own : UltimatesOn(UltimateFloorInterval);

    /// <summary>
    /// Matches the floor exactly, not as a minimum.
    /// </summary>
    List<ConfigCollectKeyRewardRecord> UltimatesOn(int floor) =>
        listRewardUltimate.FindAll(row => row.floorRequired == floor);
}

public sealed class ConfigCollectKeyRewardRecord
{
    public int id;
    public string itemId = "";
    public int quantity;
    public int maxReward;
    public int stageRequired;
    public int floorRequired;
    public string rewardType = "";

    public bool IsDesireReward => rewardType != "COMMON";
    public bool IsRegularReward => rewardType == "REGULAR";
    public bool IsUltimateReward => rewardType == "ULTIMATE";
}
