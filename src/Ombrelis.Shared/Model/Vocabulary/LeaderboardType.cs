/*
 * Gives each leaderboard an explicit number with gaps: 9 to 20, 27, 29 and 30 name none, so
 * position does not yield the value.
 */
namespace Ombrelis.Model;

/// <summary>The leaderboards that a screen can ask for.</summary>
public enum LeaderboardType
{
    CAMPAIGN = 0,
    TOWER = 1,
    ARENA = 2,
    TOURNAMENT = 3,
    BEAST = 4,
    GOBLIN = 5,
    HUMAN = 6,
    UNDEAD = 7,
    ELF = 8,
    TOWER_BEAST = 21,
    TOWER_ELF = 22,
    TOWER_GOBLIN = 23,
    TOWER_HUMAN = 24,
    TOWER_UNDEAD = 25,
    TOWER_GOD = 26,
    TOWER_DEMON = 28,
    WORLD_BOSS = 31,
    COLOSSEUM = 32,
}
