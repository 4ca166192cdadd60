namespace Ombrelis.Server.Features;

/// <summary>
/// The tables' odds drawn from a stream the server chooses, so that a seeded run or a player's own summon stream
/// draws alike every time. The bands are those of the tables' own draws.
/// </summary>
static class SummonBands
{
    /// <summary>The position of the band that a roll falls in, its upper edge included; 0 above the last band.</summary>
    static int Band(Random random, params ReadOnlySpan<float> chances)
    {
        var roll = random.NextDouble();
        var edge = 0f;
        for (var band = 0; band < chances.Length; band++)
        {
            edge += chances[band];
            if (roll <= edge)
                return band;
        }
        return 0;
    }

    /// <summary>A plain draw never gives a Legendary.</summary>
    public static ItemRarity HeroRarity(Random random)
    {
        var chances = ConfigSummonHero.GetProbability();
        return (ItemRarity)Band(random, chances.common, chances.rare, chances.epic);
    }

    public static ItemRarity FriendHeroRarity(Random random)
    {
        var chances = ConfigSummonHero.GetProbabilityByFriendPoint();
        return (ItemRarity)Band(random, chances.common, chances.rare);
    }

    /// <summary>Human takes whatever the percentages leave over.</summary>
    public static ERace HeroRace(Random random)
    {
        var roll = random.NextDouble() * 100;
        var edge = 0f;
        foreach (var (race, percent) in ConfigSummonHero.GetProbabilityRace())
        {
            edge += percent;
            if (roll <= edge)
                return Enum.Parse<ERace>(race);
        }
        return ERace.Human;
    }

    public static RuneItemRarity RuneRarity(Random random)
    {
        var chances = ConfigSummonRune.GetProbability();
        return (RuneItemRarity)Band(random, chances.epic, chances.legendary, chances.immotal);
    }
}
