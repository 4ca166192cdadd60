using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>Who invited the player, and whom the player has invited.</summary>
[MessagePackObject]
public sealed class FriendReferral
{
    [Key(0), JsonProperty("0")]
    public string? invitedBy;

    [Key(1), JsonProperty("1")]
    public int numInvited;

    [Key(2), JsonProperty("2")]
    public Dictionary<int, bool> dictClaimReward = Enumerable.Range(0, 5).ToDictionary(tier => tier, _ => false);

    [Key(3), JsonProperty("3")]
    public bool sendRemind;

    [Key(4), JsonProperty("4")]
    public bool isVerified;

    [Key(5), JsonProperty("5")]
    public int inviterServerId;

    [Key(6), JsonProperty("6")]
    public List<string> completedInvitees = [];

    [Key(7), JsonProperty("7")]
    public List<string> allInvitees = [];

    [Key(8), JsonProperty("8")]
    public string? linkInvite;

    /// <summary>The invitees who completed the referral; a record written without the list gets an empty one.</summary>
    public int GetCountInvitedSuccess() => (completedInvitees ??= []).Count;
}
