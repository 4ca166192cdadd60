using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

/// <summary>The clan's own side of the legion war.</summary>
[MessagePackObject]
public sealed class ClanLegionWar
{
    const int MaxBasePoints = 3;

    [Key(0), JsonProperty("s")]
    public ClanLegionWarSessionData? legionSession;

    [Key(1), JsonProperty("p")]
    public int point;

    /// <summary>The ids of the members placed in each tower, in base order.</summary>
    [Key(2), JsonProperty("lt")]
    public Dictionary<int, List<string>>? listTowerDefenseStatus = [];

    [Key(3), JsonProperty("lp")]
    public List<ClanTowerLegionBasePlayerDef>? listPlayer = [];

    /// <summary>The defenders listed for registration.</summary>
    [Key(4), JsonProperty("l")]
    public List<ClanTowerLegionBasePlayerDef> listPlayerSetup = [];

    [Key(5), JsonProperty("j")]
    public bool isJoin;

    [Key(6), JsonProperty("pw")]
    public long totalPower;

    [Key(7), JsonProperty("o")]
    public ClanLegionWarOpponent? clanOpponent;

    [Key(8), JsonProperty("mp")]
    public int matchPoint;

    /// <summary>Members whose base has been attacked in this stage.</summary>
    [Key(9), JsonProperty("bl")]
    public List<string> baseOnBattling = [];

    LegionDefence Defence => new(listTowerDefenseStatus ?? [], listPlayer ?? []);

    public void InitSeason(ClanLegionWarSessionData session)
    {
        legionSession = session;
        clanOpponent = null;
        point = 0;
        isJoin = false;
        totalPower = 0;
    }

    public void UpdateStatusSeason(ClanLegionWarSessionData session) => legionSession = session;

    public bool IsPlayerJoined(string? playerID) => Defence.BaseOf(playerID) is not null;

    public int GetChangeAttackPlayer(string? playerId) => Defence.BaseOf(playerId)?.changeBattle ?? 0;

    public void DecreaseChangeAttackPlayer(string? playerId) => Defence.BaseOf(playerId)?.changeBattle -= 1;

    public ClanTowerLegionBasePlayerDef? GetOwnTowerDefenseBase(int tower, int defBase) =>
        Defence.BaseAt(tower, defBase);

    /// <summary>A tower's bases in order, with null for a member who has none; null for an unknown tower.</summary>
    public List<ClanTowerLegionBasePlayerDef?>? ListPlayerDefInTower(int towerId) =>
        listTowerDefenseStatus?.GetValueOrDefault(towerId)?.ConvertAll(Defence.BaseOf);

    public int CountDefenseBaseAlive(int towerId) => Defence.BasesIn(towerId).Count(LegionDefence.IsAlive);

    public int CountMemberAssignedInTower(int towerId) => Defence.BasesIn(towerId).Count();

    public int CountMemberAssigned() => Defence.PlacedBases().Count();

    public int CountTowerBaseAlive() => Defence.PlacedBases().Count(LegionDefence.IsAlive);

    public int CountTotalTicket() => Defence.AttacksLeft();

    /// <summary>Banks the match's points and restores every defender, worth more the deeper its tower.</summary>
    public void ResetDataNextPhase()
    {
        point += matchPoint;
        matchPoint = 0;
        foreach (var defender in listPlayer ?? [])
        {
            defender.changeBattle = 1;
            defender.Restore(Math.Min(Defence.DepthOf(defender), MaxBasePoints));
        }
    }
}
