/*
 * Gathers the quest line names as constants, so that code using them agrees on the exact text.
 */
namespace Share.APIServer.Data.Entities;

/// <summary>The names that quest lines go by.</summary>
public static class QuestLineName
{
    public const string DAILY = "daily";
    public const string WEEKLY = "weekly";
    public const string PROGRESS = "progress";
    public const string BOOT_CAMP_DAY_1 = "bootcamp_1";
    public const string BOOT_CAMP_DAY_2 = "bootcamp_2";
    public const string BOOT_CAMP_DAY_3 = "bootcamp_3";
    public const string BOOT_CAMP_DAY_4 = "bootcamp_4";
    public const string BOOT_CAMP_DAY_5 = "bootcamp_5";
    /// <summary>
    /// Has no underscore after "bootcamp", so a search for the prefix "bootcamp_" finds the day
    /// lines but not this one.
    /// </summary>
    public const string BOOT_CAMP_CHEST = "bootcampchest";
    public const string ARENA_WEEKLY = "arenaweekly";
}
