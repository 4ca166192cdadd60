using System.Globalization;

namespace Ombrelis.Dev.Tables;

/// <summary>
/// The campaign: its chapters and stages, the enemies of each stage drawn from the heroes that exist, what a stage,
/// an hour away and a fast reward pay, the world map and its pictures. Run it again as the roster grows.
/// </summary>
sealed partial class CampaignRecipe : Recipe
{
    const int Chapters = 32;
    const int FirstGroupChapter = 31;
    const int TopEnemyLevel = 240;
    const int ChaptersAGrade = 5;

    /// <summary>
    /// The chapters over which the enemies climb from Rare to Rare+. From Rare to Epic takes longer than the other
    /// grades: a month's player stays among those chapters, with Rare heroes at their cap, and grows only by the few
    /// that ascend and the odd Epic.
    /// </summary>
    const int RareChapters = 3;

    /// <summary>
    /// The chapters over which they then climb from Rare+ to Epic, three times as many, since an Epic stands nearly
    /// twice as strong as a Rare+ of its level while a Rare+ is only a quarter above a Rare: at the pace of the first
    /// half, the second climbed faster than a capped team's few hundredths a day, and at twice its chapters chapter 12
    /// stood a quarter above a month's team whose tavern brought it only one Rare+, which stood there for days.
    /// </summary>
    const int RarePlusChapters = 9;

    /// <summary>
    /// How fast the enemies' level climbs after the first chapter, before the long curve takes over: this times the
    /// square root of the stages played. It keeps the early chapters a step ahead of a team that grows from idle pay.
    /// </summary>
    const double EarlyRise = 4.0;

    /// <summary>
    /// The chapters over which the road climbs slowly: a month's team meets them with its heroes at their grades' caps
    /// (Rare 60, Rare+ 80, Epic 100) and grows only by the copies it ascends on and the odd Epic, while at the road's
    /// own pace chapter 14's enemies stood at Rare+ level 90, ten above any Rare+ hero's cap, and held a month's team
    /// for up to five days, and Epic enemies from chapter 18 held a team with two Rare heroes at their cap. From
    /// <see cref="SlowFromChapter"/> the enemies' grades move at <see cref="SlowShare"/> of the road's pace for
    /// <see cref="GradeSlowChapters"/> chapters and stay that far behind it, since from the first Epic on the road
    /// already climbs a grade in five chapters, the fastest it goes: the enemies reach Epic at chapter 22 and the
    /// campaign's last chapter Immortal. Their level moves at <see cref="LevelSlowShare"/> of its pace for
    /// <see cref="LevelSlowChapters"/> chapters, since a month's team of Rare heroes at their cap stands some 77,000
    /// strong and stood three days at chapter 15's Rare enemies of level 87, and makes up the rest over the
    /// <see cref="LevelCatchUpChapters"/> after, which a month's player seldom reaches.
    /// </summary>
    const int SlowFromChapter = 11;

    const double SlowShare = 1.0 / 3;
    const double LevelSlowShare = 1.0 / 6;
    const int GradeSlowChapters = 8;
    const int LevelSlowChapters = 6;
    const int LevelCatchUpChapters = 14;
    const int StartGold = 120;
    const int Arenas = 6;
    const int TeamSize = GameConst.MAX_HERO_EACH_SIDE;
    const int FirstChapterQuest = 9000;
    const string ChapterAchievement = nameof(AchievementID.CompleteChapter);

    static readonly int[] fastRewardPrices = [0, 50, 80, 100, 150, 200, 250, 300, 400, 500];

    // The enemy side's first cells, front row first, so that a small team stands where it is reached soonest.
    internal static readonly int[] slotsByOrder = [2, 1, 3, 0, 4];

    /// <summary>How many enemies each of the first chapter's stages sends, so that the five starters find their feet.</summary>
    static readonly int[] firstEnemies = [2, 3, 3, 4, 4, 5];

    /// <summary>
    /// Stages whose first draw fought far above its neighbours in battle (its heroes work together better than their
    /// power says, and held a new player for days), with the draw that takes its place: the stages either side keep
    /// theirs. Judge a draw by fighting it and its neighbours at one level against the same team.
    /// </summary>
    static readonly Dictionary<int, int> redrawn = new()
    {
        [702] = 1,
        [704] = 1,
        [705] = 1,
        [706] = 1,
        [707] = 1,
        [710] = 1,
        [714] = 7,
        [716] = 3,
        [729] = 1,
        [732] = 2,
        [734] = 2,
        [802] = 1,
        [804] = 2,
        [805] = 1,
        [807] = 3,
        [918] = 1,
        [924] = 2,
        [926] = 1,
        [935] = 1,
        [936] = 7,
        [937] = 2,
        [940] = 2,
        [1003] = 3,
        [1004] = 1,
        [1006] = 2,
        [1011] = 3,
        [1012] = 1,
        [1028] = 1,
        [1031] = 1,
        [1032] = 3,
        [1040] = 1,
        [1115] = 1,
        [1117] = 1,
        [1126] = 2,
        [1204] = 1,
        [1205] = 3,
        [1222] = 1,
        [1230] = 2,
        [1937] = 2,
        [1938] = 1,
        [2023] = 2,
        [2025] = 1,
        [2026] = 2,
        [2028] = 1,
        [2116] = 5,
    };

    public override IEnumerable<Sheet> Write()
    {
        var stages = Stages().ToList();
        return
        [
            Table(stages, nameof(ConfigCampaignChapter)),
            Table(stages.Select(IdleRate)),
            Table(
                fastRewardPrices.Select(
                    (price, id) =>
                        new ConfigFastRewardRecord
                        {
                            id = id,
                            consumeMinutes = 120,
                            gemPrice = price,
                        }
                )
            ),
            Table(Enumerable.Range(1, Chapters).Select(WorldMapRow)),
            Table(ChestLooks()),
            Table(ChapterQuests()),
            Texts(ChapterTexts()),
            .. Enumerable.Range(1, Chapters).Select(ChapterPicture),
        ];
    }

    internal static int StagesIn(int chapter) =>
        chapter switch
        {
            1 => 12,
            2 => 30,
            _ => 40,
        };

    static int ArenaOf(int chapter) => (chapter - 1) % Arenas + 1;

    static IEnumerable<ConfigCampaignChapterRecord> Stages()
    {
        var heroes = ConfigTables.configHero.Records.Where(hero => hero.unplayable == 0).ToList();
        var commons = heroes.FindAll(hero => hero.GetHeroRarity == ItemRarity.Common);
        var played = 0;
        for (var chapter = 1; chapter <= Chapters; chapter++)
        {
            var count = StagesIn(chapter);
            for (var n = 1; n <= count; n++, played++)
                yield return Stage(chapter, n, count, played, chapter == 1 ? commons : heroes);
            yield return new()
            {
                id = chapter * 100 + count + 1,
                stage = $"{chapter}_{count + 1}",
                interstitialStage = 1,
                arenaId = ArenaOf(chapter),
                enemySignature = -1,
            };
        }
    }

    static ConfigCampaignChapterRecord Stage(int chapter, int n, int count, int played, List<ConfigHeroRecord> pool)
    {
        var id = chapter * 100 + n;
        var random = new Random(id);
        var isBoss = n % 10 == 0 || n == count;
        var enemies = chapter == 1 ? firstEnemies[Math.Min(n - 1, firstEnemies.Length - 1)] : TeamSize;
        var road = RoadAt(chapter - 1 + (n - 1) / (double)count);
        var (from, to, share) = Grades(road);
        var raised = (int)(share * enemies);
        var drawn = Draw(random, pool, enemies).ToList();
        // A stage drawn again keeps the rest of its stream, and so its gear.
        if (redrawn.TryGetValue(id, out var again))
            drawn = [.. Draw(new Random(id + 100_000 * again), pool, enemies)];
        var level = LevelBetween(drawn, EnemyLevel(played), from, to, share, raised);
        var team = Team(drawn, level, from, to, raised);
        var tier = from.Tier;
        var groups = chapter >= FirstGroupChapter && id % 4 == 0;
        var gold = Tidy(StartGold * Math.Pow(1.006, played));
        return new()
        {
            id = id,
            stage = $"{chapter}_{n}",
            arenaId = ArenaOf(chapter),
            enemyId = team,
            enemyLevel = level,
            enemySignature = -1,
            listEnemyId = groups ? Groups(random, pool, level, tier) : "",
            goldReward = isBoss ? gold * 3 : gold,
            heroExpReward = Tidy(gold * 0.8),
            playerExpReward = Tidy(10 + played * 0.6),
            heroEssence = isBoss ? Tidy(20 + played * 0.1) : 0,
            gearReward = isBoss ? GearFor(random, tier) : "",
            commonScrollReward = n == count ? 1 : 0,
            bossStats = isBoss ? Boss(played) : "",
        };
    }

    // Slow through the first chapters, so that the idle gold keeps the team level with the road.
    internal static int EnemyLevel(int played)
    {
        var road = Enumerable.Range(1, Chapters).Sum(StagesIn);
        var along = Along(played);
        var curve = 1 + (TopEnemyLevel - 1) * Math.Pow(along / road, 1.3);
        var early = played < StagesIn(1) ? 1 : EarlyRise * Math.Sqrt(along);
        return Math.Clamp((int)Math.Max(curve, early), 1, TopEnemyLevel);
    }

    /// <summary>How far along the road the enemies' level stands after that many stages, slowed over the slow chapters.</summary>
    internal static double Along(int played)
    {
        var before = StagesIn(1) + StagesIn(2);
        if (played <= before)
            return played;
        // From the third chapter on every chapter has as many stages, so chapters and stages go in step.
        var perChapter = StagesIn(3);
        var chapters = 2 + (played - before) / (double)perChapter;
        var along = AlongChapters(
            chapters,
            LevelSlowChapters,
            SlowFromChapter - 1 + LevelSlowChapters + LevelCatchUpChapters
        );
        return before + (along - 2) * perChapter;
    }

    /// <summary>How many chapters along the road the enemies' grades stand after that many chapters played.</summary>
    internal static double GradesAlong(double chapters)
    {
        const int slowFrom = SlowFromChapter - 1;
        const int slowTo = slowFrom + GradeSlowChapters;
        return chapters <= slowFrom ? chapters
            : chapters <= slowTo ? slowFrom + (chapters - slowFrom) * SlowShare
            : chapters - GradeSlowChapters * (1 - SlowShare);
    }

    /// <summary>
    /// Chapters played to chapters along the road's level: from the slow chapters' start at the slow share for that
    /// many chapters, then faster until it is back on the road at the chapter (counted from 0) where it catches up.
    /// </summary>
    static double AlongChapters(double chapters, int slowChapters, double caughtUp)
    {
        const int slowFrom = SlowFromChapter - 1;
        var slowTo = slowFrom + slowChapters;
        var behind = slowFrom + slowChapters * LevelSlowShare;
        if (chapters <= slowFrom || chapters >= caughtUp)
            return chapters;
        return chapters <= slowTo
            ? slowFrom + (chapters - slowFrom) * LevelSlowShare
            : behind + (chapters - slowTo) * (caughtUp - behind) / (caughtUp - slowTo);
    }

    /// <summary>
    /// The level and line-up at which the drawn team stands where a campaign stage does after that many stages played,
    /// on the road's grades (Rare+ between Rare and Epic included), so that a mode's floors keep step with the stages.
    /// </summary>
    internal static (int Level, string Team) OnRoad(List<ConfigHeroRecord> drawn, double played, double road)
    {
        var (from, to, share) = Grades(road);
        var raised = (int)(share * drawn.Count);
        var level = LevelBetween(drawn, EnemyLevel((int)played), from, to, share, raised);
        return (level, Team(drawn, level, from, to, raised));
    }

    /// <summary>The grades climbed after that many chapters: one every five, and the Rare one over longer.</summary>
    internal static double RoadAt(double chapters)
    {
        chapters = GradesAlong(chapters);
        const int rare = (int)ItemRarity.Rare;
        const int rareStart = rare * ChaptersAGrade;
        if (chapters <= rareStart)
            return chapters / ChaptersAGrade;
        if (chapters <= rareStart + RareChapters)
            return rare + (chapters - rareStart) / RareChapters / 2;
        const int epicStart = rareStart + RareChapters + RarePlusChapters;
        if (chapters <= epicStart)
            return rare + 0.5 + (chapters - rareStart - RareChapters) / RarePlusChapters / 2;
        return rare + 1 + (chapters - epicStart) / ChaptersAGrade;
    }

    /// <summary>
    /// The two grades a stage's enemies stand between on the road, and how far along from the first to the second.
    /// Rare enemies pass through Rare+ on their way to Epic, as a player's Rare heroes do: Rare+ is what a first
    /// month's copies reach, while an Epic stands more than twice as strong as a Rare of its level. Going straight
    /// from Rare to Epic put Epic enemies before the chapters that a team of Rare heroes at their cap can clear.
    /// </summary>
    internal static ((int Tier, int Division) From, (int Tier, int Division) To, double Share) Grades(double road)
    {
        var tier = Math.Min((int)road, (int)ItemRarity.Ultimate);
        if (tier == (int)ItemRarity.Ultimate)
            return ((tier, 0), (tier, 0), 0);
        var share = road - tier;
        if (tier != (int)ItemRarity.Rare)
            return ((tier, 0), (tier + 1, 0), share);
        return share < 0.5 ? ((tier, 0), (tier, 1), share * 2) : ((tier, 1), (tier + 1, 0), share * 2 - 1);
    }

    /// <summary>
    /// The level at which the drawn team, the first <paramref name="raised"/> of them at the higher grade, is as strong
    /// as at the curve's level with a grade that far between the two.
    /// </summary>
    static int LevelBetween(
        List<ConfigHeroRecord> drawn,
        int level,
        (int Tier, int Division) from,
        (int Tier, int Division) to,
        double share,
        int raised
    )
    {
        var wanted = drawn.Sum(hero =>
            Math.Pow(hero.GetTotalPowerRating(level, from.Tier, from.Division, 0), 1 - share)
            * Math.Pow(hero.GetTotalPowerRating(level, to.Tier, to.Division, 0), share)
        );
        return Enumerable
            .Range(1, TopEnemyLevel)
            .FirstOrDefault(
                each =>
                    drawn
                        .Select(
                            (hero, place) =>
                                place < raised
                                    ? hero.GetTotalPowerRating(each, to.Tier, to.Division, 0)
                                    : hero.GetTotalPowerRating(each, from.Tier, from.Division, 0)
                        )
                        .Sum() >= wanted,
                TopEnemyLevel
            );
    }

    static string Team(
        List<ConfigHeroRecord> drawn,
        int level,
        (int Tier, int Division) from,
        (int Tier, int Division) to,
        int raised
    ) =>
        string.Join(
            ';',
            drawn.Select(
                (hero, place) =>
                    place < raised
                        ? $"{slotsByOrder[place]}_{hero.id}_{level}_{to.Tier}_{to.Division}"
                        : $"{slotsByOrder[place]}_{hero.id}_{level}_{from.Tier}_{from.Division}"
            )
        );

    internal static string Team(List<ConfigHeroRecord> drawn, int level, int tier, int raised = 0) =>
        string.Join(
            ';',
            drawn.Select(
                (hero, place) => $"{slotsByOrder[place]}_{hero.id}_{level}_{(place < raised ? tier + 1 : tier)}_0"
            )
        );

    static string Groups(Random random, List<ConfigHeroRecord> pool, int level, int tier)
    {
        var teams = Enumerable.Range(0, 2).Select(_ => $"\"{Team([.. Draw(random, pool, TeamSize)], level, tier)}\"");
        return $"[{string.Join(',', teams)}]";
    }

    /// <summary>Different heroes while the pool lasts, then repeats.</summary>
    internal static IEnumerable<ConfigHeroRecord> Draw(Random random, List<ConfigHeroRecord> pool, int size)
    {
        var bag = new List<ConfigHeroRecord>();
        for (var i = 0; i < size; i++)
        {
            if (bag.Count == 0)
                bag.AddRange(pool);
            var pick = random.Next(bag.Count);
            yield return bag[pick];
            bag.RemoveAt(pick);
        }
    }

    static string Boss(int played) =>
        FormattableString.Invariant(
            $"[{{\"idx\":2,\"scale\":1.3,\"bonus\":{{\"bonusMaxHPPercent\":{40 + played / 25}}}}}]"
        );

    static string GearFor(Random random, int tier)
    {
        var rarity = Math.Min(tier, (int)ItemRarity.Legendary);
        var slot = random.Next(4);
        var kind = random.Next(1, 4);
        return (slot * 10000 + rarity * 1000 + kind).ToString(CultureInfo.InvariantCulture);
    }

    static ConfigIdleRewardRecord IdleRate(ConfigCampaignChapterRecord stage, int id)
    {
        var chapter = stage.GetChapter;
        var node = stage.id % 100;
        var step = id + 1;
        return new()
        {
            id = id,
            Chapter = chapter,
            Node = node,
            GoldPerMinute = Tidy(20 + 0.35 * Math.Pow(step, 1.1), 2),
            HeroExpPerMinute = Tidy(16 + 0.4 * Math.Pow(step, 1.1), 2),
            AccountExpPerMinute = Tidy(1 + step / 60.0, 2),
            HeroEssenceCooldown = stage.id >= 106 ? Math.Max(120, 900 - step / 2) : 0,
            CommonItemCooldown = 3600,
            RareItemCooldown = chapter >= 3 ? 7200 : 0,
            EpicItemCooldown = chapter >= 8 ? 14400 : 0,
            LegendaryItemCoolDown = chapter >= 16 ? 28800 : 0,
            ImmortalItemCoolDown = chapter >= 24 ? 43200 : 0,
            StoneT1 = chapter >= 4 ? 1 : 0,
        };
    }

    static ConfigWorldMapRecord WorldMapRow(int chapter) =>
        new()
        {
            id = chapter,
            arenaId = ArenaOf(chapter),
            imgName = PictureName(chapter),
            chapter = chapter.ToString(CultureInfo.InvariantCulture),
            imgNodePos = FormattableString.Invariant($"{(chapter % 2 == 0 ? 260 : -260)};40"),
        };

    static IEnumerable<ConfigIdleChestStageRecord> ChestLooks() =>
        [
            new()
            {
                id = 1,
                desc = "empty",
                elapsedTime = 0,
                index = 0,
            },
            new()
            {
                id = 2,
                desc = "a handful",
                elapsedTime = 3600,
                index = 1,
            },
            new()
            {
                id = 3,
                desc = "half full",
                elapsedTime = 4 * 3600,
                index = 2,
            },
            new()
            {
                id = 4,
                desc = "brimming",
                elapsedTime = 8 * 3600,
                index = 3,
            },
        ];

    static string PictureName(int chapter) => $"worldmap_chapter_{chapter}";

    /// <summary>The progress quests that pay for each chapter; the quest table's other rows stay as they are.</summary>
    static IEnumerable<ConfigQuestRecord> ChapterQuests()
    {
        var others = ConfigTables.ConfigQuest.Records.Where(row => row.achievementId != ChapterAchievement);
        return [.. others, .. Enumerable.Range(1, Chapters).Select(ChapterQuest)];
    }

    static ConfigQuestRecord ChapterQuest(int chapter)
    {
        var gear = Math.Min((chapter - 1) / 5, (int)ItemRarity.Legendary) * 1000 + chapter % 3 + 1;
        return new()
        {
            id = FirstChapterQuest + chapter,
            name = "UI_QUEST_COMPLETE_CHAPTER",
            line = "progress",
            startQuest = chapter == 1 ? 1 : 0,
            next = chapter < Chapters ? FirstChapterQuest + chapter + 1 : 0,
            action = nameof(QuestActionID.None),
            achievementId = ChapterAchievement,
            need = chapter,
            gainGold = Tidy(5000 * Math.Pow(1.25, chapter)),
            gainHeroEXP = Tidy(4000 * Math.Pow(1.25, chapter)),
            gainHeroEssence = Tidy(100 + 40 * chapter),
            gainVipPoint = 10 * chapter,
            gainIdOfGears = ConfigTables.configGear.GetGearByID(gear)?.unstackCatalogId ?? "",
            gainQuantityOfGears = "1",
        };
    }

    IEnumerable<(string Term, string Text)> ChapterTexts()
    {
        yield return ("UI_QUEST_COMPLETE_CHAPTER", "Clear a chapter of the campaign");
        foreach (var (chapter, (name, story)) in chapterStories.Index())
        {
            yield return ($"World Map/UI_CHAPTER_{chapter + 1}_NAME", name);
            yield return ($"World Map/UI_CHAPTER_{chapter + 1}_STORY", story);
        }
    }
}
