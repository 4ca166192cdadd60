namespace Ombrelis.Client.Tests;

/// <summary>What the battle flow orders a unit to do between and after fights.</summary>
public sealed class FlowOrdersTests : UnitTest
{
    readonly AIController unit;

    public FlowOrdersTests()
    {
        unit = Fighter("22");
        unit.Character.MovementSpeed = 3f;
        _ = unit.CharacterMovement;
        Host.Step();
    }

    [Fact]
    public void AUnitSentToAPointWalksThereAndTakesItsFacingOnArrival()
    {
        var start = unit.Transform.Position;
        var goal = start + new Vector3(0f, 0f, -1.5f);
        unit.Character.WalkTo(goal, BoardGeometryHexagon.DIR_UP);

        Host.Step();
        Assert.True(unit.CharacterMovement.isMoving);
        Assert.NotEqual(goal, unit.Transform.Position);
        Assert.True(Host.StepUntil(() => !unit.CharacterMovement.isMoving, seconds: 2f));

        Assert.Equal(goal, unit.Transform.Position);
        Assert.Equal(BoardGeometryHexagon.DIR_UP, unit.Transform.Rotation);
    }

    [Fact]
    public void AfterTheEndNothingHurtsAUnitHoweverLongItWaits()
    {
        var attacker = Fighter("33", team: 1);
        unit.Character.ForceIgnoreAllDamage();
        Host.Wait(30f);

        var hit = unit.Character.OnTakeNormalAttackDamage(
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
        Assert.Equal(1000f, unit.Character.CurrentHp);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFallenUnitStartsDyingUnlessItsModelAlreadyLiesDead(bool alreadyDead, bool startsDying)
    {
        var animator = unit.SceneObject.AddComponent<Animator>();
        animator.Graph = Resources.Load<AnimatorGraph>("Puppets/Motions/Blade");
        var animation = unit.SceneObject.AddComponent<CharacterAnimatorController>();
        animator.SetBool("IsDead", alreadyDead);

        unit.Character.PlayDeadAnimationIfNotYet();

        Assert.Equal(startsDying, animation.DeathTween is not null);
    }

    [Fact]
    public void AStoneModelMovesAgainAtTheSpeedItIsGiven()
    {
        var animator = unit.SceneObject.AddComponent<Animator>();
        unit.SceneObject.AddComponent<CharacterAnimatorController>();
        animator.Speed = 0f;

        unit.Character.SetAnimatorSpeed(1f);

        Assert.Equal(1f, animator.Speed);
    }
}
