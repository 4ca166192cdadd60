namespace Ombrelis.Model;

/// <summary>How far a battle has come; <see cref="NONE"/> while the menu shows.</summary>
public enum GamePhase
{
    NONE,
    PREPARE,
    BATTLE,
    END,
}
