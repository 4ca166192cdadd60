/*
 * Holds the state of friend quests and boss challenges. FriendExplore is the root and carries JSON
 * names only, while the quests and bosses in its lists can also be written with MessagePack. The
 * root's initial values leave the daily chances at 0 until InitData or loaded data fills them.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The quests that friends are sent on, and the bosses they have turned up.</summary>
public sealed class FriendExplore
{
    const int ChallengesPerDay = 3;

    [JsonProperty("r")]
    public DateTime refreshAt;

    [JsonProperty("q")]
    public List<FriendExploreQuest>? friendExploreQuest;

    [JsonProperty("dc")]
    public int dailyChallengeChances;

    /// <summary>
    /// The initial value also covers JSON that lacks "mc", which then loads with a maximum of 3.
    /// </summary>
    [JsonProperty("mc")]
    public int maxChallengeChances = ChallengesPerDay;

    [JsonProperty("b")]
    public List<BossChallenge> bossChallengeInfo = [];

    [JsonProperty("nb")]
    public bool isNewBossApproach;

    /// <summary>
    /// Sets both chance counters to 3 and discards the bosses. The quests, refreshAt and
    /// isNewBossApproach keep their values.
    /// </summary>
    public void InitData()
    {
        dailyChallengeChances = maxChallengeChances = ChallengesPerDay;
        bossChallengeInfo = [];
    }
}

/// <summary>A quest that friends are sent on.</summary>
[MessagePackObject]
public sealed class FriendExploreQuest
{
    [Key(0), JsonProperty("i")]
    public int questId;

    [Key(1), JsonProperty("ra")]
    public int rarity;

    [Key(2), JsonProperty("e")]
    public DateTime expiredAt;

    [Key(3), JsonProperty("c")]
    public DateTime claimAt;

    [Key(4), JsonProperty("d")]
    public int dispatched;

    [Key(5), JsonProperty("f")]
    public List<string>? friendsDispatched;

    [Key(6), JsonProperty("ic")]
    public bool isClaimedReward;
}

/// <summary>A friend's boss that the player may fight.</summary>
[MessagePackObject]
public sealed class BossChallenge
{
    [Key(0), JsonProperty("i")]
    public string? playerId;

    [Key(1), JsonProperty("e")]
    public DateTime expiredAt;

    [Key(2), JsonProperty("ic")]
    public bool isChallenged;

    [Key(3), JsonProperty("bi")]
    public int bossId;
}
