using Ombrelis.Features.Clans;

namespace Ombrelis.Features.Campaign;

/// <summary>
/// The legion war: registering the team that defends for the clan, or attacking an opponent's base with it. Either way
/// the team is the one the clan's legion war holds for the player, never the last one used elsewhere.
/// </summary>
public sealed class STLegionWar : STBaseState
{
    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        popup.btnResetFormation.SetActive(false);
        popup.toggleFormation.SetActive(false);
        popup.ActivePnlUsedPet(false);
        popup.txtStage.Value = "";
        popup.btnSave.SetActive(param.isDefTeam);
        LoadPlayerHero();
        if (Battle is { } battle && param.listEnemies is { Count: > 0 } enemies && !param.isDefTeam)
        {
            Units?.DestroyUnitsByGameTag(EnemyTag);
            battle.LoadEnemyFromList(enemies);
            popup.txtEnemyPowerRating.Value = Units?.GetStringEnemyPowerRating() ?? "";
        }
    }

    /// <summary>The player's registered team, on the cells of its slots.</summary>
    public void LoadPlayerHero()
    {
        if (ClientClanManager.myClan is not { } clan)
        {
            Log.Error("myClan is null");
            return;
        }
        if (Battle is not { } battle)
            return;
        battle.listPlayerLegionWar.Clear();
        var mine = clan.legionWar?.listPlayerSetup.Find(entry => entry.IsHeldBy(player?.Profile.playfabId));
        foreach (var hero in mine?.listHeroes ?? [])
        {
            if (hero.idx < 0 || hero.idx >= ChessBoardHexagon.PLAYER_FORMATION.Count)
                continue;
            battle.listPlayerLegionWar[hero.idx] = new()
            {
                id = hero.id,
                instanceId = hero.instanceId ?? "",
                gridPoint = ChessBoardHexagon.PLAYER_FORMATION[hero.idx],
            };
        }
        if (battle.listPlayerLegionWar.Count == 0)
            return;
        List<BattleHeroInfo> deploy = [];
        foreach (var (slot, entry) in battle.listPlayerLegionWar)
        {
            if (player?.GetBattleHeroInfo(entry.instanceId, GameMode.LEGION_WAR) is not { } known)
            {
                Log.Error("Fatal Error. Cannot GetBattleHeroInfo = " + entry.id);
                continue;
            }
            deploy.Add(Fielded(slot, entry, known.level, known.tier, known.division));
        }
        param.listHeroesDeploy = deploy;
        battle.LoadPlayerFromList(deploy);
    }

    /// <summary>An attack fights with the registered team as it stands: moving heroes on the board saves nothing.</summary>
    public override void OnClickedBattle()
    {
        popup.flagChangedTeam = false;
        base.OnClickedBattle();
    }

    public override void OnClickedSaveSubFormation()
    {
        if (Battle is not { } battle)
            return;
        popup.flagChangedTeam = true;
        battle.listPlayerLegionWar = new(popup.uISetupHero.listSetup);
        battle.listPlayerBattle = battle.listPlayerLegionWar;
        popup.RequestSetupTeam(OnSaveSubFormationResult, isBack: false);
        // A team sent to be registered hands back to the registration screen while the save is answered.
        if (battle.listPlayerBattle.Count == 0)
            return;
        UIManager.ShowDialog(UIDialogName.PopupLegionWarRegister);
        popup.CloseDialog();
    }

    public override void OnSaveSubFormationResult(bool success)
    {
        if (!success)
        {
            Refuse("UI_SAVE_FORMATION_FAILED");
            return;
        }
        Refuse("UI_SAVE_FORMATION_SUCCESS");
        // The save itself has put the team in the clan's list of candidates and told the legion's screens.
        if (Battle is { } battle)
            param.listHeroesDeploy = [.. SavedTeam(battle)];
    }

    IEnumerable<BattleHeroInfo> SavedTeam(GameManager battle)
    {
        foreach (var (slot, entry) in battle.listPlayerLegionWar)
        {
            if (player?.GetBattleHeroInfo(entry.instanceId, GameMode.LEGION_WAR) is { } known)
                yield return Fielded(slot, entry, known.level, known.tier, known.division);
        }
    }

    public override void HandleOnClickedBack()
    {
        popup.CloseDialog();
        UIManager.ShowDialog(param.isDefTeam ? UIDialogName.PopupLegionWarRegister : UIDialogName.PopupClanLegionWar);
    }
}
