/*
 * Parses the two reward texts of each row as the table prepares it, and finds a row by its id or
 * by the item selected.
 */
namespace Share.Configs;

/// <summary>The prizes of the gacha shop for each item that the player can wish for.</summary>
public sealed class ConfigGachaIAPReward : IdTable<ConfigGachaIAPRewardRecord>
{
    protected override void Prepare(ConfigGachaIAPRewardRecord row) => row.Init();

    public ConfigGachaIAPRewardRecord? GetConfigRecordById(int id) => GetConfigById(id);

    /// <summary>
    /// The first row whose itemId is exactly the same text, case included; null if there is none.
    /// </summary>
    public ConfigGachaIAPRewardRecord? GetConfigRecordByItemSelect(string itemId) =>
        Records.Find(row => row.itemId == itemId);

    public List<ConfigGachaIAPRewardRecord> GetListReward() => Records;
}

public sealed class ConfigGachaIAPRewardRecord
{
    public int id;
    public string itemId = "";
    public string item = "";
    public string itemDefault = "";

    public List<CustomItemReward> GetItemRewards { get; private set; } = [];

    public List<CustomItemReward> GetItemRewardsDefault { get; private set; } = [];

    /// <summary>
    /// Both lists are replaced, not added to, so a second call does not double the rewards.
    /// </summary>
    public void Init()
    {
        GetItemRewards = PackedCell.Rewards(item);
        GetItemRewardsDefault = PackedCell.Rewards(itemDefault);
    }
}
