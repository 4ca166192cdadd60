namespace Ombrelis.Server.Features;

/// <summary>Measures how often each rarity comes out of many single summons, against the odds the tavern shows.</summary>
public static class SummonOdds
{
    public static (Dictionary<ItemRarity, double> Shares, Dictionary<ItemRarity, double> Chances) Measure(
        int draws,
        int seed
    )
    {
        var odds = ConfigSummonHero.GetProbability();
        var chances = new Dictionary<ItemRarity, double>
        {
            [ItemRarity.Common] = odds.common,
            [ItemRarity.Rare] = odds.rare,
            [ItemRarity.Epic] = odds.epic,
            [ItemRarity.Legendary] = odds.legendary,
        };
        var counts = chances.Keys.ToDictionary(rarity => rarity, _ => 0);
        var roll = new SummonRoll(new Random(seed));
        for (var draw = 0; draw < draws; draw++)
            counts[roll.Draw(SummonRoll.Pool.Plain, ERace.Human, wishes: null).GetHeroRarity]++;
        return (counts.ToDictionary(pair => pair.Key, pair => (double)pair.Value / draws), chances);
    }
}

/// <summary>Measures how often each row of a featured summon's table comes out, against the rate its panel shows.</summary>
public static class FeaturedSummonOdds
{
    /// <summary>Each row's item (the wished hero's row as "wished hero"), its shown share and its drawn share.</summary>
    public static List<(string Row, double Shown, double Drawn)> Measure(bool awaken, int draws, int seed)
    {
        var rows = awaken
            ? FeaturedSummons.Rows(
                ConfigTables.ConfigAwakenSummon.Records,
                row => (row.id, row.itemId, row.quantity, row.dropRate)
            )
            : FeaturedSummons.Rows(
                ConfigTables.configGrandSummon.Records,
                row => (row.id, row.itemId, row.quantity, row.dropRate)
            );
        var total = rows.Sum(row => (double)row.Rate);
        var counts = rows.ToDictionary(row => row.Id, _ => 0);
        Random dice = new(seed);
        for (var draw = 0; draw < draws; draw++)
            counts[FeaturedSummons.Pick(dice, rows).Id]++;
        return rows.ConvertAll(row =>
            (row.Id == 0 ? "wished hero" : row.Item ?? "", row.Rate / total, (double)counts[row.Id] / draws)
        );
    }
}
