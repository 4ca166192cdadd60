/*
 * Reports progress and rewards in timed events, and the daily and online rewards. The methods pass
 * their fields to Report, and the five reward exchanges share ReportExchange so that their fields
 * stay alike. The name sent is that of the Event member, which does not always match the method's
 * name, so renaming a member changes what the reports receive. Stages, floors and quest numbers go
 * as text.
 */
namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    public static void EventMatrixStart(int campaignStage) =>
        Report(Event.event_matrix_start, ("campaign_stage", Digits(campaignStage)));

    public static void EventMatrixEnterFloor(int campaignStage, int floor) =>
        Report(Event.event_matrix_enter_floor, ("campaign_stage", Digits(campaignStage)), ("floor", Digits(floor)));

    public static void EventForbiddenDungeonStart(int campaignStage) =>
        Report(Event.forbidden_dungeon_start, ("campaign_stage", Digits(campaignStage)));

    public static void EventForbiddenDungeonEnterFloor(int campaignStage, int floor) =>
        Report(
            Event.forbidden_dungeon_enter_floor,
            ("campaign_stage", Digits(campaignStage)),
            ("floor", Digits(floor))
        );

    /// <summary>
    /// Three ints in a row, which the compiler cannot tell apart if a caller swaps them: the stage
    /// comes first, then quest_completed, then quest_id.
    /// </summary>
    public static void EventLostTreasureQuestComplete(int campaignStage, int questCompleted, int questId) =>
        Report(
            Event.lost_treasure_event_quest_complete,
            ("campaign_stage", Digits(campaignStage)),
            ("quest_completed", Digits(questCompleted)),
            ("quest_id", Digits(questId))
        );

    public static void EventAncientWarExchangeReward(string rewardId, int campaignStage) =>
        ReportExchange(Event.the_ancient_war_exchange_reward, rewardId, campaignStage);

    public static void EventTreasureHunterExchangeReward(string rewardId, int campaignStage) =>
        ReportExchange(Event.treasure_hunter_exchange_reward, rewardId, campaignStage);

    public static void EventMemorableHalloweenExchangeReward(string rewardId, int campaignStage) =>
        ReportExchange(Event.memorable_halloween_exchange_reward, rewardId, campaignStage);

    public static void EventChristmasExchangeReward(string rewardId, int campaignStage) =>
        ReportExchange(Event.christmas_exchange_reward, rewardId, campaignStage);

    public static void EventMagicianHatExchangeReward(string rewardId, int campaignStage) =>
        ReportExchange(Event.magician_hat_exchange_reward, rewardId, campaignStage);

    /// <summary>
    /// Builds its own fields because it adds floor_id to the pair that ReportExchange sends. The
    /// floor comes before the stage here, the reverse of the floor-entering methods.
    /// </summary>
    public static void EventForbiddenIslandCollectedFloorReward(string? rewardId, int floorId, int campaignStage) =>
        Report(
            Event.forbidden_island_collected_floor_reward,
            ("reward_id", rewardId),
            ("floor_id", Digits(floorId)),
            ("campaign_stage", Digits(campaignStage))
        );

    /// <summary>
    /// With no fields, Report passes a null map instead of an empty one.
    /// </summary>
    public static void ClaimDailyLogin() => Report(Event.claim_daily_login);

    /// <summary>
    /// The streak is sent as a number, not through Digits like the stages and floors.
    /// </summary>
    public static void CollectOnlineReward(string? rewardId, int streak) =>
        Report(Event.collect_online_reward, ("reward_id", rewardId), ("streak", streak));

    /// <summary>
    /// A reward "r7" at stage 12 gives reward_id "r7" and campaign_stage "12". A field added here
    /// reaches the five exchange events at once.
    /// </summary>
    static void ReportExchange(Event name, string rewardId, int campaignStage) =>
        Report(name, ("reward_id", rewardId), ("campaign_stage", Digits(campaignStage)));
}
