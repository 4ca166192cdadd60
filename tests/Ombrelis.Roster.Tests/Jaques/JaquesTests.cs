/*
 * Battles built around Jaques check his leaping ultimate, the hold-out that starts when his health
 * runs low, and the rune that splits him into copies as he dies. Tests start a battle, fetch the
 * running abilities through HoldOut and Running, and then play on or call a handler or event
 * directly. The hold-out reaches into the others: while its usingSkill flag is up, the ultimate's
 * trigger refuses to fire. Copies are read from the board through Minis, while the rune keeps its
 * own list of them.
 */
namespace Ombrelis.Roster.Tests;

public sealed class JaquesTests : HeroBattleTest
{
    const int Jaques = 8;
    const int Tusker = 104;

    /// <summary>
    /// Gives the live hold-out from the passive's controller, so a test can set its shares and
    /// flags on the instance that the battle uses.
    /// </summary>
    static JaquesAbility1 HoldOut(BaseCharacter jaques) =>
        (JaquesAbility1)jaques.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// Builds a new list from the board on each call, so a list taken earlier still holds copies
    /// that have since left. OfType also drops entries whose Character is null.
    /// </summary>
    List<BaseCharacter> Minis() =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Select(unit => unit.Character)
                .OfType<BaseCharacter>()
                .Where(unit => unit._Type == CharacterType.Illusions && unit.SceneObject.Name == "Jaques"),
        ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void JaquesLandsAmongTheEnemyAndTellsHowManyHeCaught(int skillLevel)
    {
        Start([Jaques, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", skillLevel));
        var jaques = Hero("Jaques");
        var caught = new List<int>();
        var ultimate = jaques.skillController!.FindUltimateSkill()!;
        // Looks up the running ability inside the handler because the instance to listen to is
        // known only once the skill is used.
        ultimate.OnUseSkill += _ => Running(ultimate).actionWithHittedTargetsCount += caught.Add;

        UntilUltimates(jaques, 2);

        // Needed beside Assert.All, which passes on an empty list and would hide a leap that never
        // landed.
        Assert.NotEmpty(caught);
        Assert.All(caught, count => Assert.InRange(count, 1, 6));
    }

    static JaquesUltimateAbility Running(Skill ultimate) =>
        (JaquesUltimateAbility)ultimate._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(30, false)]
    [InlineData(29, true)]
    [InlineData(0, true)]
    public void TheHoldOutStartsOnlyBelowItsShareOfHealth(long after, bool starts)
    {
        Start([Jaques], [Tusker], HeroLevelFor("Epic", 1));
        var jaques = Hero("Jaques");
        var hold = HoldOut(jaques);
        // Fixes the share at 0.3 so the data can sit on its edge: a fall from 60 to 30 does not
        // start the hold-out, while 29 does.
        hold.percentHPToTrigger = 0.3f;

        hold.OnHPChange(jaques, 60, after);

        Assert.Equal(starts, hold.usingSkill);
        // A fall to zero must also lift him back to one health, or he would enter the hold-out
        // with none.
        if (after == 0)
            Assert.Equal(1f, jaques.CurrentHp);
    }

    [Fact]
    public void TheKillingBlowThatStartsHisHoldOutLeavesHimOnOneHealthAndTheNextIsTakenInFull()
    {
        Start([Jaques, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var jaques = Hero("Jaques");
        var hold = HoldOut(jaques);
        // With 40 percent of his health left, a blow of his full maximum is sure to be deadly.
        jaques.CurrentHp = jaques.MaxHP * 0.4f;

        jaques.OnTakeDamagedIgnoreNotify(jaques.MaxHP, jaques.MaxHP, DamageType.Pure, false, null, false, default);

        Assert.False(jaques.IsDied, "the blow that started his hold-out killed him");
        Assert.Equal(1f, jaques.CurrentHp);
        Assert.True(hold.usingSkill);
        // He is spared by being set to one health, not by immortality, so the next blow can kill
        // him even though the hold-out is running.
        Assert.False(jaques.IsImmortal);
        jaques.OnTakeDamagedIgnoreNotify(
            jaques.MaxHP * 2f,
            jaques.MaxHP * 2f,
            DamageType.Pure,
            false,
            null,
            false,
            default
        );
        Assert.True(jaques.IsDied);
    }

    [Fact]
    public void DuringTheHoldOutHeSoaksRoundedUpHoldsHisFuryAndHealsByWhatHeSoaked()
    {
        Start([Jaques], [Tusker], HeroLevelFor("Epic", 1));
        var jaques = Hero("Jaques");
        var hold = HoldOut(jaques);
        hold.percentDamageAbsorb = 0.25f;
        jaques.Fury = 40f;
        var healed = new List<float>();
        hold.actionWhenHeal += healed.Add;

        // The hold-out takes note of his fury as it starts, so the 40 must be set before this
        // call.
        hold.OnHPChange(jaques, 60, 10);
        // At a share of 0.25, a blow of 10 splits into 7.5 taken and 2.5 absorbed. Both are
        // rounded up, to 8 and 3, so together they come to 11.
        var taken = hold.OnAfterCalculateTakeDamge(null, jaques, 10f);
        // This write must not stick: the hold-out keeps his fury at the 40 he had when it began.
        jaques.Fury = 90f;

        Assert.Equal(8, taken);
        Assert.Equal(3, hold.absorbedDamage);
        Assert.Equal(40f, jaques.Fury);
        Host.StepUntil(() => hold.IsCompleted(), hold.skillTime + 1f);
        Assert.True(hold.IsCompleted());
        Assert.False(hold.usingSkill);
        // A lower bound only, because the enemy may hit him while the host steps. The heal is
        // therefore worked out from the final total and not from 3.
        Assert.True(hold.absorbedDamage >= 3);
        Assert.Equal([hold.absorbedDamage * hold.percentHPConvertedFromDamageUsed], healed);
        // The delegate is null only when no handler is left on it, so the hold-out must have taken
        // its own off at the end.
        Assert.Null(jaques.OnAfterCalculateTakeDamge);
    }

    // Nowhere to land: the leap never starts and its state stays open; only his perform's own time ends the cast.
    [Fact]
    public void AnUltimateWithNowhereToLandLeavesTheLeapOpen()
    {
        Start([Jaques], [Tusker], HeroLevelFor("Epic", 1));
        var jaques = Hero("Jaques");
        // The ability is fetched by name and altered before a cast is started from it. The old
        // values are kept so that the finally block can restore them, otherwise later casts could
        // inherit a leap with nowhere to go.
        var asset = (JaquesUltimateAbility)AbilityManager.GetAbility("JaquesUltimate_Lv1")!;
        var throwing = asset.throwAction!;
        var (finder, anywhere) = (throwing.targetMoveTo, throwing.findRandomEmptyGridIfNoTargetFound);
        try
        {
            (throwing.targetMoveTo, throwing.findRandomEmptyGridIfNoTargetFound) = (null, false);
            var controller = AbilityManager.AddExtraAbility(jaques, asset)!;
            controller.StartAbility();
            var leap = (JaquesUltimateAbility)controller.CachingInit!;
            // Expected to run to its limit, giving the leap ample time to complete wrongly.
            Host.StepUntil(() => leap.IsCompleted(), 2f);
            Assert.False(leap.IsCompleted(), "a leap with nowhere to land completed");
            Assert.False(controller.IsCompeleted());
        }
        finally
        {
            (throwing.targetMoveTo, throwing.findRandomEmptyGridIfNoTargetFound) = (finder, anywhere);
        }
    }

    // A root does not stop a fury bar from firing, but it stops the leap: the leap's state stays open, and his perform
    // ends on its own time all the same.
    [Fact]
    public void ARootedJaquesWhoseFuryFillsIsNotLeftStandingInHisCast()
    {
        Start([Jaques, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var jaques = Hero("Jaques");
        var ultimate = jaques.skillController!.FindUltimateSkill()!;
        // The root must be in place before the fury fills, since the ultimate starts the moment
        // the bar is full.
        jaques.DoRoot(new CCValueTimer(2f), this);

        jaques.Fury = jaques.MaxFury;
        // No step lies between filling the bar and this check, so the cast must have started
        // within the assignment itself.
        Assert.Equal(1, Ultimates.GetValueOrDefault(jaques));
        Host.StepUntil(() => !jaques.IsRooted && jaques.IsDoneAllSkill, 6f);

        Assert.False(jaques.IsDied);
        Assert.True(ultimate.IsCompleted, "he stood frozen in his cast after the root was gone");
        Assert.False(jaques.IsPerformming);
        // The skill and the leap finish separately: the skill is complete here although the
        // ability's own state never closed.
        Assert.False(Running(ultimate).IsCompleted(), "a leap that never started completed");
    }

    [Fact]
    public void AFlightCutShortByAnotherThrowLeavesTheLeapOpenWithoutALanding()
    {
        Start([Jaques], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var jaques = Hero("Jaques");
        var controller = AbilityManager.AddExtraAbility(jaques, AbilityManager.GetAbility("JaquesUltimate_Lv1")!)!;
        controller.StartAbility();
        var leap = (JaquesUltimateAbility)controller.CachingInit!;
        // Starts at -1 because 0 could be a real count; it keeps that value only if the landing
        // never reports.
        var caught = -1;
        leap.actionWithHittedTargetsCount += count => caught = count;
        Assert.False(leap.IsCompleted(), "the leap landed at once");

        // An enemy throws him in mid-air: the throws registry stops his own flight.
        ThrowSystem.Instance.Throw(new ThrowData(null, jaques, [Wait.FixedStep], null));
        Host.StepUntil(() => leap.IsCompleted(), 1f);

        Assert.False(leap.IsCompleted(), "a leap that never landed completed");
        Assert.Equal(-1, caught);
    }

    /// <summary>
    /// One rune gives no copies on a first death, three give two and nine give three.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(9, 3)]
    public void BeforeHeFallsHeSplitsIntoCopiesWithHisWholeAttackSpeed(int runes, int copies)
    {
        Start([Jaques], [Tusker], HeroLevelFor("Epic", 1));
        var jaques = Hero("Jaques");
        var rune = StartRune<JaquesRuneSkill>(jaques, "JaquesRuneSkill", runes);

        // Raises the event that comes before death, so the split runs without a killing blow and
        // Jaques stays at hand for comparison.
        jaques.OnPrevDead?.Invoke(jaques);

        var minis = Minis();
        Assert.Equal(copies, minis.Count);
        Assert.All(
            minis,
            mini =>
            {
                Assert.Equal(jaques.AttributeRef.baseAttr.atkSpeed, mini.AttributeRef.baseAttr.atkSpeed);
                Assert.True(mini.MaxHP < jaques.MaxHP);
                Assert.NotEqual(jaques.GridPoint, mini.GridPoint);
            }
        );
        // As many distinct cells as copies means that no two share one; the check above keeps them
        // off his own cell as well.
        Assert.Equal(minis.Select(mini => mini.GridPoint).Distinct().Count(), minis.Count);
        Assert.Equal(copies, rune.listMiniJaquesForDie.Count);
    }

    // Each copy takes his level and grade before it is brought to life, which gives it its data's class again.
    [Fact]
    public void HisCopiesAreBroughtToLifeAtHisLevelAndGradeWithTheirDatasClass()
    {
        Start([Jaques], [Tusker], HeroLevelFor("Epic", 1));
        var jaques = Hero("Jaques");
        StartRune<JaquesRuneSkill>(jaques, "JaquesRuneSkill", 9);

        jaques.OnPrevDead?.Invoke(jaques);

        Assert.All(
            Minis(),
            mini =>
                Assert.Equal(
                    (jaques.level, jaques.tier, jaques.division, jaques.Classes),
                    (mini.level, mini.tier, mini.division, mini.Classes)
                )
        );
        // Guards the comparison of classes, which would prove little if both sides were None.
        Assert.NotEqual(EClass.None, jaques.Classes);
        // Assert.All accepts an empty list, so this makes sure that there were copies to compare.
        Assert.NotEmpty(Minis());
    }

    [Fact]
    public void BelowThreeRunesHeSplitsOnTheDeathAfterARevival()
    {
        Start([Jaques], [Tusker], HeroLevelFor("Epic", 1));
        var jaques = Hero("Jaques");
        var rune = StartRune<JaquesRuneSkill>(jaques, "JaquesRuneSkill", 1);

        // With one rune a first death gives no copies; going through Resurrects first is what
        // allows the split on the next one.
        rune.Resurrects(jaques, jaques, jaques.GridPoint);
        jaques.OnPrevDead?.Invoke(jaques);

        Assert.Equal(rune.divideCountLv3, Minis().Count);
    }

    [Fact]
    public void CopiesThatAreGoneOrFallenAreLeftAloneAndTheRestHandHimTheirTotals()
    {
        Start([Jaques], [Tusker], HeroLevelFor("Epic", 1));
        var jaques = Hero("Jaques");
        var rune = StartRune<JaquesRuneSkill>(jaques, "JaquesRuneSkill", 9);
        jaques.OnPrevDead?.Invoke(jaques);
        var minis = Minis();
        // Nine runes give three copies, one for each case that Exit must handle: object destroyed,
        // already dead, and still alive.
        var (gone, fallen, living) = (minis[0], minis[1], minis[2]);
        gone.SceneObject.DestroyNow();
        fallen.ImDead();
        var deaths = 0;
        // Added after the copy has died, so its own death is not counted and any count means that
        // Exit killed it again.
        fallen.OnPrevDead += _ => deaths++;
        living.totalDealDamage = 120;
        var dealt = jaques.totalDealDamage;

        // Exit kills the living copy, adds its 120 damage to his total and empties the rune's
        // list.
        rune.Exit(null!);

        Assert.Equal(0, deaths);
        Assert.True(living.IsDied);
        Assert.Equal(dealt + 120, jaques.totalDealDamage);
        Assert.Empty(rune.listMiniJaquesForDie);
        // The gone copy answers for no unit any more, and the others have left the board.
        Assert.Empty(Minis());
    }

    // His ultimate waits for a full fury bar and for his hold-out to end.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void HisUltimateWaitsWhileHisHoldOutRuns(bool holdingOut, bool passes)
    {
        Start([Jaques], [Tusker], HeroLevelFor("Epic", 1));
        var jaques = Hero("Jaques");
        var ultimate = jaques.skillController!.FindUltimateSkill()!;
        var trigger = ultimate.Triggers.OfType<JaquesUltiTrigger>().Single();
        // Straight into the bar: a fury change would ask the chain and start the ultimate at once.
        jaques.AttributeRef.currentMana = (int)jaques.MaxFury;
        // Sets the flag alone, without starting the hold-out, so the flag is the only thing that
        // differs between the two cases.
        HoldOut(jaques).usingSkill = holdingOut;

        Assert.Equal(passes, trigger.Decide(ultimate));
        // The trigger finds the hold-out while it decides and keeps that same live instance.
        Assert.Same(HoldOut(jaques), trigger.jaquesAbility1);
    }
}
