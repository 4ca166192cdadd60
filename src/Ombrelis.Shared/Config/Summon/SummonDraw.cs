namespace Share.Configs;

/// <summary>
/// The random draws that hero, pet and rune summons share, from whatever stream the caller draws on: the tables' own, or
/// one the server chooses.
/// </summary>
public static class SummonDraw
{
    const int CommonRaceCount = 5;

    static readonly ERace[] Races =
    [
        ERace.Human,
        ERace.Undead,
        ERace.Goblin,
        ERace.Elf,
        ERace.Beast,
        ERace.God,
        ERace.Demon,
    ];

    /// <summary>The position of the band that a roll falls in, its upper edge included; 0 above the last band.</summary>
    public static int Band(Random random, params ReadOnlySpan<float> chances)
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
    public static ItemRarity Rarity(Random random, SummonProbabilityJson chances) =>
        (ItemRarity)Band(random, chances.common, chances.rare, chances.epic);

    /// <summary>A race by the percentages named for each; Human takes whatever they leave over.</summary>
    public static ERace Race(Random random, Dictionary<string, float> percentages)
    {
        var roll = random.NextDouble() * 100;
        var edge = 0f;
        foreach (var (race, percent) in percentages)
        {
            edge += percent;
            if (roll <= edge)
                return Enum.Parse<ERace>(race);
        }
        return ERace.Human;
    }

    public static ERace AnyRace(Random random) => Races[random.Next(Races.Length)];

    public static ERace CommonRace(Random random) => Races[random.Next(CommonRaceCount)];
}
