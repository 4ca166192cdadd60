namespace Ombrelis.Server.Features;

/// <summary>Hands out the quest lines, and new ones when their day or week is over.</summary>
[Handlers]
static class QuestLines
{
    [On(Moment.NewPlayer)]
    static void Begin(Player player)
    {
        player.Blocks.Activity.progress = Line(ConfigQuest.PROGRESS, expiresAt: default);
        player.Blocks.Activity.bootcampchest = new();
    }

    [On(Moment.NewWeek)]
    static void RenewWeekly(Player player)
    {
        player.Blocks.Activity.weekly = Line(ConfigQuest.WEEKLY, UtcTime.NextMonday);
        player.Blocks.Activity.arenaWeekly = Line([], UtcTime.NextMonday);
    }

    [On(Moment.NewDay)]
    static void RenewDaily(Player player) => player.Blocks.Activity.daily = Line(ConfigQuest.DAILY, UtcTime.Tomorrow);

    static QuestLineModel Line(List<ConfigQuestRecord> rows, DateTime expiresAt) =>
        new() { quests = rows.ConvertAll(row => Quest.Make(row.id)), expiredAt = expiresAt };
}
