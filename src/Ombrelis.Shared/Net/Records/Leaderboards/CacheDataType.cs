/*
 * Numbers the ladders explicitly, so a member can be moved without changing its value.
 */
namespace Share.APIServer.Request;

/// <summary>The ladders that the API serves.</summary>
public enum CacheDataType
{
    All = 0,
    Stage_Leaderboard = 1,
    Tower_Leaderboard = 2,
    Elf_Leaderboard = 3,
    Undead_Leaderboard = 4,
    Goblin_Leaderboard = 5,
    Human_Leaderboard = 6,
    Beast_Leaderboard = 7,
    TowerBeast_Leaderboard = 8,
    TowerElf_Leaderboard = 9,
    TowerGoblin_Leaderboard = 10,
    TowerHuman_Leaderboard = 11,
    TowerUndead_Leaderboard = 12,
    TrailAscension_Leaderboard = 13,
    Tournament_Leaderboard = 14,
    Arena_Leaderboard = 15,
    /// <summary>
    /// The value 16 is skipped, as is 18 below, so take care not to renumber these two in sequence.
    /// </summary>
    TowerGod_Leaderboard = 17,
    TowerDemon_Leaderboard = 19,
}
