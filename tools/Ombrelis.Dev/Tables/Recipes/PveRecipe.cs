using System.Globalization;

namespace Ombrelis.Dev.Tables;

/// <summary>
/// The towers, the Seven Lords and the raid: their floors, enemies drawn from the heroes that exist, and what each
/// floor pays. A floor's enemies are those of a campaign stage further along the road, so the first floors of each mode
/// stand where the campaign team stands when the mode opens, and each floor after climbs the road a little further.
/// </summary>
sealed class PveRecipe : Recipe
{
    const int CommonFloors = 300;
    const int RaceFloors = 100;

    /// <summary>The campaign stages played before each mode's first floor, a little short of where it unlocks.</summary>
    const int CommonStart = 18;

    /// <summary>Three chapters short of 14-40, where the race towers open, 521 stages in.</summary>
    const int RaceStart = 400;
    const double CommonStep = 4;
    const double RaceStep = 7;
    const int SevenLordsBlocks = 4;
    const int SevenLordsTeam = 7;

    /// <summary>
    /// The share of the heroes, the lightest first, that a week's first lords are drawn from (none: the first floor
    /// draws from the seven lightest, since its level already stands above the climbing team's power), and what each
    /// floor after adds to it until the whole roster stands in line.
    /// </summary>
    const double LordsFirstShare = 0;

    const double LordsShareStep = 0.04;

    /// <summary>
    /// The lords a week's first floor fields; each floor after fields one more until all seven stand. The game sets the
    /// lords' level as if seven faced the climbing team, a third above its five strongest, and a team that has just
    /// opened the mode beats seven such lords one time in six and five of them two times in three.
    /// </summary>
    const int LordsOnFirstFloor = 5;

    /// <summary>The level and grade at which heroes are weighed against the reference hero.</summary>
    const int WeighingLevel = 100;

    /// <summary>The enemy side's seven cells, front row first.</summary>
    static readonly int[] sevenSlots = [2, 1, 3, 0, 4, 5, 6];

    /// <summary>The campaign stages at which each raid floor opens.</summary>
    static readonly int[] raidStages = [1940, 2040, 2140, 2240, 2440, 2640, 2840, 3040];

    /// <summary>The requirements of the raid floors, six to a floor, turned a little from floor to floor.</summary>
    static readonly RaidBossRequireType[] raidNeeds =
    [
        RaidBossRequireType.Win,
        RaidBossRequireType.HeroAlive1,
        RaidBossRequireType.HeroCC2Times,
        RaidBossRequireType.HeroCrit2Times,
        RaidBossRequireType.HeroUseUltimate2Times,
        RaidBossRequireType.Least75sAnd2HeroAlive,
        RaidBossRequireType.HeroFrontLineAlive1,
        RaidBossRequireType.HeroBackLineDmg50Percent,
        RaidBossRequireType.TeamRace2,
        RaidBossRequireType.HeroCC3Times,
        RaidBossRequireType.BossHPLost50PercentFirst20s,
        RaidBossRequireType.HeroAlive5,
    ];

    public override IEnumerable<Sheet> Write()
    {
        var heroes = ConfigTables.configHero.Records.Where(hero => hero.unplayable == 0).ToList();
        yield return Table(Floors(TowerRace.Normal, heroes), nameof(ConfigTower));
        foreach (var race in TowerFloors.Races)
        {
            var kin = heroes.FindAll(hero => hero._Race.ToString() == race.ToString());
            yield return Table(Floors(race, kin.Count >= 3 ? kin : heroes), "ConfigTower" + race);
        }
        yield return Table(SevenLords(heroes));
        yield return Table(Raids(heroes));
    }

    /// <summary>
    /// Where a number of stages played leads on the campaign's road, as the campaign reckons its grades: the long
    /// stretch from Rare through Rare+ to Epic included, or a race's first floors stood two Legendary heroes above the
    /// Epic team that opens them.
    /// </summary>
    internal static double RoadOf(double played)
    {
        var left = played;
        for (var chapter = 1; ; chapter++)
        {
            var count = CampaignRecipe.StagesIn(chapter);
            if (left < count || chapter >= 32)
                return CampaignRecipe.RoadAt(chapter - 1 + left / count);
            left -= count;
        }
    }

    /// <summary>A team drawn from the pool, as strong as a campaign stage after that many stages played.</summary>
    static (List<ConfigHeroRecord> Drawn, int Level, string Team) Enemies(
        Random random,
        List<ConfigHeroRecord> pool,
        double played,
        int size
    )
    {
        var drawn = CampaignRecipe.Draw(random, pool, size).ToList();
        var (level, team) = CampaignRecipe.OnRoad(drawn, played, RoadOf(played));
        return (drawn, level, team);
    }

    static IEnumerable<ConfigTowerRecord> Floors(TowerRace race, List<ConfigHeroRecord> pool)
    {
        var common = race == TowerRace.Normal;
        var floors = common ? CommonFloors : RaceFloors;
        for (var floor = 1; floor <= floors; floor++)
        {
            var random = new Random((int)race * 10_000 + floor);
            var played = common ? CommonStart + (floor - 1) * CommonStep : RaceStart + (floor - 1) * RaceStep;
            var (_, _, team) = Enemies(random, pool, played, GameConst.MAX_HERO_EACH_SIDE);
            var tenth = floor % 10 == 0;
            var gold = Tidy((common ? 400 : 900) * Math.Pow(common ? 1.012 : 1.02, floor));
            yield return new()
            {
                level = floor,
                arenaId = common ? 1 : (int)race,
                enemyId = team,
                enemyPet = "",
                goldReward = gold,
                gemReward =
                    tenth ? 50
                    : floor % 5 == 0 ? 20
                    : 0,
                heroExpReward = Tidy(gold * 0.8),
                playerExpReward = Tidy(20 + floor * 0.5),
                heroEssence = tenth ? Tidy(40 + floor) : 0,
                rareSoulStone = common && tenth ? 1 : 0,
                epicSoulStone = common && floor % 50 == 0 ? 1 : 0,
                rareCard = !common && tenth ? 1 : 0,
                epicCard = !common && floor % 25 == 0 ? 1 : 0,
                legendaryCard = !common && floor == RaceFloors ? 1 : 0,
                gearReward = "",
                customItemReward = "0",
            };
        }
    }

    /// <summary>
    /// Blocks of thirty levels, one a week in turn. Their enemies take their level from the player's own power when the
    /// fight is set up, so a level's row names only who stands where and what it pays.
    /// </summary>
    static IEnumerable<ConfigSevenLordsRecord> SevenLords(List<ConfigHeroRecord> pool)
    {
        var byWeight = ByWeight(pool);
        for (var level = 1; level <= SevenLordsBlocks * 30; level++)
        {
            var random = new Random(70_000 + level);
            var floor = (level - 1) % 30 + 1;
            var lighter = Lightest(byWeight, LordsFirstShare + (floor - 1) * LordsShareStep, SevenLordsTeam);
            var lords = Math.Min(LordsOnFirstFloor + floor - 1, SevenLordsTeam);
            var drawn = CampaignRecipe.Draw(random, lighter, lords).ToList();
            var team = string.Join(
                ';',
                drawn.Select((hero, place) => $"{sevenSlots[place]}_{hero.id}_1_{(int)ItemRarity.Epic}_0")
            );
            var gems =
                floor % 10 == 0 ? 100
                : floor % 5 == 0 ? 50
                : 20;
            yield return new()
            {
                level = level,
                arenaId = 4,
                enemyId = team,
                enemyLevel = 1,
                enemySignature = -1,
                itemRewards = Rewards(("GE", gems), ("GO", Tidy(20_000 * Math.Pow(1.06, floor))), ("HE", 20 * floor)),
            };
        }
    }

    /// <summary>
    /// The heroes from the lightest to the heaviest: their power at a level over the reference hero's, whose power the
    /// game turns a player's into a level with. The lords and the trail set their enemies' level so, and most heroes
    /// weigh more than the reference, so a line-up drawn from the whole roster stands well above the power it was set
    /// from and one drawn from the lightest near it.
    /// </summary>
    internal static List<ConfigHeroRecord> ByWeight(List<ConfigHeroRecord> pool)
    {
        var tier = (int)ItemRarity.Epic;
        var reference = ConfigTables.configHero.GetConfigRecordById(1);
        double Weight(ConfigHeroRecord hero) =>
            hero.GetTotalPowerRating(WeighingLevel, tier, 0, 0)
            / (double)Math.Max(reference?.GetTotalPowerRating(WeighingLevel, tier, 0, 0) ?? 1, 1);
        return [.. pool.OrderBy(Weight).ThenBy(hero => hero.id)];
    }

    /// <summary>The lightest share of heroes ordered by <see cref="ByWeight"/>, and never fewer than a line-up.</summary>
    internal static List<ConfigHeroRecord> Lightest(List<ConfigHeroRecord> byWeight, double share, int size) =>
        byWeight.Take(Math.Max((int)Math.Ceiling(Math.Min(share, 1) * byWeight.Count), size)).ToList();

    static string Rewards(params (string Item, int Quantity)[] items) =>
        "["
        + string.Join(
            ',',
            items.Select(item =>
                FormattableString.Invariant($"{{\"itemId\":\"{item.Item}\",\"quantity\":{item.Quantity}}}")
            )
        )
        + "]";

    static IEnumerable<ConfigRaidBossRecord> Raids(List<ConfigHeroRecord> pool)
    {
        var campaign = ConfigTables.configCampaignChapter;
        for (var floor = 1; floor <= raidStages.Length; floor++)
        {
            var stage = raidStages[floor - 1];
            var played = campaign.Records.FindIndex(row => row.id == stage) - (stage / 100 - 1);
            var random = new Random(90_000 + floor);
            var (drawn, level, team) = Enemies(random, pool, played - 6, GameConst.MAX_HERO_EACH_SIDE);
            var boss = drawn[0];
            var race = boss._Race.ToString().ToLowerInvariant();
            yield return new()
            {
                id = floor,
                stage = $"{stage / 100}_{stage % 100}",
                title = $"UI_RAID_FLOOR_{floor}",
                banner = $"banner_portrait_{race}",
                iconChar = "avatar_" + boss.name.ToLowerInvariant(),
                enemyId = team,
                listEnemyId = $"[\"{team}\",\"{team}\"]",
                capLevel = Math.Min(level + 10, 240),
                rewards = RaidSteps(floor),
                bossStats = FormattableString.Invariant(
                    $"{{\"0\":[{{\"idx\":2,\"scale\":1.35,\"bonus\":{{\"bonusMaxHPPercent\":{150 + 25 * floor}}}}}]}}"
                ),
                changeRaid = 3,
                resetOn = (int)RaidBossDayReset.Daily,
                isActive = true,
            };
        }
    }

    /// <summary>Six requirements with a reward each, then the step that opens once all six are met.</summary>
    static string RaidSteps(int floor)
    {
        var needs = Enumerable
            .Range(0, 6)
            .Select(i => raidNeeds[i == 0 ? 0 : (floor + i * 2 - 1) % (raidNeeds.Length - 1) + 1]);
        var steps = needs
            .Distinct()
            .Select(
                (need, i) =>
                    (
                        Need: (int)need,
                        Item: i % 2 == 0 ? "GE" : "GO",
                        Quantity: i % 2 == 0 ? 50 + 10 * floor : 50_000 * floor
                    )
            )
            .Append((Need: GameModeRaidBoss.FinalReward, Item: "GE", Quantity: 300 + 50 * floor));
        return "["
            + string.Join(
                ',',
                steps.Select(
                    (step, i) =>
                        FormattableString.Invariant(
                            $"{{\"t\":{i + 1},\"i\":\"{step.Item}\",\"q\":{step.Quantity},\"rq\":{step.Need}}}"
                        )
                )
            )
            + "]";
    }
}
