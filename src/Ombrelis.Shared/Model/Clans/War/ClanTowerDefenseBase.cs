using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

/// <summary>A base in a war tower, as everyone may see it.</summary>
[MessagePackObject]
public class ClanTowerDefenseBase
{
    [Key(0), JsonProperty("i")]
    public int id;

    [Key(1), JsonProperty("s")]
    public ClanTowerStatus status;

    /// <summary>Points still to be won from the base.</summary>
    [Key(2), JsonProperty("c")]
    public int conquestPoint;

    [Key(3), JsonProperty("mc")]
    public int maxConquestPoint;

    [Key(4), JsonProperty("ds")]
    public int numDefSuccess;

    [Key(5), JsonProperty("df")]
    public int numDefFailed;

    /// <summary>Raises the base again, worth the given points and with no battles on its record.</summary>
    public void Restore(int points)
    {
        status = ClanTowerStatus.ALIVE;
        conquestPoint = maxConquestPoint = points;
        numDefSuccess = numDefFailed = 0;
    }
}

/// <summary>Whether a base still stands.</summary>
public enum ClanTowerStatus
{
    ALIVE = 0,
    DESTROYED = 1,
}

/// <summary>A base with the member and team that defend it.</summary>
[MessagePackObject]
public class ClanTowerDefenseBasePlayer : ClanTowerDefenseBase
{
    [Key(6), JsonProperty("m")]
    public ClanPlayer? memberAssigned;

    [Key(7), JsonProperty("l")]
    public List<BattleHeroInfo>? listHeroes;

    /// <summary>Whether the base has both a member and a team.</summary>
    public bool IsManned() => memberAssigned is not null && listHeroes is [_, ..];

    public bool IsHeldBy(string? memberId) => memberAssigned is { } member && member.playFabId == memberId;
}

/// <summary>A member's base in the legion war.</summary>
[MessagePackObject]
public sealed class ClanTowerLegionBasePlayerDef : ClanTowerDefenseBasePlayer
{
    /// <summary>Attacks the member has left in this stage.</summary>
    [Key(8), JsonProperty("cb")]
    public int changeBattle;

    [Key(9), JsonProperty("pw")]
    public long power;
}

/// <summary>A member's base together with the attacks the member has left.</summary>
[MessagePackObject]
public sealed class PlayerBaseLegionWar
{
    [Key(0), JsonProperty("i")]
    public ClanTowerDefenseBasePlayer? basePlayer;

    [Key(1), JsonProperty("c")]
    public int changeBattle;
}
