/*
 * Fills the player's activity block with quest lines built from the quest tables, replacing whole
 * lines rather than editing them. A new player gets the progress line and the boot-camp lines
 * here, while the weekly, arena and daily lines come from the week and day handlers.
 */
namespace Ombrelis.Server.Features;

/// <summary>Hands out the quest lines, and new ones when their day or week is over.</summary>
[Handlers]
static class QuestLines
{
    public const int BootCampDays = 7;

    [On(Moment.NewPlayer)]
    static void Begin(Player player)
    {
        var activity = player.Blocks.Activity;
        activity.progress = Line(ConfigQuest.PROGRESS, expiresAt: default);
        // Read once so that the five boot-camp days, their chest line and the camp info share one
        // end; QuestRewards.IsOpen counts back from it to find when each day opens.
        var ends = UtcTime.Now.AddDays(BootCampDays);
        activity.bootcamp1 = Line(ConfigQuest.BOOT_CAMP_1, ends);
        activity.bootcamp2 = Line(ConfigQuest.BOOT_CAMP_2, ends);
        activity.bootcamp3 = Line(ConfigQuest.BOOT_CAMP_3, ends);
        activity.bootcamp4 = Line(ConfigQuest.BOOT_CAMP_4, ends);
        activity.bootcamp5 = Line(ConfigQuest.BOOT_CAMP_5, ends);
        activity.bootcampchest = new() { expiredAt = ends };
        activity.bootCampInfo = new() { bootCampVersion = 1, expiredBootCampAt = ends };
    }

    [On(Moment.NewWeek)]
    static void RenewWeekly(Player player)
    {
        // The whole line is swapped, so the old week's quests, claims, points and opened chests go
        // with it.
        player.Blocks.Activity.weekly = Line(ConfigQuest.WEEKLY, UtcTime.NextMonday);
        player.Blocks.Activity.arenaWeekly = Line([], UtcTime.NextMonday);
    }

    [On(Moment.NewDay)]
    static void RenewDaily(Player player) => player.Blocks.Activity.daily = Line(ConfigQuest.DAILY, UtcTime.Tomorrow);

    static QuestLineModel Line(List<ConfigQuestRecord> rows, DateTime expiresAt) =>
        new() { quests = rows.ConvertAll(row => Quest.Make(row.id)), expiredAt = expiresAt };
}
