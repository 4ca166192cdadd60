using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The tournament's seasons close at the table's reset dates (00:00 UTC): every entered player gains the champion points
/// of the row it finished on and returns to 247. Then the hundred strongest residents of each server take the values 401
/// minus their place, 400 for the strongest, each defending with three teams of its own heroes, so that a new season's
/// board and challengers are there from its first minute.
/// </summary>
[Handlers]
static class TournamentSeasons
{
    public const int ResidentPlaces = 100;
    const int TeamSize = 5;

    sealed class SeasonState
    {
        public DateTime closedUpTo;
        public bool placed;
    }

    [RealmClock(EverySeconds = 60)]
    static void Turn(RealmTick tick)
    {
        var state = tick.Realm.Shared.Get<SeasonState>();
        var due = ConfigTimeResetSeason.listDateTimeResetTournament.Where(reset =>
            reset > state.closedUpTo && reset <= tick.Now
        );
        foreach (var reset in due.ToList())
        {
            if (state.closedUpTo != DateTime.MinValue)
                Close(tick.Realm);
            (state.closedUpTo, state.placed) = (reset, false);
        }
        // Once every resident is seeded, so that none is placed while its seeding is under way.
        var residents = tick.Residents.Count;
        if (!state.placed && residents > 0 && residents >= tick.Realm.Server.Options.Residents)
        {
            PlaceResidents(tick.Realm, tick.Residents);
            state.placed = true;
        }
    }

    /// <summary>Pays each entered player its row's champion points and sends it back to the start.</summary>
    public static void Close(Realm realm)
    {
        var entered = realm.Db.Query(
            $"SELECT DISTINCT player FROM statistics WHERE name = {STAT_TOURNAMENT_POINT} OR name LIKE {STAT_TOURNAMENT_POINT + "\\_%"} ESCAPE '\\'",
            row => row.GetString(0)
        );
        foreach (var id in entered)
        {
            if (realm.FindPlayer(id) is not { } player || !TournamentLadder.HasEntered(player))
                continue;
            var row = ConfigTables.configTournament.GetConfigByTournamentPoint(TournamentLadder.PointsOf(player));
            if (row is { championPointReward: > 0 })
                player.Statistics.Add(STAT_CHAMPION_POINT, row.championPointReward);
            TournamentLadder.MoveTo(player, TournamentLadder.Unranked);
        }
    }

    /// <summary>Residents by campaign power, strongest first, on 400, 399, ... of their server's board.</summary>
    public static void PlaceResidents(Realm realm, IReadOnlyList<string> residents)
    {
        var ranked = residents
            .Select(realm.RequirePlayer)
            .OrderByDescending(resident => resident.Statistics[STAT_POWER_CAMPAIGN])
            .ThenBy(resident => resident.Id, StringComparer.Ordinal)
            .GroupBy(resident => resident.Account.Server);
        foreach (var server in ranked)
        {
            foreach (var (place, resident) in server.Take(ResidentPlaces).Index())
            {
                var points = TournamentLadder.Top - place;
                if (TournamentLadder.HolderOf(realm, TournamentLadder.BoardOf(resident), points) is { } holder)
                    TournamentLadder.MoveTo(holder, TournamentLadder.Unranked);
                if (!TournamentLadder.HasEntered(resident))
                    TournamentLadder.Enter(resident);
                Defend(resident);
                TournamentLadder.MoveTo(resident, points);
            }
        }
    }

    // Three teams of five drawn in turn from the resident's seven, so each team is whole.
    static void Defend(Player resident)
    {
        var saved = resident.Blocks.Formation;
        var heroes = (saved.arenaSevenHeroes.defFormation ?? [])
            .OrderBy(entry => entry.Key)
            .Select(e => e.Value)
            .ToList();
        if (heroes.Count == 0)
            return;
        saved.tournament.defTeam =
        [
            .. Enumerable
                .Range(0, TournamentJudging.Teams)
                .Select(team =>
                    Enumerable
                        .Range(0, Math.Min(TeamSize, heroes.Count))
                        .ToDictionary(slot => slot, slot => heroes[(team * 2 + slot) % heroes.Count])
                ),
        ];
        saved.tournament.awkd = [0, 0, 0];
        TeamListPower.Count(resident);
    }
}
