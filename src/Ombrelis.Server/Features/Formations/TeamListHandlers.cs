/*
 * Stores the player's line-ups for tournaments, the colosseum and the raid boss once
 * FormationHandlers has checked each team and pet. The tournament and colosseum handlers share
 * CheckedTeams and CheckedPets, whose lists are matched by position: entry 1 of the pets belongs
 * to entry 1 of the teams. The raid handler checks its own teams, because they arrive keyed by
 * team number. Each handler assigns to the formation block only after its checks have passed.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>The modes fought team after team: the tournaments', the colosseum's and the raid boss's teams.</summary>
[Handlers]
static class TeamListHandlers
{
    const int TournamentTeams = 3;
    const int ColosseumTeams = 5;
    const int RaidTeams = 2;

    static SetupTournamentResponse SetupTournament(Player player, SetupTournamentRequest request)
    {
        if (request.isGrandTournament)
            GrandTournamentSeason.RequireTeamsOpen(player);
        var teams = CheckedTeams(player, request.team, TournamentTeams);
        var pets = CheckedPets(player, request.pets, teams.Count);
        var saved = request.isGrandTournament
            ? player.Blocks.Formation.grandTournament
            : player.Blocks.Formation.tournament;
        // Entry n of awk names the awakened hero of team n. A missing list or a short one gives 0
        // for that team, and the 0 goes through the same check.
        var awakened = teams
            .Select((team, index) => Awakened(player, team, request.awk?.ElementAtOrDefault(index) ?? 0))
            .ToList();
        // A grand tournament request writes the defence fields whatever setupDefend says. Mind the
        // names: awkd goes with the defence, awk with the attack.
        if (request.setupDefend || request.isGrandTournament)
            (saved.defTeam, saved.defPetformation, saved.awkd) = (teams, pets, awakened);
        else
            (saved.atkTeam, saved.atkPetformation, saved.awk) = (teams, pets, awakened);
        return new(request);
    }

    static SetupColosseumResponse SetupColosseum(Player player, SetupColosseumRequest request)
    {
        var teams = CheckedTeams(player, request.team, ColosseumTeams);
        var pets = CheckedPets(player, request.pets, teams.Count);
        var saved = player.Blocks.Formation.colosseumFormation;
        // A colosseum team keeps no awakened hero: what an older save left in its formation stays as it is, unread.
        if (request.setupDefend)
            (saved.defTeam, saved.defPetformation) = (teams, pets);
        else
            (saved.atkTeam, saved.atkPetformation) = (teams, pets);
        return new(request);
    }

    static SetupTeamRaidBossFormationResponse SetupRaidTeams(Player player, SetupTeamRaidBossFormationRequest request)
    {
        var raid = player.Blocks.Formation.raidBossFormation;
        Dictionary<int, ListTeamCampaign> teams = [];
        // Shared by all the teams of the request, so a hero placed in team 0 is refused in team 1.
        HashSet<string> used = [];
        foreach (var (team, slots) in request.teamHeroes ?? [])
        {
            // The key is both the team number and the position of its pet in listPet. With
            // RaidTeams at 2, only 0 and 1 pass.
            Refuse.Unless(team is >= 0 and < RaidTeams, FORMATION_INVALID);
            var checkedTeam = FormationHandlers.CheckedTeam(player, slots, GameConst.MAX_HERO_EACH_SIDE);
            Refuse.If(checkedTeam.Values.Any(id => !used.Add(id)), FORMATION_HERO_DUPLICATE);
            teams[team] = new()
            {
                teamCampaign = checkedTeam,
                petformation = FormationHandlers.CheckedPet(player, request.listPet?.ElementAtOrDefault(team)),
            };
        }
        // Replaces the whole set: a team left out of the request is dropped, and a request without
        // teams stores an empty set.
        raid.lt = teams;
        return new(request);
    }

    /// <summary>Each team as it may be stored; a hero may serve in one team only.</summary>
    static List<Dictionary<int, string>> CheckedTeams(Player player, List<Dictionary<int, string>>? teams, int most)
    {
        // A missing list is refused, but a short or empty one passes: for a tournament, up to
        // three teams are accepted and a fourth is refused.
        Refuse.If(teams is null || teams.Count > most, FORMATION_INVALID);
        HashSet<string> used = [];
        List<Dictionary<int, string>> checkedTeams = [];
        foreach (var team in teams!)
        {
            var checkedTeam = FormationHandlers.CheckedTeam(player, team, GameConst.MAX_HERO_EACH_SIDE);
            // Add returns false for an id seen before, so this one pass both records the team's
            // heroes and finds a repeat from an earlier team.
            Refuse.If(checkedTeam.Values.Any(id => !used.Add(id)), FORMATION_HERO_DUPLICATE);
            checkedTeams.Add(checkedTeam);
        }
        return checkedTeams;
    }

    /// <summary>
    /// Gives exactly one entry per team, so the list lines up with the teams: three teams and one
    /// pet make three checks, the last two with null. Pets beyond the team count are ignored.
    /// </summary>
    static List<string> CheckedPets(Player player, List<string>? pets, int teams) =>
        [
            .. Enumerable
                .Range(0, teams)
                .Select(team => FormationHandlers.CheckedPet(player, pets?.ElementAtOrDefault(team))),
        ];

    static int Awakened(Player player, Dictionary<int, string> team, int heroId) =>
        FormationHandlers.CheckedAwakened(player, team, heroId);
}
