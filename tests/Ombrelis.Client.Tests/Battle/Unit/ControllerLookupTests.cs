/*
 * Checks how a controller finds its character and movement, and what is left of them after the
 * controller or its object is destroyed. The lookups add a missing component on first use and then
 * return the same one.
 */
namespace Ombrelis.Client.Tests;

public sealed class ControllerLookupTests : UnitTest
{
    [Fact]
    public void ABareUnitGetsItsCharacterAndMovementAddedOnce()
    {
        var controller = new SceneObject("bare").AddComponent<AIController>();

        var character = controller.Character;
        var movement = controller.CharacterMovement;

        Assert.Same(controller.SceneObject.GetComponent<BaseCharacter>(), character);
        Assert.Same(controller.SceneObject.GetComponent<CharacterMovement>(), movement);
        Assert.Same(character, controller.Character);
        Assert.Same(movement, controller.CharacterMovement);
    }

    // The character goes with the controller or its object; the movement only with the object.
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void TheLookupsAnswerNoneOnceTheirHolderIsGone(bool controllerGone, bool objectGone, bool movementLeft)
    {
        var unit = Fighter("22");
        // Both lookups run once before anything is destroyed, so the components exist and a later
        // null comes from the destruction.
        _ = (unit.Character, unit.CharacterMovement);

        // Destroying the object takes the controller with it, so this case is tested first.
        if (objectGone)
            unit.SceneObject.DestroyNow();
        else if (controllerGone)
            unit.DestroyNow();

        Assert.Equal((!controllerGone, movementLeft), (unit.Character is not null, unit.CharacterMovement is not null));
    }

    [Fact]
    public void AGoneUnitsStepAndHooksDoNothing()
    {
        var attacker = Fighter("22");
        var victim = Fighter("23", team: 1);
        Engage(attacker, victim);
        // The character is fetched while the unit still exists, because LiveCharacter throws
        // afterwards. Its state can then show that the calls below changed nothing.
        var character = attacker.LiveCharacter;
        attacker.SceneObject.DestroyNow();

        attacker.ManualUpdate(Timer.FixedDeltaTime);
        attacker.OnVictory();
        attacker.DoUseSkill();

        Assert.Equal(AttackMoveState.Idle, character.CurrentAttackTime.State);
        Assert.False(character.IsVictory);
        Assert.True(character.IsAttacking);
        Assert.Throws<InvalidOperationException>(() => attacker.LiveCharacter);
    }
}
