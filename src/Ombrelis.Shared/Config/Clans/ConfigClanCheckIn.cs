namespace Ombrelis.Config;

public sealed class ConfigClanCheckInRecord
{
    public int id;
    public int memberCheckIn;
    public int clanCoinReward;
    public int goldReward;
    public string catalogId = "";
    public string itemReward = "";

    // Derived from the reward column for the table's own use; not a column, and no screen reads it.
    internal List<CustomItemReward> Rewards { get; private set; } = [];

    internal void ParseReward() => Rewards = PackedCell.Rewards(itemReward);
}

/// <summary>The chests that a clan earns as more of its members check in during a day.</summary>
public sealed class ConfigClanCheckIn : IdTable<ConfigClanCheckInRecord>
{
    public static List<int> listCountUpdateReward { get; } = [];
    public static Dictionary<int, GiftPack> rewards { get; } = [];

    /// <summary>Whether this check-in is the one that lifts the clan to a better chest.</summary>
    public static bool ChangedUpdateReward(int newCheckedIn) =>
        newCheckedIn >= 2 && listCountUpdateReward.Contains(newCheckedIn);

    public Dictionary<int, GiftPack> GetListCheckInRewards() => rewards;

    public ConfigClanCheckInRecord? GetConfigByMemberCheckedIn(int memberCheckedIn) =>
        memberCheckedIn < 1 ? null : Reached(memberCheckedIn) ?? Records.FirstOrDefault();

    /// <summary>The check-ins that the best chest reached needs, or -1 when none is reached.</summary>
    public int GetCurrentIdxCheckedIn(int totalCheckedIn) =>
        totalCheckedIn < 1 ? -1 : Reached(totalCheckedIn)?.memberCheckIn ?? -1;

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("id");
        listCountUpdateReward.Clear();
        rewards.Clear();
        foreach (var row in Rows)
            Prepare(row);
    }

    protected override void Prepare(ConfigClanCheckInRecord row)
    {
        row.ParseReward();
        listCountUpdateReward.Add(row.memberCheckIn);
        rewards[row.memberCheckIn] = GameShareUtils.ConvertCustomItemToGiftPack(row.Rewards) ?? new();
    }

    ConfigClanCheckInRecord? Reached(int checkIns) => Records.FindLast(row => row.memberCheckIn <= checkIns);
}
