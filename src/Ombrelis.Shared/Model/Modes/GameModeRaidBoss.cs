using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's rewards and attempts on each floor of the raid.</summary>
[MessagePackObject]
public sealed class GameModeRaidBoss
{
    /// <summary>Stands among a floor's unlocked rewards for the one that opens after all the others.</summary>
    public const int FinalReward = 999;

    [Key(0), JsonProperty("m")]
    public Dictionary<int, RaidBossFloorData> floorsData = [];

    /// <summary>When attempts next come back. The weekdays are those of next week.</summary>
    public static DateTime GetResetTime(RaidBossDayReset resetOn) =>
        resetOn switch
        {
            RaidBossDayReset.Daily => UtcTime.Tomorrow,
            >= RaidBossDayReset.Mon and <= RaidBossDayReset.Sun => UtcTime.NextMonday.AddDays(
                resetOn - RaidBossDayReset.Mon
            ),
            _ => DateTime.MinValue,
        };

    /// <summary>0 when the reward can be claimed, 1 while it is locked, 2 once it is taken.</summary>
    public byte IsCanClaimReward(int floor, int requireReward)
    {
        if (
            floorsData.GetValueOrDefault(floor) is not { listRewardsUnlocked: { } unlocked } data
            || !unlocked.Contains(requireReward)
        )
            return 1;
        return data.listRewardsClaimed?.Contains(requireReward) == true ? (byte)2 : (byte)0;
    }

    public int GetTotalScore() => floorsData.Values.Sum(data => data.listRewardsUnlocked?.Count ?? 0);

    public void UpdateClaimedReward(int floor, int idReward)
    {
        if (floorsData.TryGetValue(floor, out var data) && !(data.listRewardsClaimed ??= []).Contains(idReward))
            data.listRewardsClaimed.Add(idReward);
    }

    /// <summary>A floor's record, made with full attempts on first use.</summary>
    public RaidBossFloorData GetFloorData(int floor, ConfigRaidBossRecord row)
    {
        if (floorsData.TryGetValue(floor, out var data))
            return data;
        floorsData[floor] = data = new() { listRewardsClaimed = [], listRewardsUnlocked = [] };
        Refill(data, row);
        return data;
    }

    /// <summary>Unlocks the rewards of finished quests, and the final one once all the others are open.</summary>
    public void UpdateQuestDone(int floor, List<int> listQuestId, ConfigRaidBossRecord row)
    {
        // A floor's first report is stored as it came; the final reward is weighed from the next one on.
        if (!floorsData.TryGetValue(floor, out var data))
        {
            floorsData[floor] = data = new() { listRewardsClaimed = [], listRewardsUnlocked = listQuestId };
            Refill(data, row);
            return;
        }
        var unlocked = data.listRewardsUnlocked ??= [];
        foreach (var questId in listQuestId)
        {
            if (!unlocked.Contains(questId))
                unlocked.Add(questId);
            if (!unlocked.Contains(FinalReward) && unlocked.Count == row.ListReward.Count - 1)
                unlocked.Add(FinalReward);
        }
    }

    /// <summary>Refills the attempts of every floor whose reset is due.</summary>
    public void Reset(IEnumerable<ConfigRaidBossRecord>? rows)
    {
        var now = UtcTime.Now;
        foreach (var row in rows ?? [])
        {
            if (floorsData.TryGetValue(row.id, out var data) && data.resetAt <= now)
                Refill(data, row);
        }
    }

    static void Refill(RaidBossFloorData data, ConfigRaidBossRecord row) =>
        (data.changeRemainning, data.resetAt) = (row.changeRaid, GetResetTime((RaidBossDayReset)row.resetOn));
}

/// <summary>The rewards and attempts of one raid floor.</summary>
[MessagePackObject]
public sealed class RaidBossFloorData
{
    [Key(0), JsonProperty("0")]
    public List<int>? listRewardsClaimed;

    [Key(1), JsonProperty("1")]
    public List<int>? listRewardsUnlocked;

    /// <summary>Attempts left until the next reset.</summary>
    [Key(2), JsonProperty("c")]
    public int changeRemainning;

    [Key(3), JsonProperty("rs")]
    public DateTime resetAt;
}

/// <summary>When a raid floor's attempts come back.</summary>
public enum RaidBossDayReset
{
    None = 0,
    Daily = 1,
    Mon = 2,
    Tue = 3,
    Wed = 4,
    Thu = 5,
    Fri = 6,
    Sat = 7,
    Sun = 8,
}
