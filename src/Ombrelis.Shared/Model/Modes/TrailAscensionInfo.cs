using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's climb of this month's ascension trail, and the help given and received on it.</summary>
[MessagePackObject]
public sealed class TrailAscensionInfo
{
    /// <summary>The power that enemies are scaled to.</summary>
    [Key(0), JsonProperty("p")]
    public long enemyPowerRating;

    [Key(1), JsonProperty("f")]
    public int currentFloorUnlocked;

    [Key(2), JsonProperty("t1")]
    public DateTime nextReset;

    [Key(3), JsonProperty("t2")]
    public DateTime timeEnd;

    [Key(4), JsonProperty("t3")]
    public DateTime nextTimeOpenFullFloor;

    /// <summary>Reward indexes by floor.</summary>
    [Key(5), JsonProperty("rc")]
    public Dictionary<int, List<int>>? listRewardsClaimed;

    /// <summary>Reward indexes by floor.</summary>
    [Key(6), JsonProperty("ru")]
    public Dictionary<int, List<int>>? listRewardsUnlocked;

    [Key(7), JsonProperty("u1")]
    public Dictionary<int, CustomItemReward>? listUltiRewardsChoiced;

    [Key(8), JsonProperty("u2")]
    public List<int>? listUltiRewardsClaimed;

    /// <summary>The floors for which help was asked.</summary>
    [Key(9), JsonProperty("sh")]
    public List<int>? listSentHelp;

    [Key(10), JsonProperty("lh")]
    public List<TrailAscensionPlayerHelpInfo>? listHelpGiven;

    [Key(11), JsonProperty("lr")]
    public List<TrailAscensionPlayerHelpInfo>? listHelpReceived;

    [Key(12), JsonProperty("ls")]
    public List<TrailAscensionPlayerHelpInfo>? listHelpRequest;

    [Key(13), JsonProperty("fp")]
    public int friendPointEarned;

    public int GetAllCountChestUnlocked() => listRewardsUnlocked?.Values.Sum(rewards => rewards?.Count ?? 0) ?? 0;
}

/// <summary>A friend who asked for, gave or received help on a floor.</summary>
[MessagePackObject]
public sealed class TrailAscensionPlayerHelpInfo : PlayerPortrait
{
    [Key(6), JsonProperty("fh")]
    public int floorToHelp;

    [Key(7), JsonProperty("bl")]
    public PFBattleLogInfo? logInfo;
}
