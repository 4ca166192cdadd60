namespace Ombrelis.Server.Features;

/// <summary>
/// The power of the team that defends in each arena, kept in the counters that the arena's cards and boards show and
/// that a fight settled by the draw weighs. It is the saved defence, or the campaign team where none is saved, as an
/// attacker meets it, and is worked out whenever the teams or what their heroes wear or are may have changed.
/// </summary>
[Handlers]
static class ArenaPower
{
    [On(Moment.Login)]
    static void AtLogin(Player player) => Count(player);

    [Follows]
    static void Formation(Player player, SetupFormationRequest request, SetupFormationResponse response) =>
        Count(player);

    [Follows]
    static void LevelUp(Player player, HeroLevelUpRequest request, HeroLevelUpResponse response) => Count(player);

    [Follows]
    static void Ascend(Player player, HeroAscendRequest request, HeroAscendResponse response) => Count(player);

    [Follows]
    static void Reset(Player player, HeroResetRequest request, HeroResetResponse response) => Count(player);

    [Follows]
    static void Retire(Player player, HeroRetireRequest request, HeroRetireResponse response) => Count(player);

    [Follows]
    static void Signature(Player player, SignatureLevelUpRequest request, SignatureLevelUpResponse response) =>
        Count(player);

    [Follows]
    static void Equip(Player player, HeroEquipGearsRequest request, HeroEquipGearsResponse response) => Count(player);

    [Follows]
    static void Change(Player player, HeroChangeGearRequest request, HeroChangeGearResponse response) => Count(player);

    [Follows]
    static void Remove(Player player, HeroRemoveGearRequest request, HeroRemoveGearResponse response) => Count(player);

    [Follows]
    static void Enhance(Player player, HeroEnhanceGearRequest request, HeroEnhanceGearResponse response) =>
        Count(player);

    /// <summary>The power of the team that defends the player in the arena.</summary>
    public static long Of(Player player, ArenaMode mode)
    {
        var saved = player.Blocks.Formation;
        var set = mode == ArenaMode.Seven ? saved.arenaSevenHeroes : saved.arena;
        return CampaignPower.OfTeam(
            player,
            set.defFormation is { Count: > 0 } defence
                ? defence.Values
                : saved.camp.l?.Values ?? Enumerable.Empty<string>()
        );
    }

    public static void Count(Player player)
    {
        foreach (var mode in ArenaMode.Both)
            player.Statistics[mode.Power] = (int)Math.Clamp(Of(player, mode), 0, int.MaxValue);
    }
}
