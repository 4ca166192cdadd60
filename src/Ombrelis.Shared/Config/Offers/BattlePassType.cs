namespace Share.Configs;

/// <summary>The battle passes. A pass's name is also its alias in the purchase table and in requests.</summary>
public enum BattlePassType
{
    HEROIC = 1,
    CRUSADE = 2,
    GLORIUS = 4,
    COLOSSEUM = 8,
}
