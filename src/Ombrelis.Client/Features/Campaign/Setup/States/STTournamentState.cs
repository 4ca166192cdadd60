/*
 * Runs the team setup for the tournament and the grand tournament, where three teams are edited in
 * one popup. Tab and choice events go to the shared team-run helpers, which take this state as an
 * ITeamRun and so reach its team lists and awakening choices. The team on screen is param.team;
 * its awakening sits in param.awakenSkillUsed until KeepChoices files it in the battle's list
 * under the team's index, and ShowChoices reads it back. Begin and save both refuse a hero placed
 * twice, and both call KeepChoices before handing over to the base class.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>
/// The tournament's three teams, fought one after another against the opponent's three with one begin, or the
/// defence teams set up and saved; the grand tournament's defence teams likewise. No hero stands in two teams, and
/// each team keeps the awakening skill chosen for it.
/// </summary>
public sealed class STTournamentState : STBaseState, ITeamRun
{
    public int Teams => 3;

    bool Grand => param.gameMode == GameMode.GRAND_TOURNAMENT;

    /// <summary>Marks a tournament team's tab while the team is not full.</summary>
    public void CheckNotiTournamentFormation(int team) => MarkUnfullTeam(this, team);

    /// <summary>Takes the heroes of one team out of the others.</summary>
    public void RemoveAllDuplicateHeroes(int team) => RemoveDuplicatesAcrossTeams(this, team);

    /// <summary>A hero in two of the three teams.</summary>
    public bool CheckDuplicateHeroes() => HasDuplicateAcrossTeams(this, Teams);

    /// <summary>
    /// The grand tournament has a single set of lists and ignores isDefTeam; the tournament passes
    /// that flag on to choose.
    /// </summary>
    public List<Dictionary<int, HeroBoardInfo>> TeamsOf(GameManager battle) =>
        Grand ? battle.listPlayerTeamGrandTournament : battle.GetListHeroTournament(param.isDefTeam);

    public void TakeOpponent(GameManager battle, PopupSetupTeamParam setup)
    {
        battle.listOpponentTeamTournament = setup.opponentTeam ?? [];
        battle.awakenSkillIDListOpponent = setup.opponentSkillAwakens ?? [];
        // Three zeros give every team a slot, since KeepChoices writes only to a slot that exists.
        // Zero stands for no choice, as ShowChoices reads it.
        if (battle.awakenSkillIDList.Count == 0)
            battle.awakenSkillIDList = [0, 0, 0];
        if (player?.Data.KeyFormation.tournament is { } saved)
        {
            // For an attack, ??= also stores the three zeros in the saved formation when it had
            // none. A defence without a saved list keeps what the battle already holds.
            if (!setup.isDefTeam)
                battle.awakenSkillIDList = saved.awk ??= [0, 0, 0];
            else if (saved.awkd is { } defended)
                battle.awakenSkillIDList = defended;
        }
    }

    public bool ShowsTeamAgainOnRefusal(PopupSetupTeamParam setup) => !setup.isDefTeam && !Grand;

    public void KeepChoices(GameManager battle)
    {
        // Team 2 needs a list of at least three; with a shorter one the choice is dropped instead
        // of throwing.
        if (battle.awakenSkillIDList.Count > param.team)
            battle.awakenSkillIDList[param.team] = param.awakenSkillUsed;
    }

    // The team left takes its awakening with it; the team shown brings its own, or none.
    public void ShowChoices(GameManager battle)
    {
        popup.EmptySkillAwaken();
        // ElementAtOrDefault gives 0 for a team past the end as well as for a stored 0, and both
        // leave awakenSkillUsed unassigned here. With [0, 12, 0], team 1 takes 12 and team 2 takes
        // nothing.
        if (battle.awakenSkillIDList.ElementAtOrDefault(param.team) is var chosen and not 0)
            param.awakenSkillUsed = chosen;
        popup.InitAwakenOnShow();
    }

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
        CheckNotiTournamentFormation(param.team);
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

    public override void OnClickedBattle()
    {
        // The grand tournament only saves its teams here, so begin does nothing for it.
        if (Grand || Battle is not { } battle || PopupSetupTeam.param is not { } setup)
            return;
        var attack = battle.listPlayerTeamTournamentAtk;
        // An empty outer list needs its own test, because Any is false when there are no teams to
        // look at.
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
        // The shown team's choice is filed first, while its index and skill still stand; the lines
        // below set them to 0 and -1 for the first fight.
        KeepChoices(battle);
        setup.team = 0;
        LoadOpponentTeam(battle, 0);
        setup.awakenSkillUsed = -1;
        if (battle.awakenSkillIDListOpponent.Count > 1)
            battle.heroesManager.opponentAwk = battle.awakenSkillIDListOpponent[0];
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
        // A defence is checked from the first team up to the one on screen: with team 1 shown,
        // teams 0 and 1 must have heroes while team 2 may still be empty.
        if (setup.isDefTeam && TeamsOf(battle).Take(setup.team + 1).Any(team => team.Count == 0))
        {
            Refuse("UI_FORMATION_EMPTY");
            return;
        }
        KeepChoices(battle);
        popup.flagChangedTeam = true;
        base.OnClickedSaveSubFormation();
        UIManager.ShowDialog(Grand ? UIDialogName.PopupGrandTournament : UIDialogName.PopupTournament);
        UIManager.HideDialog(UIDialogName.PopupSetupTeam);
    }

    public override void HandleOnClickedBack()
    {
        // The tab changes only if the menu exists, but the tournament dialog opens either way. The
        // grand tournament skips both and keeps only the base's way back.
        if (!Grand && MainMenuUI.IsInstanceValid)
            MainMenuUI.Instance.tabController.ChangeTab(MenuSlideButtonController.TAB_COUNTRYSIDE, changeMusic: true);
        if (!Grand)
            UIManager.ShowDialog(UIDialogName.PopupTournament);
        base.HandleOnClickedBack();
    }
}
