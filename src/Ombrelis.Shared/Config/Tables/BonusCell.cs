/*
 * Turns JSON cells into BonusAttribute values, singly, as a list or as a map by number, each built
 * from a parsed BonusAttrJson.
 */
namespace Ombrelis.Config;

/// <summary>Reads the cells that hold stat bonuses as JSON.</summary>
static class BonusCell
{
    public static BonusAttribute One(string cell) => new(PackedCell.JsonObject<BonusAttrJson>(cell));

    public static List<BonusAttribute> Many(string cell) =>
        PackedCell.JsonObject<List<BonusAttrJson>>(cell).ConvertAll(bonus => new BonusAttribute(bonus));

    /// <summary>
    /// Gives null when the cell reads as null, so callers must check for it.
    /// </summary>
    public static Dictionary<int, BonusAttribute>? ByNumber(string cell) =>
        Json.Read<Dictionary<int, BonusAttrJson>>(cell)
            ?.ToDictionary(entry => entry.Key, entry => new BonusAttribute(entry.Value));
}
