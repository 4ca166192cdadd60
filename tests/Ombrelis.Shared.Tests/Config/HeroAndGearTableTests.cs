/*
 * Pins the lookups and sums of the hero, gear, artifact, pet, union, signature, skill and
 * resonance tables. A test usually writes a heading and a few rows, builds a table from them with
 * Clean, and asks it questions; tests that expect a refused row use Load and read Problems
 * instead. Gear lists and the catalog map are static, so a later gear table replaces what an
 * earlier one answers, and a test must load its own rows before it asks.
 */
using static Ombrelis.Tests.Config.TableFixture;

namespace Ombrelis.Tests.Config;

[CollectionDefinition(nameof(HeroAndGearTableTests), DisableParallelization = true)]
public sealed class HeroAndGearTableCollection;

/// <summary>The gear and artifact tables keep class-wide maps, which a fixture here fills: no other test runs beside.</summary>
[Collection(nameof(HeroAndGearTableTests))]
public class HeroAndGearTableTests : ReplacesTables
{
    /// <summary>
    /// Cells are parted by a comma and a space, so a comma without a space stays inside its cell,
    /// as in "Head,Armor" or the JSON cells below. Rarity is written as a number: here 2 lands in
    /// the Epic lists and 5 in the Ultimate ones.
    /// </summary>
    const string GearColumns = "id, stackCatalogId, unstackCatalogId, gearType, heroClazzes, rarity";

    [Fact]
    public void HeroesAreGroupedByTheirWholeFlagsAndByAvailability()
    {
        var heroes = Heroes();
        // Hero 1 is Mage and Supporter together, and the lookup compares the whole flag value, so
        // asking for Mage alone finds nobody.
        Assert.Empty(heroes.GetListByClass(EClass.Mage));
        Assert.Equal(1, Assert.Single(heroes.GetListByClass(EClass.Mage | EClass.Supporter)).id);
        Assert.Equal(2, Assert.Single(heroes.GetListByClass(EClass.Knight)).id);
        Assert.Equal([1, 3], heroes.GetIdsHeroBasedOnFilter(ERace.Elf));
        Assert.Equal(1, heroes.PickHeroHighestIDCanSummon(ItemRarity.Epic).id);
        // A rarity without heroes gives null, whereas a class without heroes gives an empty list.
        Assert.Null(heroes.GetListRecordsByRarity(ItemRarity.Rare, onlyHeroAvailable: false));
        Assert.Equal([ERace.Elf, ERace.God, ERace.All], heroes.Records[0].Races);
        Assert.Equal((false, true), (heroes.IsHeroRaceRare("hero_Ava"), heroes.IsHeroRaceRare("hero_Bo")));
        // A trial catalog id leads to hero 2, but has no shard id.
        Assert.Equal(2, heroes.GetConfigRecordByCatalogId("hero_Bo_Trial")?.id);
        Assert.Null(heroes.GetHeroShardIdByCatalogId("hero_Bo_Trial"));
    }

    /// <summary>
    /// The estimate is the inverse of GetTotalPowerRating: the exact power of level 40 gives 40,
    /// and one point more needs 41. A power that no level reaches gives 1, not the highest level.
    /// </summary>
    [Fact]
    public void APowerIsEstimatedAsTheLowestLevelThatReachesIt()
    {
        ConfigTables.Instance.ReloadAllConfigLocal();
        var hero = new ConfigHeroRecord
        {
            maxHP = 1200,
            atkDamage = 100,
            defense = 20,
            atkSpeed = 1,
        };
        var power = hero.GetTotalPowerRating(40, 2, 0, 0);

        Assert.Equal(40, hero.TryEstimateHeroLevel(power, 2, 0));
        Assert.Equal(41, hero.TryEstimateHeroLevel(power + 1, 2, 0));
        Assert.Equal(1, hero.TryEstimateHeroLevel(long.MaxValue, 2, 0));
    }

    [Fact]
    public void GearIsListedForEachWearerAndSuggestedOncePerSlot()
    {
        var gear = Clean<ConfigGear>(
            GearColumns,
            "5001, a, b, Weapon, Knight;Warrior, 5",
            "5002, b, c, Weapon, Knight;Warrior, 5",
            "15001, d, e, Head, Knight, 5"
        );
        // "b" is the unstack id of 5001 and the stack id of 5002: the stack id wins, and sharing a
        // value across the two columns does not stop the load.
        Assert.Equal(5002, gear.GetGearByCatalogId("b")?.id);
        Assert.Equal(2, gear.GetListGearUltimateByClass(EClass.Warrior)?.Count);
        // Druid gets null here, while Mage without Ultimate rows gets an empty list in the next
        // test, so callers must be ready for both.
        Assert.Null(gear.GetListGearByClass(EClass.Druid, ItemRarity.Ultimate));
        // Both weapons fit, but one piece is taken per gear type: 5001, the first weapon row, and
        // the head piece 15001.
        Assert.Equal(
            [5001, 15001],
            GameShareUtils.GetMaxHeroGear(Heroes(), gear, "hero_Bo")!.Select(piece => piece.id)
        );
        Assert.Null(GameShareUtils.GetMaxHeroGear(Heroes(), gear, "hero_Ava"));
        // The id is put together from the tier argument, 2 giving T2, and the wearers, Knight and
        // Warrior giving K_W.
        Assert.Equal("ENHANCE_STONE_T2_K_W", GameShareUtils.GetEnhanceStoneIdByConfigGear(gear.Records[0], 2));
    }

    [Fact]
    public void GearIsListedByTheWordsOfItsCells()
    {
        // Row 2 names Knight twice and must be listed once. Row 3 gives its type as a number,
        // which gear accepts though artifacts refuse it. Row 4 has a rarity outside the Ultimate
        // list, yet is still found by catalog id and by type.
        var gear = Clean<ConfigGear>(
            GearColumns,
            "1, a, b, Weapon, Warrior;Knight, 2",
            "2, c, d, Head, Knight;Knight, 2",
            "3, e, f, 1, Mage, 2",
            "4, g, h, Head, Mage, 6"
        );
        Assert.Equal([1, 2], gear.GetListGearByClass(EClass.Knight, ItemRarity.Epic)!.Select(row => row.id));
        Assert.Equal([1], gear.GetListGearByClass(EClass.Warrior, ItemRarity.Epic)!.Select(row => row.id));
        Assert.Equal([3], gear.GetListGearByClass(EClass.Mage, ItemRarity.Epic)!.Select(row => row.id));
        Assert.Empty(gear.GetListGearByClass(EClass.Mage, ItemRarity.Ultimate)!);
        Assert.Equal(4, gear.GetGearByCatalogId("g")?.id);
        Assert.Equal([2, 4], gear.GetListGearByType(GearType.Head).Select(row => row.id));
    }

    /// <summary>
    /// The catalog map and the class lists belong to the type, so the first table answers with the
    /// second one's rows and has lost "a". The map by id belongs to the instance, so each table
    /// still knows just its own rows there.
    /// </summary>
    [Fact]
    public void EveryGearTableOfAClassAnswersTheRowsOfTheOneLoadedLast()
    {
        var first = Clean<ConfigGear>(GearColumns, "1, a, b, Weapon, Knight, 2");
        var second = Clean<ConfigGear>(GearColumns, "2, c, d, Weapon, Knight, 2");
        Assert.Equal(2, first.GetGearByCatalogId("c")?.id);
        Assert.Null(first.GetGearByCatalogId("a"));
        Assert.Same(first.GetListGearByClass(EClass.Knight, ItemRarity.Epic), ConfigGear.listGearKnightEpic);
        Assert.Equal([2], ConfigGear.listGearKnightEpic.Select(row => row.id));
        Assert.Equal(1, first.GetGearByID(1)?.id);
        Assert.Null(second.GetGearByID(1));
    }

    /// <summary>
    /// The three rows fail on an unknown type, on an unknown class, where the message quotes the
    /// whole cell, and on an unstack id that row 1 already holds.
    /// </summary>
    [Theory]
    [InlineData("2, c, d, Hat, Mage, 0", "Can not convert string Hat to enum GearType")]
    [InlineData("2, c, d, Head, Mage;Bard, 0", "GearConfig: Can not convert string Mage;Bard to enum EClass, id=2")]
    [InlineData("2, c, b, Head, Mage, 0", "same key")]
    public void BadGearFailsTheLoad(string row, string message)
    {
        var problem = Assert.Single(Load<ConfigGear>(GearColumns, "1, a, b, Head, Mage, 0", row).Problems);
        Assert.Equal(3, problem.Line);
        Assert.Contains(message, problem.Message);
    }

    [Fact]
    public void TopTierBonusesTakeAShareOfTheWearer()
    {
        var piece = Clean<ConfigGearUltimateTier4>(
            "gearType, heroClazzes, maxHP, bonusMaxHPPercent, bonusDefensePercent, bonusMagicPierce",
            "Armor, Mage, 300, 5, 10, 7"
        ).Records[0];
        // Worn health is the piece's 300 plus 5% of the wearer's 10000, so 800. Defense is 10% of
        // 499, cut from 49.9 to 49. With false and no wearer, the shares and the magic pierce drop
        // out and the flat 300 stays.
        var worn = piece.ToBaseAttribute(true, new() { maxHP = 10000, defense = 499 });
        var bare = piece.ToBaseAttribute(false, null);

        Assert.Equal((800, 49, 7), (worn.maxHP, worn.defense, worn.magicPierce));
        Assert.Equal((300, 0), (bare.maxHP, bare.magicPierce));
        // Without a wearer the percentage is taken of the piece's own health: 5% of 300 is 15.
        Assert.Equal(15, piece.GetBaseAttributeFromBonusPercent().maxHP);
    }

    /// <summary>
    /// The JSON cells may use single quotes. One star entry feeds two results: UI_HP goes to the
    /// base attributes and the percentage to the bonus ones. Stars are looked up by text and
    /// enhance levels by number, though both are text keys in the cell.
    /// </summary>
    [Fact]
    public void AnArtifactReadsItsJsonCells()
    {
        var artifact = Clean<ConfigArtifact>(
                "stackCatalogId, gearType, abilitymaps, descDetail, levelDetail, enhance, direction",
                "ZEUS_AEGIS, Artifact, [1,3], {'icon':'aegis'}, {'2':{'UI_HP':40,'UI_ATTACK_SPEED_PERCENT':3}}, {'1':{'goldRequired':9}}, ARENA;SUMMON"
            )
            .GetArtifactByCatalogId("ZEUS_AEGIS")!;
        Assert.Equal(40, artifact.ToBaseAttributeByStar("2").maxHP);
        Assert.Equal(3, artifact.ToBonusAttributeByStar("2").bonusAtkSpeedPercent);
        Assert.Equal(9, artifact.GetConfigEnhanceByLevel(1).goldRequired);
        Assert.Equal([UIDirection.ARENA, UIDirection.SUMMON], artifact.Directions!);
    }

    // Only a member's exact name is read: a number, a padded name or a list stops the load.
    [Theory]
    [InlineData("7, ARENA", "Can not convert string 7 to enum GearType")]
    [InlineData(" Artifact, ARENA", "Can not convert string  Artifact to enum GearType")]
    [InlineData("Head,Armor, ARENA", "Can not convert string Head,Armor to enum GearType")]
    [InlineData("Artifact, ARENA; SUMMON", "Quest config: Can not convert string  SUMMON to enum UIDirection, id=2")]
    [InlineData("Artifact, 12", "Quest config: Can not convert string 12 to enum UIDirection, id=2")]
    public void AnArtifactNamingNoMemberFailsTheLoad(string cells, string message)
    {
        var problem = Assert.Single(
            Load<ConfigArtifact>(
                "id, stackCatalogId, unstackCatalogId, descDetail, levelDetail, enhance, abilitymaps, gearType, direction",
                "1, a, b, {}, {}, {}, [], Artifact, ARENA",
                "2, c, d, {}, {}, {}, [], " + cells
            ).Problems
        );
        Assert.Equal(3, problem.Line);
        // The doubled space in two of the messages is the cell's own leading space: names are
        // quoted untrimmed.
        Assert.EndsWith(": " + message, problem.Message);
    }

    /// <summary>
    /// Targets are read left to right into an array as long as the list. 12 stops the reading at
    /// the third place, so the valid SUMMON after it is not read, and both places stay NONE. The
    /// row can still be found by its id despite the problem.
    /// </summary>
    [Fact]
    public void AnArtifactStoppedAtABadTargetKeepsTheTargetsReadBeforeIt()
    {
        var artifacts = Load<ConfigArtifact>(
            "id, descDetail, levelDetail, enhance, abilitymaps, gearType, direction",
            "4, {}, {}, {}, [], Artifact, SUMMON;ARENA;12;SUMMON"
        );

        Assert.Single(artifacts.Problems);
        Assert.Equal(
            [UIDirection.SUMMON, UIDirection.ARENA, UIDirection.NONE, UIDirection.NONE],
            artifacts.GetArtifactbyId(4)!.Directions!
        );
    }

    // A race or class cell names members joined by "&"; "None" lets anyone carry it, and an empty cell is refused.
    [Theory]
    [InlineData("Mage&Supporter", "Elf", EClass.Mage | EClass.Supporter, ERace.Elf)]
    [InlineData("None", "None", EClass.None, ERace.None)]
    [InlineData("Knight", "Human & Undead", EClass.Knight, ERace.Human | ERace.Undead)]
    public void AnArtifactReadsItsClassesAndRaces(string classes, string races, EClass wearers, ERace kinds)
    {
        var artifact = new ConfigArtifactRecord { classes = classes, races = races };
        Assert.Equal((wearers, kinds), (artifact.Classes, artifact.Race));
    }

    /// <summary>
    /// Empty is not the same as "None". The record is created without complaint, and the exception
    /// comes when the property is read.
    /// </summary>
    [Fact]
    public void AnArtifactWithAnEmptyClassOrRaceCellFailsToRead()
    {
        Assert.Throws<ArgumentException>(() => new ConfigArtifactRecord { classes = "" }.Classes);
        Assert.Throws<ArgumentException>(() => new ConfigArtifactRecord { races = "" }.Race);
    }

    [Fact]
    public void PetBonusesStopGrowingAtLevelSix()
    {
        // Writes six levels worth step, 2 × step and so on to 6 × step, so the digits of a sum
        // tell which buff gave what.
        static string Ladder(int step) =>
            $"[{string.Join(',', Enumerable.Range(1, 6).Select(level => $"{{'bonusMaxHP':{level * step}}}"))}]";

        var pets = Clean<ConfigPet>(
            "catalogId, rarity, strBuff, intBuff, aglBuff",
            $"pet_a, Epic, {Ladder(1)}, {Ladder(10)}, {Ladder(100)}"
        );
        // Strength at level 2 gives 2, intelligence at 0 gives nothing, and agility at 7 is held
        // at level 6 and gives 600. Asking twice proves that the sum does not pile up in the
        // loaded rows.
        Assert.Equal(602, pets.GetTotalBonus("pet_a", 2, 0, 7).bonusMaxHP);
        Assert.Equal(602, pets.GetTotalBonus("pet_a", 2, 0, 7).bonusMaxHP);

        var team = Clean<ConfigPetTeamBuff>(
            "level, strBuffRare, strBuffEpic, intBuffRare, intBuffEpic, aglBuffRare, aglBuffEpic",
            "1, {'bonusMaxHP':1}, {'bonusMaxHP':20}, {}, {'bonusMaxHP':300}, {}, {}"
        );
        ItemRarity[] rarities = [ItemRarity.Rare, ItemRarity.Epic, ItemRarity.Legendary];
        // Rare adds 1 and an empty cell, Epic adds 20 and 300, and Legendary, which has no columns
        // of its own, gives 0.
        Assert.Equal([1, 320, 0], rarities.Select(rarity => team.GetTotalBonus(rarity, 1, 1, 0).bonusMaxHP));
    }

    /// <summary>
    /// The buffs are 1, 10 and 100, so the total names those that are open: 11 is common and epic.
    /// Tier 2 with division 1 and tier 3 with division 0 open the same two, and permanent opens all
    /// three whatever the grade.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0)]
    [InlineData(2, 0, false, 1)]
    [InlineData(2, 1, false, 11)]
    [InlineData(3, 0, false, 11)]
    [InlineData(3, 1, false, 111)]
    [InlineData(0, 0, true, 111)]
    public void UnionBonusesOpenWithTheGrade(int tier, int division, bool permanent, int health)
    {
        var union = Clean<ConfigUnion>(
            "buffCommon, buffEpicPlus, buffLegendaryPlus",
            "{'bonusMaxHP':1}, {'bonusMaxHP':10}, {'bonusMaxHP':100}"
        ).Records[0];
        Assert.Equal(health, union.BonusAt(tier, division, permanent).bonusMaxHP);
    }

    /// <summary>
    /// Health is 100 a level, from 1000 over 10 levels, and keeps growing past maxLevel: level 35
    /// gives 3500. Level 0 gives 50 and a negative level nothing. The next milestone lies strictly
    /// above the level, so 10 gives 15, and the last one stays once passed. The ability comes from
    /// the highest Sign column reached.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 5, null)]
    [InlineData(0, 50, 5, "a")]
    [InlineData(10, 1000, 15, "b")]
    [InlineData(35, 3500, 15, "d")]
    public void SignaturesGrowByLevel(int level, float health, int milestone, string? ability)
    {
        var item = Clean<ConfigSignatureItem>("maxLevel, maxHP, milestones", "10, 1000, 5;10;15").Records[0];
        var abilities = Clean<ConfigSignatureAbility>("Sign0, Sign10, Sign20, Sign30", "a, b|x, c, d").Records[0];
        Assert.Equal(
            (health, milestone, ability),
            (item.GetHpStats(level), item.GetNextMilestoneByLevel(level), abilities.GetSign(level)?[0])
        );
    }

    /// <summary>
    /// The skill level is the number of thresholds reached, with -1 and not 0 when there are none.
    /// Hero level 39 has passed 1 and 20, so the skill is 2 and 40 comes next; past the last
    /// threshold the next is int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 1)]
    [InlineData(39, 2, 40)]
    [InlineData(40, 3, int.MaxValue)]
    public void SkillsRiseWithTheHero(int heroLevel, int skillLevel, int next)
    {
        var skills = Clean<ConfigSkillLevel>("rarity, ultimateLevels", "Rare, 1;20;40");
        Assert.Equal(skillLevel, skills.GetLevelUltimateSkill(ItemRarity.Rare, heroLevel));
        Assert.Equal(next, skills.FindNextUnlockOrLevelUltimateLevel(ItemRarity.Rare, heroLevel));
    }

    [Fact]
    public void ResonanceSlotsGetDearerInSteps()
    {
        Clean<ConfigResonate>("slot", "1", "2", "3", "6", "7", "13");
        // The argument goes by row, not by slot number: 2 is slot 3 at 1200, 4 is slot 7 at 1600
        // and 5 is slot 13 at 2000. Past the last row, 6 falls back to 800.
        Assert.Equal(
            [800, 800, 1200, 1200, 1600, 2000, 800],
            Enumerable.Range(0, 7).Select(ConfigResonate.GetCostByGem)
        );
    }

    /// <summary>
    /// One limit is the highest row whose minLevelHeroResonate is reached, the other the row of the
    /// tier. Resonance 45 allows 20 and tier 3 allows 30, so 20 is taken. A limit without a row
    /// does not count: 5 with tier 3 gives 30, and with neither the answer is null.
    /// </summary>
    [Theory]
    [InlineData(5, 9, null)]
    [InlineData(5, 3, 30)]
    [InlineData(99, 2, 20)]
    [InlineData(45, 3, 20)]
    public void AQuickLevelUpTakesTheLowerOfTwoLimits(int resonance, int tier, int? target)
    {
        var steps = Clean<ConfigQuickLevelUp>(
            "quickLevelUp, minLevelHeroResonate, tier",
            "10, 20, 1",
            "20, 40, 2",
            "30, 60, 3"
        );
        Assert.Equal(target, steps.GetConfigByData(resonance, tier, 0)?.quickLevelUp);
    }
}
