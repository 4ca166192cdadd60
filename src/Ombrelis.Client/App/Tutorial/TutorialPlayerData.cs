namespace Ombrelis.App;

/// <summary>How far the player has come in the tutorial, as the backend stores it.</summary>
public sealed class TutorialNetworkData
{
    public int stepCompleted;

    /// <summary>1 once a battle has been lost.</summary>
    public int firstLose;
}

/// <summary>Holds and saves the tutorial's progress.</summary>
public static partial class TutorialPlayerData
{
    [Unbuilt]
    public static void Set(TutorialNetworkData? data) { }

    [Unbuilt]
    public static void Clear() { }
}
