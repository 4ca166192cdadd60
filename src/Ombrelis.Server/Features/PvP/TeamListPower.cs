using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The power of the teams that defend the player in the tournament and the colosseum, kept in the counters that
/// their cards, boards and the hub show and that a fight settled by the draw weighs. A defence of several teams is as
/// strong as all of them together, each team counting its own heroes; where none is saved the campaign team stands
/// in, as an attacker meets it. Worked out with the campaign's (<see cref="CampaignPower"/>) and whenever a defence
/// is saved.
/// </summary>
[Handlers]
static class TeamListPower
{
    [Follows]
    static void Tournament(Player player, SetupTournamentRequest request, SetupTournamentResponse response)
    {
        // The grand tournament's teams are its own: the tournament's defence stays as it was.
        if (!request.isGrandTournament)
            Count(player);
    }

    [Follows]
    static void Colosseum(Player player, SetupColosseumRequest request, SetupColosseumResponse response) =>
        Count(player);

    /// <summary>The power of the tournament's defence teams together.</summary>
    public static long OfTournament(Player player) => OfDefence(player, player.Blocks.Formation.tournament.defTeam);

    /// <summary>The power of the colosseum's defence teams together.</summary>
    public static long OfColosseum(Player player) =>
        OfDefence(player, player.Blocks.Formation.colosseumFormation.defTeam);

    /// <param name="known">Each hero's power, where the caller keeps them for its other counters.</param>
    public static void Count(Player player, Dictionary<string, long>? known = null)
    {
        // The defences field the same few heroes in several teams (the tournament's three of five are drawn from
        // seven): each hero's power, which reads the hero and its gear from the store, is worked out once.
        known ??= [];
        var saved = player.Blocks.Formation;
        player.Statistics[STAT_POWER_TOURNAMENT] = Clamped(OfDefence(player, saved.tournament.defTeam, known));
        player.Statistics[STAT_POWER_COLOSSEUM] = Clamped(OfDefence(player, saved.colosseumFormation.defTeam, known));
    }

    static long OfDefence(
        Player player,
        List<Dictionary<int, string>>? teams,
        Dictionary<string, long>? known = null
    ) =>
        teams is [_, ..]
            ? teams.Sum(team => CampaignPower.OfTeam(player, team.Values, known))
            : CampaignPower.OfTeam(player, player.Blocks.Formation.camp.l?.Values ?? Enumerable.Empty<string>(), known);

    static int Clamped(long power) => (int)Math.Clamp(power, 0, int.MaxValue);
}
