namespace Ombrelis.Battle;

// The completions of the modes that are not built yet; each reports its battle to the server when it is.
public sealed partial class GameManager
{
    [Unbuilt]
    void RequestDungeonCompleted(BattleResult result) { }

    [Unbuilt]
    void HandleFriendlyBattleComplete(BattleResult result) { }

    [Unbuilt]
    void RequestFriendExploreBossComplete(long damage) { }

    [Unbuilt]
    void RequestLegionWarCompleted(BattleResult result) { }
}
