/*
 * Holds one clan's towers and scores for the weekly war and answers questions about them. Tower
 * lookups go through BasesOf and AllBases, which read a missing map or tower as empty. Bases are
 * counted by three measures: a member is set, a member and a team are set (IsManned), or the base
 * is manned and still alive (IsStanding). ToClanOpponentBattleData builds new lists but puts the
 * same base objects in them, so a change to one of those bases also changes this side.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

/// <summary>One clan's side of the weekly war.</summary>
[MessagePackObject]
public sealed class ClanWar
{
    const int BasePoints = 200;

    [Key(0), JsonProperty("p")]
    public int conquestPoint;

    /// <summary>The bases of each tower.</summary>
    [Key(1), JsonProperty("lt")]
    public Dictionary<int, List<ClanTowerDefenseBasePlayer>>? listTowerDefenseStatus = [];

    /// <summary>The week's opponents, in the order they are fought.</summary>
    [Key(2), JsonProperty("o")]
    public List<string>? opponentClanIds = [];

    [Key(3), JsonProperty("pj")]
    public List<string> listPlayerJoined = [];

    [Key(4), JsonProperty("l")]
    public int lastConquestPointOnBattle;

    [Key(5), JsonProperty("tp")]
    public int totalConquestPoint;

    [Key(6), JsonProperty("sp")]
    public int seasonPoint;

    [Key(7), JsonProperty("tu")]
    public int ticketUsed;

    [Key(8), JsonProperty("tw")]
    public int totalWarTicket;

    [Key(9), JsonProperty("wr")]
    public ClanWarResult? warResult;

    /// <summary>
    /// Counts a base as soon as it has a member, even without a team. CountMemberAssignedInTower
    /// also asks for a team, so its counts can add up to less than this.
    /// </summary>
    public int CountMemberAssigned() => AllBases().Count(defence => defence.memberAssigned is not null);

    public int CountMemberAssignedInTower(int tower) => BasesOf(tower).Count(defence => defence.IsManned());

    public int CountTowerBaseAlive() => AllBases().Count(IsStanding);

    public int CountDefenseBaseAlive(int tower) => BasesOf(tower).Count(IsStanding);

    /// <summary>The towers that nobody defends; null when every tower has a defender.</summary>
    public List<int>? CountTowerBaseNotAssigned()
    {
        // Without any keys there is nothing to test, so towers 1 to 4 are all reported. Otherwise
        // just the towers present as keys can be listed: with keys 1 and 2 and a defended base in
        // 1, the result is [2].
        if (listTowerDefenseStatus is not { Count: > 0 })
            return [1, 2, 3, 4];
        List<int> undefended = [.. listTowerDefenseStatus.Keys.Where(tower => !BasesOf(tower).Exists(HasDefender))];
        return undefended.Count > 0 ? undefended : null;

        static bool HasDefender(ClanTowerDefenseBasePlayer defence) =>
            defence.IsManned() && !string.IsNullOrEmpty(defence.memberAssigned?.playFabId);
    }

    public ClanTowerDefenseBasePlayer? GetOwnTowerDefenseBase(int tower, int defBase) =>
        BasesOf(tower).Find(defence => defence.id == defBase);

    public ClanTowerDefenseBasePlayer? GetOwnTowerDefenseBaseByMemberId(string? memberId) =>
        AllBases().FirstOrDefault(defence => defence.IsHeldBy(memberId));

    /// <summary>Where a member stands; (-1, -1) for one without a base.</summary>
    public (int Tower, int Base) GetOwnTowerDefenseIdByMemberId(string? memberId)
    {
        foreach (var tower in Towers())
        {
            // The first match in key order wins. The id returned is the base's own, as
            // GetOwnTowerDefenseBase expects, not its position in the list.
            if (BasesOf(tower).Find(defence => defence.IsHeldBy(memberId)) is { } held)
                return (tower, held.id);
        }
        return (-1, -1);
    }

    public bool IsMemberAssigned(string? memberId) => GetOwnTowerDefenseBaseByMemberId(memberId) is not null;

    /// <summary>Today's opponent. Each has two days from Tuesday on; Monday has none, and gives empty text.</summary>
    public string GetOpponentClanIdByCurrentPhase()
    {
        var battle = UtcTime.Now.DayOfWeek switch
        {
            DayOfWeek.Tuesday or DayOfWeek.Wednesday => 0,
            DayOfWeek.Thursday or DayOfWeek.Friday => 1,
            DayOfWeek.Saturday or DayOfWeek.Sunday => 2,
            _ => -1,
        };
        // ElementAtOrDefault gives null for Monday's -1 and for an index past the end, and both
        // become empty text. On a Friday the index is 1, the second opponent.
        return opponentClanIds?.ElementAtOrDefault(battle) ?? "";
    }

    public void ResetTowerDefenseBase()
    {
        // Members and teams keep their places; Restore changes the status, points and battle
        // record alone.
        foreach (var defence in AllBases())
            defence.Restore(BasePoints);
    }

    /// <summary>This side as the opponent sees it. On the wire its bases carry neither member nor team.</summary>
    public ClanOpponentBattleData ToClanOpponentBattleData() =>
        new()
        {
            conquestPoint = conquestPoint,
            ticketUsed = ticketUsed,
            totalWarTicket = totalWarTicket,
            listTowerDefenseStatus = Towers()
                .ToDictionary(tower => tower, tower => new List<ClanTowerDefenseBase>(BasesOf(tower))),
        };

    static bool IsStanding(ClanTowerDefenseBasePlayer defence) =>
        defence.IsManned() && defence.status == ClanTowerStatus.ALIVE;

    IEnumerable<int> Towers() => (listTowerDefenseStatus ?? []).Keys;

    /// <summary>
    /// For an unknown tower this is a new list that is not stored, so a base added to it would be
    /// lost.
    /// </summary>
    List<ClanTowerDefenseBasePlayer> BasesOf(int tower) => listTowerDefenseStatus?.GetValueOrDefault(tower) ?? [];

    IEnumerable<ClanTowerDefenseBasePlayer> AllBases() => Towers().SelectMany(BasesOf);
}
