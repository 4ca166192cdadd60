/*
 * Prepares both raid teams on one board, showing one team at a time beside the enemy group of the
 * same index. EnterState clears the caches, removes duplicate heroes, loads the stage and then
 * shows the team through OnToggleChooseTeam, which the tabs and the next button also use. The
 * index of the shown team lives in the popup's shared setup parameter and the teams themselves in
 * the battle manager, so handlers write the index before they refresh the screen. OnClickedBattle
 * checks both teams and sets the index back to zero before the base starts the fight.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>
/// A raid floor: two teams of the player, each lined up here; the first fights, and if it falls the second fights the
/// enemies it left standing. Battle always begins with the first team.
/// </summary>
public sealed class STRaidBoss : STBaseState
{
    const int Teams = 2;
    /// <summary>
    /// Governs the red mark alone; Battle accepts a team with a single hero.
    /// </summary>
    const int FullTeam = 5;

    /// <summary>An enemy's HP and mana when the previous team's fight ended.</summary>
    public sealed class CacheEnemyStatisticRaidBoss
    {
        public int idx;
        public float hp;
        public int mp;
    }

    /// <summary>
    /// Keyed by team index. This is the battle's own dictionary, not a copy, so a change made
    /// through it changes the teams to be fought.
    /// </summary>
    static Dictionary<int, Dictionary<int, HeroBoardInfo>> TeamsOf(GameManager battle) =>
        battle.listPlayerTeamRaidBossBattle;

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        if (PopupSetupTeam.param is not { } setup || Battle is not { } battle)
            return;
        (setup.battleIdRb, setup.cacheBoss, setup.cacheEnemyStatistics) = ([], [], []);
        // The team about to be shown keeps a hero that both teams hold. This comes before the team
        // is put on the board.
        RemoveAllDuplicateHeroes(setup.team);
        CheckStageRaidBoss(setup.raidBossId);
        OnToggleChooseTeam(setup.team);
        popup.btnResetFormation.SceneObject.SetActive(false);
        popup.toggleFormation.SceneObject.SetActive(false);
        popup.btnNextTeam.SceneObject.SetActive(setup.team < 1);
        popup.pnlTeams.SetActive(true);
        popup.txtStage.SetActive(false);
        // The popup may have more tabs than this mode has teams; the surplus ones are hidden.
        for (var index = 0; index < popup.teamToggles.Count; index++)
        {
            var toggle = popup.teamToggles[index];
            toggle.SceneObject.SetActive(index < Teams);
            toggle.SceneObject.Find("check")?.SetActive(false);
            toggle.Interactable = true;
            if (index < Teams)
                CheckNotiTeamRaidBossFormation(index);
        }
        UIManager.HideDialog(UIDialogName.PopupRaidBoss);
        _ = battle;
    }

    /// <summary>
    /// An unknown stage leaves the previous configuration and enemies as they were.
    /// </summary>
    public void CheckStageRaidBoss(int stage)
    {
        if (
            GameConfigManager.ConfigRaidBoss.GetConfigById(stage) is not { } row
            || PopupSetupTeam.param is not { } setup
        )
            return;
        setup.configRaidBoss = row;
        Battle?.LoadEnemyFromRaidBossStage(stage);
    }

    /// <summary>A team tab's red mark shows while that team does not hold a full five.</summary>
    public void CheckNotiTeamRaidBossFormation(int team)
    {
        if (Battle is not { } battle || team >= popup.teamToggles.Count)
            return;
        var teams = TeamsOf(battle);
        // A team with no entry counts as unready, as does one of four heroes; exactly five clears
        // the mark.
        var unready = teams.Count <= team || !teams.TryGetValue(team, out var held) || held.Count != FullTeam;
        popup.teamToggles[team].SceneObject.Find("noti")?.SetActive(unready);
    }

    /// <summary>Takes the heroes of one team out of the other.</summary>
    public void RemoveAllDuplicateHeroes(int team)
    {
        if (Battle is not { } battle || !TeamsOf(battle).TryGetValue(team, out var kept))
            return;
        // The pairs are gathered into a new list, but the inner dictionaries are still the
        // battle's own, so heroes taken out there leave the real teams.
        TakeOutOfOtherTeams(team, kept, [.. TeamsOf(battle).Select(pair => (pair.Key, pair.Value))]);
    }

    public override void OnToggleSubFormation() { }

    public override void OnClickedChooseTeam(int team)
    {
        // A team whose index is in groupStagePassed can no longer be chosen.
        if (param.groupStagePassed?.ContainsKey(team) == true || PopupSetupTeam.param is not { } setup)
            return;
        setup.team = team;
        OnToggleChooseTeam(team);
    }

    public override void OnClickedChooseNextTeam()
    {
        if (PopupSetupTeam.param is not { } setup)
            return;
        setup.team = Math.Clamp(setup.team + 1, 0, Teams);
        OnToggleChooseTeam(setup.team);
        popup.formationTab.CurrentViewCampaignTeam = setup.team;
    }

    public override void OnToggleChooseTeam(int team)
    {
        if (Battle is not { } battle)
            return;
        StandTeam(battle, team);
        if (GameConfigManager.ConfigRaidBoss.GetConfigById(param.raidBossId) is { } row)
            battle.LoadHeroesFromTeam(row.listEnemyIdGroupStage, param.team, EnemyTag);
        // The old pet goes first, so an opponent team without one does not keep the pet of the
        // team shown before. An empty id or "0" means no pet.
        battle.heroesManager.removeOppPet();
        if (param.opponentPetTeam?.ElementAtOrDefault(param.team) is { id: { Length: > 0 } and not "0" } pet)
            battle.heroesManager.SummonPet(pet, EnemyTag);
        UpdatePlayerPowerRating();
        popup.txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
        // Fight appears on the second team and the next button on the first, so the player sees
        // the second team before fighting.
        popup.btnFight.SceneObject.SetActive(param.team == 1);
        popup.btnNextTeam.SceneObject.SetActive(param.team == 0);
        popup.uISetupHero.LoadPlayerRaceActiveUI();
        UpdateEnemyPowerRating();
        popup.uISetupHero.listSetup = Cloned(TeamsOf(battle).GetValueOrDefault(param.team));
        popup.uISetupHero.UpdateSelectedHero(false);
        popup.uISetupHero.SortListHero();
        popup.flagChangedTeam = true;
        popup.formationTab.LoadFormation();
    }

    /// <summary>Notes whether a team holds a hero rented from a friend.</summary>
    public void UpdateCurrentTeam()
    {
        if (Battle is not { } battle || PopupSetupTeam.param is not { } setup || TeamsOf(battle).Count == 0)
            return;
        setup.hasMercenery = TeamsOf(battle)
            .Values.Any(team => team.Values.Any(hero => MercenaryManager.IsMercenary(hero.instanceId)));
    }

    public override void OnClickedBattle()
    {
        if (Battle is not { } battle || PopupSetupTeam.param is not { } setup)
            return;
        var teams = TeamsOf(battle);
        // One hero in each team is enough: teams of three and one pass, while an empty or missing
        // team stops the battle with a message.
        if (Enumerable.Range(0, Teams).Any(team => !teams.TryGetValue(team, out var held) || held.Count == 0))
        {
            UIManager.ShowMessage(Localization.Get("UI_PLS_SETUP_TEAM"));
            return;
        }
        setup.hasMercenery = popup.uISetupHero.listSetup.Values.Any(hero =>
            MercenaryManager.IsMercenary(hero.instanceId)
        );
        // Must read the shown team's index before it is reset below.
        if (popup.flagChangedTeam)
            popup.uISetupHero.listSetup = Cloned(teams.GetValueOrDefault(setup.team));
        // Replaces the flag set above with a check across the stored teams, so a rented hero in
        // the team not shown counts too.
        UpdateCurrentTeam();
        setup.team = 0;
        base.OnClickedBattle();
    }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupRaidBoss);
    }
}
