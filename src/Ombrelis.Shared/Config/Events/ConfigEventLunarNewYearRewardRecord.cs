/*
 * Holds one chest's rate and rewards; Init must run before ListReward reflects the packed reward
 * cell.
 */
namespace Share.Configs;

public sealed class ConfigEventLunarNewYearRewardRecord : IEventChestRecord
{
    public int id;
    public float rate;
    public string reward = "";
    public string chestName = "";

    public List<CustomItemReward> ListReward { get; private set; } = [];

    public void Init() => ListReward = PackedCell.Rewards(reward);
}
