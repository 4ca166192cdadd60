namespace Ombrelis.Features.Campaign;

/// <summary>
/// The colosseum's teams, as many as the league of the player's points allows (one, three or five), fought one after
/// another against the opponent's teams of the same index with one begin, or set up and saved. No hero stands in two
/// teams.
/// </summary>
public sealed class STColosseumState : STBaseState, ITeamRun
{
    const int StrengthenPerLevel = 100;

    public int Teams => GameManager.PlayerMe?.GetCurrentNumTeamColosseum() ?? 1;

    public List<Dictionary<int, HeroBoardInfo>> TeamsOf(GameManager battle) =>
        battle.GetListHeroColosseum(PopupSetupTeam.param?.isDefTeam ?? false);

    public void TakeOpponent(GameManager battle, PopupSetupTeamParam setup)
    {
        battle.listOpponentTeamColosseum = setup.opponentTeam ?? [];
        // No awakened hero is chosen for a colosseum team, nor one another mode's screen left kept for it.
        battle.awakenSkillIDList = [];
    }

    public void KeepChoices(GameManager battle) { }

    public void ShowChoices(GameManager battle) { }

    /// <summary>A refused change of team shows the attack team again; a defence being edited stays as it is.</summary>
    public bool ShowsTeamAgainOnRefusal(PopupSetupTeamParam setup) => !setup.isDefTeam;

    /// <summary>A team tab's red mark shows while that team does not hold five.</summary>
    public void CheckNotiFormation(int team) => MarkUnfullTeam(this, team);

    /// <summary>Takes the heroes of one team out of the others.</summary>
    public void RemoveAllDuplicateHeroes(int team) => RemoveDuplicatesAcrossTeams(this, team);

    /// <summary>A hero in two of the first teams.</summary>
    public bool CheckDuplicateHeroes(int count) => HasDuplicateAcrossTeams(this, count);

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        EnterTeamRun(this);
    }

    public override void OnToggleSubFormation() { }

    public override void OnToggleChooseTeam(int team) => ShowTeamOfRun(this, team);

    public override void OnClickedChooseTeam(int team) => ChooseTeamOfRun(this, team);

    public override void OnClickedChooseNextTeam() => ChooseNextTeamOfRun(this);

    public override void HandleOnClickedChooseHero(BusMessage message)
    {
        base.HandleOnClickedChooseHero(message);
        CheckNotiFormation(param.team);
    }

    public override void HandleOnSelectSubFormation(BusMessage message)
    {
        base.HandleOnSelectSubFormation(message);
        AfterSubFormationOfRun(this);
    }

    public override void HandleOnClearHeroFormationMessage(BusMessage message) =>
        popup.After(
            0f,
            () =>
            {
                MarkUnfullTeams(this);
                base.HandleOnClearHeroFormationMessage(message);
            }
        );

    public override void OnSaveSubFormationResult(bool success) => CloseAfterSave(success, "UI_DEFENSE_TEAM_UPDATED");

    /// <summary>One of the first teams is missing or holds no hero.</summary>
    public bool CheckEmptyFormation(int count)
    {
        if (Battle is not { } battle)
            return true;
        var teams = TeamsOf(battle);
        return Enumerable
            .Range(0, count)
            .Any(team =>
                teams.ElementAtOrDefault(team) is not { Count: > 0 } held
                || held.Values.All(hero => hero.id == 0 && string.IsNullOrEmpty(hero.instanceId))
            );
    }

    // Both the fight and the saved defence want every team whole and no hero twice.
    bool TeamsRefused()
    {
        if (CheckDuplicateHeroes(Teams))
        {
            Refuse("UI_DUPLICATE_HERO_IN_FORMATION");
            return true;
        }
        if (CheckEmptyFormation(Teams))
        {
            Refuse("UI_FORMATION_EMPTY");
            return true;
        }
        return false;
    }

    public override void OnClickedBattle()
    {
        if (Battle is not { } battle || PopupSetupTeam.param is not { } setup || TeamsRefused())
            return;
        KeepChoices(battle);
        setup.team = 0;
        LoadOpponentTeam(battle, 0);
        // The first team's own awakened hero lends its skill, not one the screen showed for the last team; the
        // opponent's teams keep none, nor one an earlier battle's opponent left.
        setup.awakenSkillUsed = -1;
        battle.heroesManager.opponentAwk = -1;
        base.OnClickedBattle();
    }

    public override void OnClickedSaveSubFormation()
    {
        if (Battle is not { } battle || TeamsRefused())
            return;
        KeepChoices(battle);
        popup.flagChangedTeam = true;
        base.OnClickedSaveSubFormation();
        UIManager.ShowDialog(UIDialogName.PopupInfinityColosseum);
        UIManager.HideDialog(UIDialogName.PopupSetupTeam);
    }

    /// <summary>
    /// The player's heroes rise a level for each hundred steps of the open strengthen blessing, and take the standard
    /// Ultimate set of their class, at stone tier 1 but for the pieces they wear at tier 3 or more, which keep tier 3.
    /// </summary>
    public override void HandleOnSetupHeroPlayer(BattleHeroInfo hero)
    {
        if (player?.Data.KeyShop.shopResonate is { IsOpenedStrengthenBlessing: true } resonance)
            hero.level += resonance.levelStrengthen / StrengthenPerLevel;
        hero.listGearEquipped = GearStoneRules.GetColosseumGear(
            GameConfigManager.configHero.GetConfigRecordById(hero.id),
            GameConfigManager.configGear,
            (hero.listGearEquipped ?? []).Select(gear => (gear.id, gear.tier))
        );
    }

    // The opponent's heroes rise a level for each hundred steps of its strengthen blessing.
    public override void HandleOnSetupHeroEnemy(BattleHeroInfo hero) =>
        hero.level += param.opponentStrengthenBlessing / StrengthenPerLevel;

    public override void HandleOnClickedBack()
    {
        if (MainMenuUI.IsInstanceValid)
            MainMenuUI.Instance.tabController.ChangeTab(MenuSlideButtonController.TAB_COUNTRYSIDE, changeMusic: true);
        UIManager.ShowDialog(UIDialogName.PopupInfinityColosseum);
        base.HandleOnClickedBack();
    }
}
