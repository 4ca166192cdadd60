/*
 * Puts the player's heroes and the enemies of one tower floor into the battle as the setup opens,
 * and leads back to the tower's race dialog.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>A tower floor: the enemies of the floor the player stands on, in the tower being climbed.</summary>
public sealed class STTowerState : STBaseState
{
    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        if (Battle is not { } battle)
            return;
        battle.LoadPlayerHeroes(true);
        // The race being climbed decides the floor, or 1 without a player; the same number loads
        // the enemies and fills the title.
        var level = player?.Statistic.GetTowerLevelByRace(param.towerRace) ?? 1;
        battle.listEnemyBattle.Clear();
        battle.LoadEnemyFromTowerLevel(level);
        // Read after the floor's enemies are loaded, because the rating is theirs.
        popup.txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
        popup.txtStage.Value = $"{Localization.Get("UI_TOWER")} {level}";
        popup.txtStage.SetActive(true);
    }

    public override void OnToggleSubFormation() { }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupTowerRace, new PopupTowerRace.Param { showTowerUI = true });
    }
}
