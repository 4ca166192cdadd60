namespace Ombrelis.Battle;

/// <summary>Runs battles without a player in the server scenes and reports them to the tool server.</summary>
public sealed partial class ServerBattle : Component
{
    [Unbuilt]
    public static ServerBattle? instance => null;

    /// <summary>Takes a team's result and plays the next team or reports the match.</summary>
    [Unbuilt]
    public void OnEndBattle(BattleResult result) { }
}
