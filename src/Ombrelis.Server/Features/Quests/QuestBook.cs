namespace Ombrelis.Server.Features;

/// <summary>Finds a player's quest lines by the names that requests and tables use.</summary>
static class QuestBook
{
    public static QuestLineModel? LineOf(Player player, string? name) => player.Blocks.Activity.LineOf(name);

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
