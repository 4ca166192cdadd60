using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>
/// A day of matchmaking: the refreshes used, the opponents already met, the one chosen, the tickets bought and when it
/// all starts again.
/// </summary>
public abstract class MatchmakingActivity
{
    [Key(0), JsonProperty("r")]
    public int resetMatchmaking;

    [Key(1), JsonProperty("l")]
    public List<string> listOpponentIdMatched = [];

    [Key(2), JsonProperty("o")]
    public string? opponentId;

    [Key(3), JsonProperty("c")]
    public int countBuyTicket;

    [Key(4), JsonProperty("t")]
    public DateTime dtNextReset;
}

/// <summary>Today's matchmaking in both arenas.</summary>
[MessagePackObject]
public sealed class ArenaActivity : MatchmakingActivity
{
    [Key(5), JsonProperty("ls")]
    public List<string> listSevenOppIdMatched = [];

    [Key(6), JsonProperty("os")]
    public string? opponentSevenId;

    [Key(7), JsonProperty("rs")]
    public int resetSevenMatchmaking;
}

/// <summary>Today's matchmaking and tickets in the tournament.</summary>
[MessagePackObject]
public sealed class TournamentActivity : MatchmakingActivity
{
    [Key(5), JsonProperty("f")]
    public int freeTicketUsed;
}

/// <summary>The battles fought today at the stage the player stands on, and since when it stands there.</summary>
public abstract class StageActivity
{
    [Key(0), JsonProperty("c")]
    public int countBattle;

    [Key(1), JsonProperty("t")]
    public DateTime dtNextReset;

    [Key(2), JsonProperty("tr")]
    public DateTime dtTimeReachStage;
}

/// <summary>How long the player has been at the current campaign stage.</summary>
[MessagePackObject]
public sealed class CampaignActivity : StageActivity;

/// <summary>How long the player has been on the current tower floor.</summary>
[MessagePackObject]
public sealed class TowerActivity : StageActivity;

/// <summary>The floors climbed in a race tower since its last reset.</summary>
[MessagePackObject]
public sealed class TowerRaceMode
{
    const int FloorsPerPeriod = 10;

    [Key(0), JsonProperty("0")]
    public int countFloorFinished;

    [Key(1), JsonProperty("1")]
    public DateTime nextReset;

    [IgnoreMember, JsonIgnore]
    public bool IsLimited => countFloorFinished >= FloorsPerPeriod;
}
