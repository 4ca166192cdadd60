/*
 * Numbers the tiles so that a comparison of values tells their kind: 20 to 59 are enemies, 60 to
 * 89 items and 90 to 94 objects, while chests are matched by name. A new member must take a number
 * inside the range of its kind.
 */
namespace Share.Configs;

/// <summary>What lies on a cell of a matrix floor. The range of the value tells its kind.</summary>
public enum EMatrixTile
{
    EMPTY = 0,
    UNUSED = 1,
    GATE_CLOSED = 2,
    GATE_OPENED = 3,
    OPENED = 4,
    UNKNOWN = 5,
    BLOCKED = 6,
    WOOD_CHEST = 7,
    GOLD_CHEST = 8,
    RUNE = 9,

    NORMAL_ENEMY = 20,
    VIGILANT_ENEMY = 21,
    BOSS = 22,
    GHOUL = 23,
    PRIEST = 24,
    SHAMAN = 25,
    WEREWOLF = 26,
    BOMBER = 27,
    ALERTED_ENEMY = 28,

    FREEZING_SPELL = 60,
    SMALL_BOMB = 61,
    BULLET = 62,
    LIFE_POTION = 63,
    BOOMERANG = 64,

    CANNON = 90,
    ELEC_GUN = 91,
    TREE_OF_LIFE = 92,
    KEY = 93,
    SUPPORT_HERO = 94,
}

/// <summary>The kinds of matrix tile.</summary>
public static class MatrixTileKinds
{
    /// <summary>
    /// The unassigned values 29 to 59 count as enemies too.
    /// </summary>
    public static bool IsEnemyTile(this EMatrixTile tile) =>
        tile is >= EMatrixTile.NORMAL_ENEMY and < EMatrixTile.FREEZING_SPELL;

    public static bool IsChestTile(this EMatrixTile tile) => tile is EMatrixTile.WOOD_CHEST or EMatrixTile.GOLD_CHEST;

    public static bool IsItemTile(this EMatrixTile tile) =>
        tile is >= EMatrixTile.FREEZING_SPELL and < EMatrixTile.CANNON;

    /// <summary>
    /// The range ends at SUPPORT_HERO, so an object numbered 95 would need this bound moved.
    /// </summary>
    public static bool IsObjectTile(this EMatrixTile tile) =>
        tile is >= EMatrixTile.CANNON and <= EMatrixTile.SUPPORT_HERO;
}
