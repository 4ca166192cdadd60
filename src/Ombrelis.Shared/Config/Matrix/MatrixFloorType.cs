namespace Share.Configs;

/// <summary>What a matrix floor is about.</summary>
public enum MatrixFloorType
{
    NORMAL,
    BOSS,
    CHEST,
}
