namespace Ombrelis.Features.Campaign;

/// <summary>
/// Editing one of the player's spare teams from the heroes screen, and the screen of every mode that has no state of
/// its own. Nothing is fought here: Save stores the team under its number and the player goes back to the heroes.
/// </summary>
public sealed class STSubFormationState : STBaseState
{
    const float BackToHeroesSeconds = 0.2f;

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        if (param.subFormation || param.setupTournamentFormation)
        {
            Battle?.LoadPlayerHeroes(true);
            popup.btnSave.SetActive(true);
        }
        popup.txtStage.Value = "";
    }

    public override void OnToggleSubFormation() { }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        ShowHeroesTab();
    }

    public override void OnClickedSaveSubFormation()
    {
        if (Units is not { } units || units.listHeroOnBoard.Count == 0)
        {
            Refuse("UI_EMPTY_FORMATION");
            return;
        }
        var board = ConvertToListHeroBoardInfo();
        var index = param.idxSubFormation;
        foreach (var (other, formation) in Battle?.listPlayerSubFormation ?? [])
        {
            if (other == index || !IsDuplicate(board, formation))
                continue;
            Log.Info($"The board repeats spare team {other} while editing spare team {index}");
            Refuse("UI_DUPLICATE_FORMATION_ALREADY_EXIST");
            return;
        }
        var stored = player?.Data.KeyFormation.GetSubFormationByIndex(index);
        if (IsDuplicate(board, StoredSlots(stored)) && SamePet(units.myPetOnBoard, stored?.petformation))
        {
            Refuse("UI_NO_CHANGES_HAVE_BEEN_MADE");
            return;
        }
        base.OnClickedSaveSubFormation();
        popup.After(BackToHeroesSeconds, ShowHeroesTab);
    }

    /// <summary>Nothing is fought from this screen: every mode that fights has a screen of its own.</summary>
    public override void OnClickedBattle() { }

    /// <summary>The heroes on the board by the slot of their cell; a unit off the player's cells is slot -1.</summary>
    public Dictionary<int, HeroBoardInfo> ConvertToListHeroBoardInfo()
    {
        Dictionary<int, HeroBoardInfo> slots = [];
        foreach (var unit in Units?.listHeroOnBoard ?? [])
        {
            if (unit.OrNull()?.Character is not { } character)
                continue;
            var cell = character.GridPoint;
            slots[SlotOf(cell)] = new()
            {
                gridPoint = cell,
                id = unit.Id,
                instanceId = character.InstanceId,
            };
        }
        return slots;
    }

    /// <summary>Whether the two teams put the same heroes in the same slots. An empty team repeats nothing.</summary>
    public static bool IsDuplicate(Dictionary<int, HeroBoardInfo>? a, Dictionary<int, HeroBoardInfo>? b)
    {
        if (a is not { Count: > 0 } || b is not { Count: > 0 })
            return false;
        for (var slot = 0; slot < ChessBoardHexagon.PLAYER_FORMATION.Count; slot++)
        {
            var (inA, inB) = (a.GetValueOrDefault(slot), b.GetValueOrDefault(slot));
            if (inA is null != inB is null)
                return false;
            if (inA is not null && inB is not null && inA.instanceId != inB.instanceId)
                return false;
        }
        return true;
    }

    /// <summary>The spare team as last saved, read again from the player's heroes; empty places are left out.</summary>
    Dictionary<int, HeroBoardInfo> StoredSlots(SubFormation? stored)
    {
        Dictionary<int, HeroBoardInfo> slots = [];
        var cells = ChessBoardHexagon.PLAYER_FORMATION;
        foreach (var (slot, instanceId) in stored?.l ?? [])
        {
            if (string.IsNullOrEmpty(instanceId) || slot < 0 || slot >= cells.Count)
                continue;
            slots[slot] = new()
            {
                gridPoint = cells[slot],
                id = player?.GetBattleHeroInfo(instanceId, GameMode.NONE)?.id ?? 0,
                instanceId = instanceId,
            };
        }
        return slots;
    }

    static int SlotOf(Vector2Int cell)
    {
        var cells = ChessBoardHexagon.PLAYER_FORMATION;
        for (var slot = 0; slot < cells.Count; slot++)
            if ((cells[slot].x, cells[slot].y) == (cell.x, cell.y))
                return slot;
        return -1;
    }

    static bool SamePet(string? onBoard, string? stored) => (onBoard ?? "") == (stored ?? "");

    static void ShowHeroesTab()
    {
        if (TopInfoComp.IsInstanceValid)
            TopInfoComp.Instance.SetActiveLeftRightUI(false);
        MainTabsController.instance.OrNull()?.ChangeTab(MenuSlideButtonController.TAB_HEROES, changeMusic: true);
    }
}
