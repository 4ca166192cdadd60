using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

/// <summary>One match of the legion war, with all its battles.</summary>
[MessagePackObject]
public sealed class ClanLegionWarBattleData
{
    [Key(0), JsonProperty("a")]
    public ClanLeaderboard? clanA;

    [Key(1), JsonProperty("b")]
    public ClanLeaderboard? clanB;

    [Key(2), JsonProperty("l")]
    public List<ClanWarLog>? battleLog;

    [Key(3), JsonProperty("m")]
    public int match;

    [Key(4), JsonProperty("r")]
    public BattleResult result;

    /// <summary>The attacks on one tower of the side whose members are given; null before any battle.</summary>
    public List<ClanWarLog>? GetListClanWarLogByTower(int towerId, Dictionary<int, List<string>> playerIds)
    {
        var defenders = playerIds.GetValueOrDefault(towerId) ?? [];
        return Logs(log => log.towerId == towerId && log.playerDef?.playFabId is { } id && defenders.Contains(id));
    }

    /// <summary>The attacks that the given side won, lost or, for no result, made at all; null before any battle.</summary>
    public List<ClanWarLog>? GetListClanWarLog(Dictionary<int, List<string>> playerIds, BattleResult outcome)
    {
        var attackers = playerIds.Values.SelectMany(ids => ids).ToHashSet();
        return Logs(log =>
            log.playerAtk?.playFabId is { } id
            && attackers.Contains(id)
            && (outcome == BattleResult.NONE || log.battleLog?.isPlayerWin == (outcome != BattleResult.LOSE))
        );
    }

    List<ClanWarLog>? Logs(Predicate<ClanWarLog> match) => battleLog is [_, ..] ? battleLog.FindAll(match) : null;
}
