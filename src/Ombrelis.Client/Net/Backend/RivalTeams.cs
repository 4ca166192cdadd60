/*
 * Builds PlayerBattleDataInfo records from one PlayerBattleDataResult: AsOne puts the listed
 * heroes into a single team, Split sorts them by their f value. Both go through Team, which fills
 * the slots with Hero and adds the pet, the awk value and the data the teams have in common. Hero
 * in turn picks out the gear, runes and skin whose hid equals the hero's ins.
 */
namespace Ombrelis.Net;

/// <summary>
/// Turns another player's heroes, as the backend lists them, into teams that can be fought. An opponent's hero fights
/// at a tier of its rarity up to Ultimate; <paramref name="ownTiers"/> keeps each hero's own tier, as a player's client
/// fields its own heroes.
/// </summary>
sealed class RivalTeams(PlayerBattleDataResult result, bool ownTiers = false)
{
    /// <summary>Up to this many teams have a pet record, if only an empty one.</summary>
    const int PetSlots = 3;

    List<PlayerBattleHeroData> Listed => result.heroes ?? [];

    public PlayerBattleDataInfo AsOne() => Team(0, Listed, result.levelStrengthen);

    /// <summary>
    /// Split(3) gives teams 0, 1 and 2; a hero whose f is 3 is left out, and a team without heroes
    /// is still returned, with no slots filled. A hero without its own ls gets 0 here, where AsOne
    /// falls back on the result's level.
    /// </summary>
    public List<PlayerBattleDataInfo> Split(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(team => Team(team, Listed.Where(hero => hero.f == team), levelStrengthen: 0)),
        ];

    /// <summary>
    /// The id is tried in both tables, and one known to neither adds nothing to the hero.
    /// </summary>
    static IEnumerable<HeroGearInfo> Describe(PlayerBattleGearData worn, ERace race)
    {
        if (GameConfigManager.configGear.GetGearByCatalogId(worn.id) is { } gear)
            yield return new()
            {
                id = gear.id,
                lv = worn.s,
                tier = worn.t,
                rarity = gear.rarity,
                isRaceBonus = worn.r == (int)race,
            };
        if (GameConfigManager.ConfigArtifact.GetArtifactByCatalogId(worn.id) is { } artifact)
            yield return new() { id = artifact.id, lv = worn.s };
    }

    PlayerBattleDataInfo Team(int index, IEnumerable<PlayerBattleHeroData> heroes, int levelStrengthen)
    {
        Dictionary<int, BattleHeroInfo> slots = [];
        foreach (var hero in heroes)
        {
            // A later hero with the same idx replaces the earlier one, and a hero unknown to the
            // config is logged and skipped.
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.id) is { } row)
                slots[hero.idx] = Hero(hero, row, levelStrengthen);
            else
                Log.Error($"Hero CatalogId {hero.id} not found in Config");
        }

        // Past the end of the pet list, teams 0 to 2 get an empty record and team 3 gets null. A
        // missing or too short awk list gives -1.
        return new()
        {
            listHeroes = slots,
            petData = result.pet?.ElementAtOrDefault(index) ?? (index < PetSlots ? new() : null),
            elderTree = result.elderTree,
            heroUnion = result.heroUnion,
            awk = index < result.awk?.Count ? result.awk[index] : -1,
            strengthenBlessing = result.levelStrengthen,
        };
    }

    /// <summary>
    /// Level 0 becomes 1. With ownTiers off, a tier above Ultimate is cut to Ultimate and then
    /// raised to the hero's base rarity if that is higher, so the rarity wins over the cap.
    /// </summary>
    BattleHeroInfo Hero(PlayerBattleHeroData hero, ConfigHeroRecord row, int levelStrengthen) =>
        new()
        {
            idx = hero.idx,
            id = row.id,
            instanceId = hero.ins,
            level = Math.Clamp(hero.lv, 1, GameFormula.MaxHeroLevel),
            tier = ownTiers ? hero.t : Math.Max(Math.Min(hero.t, (int)ItemRarity.Ultimate), (int)row.GetHeroRarity),
            division = hero.d,
            signatureLevel = hero.sig,
            levelTree = hero.levelTree,
            levelStrengthen = hero.ls ?? levelStrengthen,
            skinId = SkinOf(hero, row),
            engraveLevel = LoggedJson.Read<Dictionary<int, int>>(hero.eng, $"The engraving of {hero.ins}") ?? [],
            listGearEquipped =
            [
                .. (result.gears ?? [])
                    .Where(gear => gear.hid == hero.ins)
                    .SelectMany(gear => Describe(gear, row._Race)),
            ],
            listRuneEquipped = result.runes?.FindAll(rune => rune.hid == hero.ins) ?? [],
        };

    int SkinOf(PlayerBattleHeroData hero, ConfigHeroRecord row) =>
        result.skins?.Exists(skin => skin.hid == hero.ins) == true
            ? GameConfigManager.configHeroSkin.GetConfigBySkinId(row.id)?.id ?? 0
            : 0;
}
