/*
 * Reports the player's progress: levels, chapters, tutorials, quests and time played. Plain steps
 * go through Report, while milestones build the event's name from a number and pass it to
 * AddCustomEvent with StartUpDelay. Chapters, finished tutorials and time milestones also go to
 * AppsFlyer under names of their own that begin with af_. The methods keep no record of what was
 * sent, so callers must avoid repeats.
 */
using System.Globalization;

namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    /// <summary>
    /// Sends an event named after the level for the listed milestones alone: 10 gives level_up_10,
    /// 11 gives nothing. LevelAchieved has no such filter and puts the level in a parameter.
    /// </summary>
    public static void LevelUp(int level)
    {
        if (level is 2 or 3 or 5 or 10 or 20 or 30 or 45 or 60)
            AddCustomEvent($"level_up_{level}", StartUpDelay);
    }

    public static void LevelAchieved(int level) => Report(Event.level_up, ("level_up", Digits(level)));

    public static void CurrentStage(string? stageId) => Report(Event.current_stage, ("stage_id", stageId));

    /// <summary>
    /// Chapter 3 sends complete_chapter3 and, to AppsFlyer, af_complete_chapter_3; the two names
    /// differ in the underscore before the number.
    /// </summary>
    public static void CompleteChapter(int chapter)
    {
        AddCustomEvent(string.Format(CultureInfo.InvariantCulture, "complete_chapter{0}", chapter), StartUpDelay);
        AddAppsFlyerInAppEvent($"af_complete_chapter_{chapter}");
    }

    public static void SkipFirstChapter()
    {
        Report(Event.skip_first_chapter);
        // Skipping also counts as completing chapter 1, so that players who skip still appear in
        // the step after it.
        Report(Event.complete_chapter1);
    }

    public static void TutorialBegin(int tutorialId) =>
        Report(Event.tutorial_begin, ("tutorial_id", Digits(tutorialId)));

    /// <summary>
    /// Sends the tutorial's id to Report, but the AppsFlyer event carries no id, so it looks the
    /// same for every tutorial.
    /// </summary>
    public static void TutorialComplete(int tutorialId)
    {
        Report(Event.tutorial_complete, ("tutorial_id", Digits(tutorialId)));
        AddAppsFlyerInAppEvent("af_tutorial_completion");
    }

    public static void TutorialStep(int step, int tutorialId) =>
        Report(Event.tutorial_step, ("step", Digits(step)), ("tutorial_id", Digits(tutorialId)));

    public static void TutorialSkip(string? tutorialId) => Report(Event.tutorial_skip, ("tutorial_id", tutorialId));

    public static void FinishTutorial() => Report(Event.finish_tutorial);

    /// <summary>
    /// The reward's items follow as numbered parameters; a null reward passes null on to Numbered.
    /// </summary>
    public static void QuestComplete(int questId, GiftPack? reward, string questLine) =>
        Report(
            Event.quest_complete,
            [("quest_id", Digits(questId)), ("quest_type", questLine), .. Numbered("reward_", reward?.Items)]
        );

    public static void UnlockAchievement(int questId) =>
        Report(Event.unlock_achievement, ("achievement_id", Digits(questId)));

    public static void MainQuest(int questId) => Report(Event.main_quest, ("quest_id", Digits(questId)));

    public static void DailyQuest(string? items) => Report(Event.daily_quest, ("id_claim", items));

    public static void WeeklyQuest(string? items) => Report(Event.weekly_quest, ("id_claim", items));

    /// <summary>
    /// The quest length stays a number, while the id is turned into text by Digits;
    /// EventQuestCompleted does the same.
    /// </summary>
    public static void NormalQuestCompleted(int questLength, int questId) =>
        Report(Event.normal_quest_completed, ("quest_length", questLength), ("quest_id", Digits(questId)));

    public static void EventQuestCompleted(int questLength, int questId) =>
        Report(Event.event_quest_completed, ("quest_length", questLength), ("quest_id", Digits(questId)));

    public static void ReplaceQuest(int questId) => Report(Event.replace_quest, ("quest_id", Digits(questId)));

    public static void RenewQuest() => Report(Event.renew_quest);

    public static void ClaimSequenceQuestReward(string? rewardId) =>
        Report(Event.claim_sequence_quest_reward, ("reward_id", rewardId));

    public static void IdleClaim(long seconds) => Report(Event.idle_claim, ("time", seconds));

    public static void LogMinutesPassed(int minutes, int sessions)
    {
        // Matches exact minutes, so a caller that jumps from 4 to 6 misses the event for 5. It
        // must call once for each minute reached.
        if (minutes is not (1 or 2 or 5 or 10 or 15 or 20 or 25 or 30 or 45 or 60))
            return;
        // The nameof expressions tie the parameter names to the enum members, so renaming a member
        // renames the reported parameter.
        var values = ToMap((nameof(AnalyticParam.time), minutes), (nameof(AnalyticParam.value), sessions));
        AddCustomEvent(
            string.Format(CultureInfo.InvariantCulture, "timer_{0}min_passed", minutes),
            values,
            StartUpDelay
        );
        // For 5 minutes this is af_timer_5minutes_passed, after timer_5min_passed above. The time
        // and the session count go with the first event alone.
        AddAppsFlyerInAppEvent(string.Format(CultureInfo.InvariantCulture, "af_timer_{0}minutes_passed", minutes));
    }

    public static void LogDaysPassed(int day, int minutes, int sessions)
    {
        var values = ToMap(
            (nameof(AnalyticParam.time), minutes),
            (nameof(AnalyticParam.id), day),
            (nameof(AnalyticParam.value), sessions)
        );
        // Sent for every day passed in, before the milestone check. Day 8 ends with this event;
        // day 7 adds timer_7day_passed with the same values and af_timer_7days_passed.
        AddCustomEvent(Event.timer_days_passed, values, StartUpDelay);
        if (day is not (1 or 2 or 3 or 7 or 14 or 28 or 60 or 90))
            return;
        AddCustomEvent(string.Format(CultureInfo.InvariantCulture, "timer_{0}day_passed", day), values, StartUpDelay);
        AddAppsFlyerInAppEvent(string.Format(CultureInfo.InvariantCulture, "af_timer_{0}days_passed", day));
    }
}
