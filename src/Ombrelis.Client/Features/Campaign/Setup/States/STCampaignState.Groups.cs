/*
 * Puts a spare team on the chosen group of a group stage and keeps a hero from standing in two
 * groups. CheckFormationSetup refuses a team with a hero who fought in a won group; otherwise it
 * copies the team into both campaign tables, reloads the board, and shortly afterwards has
 * RemoveAllDuplicateHeroes strip the other groups. The tables are keyed by group index, then by
 * board slot.
 */
namespace Ombrelis.Features.Campaign;

// A spare team put on one group of a group stage, and the heroes that it takes from the other groups.
public sealed partial class STCampaignState
{
    const float AfterFrameSeconds = 0.01f;

    public void CheckFormationSetup(BusMessage message)
    {
        if (message.Data is not int index || Battle is not { } battle || PopupSetupTeam.param is not { } setup)
            return;
        if (!battle.listPlayerSubFormation.TryGetValue(index, out var chosen))
            return;
        if (FoughtInWonGroup(chosen, setup))
        {
            Refuse("UI_HERO_ALREADY_IN_OTHER_TEAM");
            return;
        }
        var team = setup.team;
        // Each table gets its own clone, so taking a hero out of the battle team later leaves the
        // mode's copy and the spare team whole.
        battle.listPlayerTeamCampaignBattle[team] = Cloned(chosen);
        battle.listPlayerTeamCampaignMode[team] = Cloned(chosen);
        battle.LoadPlayerHeroes(true);
        popup.uISetupHero.listSetup = Cloned(battle.listPlayerTeamCampaignBattle[team]);
        setup.hasMercenery = false;
        popup.uISetupHero.LoadPlayerRaceActiveUI();
        popup.currentState?.UpdatePlayerPowerRating();
        popup.uISetupHero.UpdateSelectedHero(false);
        popup.uISetupHero.SortListHero();
        popup.formationTab.LoadFormation();
        popup.formationTab.CurrentViewCampaignTeam = team;
        // The captured index keeps the removal tied to this group even if another is chosen before
        // it runs.
        popup.After(Time.Delta + AfterFrameSeconds, () => RemoveAllDuplicateHeroes(team));
    }

    static bool FoughtInWonGroup(Dictionary<int, HeroBoardInfo> chosen, PopupSetupTeamParam setup)
    {
        if (setup.groupStagePassed is not { Count: > 0 } passed)
            return false;
        var logs = UICachedDataManager.Instance.OrNull()?.cachedListCampaignTeamBattle;
        foreach (var group in passed.Keys)
        {
            // A won group without cached statistics bars no hero.
            if (logs?.GetValueOrDefault(group)?.playerStatistics is not { } fought)
                continue;
            foreach (var hero in chosen.Values)
                if (fought.Exists(statistic => statistic.heroId == hero.id))
                    return true;
        }
        return false;
    }

    /// <summary>Takes the heroes of one group's team out of every other group's team.</summary>
    public void RemoveAllDuplicateHeroes(int team)
    {
        if (Battle is not { } battle)
            return;
        var teams = battle.listPlayerTeamCampaignBattle;
        if (!teams.TryGetValue(team, out var kept))
            return;
        var heroIds = kept.Values.Select(hero => hero.id).ToHashSet();
        if (teams.Count == 0)
            return;
        for (var other = 0; other < teams.Count; other++)
        {
            if (other == team || !teams.TryGetValue(other, out var formation))
                continue;
            // Matches by hero id, not instance: with heroes 3 and 7 kept, a team holding 7 in slot
            // 0 and 9 in slot 2 loses only slot 0.
            var removed = formation.Where(pair => heroIds.Contains(pair.Value.id)).Select(pair => pair.Key).ToList();
            foreach (var slot in removed)
                formation.Remove(slot);
            if (removed.Count > 0)
                popup.formationTab.teamCampaign_formation.Remove(other);
        }
    }
}
