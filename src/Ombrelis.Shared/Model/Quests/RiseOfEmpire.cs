/*
 * Tracks a timed collecting event: its deadline, the count of heroes acquired and which of three
 * milestones are claimed.
 */
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>A new player's race to collect epic heroes.</summary>
public sealed class RiseOfEmpire
{
    [JsonProperty("0")]
    public DateTime expireAt;

    /// <summary>Whether each milestone is claimed.</summary>
    [JsonProperty("1")]
    public Dictionary<int, bool> dictLookup = [];

    [JsonProperty("2")]
    public int numEpicOrAboveAcquired;

    [JsonProperty("3")]
    public bool seen;

    [JsonProperty("4")]
    public bool sendRemind;

    /// <summary>
    /// Replaces the whole dictionary, so calling it again clears the claimed marks; the deadline
    /// and count stay.
    /// </summary>
    public void Init() =>
        dictLookup = new()
        {
            [0] = false,
            [1] = false,
            [2] = false,
        };

    /// <summary>
    /// The deadline itself is still in time; an expireAt that was never set counts as expired.
    /// </summary>
    public bool IsExpired() => UtcTime.Now > expireAt;

    public void UpdateNumEpicOrAboveAcquire(int count) => numEpicOrAboveAcquired = count;

    public void IncrNumEpicOrAboveAcquire(int count) => numEpicOrAboveAcquired += count;

    /// <summary>
    /// Marks the milestone without checking the count, and adds an id that Init did not create.
    /// </summary>
    public void UpdateClaimReward(int milestoneId) => dictLookup[milestoneId] = true;
}
