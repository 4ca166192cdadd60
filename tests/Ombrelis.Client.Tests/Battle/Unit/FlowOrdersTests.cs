/*
 * Gives a unit direct orders through its character, such as walking to a point, ignoring damage,
 * playing its death or changing animation speed, and checks the result on the movement, health or
 * animator. No decision loop is attached, so nothing else steers the unit.
 */
namespace Ombrelis.Client.Tests;

/// <summary>What the battle flow orders a unit to do between and after fights.</summary>
public sealed class FlowOrdersTests : UnitTest
{
    readonly AIController unit;

    public FlowOrdersTests()
    {
        unit = Fighter("22");
        unit.LiveCharacter.MovementSpeed = 3f;
        // Reading the property is enough to add the movement component, and the step below lets it
        // settle before a test gives orders.
        _ = unit.CharacterMovement;
        Host.Step();
    }

    [Fact]
    public void AUnitSentToAPointWalksThereAndTakesItsFacingOnArrival()
    {
        var start = unit.Transform.Position;
        // The goal lies 1.5 away at a speed of 3, so the walk takes about half a second and fits
        // well within the 2 second limit.
        var goal = start + new Vector3(0f, 0f, -1.5f);
        unit.LiveCharacter.WalkTo(goal, BoardGeometryHexagon.DIR_UP);

        Host.Step();
        var movement = Assert.IsType<CharacterMovement>(unit.CharacterMovement);
        Assert.True(movement.isMoving);
        Assert.NotEqual(goal, unit.Transform.Position);
        Assert.True(Host.StepUntil(() => !movement.isMoving, seconds: 2f));

        Assert.Equal(goal, unit.Transform.Position);
        Assert.Equal(BoardGeometryHexagon.DIR_UP, unit.Transform.Rotation);
    }

    [Fact]
    public void AfterTheEndNothingHurtsAUnitHoweverLongItWaits()
    {
        var attacker = Fighter("33", team: 1);
        unit.LiveCharacter.ForceIgnoreAllDamage();
        // The long wait shows that the protection does not run out, unlike one granted for a set
        // number of seconds.
        Host.Wait(30f);

        var hit = unit.LiveCharacter.OnTakeNormalAttackDamage(
            500f,
            500f,
            DamageType.Physical,
            false,
            attacker.SceneObject,
            1f,
            IgnoreResistant.None,
            0f
        );
        Assert.Equal((0f, EResultDamaged.Block), (hit.Damaged, hit.Status));
        Assert.Equal(1000f, unit.LiveCharacter.CurrentHp);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFallenUnitStartsDyingUnlessItsModelAlreadyLiesDead(bool alreadyDead, bool startsDying)
    {
        var animator = unit.SceneObject.AddComponent<Animator>();
        animator.Graph = Resources.Load<AnimatorGraph>("Puppets/Motions/Blade");
        var animation = unit.SceneObject.AddComponent<CharacterAnimatorController>();
        // This flag on the animator tells that the model already lies dead. With it set, no death
        // tween may be started.
        animator.SetBool("IsDead", alreadyDead);

        unit.LiveCharacter.PlayDeadAnimationIfNotYet();

        Assert.Equal(startsDying, animation.DeathTween is not null);
    }

    [Fact]
    public void AStoneModelMovesAgainAtTheSpeedItIsGiven()
    {
        var animator = unit.SceneObject.AddComponent<Animator>();
        unit.SceneObject.AddComponent<CharacterAnimatorController>();
        // A speed of zero freezes the model, as on a unit turned to stone.
        animator.Speed = 0f;

        unit.LiveCharacter.SetAnimatorSpeed(1f);

        Assert.Equal(1f, animator.Speed);
    }
}
