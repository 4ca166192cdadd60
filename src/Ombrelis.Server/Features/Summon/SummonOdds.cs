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
