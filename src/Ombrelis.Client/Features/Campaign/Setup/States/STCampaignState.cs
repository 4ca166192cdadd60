/*
 * Sets up the formation screen for a campaign stage, either as one battle or as a group stage with
 * a tab for each enemy group. EnterState chooses by IsSpecialStage, prepares the player's side,
 * and has CheckStageCampaign load the enemies or the tabs. On a group stage, OnToggleChooseTeam
 * then redraws the board, ratings and pet for the chosen group. The choice is kept in the screen's
 * param.team, and the won groups in groupStagePassed. On a chapter gate, the battle button saves
 * the team and leaves through the battle tab instead.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>
/// The campaign's stages. A group stage holds several enemy groups, each fought by a team of its own, and a hero who
/// has fought a group already won may not fight another.
/// </summary>
public sealed partial class STCampaignState : STBaseState
{
    const string MercenaryPrefix = "Mercenary-";

    static ConfigCampaignChapterRecord? CurrentStage =>
        GameConfigManager.configCampaignChapter.GetConfigById(GameManager.GetCurrentStageId());

    /// <summary>
    /// Also false when the current stage has no record, so such a stage takes the single-battle
    /// path.
    /// </summary>
    static bool OnGroupStage => CurrentStage is { IsSpecialStage: true };

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        var stageId = GameManager.GetCurrentStageId();
        var stage = GameConfigManager.configCampaignChapter.GetConfigById(stageId);
        if (stage is { IsSpecialStage: true })
            UpdateCurrentTeam();
        else
            SetUpSingleStage(stage);
        // Must follow the team setup above: on a group stage it ends in OnToggleChooseTeam, which
        // reads the player's teams. The enemy rating below is read after it, once the enemies are
        // loaded.
        CheckStageCampaign(stageId);
        popup.txtEnemyPowerRating.Value = Units?.GetStringEnemyPowerRating() ?? "0";
        popup.txtStage.Value = $"{Localization.Get("UI_STAGE")} {GameUtils.GetStageName(stageId)}";
        popup.txtStage.SetActive(true);
        popup.ShowAsChapterGate(stage is { IsInterstitialStage: true });
    }

    void SetUpSingleStage(ConfigCampaignChapterRecord? stage)
    {
        // A single stage has no won groups; an index left here would make OnClickedChooseTeam
        // ignore that team.
        PopupSetupTeam.param?.groupStagePassed = [];
        if (Battle is not { } battle)
            return;
        battle.MapIdleHeroesToListBattle();
        battle.heroesManager.ResetHeroFromRetry();
        // The pattern needs a non-empty list and takes only its first pet.
        if (stage?.listPet is [var pet, ..] && HasPet(pet))
        {
            battle.heroesManager.SummonPet(pet, EnemyTag);
            battle.opponentPetList = [pet];
        }
    }

    /// <summary>
    /// An id that is null, empty or "0" counts as no pet.
    /// </summary>
    static bool HasPet(BattlePetData? pet) => pet?.id is { Length: > 0 } id && id != "0";

    /// <summary>Rebuilds the stage's teams from the saved ones and notes whether one of them holds a rented hero.</summary>
    public void UpdateCurrentTeam()
    {
        if (Battle is not { } battle)
            return;
        battle.SaveListTeamFormationCampaign();
        // With no teams to look through, the rented-hero flag keeps its earlier value.
        if (battle.listPlayerTeamCampaignBattle.Count == 0 || PopupSetupTeam.param is not { } setup)
            return;
        setup.hasMercenery = battle.listPlayerTeamCampaignBattle.Values.Any(team =>
            team.Values.Any(hero => IsMercenary(hero.instanceId))
        );
    }

    /// <summary>
    /// The prefix is matched with case, so "Mercenary-5" counts and "mercenary-5" does not; a null
    /// id is no mercenary.
    /// </summary>
    static bool IsMercenary(string? instanceId) =>
        instanceId?.StartsWith(MercenaryPrefix, StringComparison.Ordinal) == true;

    public void CheckStageCampaign(int stageId)
    {
        var stage = GameConfigManager.configCampaignChapter.GetConfigById(stageId);
        if (stage is not { IsSpecialStage: true })
        {
            Battle?.LoadEnemyFromCampaignStage(stageId);
            return;
        }
        popup.pnlTeams.SetActive(true);
        popup.objWinAllBattles.SetActive(true);
        var groups = stage.listEnemyIdGroupStage.Count;
        var passed = param.groupStagePassed ?? [];
        // With three groups and group 0 won, tab 0 is checked and locked, tabs 1 and 2 are open,
        // and later tabs are hidden.
        for (var index = 0; index < popup.teamToggles.Count; index++)
            ShowGroupToggle(popup.teamToggles[index], index < groups, passed.ContainsKey(index));
        OnToggleChooseTeam(param.team);
    }

    static void ShowGroupToggle(Toggle toggle, bool shown, bool won)
    {
        toggle.SceneObject.SetActive(shown);
        if (!shown)
            return;
        toggle.SceneObject.Find("check")?.SetActive(won);
        // The modes fought team after team use the same tabs and may have left their red mark on.
        toggle.SceneObject.Find("noti")?.SetActive(false);
        toggle.Interactable = !won;
    }

    public override void OnToggleSubFormation() { }

    public override void HandleOnSelectSubFormation(BusMessage message)
    {
        if (OnGroupStage)
            CheckFormationSetup(message);
        else
            base.HandleOnSelectSubFormation(message);
    }

    public override void HandleOnClickedBack()
    {
        // Confirmation is asked only once a group is won, since leaving then drops the stage's
        // cached results.
        if (!OnGroupStage || param.groupStagePassed is not { Count: > 0 })
        {
            base.HandleOnClickedBack();
            return;
        }
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_LEAVE_CAMPAIN_GROUP_STAGE"),
            "",
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    LeaveGroupStage();
                return true;
            }
        );
    }

    void LeaveGroupStage()
    {
        // FoughtInWonGroup reads this cache, so emptying it also lifts the bar on the heroes who
        // fought.
        UICachedDataManager.Instance.OrNull()?.cachedListCampaignTeamBattle = [];
        var rented = player?.Data.KeyFriend.rentMercenaries;
        // The use count is lowered only when a rented hero is noted and the count is above zero; a
        // missing record fails the comparison.
        if (param.hasMercenery && rented?.GetUseCount(GameMode.CAMPAIGN, TowerRace.Normal) > 0)
            rented.useCount[RentMercenaries.CAMPAIGN]--;
        // Calls the base directly, because this class's own override would ask for confirmation
        // again.
        base.HandleOnClickedBack();
    }

    public override void HandleOnClearHeroFormationMessage(BusMessage message)
    {
        // LeaveThroughGate and OnClickPick judge an empty team by this list, so it must be emptied
        // along with the board.
        popup.uISetupHero.listSetup.Clear();
        base.HandleOnClearHeroFormationMessage(message);
    }

    public override void OnClickedChooseTeam(int team)
    {
        if (param.groupStagePassed?.ContainsKey(team) == true || PopupSetupTeam.param is not { } setup)
            return;
        // Set before the redraw, which loads the enemies by param.team rather than by its
        // argument.
        setup.team = team;
        var groups = CurrentStage?.listEnemyIdGroupStage.Count ?? 1;
        // Three groups allow indexes 0 to 2. The inner Max matters for an empty group list, where
        // Math.Clamp would throw on an upper bound of -1.
        OnToggleChooseTeam(Math.Clamp(team, 0, Math.Max(groups - 1, 0)));
    }

    public override void OnToggleChooseTeam(int team)
    {
        LightTeamToggle(team);
        if (Battle is not { } battle || CurrentStage is not { } stage)
            return;
        battle.LoadPlayerHeroes(true);
        battle.LoadHeroesFromTeam(stage.listEnemyIdGroupStage, param.team, EnemyTag);
        ShowBothSides();
        // A clone, so that changes to the list do not write into the formation the battle manager
        // holds.
        popup.uISetupHero.listSetup = Cloned(battle.GetListFormationByGameMode(param));
        ShowGroupPet(battle, stage, team);
        popup.uISetupHero.UpdateSelectedHero(false);
        popup.uISetupHero.SortListHero();
        // Makes OnClickedBattle take the list afresh from the group's battle team.
        popup.flagChangedTeam = true;
        popup.formationTab.LoadFormation();
        popup.formationTab.CurrentViewCampaignTeam = team;
    }

    void ShowBothSides()
    {
        popup.currentState?.UpdatePlayerPowerRating();
        popup.txtEnemyPowerRating.Value = Units?.GetStringEnemyPowerRating() ?? "0";
        popup.uISetupHero.LoadPlayerRaceActiveUI();
        UpdateEnemyPowerRating();
    }

    static void ShowGroupPet(GameManager battle, ConfigCampaignChapterRecord stage, int team)
    {
        if (stage.listPet.Count == 0)
            return;
        // A group without a pet gets a blank record instead of being skipped, so that positions
        // still match group indexes: in a list of pet, none, pet, group 2 still finds its own.
        battle.opponentPetList = stage.listPet.ConvertAll(pet => HasPet(pet) ? pet : new BattlePetData());
        // The last group's pet goes first, so a group without one shows none.
        battle.heroesManager.removeOppPet();
        if (battle.opponentPetList.ElementAtOrDefault(team) is { } pet && HasPet(pet))
            battle.heroesManager.SummonPet(pet, EnemyTag);
    }

    public override void OnClickedBattle()
    {
        if (popup.IsChapterGate)
        {
            LeaveThroughGate();
            return;
        }
        if (OnGroupStage && PopupSetupTeam.param is { } setup && Battle is { } battle)
        {
            // Noted from the list as shown, before the next step may replace it.
            setup.hasMercenery = popup.uISetupHero.listSetup.Values.Any(hero => IsMercenary(hero.instanceId));
            // A group with no stored team gives an empty list, as Cloned turns null into an empty
            // dictionary.
            if (popup.flagChangedTeam)
                popup.uISetupHero.listSetup = Cloned(battle.listPlayerTeamCampaignBattle.GetValueOrDefault(setup.team));
        }
        base.OnClickedBattle();
    }

    /// <summary>Keeps the team as arranged, then changes chapter as the campaign tab's gold button does.</summary>
    void LeaveThroughGate()
    {
        var formation = Cloned(popup.uISetupHero.listSetup);
        if (formation.Count == 0)
        {
            Refuse("UI_FORMATION_EMPTY");
            return;
        }
        // The flag is raised while a save is pending, so a second tap does not send another.
        if (Battle is not { } battle || popup.flagStartBattle)
            return;
        popup.flagStartBattle = true;
        battle.listPlayerBattle = Cloned(formation);
        popup.RequestSetupTeam(
            saved =>
            {
                // Lowered whether or not the save succeeded; after a failure the screen stays open
                // and the button works again.
                popup.flagStartBattle = false;
                if (!saved)
                    return;
                popup.CloseDialog();
                if (MainMenuUI.IsInstanceValid)
                    MainMenuUI.Instance.battleTab.OnPlayClick();
            },
            isBack: false
        );
    }
}
