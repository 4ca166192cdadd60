using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The days reached and taken on the running holiday track.</summary>
[MessagePackObject]
public sealed class EventLoginReward
{
    [Key(0), JsonProperty("t")]
    public EventLoginType currentEventType;

    /// <summary>The days reached, and whether each was taken.</summary>
    [Key(1), JsonProperty("i")]
    public Dictionary<int, bool> dictLookup = [];

    [Key(2), JsonProperty("c")]
    public DateTime canClaimAt;

    public bool IsClaimed(int idx) => dictLookup.GetValueOrDefault(idx);

    public bool IsClaimable(int idx) => dictLookup.ContainsKey(idx);
}

/// <summary>The days taken on the alpha test's login track.</summary>
[MessagePackObject]
public sealed class AlphaTestLoginReward
{
    [Key(0), JsonProperty("0")]
    public List<int> ClaimedAlphaTestReward = [];

    public bool IsClaimed(int day) => ClaimedAlphaTestReward.Contains(day);

    public void AddClaimed(int day) => ClaimedAlphaTestReward.Add(day);
}

/// <summary>The days taken on a new player's login track.</summary>
[MessagePackObject]
public sealed class NewComerLoginReward
{
    [Key(0), JsonProperty("0")]
    public List<int> ClaimedNewComerReward = [];

    public bool IsClaimed(int day) => ClaimedNewComerReward.Contains(day);

    public void AddClaimed(int day) => ClaimedNewComerReward.Add(day);
}

/// <summary>The player's place on the daily login track.</summary>
[MessagePackObject]
public sealed class DailyLoginReward
{
    [Key(0), JsonProperty("0")]
    public DateTime CanClaimAt;

    /// <summary>The day that is claimed next.</summary>
    [Key(1), JsonProperty("1")]
    public int CurrentDayIndex;
}

/// <summary>The login track and tasks of a player who has returned after a long absence.</summary>
[MessagePackObject]
public sealed class ComebackLoginReward
{
    [Key(0), JsonProperty("0")]
    public DateTime activeAt;

    [Key(1), JsonProperty("1")]
    public DateTime canClaimAt;

    [Key(2), JsonProperty("2")]
    public DateTime LastLoginAt;

    /// <summary>The last day taken.</summary>
    [Key(3), JsonProperty("3")]
    public int currentDayIdx = -1;

    [Key(4), JsonProperty("4")]
    public DateTime EventConcludeAt;

    [Key(5), JsonProperty("5")]
    public bool viewedListFriendInactive;

    [Key(6), JsonProperty("6")]
    public bool joinedNewClan;

    [Key(7), JsonProperty("7")]
    public bool boughtOfferPack;

    [Key(8), JsonProperty("8")]
    public bool seenRecommend;
}
