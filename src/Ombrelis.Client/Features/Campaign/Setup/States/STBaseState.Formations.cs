/*
 * Moves teams between the board and the spare team slots, saves the mode's own team, and keeps a
 * hero from standing in two teams of one mode. Saving a spare team checks the board, asks the
 * formation tab for a slot, compares the heroes with the other slots and then sends the request;
 * the tab, the local formations and the indicator follow when the server has accepted it.
 * Selecting a spare team sets popup.flagChangedTeam, which is what makes a later Battle or Save
 * send the formation.
 */
using System.Globalization;

namespace Ombrelis.Features.Campaign;

// The spare teams: saving the board as one, putting one on the board, and saving the mode's own team.
public abstract partial class STBaseState
{
    /// <summary>
    /// Slot indexes run from 0 to 9; the player is shown the index plus one.
    /// </summary>
    const int SpareTeams = 10;
    const float PlaceSpareTeamSeconds = 0.01f;
    const string SupportHeroPrefix = "sp_";

    public virtual void OnClickedSaveCurrentFormation()
    {
        if (_preventer.IsLocked())
        {
            Log.Info("prevented multiple request: OnClickedSaveCurrentFormation");
            return;
        }
        if (ReasonNotToSaveBoard() is { } refusal)
        {
            Refuse(refusal);
            return;
        }
        // Zero or above is the slot to write; -2 means this team is already saved, and other
        // negative values are reported as having no slot left.
        var freeSlot = popup.formationTab.CanSaveNewSubFormation();
        if (freeSlot < 0)
        {
            Refuse(freeSlot == -2 ? "UI_DUPLICATE_FORMATION_ALREADY_EXIST" : "UI_UNABLE_TO_SAVE_FULL_SUB_FORMATION");
            return;
        }
        _preventer.Lock();
        if (Battle is not { } battle)
            return;
        battle.listPlayerBattle = battle.GetListFormationByGameMode(param);
        Dictionary<int, string> heroes = [];
        foreach (var (slot, entry) in battle.listPlayerBattle)
            heroes[slot] = entry.instanceId;
        if (SameAsAnotherSpareTeam(heroes, freeSlot))
        {
            Refuse("UI_DUPLICATE_FORMATION_ALREADY_EXIST");
            return;
        }
        SendSpareTeam(battle, heroes, freeSlot);
    }

    /// <summary>The first reason, in the order the player is told them, why the board cannot become a spare team.</summary>
    string? ReasonNotToSaveBoard()
    {
        // A missing board counts as an empty one: it passes the trial and rental checks and ends
        // as UI_EMPTY_FORMATION.
        var units = Units?.listHeroOnBoard ?? [];
        var inventory = player?.Inventory;
        if (
            units.Exists(unit =>
                inventory?.FindFromInstanceId(unit.OrNull()?.Character?.InstanceId)?.ItemClass
                == PFConstants.CLASS_HERO_TRIAL
            )
        )
            return "UI_TRIAL_HERO_CANNOT_SAVE_FORMATION";
        var rented = player?.Data.KeyFriend.rentMercenaries;
        foreach (var unit in units)
        {
            // Enemy units are skipped, so a support hero on their side does not block saving.
            if (unit.OrNull()?.Character is not { } character || unit.SceneObject.Tag == EnemyTag)
                continue;
            if (
                rented?.FindMercenaryByInstanceId(character.InstanceId, MercenaryManager.GetHighestHeroLevel())
                is not null
            )
                return "UI_CANNOT_SAVE_FORMATION_WITH_MERCENARY";
            if (character.InstanceId.StartsWith(SupportHeroPrefix, StringComparison.Ordinal))
                return "UI_CANNOT_SAVE_FORMATION_WITH_SUPPORT_HERO(ES)";
        }
        return units.Exists(unit => unit.OrNull()?.SceneObject.Tag == PlayerTag) ? null : "UI_EMPTY_FORMATION";
    }

    /// <summary>
    /// Teams are equal when the same cells hold the same hero instances: {1: a, 2: b} and {1: b, 2:
    /// a} differ. Equal counts plus a match for each saved pair are enough, since no extra cell can
    /// then remain. Empty slots and the slot about to be written are skipped.
    /// </summary>
    bool SameAsAnotherSpareTeam(Dictionary<int, string> heroes, int freeSlot)
    {
        var saved = player?.Data.KeyFormation;
        for (var index = 0; index < SpareTeams; index++)
        {
            if (index == freeSlot || saved?.GetSubFormationByIndex(index)?.l is not { Count: > 0 } other)
                continue;
            if (heroes.Count == other.Count && other.All(pair => heroes.GetValueOrDefault(pair.Key) == pair.Value))
                return true;
        }
        return false;
    }

    void SendSpareTeam(GameManager battle, Dictionary<int, string> heroes, int freeSlot)
    {
        // GameMode.NONE with a slot index addresses a spare team instead of the current mode's
        // team; having no pet is sent as an empty string.
        SetupFormationRequest request = new(
            GameMode.NONE,
            heroes,
            freeSlot,
            battle.heroesManager.GetPlayerPowerRating(),
            false,
            TowerRace.Normal,
            "",
            popup.HeroAwakenSkillSelected,
            popup.petSelected?.Item?.ItemInstanceId ?? ""
        );
        ServerAPINetwork.SendRequest(
            request,
            (_, _) => OnSpareTeamSaved(battle, freeSlot),
            (response, code) => ServerErrorHandler.HandleError(response, code)
        );
    }

    void OnSpareTeamSaved(GameManager battle, int freeSlot)
    {
        var number = (freeSlot + 1).ToString(CultureInfo.InvariantCulture);
        UIManager.Instance.OrNull()?.AddFloatingText($"{Localization.Get("UI_SAVE_AS_FORMATION")} {number}");
        popup.formationTab.LoadFormation();
        battle.SaveListFormationPlayerData(GameMode.NONE, freeSlot, false, TowerRace.Normal);
        // Set directly rather than through the delayed check, since the team just sent is now a
        // saved one.
        popup.imgSaveFormationIndicator.SetActive(true);
        MessageBus.Send(MessageType.OnAddNewFormation);
    }

    public virtual void HandleOnSelectSubFormation(BusMessage message)
    {
        // An index that is not an int, or that has no loaded spare team, is ignored before the
        // formation is marked as changed.
        if (
            message.Data is not int index
            || Battle is not { } battle
            || !battle.listPlayerSubFormation.ContainsKey(index)
        )
            return;
        popup.flagChangedTeam = true;
        popup.After(PlaceSpareTeamSeconds, ShowSpareTeamOnList);
        // Two or more pets mean that they are kept per team, so the list stays: [p1, p2, empty] is
        // untouched. With one or none, as in [p1, empty], the whole list is replaced by the spare
        // team's single pet, or by an empty entry if it has none.
        var withPets = battle.myPetList.Count(pet => !string.IsNullOrEmpty(pet));
        if (withPets <= 1)
            battle.myPetList = [player?.Data.KeyFormation.GetSubFormationByIndex(index)?.petformation ?? ""];
    }

    void ShowSpareTeamOnList()
    {
        // Runs from a timer, so the battle is looked up again instead of being carried over from
        // the selection.
        if (Battle is not { } battle)
            return;
        var list = popup.uISetupHero;
        list.listSetup = battle.GetListFormationByGameMode(param);
        list.UpdateSelectedHero(false);
        list.SortListHero();
        list.LoadPlayerRaceActiveUI();
        popup.currentState?.UpdatePlayerPowerRating();
    }

    public virtual void OnClickedSaveSubFormation()
    {
        if (Battle is not { } battle)
            return;
        battle.listPlayerBattle = battle.GetListFormationByGameMode(param);
        // An unchanged team sends nothing and gets no result callback; a mode that must always
        // send, such as the arena's defence, sets the flag before calling this.
        if (popup.flagChangedTeam)
            popup.RequestSetupTeam(OnSaveSubFormationResult, isBack: false);
    }

    public virtual void OnSaveSubFormationResult(bool success) => CloseAfterSave(success, "UI_SAVE_FORMATION_SUCCESS");

    /// <summary>
    /// A saved defence closes the screen, which gives the menu and the campaign's board back. A mode that hid the
    /// screen as it sent the save (its own screen opens at once) closes it even when the save is refused: hidden and
    /// never closed, it would leave the menu dark behind that screen.
    /// </summary>
    protected void CloseAfterSave(bool success, string savedTerm)
    {
        Refuse(success ? savedTerm : "UI_SAVE_FORMATION_FAILED");
        // A refused save on a screen still in view leaves it open, so the player can try again.
        if (success || popup.state is DialogState.Hiding or DialogState.Hidden)
            popup.CloseDialog();
    }

    /// <summary>
    /// Takes a team's heroes out of the mode's other teams, since two copies of one hero are the same hero; a team that
    /// loses any is no longer the saved team it was made from.
    /// </summary>
    protected void TakeOutOfOtherTeams(
        int team,
        Dictionary<int, HeroBoardInfo> kept,
        IEnumerable<(int Index, Dictionary<int, HeroBoardInfo> Formation)> teams
    )
    {
        // Heroes are matched by id, not by instance. If team 0 keeps h7 and team 1 holds {2: h7,
        // 5: h9}, team 1 becomes {5: h9} and loses its team_formation entry; a team without h7
        // keeps both its heroes and its entry.
        var ids = kept.Values.Select(hero => hero.id).ToHashSet();
        foreach (var (other, formation) in teams)
        {
            if (other == team)
                continue;
            // ToList fixes the cells before anything is removed; a lazy query would read the
            // dictionary while it changes, and the count below would run it again and find none.
            var removed = formation.Where(pair => ids.Contains(pair.Value.id)).Select(pair => pair.Key).ToList();
            foreach (var slot in removed)
                formation.Remove(slot);
            if (removed.Count > 0)
                popup.formationTab.team_formation.Remove(other);
        }
    }
}
