using System.Globalization;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Runs the region's grand tournament on the realm clock: a season opens, players and residents register with their
/// teams, sixty-four are drawn into eight groups, the groups play seven days of matches, the eight group winners play
/// the knockout rounds, and the season's end pays its rewards. Each turn does a slice of the work that is due.
/// </summary>
[Handlers]
static class GrandTournamentSeason
{
    public const int Places = 64;
    public const int Groups = 8;
    const int ResidentsPerTurn = 100;

    public static GrandTournamentState StateOf(Realm realm) => realm.Shared.Get<GrandTournamentState>();

    [RealmClock(EverySeconds = 60)]
    static void Turn(RealmTick tick)
    {
        if (ConfigTables.ConfigSingleValue.GetIntValue("LOCK_FEATURE_GRAND_TOURNAMENT", int.MaxValue) == 1)
            return;
        var realm = tick.Realm;
        var state = StateOf(realm);
        var now = tick.Now;
        // The draw, the rounds' ends and the season's end touch many players and clans: a chore each, and the season
        // moves on once the last is done.
        if (!tick.DoChores(state.chores, chore => Do(tick, state, chore)))
            return;
        var season = GrandTournamentCalendar.SeasonAt(now);
        if (state.title.season != season && !Running(state))
        {
            if (now >= GrandTournamentCalendar.RegistrationCloses(season))
            {
                // A realm that opens after registration has closed waits for the next season.
                WaitFor(state, season + 1);
                return;
            }
            Open(state, season);
        }
        var title = state.title;
        switch (title.status)
        {
            case TournamentStatus.GET_TOP_PLAYER when now < GrandTournamentCalendar.RegistrationCloses(title.season):
                RegisterResidents(tick, state);
                break;
            // Residents still to be visited register before the draw, which then waits a turn or two.
            case TournamentStatus.GET_TOP_PLAYER when state.residentsVisited < tick.Residents.Count:
                RegisterResidents(tick, state);
                break;
            case TournamentStatus.GET_TOP_PLAYER:
                state.vetted = [];
                // Every player whose tournament is open stands for the draw, whether it saved teams for it or not.
                var players = Account.AllIds(realm.Db).Except(tick.Residents).Except(state.registered);
                state.chores = [.. state.registered.Concat(players).Select(id => $"vet {id}"), "draw"];
                tick.DoChores(state.chores, chore => Do(tick, state, chore));
                break;
            case TournamentStatus.MATCH_PLAYER when now >= title.timeStartGroupStage:
                title.status = TournamentStatus.BATTLE;
                break;
            case TournamentStatus.BATTLE:
                GrandTournamentMatches.Fight(tick, state, now);
                break;
            case TournamentStatus.END:
                GrandTournamentRewards.PaySome(tick, state);
                break;
        }
    }

    static void Do(RealmTick tick, GrandTournamentState state, string chore)
    {
        var realm = tick.Realm;
        var words = chore.Split(' ');
        switch (words[0])
        {
            case "vet":
                Vet(realm, state, words[1]);
                break;
            case "draw":
                Draw(state);
                break;
            case "enter":
                Entered(realm, words[1]);
                break;
            case "reach":
                GrandTournamentRounds.Reached(realm, words[1], int.Parse(words[2], CultureInfo.InvariantCulture));
                break;
            case "owe":
                GrandTournamentRewards.OweClan(tick, state, words[1]);
                break;
        }
    }

    static bool Running(GrandTournamentState state) =>
        state.title.season > 0 && state.title.status is not (TournamentStatus.END or TournamentStatus.SETUP_SEASON);

    static void WaitFor(GrandTournamentState state, int season)
    {
        if (state.title.status == TournamentStatus.END && state.title.season > 0)
        {
            state.title.timeStartSeason = GrandTournamentCalendar.StartOf(season);
            return;
        }
        state.title = new()
        {
            timeStartSeason = GrandTournamentCalendar.StartOf(season),
            status = TournamentStatus.END,
        };
    }

    static void Open(GrandTournamentState state, int season)
    {
        var hallOfFame = state.hallOfFame;
        state.title = new() { status = TournamentStatus.GET_TOP_PLAYER, listPlayersHallOfFameLastSeason = hallOfFame };
        GrandTournamentCalendar.Stamp(state.title, season);
        state.registered.Clear();
        state.players.Clear();
        state.fighting.Clear();
        state.seeds.Clear();
        state.pools.Clear();
        state.bettors.Clear();
        state.residentsVisited = 0;
    }

    /// <summary>Whether the player may register for the grand tournament: its tournament is open to it.</summary>
    public static bool MayEnter(Player player) =>
        player.HasEntered && ConfigFeatureUnlock.IsUnlocked(GameFeature.Tournament, player.Stage, 0);

    /// <summary>A saved team during registration enters the player, once.</summary>
    [Follows]
    static void Register(Player player, SetupTournamentRequest request, SetupTournamentResponse response)
    {
        if (!request.isGrandTournament || !MayEnter(player))
            return;
        var state = StateOf(player.Realm);
        if (state.title.status == TournamentStatus.GET_TOP_PLAYER && !state.registered.Contains(player.Id))
            state.registered.Add(player.Id);
    }

    /// <summary>Refuses a change of grand-tournament teams while the day's matches are being fought.</summary>
    public static void RequireTeamsOpen(Player player)
    {
        var title = StateOf(player.Realm).title;
        if (title.season == 0 || title.status == TournamentStatus.END)
            return;
        Refuse.Unless(
            GrandTournamentCalendar.TeamsOpen(title.season, UtcTime.Now),
            GRAND_TOURNAMENT_TIME_WAGER_INVALID
        );
    }

    // Residents who fight the tournament enter the grand one with the teams they defend it with, a hundred a turn and no
    // more than a slice allows.
    static void RegisterResidents(RealmTick tick, GrandTournamentState state)
    {
        var (realm, residents) = (tick.Realm, tick.Residents);
        var end = Math.Min(residents.Count, state.residentsVisited + ResidentsPerTurn);
        while (state.residentsVisited < end)
        {
            Register(realm.RequirePlayer(residents[state.residentsVisited]), state);
            state.residentsVisited++;
            if (tick.SliceSpent())
                return;
        }
    }

    static void Register(Player resident, GrandTournamentState state)
    {
        if (!MayEnter(resident) || !TakeTeams(resident))
            return;
        if (!state.registered.Contains(resident.Id))
            state.registered.Add(resident.Id);
    }

    /// <summary>
    /// Gives the grand tournament the teams the player defends the tournament with, or else its campaign team: always
    /// for a resident, and for a player who saved none of its own. False when it has neither.
    /// </summary>
    static bool TakeTeams(Player player)
    {
        var saved = player.Blocks.Formation;
        if (!player.IsResident && saved.grandTournament.defTeam is [_, ..])
            return true;
        if (saved.tournament.defTeam is [_, ..] teams)
        {
            saved.grandTournament.defTeam = [.. teams.Select(team => new Dictionary<int, string>(team))];
            saved.grandTournament.defPetformation = saved.tournament.defPetformation is { } pets ? [.. pets] : null;
            saved.grandTournament.awkd = saved.tournament.awkd is { } skills ? [.. skills] : null;
            return true;
        }
        if (saved.camp.l is not { Count: > 0 } campaign)
            return false;
        saved.grandTournament.defTeam = [new(campaign)];
        return true;
    }

    // A player or resident who may still enter is written down with its standing, one a chore.
    static void Vet(Realm realm, GrandTournamentState state, string id)
    {
        if (realm.FindPlayer(id) is not { } player || !MayEnter(player))
            return;
        if (player.IsResident ? player.Blocks.Formation.grandTournament.defTeam is [_, ..] : TakeTeams(player))
            state.vetted.Add(new(InfoOf(player), player.IsResident, PowerOf(player)));
    }

    /// <summary>Players before residents, the strongest first; then eight groups dealt out as a snake by strength.</summary>
    static void Draw(GrandTournamentState state)
    {
        var title = state.title;
        var entrants = state
            .vetted.OrderBy(entrant => entrant.Resident)
            .ThenByDescending(entrant => entrant.Power)
            .ThenBy(entrant => entrant.Info.playfabId, StringComparer.Ordinal)
            .Take(Places)
            .OrderByDescending(entrant => entrant.Power)
            .ThenBy(entrant => entrant.Info.playfabId, StringComparer.Ordinal)
            .ToList();
        state.players = entrants.ConvertAll(entrant => entrant.Info);
        state.vetted = [];
        title.listMatchGroupStage = [];
        for (var g = 0; g < Groups; g++)
            title.listMatchGroupStage[g] = new() { listPlayers = [], matchGroupStage = [] };
        foreach (var (place, entrant) in entrants.Index())
        {
            var round = place / Groups;
            var group = round % 2 == 0 ? place % Groups : Groups - 1 - place % Groups;
            title.listMatchGroupStage[group].listPlayers![entrant.Info.playfabId!] = 0;
            state.chores.Add($"enter {entrant.Info.playfabId}");
        }
        foreach (var (group, entry) in title.listMatchGroupStage)
            entry.matchGroupStage = GrandTournamentSchedule.RoundRobin(group, [.. entry.listPlayers!.Keys]);
        title.status = TournamentStatus.MATCH_PLAYER;
    }

    // The contestant's career counts the season.
    static void Entered(Realm realm, string id)
    {
        if (realm.FindPlayer(id) is not { } player)
            return;
        var career = GrandTournamentCareer.Of(player);
        career.seasonsPlayed++;
        career.bestFinish = career.bestFinish == 0 ? Places : Math.Min(career.bestFinish, Places);
        Looks.GrantReachedFrames(player);
    }

    public static long PowerOf(Player player) =>
        player.Statistics[STAT_POWER_TOURNAMENT] is > 0 and var power ? power : player.Statistics[STAT_POWER_CAMPAIGN];

    static PFGrandTournamentTopPlayerInfo InfoOf(Player player) =>
        new()
        {
            playfabId = player.Id,
            displayName = player.Name,
            level = player.Level,
            avatar = player.Avatar,
            powerRating = (int)Math.Min(int.MaxValue, PowerOf(player)),
            frame = player.Frame,
            server = player.Account.Server,
        };
}
