/*
 * Keeps a short history of battles for each mode, where the insert methods create a missing list
 * and hand it to the shared Insert, which puts the new entry in front and trims the end. Modes
 * fought by several teams store one dictionary per battle, keyed by team position, instead of a
 * single log. FindBattleLogById goes through LogsOf to pick the list to search.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The latest battles of each mode, newest first.</summary>
public sealed class KeyBattleLog
{
    [JsonProperty("1")]
    public CampaignLog camp = new();

    [JsonProperty("2")]
    public TowerLog tower = new();

    [JsonProperty("3")]
    public ArenaLog arena = new();

    [JsonProperty("4")]
    public TournamentLog tournament = new();

    [JsonProperty("5")]
    public ColosseumLog colosseum = new();

    [JsonProperty("6")]
    public ArenaLog arenaSeven = new();

    public static int MAX_LOG = 8;

    const int TournamentTeams = 3;

    public void InsertCampaignLog(PFBattleLogInfo log) => Insert(camp.battleLog ??= [], log);

    public void InsertTowerLog(PFBattleLogInfo log) => Insert(tower.battleLog ??= [], log);

    public void InsertArenaLog(PFBattleLogInfo log) => Insert(arena.battleLog ??= [], log);

    public bool InsertTournamentLog(List<PFBattleLogInfo>? teamLogs)
    {
        // The pattern also fails for null, so a missing or short list is refused before the slice
        // below could throw.
        if (teamLogs is not { Count: >= TournamentTeams })
            return false;

        // Teams past the third are dropped; the stored keys are 0, 1 and 2.
        Insert(tournament.teamBattleLog ??= [], ByTeam(teamLogs[..TournamentTeams]));
        return true;
    }

    public bool InsertColosseumLog(List<PFBattleLogInfo>? teamLogs)
    {
        if (teamLogs is not { Count: > 0 })
            return false;

        Insert(colosseum.teamBattleLog ??= [], ByTeam(teamLogs));
        return true;
    }

    public PFBattleLogInfo? FindBattleLogById(GameMode mode, long battleId) =>
        LogsOf(mode)?.Find(log => log.battleId == battleId);

    List<PFBattleLogInfo>? LogsOf(GameMode mode) =>
        mode switch
        {
            GameMode.CAMPAIGN => camp.battleLog,
            GameMode.TOWER => tower.battleLog,
            GameMode.ARENA => arena.battleLog,
            GameMode.TOURNAMENT => tournament.battleLog,
            GameMode.ARENA_SEVEN_HEROES => arenaSeven.battleLog,
            _ => null,
        };

    static Dictionary<int, PFBattleLogInfo> ByTeam(List<PFBattleLogInfo> logs) => logs.Index().ToDictionary();

    static void Insert<T>(List<T> logs, T log)
    {
        logs.Insert(0, log);
        // With eight entries stored, the ninth makes the count 9, and index 8 is then the oldest.
        // One entry goes per insert, so a list that was already longer does not shrink to the
        // limit.
        if (logs.Count > MAX_LOG)
            logs.RemoveAt(MAX_LOG);
    }
}
