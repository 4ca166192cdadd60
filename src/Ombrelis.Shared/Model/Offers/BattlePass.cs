using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's progress on one battle pass.</summary>
[MessagePackObject]
public sealed class BattlePass
{
    [Key(0), JsonProperty("0")]
    public DateTime startAt;

    [Key(1), JsonProperty("1")]
    public DateTime endAt;

    [Key(2), JsonProperty("vs")]
    public int version;

    /// <summary>Quest points earned so far.</summary>
    [Key(3), JsonProperty("3")]
    public int cumQP;

    [Key(4), JsonProperty("4")]
    public int freeLevel = 1;

    [Key(5), JsonProperty("5")]
    public int paidLevel;

    [Key(6), JsonProperty("6")]
    public List<int> freeClaimed = [];

    [Key(7), JsonProperty("7")]
    public List<int> paidClaimed = [];

    [Key(8), JsonProperty("8")]
    public bool isPaid;

    [Key(9), JsonProperty("9")]
    public int itemSelect;

    [IgnoreMember, JsonIgnore]
    public int TotalLevel => freeLevel + paidLevel;

    /// <summary>The chosen reward is fixed by the first claim.</summary>
    public bool CanChangeItem() => freeClaimed.Count == 0 && paidClaimed.Count == 0;

    public void Reset()
    {
        cumQP = paidLevel = 0;
        freeLevel = 1;
        freeClaimed.Clear();
        paidClaimed.Clear();
        isPaid = false;
    }
}

/// <summary>The matches that have counted toward the arena's pass today.</summary>
[MessagePackObject]
public sealed class GloriusPassLimit
{
    [Key(0), JsonProperty("0")]
    public DateTime resetAt;

    [Key(1), JsonProperty("1")]
    public int matchesCount;

    public void Reset() => (matchesCount, resetAt) = (0, UtcTime.Tomorrow);
}
