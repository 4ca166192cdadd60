using System.Globalization;

namespace Ombrelis.Features.Offers;

/// <summary>What the pack tabs read of a pack row, by the rules the server holds it to.</summary>
public static class PackRules
{
    const int PaidSpend = 15;

    /// <summary>The product of a limited tab's free pack: claimed at once, without the store.</summary>
    public const string FreeProduct = "FREE";

    /// <summary>Free means a price of exactly 0; a price that does not read as a number is a paid pack's.</summary>
    public static bool IsFree(ConfigIAPPackRecord row) =>
        decimal.TryParse(
            row.price.Trim().TrimStart('$'),
            NumberStyles.Number,
            CultureInfo.InvariantCulture,
            out var price
        )
        && price == 0;

    public static bool IsPassRequirements(ConfigIAPPackRecord row, MyStatistic statistic) =>
        row.requirement switch
        {
            "" or "F2P" => true,
            "PAID" => statistic.SpendMoney > PaidSpend,
            _ when row.requirement.StartsWith("CHAPTER;", StringComparison.Ordinal) => int.TryParse(
                row.requirement["CHAPTER;".Length..],
                CultureInfo.InvariantCulture,
                out var chapter
            )
                && statistic.Stage / 100 > chapter,
            _ => false,
        };

    /// <summary>The first pack named after a sold-out one that the player has not bought yet.</summary>
    public static ConfigIAPPackRecord? GetRepeatConfig(
        string strRepeatId,
        Dictionary<int, ConfigIAPPackRecord> configs,
        ShopBeginnerPack model
    )
    {
        foreach (var id in PackedCell.Ints(strRepeatId))
            if (!model.boughtProduct.ContainsKey(id))
                return configs.GetValueOrDefault(id);
        return null;
    }

    /// <summary>
    /// The packs a tab lists, in the table's order: each that passes, a sold-out one in its first follow-up's place
    /// where the tab's packs give way. A follow-up is listed on its own as well, so that it shows when the pack that
    /// names it does not.
    /// </summary>
    public static List<(ConfigIAPPackRecord Row, bool Repeated)> Shown(
        IEnumerable<ConfigIAPPackRecord> rows,
        Func<ConfigIAPPackRecord, bool> passes,
        bool soldOutGivesWay,
        ShopBeginnerPack record,
        Func<ConfigIAPPackRecord, ConfigIAPPackRecord?> followUp
    )
    {
        List<(ConfigIAPPackRecord Row, bool Repeated)> shown = [];
        foreach (var row in rows)
        {
            if (!passes(row))
                continue;
            if (soldOutGivesWay && record.GetBoughtCount(row.id) >= row.maxBuyCount && followUp(row) is { } next)
                shown.Add((next, true));
            else
                shown.Add((row, false));
        }
        return shown;
    }
}
