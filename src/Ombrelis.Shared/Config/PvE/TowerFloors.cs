using static Share.PlayFabShare.Models.PFConstants;

namespace Share.Configs;

/// <summary>Which table holds a tower's floors, and which statistic holds the player's floor in it.</summary>
public static class TowerFloors
{
    /// <summary>The seven race towers, in the order of their race.</summary>
    public static readonly TowerRace[] Races =
    [
        TowerRace.Beast,
        TowerRace.Elf,
        TowerRace.Goblin,
        TowerRace.Human,
        TowerRace.Undead,
        TowerRace.God,
        TowerRace.Demon,
    ];

    public static bool IsRace(TowerRace race) => race is >= TowerRace.Beast and <= TowerRace.Demon;

    /// <summary>How many heroes of other races a race tower's team may hold beside those of its own.</summary>
    public const int OtherRacesAllowed = 2;

    /// <summary>The floors of a race tower; the common tower's for any other value.</summary>
    public static ConfigTower TableOf(TowerRace race) =>
        race switch
        {
            TowerRace.Beast => ConfigTables.configTowerBeast,
            TowerRace.Elf => ConfigTables.configTowerElf,
            TowerRace.Goblin => ConfigTables.configTowerGoblin,
            TowerRace.Human => ConfigTables.configTowerHuman,
            TowerRace.Undead => ConfigTables.configTowerUndead,
            TowerRace.God => ConfigTables.configTowerGod,
            TowerRace.Demon => ConfigTables.configTowerDemon,
            _ => ConfigTables.configTower,
        };

    /// <summary>The statistic of the floor to play next in a tower; the common tower's for any other value.</summary>
    public static string StatisticOf(TowerRace race) =>
        race switch
        {
            TowerRace.Beast => STAT_TOWER_BEAST,
            TowerRace.Elf => STAT_TOWER_ELF,
            TowerRace.Goblin => STAT_TOWER_GOBLIN,
            TowerRace.Human => STAT_TOWER_HUMAN,
            TowerRace.Undead => STAT_TOWER_UNDEAD,
            TowerRace.God => STAT_TOWER_GOD,
            TowerRace.Demon => STAT_TOWER_DEMON,
            _ => STAT_TOWER_LEVEL,
        };

    /// <summary>The hero card that a race tower's floor pays for a rarity; the common tower pays none.</summary>
    public static ItemConsumableType? HeroCardOf(TowerRace race, ItemRarity rarity) =>
        IsRace(race)
        && rarity is ItemRarity.Rare or ItemRarity.Epic or ItemRarity.Legendary
        && Enum.TryParse<ItemConsumableType>(
            $"{rarity.ToString().ToUpperInvariant()}_{race.ToString().ToUpperInvariant()}_CARD",
            out var card
        )
            ? card
            : null;
}
