using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's allowances, items and claims in the world boss event.</summary>
public sealed class EventWorldBoss
{
    const int DailyChallenges = 3;
    const int DailyRefreshes = 3;

    [JsonProperty("a")]
    public bool isActive;

    /// <summary>Challenges left today.</summary>
    [JsonProperty("lc")]
    public int limitChallange;

    /// <summary>Challenge refreshes left today.</summary>
    [JsonProperty("lr")]
    public int limitRefresh;

    [JsonProperty("ei")]
    public int totalEventItem;

    [JsonProperty("ts")]
    public DateTime timeReset;

    [JsonProperty("ir")]
    public List<int> lstIndividualReward = [];

    [JsonProperty("sr")]
    public List<int> lstServerReward = [];

    [JsonProperty("tsi")]
    public int totalServerItem;

    [JsonProperty("cr")]
    public int countRefresh;

    [JsonProperty("cp")]
    public int countDayPlayEvent;

    /// <summary>From when the next day of play counts.</summary>
    [JsonProperty("trc")]
    public DateTime timeResetCountPlay;

    public void SetActiveEvent() => isActive = true;

    public void Reset()
    {
        limitChallange = DailyChallenges;
        limitRefresh = DailyRefreshes;
        timeReset = timeResetCountPlay = UtcTime.Tomorrow;
    }

    public void UpdateCountChallange() => limitChallange = Math.Max(limitChallange, 1) - 1;

    public void RefreshChallange()
    {
        limitChallange = DailyChallenges;
        limitRefresh--;
    }

    /// <summary>Counts today as a day of play, once.</summary>
    public void UpdateCountPlayEvent()
    {
        if (timeResetCountPlay > UtcTime.Now)
            return;
        countDayPlayEvent++;
        timeResetCountPlay = UtcTime.Tomorrow;
    }

    public void UpdateTotalEventItem(int value) => totalEventItem += value;

    public void AddClaimedRewardId(string type, int id) => ClaimsOf(type)?.Add(id);

    /// <summary>A reward of an unknown type counts as claimed, so that it is never offered.</summary>
    public bool HasClaimedReward(string type, int id) => ClaimsOf(type)?.Contains(id) ?? true;

    List<int>? ClaimsOf(string type) =>
        type switch
        {
            "Individual" => lstIndividualReward,
            "Server" => lstServerReward,
            _ => null,
        };
}
