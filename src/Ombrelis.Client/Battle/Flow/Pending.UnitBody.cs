namespace Ombrelis.Battle;

// Declared ahead of the battle flow for the units' death.
public static partial class Condition
{
    /// <summary>Whether every unit of the side has died.</summary>
    [Unbuilt]
    public static bool IsEnd(int idTeam) => false;

    /// <summary>Ends the battle for the side that was wiped out.</summary>
    [Unbuilt]
    public static void End(int idTeam) { }
}

public sealed partial class GameManager
{
    /// <summary>How much of its alpha a dead unit's model loses each second.</summary>
    [Unbuilt]
    public float FadeSpeed = 2f;
}

public partial class ChessManager
{
    /// <summary>The elder tree of the side that the player fights.</summary>
    [Unbuilt]
    public KeyElderTree? opponentElderTree { get; set; }
}
