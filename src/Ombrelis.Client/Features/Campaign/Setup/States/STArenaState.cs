namespace Ombrelis.Features.Campaign;

/// <summary>
/// A fight against a recorded opponent team in the arena, or the arena's defence set up and saved. The friendly
/// battles and the events that field a recorded team build on it, so its back knows their screens.
/// </summary>
public class STArenaState : STBaseState
{
    protected virtual GameMode Mode => GameMode.ARENA;

    protected virtual UIDialogName Screen => UIDialogName.PopupArena;

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        if (Mode == GameMode.ARENA_SEVEN_HEROES)
            popup.toggleFormation.SetActive(false);
        if (Battle is not { } battle)
            return;
        if (param.isDefTeam)
            battle.SaveListFormationPlayerData(Mode, 0, true, TowerRace.Normal);
        param.hasMercenery = false;
        UIManager.Instance.IsDisableEscape = true;
        battle.LoadPlayerHeroes(true);
        battle.LoadEnemyFromList(param.opponentBattleData);
        popup.txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
        battle.opponentName = param.opponentName ?? "";
        popup.txtStage.SetActive(false);
        popup.btnSave.SetActive(param.isDefTeam);
    }

    public override void OnToggleSubFormation() { }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        switch (param.gameMode)
        {
            case GameMode.ARENA or GameMode.TOURNAMENT:
                ToTheWilds();
                UIManager.ShowDialog(UIDialogName.PopupArena);
                break;
            case GameMode.ARENA_SEVEN_HEROES:
                ToTheWilds();
                UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
                break;
            case GameMode.FRIENDLY_BATTLE:
                UIManager.ShowDialog(UIDialogName.PopupFriends);
                break;
            case GameMode.FRIENDLY_CLAN_BATTLE:
                UIClanMemberComp.ReturnFrom(new(player?.Data.KeyClan.info.id ?? ""));
                break;
        }
    }

    /// <summary>The defence is always sent, then the arena opens again over the wilds.</summary>
    public override void OnClickedSaveSubFormation()
    {
        popup.flagChangedTeam = true;
        base.OnClickedSaveSubFormation();
        if (Battle is { listPlayerBattle.Count: > 0 })
        {
            UIManager.ShowDialog(Screen);
            UIManager.HideDialog(UIDialogName.PopupSetupTeam);
        }
    }

    public override void OnSaveSubFormationResult(bool success) => CloseAfterSave(success, "UI_SAVE_FORMATION_SUCCESS");

    protected static void ToTheWilds()
    {
        if (MainMenuUI.IsInstanceValid)
            MainMenuUI.Instance.tabController.ChangeTab(MenuSlideButtonController.TAB_COUNTRYSIDE, changeMusic: true);
    }
}

/// <summary>The seven-hero arena's fight or defence, on the seven-cell formation.</summary>
public sealed class STArenaSevenState : STArenaState
{
    protected override GameMode Mode => GameMode.ARENA_SEVEN_HEROES;

    protected override UIDialogName Screen => UIDialogName.PopupArenaSeven;
}
