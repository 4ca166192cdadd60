namespace Share.APIServer.Request;

/// <summary>The elder tree itself, or its branch for one hero class.</summary>
public enum ElderTreeLevelType
{
    LEVEL_TREE,
    LEVEL_ASSASSIN,
    LEVEL_KNIGHT,
    LEVEL_MAGE,
    LEVEL_RANGER,
    LEVEL_SUPPORTER,
    LEVEL_WARRIOR,
}
