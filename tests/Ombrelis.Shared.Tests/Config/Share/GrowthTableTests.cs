/*
 * Checks the tables behind growth: level factors, level caps and costs, skills, engrave nodes,
 * enemy gear and single named values. Each test loads a few rows, mostly through the inherited
 * Table helper, and compares the lookups with results worked out by hand. The edges get the most
 * attention: levels below, between and past the rows, unknown tiers, and sums too large for an
 * int. Factor lookups are static and read what was loaded last, whereas single values keep what
 * was loaded first.
 */
namespace Ombrelis.Tests.Config;

public class GrowthTableTests : SlotTests
{
    /// <summary>
    /// Factors multiply from level 1 up, in the column picked by tier and zero-based division: tier
    /// 3, division 4 reads legendary2, so level 2 gives 3 * 5 = 15. Level 150 is past the table and
    /// gets 1 * 2 * 3 = 6, without the last row's 4. Level 0, an unfilled column or an unknown tier
    /// gives the neutral 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 6)]
    [InlineData(2, 3, 4, 15)]
    [InlineData(2, 5, 5, 77)]
    [InlineData(150, 0, 0, 6)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(2, 1, 0, 1)]
    [InlineData(2, 9, 0, 1)]
    public void HeroLevelFactorsAreRunningProducts(int level, int tier, int division, float factor)
    {
        Table<ConfigHeroLevelFactor>(
            new
            {
                level = 1,
                common = 1,
                legendary2 = 3,
                ultimate6 = 7,
            },
            new
            {
                level = 2,
                common = 2,
                legendary2 = 5,
                ultimate6 = 11,
            },
            new { level = 3, common = 3 },
            new { level = 4, common = 4 }
        );
        Assert.Equal(factor, ConfigHeroLevelFactor.GetLevelFactor(level, tier, division));
    }

    /// <summary>
    /// Digits and wrong case are refused, although .NET enum parsing can be made to accept both;
    /// the tier then falls back to Common.
    /// </summary>
    [Theory]
    [InlineData("Legendary", ItemRarity.Legendary)]
    [InlineData("3", ItemRarity.Common)]
    [InlineData("legendary", ItemRarity.Common)]
    public void ALevelCapStepIsReadByItsExactTierName(string tier, ItemRarity read)
    {
        var caps = Table<ConfigHeroLevelCap>(
            new
            {
                id = 1,
                tier,
                division = 0,
                levelCap = 10,
            }
        );

        Assert.Equal(read, Assert.Single(caps.Records).Tier);
    }

    [Fact]
    public void TheFactorLookupsAskTheFactorTablesLoadedLast()
    {
        // Loaded without keeping the instance, because the static lookups below must find these
        // rows by themselves.
        new ConfigPetLevelFactor().LoadFromJson(
            Json.Write(
                new[]
                {
                    new
                    {
                        level = 1,
                        rare = 1.5,
                        epic = 2,
                    },
                }
            )
        );
        new ConfigStrengthenLevelFactor().LoadFromJson(Json.Write(new[] { new { level = 1, rate = 3 } }));

        Assert.Equal(
            (1.5f, 2f),
            (ConfigPetLevelFactor.GetLevelFactor(1, 1), ConfigPetLevelFactor.GetLevelFactor(1, 2))
        );
        Assert.Equal(3, ConfigStrengthenLevelFactor.GetLevelFactor(1));
    }

    [Fact]
    public void PetAndStrengthenFactorsFallBackInTheirOwnWays()
    {
        Table<ConfigPetLevelFactor>(
            new
            {
                level = 1,
                rare = 1.5,
                epic = 2,
            },
            new
            {
                level = 2,
                rare = 2,
                epic = 4,
            }
        );
        Table<ConfigStrengthenLevelFactor>(
            new { level = 1, rate = 2 },
            new { level = 2, rate = 3 },
            new { level = 11000, rate = 9 }
        );

        // Tier 0 has no pet column and gets 1; the others are products, 1.5 * 2 = 3 and 2 * 4 = 8.
        Assert.Equal([1, 3, 8], new[] { 0, 1, 2 }.Select(tier => ConfigPetLevelFactor.GetLevelFactor(2, tier)));
        // Level 2 gives 2 * 3 = 6, and level 5, in the gap between rows, gives 1. Level 20000 uses
        // the row for 11000 and gets its bare 9, not 2 * 3 * 9 = 54.
        Assert.Equal([6, 1, 9], new[] { 2, 5, 20000 }.Select(ConfigStrengthenLevelFactor.GetLevelFactor));
    }

    [Fact]
    public void LevelCapsClampTheDivision()
    {
        var caps = Table<ConfigHeroLevelCap>(
            new
            {
                id = 1,
                tier = "Common",
                levelCap = 40,
            },
            new
            {
                id = 3,
                tier = "Rare",
                division = 1,
                levelCap = 80,
            },
            new
            {
                id = 15,
                tier = "Ultimate",
                division = 5,
                levelCap = 240,
            }
        );

        // Division 9 exceeds what each tier has, so the lookup settles on the tier's highest
        // division.
        Assert.Equal([1, 3, 15], new[] { 0, 1, 5 }.Select(tier => caps.GetConfigByHeroTierAndDivision(tier, 9)!.id));
        // Id 0 leads to the second row, not the first, and an id past the end stays on the last
        // row.
        Assert.Equal((3, 15), (caps.GetNextConfigByRecordId(0)!.id, caps.GetNextConfigByRecordId(99)!.id));
        // The result is the highest cap already reached: 239 is one short of 240, so the row
        // capped at 80 applies. Below the first cap, 40, there is none.
        Assert.Equal(3, caps.GetConfigByLevel(239)?.id);
        Assert.Null(caps.GetConfigByLevel(39));
    }

    [Fact]
    public void LevelCostsAddUpWithoutWrappingAround()
    {
        var costs = Table<ConfigLevelUpHeroRequire>(
            new
            {
                level = 10,
                Gold = 2_000_000_000,
                HeroExp = 5,
            },
            new
            {
                level = 11,
                Gold = 2_000_000_000,
                HeroExp = 7,
                HeroEssence = 1,
            }
        );

        // Both ends of the range are included, and levels 9 and 12, which have no row, add
        // nothing: 5 + 7 = 12.
        Assert.Equal(12, costs.GetResourceRequiredFromToLevel("HX", 9, 12));
        // The sum of 4,000,000,000 doesn't fit an int, so it stops at the maximum instead of
        // turning negative.
        Assert.Equal(int.MaxValue, costs.GetResourceRequiredFromToLevel("GO", 10, 11));
        // The search looks strictly above the given level, so 11 finds nothing and returns 0. The
        // 241 for level 221 comes from no row; it lies 20 levels further on.
        Assert.Equal([11, 0, 241], new[] { 3, 11, 221 }.Select(costs.GetNextLevelRequireHeroEssence));
    }

    [Theory]
    [InlineData(5, 0, 10)]
    [InlineData(25, 2, 30)]
    [InlineData(30, 3, 30)]
    public void ElderTreeSkillsImproveAtTheirThresholds(int classLevel, int skillLevel, int next)
    {
        var skills = Table<ConfigElderTreeSkill>(
            new
            {
                skillClass = "Mage",
                skill1LevelUnlock = "1",
                skill2LevelUnlock = "10;20;30",
                skill3LevelUnlock = "99",
            }
        );

        // A skill's level is the number of its thresholds at or below the class level, so 25
        // passes 10 and 20 and gives 2.
        Assert.Equal([1, skillLevel, 0], skills.GetCurrentLevelSkills(EClass.Mage, classLevel));
        // The last argument is a zero-based skill index, so 1 means skill2. Once all thresholds
        // are passed, the last one, 30, is returned again.
        Assert.Equal(next, skills.GetNextLevelUnlock(EClass.Mage, classLevel, 1));
    }

    [Fact]
    public void AnEngraveTreeLinksItsNodesAndReadsTheirBuffs()
    {
        // Empty pieces and the 0 in the link text are not nodes, so "2;;0;" leaves one child. The
        // statBuff value is itself JSON held in a string and has to be parsed a second time.
        var tree = Table<ConfigEngraveHero>(
            new
            {
                id = 1,
                link = "2;;0;",
                buff = "[{bonusDefense:4},{bonusDefense:9}]",
                buffLevel = """{30:[{statBuff:"{'bonusMaxHP':100}"}]}""",
            },
            new { id = 2 }
        );

        // Node 2 doesn't name its parent; the answer comes from following the links of node 1
        // backwards.
        var root = Assert.Single(tree.GetConfigParentsByIdNode(2));
        Assert.Equal(2, Assert.Single(tree.GetConfigChildsByIdNode(1))?.id);
        Assert.Equal((9, 100), (root.bonus[1].bonusDefense, root.buffLevelDict[30][0].buff!.bonusMaxHP));
    }

    /// <summary>
    /// The band must be strictly above the level, so 50 already moves on to 100. Above the last
    /// band the last one is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(49, 50)]
    [InlineData(50, 100)]
    [InlineData(500, 100)]
    public void EnemyGearComesFromTheBandAbove(int level, int band)
    {
        var gear = Table<ConfigEnemyGearSignature>(
            new { levelHero = 1 },
            new { levelHero = 50 },
            new { levelHero = 100 }
        );
        Assert.Equal(band, gear.GetRecordByLevel(level).levelHero);
    }

    [Fact]
    public void ASingleValueOnceLoadedStandsForEveryLaterTable()
    {
        var first = Table<ConfigSingleValue>(
            new
            {
                name = "ONCE_LOADED",
                isNumber = 1,
                value = "1",
            }
        );
        // The second instance loads 2 but still answers 1, so values are shared between tables by
        // name and the first load wins. Use a name here that no other test loads, or the result
        // depends on test order.
        var later = Table<ConfigSingleValue>(
            new
            {
                name = "ONCE_LOADED",
                isNumber = 1,
                value = "2",
            }
        );

        Assert.Equal((1, 1), (first.GetIntValue("ONCE_LOADED", 0), later.GetIntValue("ONCE_LOADED", 0)));
    }

    [Fact]
    public void ASingleValueIsFoundOnlyAsItsOwnKind()
    {
        // The second A is a duplicate that also can't be read as a number; the 7 read first must
        // stand.
        var values = Table<ConfigSingleValue>(
            new
            {
                name = "A",
                isNumber = 1,
                value = "7",
            },
            new
            {
                name = "A",
                isNumber = 1,
                value = "eight",
            },
            new
            {
                name = "B",
                isNumber = 2,
                value = "1.5",
            },
            new { name = "C", value = "3" }
        );

        Assert.Equal(
            (7, 1.5f, "3"),
            (values.GetIntValue("A", 0), values.GetFloatValue("B", 0), values.GetStringValue("C"))
        );
        // C holds the text "3" but isn't marked as a number, so the integer lookup returns the
        // caller's default. In the same way a string lookup doesn't see the integer A.
        Assert.Equal(-1, values.GetIntValue("C", -1));
        Assert.Null(values.GetStringValue("A"));
    }
}
