/*
 * Turns a consumable's enum value into the name, hours, kind and description the player sees, and
 * an item id back into that value. Timed chests take their own path: IsConsumableItemWithTime
 * admits them by enum range, and HourCount reads the number out of the member's name. Both the
 * order and the spelling of the enum members therefore matter here.
 */
using System.Globalization;
using static global::ItemConsumableType;

namespace Ombrelis.Core;

public static partial class GameUtils
{
    // The timed chests come as four kinds of four lengths each, in this order.
    static readonly string[] timedChestTerms = ["UI_GOLD_HOURS", "UI_EXP_HOURS", "UI_ESSENSE_HOURS", "UI_AFK_HOURS"];
    /// <summary>
    /// HourCount strips these in order. LARGE_AFK_REWARD_CHEST_ has to go before CHEST_, which
    /// would otherwise cut into it and leave text that does not parse and so counts as 0.
    /// </summary>
    static readonly string[] hourCountNoise =
    [
        "_GEM",
        "_HOURS",
        "LARGE_AFK_REWARD_CHEST_",
        "CHEST_",
        "GOLD_",
        "HERO_ESSENCE_",
        "HERO_EXP_",
    ];

    public static bool IsConsumableItemWithTime(ItemConsumableType type) =>
        type is >= GOLD_2_HOURS and <= LARGE_AFK_REWARD_CHEST_24_HOURS;

    // The hours are read from the name: GOLD_6_HOURS holds 6.
    static int HourCount(ItemConsumableType type) =>
        int.TryParse(
            hourCountNoise.Aggregate($"{type}", (name, noise) => name.Replace(noise, "")),
            NumberStyles.Integer,
            CultureInfo.InvariantCulture,
            out var hours
        )
            ? hours
            : 0;

    /// <summary>
    /// Integer division finds the kind: the sixth timed value has offset 5, and 5 / 4 = 1 picks
    /// UI_EXP_HOURS. More than sixteen values in the range would index past the array.
    /// </summary>
    public static string GetNameItemConsumable(ItemConsumableType type) =>
        IsConsumableItemWithTime(type)
            ? Localization.Format(timedChestTerms[(type - GOLD_2_HOURS) / 4], HourCount(type))
            : Localization.Get($"UI_{type}");

    public static string GetTimeItemConsumable(ItemConsumableType type) =>
        IsConsumableItemWithTime(type) ? GetTimeItemConsumableWithNoName(type) : Localization.Get($"UI_{type}");

    public static string GetTimeItemConsumableWithNoName(ItemConsumableType type) =>
        IsConsumableItemWithTime(type) ? $"{HourCount(type)} {Localization.Get("UI_HOURS")}" : "";

    public static string GetTypeItemConsumable(ItemConsumableType type) =>
        Localization.Get(
            type is (>= RARE_SHARD and <= EPIC_DEMON_SHARD) or SHARD_CHEST_AWAKEN ? "UI_SHARD" : "UI_CONSUMABLE"
        );

    public static string GetDescriptionItemConsumable(ItemConsumableType type, string? itemId = null)
    {
        // Timed essences drop their prefix, so HERO_ESSENCE_2_HOURS reads UI_ESSENCE_2_HOURS_DESC.
        var key = type switch
        {
            >= HERO_ESSENCE_2_HOURS and <= HERO_ESSENCE_24_HOURS => $"{type}".Replace("HERO_", ""),
            CHEST when itemId is not null => itemId.ToUpperInvariant(),
            _ => $"{type}",
        };
        return Localization.Get($"UI_{key}_DESC");
    }

    /// <summary>
    /// The parse is case-sensitive, and an id that parses to NONE goes on to the choice chest test
    /// like one that does not parse.
    /// </summary>
    public static ItemConsumableType GetItemConsumableTypeById(string itemId) =>
        Enum.TryParse(itemId, out ItemConsumableType type) && type != NONE ? type
        : IsItemIdChoiceChest(itemId) ? ITEM_CHOICE_CHEST
        : NONE;
}
