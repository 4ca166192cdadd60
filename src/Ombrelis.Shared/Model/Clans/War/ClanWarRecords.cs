/*
 * Defines the records that surround ClanWar: the opponent, the reduced view of its towers, each
 * member's tally, single attacks, and the outcome of a week. They hold data and no logic; ClanWar
 * fills ClanOpponentBattleData, and ClanLegionWarBattleData filters lists of ClanWarLog. Most
 * carry both MessagePack keys and short JSON names, but ClanWarSessionData and ClanWarResultData
 * have JSON names alone.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

/// <summary>The clan on the other side of a war.</summary>
[MessagePackObject]
public sealed class ClanOpponent
{
    [Key(0), JsonProperty("i")]
    public string? id;

    [Key(1), JsonProperty("n")]
    public string? name;

    [Key(2), JsonProperty("l")]
    public int level;

    [Key(3), JsonProperty("b")]
    public int badge;

    /// <summary>
    /// Carries the full side, with the members and teams on its bases, unlike
    /// ClanOpponentBattleData.
    /// </summary>
    [Key(4), JsonProperty("c")]
    public ClanWar? clanWar;

    [Key(5), JsonProperty("m")]
    public List<ClanPlayer>? members;
}

/// <summary>What a clan may see of its opponent's side.</summary>
[MessagePackObject]
public sealed class ClanOpponentBattleData
{
    [Key(0), JsonProperty("p")]
    public int conquestPoint;

    /// <summary>
    /// Keyed by tower. The element type has no field for member or team, so MessagePack writes just
    /// the six keys of ClanTowerDefenseBase, even when an element is really a
    /// ClanTowerDefenseBasePlayer.
    /// </summary>
    [Key(1), JsonProperty("lt")]
    public Dictionary<int, List<ClanTowerDefenseBase>>? listTowerDefenseStatus;

    [Key(2), JsonProperty("tu")]
    public int ticketUsed;

    [Key(3), JsonProperty("tw")]
    public int totalWarTicket;
}

/// <summary>One member's record in a war.</summary>
[MessagePackObject]
public sealed class ClanWarMemberStatus
{
    [Key(0), JsonProperty("t")]
    public int tower;

    [Key(1), JsonProperty("d")]
    public int defBase;

    [Key(2), JsonProperty("m")]
    public ClanPlayer? memberAssigned;

    [Key(3), JsonProperty("h")]
    public int conquestPoint;

    [Key(4), JsonProperty("wa")]
    public int numWinAtk;

    [Key(5), JsonProperty("la")]
    public int numLoseAtk;

    [Key(6), JsonProperty("wd")]
    public int numWinDef;

    [Key(7), JsonProperty("ld")]
    public int numLoseDef;

    [Key(8), JsonProperty("mc")]
    public int maxConquestPoint;

    [Key(9), JsonProperty("wp")]
    public short warTicketPlayer;
}

/// <summary>One attack on a base.</summary>
[MessagePackObject]
public sealed class ClanWarLog
{
    [Key(0), JsonProperty("i")]
    public int towerId;

    [Key(1), JsonProperty("a")]
    public ClanPlayer? playerAtk;

    /// <summary>
    /// ClanLegionWarBattleData matches the defender by playFabId, so an entry without a defender or
    /// id is left out of its per-tower list.
    /// </summary>
    [Key(2), JsonProperty("d")]
    public ClanPlayer? playerDef;

    /// <summary>
    /// Its isPlayerWin is read as a win for the attacker. With no battle log, an entry matches
    /// neither a won nor a lost filter, just the one for NONE.
    /// </summary>
    [Key(3), JsonProperty("l")]
    public PFBattleLogInfo? battleLog;

    [Key(4), JsonProperty("b")]
    public bool isPlayerAttack;
}

/// <summary>How a week of war ended.</summary>
[MessagePackObject]
public sealed class ClanWarResult
{
    /// <summary>
    /// Starts as NONE, so a new record claims neither a win nor a loss.
    /// </summary>
    [Key(0), JsonProperty("r")]
    public BattleResult result = BattleResult.NONE;

    [Key(1), JsonProperty("w")]
    public int weekSession;

    [Key(2), JsonProperty("n")]
    public int newLeagueId;

    [Key(3), JsonProperty("p")]
    public ClanLeaderboard? playerData;

    [Key(4), JsonProperty("o")]
    public ClanLeaderboard? opponentData;

    [Key(5), JsonProperty("d")]
    public DateTime dtUpdate;
}

/// <summary>The season and week that the clan war has reached.</summary>
public sealed class ClanWarSessionData
{
    [JsonProperty("s")]
    public int season;

    [JsonProperty("w")]
    public int currentWeek;

    [JsonProperty("d")]
    public DateTime dtUpdatePhase;
}

/// <summary>The detail of a war message in the clan's history.</summary>
public sealed class ClanWarResultData
{
    [JsonProperty("r")]
    public BattleResult result;

    [JsonProperty("s")]
    public string? senderName;

    [JsonProperty("t")]
    public string? targetName;
}
