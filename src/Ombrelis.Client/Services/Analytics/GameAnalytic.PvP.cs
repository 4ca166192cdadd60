/*
 * Reports battles against other players in the arena and in tournaments, along with matchmaking
 * and changes of rank. Arena ends share OutcomeWithHeroes with the campaign and the tower.
 * Tournament events read whole line-ups, so they go through ReportTeams, which logs a failure
 * while building the fields and drops the event. The remaining methods pass at most one value to
 * Report.
 */
using Field = (string Name, object? Value);

namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    /// <summary>
    /// Both ranks are sent as text under the same names as in ArenaSevenStart, so the event name
    /// alone tells the two arenas apart.
    /// </summary>
    public static void ArenaStart(int playerRank, int opponentRank) =>
        Report(Event.arena_start, ("user_rank", Digits(playerRank)), ("opponent_rank", Digits(opponentRank)));

    public static void ArenaSevenStart(int playerRank, int opponentRank) =>
        Report(Event.arena_seven_start, ("user_rank", Digits(playerRank)), ("opponent_rank", Digits(opponentRank)));

    /// <summary>
    /// The heroes come as ready text, so no inventory is searched as in CampaignEnd. They are
    /// joined without a closing semicolon: a and b give "a;b", and a null list gives an empty text.
    /// </summary>
    public static void ArenaEnd(
        BattleResult result,
        IEnumerable<string>? heroes,
        long playerPower,
        long enemyPower,
        string reason
    ) =>
        Report(
            Event.arena_end,
            OutcomeWithHeroes(result, playerPower, enemyPower, reason, string.Join(';', heroes ?? []))
        );

    /// <summary>
    /// Has the same layout as ArenaEnd; keep the two in step, as the fields are built separately in
    /// each.
    /// </summary>
    public static void ArenaSevenEnd(
        BattleResult result,
        IEnumerable<string>? heroes,
        long playerPower,
        long enemyPower,
        string reason
    ) =>
        Report(
            Event.arena_seven_end,
            OutcomeWithHeroes(result, playerPower, enemyPower, reason, string.Join(';', heroes ?? []))
        );

    public static void ArenaFirstLose() => Report(Event.arena_first_lose);

    public static void ArenaDoubleLoseStreak() => Report(Event.arena_double_lose_streak);

    public static void ArenaTripleLoseStreak() => Report(Event.arena_triple_lose_streak);

    /// <summary>
    /// The sides are built inside the lambda, because ReportTeams can catch errors only while it
    /// runs that function.
    /// </summary>
    public static void TournamentStart(
        IEnumerable<Dictionary<int, HeroBoardInfo>>? teams,
        int playerPoints,
        int opponentPoints
    ) => ReportTeams(Event.tournament_start, () => TournamentSides(teams, playerPoints, opponentPoints));

    /// <summary>
    /// The three round fields come first, then the same sides as at the start, so both events can
    /// be compared team by team.
    /// </summary>
    public static void TournamentEnd(
        string finalResult,
        string timeSpend,
        string roundResult,
        IEnumerable<Dictionary<int, HeroBoardInfo>>? teams,
        int playerPoints,
        int opponentPoints
    ) =>
        ReportTeams(
            Event.tournament_end,
            () =>
                [
                    .. Rounds(finalResult, timeSpend, roundResult),
                    .. TournamentSides(teams, playerPoints, opponentPoints),
                ]
        );

    /// <summary>
    /// The tournament's id is sent as mode_id, as in the two methods below, which lets free
    /// entries, gem entries and continuations be grouped.
    /// </summary>
    public static void JoinFreeDailyTournament(int tournamentId) =>
        Report(Event.join_free_daily_tournament, ("mode_id", tournamentId));

    public static void JoinByGemDailyTournament(int tournamentId) =>
        Report(Event.join_by_gem_daily_tournament, ("mode_id", tournamentId));

    public static void ContinueDailyTournament(int tournamentId) =>
        Report(Event.continue_daily_tournament, ("mode_id", tournamentId));

    public static void RewardCompletedDailyTournament(int rewardIndex) =>
        Report(Event.reward_completed_daily_tournament, ("reward_index", rewardIndex));

    public static void MatchPlayed(int matchIndex) => Report(Event.match_played, ("match_index", matchIndex));

    public static void StartMatchmaking() => Report(Event.start_matchmaking);

    public static void ActionPhaseCard() => Report(Event.action_phase_card);

    public static void ActionPhaseClassic() => Report(Event.action_phase_classic);

    public static void PlayWithFriend() => Report(Event.play_with_friend);

    /// <summary>
    /// Takes one rank and does not check the direction of the change; the caller picks RankUp or
    /// RankDown.
    /// </summary>
    public static void RankUp(int rank) => Report(Event.rank_up, ("rank", Digits(rank)));

    public static void RankDown(int rank) => Report(Event.rank_down, ("rank", Digits(rank)));

    /// <summary>
    /// Sends three teams, where a raid sends two; missing ones become empty texts. The points of
    /// both players go out under the names of tournament leagues.
    /// </summary>
    static Field[] TournamentSides(
        IEnumerable<Dictionary<int, HeroBoardInfo>>? teams,
        int playerPoints,
        int opponentPoints
    ) =>
        [
            .. TeamTexts(teams, 3),
            ("current_tournament_league", playerPoints),
            ("enemy_tournament_league", opponentPoints),
        ];
}
