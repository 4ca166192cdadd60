namespace Ombrelis.Battle;

// Formations per mode, their editing, enemy line-ups, the test-hero battle and the completion requests.
public sealed partial class GameManager
{


    /// <summary>Sends the mode's completion request with the result.</summary>
    [Unbuilt]
    public void CheckNetworkAndSendBattleCompleted(BattleResult result) { }










}
