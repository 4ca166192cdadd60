using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

/// <summary>The season and phase that the legion war has reached.</summary>
[MessagePackObject]
public sealed class ClanLegionWarSessionData
{
    [Key(0), JsonProperty("s")]
    public int season;

    [Key(1), JsonProperty("p")]
    public PhaseSession? phase;
}

/// <summary>A phase of the legion war and when it gives way to the next.</summary>
[MessagePackObject]
public sealed class PhaseSession
{
    [Key(0), JsonProperty("cp")]
    public ClanLegionWarPhase currentPhase;

    [Key(1), JsonProperty("bp")]
    public ClanLegionWarBattlePhase battlePhase;

    [Key(2), JsonProperty("ts")]
    public DateTime dtStart;

    [Key(3), JsonProperty("te")]
    public DateTime dtUpdatePhase;
}

/// <summary>The stages of a legion war season.</summary>
public enum ClanLegionWarPhase
{
    NONE = 0,
    Register = 1,
    Stage1 = 21,
    Stage2 = 22,
    Stage3 = 23,
    Stage4 = 24,
    Stage5 = 25,
    Stage6 = 26,
    Stage7 = 27,
    PlayOff1 = 31,
    PlayOff2 = 32,
    PlayOff3 = 33,
}

/// <summary>The steps of one stage: placing defenders, fighting, closing.</summary>
public enum ClanLegionWarBattlePhase
{
    ERROR = -1,
    NONE = 0,
    Setup = 1,
    Start = 2,
    End = 3,
}
