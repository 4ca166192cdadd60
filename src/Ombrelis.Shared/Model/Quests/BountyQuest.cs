/*
 * Describes one bounty quest and decides from its dispatch mark and claim time whether the reward
 * can be collected. The Key numbers are positions in the MessagePack form, so renumbering them
 * would misread data already written.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>A job on the bounty board, to which heroes are sent for a time.</summary>
[MessagePackObject]
public sealed class BountyQuest
{
    [Key(0), JsonProperty("s")]
    public int id;

    [Key(1), JsonProperty("r")]
    public int rarity;

    [Key(2), JsonProperty("n")]
    public int numRarityRequired;

    /// <summary>1 once heroes are on their way.</summary>
    [Key(3), JsonProperty("d")]
    public int dispatch;

    [Key(4), JsonProperty("e")]
    public DateTime expiredAt;

    [Key(5), JsonProperty("c")]
    public DateTime claimAt;

    [Key(6), JsonProperty("h")]
    public List<string>? heroDispatched;

    [Key(7), JsonProperty("p")]
    public List<ERace>? raceRequired;

    [Key(8), JsonProperty("i")]
    public Dictionary<string, int>? reward;

    [Key(9), JsonProperty("q")]
    public int questNameId = 1;

    [Key(10), JsonProperty("b")]
    public bool isBonus;

    [Key(11), JsonProperty("st")]
    public DateTime startDate;

    /// <summary>
    /// Depends on the current time, so it is kept out of both serialized forms.
    /// </summary>
    [IgnoreMember, JsonIgnore]
    public bool IsClaimable => IsClaimableAt(UtcTime.Now);

    /// <summary>
    /// The claim time itself counts: a quest due at 10:00 is claimable at exactly 10:00. An
    /// undispatched quest is not, however old its claimAt.
    /// </summary>
    public bool IsClaimableAt(DateTime time) => dispatch == 1 && claimAt <= time;
}
