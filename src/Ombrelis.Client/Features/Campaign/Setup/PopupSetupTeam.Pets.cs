/*
 * Fills the pet chooser and keeps the used pet, the selected cell and the pet on the board in
 * step. The battle's myPetList holds one item instance id per team, with "" for none, and
 * param.team picks the entry being edited. SetupPet rebuilds everything from that list; after that
 * a press on a cell goes to OnPetSelected, which takes the pet or drops it and then refreshes the
 * grayed cells.
 */
namespace Ombrelis.Features.Campaign;

// The pet of the team being edited, the opponent's pet, and the chooser of the player's pets.
public sealed partial class PopupSetupTeam
{
    public UIPetComp? petSelected;

    static ChessManager? Units => GameManager.instance.OrNull()?.heroesManager;

    /// <summary>
    /// Empties both sides first, so a team without a pet doesn't keep the previous one. The empty
    /// notice starts visible and the first shown cell hides it, which leaves it up only when the
    /// player has no pets. A team index beyond the list reads as "".
    /// </summary>
    public void SetupPet()
    {
        usedPet.SetActive(true);
        usedPetEnemy.SetActive(true);
        usedPet.SetEmpty();
        usedPetEnemy.SetEmpty();
        txtEmptyPet.SetActive(true);
        var setup = param ?? new();
        if (Units is { } units)
        {
            units.myPetOnBoard = "";
            units.removeMyPet();
        }
        FillPetList();
        var chosen = GameManager.instance.OrNull()?.myPetList.ElementAtOrDefault(setup.team) ?? "";
        Units?.myPetOnBoard = chosen;
        foreach (var cell in listPetContent.Shown)
        {
            var current = cell;
            cell.button?.Clicked.Set(() => OnPetSelected(current));
            txtEmptyPet.SetActive(false);
            if (!string.IsNullOrEmpty(chosen) && cell.Item?.ItemInstanceId == chosen)
                SelectPetCell(cell);
        }
        ShowOpponentPet(setup);
        OnCheckGrayPet();
    }

    void FillPetList()
    {
        var pets = Player?.Inventory.FindFromItemClass(PFConstants.CLASS_PET).ToList() ?? [];
        listPetContent.Show(pets, (cell, pet) => cell.LoadUI(pet));
    }

    /// <summary>
    /// Deselects the old cell before selecting the new one. In the other order, choosing the same
    /// cell again would leave it unselected.
    /// </summary>
    void SelectPetCell(UIPetComp cell)
    {
        usedPet.LoadUI(cell.Record);
        usedPet.Item = cell.Item;
        petSelected?.Selected = false;
        cell.Selected = true;
        petSelected = cell;
        Units?.SummonPet(PFPet.GetBattlePetData(cell.Item), "Player");
    }

    /// <summary>
    /// A missing entry, an empty id or an id without a config row leaves the opponent's cell as
    /// empty as SetupPet made it.
    /// </summary>
    void ShowOpponentPet(PopupSetupTeamParam setup)
    {
        if (Units is not { } units)
            return;
        units.opponentPetOnBoard = GameManager.instance.OrNull()?.opponentPetList.ElementAtOrDefault(setup.team);
        if (
            units.opponentPetOnBoard?.id is { Length: > 0 } id
            && GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(id) is { } row
        )
            usedPetEnemy.LoadUI(row);
    }

    /// <summary>
    /// Looks through the pets of all teams, not just the edited one: with myPetList holding "a" and
    /// "b", both cells turn gray whichever team is open.
    /// </summary>
    public void OnCheckGrayPet()
    {
        var used = GameManager.instance.OrNull()?.myPetList ?? [];
        foreach (var cell in listPetContent.Shown)
            cell.IsGray = cell.Item is { } item && used.Contains(item.ItemInstanceId);
    }

    public void OnPetSelected(UIPetComp cell)
    {
        if (cell.selected || cell.IsGray)
            DropPet(cell);
        else
        {
            petSelected?.Selected = false;
            usedPet.LoadUI(cell.Record);
            usedPet.Item = cell.Item;
            cell.OnClickedChoseInBattle(cell);
            cell.Selected = true;
            petSelected = cell;
        }
        OnCheckGrayPet();
    }

    void DropPet(UIPetComp cell)
    {
        petSelected?.Selected = false;
        petSelected = null;
        MessageBus.Send(MessageType.OnClickedChoosePet, this, new ChoosePetInfo(null, ""));
        usedPet.SetEmpty();
        (cell.IsGray, cell.Selected) = (false, false);
        // Only the edited team's own entry is blanked. With team 1 and the list "a", "b", dropping
        // "b" leaves "a", "".
        var team = param?.team ?? 0;
        if (
            GameManager.instance.OrNull()?.myPetList is { } pets
            && team < pets.Count
            && pets[team] == cell.Item?.ItemInstanceId
        )
            pets[team] = "";
        Units?.removeMyPet();
    }

    /// <summary>After a spare team was put on the board, shows the pet that came with it.</summary>
    public void ReloadSelectedPed()
    {
        var chosen = GameManager.instance.OrNull()?.myPetList.ElementAtOrDefault(param?.team ?? 0) ?? "";
        if (Units is { } units)
        {
            units.myPetOnBoard = chosen;
            units.removeMyPet();
        }
        usedPet.SetEmpty();
        foreach (var cell in listPetContent.Shown)
        {
            txtEmptyPet.SetActive(false);
            if (string.IsNullOrEmpty(chosen) || cell.Item?.ItemInstanceId != chosen)
                continue;
            OnPetSelected(cell);
            SelectPetCell(cell);
        }
    }

    /// <summary>The board was cleared: no team keeps its pet.</summary>
    void OnClearPets()
    {
        // Keeps one blank entry per team so that team indexes stay valid, and has to come before
        // SetupPet, which reads the list again.
        if (GameManager.instance.OrNull() is { } battle)
            battle.myPetList = [.. battle.myPetList.Select(_ => "")];
        Units?.myPetOnBoard = "";
        SetupPet();
        MessageBus.Send(MessageType.OnClickedChoosePet, this, new ChoosePetInfo(null, null));
    }
}
