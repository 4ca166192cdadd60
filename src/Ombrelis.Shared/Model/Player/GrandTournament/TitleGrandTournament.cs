/*
 * Holds a season's timetable, matches and battle logs, and answers questions about them by phase.
 * The knockout rounds keep their data in parallel fields, which RoundOf gathers into one
 * KnockoutRound for the lookups. The group stage is stored differently, by group, and has its own
 * methods. Whether something is finished is worked out on each call from the clock, the match
 * results and the logs, and is not stored per phase.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The published state of one region's grand tournament.</summary>
public sealed class TitleGrandTournament
{
    /// <summary>
    /// These values are stored in phase and passed as the phase arguments below.
    /// </summary>
    public const int GroupStage = 0;
    public const int QuarterFinals = 1;
    public const int SemiFinals = 2;
    public const int Final = 3;

    /// <summary>0 when there is none.</summary>
    [JsonProperty("s")]
    public int season;

    [JsonProperty("p")]
    public int phase;

    [JsonProperty("ts")]
    public DateTime timeStartSeason;

    [JsonProperty("t1")]
    public DateTime timeStartGroupStage;

    [JsonProperty("t2")]
    public DateTime timeStartQuarterFinals;

    [JsonProperty("t3")]
    public DateTime timeStartSemiFinalRound;

    [JsonProperty("t4")]
    public DateTime timeStartFinalRound;

    [JsonProperty("tb2")]
    public DateTime timeBetQuarterFinals;

    [JsonProperty("tb3")]
    public DateTime timeBetSemiFinalRound;

    [JsonProperty("tb4")]
    public DateTime timeBetFinalRound;

    [JsonProperty("c")]
    public string? champion;

    [JsonProperty("gr")]
    public bool grantReward;

    [JsonProperty("m")]
    public int manualStop;

    [JsonProperty("f")]
    public bool finished;

    [JsonProperty("st")]
    public TournamentStatus status;

    [JsonProperty("g1")]
    public Dictionary<int, PFGrandTournamentGroup>? listMatchGroupStage;

    [JsonProperty("g2")]
    public List<PFGrandTournamentPlayerMatchmake>? matchQuarterFinals;

    [JsonProperty("g3")]
    public List<PFGrandTournamentPlayerMatchmake>? matchSemiFinalRound;

    [JsonProperty("g4")]
    public List<PFGrandTournamentPlayerMatchmake>? matchFinalRound;

    /// <summary>
    /// By match number. An entry here marks that match as finished, and four entries finish the
    /// round, so a log should be added only for a match that has been played.
    /// </summary>
    [JsonProperty("b2")]
    public Dictionary<int, List<PFBattleLogInfo>>? listBattleLogsQuarterFinals;

    [JsonProperty("b3")]
    public Dictionary<int, List<PFBattleLogInfo>>? listBattleLogsSemiFinalRound;

    [JsonProperty("b4")]
    public Dictionary<int, List<PFBattleLogInfo>>? listBattleLogsFinalRound;

    [JsonProperty("tw")]
    public Dictionary<string, DateTime>? championsWinAt;

    [JsonProperty("hof")]
    public List<PFGrandTournamentTopPlayerInfo>? listPlayersHallOfFameLastSeason;

    [JsonIgnore]
    public bool IsEndSeason => finished || season == 0 || status == TournamentStatus.END;

    /// <summary>
    /// Both statuses need the start time to have passed, since the "or" belongs to the pattern and
    /// not to the whole condition.
    /// </summary>
    [JsonIgnore]
    public bool IsStartingTournament =>
        UtcTime.Now >= timeStartSeason && status is TournamentStatus.PENDING_BATTLE or TournamentStatus.BATTLE;

    /// <summary>
    /// Match numbers run across the whole stage, so one number points to one group. The fallback is
    /// -1 because groups can be numbered from 0.
    /// </summary>
    public int GetGroupIdByMatch(int match) =>
        (listMatchGroupStage ?? [])
            .Where(group => FindMatch(group.Value.matchGroupStage, match) != null)
            .Select(group => group.Key)
            .FirstOrDefault(-1);

    /// <summary>
    /// An unknown match becomes group -1, which finds no entry and gives null.
    /// </summary>
    public PFGrandTournamentGroup? GetGroupStageByMatch(int match) =>
        listMatchGroupStage?.GetValueOrDefault(GetGroupIdByMatch(match));

    /// <summary>
    /// Covers the knockout rounds only. The group stage gives null here; its matches are reached
    /// through GetGroupStageByMatch.
    /// </summary>
    public PFGrandTournamentPlayerMatchmake? GetMatchInfoByPhaseMatch(int phase, int match) =>
        FindMatch(RoundOf(phase).Matches, match);

    /// <summary>
    /// Uses the current phase, so it is null during the group stage.
    /// </summary>
    public List<PFGrandTournamentPlayerMatchmake>? GetListMatchInfoByPhase() => RoundOf(phase).Matches;

    public List<PFBattleLogInfo>? GetBattleLogByPhaseMatch(int phase, int match) =>
        RoundOf(phase).Logs?.GetValueOrDefault(match);

    /// <summary>
    /// The group stage and unknown phases give the default DateTime, not an error.
    /// </summary>
    public DateTime GetDateTimeBetByPhase(int phase) => RoundOf(phase).BetTime;

    public DateTime GetDateTimeStartByPhase(int phase) => RoundOf(phase).StartTime;

    /// <summary>
    /// A phase ends when betting on the next one opens or when its own matches are in: 4 logs for
    /// the quarter-finals, 2 for the semi-finals. The final has no next phase, so only its log ends
    /// it. A time that was never set is the minimum date and counts as passed.
    /// </summary>
    public bool IsFinishedPhase(int phase) =>
        phase switch
        {
            GroupStage => UtcTime.Now >= timeBetQuarterFinals || AreAllGroupsPlayed(),
            QuarterFinals => UtcTime.Now >= timeBetSemiFinalRound || listBattleLogsQuarterFinals is { Count: >= 4 },
            SemiFinals => UtcTime.Now >= timeBetFinalRound || listBattleLogsSemiFinalRound is { Count: >= 2 },
            Final => listBattleLogsFinalRound is { Count: >= 1 },
            _ => false,
        };

    /// <summary>
    /// A group match is finished once its result is set, a knockout match once it has a log entry.
    /// The group argument matters only in the group stage.
    /// </summary>
    public bool IsMatchFinished(int phase, int group, int match) =>
        phase == GroupStage
            ? FindMatch(listMatchGroupStage?.GetValueOrDefault(group)?.matchGroupStage, match)
                is { result: not BattleResult.NONE }
            : RoundOf(phase).Logs?.ContainsKey(match) == true;

    /// <summary>
    /// At least one group must exist, because All is true for an empty sequence and a season
    /// without groups would otherwise count as played. Groups without matches do not hold the stage
    /// back.
    /// </summary>
    bool AreAllGroupsPlayed() =>
        listMatchGroupStage is { Count: > 0 } groups
        && groups
            .Values.SelectMany(group => group.matchGroupStage ?? [])
            .All(match => match.result != BattleResult.NONE);

    static PFGrandTournamentPlayerMatchmake? FindMatch(List<PFGrandTournamentPlayerMatchmake>? matches, int number) =>
        matches?.Find(entry => entry.match == number);

    /// <summary>
    /// A phase without an arm gives a default struct with null lists and minimum dates, which is
    /// why callers test Matches and Logs for null. Pairing a field with the wrong round here would
    /// mislead every lookup built on it.
    /// </summary>
    KnockoutRound RoundOf(int phase) =>
        phase switch
        {
            QuarterFinals => new(
                matchQuarterFinals,
                listBattleLogsQuarterFinals,
                timeBetQuarterFinals,
                timeStartQuarterFinals
            ),
            SemiFinals => new(
                matchSemiFinalRound,
                listBattleLogsSemiFinalRound,
                timeBetSemiFinalRound,
                timeStartSemiFinalRound
            ),
            Final => new(matchFinalRound, listBattleLogsFinalRound, timeBetFinalRound, timeStartFinalRound),
            _ => default,
        };

    readonly record struct KnockoutRound(
        List<PFGrandTournamentPlayerMatchmake>? Matches,
        Dictionary<int, List<PFBattleLogInfo>>? Logs,
        DateTime BetTime,
        DateTime StartTime
    );
}

/// <summary>How far the server has come with a season of the grand tournament.</summary>
public enum TournamentStatus
{
    /// <summary>
    /// Values count up from 0, and Newtonsoft writes enums as numbers by default, so a new status
    /// in the middle would change the meaning of stored ones.
    /// </summary>
    SETUP_SEASON,
    GET_TOP_PLAYER,
    MATCHMAKING,
    MATCH_PLAYER,
    PENDING_BATTLE,
    BATTLE,
    END,
}
