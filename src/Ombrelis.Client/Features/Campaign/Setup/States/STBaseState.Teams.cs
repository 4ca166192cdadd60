namespace Ombrelis.Features.Campaign;

// The team tabs with their red marks, the next-team button, one hero in one team only, and the shown team needing a
// hero before another is chosen: what the modes fought team after team share.
public abstract partial class STBaseState
{
    const int FullTeam = 5;

    protected void EnterTeamRun(ITeamRun run)
    {
        if (Battle is not { } battle || PopupSetupTeam.param is not { } setup)
            return;
        RemoveDuplicatesAcrossTeams(run, setup.team);
        OnToggleChooseTeam(setup.team);
        battle.opponentName = setup.opponentName ?? "";
        run.TakeOpponent(battle, setup);
        popup.btnNextTeam.SceneObject.SetActive(setup.team < run.Teams - 1);
        popup.pnlTeams.SetActive(run.Teams > 1);
        popup.txtStage.SetActive(false);
        for (var index = 0; index < popup.teamToggles.Count; index++)
        {
            var toggle = popup.teamToggles[index];
            toggle.SceneObject.SetActive(index < run.Teams);
            if (index >= run.Teams)
                continue;
            // The tabs are the campaign's group tabs too, which close a won group and mark it.
            toggle.Interactable = true;
            toggle.SceneObject.Find("check")?.SetActive(false);
            MarkUnfullTeam(run, index);
        }
    }

    /// <summary>A team tab's red mark shows while that team does not hold five.</summary>
    protected void MarkUnfullTeam(ITeamRun run, int team)
    {
        if (Battle is not { } battle || team >= run.Teams || team >= popup.teamToggles.Count)
            return;
        var held = run.TeamsOf(battle).ElementAtOrDefault(team);
        popup.teamToggles[team].SceneObject.Find("noti")?.SetActive(held is not { Count: FullTeam });
    }

    protected void MarkUnfullTeams(ITeamRun run)
    {
        for (var team = 0; team < run.Teams; team++)
            MarkUnfullTeam(run, team);
    }

    /// <summary>Takes the heroes of one team out of the others.</summary>
    protected void RemoveDuplicatesAcrossTeams(ITeamRun run, int team)
    {
        if (Battle is not { } battle || run.TeamsOf(battle).ElementAtOrDefault(team) is not { } kept)
            return;
        TakeOutOfOtherTeams(team, kept, run.TeamsOf(battle).Index());
    }

    /// <summary>A hero in two of the first teams.</summary>
    protected bool HasDuplicateAcrossTeams(ITeamRun run, int count)
    {
        if (Battle is not { } battle)
            return false;
        HashSet<int> seen = [];
        return run.TeamsOf(battle).Take(count).Any(team => team.Values.Any(hero => !seen.Add(hero.id)));
    }

    protected void ShowTeamOfRun(ITeamRun run, int team)
    {
        if (Battle is not { } battle)
            return;
        StandTeam(battle, team);
        LoadOpponentTeam(battle, param.team);
        UpdatePlayerPowerRating();
        popup.txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
        var last = param.team == run.Teams - 1;
        popup.btnFight.SceneObject.SetActive(last && param.opponentTeam is not null);
        popup.btnSave.SceneObject.SetActive(last && param.opponentTeam is null);
        popup.btnNextTeam.SceneObject.SetActive(!last);
        RebuildSynergyRows();
        popup.uISetupHero.listSetup = battle.GetListFormationByGameMode(param);
        // The heroes of the other teams are locked with the marks.
        popup.uISetupHero.UpdateSelectedHero(true);
        popup.uISetupHero.SortListHero();
        run.ShowChoices(battle);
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
    bool ShownTeamHasHeroes(ITeamRun run, GameManager battle) =>
        run.TeamsOf(battle).ElementAtOrDefault(param.team) is { Count: > 0 };

    protected void ChooseTeamOfRun(ITeamRun run, int team)
    {
        if (Battle is not { } battle || PopupSetupTeam.param is not { } setup)
            return;
        if (!ShownTeamHasHeroes(run, battle))
        {
            Refuse("UI_FORMATION_EMPTY");
            if (run.ShowsTeamAgainOnRefusal(setup))
                OnToggleChooseTeam(setup.team);
            return;
        }
        run.KeepChoices(battle);
        setup.team = Math.Clamp(team, 0, run.Teams - 1);
        OnToggleChooseTeam(setup.team);
        popup.formationTab.currentViewingTeam = setup.team;
    }

    protected void ChooseNextTeamOfRun(ITeamRun run)
    {
        if (Battle is not { } battle || PopupSetupTeam.param is not { } setup)
            return;
        if (!ShownTeamHasHeroes(run, battle))
        {
            Refuse("UI_FORMATION_EMPTY");
            return;
        }
        run.KeepChoices(battle);
        setup.team = Math.Clamp(setup.team + 1, 0, run.Teams - 1);
        OnToggleChooseTeam(setup.team);
        popup.formationTab.currentViewingTeam = setup.team;
    }

    /// <summary>A frame and a moment after a saved team is applied: one hero in one team, and the marks again.</summary>
    protected void AfterSubFormationOfRun(ITeamRun run) =>
        popup.After(
            Time.Delta + 0.01f,
            () =>
            {
                RemoveDuplicatesAcrossTeams(run, param.team);
                MarkUnfullTeams(run);
            }
        );
}
