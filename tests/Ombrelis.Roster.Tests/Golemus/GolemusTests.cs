/*
 * Tests Golemus's passive hide (GolemusAbility1), whose defence bonus depends on his shield, and
 * his ultimate throw (GolemusUltimateAbility). The throw moves through the states of
 * StateTransform, and the tests step the battle until a given state, disturb the target, the
 * landing cell or the flight there, then check that the cast still completes. BoardSet shows which
 * unit holds which cell. The last two tests call LandingStun and Grounded directly, without a
 * cast.
 */
namespace Ombrelis.Roster.Tests;

public sealed class GolemusTests : HeroBattleTest
{
    const int Golemus = 53;
    const int Tusker = 104;

    /// <summary>
    /// Takes the ability instance in use from the skill's controller; the cast throws if the skill
    /// runs another type than the one asked for.
    /// </summary>
    static T Running<T>(Skill? skill)
        where T : BaseAbility => (T)skill!._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HisHideHardensUnderHisShieldAndHisThrowLandsAndEnds(int skillLevel)
    {
        Start([Golemus, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", skillLevel));
        var golemus = Hero("Golemus");
        var hide = Running<GolemusAbility1>(golemus.skillController!.FindPassiveSkill());

        // The shield is there as soon as the battle starts, so the higher of the two bonuses
        // applies from the beginning.
        Assert.NotNull(hide.golemusShieldCache);
        Assert.Equal(hide.percentDefenseBonusWithShield, hide.defenseBonusTimer!.percent);
        Assert.True(hide.percentDefenseBonusWithShield > hide.percentDefenseBonusNoShield);
        Assert.Equal(skillLevel >= 3, hide.isAbilityLv3);

        UntilUltimates(golemus, 1);
        var thrown = Running<GolemusUltimateAbility>(golemus.skillController!.FindUltimateSkill());
        Assert.Equal((int)AbilityTag.GolemusUltimate, thrown.A_Tag);
        Host.StepUntil(() => thrown.IsCompleted(), 4f);
        Assert.True(thrown.IsCompleted(), $"the throw stayed in {thrown._State}");
        // Needs the first throw to have let go of him.
        UntilUltimates(golemus, 2);
    }

    [Fact]
    public void ABrokenShieldDropsTheBonusAndAKillRaisesBoth()
    {
        Start([Golemus], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var golemus = Hero("Golemus");
        var hide = Running<GolemusAbility1>(golemus.skillController!.FindPassiveSkill());
        var broken = 0;
        hide.OnGolemusShieldBroken += _ => broken++;

        // Breaking the shield directly raises the event once and drops the bonus to the value
        // without a shield.
        hide.createShieldInGame!.Break(golemus);
        Assert.Equal(1, broken);
        Assert.Equal(hide.percentDefenseBonusNoShield, hide.defenseBonusTimer!.percent);

        // Nobody is killed here: the reset is called as if for the enemy Tusker, and the bonus
        // returns to the shielded value.
        hide.createShieldInGame.ResetShield(golemus, Hero("Tusker", "Enemy"));
        Assert.Equal(hide.percentDefenseBonusWithShield, hide.defenseBonusTimer.percent);
    }

    [Fact]
    public void AThrowOfAUnitThatCannotBeMovedEndsTheCastInsteadOfWaiting()
    {
        Start([Golemus], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var golemus = Hero("Golemus");
        // Each enemy is made immune, so whichever one he picks cannot be moved. Sixty seconds far
        // outlasts the wait below.
        foreach (var unit in Battle.heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy"))
            unit.LiveCharacter.DoImmune(new CCValueTimer(60f), this);
        var controller = AbilityManager.AddExtraAbility(golemus, AbilityManager.GetAbility("GolemusUltimate_Lv1")!)!;

        controller.StartAbility();
        var throwing = (GolemusUltimateAbility)controller.CachingInit!;
        Host.StepUntil(() => throwing.IsCompleted(), 2f);

        Assert.True(throwing.IsCompleted(), $"the refused throw stayed in {throwing._State}");
        // A target was chosen and then refused; the cast did not end merely for want of one.
        Assert.NotNull(throwing._TargetBeThrowed);
        Assert.False(throwing._TargetBeThrowed!.IsAirBoned);
    }

    [Fact]
    public void AThrownUnitComesDownBesideALandingThatAnotherHasTakenSinceHeAimed()
    {
        Start([Golemus, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var golemus = Hero("Golemus");
        var controller = AbilityManager.AddExtraAbility(golemus, AbilityManager.GetAbility("GolemusUltimate_Lv1")!)!;
        controller.StartAbility();
        var throwing = (GolemusUltimateAbility)controller.CachingInit!;
        // In this state the landing cell is already chosen but the unit is not yet in the air,
        // which leaves time to take the cell.
        Host.StepUntil(() => throwing._State == GolemusUltimateAbility.StateTransform.Reached, 2f);
        var aimed = throwing._Grid;
        Assert.True(BoardSet.IsFree(aimed));

        // His ally steps onto the landing while he is still turning.
        var ally = Hero("Tusker");
        // The ally gives up his old cell before taking the new one, and his position is moved too,
        // so that board and scene agree.
        BoardSet.Release(ally);
        BoardSet.Set(ally, aimed);
        ally.Transform.Position = BoardSet.Point(aimed);
        // Accepts later states as well, which relies on the order of the enum's values.
        Host.StepUntil(() => throwing._State >= GolemusUltimateAbility.StateTransform.Throwing, 2f);

        var thrown = throwing._TargetBeThrowed!;
        Assert.True(thrown.IsAirBoned);
        Assert.Equal(aimed, ally.GridPoint);
        Assert.True(BoardSet.IsVisiting(aimed, ally));
        // The thrown unit is given another cell as soon as the throw begins, and the ally keeps
        // the one he took.
        Assert.NotEqual(aimed, thrown.GridPoint);
        Assert.True(BoardSet.IsVisiting(thrown.GridPoint, thrown));
        Host.StepUntil(() => throwing.IsCompleted(), 3f);
        // Checked again after the landing, since coming down could still have put both on one
        // cell.
        Assert.NotEqual(ally.GridPoint, thrown.GridPoint);
    }

    [Fact]
    public void AThrowCutShortByAnotherMoveEndsTheCastWithoutALanding()
    {
        Start([Golemus], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var golemus = Hero("Golemus");
        var controller = AbilityManager.AddExtraAbility(golemus, AbilityManager.GetAbility("GolemusUltimate_Lv1")!)!;
        controller.StartAbility();
        var throwing = (GolemusUltimateAbility)controller.CachingInit!;
        // The unit has to be in flight already, so that the second throw has something to cut
        // short.
        Host.StepUntil(() => throwing._State == GolemusUltimateAbility.StateTransform.Throwing, 2f);
        var thrown = throwing._TargetBeThrowed!;

        // Another hero throws the same unit in mid-flight: the throws registry stops his.
        ThrowSystem.Instance.Throw(new ThrowData(null, thrown, [Wait.FixedStep], null));
        // The limit of one second shows that his cast ends on the interruption and does not wait
        // for a landing that will not come.
        Host.StepUntil(() => throwing.IsCompleted(), 1f);

        Assert.True(throwing.IsCompleted(), $"the cut throw stayed in {throwing._State}");
    }

    [Fact]
    public void AUnitThatFallsWhileHeTurnsIsNotThrownAndItsBodyHoldsNoCell()
    {
        Start([Golemus], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var golemus = Hero("Golemus");
        var controller = AbilityManager.AddExtraAbility(golemus, AbilityManager.GetAbility("GolemusUltimate_Lv1")!)!;
        controller.StartAbility();
        var throwing = (GolemusUltimateAbility)controller.CachingInit!;
        Host.StepUntil(() => throwing._State == GolemusUltimateAbility.StateTransform.Reached, 2f);
        var thrown = throwing._TargetBeThrowed!;

        // Killed after he was picked and before he leaves the ground.
        thrown.ImDead();
        Host.StepUntil(() => throwing.IsCompleted(), 2f);

        Assert.True(throwing.IsCompleted(), $"the throw of a fallen unit stayed in {throwing._State}");
        Assert.False(thrown.IsAirBoned);
        // The landing cell must be free again, or a dead unit would block it for the living.
        Assert.True(BoardSet.IsFree(throwing._Grid), "the landing is held by a body");
        // The body must not be left among the board's pieces on any other cell either.
        Assert.DoesNotContain(BoardSet.Pieces.Cast<ChessPiece>(), piece => piece.chessCharacter == thrown);
    }

    /// <summary>
    /// The stun is 1 s plus 0.2 s for each started 20 percent of missing health, up to 1.8 s. At 99
    /// percent one step has started, 1.2; at 80 it is still one; at 79 the second starts, 1.4. At 1
    /// percent five steps would give 2.0, so the cap holds it at 1.8.
    /// </summary>
    [Theory]
    [InlineData(100f, 1f)]
    [InlineData(99f, 1.2f)]
    [InlineData(80f, 1.2f)]
    [InlineData(79f, 1.4f)]
    [InlineData(1f, 1.8f)]
    public void TheLandingStunGrowsByEachStartedStepOfMissingHealthUpToItsCap(float hpPercent, float stun)
    {
        Start([Golemus], [Tusker], HeroLevelFor("Epic", 1));
        var golemus = Hero("Golemus");
        var asset = (GolemusUltimateAbility)AbilityManager.GetAbility("GolemusUltimate_Lv1")!;
        // Health is set as a share of MaxHP, because the stun depends on the percentage and not on
        // the amount.
        golemus.CurrentHp = golemus.MaxHP * hpPercent / 100f;

        Assert.Equal(stun, asset.LandingStun(golemus), 3);
    }

    // An immune unit refuses the landing's stun before it is asked: nothing that waits on a unit's crowd control hears it.
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 0, false)]
    public void TheLandingStunsWhomItHitsAndAnImmuneUnitRefusesItUnasked(bool immune, int asked, bool stunned)
    {
        Start([Golemus], [Tusker], HeroLevelFor("Epic", 1));
        var golemus = Hero("Golemus");
        var enemy = Hero("Tusker", "Enemy");
        // Set before the counter is hooked up, and long enough to cover the landing.
        if (immune)
            enemy.DoImmune(new CCValueTimer(60f), this);
        var asks = 0;
        // Counts how often the enemy is asked about crowd control: once when he can be stunned,
        // not at all when immune.
        enemy.OnBeforeReceiveCC += (_, _, _) => asks++;
        // Grounded runs on a deep copy, so the ability held by AbilityManager is not the one that
        // lands.
        var landing = (GolemusUltimateAbility)AbilityManager.GetAbility("GolemusUltimate_Lv1")!.DeepCopy();

        // Lands the enemy on the cell he already stands on, so no move on the board is involved.
        landing.Grounded(golemus, enemy, enemy.GridPoint, []);

        Assert.Equal(asked, asks);
        Assert.Equal(stunned, enemy.IsStunned);
    }
}
