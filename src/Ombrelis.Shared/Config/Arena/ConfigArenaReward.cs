/*
 * Maps an arena rank to its daily and season rewards. The lookup takes the first row whose
 * rangeRank is not below the rank, so rows must stand in rising order of rangeRank, and an empty
 * table throws. Item rewards are parsed while the table loads, the custom ones when first read.
 */
namespace Ombrelis.Config;

public sealed class ConfigArenaRewardRecord
{
    public int id;
    public string desc = "";
    public int rangeRank;
    public int heDailyReward;
    public int heSeasonReward;
    public string customSeasonReward = "";
    public string customDailyReward = "";
    public int gemDailyReward;
    public int gemSeasonReward;
    public string itemDailyReward = "";
    public string itemSeasonReward = "";

    public CustomItemReward? NewDailyReward { get; internal set; }
    public CustomItemReward? NewSeasonReward { get; internal set; }
    /// <summary>
    /// Parsed on first read and then kept: later changes to the text go unseen, and callers share
    /// one list.
    /// </summary>
    public List<CustomItemReward> ListDailyReward => field ??= PackedCell.Rewards(customDailyReward);
    public List<CustomItemReward> ListSeasonReward => field ??= PackedCell.Rewards(customSeasonReward);

    public GiftPack? GetCustomDailyReward() => GameShareUtils.ConvertCustomItemToGiftPack(ListDailyReward);

    public GiftPack? GetCustomSeasonReward() => GameShareUtils.ConvertCustomItemToGiftPack(ListSeasonReward);
}

/// <summary>Daily and season rewards by band of arena rank. <c>rangeRank</c> is the band's worst rank.</summary>
public sealed class ConfigArenaReward : IdTable<ConfigArenaRewardRecord>
{
    /// <summary>The band of a rank counted from 1; ranks past the last band share it.</summary>
    public ConfigArenaRewardRecord GetConfigByRank(int rank) =>
        Records.Find(row => row.rangeRank >= rank) ?? Records[^1];

    protected override void Prepare(ConfigArenaRewardRecord row)
    {
        // These cells hold JSON for a single reward, unlike the packed lists of the custom
        // columns.
        row.NewDailyReward = Json.Read<CustomItemReward>(row.itemDailyReward);
        row.NewSeasonReward = Json.Read<CustomItemReward>(row.itemSeasonReward);
    }
}
