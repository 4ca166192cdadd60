/*
 * Collects the player's dealings with friends into one JSON object with numbered keys, and carries
 * two version numbers, of which only one is saved.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>Gifts, hero loans, referrals and exploration with friends.</summary>
public sealed class KeyFriend
{
    [JsonProperty("0")]
    public FriendReward friendReward = new();

    [JsonProperty("1")]
    public RentMercenaries rentMercenaries = new();

    [JsonProperty("2")]
    public MercenaryApplications mercenaryApplications = new();

    [JsonProperty("3")]
    public HeroesOnLoan heroesOnLoan = new();

    [JsonProperty("4")]
    public LoanApplicants loanApplicants = new();

    [JsonProperty("5")]
    public DateTime resetMercenaryAt;

    [JsonProperty("6")]
    public int version;

    [JsonProperty("7")]
    public FriendReferral friendReferral = new();

    [JsonProperty("8")]
    public FriendExplore friendExplore = new();

    /// <summary>
    /// Kept out of the JSON, so it is 0 after a read until code sets it, unlike version.
    /// </summary>
    [JsonIgnore]
    public int originalVersion;
}
