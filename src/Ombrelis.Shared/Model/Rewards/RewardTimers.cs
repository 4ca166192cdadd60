using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>When free gems can next be claimed.</summary>
[MessagePackObject]
public sealed class FreeGem
{
    [Key(0), JsonProperty("a")]
    public DateTime CanClaimAt;

    [Key(1), JsonProperty("c")]
    public int ClaimCount;

    [Key(2), JsonProperty("r")]
    public bool reset;
}

/// <summary>When the reward for staying online is next due.</summary>
[MessagePackObject]
public sealed class OnlineReward
{
    [Key(0), JsonProperty("0")]
    public DateTime nextAt;

    [Key(1), JsonProperty("1")]
    public bool isClaimed;
}

/// <summary>The free arena tickets used and the fortune chests won.</summary>
[MessagePackObject]
public sealed class ArenaReward
{
    [Key(0), JsonProperty("0")]
    public DateTime lastTimeUsedArenaTicket;

    [Key(1), JsonProperty("1")]
    public int freeArenaTicketUsed;

    [Key(2), JsonProperty("2")]
    public int countFortuneChest;

    [Key(3), JsonProperty("3")]
    public int freeArenaSevenTicketUsed;
}

/// <summary>The free tournament tickets used and the gladiator coins piling up.</summary>
[MessagePackObject]
public sealed class TournamentReward
{
    [Key(0), JsonProperty("0")]
    public DateTime lastTimeUsedTournamentTicket;

    [Key(1), JsonProperty("1")]
    public int freeTournamentTicketUsed;

    [Key(2), JsonProperty("2")]
    public DateTime lastTimeCumulativeGladiatorCoin;

    [Key(3), JsonProperty("3")]
    public int cumulativeGladiatorCoin;

    [Key(4), JsonProperty("4")]
    public bool initialized;
}
