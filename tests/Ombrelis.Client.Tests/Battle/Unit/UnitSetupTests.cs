/*
 * Checks what InitAttribute and InitGearAttribute build from hero data, equipped gear, engravings
 * and a lender's elder tree, and what a second setup throws away. The inputs come partly from
 * static state, namely the config tables and the mercenary owners, which tests replace or fill and
 * which must be restored afterwards. Dispose does this for the gear table and the owners, while
 * the engraving test restores its own tables in a finally block.
 */
namespace Ombrelis.Client.Tests;

/// <summary>
/// xUnit ties this empty marker class to the tests by the shared name, so both attributes must use
/// the same one.
/// </summary>
[CollectionDefinition(nameof(UnitSetupTests), DisableParallelization = true)]
public sealed class UnitSetupCollection;

/// <summary>A test here loads a gear table of its own, whose catalogue maps every gear table shares: none runs beside.</summary>
[Collection(nameof(UnitSetupTests))]
public sealed class UnitSetupTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly BaseCharacter unit = new SceneObject("unit").AddComponent<BaseCharacter>();

    /// <summary>
    /// Built in memory, so setting up from it needs no hero row. The race, class and gender strings
    /// are turned into enum values during setup.
    /// </summary>
    readonly CharacterData data = new(
        new UnitInfoData
        {
            id = 900,
            name = "Tester",
            races = "Human",
            classes = "Knight",
            style = "Strength",
            gender = "Female",
            maxHP = 1000,
            atkDamage = 100,
            atkSpeed = 1.5f,
            defense = 10,
            physicResist = 20f,
            movSpeed = 3f,
        }
    );

    public void Dispose()
    {
        // The shipped table read again, so that the shared catalogue maps hold its rows once more.
        var shipped = new ConfigGear();
        shipped.LoadFromAssetPath("Configs/Share/ConfigGear", useAppDataPath: false);
        GameConfigManager.configGear = shipped;
        // The owners list is static, so lenders left in it could be matched by a later test.
        MercenaryManager.Owners.Clear();
        host.Dispose();
    }

    [Fact]
    public void GearOfTheHerosRaceCountsThirtyPercentMore()
    {
        GameConfigManager.configGear = Ombrelis.Tests.Config.TableFixture.Clean<ConfigGear>(
            "id, rarity, maxHP, atkDamage",
            "7, 1, 1000, 100"
        );
        unit.listGearEquipped = [new() { id = 7, rarity = 1 }];
        unit.InitGearAttribute();
        // The tuple copies the numbers, so the second calculation cannot alter them.
        var plain = (unit.gearAttr.maxHP, unit.gearAttr.atkDamage);
        unit.listGearEquipped[0].isRaceBonus = true;
        // The second run has to start afresh: adding to the first result would give 2.3 times the
        // plain values instead of 1.3.
        unit.InitGearAttribute();
        // With zero health the 1.3 comparison would hold without proving anything.
        Assert.True(plain.maxHP > 0);
        Assert.Equal(
            ((long)(plain.maxHP * 1.3f), (int)(plain.atkDamage * 1.3f)),
            (unit.gearAttr.maxHP, unit.gearAttr.atkDamage)
        );
    }

    /// <summary>
    /// Covers an ordinary unit and mercenary ids that lack their later parts, which setup must
    /// accept without failing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Mercenary")]
    [InlineData("Mercenary-owner")]
    public void ASetUpUnitStartsWholeWithoutFuryAndWithItsOrigins(string instanceId)
    {
        unit.InstanceId = instanceId;
        // Fury left from earlier, which setup has to bring back to 0.
        unit.AttributeRef.currentMana = 40;
        unit.InitAttribute(data);

        Assert.Same(unit.charAttr, unit.AttributeRef);
        Assert.Equal((unit.MaxHP, 0f), ((long)unit.CurrentHp, unit.Fury));
        Assert.Equal(("Tester", ERace.Human, EGender.Female), (unit.Name, unit.Races, unit.Gender));
        var stats = unit.charAttr.baseAttr;
        Assert.Equal(
            (stats.atkDamage, stats.physicResist, 3f, 1.5f, 100f, 100f),
            (
                unit.AttackDamage,
                unit.PhysicResist,
                unit.MovementSpeed,
                unit.AttackSpeed,
                unit.PercentManaRecover,
                unit.PercentDamageDeal
            )
        );
        Assert.Equal(CharacterType.Character, unit._Type);
    }

    /// <summary>
    /// The lender is the second part of the id and counts only behind the Mercenary prefix. The
    /// last case names a known lender in that place but has the wrong prefix.
    /// </summary>
    [Theory]
    [InlineData("Mercenary-lender1234-hero_Ares", true)]
    [InlineData("Mercenary-stranger99-hero_Ares", false)]
    [InlineData("hero_Ares-lender1234", false)]
    public void ABorrowedHeroFightsWithItsLendersElderTree(string instanceId, bool lent)
    {
        var lender = new ClientDataPlayer("lender1234");
        // The lender stands second in the list, so merely taking the first owner would fail.
        MercenaryManager.Owners.AddRange([new ClientDataPlayer("someone000"), lender]);
        unit.InstanceId = instanceId;
        unit.InitAttribute(data);

        if (lent)
            Assert.Same(lender.Data.KeyElderTree, unit.keyElderTreeMercenary);
        else
            Assert.Null(unit.keyElderTreeMercenary);
    }

    [Fact]
    public void ARentedHeroWhoseLenderIsUnknownMeasuresItsEngravingsAgainstNoElderTree()
    {
        // Both tables are static, so they are kept here and put back in the finally block.
        var (heroes, trunk) = (ConfigTables.configHero, ConfigTables.ConfigElderTreeStat);
        ConfigTables.configHero = Ombrelis.Tests.Config.TableFixture.Clean<ConfigHero>(
            "id, catalogId, classes, races, style, rarity, maxHP, atkDamage, defense, atkSpeed",
            "901, hero_Tester, Knight, Human, Strength, Epic, 1000, 100, 10, 1"
        );
        (ConfigTables.ConfigElderTreeStat = new()).LoadFromJson("[{level:1, AtkPercent:50}]");
        var trees = ConfigTables.configEngraveHeroes.listHero;
        var engravings = new ConfigEngraveHero();
        engravings.LoadFromJson("[{id:1, buff:'[{bonusAtkDamagePercent:10}]'}]");
        // The key is lower case although the table's catalogId is hero_Tester.
        trees["hero_tester"] = engravings;
        new SceneObject("Runes").AddComponent<PlayerRuneManager>();
        new SceneObject("Board").AddComponent<ChessBoardHexagon>();
        var battle = new SceneObject("GameManager").AddComponent<GameManager>();
        // Gives the opposing side a level 1 tree, worth 50 AtkPercent in the table above, so that
        // a rented hero wrongly measured against it would show a higher value.
        battle.heroesManager = new(battle) { opponentElderTree = new() { levelTree = 1 } };
        // The id, battle and engravings are set before InitAttribute because the engraving
        // attributes are worked out during that call.
        BaseAttribute EngravedAs(string instanceId, GameManager? against)
        {
            var hero = new SceneObject("hero").AddComponent<BaseCharacter>();
            (hero.InstanceId, hero.gameManager, hero.listEngrave) = (instanceId, against, new() { [1] = 1 });
            hero.InitAttribute(new CharacterData(901));
            return hero.baseAttributeEngrave!;
        }
        try
        {
            // The hero without a battle is the baseline with no tree in reach. The rented one must
            // equal it, while the unit that is not a mercenary must exceed it, which proves that
            // the opposing tree does have an effect here.
            var alone = EngravedAs("Mercenary-stranger99-hero_Tester", null);
            var rented = EngravedAs("Mercenary-stranger99-hero_Tester", battle);
            var enemy = EngravedAs("", battle);

            Assert.True(rented.atkDamage > 0);
            Assert.Equal(alone.atkDamage, rented.atkDamage);
            Assert.True(enemy.atkDamage > rented.atkDamage);
        }
        finally
        {
            (ConfigTables.configHero, ConfigTables.ConfigElderTreeStat) = (heroes, trunk);
            trees.Remove("hero_tester");
        }
    }

    [Fact]
    public void ASetUpDropsTheHandlersAndModifiersOfTheLastBattle()
    {
        unit.InitAttribute(data);
        var stuns = 0;
        unit.OnStun += () => stuns++;
        unit.DoModifyAttackDamage(new(9f, 50f, 0f), "buff");
        unit.DoStun(new(5f), "skill");
        unit.InitAttribute(data);
        // Clears the first stun's state before the second is applied, so the count of 1 reflects
        // the dropped handler.
        unit.ResetCCData();
        unit.DoStun(new(1f), "skill");
        Assert.Equal((1, (float)unit.charAttr.baseAttr.atkDamage), (stuns, unit.AttackDamage));
    }

    [Fact]
    public void AStatModifierReachesTheSetsThatTakeIt()
    {
        unit.InitAttribute(data);
        var doubled = new Doubling();
        unit.AddModifier(doubled);
        unit.DoModifyDefense(new(9f, 0f, 5f), "buff");
        unit.DoModifyPercentDecreaseSkillDamage(new(9f, 0f, 5f), "buff");
        // Removing the modifier afterwards does not undo its work: the flat 5 was doubled as it
        // was applied, so defense stays 10 above base. The count of 1 shows that the skill damage
        // change never passed through it.
        unit.RemoveModifier(doubled);
        Assert.Equal((1, unit.charAttr.baseAttr.defense + 10f), (doubled.Calls, unit.Defense));
    }

    sealed class Doubling : IModifySoftCCTimer
    {
        public int Calls { get; private set; }

        /// <summary>
        /// Replaces the caller's timer through the reference, keeping its duration and percent and
        /// doubling the flat part.
        /// </summary>
        public void Modify(object owner, CCharacter? target, ref SoftCCValueTimer timer)
        {
            Calls++;
            timer = new(timer.TotalTime, timer.percent, timer.flatValue * 2f);
        }
    }
}
