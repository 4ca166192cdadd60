namespace Ombrelis.Server.Features;

/// <summary>
/// The tables' odds drawn from a stream the server chooses, so that a seeded run or a player's own summon stream
/// draws alike every time. The bands are those of the tables' own draws.
/// </summary>
static class SummonBands
{
    /// <summary>A plain draw never gives a Legendary.</summary>
    public static ItemRarity HeroRarity(Random random) => SummonDraw.Rarity(random, ConfigSummonHero.GetProbability());

    public static ItemRarity FriendHeroRarity(Random random)
    {
        var chances = ConfigSummonHero.GetProbabilityByFriendPoint();
        return (ItemRarity)SummonDraw.Band(random, chances.common, chances.rare);
    }

    /// <summary>Human takes whatever the percentages leave over.</summary>
    public static ERace HeroRace(Random random) => SummonDraw.Race(random, ConfigSummonHero.GetProbabilityRace());

    public static RuneItemRarity RuneRarity(Random random)
    {
        var chances = ConfigSummonRune.GetProbability();
        return (RuneItemRarity)SummonDraw.Band(random, chances.epic, chances.legendary, chances.immotal);
    }
}
