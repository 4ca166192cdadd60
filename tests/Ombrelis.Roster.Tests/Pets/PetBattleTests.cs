/*
 * Fights pets beside two identical hero teams and checks their ultimates, passives and tier
 * thresholds. Most tests call StartWith to reach the battle phase with a pet of a given total
 * level, then UntilCast to step until its ultimate exists, and finally read the ability's caches
 * or the units' stats. Side lists living board units for those comparisons, while Team returns
 * what the pets' own search finds. Stats meant as a baseline are read after StartWith and before
 * the cast.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Every pet of the tables, fought beside a team of shipped heroes at each tier of its total level.</summary>
public sealed class PetBattleTests : HeroBattleTest
{
    // Lorki, Tusker, Snik, Durin and Capling.
    static readonly int[] Heroes = [39, 104, 103, 23, 100];

    /// <summary>
    /// Returns the player's pet once the battle is running. Both pets are summoned before PREPARE
    /// begins; the enemy gets one, at total level 0, only when theirs is given.
    /// </summary>
    PetController StartWith(string pet, int totalLevel, string? theirs = null)
    {
        // Seeding before anything is loaded gives each battle the same sequence of draws, so a
        // test repeats exactly.
        RandomStream.Rules.Seed(3);
        Battle.LoadPlayerFromList(TeamOf(Heroes, 60));
        Battle.LoadEnemyFromList(TeamOf(Heroes, 60));
        Battle.heroesManager.SummonPet(Levelled(pet, totalLevel), GameTag.Player);
        if (theirs is not null)
            Battle.heroesManager.SummonPet(Levelled(theirs, 0), GameTag.Enemy);
        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        Host.StepUntil(() => Battle.gamePhase == GamePhase.BATTLE, 10f);
        // The pet starts its passive on the first frame that it sees the battle.
        Host.Step();
        return Battle.heroesManager.myPetModelCtr;
    }

    /// <summary>
    /// Spreads a total level over three stats of up to 6, filled in order: 5 gives 5/0/0, 9 gives
    /// 6/3/0 and 18 gives 6/6/6. Anything above 18 adds nothing.
    /// </summary>
    static BattlePetData Levelled(string pet, int total) =>
        new()
        {
            id = pet,
            lv_str = Math.Min(total, 6),
            lv_int = Math.Clamp(total - 6, 0, 6),
            lv_agl = Math.Clamp(total - 12, 0, 6),
        };

    static List<BattleHeroInfo> TeamOf(int[] ids, int level) =>
        [
            .. ids.Select(
                (id, slot) =>
                    new BattleHeroInfo
                    {
                        idx = slot,
                        id = id,
                        level = level,
                        instanceId = "",
                    }
            ),
        ];

    /// <summary>The living units that a pet's abilities take for its side or the other.</summary>
    static List<CCharacter> Team(int side) => [.. FinderCharacter.FindBasedOnIdTeam(side).OfType<CCharacter>()];

    /// <summary>
    /// Reads the board afresh on each call and leaves out the dead, so positions can shift between
    /// calls; a test that follows one unit keeps the reference or a dictionary.
    /// </summary>
    List<BaseCharacter> Side(bool player) =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer == player && !unit.LiveCharacter.IsDied)
                .Select(unit => unit.LiveCharacter),
        ];

    /// <summary>
    /// Returns at once if the pet has already cast. If the battle ends or 40 seconds pass first,
    /// the ultimate is still null and the type assertion fails.
    /// </summary>
    T UntilCast<T>(PetController pet)
        where T : BasePetAbility
    {
        Host.StepUntil(() => pet.abilityUltimate is not null || Battle.gamePhase == GamePhase.END, 40f);
        return Assert.IsType<T>(pet.abilityUltimate);
    }

    /// <summary>
    /// The same pet beside the same team on both sides: the enemy's pet comes with its side's battle data and always
    /// serves it, the player's only when it is one that the player's inventory holds.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePlayersPetServesItsSideOnlyFromThePlayersInventory(bool owned)
    {
        new SceneObject("Pets").AddComponent<PetBuffGiver>();
        RandomStream.Rules.Seed(3);
        Battle.LoadPlayerFromList(TeamOf(Heroes, 60));
        Battle.LoadEnemyFromList(TeamOf(Heroes, 60));
        var board = Battle.heroesManager;
        var mine = Levelled("pet_Thumper", 18);
        mine.ins = "pet-1";
        // GivenPets is static and would outlive this battle, so it is cleared when the world ends,
        // before it can reach another test.
        Host.World.Ended += () => PetBuffGiver.GivenPets = null;
        if (owned)
            PetBuffGiver.FieldAsOwned(board, mine);
        board.SummonPet(mine, GameTag.Player);
        board.opponentPetOnBoard = Levelled("pet_Thumper", 18);
        board.SummonPet(board.opponentPetOnBoard, GameTag.Enemy);

        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        Host.StepUntil(() => Battle.gamePhase == GamePhase.BATTLE, 10f);

        // Both teams have the same heroes at the same level, so paired units differ in MaxHP only
        // by what their pets give. Equal pairs mean both pets served; a lower value for all of
        // ours means only the enemy's did.
        var (ours, theirs) = (Side(player: true), Side(player: false));
        Assert.Equal(Heroes.Length, ours.Count);
        Assert.Equal(owned, ours.Zip(theirs).All(pair => pair.First.MaxHP == pair.Second.MaxHP));
        Assert.Equal(!owned, ours.Zip(theirs).All(pair => pair.First.MaxHP < pair.Second.MaxHP));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(12, 10f)]
    [InlineData(18, 10f)]
    public void TheBombSplashesAndRefillsManaTwicePerHit(int level, float manaPerHit)
    {
        var pet = StartWith("pet_Clucker", level);
        var bomb = UntilCast<PetChickenBomerUltimate>(pet);
        var before = Side(player: false).ToDictionary(unit => unit, unit => unit.CurrentHp);
        Host.StepUntil(() => bomb._BeHitted.Count > 0, 5f);
        var hit = (BaseCharacter)Assert.Single(bomb._BeHitted);
        Assert.True(hit.CurrentHp < before[hit]);

        // Each shot hears the hit twice, from the kind it was copied from and on its own, so one hit event gives the
        // mana twice; the second hearing finds nobody new to hurt.
        var shot = Assert.Single(bomb._Current!.Projectiles!);
        Assert.Equal(2, shot.OnHits!.GetInvocationList().Length);
        // Read after the first real hit, so only the hit invoked by hand below counts. At level 12
        // that one event adds 2 * 10 = 20 mana, at level 0 nothing.
        var mana = pet.currMana;
        var other = Side(player: false).First(unit => unit != hit);
        shot.OnHits!.Invoke(hit, [other], shot);
        Assert.Equal(mana + 2 * manaPerHit, pet.currMana);
        // Although the event is heard twice, the new unit is listed once, which shows that the
        // second hearing does not hurt it again.
        Assert.Single(bomb._BeHitted, other);
        Assert.Contains(other, bomb._BeHitted);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheBombNeverLandsOnTheLastOfTwoOrMoreEnemies(int enemies)
    {
        var pet = StartWith("pet_Clucker", 0);
        var bomb = UntilCast<PetChickenBomerUltimate>(pet);
        List<ICharacter> listed = [.. Side(player: false).Take(enemies)];
        HashSet<ICharacter?> aimed = [];
        // Repeats the cast by calling Initialize on the same ability, collecting the target of the
        // newest projectile. The final comparison is of whole sets, so the permitted enemies must
        // all turn up within the 20 casts: with 3 listed, the first two; with 2, the first; with
        // 1, that one.
        for (var cast = 0; cast < 20; cast++)
        {
            bomb.Initialize(pet, [.. Team(0)], listed);
            aimed.Add(bomb._Current!.Projectiles![^1].Target);
        }
        // The draw runs up to the last enemy but one; a lone enemy is the target.
        Assert.True(aimed.SetEquals(listed.Take(Math.Max(1, enemies - 1))));
    }

    [Theory]
    [InlineData(5, 1f)]
    [InlineData(12, 1.5f)]
    public void TheDrumStunsTheUnitItLandsOn(int level, float seconds)
    {
        var pet = StartWith("pet_Thumper", level);
        var drum = UntilCast<PetRabbitUltimate>(pet);
        Host.StepUntil(() => drum._BeHitted.Count > 0, 5f);

        Assert.Equal(seconds, drum._stunTime);
        Assert.True(Assert.IsAssignableFrom<CCharacter>(Assert.Single(drum._BeHitted)).IsStunned);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(18, 15f)]
    public void EveryEnemyDeathFeedsTheRabbitsMana(int level, float perDeath)
    {
        var pet = StartWith("pet_Thumper", level);
        var passive = Assert.IsType<PetRabbitPassive>(pet.abilityPassive);
        Assert.Equal(perDeath, passive._regenmana);
        var enemy = Side(player: false)[0];
        var mana = pet.currMana;

        // Reports the death directly while the enemy still lives, so no other effect of a real
        // kill can touch the mana being compared.
        passive.TeamDead(enemy);

        Assert.Equal(mana + perDeath, pet.currMana);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(6, true)]
    public void TheDustRaisesTheSidesAttackAndFromLevelSixItsEvasion(int level, bool evades)
    {
        var pet = StartWith("pet_Glimmerwing", level);
        var before = Side(player: true)
            .ToDictionary(unit => (ICharacter)unit, unit => (unit.AttackDamage, unit.Evasion));

        var dust = UntilCast<PetFairyDragonUltimate>(pet);

        // Takes a unit the modifier really holds, so the comparison does not depend on which
        // allies were in reach.
        var ally = (BaseCharacter)dust._modifierAttribute!._caching.Keys.First();
        Assert.True(ally.AttackDamage > before[ally].AttackDamage);
        Assert.Equal(evades, ally.Evasion > before[ally].Evasion);
    }

    [Fact]
    public void APetsCastPlaysItsPerformAndEndsItAsTheBlockRunsOut()
    {
        var pet = StartWith("pet_Clucker", 0);
        var animator = pet.PetAnimator.targetAnimator;
        Assert.NotNull(animator);
        var performing = Animator.Hash("IsPerformingSkill");

        UntilCast<PetChickenBomerUltimate>(pet);
        Assert.True(animator.GetBool(performing), "the cast played no perform");

        // The block ends first and the animator flag follows, so two more frames are stepped
        // before it is read.
        Host.StepUntil(() => !pet.sfm.isBlockByAction, 3f);
        Host.Step();
        Host.Step();
        Assert.False(animator.GetBool(performing), "the perform outlived the cast");
    }

    // A designer's lowering or empty evasion change still goes on from tier 2, beside the attack; tier 1 has none.
    [Theory]
    [InlineData(5, -2f, new[] { "ModifyAttackDamage" })]
    [InlineData(6, -2f, new[] { "ModifyAttackDamage", "ModifyEvasion" })]
    [InlineData(18, 0f, new[] { "ModifyAttackDamage", "ModifyEvasion" })]
    public void TheDustsEvasionChangeGoesOnFromTierTwoWhateverItsValue(int level, float evasion, string[] changes)
    {
        var pet = StartWith("pet_Glimmerwing", level);
        var dust = UntilCast<PetFairyDragonUltimate>(pet);
        (dust.EVA_BUFF_PERCENT_LV6, dust.EVA_BUFF_PERCENT_LV18) = (evasion, evasion);
        List<ICharacter> side = [.. Side(player: true)];
        List<ICharacter> foes = [.. Side(player: false)];

        // Initializing again rebuilds the modifier from the values just overwritten. Both level
        // fields were set alike, so the outcome does not depend on which one the pet's level
        // selects.
        dust.Initialize(pet, side, foes);

        var made = dust._modifierAttribute!.SoftProperties;
        Assert.Equal(changes, made.Select(change => change.PropertiesName));
        if (changes.Length > 1)
            Assert.Equal(evasion, made[1].valueModify.flatValue);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(18)]
    public void TheCloudBlindsTheEnemiesInsideIt(int level)
    {
        var pet = StartWith("pet_Ashbrush", level);
        var cloud = UntilCast<PetSmokeTailUltimate>(pet);
        var accuracy = Side(player: false).ToDictionary(unit => unit, unit => unit.Accuracy);

        // Also stops when the cloud has finished, so a cloud that blinds nobody fails at the
        // assertion instead of using up the wait.
        Host.StepUntil(() => Side(player: false).Any(unit => unit.Accuracy < accuracy[unit]) || cloud.isCompleted, 5f);

        Assert.Contains(Side(player: false), unit => unit.Accuracy < accuracy[unit]);
        Assert.Equal(level >= 6, cloud.currentBuffsTeamates.Count > 0);
    }

    [Fact]
    public void TheCloudSeeksTheMostEnemiesFromTheOneEnemyItDrew()
    {
        var pet = StartWith("pet_Ashbrush", 0);
        var cloud = UntilCast<PetSmokeTailUltimate>(pet);
        var start = RandomStream.Rules.Position;
        cloud.Initialize(pet, [.. Team(0)], [.. Team(1)]);
        var seeking = RandomStream.Rules.Position;

        // Rewinds the stream so that both casts start from the same position. The first ran with
        // the search and the second runs without it, so equal end positions mean the search made
        // no draws of its own.
        RandomStream.Rules.ReturnTo(start);
        var search = cloud.mostEnemiesPos;
        cloud.mostEnemiesPos = null;
        cloud.Initialize(pet, [.. Team(0)], [.. Team(1)]);
        // Puts the search back, since the cloud belongs to a battle that still holds it.
        cloud.mostEnemiesPos = search;

        // The search starts from the enemy drawn for the default point, so it draws no second enemy.
        Assert.Equal(RandomStream.Rules.Position, seeking);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(9, 2)]
    public void TheSmokeTailsPassiveOpensItsListsAtThreeNineAndEighteen(int level, int hooked)
    {
        var pet = StartWith("pet_Ashbrush", level);
        var passive = Assert.IsType<PetSmokeTailPassive>(pet.abilityPassive);

        // Counts how many of the two tracking lists are filled: none at level 2, the attack count
        // at 3, and the level-9 buff count as well at 9.
        var lists =
            (passive.teamateAndAttackCount.Count > 0 ? 1 : 0) + (passive.teamateAndBuffsLv9Count.Count > 0 ? 1 : 0);
        Assert.Equal(hooked, lists);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void TheDancersUltimateQuickensTheSide(int level)
    {
        var pet = StartWith("pet_Tiptoe", level);
        var before = Side(player: true).ToDictionary(unit => (ICharacter)unit, unit => unit.AttackSpeed);

        var dance = UntilCast<PetTwinkleToesUltimate>(pet);

        var quickened = ((ModifierAttribute)dance.buffsTeamatesLv0[0]!)._caching.Keys.ToList();
        // Needed before Assert.All, which passes on an empty list and would hide a dance that
        // reached nobody.
        Assert.NotEmpty(quickened);
        Assert.All(quickened, ally => Assert.True(ally.AttackSpeed > before[ally]));
    }

    [Fact]
    public void AtEighteenTheDancersCastGivesTheSideHerThirstAndPassesOverHerCarrier()
    {
        var pet = StartWith("pet_Tiptoe", 18);
        var passive = Assert.IsType<PetTwinkleToesAbility>(pet.abilityPassive);
        var thirst = (ModifierAttribute)passive.buffsTeamatesLv18[0]!;

        UntilCast<PetTwinkleToesUltimate>(pet);
        Host.Step();

        // The cast's search of her side finds her carrier as well; a buff put on it would fail the frame.
        Assert.DoesNotContain(thirst._caching.Keys, PetAbilityRules.IsOffBoard);
        Assert.All(Side(player: true), ally => Assert.True(ally.LifeLeech > 0f));
    }

    [Fact]
    public void TheDancersFirstStepComesAndGoesOnItsTimer()
    {
        var pet = StartWith("pet_Tiptoe", 3);
        var passive = Assert.IsType<PetTwinkleToesAbility>(pet.abilityPassive);
        Assert.True(passive.buffsLv3Applied);

        // Waits 0.2 seconds past the cooldown so that frame rounding cannot leave the step still
        // applied.
        Host.Wait(passive.lv3BuffCoolDown + 0.2f);

        Assert.False(passive.buffsLv3Applied);
    }

    // Each battle's dancer keeps her own time: what an earlier battle left on her timer never moves a later battle's
    // steps, so every battle fights as the judge fights it on its own.
    [Fact]
    public void ALaterBattlesDancerStepsOnAFreshTimer()
    {
        var first = Assert.IsType<PetTwinkleToesAbility>(StartWith("pet_Tiptoe", 3).abilityPassive);
        // Uses up 60% of the first dancer's cooldown before the next battle starts. Were that time
        // carried over, the second dancer's step would end after only 40% of her own wait and the
        // check just before her cooldown would fail.
        Host.Wait(first.lv3BuffCoolDown * 0.6f);

        var passive = Assert.IsType<PetTwinkleToesAbility>(StartWith("pet_Tiptoe", 3).abilityPassive);
        Host.Wait(passive.lv3BuffCoolDown - 0.2f);
        Assert.True(passive.buffsLv3Applied);
        // The two waits together end 0.2 seconds past the cooldown, so the step is seen on both
        // sides of its end.
        Host.Wait(0.4f);
        Assert.False(passive.buffsLv3Applied);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(18)]
    public void TheBoltCracklesOverItsTeammatesSurroundings(int level)
    {
        var pet = StartWith("pet_Sparkwhisk", level);
        List<ICharacter> reached = [];
        // Subscribed before the cast, so the bolt's own hit event is hooked as soon as the
        // ultimate is announced and no early hit is missed.
        pet.OnUseUltimate += ultimate =>
        {
            if (ultimate is PetVoltStrikeUltimate bolt)
                bolt.OnHitAOETargets += (allies, _) => reached.AddRange(allies);
        };

        var cast = UntilCast<PetVoltStrikeUltimate>(pet);
        Host.StepUntil(() => reached.Count > 0 || cast.isCompleted, 5f);

        Assert.NotEmpty(reached);
        var passive = Assert.IsType<PetVoltStrikePassive>(pet.abilityPassive);
        // The passive has to hold this very cast, not another copy, to be working with the bolt
        // that is flying.
        Assert.Same(cast, passive.petVoltStrikeUltimate);
    }

    [Fact]
    public void TheCloudAndTheBoltAreDestroyedOnceTheyHaveDone()
    {
        var smoke = StartWith("pet_Ashbrush", 0);
        var cloud = UntilCast<PetSmokeTailUltimate>(smoke);
        // The reference is taken while the cast is still running, so the object can be asked about
        // its destruction afterwards.
        var zone = cloud.currentSmokeArea!;
        Host.StepUntil(() => cloud.isCompleted, 30f);
        // One more frame after completion lets the destruction take effect before it is checked.
        Host.Step();
        Assert.True(zone.IsDestroyed);

        // Starts a second battle within the same test, from the same seed, to hold the bolt to the
        // same rule as the cloud.
        var volt = StartWith("pet_Sparkwhisk", 0);
        var cast = UntilCast<PetVoltStrikeUltimate>(volt);
        var bolt = cast.currentVoltStrikeBuffProj!;
        Host.StepUntil(() => cast.isCompleted, 30f);
        Host.Step();
        Assert.True(bolt.IsDestroyed);
    }
}
