/*
 * Selects heroes and gear for the hero screens and builds the hero records that battles use. Items
 * from the inventory carry only ids, so the methods first look up the config record through HeroOf
 * or GearOf and leave out an item that has none. The suggestion methods walk the player's heroes
 * with HeroesOf, read what each one wears with Worn, and compare that with the item on offer.
 */
namespace Ombrelis.Core;

public static partial class GameUtils
{
    /// <summary>
    /// Gear without a config record has a null type, which equals no GearType, so it is dropped.
    /// </summary>
    public static List<ItemInstance> FilterGearsByType(
        IEnumerable<ItemInstance> gears,
        GearType type,
        ItemInstance? excludeGear = null
    ) => [.. gears.Where(gear => gear != excludeGear && GearOf(gear.ItemId)?.GearType == type)];

    /// <summary>
    /// One shared class is enough, and no classes give an empty list. The classes are gone through
    /// anew for each piece, so pass a sequence that can be enumerated repeatedly.
    /// </summary>
    public static List<ItemInstance> FilterGearsByHeroClazz(
        IEnumerable<ItemInstance> gears,
        IEnumerable<EClass> classes
    ) => [.. gears.Where(gear => GearOf(gear.ItemId) is { } row && classes.Any(each => Suits(row, each)))];

    /// <summary>The strongest first; with <see cref="ERace.All"/>, everyone as the inventory lists them.</summary>
    public static List<ItemInstance> GetHeroesByRace(ClientDataPlayer player, ERace race) =>
        race == ERace.All
            ? player.Inventory.GetListHeroesInstance()
            :
            [
                .. player
                    .Inventory.GetListHeroesInstance()
                    .Where(hero => HeroOf(hero.ItemId)?._Race == race)
                    .OrderByDescending(player.GetLevelHero)
                    .ThenByDescending(hero => PFHero.GetTier(hero)),
            ];

    /// <summary>The heroes who wear something worse in that slot.</summary>
    public static List<ItemInstance> FindSuggestionHeroesWithGear(IHeroOwner player, string gearItemId) =>
        GearOf(gearItemId) is { } offered
            ?
            [
                .. HeroesOf(player)
                    .Where(hero =>
                        HeroOf(hero.ItemId)?._Classes.SplitFlagEnumToList() is [var first, ..]
                        && Suits(offered, first)
                        && GearOf(
                            Worn(player, hero)
                                .ElementAtOrDefault(GameShareUtils.ConvertGearTypeToIndex(offered.GearType))
                                ?.ItemId
                        )?.rarity < offered.rarity
                    ),
            ]
            : [];

    /// <summary>The heroes who wear Ultimate gear whose next stone this is.</summary>
    public static List<ItemInstance> FindSuggestionHeroesWithEnhanceStone(IHeroOwner player, string stoneItemId)
    {
        return [.. HeroesOf(player).Where(hero => Worn(player, hero).Any(TakesStone))];

        bool TakesStone(ItemInstance? gear) =>
            GearOf(gear?.ItemId) is { rarity: > (int)ItemRarity.Immortal } row
            && GetStoneEnhanceInventory(player, row, PFGear.GetEnhanceStone(gear))?.ItemId == stoneItemId;
    }

    public static ItemInstance? GetStoneEnhanceInventory(IHeroOwner player, IGearRecord gear, int stoneIndex)
    {
        var family =
            Suits(gear, EClass.Assassin) && Suits(gear, EClass.Ranger) ? "A_R"
            : Suits(gear, EClass.Knight) && Suits(gear, EClass.Warrior) ? "K_W"
            : Suits(gear, EClass.Mage) && Suits(gear, EClass.Supporter) ? "M_W"
            : null;
        return family is null || stoneIndex >= GameConst.MAX_GEAR_TIER
            ? null
            : player
                .Inventory.FindFromItemId($"ENHANCE_STONE_T{Math.Max(stoneIndex, 0) + 1}_{family}")
                .FirstOrDefault();
    }

    /// <summary>The first of equals wins.</summary>
    public static ConfigHeroRecord? GetHeroStrongestInList(IReadOnlyDictionary<int, BattleHeroInfo>? team)
    {
        var strongest = team?.Values.MaxBy(GameFormula.GetHeroPowerRating);
        if (strongest is not null && GameFormula.GetHeroPowerRating(strongest) <= 0)
            strongest = team!.GetValueOrDefault(0);
        return strongest is null ? null : GameConfigManager.configHero.GetConfigRecordById(strongest.id);
    }

    public static bool IsMaxAscend(ItemInstance? hero) =>
        hero is not null
        && HeroOf(hero.ItemId) is not null
        && (PFHero.GetTier(hero), PFHero.GetDivision(hero)) is (5, 4);

    public static BattleHeroInfo? ParseBattleHeroInfo(ItemInstance? hero, int level, List<HeroGearInfo>? gear)
    {
        if (hero is null || HeroOf(hero.ItemId) is not { } row)
            return null;
        var info = ParseBattleHeroInfo(
            row,
            level,
            PFHero.GetTier(hero),
            PFHero.GetDivision(hero),
            PFHero.GetSignatureLevel(hero),
            GameFormula.GetEffectiveStrengthen(level),
            gear
        );
        info?.instanceId = hero.ItemInstanceId;
        return info;
    }

    public static BattleHeroInfo? ParseBattleHeroInfo(
        ConfigHeroRecord? hero,
        int level,
        int tier,
        int division,
        int signatureLevel,
        int levelStrengthen,
        List<HeroGearInfo>? gear
    ) =>
        hero is null
            ? null
            : new()
            {
                id = hero.id,
                level = level,
                tier = tier,
                division = division,
                signatureLevel = signatureLevel,
                levelStrengthen = levelStrengthen,
                listGearEquipped = gear,
            };

    public static bool IsModePVP(GameMode mode) =>
        IsModeTeamBattle(mode)
        || mode
            is GameMode.ARENA
                or GameMode.FRIENDLY_BATTLE
                or GameMode.FRIENDLY_CLAN_BATTLE
                or GameMode.ARENA_SEVEN_HEROES;

    /// <summary>Whether each side fields several teams, one after another.</summary>
    public static bool IsModeTeamBattle(GameMode mode) =>
        mode is GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT or GameMode.COLOSSEUM;

    static IEnumerable<ItemInstance> HeroesOf(IHeroOwner player) =>
        player.Inventory.FindFromItemClass(PFConstants.CLASS_HERO);

    static bool Suits(IGearRecord gear, EClass wearer) => gear.HeroClazzes.IndexOf(wearer) >= 0;

    /// <summary>By slot, with null for an empty one.</summary>
    static IEnumerable<ItemInstance?> Worn(IHeroOwner player, ItemInstance hero) =>
        (player.Data.KeyEquippedGear.EquippedOfHeroes.GetValueOrDefault(hero.ItemInstanceId)?.Equips ?? []).Select(
            player.Inventory.FindFromInstanceId
        );
}
