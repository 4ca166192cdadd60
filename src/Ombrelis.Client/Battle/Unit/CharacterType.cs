namespace Ombrelis.Battle;

/// <summary>What kind of unit stands on the board.</summary>
public enum CharacterType
{
    Character,
    Ghost,
    Summon,
    Illusions,
    Barricade,
    Boss,
}
