/// <summary>What a path of the dungeon leads to.</summary>
public enum DungeonNodeType
{
    NONE = -1,
    EMPTY,
    NORMAL_BATTLE,
    ELITE_BATTLE,
    RECRUIT,
    STORE,
    HEAL,
    RESURRECTION,
    MYSTERY,
    BOSS,
    CHEST,
    RUNE,
    DOOR,
    MYSTERY_BOSS,
}
