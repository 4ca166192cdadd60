namespace Ombrelis.Model;

/// <summary>The grades of chest.</summary>
public enum ChestType
{
    WOODEN,
    GOLD,
    PLATINUM,
    CRYSTAL,
    EPIC,
    LEGENDARY,
    IMMORTAL,
}
