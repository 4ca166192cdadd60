/*
 * Stores incoming requests to borrow heroes, one entry for each applicant and hero, along with the
 * applicant's display details. The list is open to callers, and nothing here prevents duplicate
 * requests.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The friends who ask to borrow the player's heroes.</summary>
[MessagePackObject]
public sealed class LoanApplicants
{
    [Key(0), JsonProperty("0")]
    public List<LoanApplicant> Slots = [];

    [Key(1), JsonProperty("1")]
    public int BonusFriendPoint;

    /// <summary>
    /// Swaps in a new list, so code still holding the old one keeps its entries. BonusFriendPoint
    /// carries over.
    /// </summary>
    public void MakeNewSession() => Slots = [];
}

/// <summary>A friend who asks for one hero.</summary>
[MessagePackObject]
public sealed class LoanApplicant
{
    [Key(0), JsonProperty("0")]
    public string? heroItemId;

    [Key(1), JsonProperty("1")]
    public string? applicantId;

    [Key(2), JsonProperty("2")]
    public string? renterName;

    [Key(3), JsonProperty("3")]
    public int renterServer;

    [Key(4), JsonProperty("4")]
    public int avatar;

    [Key(5), JsonProperty("5")]
    public int frame;

    [Key(6), JsonProperty("6")]
    public int level;
}
