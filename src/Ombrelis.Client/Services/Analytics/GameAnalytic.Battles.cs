/*
 * Reports the start, outcome and milestones of battles in the campaign, tower, raid, dungeon,
 * matrix and ascension modes. A method names its event, turns its arguments into name and value
 * pairs and passes them to Report; dungeon and matrix battles also send a general level event.
 * Line-ups go through ReportTeams, which builds the fields inside a try block before it reports.
 * The private helpers below keep the shape of places, outcomes, rounds and teams alike, and the
 * other parts of this class use several of them too.
 */
using Field = (string Name, object? Value);

namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    /// <summary>
    /// Called directly or by DungeonStart and MatrixStart, which pass "Dungeon" or "Matrix" as the
    /// mode. LevelEnd must get the same mode text if the two events are to be matched.
    /// </summary>
    public static void LevelStart(int level, string mode) =>
        Report(Event.level_start, ("level", Digits(level)), ("level_mode", mode));

    /// <summary>
    /// Success goes out as the text TRUE or FALSE here, whereas Outcome puts a plain bool under the
    /// same parameter name.
    /// </summary>
    public static void LevelEnd(int level, string mode, bool success) =>
        Report(
            Event.level_end,
            ("level", Digits(level)),
            ("level_mode", mode),
            ("success", success ? "TRUE" : "FALSE")
        );

    /// <summary>
    /// The stage id is sent as level_name, as in CampaignEnd, but the lose events below send it as
    /// stage_id.
    /// </summary>
    public static void CampaignStart(int stageId, bool retry) =>
        Report(Event.campaign_start, ("level_name", Digits(stageId)), ("retry", retry));

    /// <summary>
    /// No losses are counted here or in the two streak methods below, so the caller must decide
    /// which of the three applies.
    /// </summary>
    public static void CampaignFirstLose(int stageId) =>
        Report(Event.campaign_first_lose, ("stage_id", Digits(stageId)));

    public static void CampaignDoubleLoseStreak(int stageId) =>
        Report(Event.campaign_double_lose_streak, ("stage_id", Digits(stageId)));

    public static void CampaignTripleLoseStreak(int stageId) =>
        Report(Event.campaign_triple_lose_streak, ("stage_id", Digits(stageId)));

    /// <summary>The tower's start: only the level is sent, though the retry mark and the race are handed over too.</summary>
    public static void TowerStart(int level, int retry, TowerRace race) =>
        Report(Event.tower_start, ("level_name", Digits(level)));

    public static void TowerFirstLose(int floor) => Report(Event.tower_first_lose, ("floor_index", Digits(floor)));

    public static void TowerDoubleLoseStreak(int floor) =>
        Report(Event.tower_double_lose_streak, ("floor_index", Digits(floor)));

    public static void TowerTripleLoseStreak(int floor) =>
        Report(Event.tower_triple_lose_streak, ("floor_index", Digits(floor)));

    public static void ClanBossStart(string? bossName) => Report(Event.clan_boss_start, ("name", bossName));

    /// <summary>
    /// The collection expression sits inside the lambda so that the line-ups are read within the
    /// try block of ReportTeams. Two teams are sent.
    /// </summary>
    public static void RaidBossStart(IEnumerable<Dictionary<int, HeroBoardInfo>>? teams, int stage) =>
        ReportTeams(Event.raidboss_start, () => [.. TeamTexts(teams, 2), ("stage", stage)]);

    /// <summary>
    /// The stage is sent as bossIndex here but as stage in RaidBossStart, so the two events join on
    /// differently named parameters.
    /// </summary>
    public static void RaidBossEnd(
        string finalResult,
        string timeSpend,
        string roundResult,
        IEnumerable<Dictionary<int, HeroBoardInfo>>? teams,
        int stage,
        string replayIds,
        string questDone
    ) =>
        ReportTeams(
            Event.raidboss_end,
            () =>
                [
                    .. Rounds(finalResult, timeSpend, roundResult),
                    .. TeamTexts(teams, 2),
                    ("bossIndex", stage),
                    ("replayId", replayIds),
                    ("questDone", questDone),
                ]
        );

    /// <summary>
    /// Sends two events: the dungeon's own with floor and node, then the general one, where the
    /// floor serves as the level and the node is left out.
    /// </summary>
    public static void DungeonStart(int floor, int node)
    {
        Report(Event.dungeon_start, DungeonPlace(floor, node));
        LevelStart(floor, "Dungeon");
    }

    public static void DungeonEnd(
        int floor,
        int node,
        BattleResult result,
        long playerPower,
        long enemyPower,
        string reason
    )
    {
        // The outcome is taken apart because this event puts stats before reason, while
        // OutcomeWithHeroes puts reason first and adds heroes.
        var outcome = Outcome(result, playerPower, enemyPower, reason);
        Report(Event.dungeon_end, [.. DungeonPlace(floor, node), outcome.Success, outcome.Stats, outcome.Reason]);
        // Any result but WIN counts as a failure, in line with the success field of Outcome.
        LevelEnd(floor, "Dungeon", result == BattleResult.WIN);
    }

    public static void DungeonUseElixir(
        int floor,
        int node,
        int enemyHighestLevel,
        int heroHighestLevel,
        int campaignStage
    ) =>
        Report(
            Event.dungeon_use_elixir,
            [
                .. DungeonPlace(floor, node),
                ("enemy_highest_level", enemyHighestLevel),
                ("player_hero_highest_level", heroHighestLevel),
                ("campaign_stage", Digits(campaignStage)),
            ]
        );

    /// <summary>The map is handed over but not sent.</summary>
    public static void MatrixStart(int level, int map, bool retry)
    {
        Report(Event.matrix_start, ("level_name", Digits(level)), ("retry", retry));
        LevelStart(level, "Matrix");
    }

    /// <summary>
    /// Takes no result and reports success to LevelEnd, so call it for a won level.
    /// </summary>
    public static void MatrixEnd(int level, int map)
    {
        Report(Event.matrix_end, ("level_name", Digits(level)), ("level_map", Digits(map)));
        LevelEnd(level, "Matrix", success: true);
    }

    public static void AscensionTrialFloorStart(int floor, int campaignStage) =>
        Report(
            Event.ascension_trial_floor_start,
            ("floor_index", Digits(floor)),
            ("campaign_stage", Digits(campaignStage))
        );

    /// <summary>
    /// Sends the BattleResult value itself rather than reducing it to a success flag, so results
    /// other than WIN stay distinct.
    /// </summary>
    public static void AscensionTrialFloorEnd(int floor, BattleResult result, int campaignStage) =>
        Report(
            Event.ascension_trial_floor_end,
            ("floor_index", Digits(floor)),
            ("result", result),
            ("campaign_stage", Digits(campaignStage))
        );

    public static void AscensionTrialChestCollected(int floor, string? chestName, int campaignStage) =>
        Report(
            Event.ascension_trial_chest_collected,
            ("floor_index", Digits(floor)),
            ("chest_name", chestName),
            ("campaign_stage", Digits(campaignStage))
        );

    public static void AscensionTrialSendHelp(int floor, int campaignStage) =>
        Report(
            Event.ascension_trial_send_help,
            ("floor_index", Digits(floor)),
            ("campaign_stage", Digits(campaignStage))
        );

    /// <summary>
    /// Shared by the three dungeon events, so a change of name here alters them together.
    /// </summary>
    static Field[] DungeonPlace(int floor, int node) => [("floor_index", Digits(floor)), ("node_index", Digits(node))];

    /// <summary>
    /// A reason is kept for LOSE alone; any other result sends an empty text, even if the caller
    /// gave a reason. The stats join both powers with an underscore, the player's first: 1200
    /// against 950 becomes 1200_950.
    /// </summary>
    static (Field Success, Field Reason, Field Stats) Outcome(
        BattleResult result,
        long playerPower,
        long enemyPower,
        string reason
    ) =>
        (
            ("success", result == BattleResult.WIN),
            ("reason", result == BattleResult.LOSE ? reason : ""),
            ("stats", $"{Digits(playerPower)}_{Digits(enemyPower)}")
        );

    /// <summary>
    /// Used for the ends of campaign, tower and arena battles. The heroes arrive as finished text,
    /// since the callers gather them in different ways.
    /// </summary>
    static Field[] OutcomeWithHeroes(
        BattleResult result,
        long playerPower,
        long enemyPower,
        string reason,
        string heroes
    )
    {
        var outcome = Outcome(result, playerPower, enemyPower, reason);
        return [outcome.Success, outcome.Reason, outcome.Stats, ("hero_id", heroes)];
    }

    static Field[] Rounds(string finalResult, string timeSpend, string roundResult) =>
        [("final_result", finalResult), ("time_spend", timeSpend), ("round_result", roundResult)];

    /// <summary>
    /// Parameter names by team position. TeamTexts takes its names from here, so a count above
    /// three still yields three teams.
    /// </summary>
    static readonly string[] TeamNames = ["team_1", "team_2", "team_3"];

    /// <summary>A line-up that cannot be read is logged, and its event left unsent.</summary>
    static void ReportTeams(Event name, Func<Field[]> fields)
    {
        Field[] built;
        try
        {
            built = fields();
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message, exception);
            return;
        }
        Report(name, built);
    }

    /// <summary>
    /// Yields a field for each requested position even if teams is null or too short; a missing
    /// team becomes an empty text. The sequence is lazy and must be spread inside the function
    /// given to ReportTeams, or its errors would escape the catch.
    /// </summary>
    static IEnumerable<Field> TeamTexts(IEnumerable<Dictionary<int, HeroBoardInfo>>? teams, int count) =>
        TeamNames.Take(count).Select((name, index) => (name, (object?)TeamText(teams?.ElementAtOrDefault(index))));

    /// <summary>
    /// Skips null heroes and those without an instance id, and puts a semicolon after each id, the
    /// last included: ids 12 and 7 give "12;7;". A null team gives an empty text.
    /// </summary>
    static string TeamText(Dictionary<int, HeroBoardInfo>? team) =>
        string.Concat(
            team?.Values.Where(hero => hero is { instanceId.Length: > 0 }).Select(hero => $"{Digits(hero.id)};") ?? []
        );
}
