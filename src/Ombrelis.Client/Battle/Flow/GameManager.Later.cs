namespace Ombrelis.Battle;

// Formations per mode, their editing, enemy line-ups, the test-hero battle and the completion requests.
public sealed partial class GameManager
{
    /// <summary>The stored formation of the mode that the setup names, which callers edit in place.</summary>
    [Unbuilt]
    public Dictionary<int, HeroBoardInfo> GetListFormationByGameMode(PopupSetupTeam.Param? setup) => [];

    /// <summary>Loads every mode's formation from the player's data.</summary>
    [Unbuilt]
    public void InitPlayerFormation() { }

    /// <summary>Sends the mode's completion request with the result.</summary>
    [Unbuilt]
    public void CheckNetworkAndSendBattleCompleted(BattleResult result) { }

    /// <summary>Weakens the enemies of a stage the player has been stuck on for the given days.</summary>
    [Unbuilt]
    public void AdjustEnemy(List<AIController> enemies, int days) { }

    /// <summary>Raises the dungeon's enemies by a percentage.</summary>
    [Unbuilt]
    public void AdjustEnemyDungeon(int percent) { }

    [Unbuilt]
    void OnClickedChooseHero(BusMessage message) { }

    [Unbuilt]
    void OnClickedChoosePet(BusMessage message) { }

    [Unbuilt]
    void OnSelectSubFormation(BusMessage message) { }

    [Unbuilt]
    void OnHeroLevelUpSuccess(BusMessage message) { }

    [Unbuilt]
    void OnHeroResetSuccess(BusMessage message) { }

    [Unbuilt]
    void OnCancelSetupTeam(BusMessage message) { }

    [Unbuilt]
    void OnLevelStrengthenSuccess(BusMessage message) { }

    [Unbuilt]
    void OnClearHeroFormation(BusMessage message) { }
}
