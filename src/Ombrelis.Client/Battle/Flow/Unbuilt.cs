namespace Ombrelis.Battle;

// The completions of the modes that are not built yet; each reports its battle to the server when it is.
public sealed partial class GameManager
{
    [Unbuilt]
    void HandleFriendlyBattleComplete(BattleResult result) { }

    [Unbuilt]
    void RequestLegionWarCompleted(BattleResult result) { }
}
