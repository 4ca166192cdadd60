using System.Globalization;

namespace Ombrelis.Dev.Tables;

/// <summary>
/// The trail ascension: a year of monthly trails of twenty floors, and the final choice rewards. A floor's enemies take
/// their strength from the player's own when the fight is set up, so a floor names who stands where, how far above the
/// player it stands, and its three chests: one for clearing it, one for a team of a race, one for a battle condition.
/// </summary>
sealed class TrailRecipe : Recipe
{
    const int Floors = 20;
    const int TeamSize = 5;

    /// <summary>How much of the player's power each floor adds, as the floor's battle panel reckons it.</summary>
    const double PowerPerFloor = 0.05;

    /// <summary>
    /// The share of the heroes, the lightest first, that a month's first floor is drawn from, and what each floor after
    /// adds to it until the whole roster stands in line.
    /// </summary>
    const double FirstShare = 0.12;

    const double ShareStep = 0.1;

    /// <summary>
    /// The heroes a floor fields: the first floors fewer than a full line-up, since the level the floor's panel gives
    /// its enemies stands some levels above the player's own, and a hero more every second floor after.
    /// </summary>
    static int FieldedOn(int floor) => Math.Min(TeamSize, FirstFielded + (floor - 1) / 2);

    const int FirstFielded = 3;

    /// <summary>Helpers fight a floor at their own power over this.</summary>
    const double HelpDivisor = 1.3;

    static readonly string[] races = ["Elf", "Beast", "Human", "Undead", "Goblin", "Special"];

    /// <summary>The battle conditions in turn; each month starts one further along.</summary>
    static readonly Func<int, string>[] battles =
    [
        _ => "\"allHeroesAlive\":1",
        floor => $"\"winTimer\":{60 - floor}",
        floor => $"\"useDiffRaces\":{3 + floor / 10}",
        _ => "\"kill2FrontLineFirst\":1",
        _ => "\"nonClasses\":{\"c\":[\"Mage\"]}",
        _ => "\"allHeroFrontLineClass\":{\"c\":[\"Knight\"]}",
        _ => "\"nonClasses\":{\"c\":[\"Knight\",\"Warrior\"]}",
        _ => "\"kill3BackLineFirst\":1",
    ];

    public override IEnumerable<Sheet> Write()
    {
        var heroes = ConfigTables.configHero.Records.Where(hero => hero.unplayable == 0).ToList();
        yield return Table(Months(heroes));
        yield return Table(Ultimates());
        yield return Table(EnemyGear());
    }

    /// <summary>The gear and signature of enemies built for a helper, a band of twenty hero levels to a row.</summary>
    static IEnumerable<ConfigEnemyGearSignatureRecord> EnemyGear()
    {
        for (var band = 1; band <= 12; band++)
            yield return new()
            {
                id = band,
                levelHero = band * 20,
                rarityGear = Math.Min(1 + band / 3, 5),
                levelGear = band * 5,
                stoneGear = band / 4,
                levelSignature = band >= 6 ? band - 5 : -1,
            };
    }

    static IEnumerable<ConfigTrailAscensionRecord> Months(List<ConfigHeroRecord> pool)
    {
        var byWeight = PveRecipe.ByWeight(pool);
        for (var month = 1; month <= 12; month++)
        {
            List<string> enemies = [],
                rewards = [];
            for (var floor = 1; floor <= Floors; floor++)
            {
                var random = new Random(130_000 + month * 100 + floor);
                var lighter = PveRecipe.Lightest(byWeight, FirstShare + (floor - 1) * ShareStep, TeamSize);
                var drawn = CampaignRecipe.Draw(random, lighter, FieldedOn(floor)).ToList();
                var team = string.Join(',', drawn.Select((hero, slot) => $"{{\"idx\":{slot},\"id\":{hero.id}}}"));
                var rate = (HelpDivisor * (1 + PowerPerFloor * floor)).ToString("0.###", CultureInfo.InvariantCulture);
                enemies.Add($"{{\"f\":{floor},\"e\":[{team}],\"p\":{rate},\"t\":0}}");
                rewards.Add(FloorRewards(month, floor));
            }
            yield return new()
            {
                month = month,
                reward = $"[{string.Join(',', rewards)}]",
                enemyFormation = $"[{string.Join(',', enemies)}]",
            };
        }
    }

    static string FloorRewards(int month, int floor)
    {
        var race = races[(month + floor) % races.Length];
        var count = race == "Special" ? 2 : 2 + floor / 10;
        var battle = battles[(month + floor) % battles.Length](floor);
        var gems = floor % 5 == 0 ? 60 : 20;
        var gold = Tidy(15_000 * Math.Pow(1.08, floor));
        return $"{{\"f\":{floor},\"r\":["
            + $"{{\"t\":0,\"i\":\"GO\",\"n\":{gold}}},"
            + $"{{\"t\":1,\"i\":\"GE\",\"n\":{gems},\"c\":{{\"raceCondition\":{{\"t\":\"{race}\",\"q\":{count}}}}}}},"
            + $"{{\"t\":2,\"i\":\"{(floor % 4 == 0 ? "EPIC_SHARD" : "GE")}\",\"n\":{(floor % 4 == 0 ? 5 : gems * 2)},\"c\":{{{battle}}}}}"
            + "]}";
    }

    /// <summary>Final choices that widen as the campaign goes on.</summary>
    static IEnumerable<ConfigTrailAscensionUltimateRewardRecord> Ultimates()
    {
        (int Stage, string Choices)[] rows =
        [
            (1120, "[{\"itemId\":\"GE\",\"quantity\":300},{\"itemId\":\"GO\",\"quantity\":500000}]"),
            (1501, "[{\"itemId\":\"EPIC_SHARD\",\"quantity\":20},{\"itemId\":\"GE\",\"quantity\":400}]"),
            (2001, "[{\"itemId\":\"Epic Hero\",\"quantity\":1}]"),
            (2501, "[{\"itemId\":\"GE\",\"quantity\":600},{\"itemId\":\"EPIC_SHARD\",\"quantity\":30}]"),
        ];
        return rows.Select(
            (row, index) =>
                new ConfigTrailAscensionUltimateRewardRecord
                {
                    id = index + 1,
                    unlockedAt = row.Stage,
                    choiceRewards = row.Choices,
                }
        );
    }
}
