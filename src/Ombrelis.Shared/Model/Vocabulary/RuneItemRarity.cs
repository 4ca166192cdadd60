namespace Ombrelis.Model;

/// <summary>The rarity of a rune that a hero equips.</summary>
public enum RuneItemRarity
{
    EPIC,
    LEGENDARY,
    IMMORTAL,
}
