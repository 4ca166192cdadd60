/*
 * Keeps a list of days, each with an open flag and a taken flag, so days can be claimed in any
 * order. Init fills the list, SetClaimable and SetClaimed move a day along, and the queries read
 * the flags by list position.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>A holiday login track whose days open and are taken one by one, in any order.</summary>
[MessagePackObject]
public class LoginManualClaimModel : IEventLoginModel
{
    [Key(0), JsonProperty("0")]
    public List<LoginRewardModel> Rewards = [];

    [Key(1), JsonProperty("1")]
    public DateTime nextClaimable;

    public void Init(int durationByDay = 7)
    {
        // Clearing first keeps a repeated Init from appending a second set of days.
        ResetEvent();
        // Days run from 0 to durationByDay - 1 and start closed, so HasClaimable stays false until
        // SetClaimable opens one.
        for (var day = 0; day < durationByDay; day++)
            Rewards.Add(new(day));
        nextClaimable = UtcTime.ToDay;
    }

    public bool IsClaimable(int day) => IsWaiting(Rewards.ElementAtOrDefault(day));

    public bool IsClaimed(int day) => Rewards.ElementAtOrDefault(day) is { IsClaimed: true };

    public bool HasClaimable() => Rewards.Exists(IsWaiting);

    /// <summary>
    /// A day outside the list is ignored, just as the queries answer false for it.
    /// </summary>
    public void SetClaimable(int day, bool value) => Rewards.ElementAtOrDefault(day)?.IsClaimable = value;

    public void SetClaimed(int day, bool value) => Rewards.ElementAtOrDefault(day)?.IsClaimed = value;

    public bool IsAtdefault() => Rewards.Count == 0 || nextClaimable == DateTime.MinValue;

    public void ResetEvent()
    {
        Rewards.Clear();
        nextClaimable = DateTime.MinValue;
    }

    static bool IsWaiting(LoginRewardModel? day) => day is { IsClaimable: true, IsClaimed: false };
}

/// <summary>One day of a track that is claimed by hand.</summary>
[MessagePackObject]
public sealed class LoginRewardModel
{
    [Key(0), JsonProperty("0")]
    public int RewardIdx;

    [Key(1), JsonProperty("1")]
    public bool IsClaimable;

    [Key(2), JsonProperty("2")]
    public bool IsClaimed;

    public LoginRewardModel() { }

    [SerializationConstructor]
    public LoginRewardModel(int idx) => RewardIdx = idx;
}
