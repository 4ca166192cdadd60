namespace Ombrelis.Server.Features;

/// <summary>
/// The power of the team that defends in each arena, kept in the counters that the arena's cards and boards show and
/// that a fight settled by the draw weighs. It is the saved defence, or the campaign team where none is saved, as an
/// attacker meets it, and is worked out with the campaign's (<see cref="CampaignPower"/>), whenever the teams or what
/// their heroes wear or are may have changed.
/// </summary>
static class ArenaPower
{
    /// <summary>The power of the team that defends the player in the arena.</summary>
    public static long Of(Player player, ArenaMode mode, Dictionary<string, long>? known = null)
    {
        var saved = player.Blocks.Formation;
        var set = mode == ArenaMode.Seven ? saved.arenaSevenHeroes : saved.arena;
        return CampaignPower.OfTeam(
            player,
            set.defFormation is { Count: > 0 } defence
                ? defence.Values
                : saved.camp.l?.Values ?? Enumerable.Empty<string>(),
            known
        );
    }

    /// <param name="known">Each hero's power, where the caller keeps them for its other counters.</param>
    public static void Count(Player player, Dictionary<string, long>? known = null)
    {
        // Both arenas may field the same heroes.
        known ??= [];
        foreach (var mode in ArenaMode.Both)
            player.Statistics[mode.Power] = (int)Math.Clamp(Of(player, mode, known), 0, int.MaxValue);
    }
}
