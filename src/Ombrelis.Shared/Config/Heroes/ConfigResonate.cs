/*
 * Prices resonance slots from the table. A rebuild refills two static dictionaries, which the
 * static price methods read without a table instance, so the table rebuilt last sets the prices
 * for the whole program. A missing key, as every key is before the first load, gets the default
 * price.
 */
namespace Ombrelis.Config;

public sealed class ConfigResonateRecord
{
    public int slot;
    public int requireBlessing;
}

/// <summary>What opening a resonance slot costs, in blessing essence or in gems.</summary>
public sealed class ConfigResonate : DVConfigDataTable<ConfigResonateRecord>
{
    const int FirstGemPrice = 800;
    const int GemPriceStep = 400;
    const int DefaultBlessingPrice = 100;

    static readonly Dictionary<int, int> listGemCost = [];
    static readonly Dictionary<int, int> listBlessingCost = [];

    public static int GetCostByGem(int countBought) => listGemCost.GetValueOrDefault(countBought, FirstGemPrice);

    public static int GetCostByBlessingEssence(int slot) =>
        listBlessingCost.GetValueOrDefault(slot, DefaultBlessingPrice);

    public ConfigResonateRecord? GetConfigBySlot(int slot) => GetRecordByIndex("slot", slot);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("slot");
        listGemCost.Clear();
        listBlessingCost.Clear();
        foreach (var (position, row) in Rows.Index())
        {
            // Gem prices are keyed by the row's position from 0, matched against the count already
            // bought, while blessing prices are keyed by slot number: the first row answers
            // GetCostByGem(0) whatever its slot.
            listGemCost[position] = GemPrice(row.slot);
            listBlessingCost[row.slot] = row.requireBlessing;
        }
    }

    /// <summary>The price steps up after slots 2, 6, 12, 20 and so on.</summary>
    static int GemPrice(int slot)
    {
        // Slot 6 is above 2 but not above 6, so it takes one step and costs 1200; slot 7 is above
        // both, so it takes two and costs 1600.
        var steps = 0;
        while ((steps + 1) * (steps + 2) < slot)
            steps++;
        return FirstGemPrice + GemPriceStep * steps;
    }
}
