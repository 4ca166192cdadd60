/*
 * Sets the player's heroes against the enemies handed over in param.listEnemies, which are used as
 * given and not worked out here. Closing the dialog leads back to the trail.
 */
using System.Globalization;

namespace Ombrelis.Features.Campaign;

/// <summary>A trail floor: the player's own team against the floor's enemies at the strength the floor's panel worked out.</summary>
public sealed class STTrailAscensionState : STBaseState
{
    public override void EnterState(PopupSetupTeam popup)
    {
        // Runs ahead of the battle check, so enemy units are removed even when there is no battle
        // to load.
        Units?.DestroyUnitsByGameTag(EnemyTag);
        base.EnterState(popup);
        if (Battle is not { } battle)
            return;
        battle.LoadPlayerHeroes(true);
        battle.LoadEnemyFromList(param.listEnemies);
        popup.txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
        popup.txtStage.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0} {1}",
            Localization.Get("UI_FLOOR"),
            param.floorTrailAscension
        );
        popup.txtStage.SetActive(true);
    }

    public override void OnCloseDialog()
    {
        base.OnCloseDialog();
        // The events dialog goes first so that the trail's dialog is the last one opened.
        UIManager.ShowDialog(UIDialogName.PopupEvents);
        UIManager.ShowDialog(UIDialogName.PopupTrailAscension);
    }
}
