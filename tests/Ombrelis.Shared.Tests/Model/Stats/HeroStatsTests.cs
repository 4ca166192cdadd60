/*
 * Checks how a hero's stats, power rating, best gear, skill changes and share in a battle are
 * computed, on the round-numbered rows of SmallTables. Ava is the usual subject, and at level 2
 * her 1000 health and 100 attack double, so many expected values start from 2000 and 200. Stats
 * are built either from item instances or from battle snapshots, and the two ways differ in places
 * pinned here. HeroHelper reaches engravings, runes and the game mode through static delegates. A
 * test that swaps one must save it first and restore it in a finally block, because later tests
 * share it.
 */
namespace Ombrelis.Tests.Model;

public class HeroStatsTests : SmallTables
{
    /// <summary>
    /// Level 1 matches the single row of each elder tree table, so the tree gives 10 percent
    /// health, 50 percent attack speed and, to a Knight, 20 attack.
    /// </summary>
    static readonly KeyElderTree Tree = new() { levelTree = 1, levelKnight = 1 };

    /// <summary>
    /// The total less the part owed to the grade leaves the base after level and strengthen: 18054
    /// - 16054 = 2000, which is 1000 doubled by strengthen 100. Level 0 counts like level 1, as
    /// 1529 - 529 = 1000 shows.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 1000, 0)]
    [InlineData(0, 1, 1, 0, 1529, 529)]
    [InlineData(2, 0, 0, 100, 4000, 0)]
    [InlineData(1, 2, 7, 0, 3756, 2756)]
    [InlineData(1, 9, 5, 100, 18054, 16054)]
    public void BaseStatsGrowWithLevelGradeAndStrengthen(
        int level,
        int tier,
        int division,
        int strengthen,
        long total,
        long owedToGrade
    )
    {
        Assert.Equal(total, GameFormula.GetTotalBaseStatValue(1000, 0f, level, tier, division, strengthen));
        Assert.Equal(owedToGrade, GameFormula.GetBonusTierDivision(1000, 0f, level, tier, division, strengthen));
    }

    /// <summary>
    /// The percentages work on different sums, so their order matters. Tree and signature take the
    /// base 2000, engraving and runes 2200, the charm 2640, the skin 3640 and the union 4004, whose
    /// 400.4 counts as 400. The item named unknown has no gear row and adds nothing.
    /// </summary>
    [Fact]
    public void EverySourceIsTakenOfTheTotalAtItsTurn()
    {
        var stats = HeroHelper.FindHeroStats(
            Ava,
            level: 2,
            tier: 0,
            division: 0,
            levelStrengthen: 0,
            [Item("sword", "{star:2, race:128}"), Item("charm"), Item("unknown")],
            levelSignature: 5,
            levelElderTree: 0,
            skinId: 7,
            new() { listUnions = [new() { tier = 1, heroPlayer = [new() { heroId = 1 }] }] },
            Tree,
            engraveBonus: new() { bonusMaxHPPercent = 20 },
            runeBonus: new() { bonusMaxHPPercent = 10 }
        );

        // 2000 + tree 200 + engraving 440 + signature 1000 + skin 364, then runes 220, charm 264 and union 400.
        Assert.Equal(4888, stats.maxHP);
        // After the base 200 and the tree's 20 comes the sword: two stars raise its 100 to 120,
        // and the matching race adds 30 percent of that, 36.
        Assert.Equal(200 + 20 + 120 + 36, stats.atkDamage);
        // Stars and race turn the sword's 0.1 into 0.156, and signature level 5 of 10 brings half
        // of its 0.2.
        Assert.Equal(1 + 0.5 + 0.156 + 0.1, stats.atkSpeed, 4);
        // The signature adds 5 critical points, half of its 0.1. The skin's 10 resist is added as
        // points here, not as a percentage of the hero's 10.
        Assert.Equal((10, 20), (stats.criticalRate, stats.physicResist));
        Assert.Equal(4897, stats.power);
    }

    /// <summary>
    /// The stone picks the gear table, so the blade has 200, 300 or 400 attack before ten stars
    /// double it, on top of the hero's 200. Race 128 fits Ava and adds 30 percent of the blade's
    /// 600, while race 8 adds nothing. The bonus stats of stone 3 count only for the hero that the
    /// blade is bound to, here 80 attack and 4 critical.
    /// </summary>
    [Theory]
    [InlineData("{star:10}", 600, 5, 10)]
    [InlineData("{star:10, stone:1}", 800, 5, 10)]
    [InlineData("{star:10, stone:1, race:128}", 980, 5, 10)]
    [InlineData("{star:10, stone:1, race:8}", 800, 5, 10)]
    [InlineData("{star:10, stone:3, hero:'hero_Bo'}", 1000, 5, 20)]
    [InlineData("{star:10, stone:3, hero:'hero_Ava'}", 1080, 9, 20)]
    public void UltimateGearCountsByItsStoneRaceAndBoundHero(string blade, int attack, float critical, float resist)
    {
        var stats = HeroHelper.FindHeroStats(Ava, 2, 0, 0, 0, [Item("blade", blade)], -1, 0);

        Assert.Equal((attack, critical, resist), (stats.atkDamage, stats.criticalRate, stats.physicResist));
    }

    /// <summary>
    /// The call writes the corrected stars into the gear object it was given, which is read back at
    /// the end. At tier 1, 25 stars drop to 20 and triple the blade's 300, so 200 + 900 = 1100. At
    /// tier 3, 20 stars fall to 0, which leaves 200 + 400, and the row's percent bonus adds the
    /// last 20.
    /// </summary>
    [Theory]
    [InlineData(3, 20, 0, 620)]
    [InlineData(1, 25, 20, 1100)]
    public void ASnapshotsStarsAreCorrectedBeforeTheyCount(int tier, int stars, int corrected, int attack)
    {
        var blade = new HeroGearInfo
        {
            id = 5001,
            tier = tier,
            lv = stars,
        };

        var stats = HeroHelper.FindHeroStats(
            new BattleHeroInfo
            {
                id = 1,
                level = 2,
                listGearEquipped = [blade],
            }
        );

        Assert.Equal((corrected, attack), (blade.lv, stats.atkDamage));
    }

    /// <summary>
    /// The engraving is looked up by the snapshot's instance id, and a null answer raises nothing.
    /// </summary>
    [Theory]
    [InlineData("own", 20)]
    [InlineData("theirs", 0)]
    public void ASnapshotOfTheLocalPlayersOwnHeroCarriesItsEngraving(string instanceId, int raised)
    {
        // Measured before the delegate is swapped, to give the plain health that the raise is
        // reckoned from.
        var bare = HeroHelper.FindHeroStats(new BattleHeroInfo { id = 1, level = 2 }).maxHP;
        var engravings = HeroHelper.EngravingOf;
        HeroHelper.EngravingOf = id => id == "own" ? new() { bonusMaxHPPercent = 20 } : null;
        try
        {
            var stats = HeroHelper.FindHeroStats(
                new BattleHeroInfo
                {
                    id = 1,
                    level = 2,
                    instanceId = instanceId,
                }
            );

            Assert.Equal(bare * (100 + raised) / 100, stats.maxHP);
        }
        finally
        {
            HeroHelper.EngravingOf = engravings;
        }
    }

    /// <summary>
    /// With a null owner the runes come through RunesOf, which is asked with the item's instance
    /// id. Their 10 percent must come on top of the health measured before the swap.
    /// </summary>
    [Fact]
    public void AHeroItemWithoutAnOwnerCountsTheLocalPlayersRunesOnIt()
    {
        var hero = Item("hero_Ava", "{lv:2}");
        var bare = HeroHelper.FindHeroStats(hero, null, 2, 0, 0, 0, -1, 0, owner: null).maxHP;
        var runes = HeroHelper.RunesOf;
        HeroHelper.RunesOf = id => id == hero.ItemInstanceId ? new() { bonusMaxHPPercent = 10 } : null;
        try
        {
            var stats = HeroHelper.FindHeroStats(hero, null, 2, 0, 0, 0, -1, 0, owner: null);

            Assert.Equal(bare * 11 / 10, stats.maxHP);
        }
        finally
        {
            HeroHelper.RunesOf = runes;
        }
    }

    [Fact]
    public void TheElderTreesSpeedIsFlatForItemsAndScaledForSnapshots()
    {
        // The row belongs to this test's own tables, so the change reaches no other test. From
        // speed 2 the same tree level adds 1 on the item path and 2 on the snapshot path.
        Ava.atkSpeed = 2;

        Assert.Equal(3, HeroHelper.FindHeroStats(Ava, 1, 0, 0, 0, null, -1, 0, elderTree: Tree).atkSpeed);
        Assert.Equal(4, HeroHelper.FindHeroStatsWithGearInfos(Ava, 1, 0, 0, 0, null, -1, 0, elderTree: Tree).atkSpeed);
    }

    /// <summary>
    /// Health is 2000 plus 10 percent each from skin and rune. Attack is 200, the sword's 100 and 5
    /// from the engraving; the rune's 50 percent attack is for the Mage class and does not reach a
    /// Knight. Defence 100 gains 7 in ARENA_TRIAL, so the engraving's buff for ARENA holds there
    /// too.
    /// </summary>
    [Theory]
    [InlineData(GameMode.CAMPAIGN, 100)]
    [InlineData(GameMode.ARENA_TRIAL, 107)]
    public void AnOwnedHeroWearsWhatItsOwnersBlocksSay(GameMode mode, int defense)
    {
        Load(
            ConfigTables.ConfigRuneItem,
            """
            [{id:3, rarity:'EPIC', race:'Human', stats:'[{bonusMaxHPPercent:10}]', classRune:'Mage',
              statType:'{"0":{bonusAtkDamagePercent:50}}'}]
            """
        );
        var engravings = new ConfigEngraveHero();
        Load(
            engravings,
            """
            [{id:1, buff:'[{bonusAtkDamage:1},{bonusAtkDamage:5}]',
              buffLevel:'{"80":[{gameMode:"ARENA", statBuff:"{bonusDefense:7}"}]}'}]
            """
        );
        ConfigTables.configEngraveHeroes.AddConfig("hero_Ava", engravings);
        var hero = Item("hero_Ava", """{lv:2, eng:'{"1":80}'}""");
        var owner = new Owner();
        owner.Inventory.ImportFromPlayFab([hero, Item("sword"), Item("heroSkin_7"), Item("rune", "{id:3, t:0}")]);
        var equipment = owner.Data.KeyEquippedGear;
        // An id that is not in the inventory and an empty slot are both passed over, so only the
        // sword counts.
        equipment.SetEquippedGearsOfHero("hero_Ava", new(["sword", "sold", null]));
        equipment.SetSkinEquippedByHero("hero_Ava", "heroSkin_7");
        equipment.SetRuneEquippedByHero("hero_Ava", 0, "rune");

        // Both delegates are kept before either is replaced, so the finally block can put them
        // back even when an assertion fails.
        var (played, runes) = (HeroHelper.CurrentMode, HeroHelper.RunesOf);
        HeroHelper.CurrentMode = () => mode;
        try
        {
            // The owner is the local player here, whose runes on the hero are its own.
            HeroHelper.RunesOf = id => id == hero.ItemInstanceId ? RuneBonus.For(owner, hero) : null;
            var stats = HeroHelper.FindHeroStats(owner, hero);

            Assert.Equal((2400, 305, defense), (stats.maxHP, stats.atkDamage, stats.defense));

            // Another player's hero wears none of the runes that its owner's blocks list.
            HeroHelper.RunesOf = _ => null;
            Assert.Equal(2200, HeroHelper.FindHeroStats(owner, hero).maxHP);
        }
        finally
        {
            (HeroHelper.CurrentMode, HeroHelper.RunesOf) = (played, runes);
        }
    }

    /// <summary>
    /// Six is three from the level factors times two from strengthen. The helm's 50000 health and
    /// the tier 1 blade's 300 attack each double at ten stars, and signature level 5 adds half of
    /// the 6000.
    /// </summary>
    [Fact]
    public void ATrialHeroWearsItsWholeClassSet()
    {
        var stats = HeroHelper.FindTrialHeroStats(null, Item("hero_Ava_Trial", "{lv:250, sig:5, g:'5_1_10'}"));

        // Level 250 brings strengthen 100, so six times the base stats.
        Assert.Equal((6000 + 100_000 + 3000, 600 + 600), (stats.maxHP, stats.atkDamage));
        Assert.Equal(1.1, stats.atkSpeed, 4);
    }

    /// <summary>
    /// Nine stars take the sword's 100 to 190 and the race bonus makes that 247, while its speed
    /// stops at 0.15 before race brings it to 0.195. Gear 404 has no row and adds nothing. The
    /// formation rating sums its heroes but follows its own rules for gear, so the same armed hero
    /// is worth 3395 there.
    /// </summary>
    [Fact]
    public void PowerIsRatedFromASnapshot()
    {
        var bare = new BattleHeroInfo { id = 1, level = 1 };
        var armed = new BattleHeroInfo
        {
            id = 1,
            level = 2,
            skinId = 7,
            listGearEquipped =
            [
                new()
                {
                    id = 1001,
                    lv = 9,
                    rarity = 2,
                    isRaceBonus = true,
                },
                new() { id = 404 },
            ],
        };

        // 30 for recovery, 100 for speed, 370 attack, 200 health, 185 defence, 900 resists, 225 criticals.
        Assert.Equal(2010, GameFormula.GetHeroPowerRating(bare));
        // Attack 200 + 247, speed 1.195, health 2200, physical resist 11.
        Assert.Equal(3846, GameFormula.GetHeroPowerRating(armed));
        // Here the sword stops at five stars, and neither race nor skin counts: attack 350, speed 1.15.
        Assert.Equal(2010 + 3395, HeroHelper.GetFormationPowerRating(new() { [0] = bare, [1] = armed }));
    }

    /// <summary>
    /// Power is shared among the heroes before the level is looked up, and no heroes give level 0
    /// rather than a failed division. The later rows sit on both sides of a step: 2765 a head is
    /// still level 2, and 2766 is level 3.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 0)]
    [InlineData(9000, 0, 0)]
    [InlineData(2765 * 5, 5, 2)]
    [InlineData(2766, 1, 3)]
    [InlineData(5785, 1, 250)]
    [InlineData(5786, 1, 1200)]
    public void ALevelIsFoundForAPower(long power, int heroes, int level) =>
        Assert.Equal(level, GameFormula.GetLevelFromPowerRating(0, 0, power, heroes));

    /// <summary>
    /// The staff has the highest attack but is for a Mage, and the blade called busy is listed as
    /// taken. By these rows level 120 allows only the swords, 130 also the plain blade and the
    /// helm, and 141 the raised blade. Of two equal swords the first in the bag wins.
    /// </summary>
    [Theory]
    [InlineData(120, "first")]
    [InlineData(130, "plain helm")]
    [InlineData(141, "raised helm")]
    public void TheBestWearableFreeGearIsChosen(int heroLevel, string chosen)
    {
        ItemInstance[] bag =
        [
            Item("helm"),
            Item("staff"),
            Item("sword", instanceId: "first"),
            Item("sword", instanceId: "second"),
            Item("blade", instanceId: "plain"),
            Item("blade", "{stone:1}", "raised"),
            Item("blade", "{star:9}", "busy"),
        ];

        Assert.Equal(chosen, Choose(worn: []));
        // An equal helm already worn keeps the free one out of the answer. At level 120 no helm
        // was chosen, so the replacement changes nothing.
        Assert.Equal(chosen.Replace(" helm", ""), Choose(worn: [Item("helm1")]));
        Assert.Equal(chosen, Choose(worn: [Item("helm1", "{star:1}")]));

        string Choose(ItemInstance[] worn) =>
            string.Join(
                ' ',
                HeroHelper
                    .FindRelevantFreeGears(
                        Item("hero_Ava"),
                        bag,
                        [EClass.Knight],
                        new HashSet<string> { "busy" },
                        worn,
                        heroLevel
                    )
                    .Select(gear => gear.ItemInstanceId)
            );
    }

    /// <summary>
    /// With heroLevel left out, level 141 is read from the item's lv. The weapon leads the answer
    /// although the helm leads the bag.
    /// </summary>
    [Fact]
    public void WithoutALevelGivenTheHerosOwnLevelChoosesItsGear()
    {
        ItemInstance[] bag = [Item("helm"), Item("blade", instanceId: "plain"), Item("blade", "{stone:1}", "raised")];

        var chosen = HeroHelper.FindRelevantFreeGears(
            Item("hero_Ava", "{lv:141}"),
            bag,
            [EClass.Knight],
            new HashSet<string>(),
            []
        );

        Assert.Equal(["raised", "helm"], chosen.Select(gear => gear.ItemInstanceId));
    }

    /// <summary>
    /// The number is added to the hero's level 8. One more crosses no threshold, and two more reach
    /// 10, the skill's second. Twelve more reach 20, a threshold for both abilities, and only the
    /// ultimate is reported.
    /// </summary>
    [Fact]
    public void ASkillLevelChangeNamesTheUltimateFirst()
    {
        Load(ConfigTables.configSkillLevel, "[{rarity:'Common', ultimateLevels:'1;20', skill1levels:'1;10;20'}]");
        var hero = Item("hero_Ava", "{lv:8}");

        Assert.Equal((false, 0, 0, ""), HeroHelper.GetChangeSkillLevel(hero, 1));
        Assert.Equal((true, 2, 1, "AvaSkill"), HeroHelper.GetChangeSkillLevel(hero, 2));
        Assert.Equal((true, 2, 1, "AvaUltimate"), HeroHelper.GetChangeSkillLevel(hero, 12));
    }

    /// <summary>
    /// A share of the team's damage is squared: 400 of 1000 gives 0.16, and the rating is 30 times
    /// that. The first two fighters tie and the later one is chosen. An empty enemy list gives no
    /// MVP at all.
    /// </summary>
    [Fact]
    public void TheMvpCarriesTheLargestShareAndTiesGoToTheLast()
    {
        List<BattleStatisticsHeroData> team = [Fighter(400, 0), Fighter(400, 0), Fighter(200, 300)];
        List<BattleStatisticsHeroData> enemies = [Fighter(0, 0)];

        var mvp = GameFormula.GetMVPHeroData(team, enemies)!.Value;

        Assert.Same(team[1], mvp.hero);
        Assert.Equal(30 * 0.16, mvp.rating, 3);
        Assert.Equal(0.04 + 0.04, GameFormula.GetMatchHeroScore(team, enemies, team[2]).score, 4);
        Assert.Null(GameFormula.GetMVPHeroData(team, []));

        static BattleStatisticsHeroData Fighter(long dealt, long taken) =>
            new()
            {
                heroId = 1,
                level = 1,
                dealDamage = dealt,
                takeDamage = taken,
            };
    }

    /// <summary>
    /// Half of the caster's stats is 500 and 50, below the limits of 2000 and 200. With attack 500
    /// the half is 250, past its limit, and then both stats take their limits, so health jumps to
    /// 2000 although its own half is still 500.
    /// </summary>
    [Fact]
    public void ASummonIsCappedAsSoonAsHealthOrAttackIs()
    {
        var limit = new CharacterData(1).charAttr;
        var caster = limit.Clone();
        var summon = new SummonAttribute();

        CharacterAttribute.CopyWithLimit(caster, summon, limit, share: 0.5f, limitShare: 2);
        Assert.Equal((500, 50), (summon.baseAttr.maxHP, summon.baseAttr.atkDamage));

        caster.baseAttr.atkDamage = 500;
        CharacterAttribute.CopyWithLimit(caster, summon, limit, share: 0.5f, limitShare: 2);
        Assert.Equal((2000, 200), (summon.baseAttr.maxHP, summon.baseAttr.atkDamage));
    }

    /// <summary>
    /// Copying through ICloneable resets id, name and cooldown reduction but carries the current
    /// health over. The base attributes get an object of their own, so a change to the copy leaves
    /// the record alone.
    /// </summary>
    [Fact]
    public void ACloneAsAnyObjectIsACopyWithoutTheHerosIdentity()
    {
        var record = new CharacterData(1).charAttr;
        (record.id, record._Name, record.currentHP, record.cooldownReduce) = (7, "Bertha", 900, 0.2f);

        var copy = Assert.IsType<CharacterAttribute>(((ICloneable)record).Clone());
        Assert.Equal((0, "", 900L, 0f), (copy.id, copy._Name, copy.currentHP, copy.cooldownReduce));
        Assert.Equal(record.baseAttr.maxHP, copy.baseAttr.maxHP);
        Assert.NotSame(record.baseAttr, copy.baseAttr);
    }

    /// <summary>
    /// Levels come from the item's own data and strengthen is fixed at 0, so level 2 alone scales
    /// the base stats of an owned hero.
    /// </summary>
    sealed class Owner : IHeroOwner
    {
        public PFInventory Inventory { get; } = new();
        public PFData Data { get; } = new();

        public int GetLevelHero(ItemInstance? hero) => PFHero.GetLevel(hero);

        public int GetLevelStrengthen(ItemInstance? hero) => 0;
    }
}
