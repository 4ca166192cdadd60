using System.Globalization;

namespace Ombrelis.App;

/// <summary>Draws the grand summon many times and logs how often each item came, to check the table's rates by eye.</summary>
public sealed class TestRandomDraw : Component
{
    const string Folder = "Configs/Share/";

    static readonly ConfigGrandSummon config = new();
    static WeightedDraw? draw;

    public int numRandom = 100;

    readonly Dictionary<string, int> countItemsRandom = [];

    public void Draw()
    {
        if (numRandom < 1)
        {
            Log.Error("numRandom invalid");
            return;
        }
        config.LoadFromAssetPath(Folder + "ConfigGrandSummon", useAppDataPath: false);
        countItemsRandom.Clear();
        foreach (var row in config.Records)
            countItemsRandom[row.itemId] = 0;

        draw ??= new(config.Records.ConvertAll(row => row.dropRate));
        for (var i = 0; i < numRandom; i++)
        {
            // The drawn place in the list is read as a row id; one that names no row ends the count.
            if (config.GetConfigById(draw.Next()) is not { } drawn)
            {
                Log.Error("CONF_GRAND_SUMMON_INVALID");
                return;
            }
            countItemsRandom[drawn.itemId]++;
        }

        foreach (var (itemId, count) in countItemsRandom.OrderByDescending(pair => pair.Value))
            Log.Error(
                count > 0
                    ? string.Format(
                        CultureInfo.InvariantCulture,
                        "{0} -> {1}% ({2}) found",
                        itemId,
                        count * 100f / numRandom,
                        count
                    )
                    : string.Format(CultureInfo.InvariantCulture, "{0} -> {1}%", itemId, 0)
            );
    }

    /// <summary>Picks a place in a list with a chance in proportion to its weight, from a fixed seed.</summary>
    sealed class WeightedDraw(List<float> weights)
    {
        readonly Random random = new(42);
        readonly float total = weights.Sum();

        public int Next()
        {
            var point = (float)random.NextDouble() * total;
            for (var i = 0; i < weights.Count; i++)
            {
                point -= weights[i];
                if (point < 0f)
                    return i;
            }
            return weights.Count - 1;
        }
    }
}
