namespace Share.Configs;

/// <summary>What a quest of the gloria event asks, as its row names it.</summary>
public enum GloriaQuestId
{
    NONE,
    LOGIN_1_DAY,
    COMPLETE_DUNGEON_1_TIME,
    LOGIN_2_DAY,
    COMPLETE_MATRIX_1,
    LOGIN_3_DAY,
    COMPLETE_MATRIX_3,
}
