/*
 * Shows the group stage in one of two modes. LoadGroupPlayerJoinedLeague lists a group's
 * standings, from which a tap opens one player's matches. LoadAllMatchs instead creates a hidden
 * row for every match and indexes it by day and by group, so that changing either only toggles
 * rows. Both modes share the selected group, counted from 0 as the day is, and the player list
 * used to resolve ids.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The group stage: eight groups of a week of matches. A contestant sees its group's standings and each player's
/// matches; anyone else every match of a chosen group and day.
/// </summary>
public sealed partial class UIGrandTournamentGroupStage : View
{
    public const int Groups = 8;
    public const int Days = 7;

    public List<PFGrandTournamentTopPlayerInfo>? topPlayersInfo;
    public PFGrandTournamentGroup? playerGroup;
    public Dictionary<int, PFGrandTournamentGroup>? allMatchs;
    /// <summary>
    /// Holds the same row objects as matchByGroups, under another key; a row found in both lists
    /// belongs to the chosen day and group.
    /// </summary>
    public Dictionary<int, List<UIGrandTournamentMatchComp>>? matchByDays;
    public Dictionary<int, List<UIGrandTournamentMatchComp>>? matchByGroups;
    public int currRegion;
    public int currGroupStageSelected;
    public int currDaySelected;

    // The day label starts at the first day, as the layout draws it; the arrows and the spectator view rewrite it.
    protected override void OnCreate()
    {
        base.OnCreate();
        ShowDayLabel();
    }

    public void LoadGroupPlayerJoinedLeague(
        List<PFGrandTournamentTopPlayerInfo>? topPlayers,
        PFGrandTournamentGroup? group,
        int groupNumber
    )
    {
        (topPlayersInfo, playerGroup, currGroupStageSelected) = (topPlayers, group, groupNumber);
        panelPlayerJoinedLeague.SetActive(true);
        panelPlayerNotJoinLeague.SetActive(false);
        scrollListResults.SetActive(true);
        scrollListMatchs.SetActive(false);
        // Cleared before the check below, so a group without players shows an empty list, not the
        // previous standings.
        contentResults.Clear();
        if (group?.listPlayers is not { Count: > 0 } points)
            return;
        // A stable sort, so that equals keep the order they had.
        group.listPlayers = points
            .OrderByDescending(entry => entry.Value)
            .ToDictionary(entry => entry.Key, entry => entry.Value);
        // The sorted entries were written back into the group itself, so its data is reordered for
        // other holders of that object too. Players missing from the top player list get no row.
        foreach (var (id, wins) in group.listPlayers)
        {
            if (GrandTournamentData.Find(topPlayers, id) is not { } info)
                continue;
            // Only decided matches count, so played - wins is the number of losses: 5 decided
            // matches with 3 wins give 2.
            var played = (group.matchGroupStage ?? []).Count(match =>
                match.result != BattleResult.NONE && (match.player1 == id || match.player2 == id)
            );
            var row = contentResults.Add();
            row.LoadPlayerResult(info, wins, played - wins);
            row.onMatchs = () => OnClickedShowPlayerMatchs(id);
        }
        txtGroup.Value = Numbered("UI_GROUP", groupNumber + 1);
    }

    /// <summary>
    /// Reads playerGroup, so the standings must have been loaded first. Loading them again switches
    /// back from this list.
    /// </summary>
    public void OnClickedShowPlayerMatchs(string playerId)
    {
        contentListMatchs.Clear();
        scrollListResults.SetActive(false);
        scrollListMatchs.SetActive(true);
        var matches = (playerGroup?.matchGroupStage ?? [])
            .Where(match => match.player1 == playerId || match.player2 == playerId)
            .ToList();
        foreach (var match in matches)
        {
            // Only the first player is required here; an unknown second one is passed on as null.
            // LoadAllMatchs skips a match if either is unknown.
            if (GrandTournamentData.Find(topPlayersInfo, match.player1) is not { } first)
                continue;
            contentListMatchs
                .Add()
                .LoadUI(
                    PFDataManager.playerRegion,
                    0,
                    match,
                    first,
                    GrandTournamentData.Find(topPlayersInfo, match.player2)
                );
        }
    }

    /// <summary>
    /// The selected group and day are kept, so a reload with fresh data shows the same selection.
    /// </summary>
    public void LoadAllMatchs(
        int region,
        List<PFGrandTournamentTopPlayerInfo>? topPlayers,
        Dictionary<int, PFGrandTournamentGroup>? groups
    )
    {
        topPlayersInfo = topPlayers;
        panelPlayerJoinedLeague.SetActive(false);
        panelPlayerNotJoinLeague.SetActive(true);
        (allMatchs, currRegion) = (groups, region);
        txtGroup.Value = Numbered("UI_GROUP", currGroupStageSelected + 1);
        ShowDayLabel();
        content.Clear();
        if (groups is not { Count: > 0 })
            return;
        (matchByGroups ??= []).Clear();
        (matchByDays ??= []).Clear();
        foreach (var (group, entry) in groups)
        {
            foreach (var match in entry.matchGroupStage ?? [])
            {
                var (first, second) = (
                    GrandTournamentData.Find(topPlayers, match.player1),
                    GrandTournamentData.Find(topPlayers, match.player2)
                );
                if (first is null || second is null)
                {
                    Log.Error("Not exists player " + match.player1 + " - " + match.player2);
                    continue;
                }
                var row = content.Add();
                row.LoadUI(currRegion, 0, match, first, second);
                // Every row starts hidden; the call after the loops reveals those of the current
                // selection.
                row.SetActive(false);
                // The key must count days as currDaySelected does, from 0, or the lookup in
                // ShowMatchUIByGroupDay would miss.
                Into(matchByDays, DayOf(match.match)).Add(row);
                Into(matchByGroups, group).Add(row);
            }
        }
        ShowMatchUIByGroupDay(currGroupStageSelected, currDaySelected);
    }

    /// <summary>Thirty-two matches a day, numbered from 1.</summary>
    public static int DayOf(int match) => GrandTournamentSchedule.DayOf(match);

    public void ShowMatchUIByGroupDay(int group, int day)
    {
        // Hides everything first, so a day without matches leaves the list empty.
        foreach (var row in content.Shown)
            row.SetActive(false);
        if (matchByDays is not { Count: > 0 } || !matchByDays.TryGetValue(day, out var rows))
            return;
        // A group without rows gives an empty list, and no row of the day passes the filter.
        var ofGroup = matchByGroups?.GetValueOrDefault(group) ?? [];
        foreach (var row in rows.Where(ofGroup.Contains))
            row.SetActive(true);
    }

    public void OnClickedChangeGroup(int step)
    {
        // Keeps the group within 0 to 7: a step of 1 from 7 stays at 7, and the rows are not
        // toggled again.
        var group = Math.Clamp(currGroupStageSelected + step, 0, Groups - 1);
        if (group != currGroupStageSelected)
        {
            currGroupStageSelected = group;
            ShowMatchUIByGroupDay(group, currDaySelected);
        }
        txtGroup.Value = Numbered("UI_GROUP", group + 1);
        // For a contestant the standings are rebuilt from GrandTournamentData, not from the
        // arguments of the earlier load. This also closes an open list of one player's matches.
        if (panelPlayerJoinedLeague.ActiveSelf)
            LoadGroupPlayerJoinedLeague(
                GrandTournamentData.PlayerTopPlayers,
                GrandTournamentData.PlayerTournament?.listMatchGroupStage?.GetValueOrDefault(group),
                group
            );
    }

    public void OnClickedChangeDay(int step)
    {
        // Keeps the day within 0 to 6, which the label shows as 1 to 7.
        var day = Math.Clamp(currDaySelected + step, 0, Days - 1);
        if (day != currDaySelected)
        {
            currDaySelected = day;
            ShowMatchUIByGroupDay(currGroupStageSelected, day);
        }
        ShowDayLabel();
    }

    void ShowDayLabel() => txtDay.Value = Numbered("UI_DAY", currDaySelected + 1);

    /// <summary>
    /// Callers add 1 to their index, so group 0 reads as the localized term, a space and 1.
    /// </summary>
    static string Numbered(string term, int number) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localization.Get(term), number);

    /// <summary>
    /// Returns the list stored under the key, creating and storing an empty one on first use, so
    /// callers can add to the result directly.
    /// </summary>
    static List<UIGrandTournamentMatchComp> Into(Dictionary<int, List<UIGrandTournamentMatchComp>> map, int key)
    {
        if (!map.TryGetValue(key, out var rows))
            map[key] = rows = [];
        return rows;
    }
}
