/*
 * Describes the enemy clan in a legion war and answers the same tower questions as ClanLegionWar.
 * Both build a LegionDefence from the tower map and base list on each call, so results follow the
 * current fields, and a null map or list counts as empty.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

/// <summary>The clan on the other side of a legion war stage.</summary>
[MessagePackObject]
public sealed class ClanLegionWarOpponent
{
    [Key(0), JsonProperty("i")]
    public string? id;

    [Key(1), JsonProperty("n")]
    public string? name;

    [Key(2), JsonProperty("l")]
    public int level;

    [Key(3), JsonProperty("b")]
    public int badge;

    [Key(4), JsonProperty("lt")]
    public Dictionary<int, List<string>>? listTowerDefenseStatus;

    [Key(5), JsonProperty("lp")]
    public List<ClanTowerLegionBasePlayerDef>? listPlayer;

    [Key(6), JsonProperty("pw")]
    public long totalPower;

    [Key(7), JsonProperty("mp")]
    public int matchPoint;

    [Key(8), JsonProperty("bl")]
    public List<string>? baseOnBattling;

    LegionDefence Defence => new(listTowerDefenseStatus ?? [], listPlayer ?? []);

    /// <summary>
    /// Here defBase is a zero-based position in the tower's member list, not a base id.
    /// </summary>
    public ClanTowerLegionBasePlayerDef? GetOwnTowerDefenseBase(int tower, int defBase) =>
        Defence.BaseAt(tower, defBase);

    public int CountMemberAssigned() => Defence.PlacedBases().Count();

    public int CountTowerBaseAlive() => Defence.PlacedBases().Count(LegionDefence.IsAlive);

    /// <summary>
    /// Sums every entry of listPlayer, including members placed in no tower.
    /// </summary>
    public int CountTotalTicket() => Defence.AttacksLeft();
}
