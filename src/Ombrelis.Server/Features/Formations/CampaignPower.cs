using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The campaign team's power, kept in the counter that friend rows, suggestions, boards and cards show, and with it
/// the world boss team's and the arenas', the tournament's and the colosseum's defences' (<see cref="ArenaPower"/>, <see cref="TeamListPower"/>). They are worked out here, as a resident's are when it is seeded,
/// whenever the teams or what their heroes wear or are may have changed.
/// </summary>
[Handlers]
static class CampaignPower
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

    /// <summary>The power of the heroes in the campaign team, each with the gear it wears.</summary>
    public static long Of(Player player) =>
        OfTeam(player, player.Blocks.Formation.camp.l?.Values ?? Enumerable.Empty<string>());

    /// <summary>
    /// The power of the player's heroes named, each with the gear it wears; a name it does not hold counts nothing.
    /// Each hero's power is kept in <paramref name="known"/> where given, for the other teams that field it.
    /// </summary>
    public static long OfTeam(Player player, IEnumerable<string> heroes, Dictionary<string, long>? known = null)
    {
        long power = 0;
        foreach (var id in heroes.ToList())
        {
            if (known is null)
                power += OfHero(player, id);
            else if (known.TryGetValue(id, out var kept))
                power += kept;
            else
                power += known[id] = OfHero(player, id);
        }
        return power;
    }

    static long OfHero(Player player, string id)
    {
        if (
            player.Inventory.Find(id) is not { } hero
            || ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row
        )
            return 0;
        var gear = (player.Blocks.EquippedGear.GetEquippedGearsOfHero(id)?.Filled ?? [])
            .Select(player.Inventory.Find)
            .OfType<ItemInstance>();
        return OfHero(row, hero, gear);
    }

    /// <summary>The power of a hero of the row, wearing the gear given in the order of its slots.</summary>
    public static long OfHero(ConfigHeroRecord row, ItemInstance hero, IEnumerable<ItemInstance> gear) =>
        HeroHelper
            .FindHeroStats(
                row,
                PFHero.GetLevel(hero),
                PFHero.GetTier(hero),
                PFHero.GetDivision(hero),
                levelStrengthen: 0,
                gear,
                PFHero.GetSignatureLevel(hero),
                levelElderTree: 0
            )
            .power;

    // The challenges match by the lost-sigil board, which ranks players by their campaign team. The teams share most
    // of their heroes: each hero is read from the store and its power worked out once for all the counters.
    static void Count(Player player)
    {
        Dictionary<string, long> known = [];
        player.Statistics[STAT_POWER_CAMPAIGN] = player.Statistics[STAT_POWER_LOST_SIGIL] = (int)
            Math.Clamp(
                OfTeam(player, player.Blocks.Formation.camp.l?.Values ?? Enumerable.Empty<string>(), known),
                0,
                int.MaxValue
            );
        player.Statistics[STAT_POWER_EVENT] = (int)Math.Clamp(OfEvent(player, known), 0, int.MaxValue);
        ArenaPower.Count(player, known);
        TeamListPower.Count(player, known);
    }

    /// <summary>The power of the world boss team, which the event's board shows beside the player's crowns.</summary>
    public static long OfEvent(Player player, Dictionary<string, long>? known = null) =>
        OfTeam(
            player,
            player.Blocks.Formation.worldBossFormation.formation?.Values ?? Enumerable.Empty<string>(),
            known
        );
}
