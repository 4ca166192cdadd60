namespace Ombrelis.Features.Campaign;

/// <summary>
/// A mode fought by several teams one after another against the opponent's teams of the same index, or set up and
/// saved as defence: the team tabs with their red marks, the next-team button, one hero in one team only, and the
/// shown team needing a hero before another is chosen. The tournament and the colosseum stand on it.
/// </summary>
public abstract class STTeamsState : STBaseState
{
    const int FullTeam = 5;

    protected abstract int Teams { get; }

    protected int LastTeam => Teams - 1;

    protected abstract List<Dictionary<int, HeroBoardInfo>> TeamsOf(GameManager battle);

    /// <summary>Takes the opponent's teams (and whatever else the mode keeps of them) from the setup.</summary>
    protected abstract void TakeOpponent(GameManager battle, PopupSetupTeamParam setup);

    /// <summary>Whether a refused change of team shows the current team again.</summary>
    protected virtual bool ShowsTeamAgainOnRefusal(PopupSetupTeamParam setup) => !setup.isDefTeam;

    /// <summary>Keeps what the mode chose for the team shown before another is shown; most modes keep nothing.</summary>
    protected virtual void KeepChoices(GameManager battle) { }

    /// <summary>Shows what the mode keeps for the team just shown; most modes keep nothing.</summary>
    protected virtual void ShowChoices(GameManager battle) { }

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        if (Battle is not { } battle || PopupSetupTeam.param is not { } setup)
            return;
        RemoveAllDuplicateHeroes(setup.team);
        OnToggleChooseTeam(setup.team);
        battle.opponentName = setup.opponentName ?? "";
        TakeOpponent(battle, setup);
        popup.btnNextTeam.SceneObject.SetActive(setup.team < LastTeam);
        popup.pnlTeams.SetActive(Teams > 1);
        popup.txtStage.SetActive(false);
        for (var index = 0; index < popup.teamToggles.Count; index++)
        {
            popup.teamToggles[index].SceneObject.SetActive(index < Teams);
            if (index < Teams)
                CheckNotiFormation(index);
        }
    }

    /// <summary>A team tab's red mark shows while that team does not hold five.</summary>
    public void CheckNotiFormation(int team)
    {
        if (Battle is not { } battle || team >= Teams || team >= popup.teamToggles.Count)
            return;
        var held = TeamsOf(battle).ElementAtOrDefault(team);
        popup.teamToggles[team].SceneObject.Find("noti")?.SetActive(held is not { Count: FullTeam });
    }

    /// <summary>Takes the heroes of one team out of the others.</summary>
    public void RemoveAllDuplicateHeroes(int team)
    {
        if (Battle is not { } battle || TeamsOf(battle).ElementAtOrDefault(team) is not { } kept)
            return;
        TakeOutOfOtherTeams(team, kept, TeamsOf(battle).Index());
    }

    /// <summary>A hero in two of the mode's teams.</summary>
    public bool CheckDuplicateHeroes() => CheckDuplicateHeroes(Teams, Battle);

    protected bool CheckDuplicateHeroes(int count, GameManager? battle)
    {
        if (battle is null)
            return false;
        HashSet<int> seen = [];
        return TeamsOf(battle).Take(count).Any(team => team.Values.Any(hero => !seen.Add(hero.id)));
    }

    public override void OnToggleSubFormation() { }

    public override void OnToggleChooseTeam(int team)
    {
        if (Battle is not { } battle)
            return;
        StandTeam(battle, team);
        LoadOpponentTeam(battle, param.team);
        UpdatePlayerPowerRating();
        popup.txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
        var last = param.team == LastTeam;
        popup.btnFight.SceneObject.SetActive(last && param.opponentTeam is not null);
        popup.btnSave.SceneObject.SetActive(last && param.opponentTeam is null);
        popup.btnNextTeam.SceneObject.SetActive(!last);
        RebuildSynergyRows();
        popup.uISetupHero.listSetup = battle.GetListFormationByGameMode(param);
        // The heroes of the other teams are locked with the marks.
        popup.uISetupHero.UpdateSelectedHero(true);
        popup.uISetupHero.SortListHero();
        ShowChoices(battle);
    }

    /// <summary>Player race, enemy race, player class, enemy class.</summary>
    void RebuildSynergyRows()
    {
        var list = popup.uISetupHero;
        if (list.raceActiveContent is { } races)
            list.LoadRaceActiveUI(races, PlayerTag);
        list.LoadRaceActiveUI(popup.enemyRaceContent, EnemyTag);
        if (list.classActiveContent is { } classes)
            list.LoadClassActiveUI(classes, PlayerTag);
        list.LoadClassActiveUI(popup.enemyClassContent, EnemyTag);
    }

    protected void LoadOpponentTeam(GameManager battle, int team)
    {
        battle.LoadHeroesFromTeam(param.opponentTeam, team, EnemyTag);
        battle.heroesManager.removeOppPet();
        if (param.opponentPetTeam?.ElementAtOrDefault(team) is { id: { Length: > 0 } and not "0" } pet)
            battle.heroesManager.SummonPet(pet, EnemyTag);
    }

    // The team shown must hold a hero before another is chosen.
    bool ShownTeamHasHeroes(GameManager battle) => TeamsOf(battle).ElementAtOrDefault(param.team) is { Count: > 0 };

    public override void OnClickedChooseTeam(int team)
    {
        if (Battle is not { } battle || PopupSetupTeam.param is not { } setup)
            return;
        if (!ShownTeamHasHeroes(battle))
        {
            Refuse("UI_FORMATION_EMPTY");
            if (ShowsTeamAgainOnRefusal(setup))
                OnToggleChooseTeam(setup.team);
            return;
        }
        KeepChoices(battle);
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
        KeepChoices(battle);
        setup.team = Math.Clamp(setup.team + 1, 0, LastTeam);
        OnToggleChooseTeam(setup.team);
        popup.formationTab.CurrentViewCampaignTeam = setup.team;
    }

    public override void HandleOnClickedChooseHero(BusMessage message)
    {
        base.HandleOnClickedChooseHero(message);
        CheckNotiFormation(param.team);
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
                    CheckNotiFormation(team);
            }
        );
    }

    public override void HandleOnClearHeroFormationMessage(BusMessage message) =>
        popup.After(
            0f,
            () =>
            {
                for (var team = 0; team < Teams; team++)
                    CheckNotiFormation(team);
                base.HandleOnClearHeroFormationMessage(message);
            }
        );

    public override void OnSaveSubFormationResult(bool success) => CloseAfterSave(success, "UI_DEFENSE_TEAM_UPDATED");
}
