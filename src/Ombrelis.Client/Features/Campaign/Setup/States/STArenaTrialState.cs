/*
 * Sets up an arena trial floor from the two hero lists in the parameters, with the reset, awakened
 * skill and spare team tools hidden. Entering hides the events and trial screens, and going back
 * shows them again with the same hero's trial.
 */
using Ombrelis.Features.PvE;

namespace Ombrelis.Features.Campaign;

/// <summary>A floor of an arena trial: fixed lists of heroes on both sides, all at the trial's strength.</summary>
public sealed class STArenaTrialState : STBaseState
{
    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        popup.btnResetFormation.SetActive(false);
        popup.btnSelectAwakenSkill.SetActive(false);
        popup.toggleFormation.SetActive(false);
        if (Battle is { } battle)
        {
            battle.LoadPlayerFromList(param.listPlayers);
            battle.LoadEnemyFromList(param.listEnemies);
            popup.txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
        }
        popup.txtStage.SetActive(false);
        popup.btnSave.SetActive(false);
        UIManager.HideDialog(UIDialogName.PopupEvents);
        UIManager.HideDialog(UIDialogName.PopupArenaTrial);
    }

    public override void OnToggleSubFormation() { }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupEvents);
        UIManager.ShowDialog(
            UIDialogName.PopupArenaTrial,
            new PopupArenaTrial.Param { heroCatalogId = param.arenaTrialHeroCatalogId }
        );
    }

    public override void OnClickedBattle()
    {
        base.OnClickedBattle();
        // Refills the list from the living player units on the board, so it carries the cells they
        // now stand on. The setup's copy is shallow, so a list given by the opener is changed in
        // place for the opener too.
        var players = param.listPlayers ??= [];
        players.Clear();
        foreach (var unit in Units?.listHeroOnBoard ?? [])
        {
            if (!unit.IsAlive() || !unit.IsPlayer)
                continue;
            players.Add(PopupArenaTrial.TrialHeroInfo(unit.Id, unit.idxFormation));
        }
    }
}
