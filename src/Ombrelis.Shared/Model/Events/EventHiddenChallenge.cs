using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities.Event;

/// <summary>The hidden challenge: a daily budget of attacks, and the stars won on each map.</summary>
[MessagePackObject]
public sealed class EventHiddenChallenge
{
    const int DailyAttacks = 80;

    /// <summary>Attacks left today.</summary>
    [Key(0), JsonProperty("c")]
    public int countAttack = DailyAttacks;

    [Key(1), JsonProperty("tr")]
    public DateTime timeReset;

    [Key(2), JsonProperty("s")]
    public Dictionary<int, MapHCData> dataMaps = [];

    [JsonProperty("ma")]
    int budget = DailyAttacks;

    /// <summary>
    /// The attacks that <see cref="Init"/> gives. It travels, but what arrives is read as a number and dropped; a
    /// stored form keeps its own.
    /// </summary>
    [Key(3), JsonIgnore]
    public int maxAttack
    {
        get => budget;
        set { }
    }

    public EventHiddenChallenge() => Reset();

    public void Init(Dictionary<int, MapHCData> maps)
    {
        countAttack = maxAttack;
        dataMaps = maps;
        Reset();
    }

    /// <summary>Refills the attacks if a new day has begun.</summary>
    public void Reset()
    {
        if (timeReset >= UtcTime.Now)
            return;
        timeReset = UtcTime.Tomorrow;
        countAttack = DailyAttacks;
    }

    public void Refresh()
    {
        countAttack = 0;
        dataMaps.Clear();
        timeReset = default;
    }

    public void DecAttackTime() => countAttack--;

    /// <summary>Records the requirements met on a stage, counted from 1. Each is a star, once.</summary>
    public void IncStars(int mapId, int stage, List<int> stars)
    {
        var index = stage - 1;
        foreach (var star in stars)
        {
            // A map's first stars, or a map read without any, take the given list as it is.
            if (!dataMaps.TryGetValue(mapId, out var map))
            {
                dataMaps[mapId] = new()
                {
                    starGot = new() { [index] = stars },
                    rewardClaimed = [],
                };
                return;
            }
            if (map.starGot is null)
            {
                map.starGot = new() { [index] = stars };
                return;
            }
            if (map.starGot.GetValueOrDefault(index) is not { } got)
                map.starGot[index] = [star];
            else if (!got.Contains(star))
                got.Add(star);
        }
    }

    /// <summary>The number of stages reached on a map.</summary>
    public int GetStageMap(int mapId) => StagesOf(mapId)?.Count ?? 0;

    public int GetStars(int mapId) => StagesOf(mapId)?.Values.Sum(stars => stars.Count) ?? 0;

    public int GetStarMapStage(int mapId, int stage) => StarsOf(mapId, stage).Count;

    public bool IsStarGot(int mapId, int stage, int require) => StarsOf(mapId, stage).Contains(require);

    /// <summary>Marks a star threshold's reward as taken. False if it already was, or the map is unplayed.</summary>
    public bool SetClaimedReward(int mapId, int starRequire)
    {
        if (!dataMaps.TryGetValue(mapId, out var map) || IsClaimedReward(mapId, starRequire))
            return false;
        (map.rewardClaimed ??= []).Add(starRequire);
        return true;
    }

    public bool IsClaimedReward(int mapId, int starRequire) =>
        dataMaps.GetValueOrDefault(mapId)?.rewardClaimed?.Contains(starRequire) ?? false;

    Dictionary<int, List<int>>? StagesOf(int mapId) => dataMaps.GetValueOrDefault(mapId)?.starGot;

    List<int> StarsOf(int mapId, int stage) => StagesOf(mapId)?.GetValueOrDefault(stage - 1) ?? [];
}

/// <summary>The stars and claims of one hidden challenge map.</summary>
[MessagePackObject]
public sealed class MapHCData
{
    /// <summary>The requirements met on each stage, by stage number minus one.</summary>
    [Key(0), JsonProperty("sg")]
    public Dictionary<int, List<int>>? starGot;

    /// <summary>The star thresholds whose reward was taken.</summary>
    [Key(1), JsonProperty("rw")]
    public List<int>? rewardClaimed;
}
