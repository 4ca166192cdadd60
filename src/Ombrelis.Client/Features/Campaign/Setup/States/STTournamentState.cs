namespace Ombrelis.Features.Campaign;

/// <summary>
/// The tournament's three teams, fought one after another against the opponent's three with one begin, or the
/// defence teams set up and saved; the grand tournament's defence teams likewise. No hero stands in two teams.
/// </summary>
public sealed class STTournamentState : STBaseState
{
    const int Teams = 3;
    const int FullTeam = 5;
    const int LastTeam = Teams - 1;

    bool Grand => param.gameMode == GameMode.GRAND_TOURNAMENT;

    List<Dictionary<int, HeroBoardInfo>> TeamsOf(GameManager battle) =>
        Grand ? battle.listPlayerTeamGrandTournament : battle.GetListHeroTournament(param.isDefTeam);

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        if (Battle is not { } battle || PopupSetupTeam.param is not { } setup)
            return;
        RemoveAllDuplicateHeroes(setup.team);
        OnToggleChooseTeam(setup.team);
        battle.opponentName = setup.opponentName ?? "";
        battle.listOpponentTeamTournament = setup.opponentTeam ?? [];
        battle.awakenSkillIDListOpponent = setup.opponentSkillAwakens ?? [];
        if (battle.awakenSkillIDList.Count == 0)
            battle.awakenSkillIDList = [0, 0, 0];
        if (player?.Data.KeyFormation.tournament is { } saved)
        {
            if (!setup.isDefTeam)
                battle.awakenSkillIDList = saved.awk ??= [0, 0, 0];
            else if (saved.awkd is { } defended)
                battle.awakenSkillIDList = defended;
        }
        popup.btnNextTeam.SceneObject.SetActive(setup.team <= 1);
        popup.pnlTeams.SetActive(true);
        popup.txtStage.SetActive(false);
        for (var index = 0; index < popup.teamToggles.Count; index++)
        {
            popup.teamToggles[index].SceneObject.SetActive(index < Teams);
            if (index < Teams)
                CheckNotiTournamentFormation(index);
        }
    }

    /// <summary>A team tab's red mark shows while that team does not hold five.</summary>
    public void CheckNotiTournamentFormation(int team)
    {
        if (Battle is not { } battle || team >= popup.teamToggles.Count)
            return;
        var held = TeamsOf(battle).ElementAtOrDefault(team);
        popup.teamToggles[team].SceneObject.Find("noti")?.SetActive(held is not { Count: FullTeam });
    }

    /// <summary>Takes the heroes of one team out of the other two.</summary>
    public void RemoveAllDuplicateHeroes(int team)
    {
        if (Battle is not { } battle || TeamsOf(battle).ElementAtOrDefault(team) is not { } kept)
            return;
        var ids = kept.Values.Select(hero => hero.id).ToHashSet();
        foreach (var (other, formation) in TeamsOf(battle).Index())
        {
            if (other == team)
                continue;
            foreach (var slot in formation.Where(pair => ids.Contains(pair.Value.id)).Select(pair => pair.Key).ToList())
                formation.Remove(slot);
        }
    }

    /// <summary>A hero in two of the mode's teams.</summary>
    public bool CheckDuplicateHeroes()
    {
        if (Battle is not { } battle)
            return false;
        HashSet<int> seen = [];
        return TeamsOf(battle).Any(team => team.Values.Any(hero => !seen.Add(hero.id)));
    }

    public override void OnToggleSubFormation() { }

    public override void OnToggleChooseTeam(int team)
    {
        if (Battle is not { } battle)
            return;
        battle.heroesManager.removePet();
        foreach (var toggle in popup.teamToggles)
            toggle.SetWithoutNotify(false);
        if (team >= 0 && team < popup.teamToggles.Count)
            popup.teamToggles[team].SetWithoutNotify(true);
        battle.LoadPlayerHeroes(true);
        LoadOpponentTeam(battle, param.team);
        UpdatePlayerPowerRating();
        popup.txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
        var last = param.team == LastTeam;
        popup.btnFight.SceneObject.SetActive(last && param.opponentTeam is not null);
        popup.btnSave.SceneObject.SetActive(last && param.opponentTeam is null);
        popup.btnNextTeam.SceneObject.SetActive(!last);
        popup.uISetupHero.LoadPlayerRaceActiveUI();
        UpdateEnemyPowerRating();
        popup.uISetupHero.listSetup = battle.GetListFormationByGameMode(param);
        popup.uISetupHero.UpdateSelectedHero(true);
        for (var other = 0; other < Teams; other++)
            if (other != param.team)
                popup.uISetupHero.UpdateLockedOtherTeam(TeamsOf(battle).ElementAtOrDefault(other));
        popup.uISetupHero.SortListHero();
        param.awakenSkillUsed = battle.awakenSkillIDList.ElementAtOrDefault(param.team) is var chosen and not 0
            ? chosen
            : 0;
    }

    void LoadOpponentTeam(GameManager battle, int team)
    {
        battle.LoadHeroesFromTeam(param.opponentTeam, team, EnemyTag);
        battle.heroesManager.removeOppPet();
        if (param.opponentPetTeam?.ElementAtOrDefault(team) is { id: { Length: > 0 } and not "0" } pet)
            battle.heroesManager.SummonPet(pet, EnemyTag);
    }

    // The team shown must hold a hero before another is chosen.
    bool ShownTeamHasHeroes(GameManager battle) => TeamsOf(battle).ElementAtOrDefault(param.team) is { Count: > 0 };

    void StoreAwakening(GameManager battle)
    {
        if (battle.awakenSkillIDList.Count > param.team)
            battle.awakenSkillIDList[param.team] = param.awakenSkillUsed;
    }

    public override void OnClickedChooseTeam(int team)
    {
        if (Battle is not { } battle || PopupSetupTeam.param is not { } setup)
            return;
        if (!ShownTeamHasHeroes(battle))
        {
            Refuse("UI_FORMATION_EMPTY");
            if (!setup.isDefTeam && !Grand)
                OnToggleChooseTeam(setup.team);
            return;
        }
        StoreAwakening(battle);
        setup.team = Math.Clamp(team, 0, LastTeam);
        OnToggleChooseTeam(setup.team);
        popup.formationTab.CurrentViewCampaignTeam = setup.team;
    }

    public override void OnClickedChooseNextTeam()
    {
        if (Battle is not { } battle || PopupSetupTeam.param is not { } setup)
            return;
        if (!ShownTeamHasHeroes(battle))
        {
            Refuse("UI_FORMATION_EMPTY");
            return;
        }
        StoreAwakening(battle);
        setup.team = Math.Clamp(setup.team + 1, 0, LastTeam);
        OnToggleChooseTeam(setup.team);
        popup.formationTab.CurrentViewCampaignTeam = setup.team;
    }

    public override void HandleOnClickedChooseHero(BusMessage message)
    {
        base.HandleOnClickedChooseHero(message);
        CheckNotiTournamentFormation(param.team);
    }

    public override void HandleOnSelectSubFormation(BusMessage message)
    {
        base.HandleOnSelectSubFormation(message);
        popup.After(
            Time.Delta + 0.01f,
            () =>
            {
                RemoveAllDuplicateHeroes(param.team);
                for (var team = 0; team < Teams; team++)
                    CheckNotiTournamentFormation(team);
            }
        );
    }

    public override void HandleOnClearHeroFormationMessage(BusMessage message) =>
        popup.After(
            0f,
            () =>
            {
                for (var team = 0; team < Teams; team++)
                    CheckNotiTournamentFormation(team);
                base.HandleOnClearHeroFormationMessage(message);
            }
        );

    public override void OnClickedBattle()
    {
        if (Grand || Battle is not { } battle || PopupSetupTeam.param is not { } setup)
            return;
        var attack = battle.listPlayerTeamTournamentAtk;
        if (popup.uISetupHero.listSetup.Count == 0 || attack.Count == 0 || attack.Any(team => team.Count == 0))
        {
            Refuse("UI_FORMATION_EMPTY");
            return;
        }
        if (CheckDuplicateHeroes())
        {
            Refuse("UI_DUPLICATE_HERO_IN_FORMATION");
            return;
        }
        StoreAwakening(battle);
        setup.team = 0;
        LoadOpponentTeam(battle, 0);
        setup.awakenSkillUsed = -1;
        if (battle.awakenSkillIDListOpponent.Count > 1)
            battle.heroesManager.opponentAwk = battle.awakenSkillIDListOpponent[0];
        popup.uISetupHero.listSetup = battle.GetListFormationByGameMode(setup);
        base.OnClickedBattle();
    }

    public override void OnClickedSaveSubFormation()
    {
        if (Battle is not { } battle || PopupSetupTeam.param is not { } setup)
            return;
        if (CheckDuplicateHeroes())
        {
            Refuse("UI_DUPLICATE_HERO_IN_FORMATION");
            return;
        }
        if (setup.isDefTeam && TeamsOf(battle).Take(setup.team + 1).Any(team => team.Count == 0))
        {
            Refuse("UI_FORMATION_EMPTY");
            return;
        }
        StoreAwakening(battle);
        popup.flagChangedTeam = true;
        base.OnClickedSaveSubFormation();
        UIManager.ShowDialog(Grand ? UIDialogName.PopupGrandTournament : UIDialogName.PopupTournament);
        UIManager.HideDialog(UIDialogName.PopupSetupTeam);
    }

    public override void OnSaveSubFormationResult(bool success) =>
        Refuse(success ? "UI_DEFENSE_TEAM_UPDATED" : "UI_SAVE_FORMATION_FAILED");

    public override void HandleOnClickedBack()
    {
        if (!Grand && MainMenuUI.IsInstanceValid)
            MainMenuUI.Instance.tabController.ChangeTab(MenuSlideButtonController.TAB_COUNTRYSIDE, changeMusic: true);
        if (!Grand)
            UIManager.ShowDialog(UIDialogName.PopupTournament);
        base.HandleOnClickedBack();
    }
}
