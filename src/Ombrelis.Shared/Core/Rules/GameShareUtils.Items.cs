/*
 * Reads facts such as currency, race, rarity or stone tier out of item, gear and mercenary ids,
 * using nothing but their text or digits. The race lookups search the shared RaceOrder list, and
 * the two choice chest lookups first pass through IsGearChoiceChest. Input that matches nothing
 * falls back to a plain value rather than throwing, so callers must treat that value as "not
 * found".
 */
using System.Diagnostics.CodeAnalysis;

namespace Share.Utils;

public static partial class GameShareUtils
{
    /// <summary>
    /// A race's position here is the index that GetRaceByIndex and GetIndexByRace exchange, so
    /// reordering the list changes what a given index means.
    /// </summary>
    static readonly ERace[] RaceOrder =
    [
        ERace.Beast,
        ERace.Elf,
        ERace.Goblin,
        ERace.Human,
        ERace.Undead,
        ERace.Demon,
        ERace.God,
    ];

    public static bool IsItemCurrency([NotNullWhen(true)] string? itemId) =>
        itemId is "GO" or "GE" or "HX" or "HE" or "HC" or "GC" or "CC" or "BE" or "GP" or "FP" or "arenacoin";

    public static string GetItemClassById(string itemId) => itemId.Contains(PREFIX_CLASS_HERO) ? "Hero" : itemId;

    public static bool IsMercenary([NotNullWhen(true)] string? instanceId) =>
        instanceId?.StartsWith("Mercenary-", StringComparison.Ordinal) == true;

    /// <summary>
    /// The rarity is the thousands digit of the id: 23456 % 10000 is 3456, and 3456 / 1000 is 3. A
    /// result below zero or above Ultimate counts as Common.
    /// </summary>
    public static int GetGearRarityById(int gearId) =>
        gearId % 10000 / 1000 is var rarity and >= 0 and <= (int)ItemRarity.Ultimate ? rarity : (int)ItemRarity.Common;

    public static int GetChestTypeByItemRarity(ItemRarity rarity) =>
        (int)(
            rarity switch
            {
                ItemRarity.Epic => ChestType.EPIC,
                ItemRarity.Legendary => ChestType.LEGENDARY,
                ItemRarity.Immortal => ChestType.IMMORTAL,
                _ => ChestType.GOLD,
            }
        );

    /// <summary>
    /// Enum.GetName gives null for a number that has no member, so such a rarity is shown as
    /// Ultimate.
    /// </summary>
    public static string GetRarityName(int rarity) => Enum.GetName((ItemRarity)rarity) ?? nameof(ItemRarity.Ultimate);

    /// <summary>
    /// An index outside the list gives the enum's default value, while GetIndexByRace answers -1
    /// for a race that is not listed.
    /// </summary>
    public static ERace GetRaceByIndex(int index) => RaceOrder.ElementAtOrDefault(index);

    public static int GetIndexByRace(ERace race) => Array.IndexOf(RaceOrder, race);

    /// <summary>
    /// The match is case-sensitive and needs the underscore: a chest id holding "_Elf" gives Elf.
    /// </summary>
    public static ERace GearRaceChoiceChest(string? itemId) =>
        IsGearChoiceChest(itemId) ? Array.Find(RaceOrder, race => itemId.Contains($"_{race}")) : ERace.None;

    /// <summary>
    /// Only the last two characters count: an id ending in "T3" gives '3' - '0' = 3, while endings
    /// such as "T5" or "T12" give 0.
    /// </summary>
    public static int GearStoneChoiceChest(string? itemId) =>
        IsGearChoiceChest(itemId) && itemId is [.., 'T', >= '1' and <= '4' and var tier] ? tier - '0' : 0;

    public static ERace RaceChoiceCard(string? itemId)
    {
        // Lowering the id first lets either case match the lower-case names below; null becomes an
        // empty text and ends at None.
        var id = itemId?.ToLowerInvariant() ?? "";
        return id.Contains("beast_card", StringComparison.Ordinal) ? ERace.Beast
            : id.Contains("elf_card", StringComparison.Ordinal) ? ERace.Elf
            : id.Contains("goblin_card", StringComparison.Ordinal) ? ERace.Goblin
            : id.Contains("human_card", StringComparison.Ordinal) ? ERace.Human
            : id.Contains("undead_card", StringComparison.Ordinal) ? ERace.Undead
            : id.Contains("demon_card", StringComparison.Ordinal) ? ERace.Demon
            : id.Contains("god_card", StringComparison.Ordinal) ? ERace.God
            : ERace.None;
    }

    public static ERace GetRaceByItemCardShard(ItemConsumableType type) => GetRaceByItemCardShard(type.ToString());

    /// <summary>
    /// The id must split into exactly three parts: "EPIC_ELF_SHARD" gives Elf, but a fourth part or
    /// another rarity gives None.
    /// </summary>
    public static ERace GetRaceByItemCardShard(string? itemId) =>
        itemId?.Split('_') is ["RARE" or "EPIC", var word, "CARD" or "SHARD"]
            ? Array.Find(RaceOrder, race => race.ToString().ToUpperInvariant() == word)
            : ERace.None;

    /// <summary>The race cards are named after their rarity and race; a pair that has no card gives NONE.</summary>
    public static ItemConsumableType GetHeroCardTypeByTowerRace(TowerRace race, ItemRarity rarity) =>
        $"{rarity}_{race}_CARD".ToUpperInvariant().ToEnum<ItemConsumableType>();

    /// <summary>How often each id occurs, in order of first occurrence.</summary>
    public static Dictionary<string, int> GroupListItemId(IEnumerable<string> itemIds) =>
        new(itemIds.CountBy(id => id));

    static bool IsGearChoiceChest([NotNullWhen(true)] string? itemId) => itemId?.Contains("GearChoiceChest") == true;
}
