namespace Ombrelis.Server.Features;

/// <summary>Finds a player's quest lines by the names that requests and tables use.</summary>
static class QuestBook
{
    public static QuestLineModel? LineOf(Player player, string? name)
    {
        var activity = player.Blocks.Activity;
        return name switch
        {
            QuestLineName.DAILY => activity.daily,
            QuestLineName.WEEKLY => activity.weekly,
            QuestLineName.PROGRESS => activity.progress,
            QuestLineName.BOOT_CAMP_DAY_1 => activity.bootcamp1,
            QuestLineName.BOOT_CAMP_DAY_2 => activity.bootcamp2,
            QuestLineName.BOOT_CAMP_DAY_3 => activity.bootcamp3,
            QuestLineName.BOOT_CAMP_DAY_4 => activity.bootcamp4,
            QuestLineName.BOOT_CAMP_DAY_5 => activity.bootcamp5,
            QuestLineName.BOOT_CAMP_CHEST => activity.bootcampchest,
            QuestLineName.ARENA_WEEKLY => activity.arenaWeekly,
            _ => null,
        };
    }

    /// <summary>The lines whose quests count what the player does, with their names.</summary>
    public static IEnumerable<(string Name, QuestLineModel Line)> CountingLines(Player player)
    {
        string[] names =
        [
            QuestLineName.DAILY,
            QuestLineName.WEEKLY,
            QuestLineName.PROGRESS,
            QuestLineName.BOOT_CAMP_DAY_1,
            QuestLineName.BOOT_CAMP_DAY_2,
            QuestLineName.BOOT_CAMP_DAY_3,
            QuestLineName.BOOT_CAMP_DAY_4,
            QuestLineName.BOOT_CAMP_DAY_5,
        ];
        foreach (var name in names)
            if (LineOf(player, name) is { } line)
                yield return (name, line);
    }

    public static bool IsBootCamp(string line) => line.StartsWith("bootcamp_", StringComparison.Ordinal);
}
