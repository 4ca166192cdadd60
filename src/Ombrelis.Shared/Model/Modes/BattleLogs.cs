using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's latest campaign battles.</summary>
[MessagePackObject]
public sealed class CampaignLog
{
    [Key(0), JsonProperty("l")]
    public List<PFBattleLogInfo>? battleLog;
}

/// <summary>The player's latest tower battles.</summary>
[MessagePackObject]
public sealed class TowerLog
{
    [Key(0), JsonProperty("l")]
    public List<PFBattleLogInfo>? battleLog;
}

/// <summary>The player's latest battles in an arena.</summary>
[MessagePackObject]
public sealed class ArenaLog
{
    [Key(0), JsonProperty("l")]
    public List<PFBattleLogInfo>? battleLog;

    [Key(1), JsonProperty("t")]
    public long timeFirstDefeatedInDay;
}

/// <summary>The player's latest tournament matches, each with a battle for every team.</summary>
[MessagePackObject]
public sealed class TournamentLog
{
    [Key(1), JsonProperty("l")]
    public List<PFBattleLogInfo>? battleLog;

    [Key(2), JsonProperty("t")]
    public List<Dictionary<int, PFBattleLogInfo>>? teamBattleLog;
}

/// <summary>The player's latest colosseum matches, each with a battle for every team.</summary>
[MessagePackObject]
public sealed class ColosseumLog
{
    [Key(0), JsonProperty("t")]
    public List<Dictionary<int, PFBattleLogInfo>>? teamBattleLog;
}

/// <summary>The player's latest battles against the lunar boss.</summary>
[MessagePackObject]
public sealed class EventLunarBossLog
{
    [Key(1), JsonProperty("l")]
    public List<PFBattleLogInfo>? battleLog;
}
