/*
 * Plays a whole fight between two complete units, from walking up to the death of one. Duellist
 * equips each fighter with movement, animation, AI and a decision loop, and enters it in the
 * battle's list. The test then steps both controllers until one dies, and checks that they moved
 * and ended on separate cells.
 */
namespace Ombrelis.Client.Tests;

public sealed class DuelTests : UnitTest
{
    [Fact]
    public void TwoUnitsWalkUpToEachOtherAndFightUntilOneFalls()
    {
        // The manager must exist before Duellist runs, because each fighter is added to its list.
        Battle.heroesManager = new ChessManager(Battle);
        Battle.gamePhase = GamePhase.BATTLE;
        Board.Subscribe();
        var (left, right) = (Duellist("21", team: 0), Duellist("25", team: 1));
        var (leftStart, rightStart) = (left.Transform.Position, right.Transform.Position);

        // The condition also drives the fight: each time the host evaluates it, both units advance
        // by one fixed step. The 60 seconds only bound a fight that never ends.
        var ended = Host.StepUntil(
            () =>
            {
                left.ManualUpdate(Timer.FixedDeltaTime);
                right.ManualUpdate(Timer.FixedDeltaTime);
                return left.LiveCharacter.IsDied || right.LiveCharacter.IsDied;
            },
            seconds: 60f
        );

        Assert.True(ended, "nobody fell");
        Assert.True(left.Transform.Position != leftStart || right.Transform.Position != rightStart);
        Assert.NotEqual(left.LiveCharacter.GridPoint, right.LiveCharacter.GridPoint);
        // Each unit must stand at the centre of the cell it claims, comparing only the flat part
        // of the position.
        Assert.All(
            (AIController[])[left, right],
            unit => Assert.True(unit.Transform.Position.Flat.IsNear(BoardSet.Point(unit.LiveCharacter.GridPoint).Flat))
        );
    }

    AIController Duellist(string cell, int team)
    {
        var unit = Fighter(cell, team);
        unit.LiveCharacter.MovementSpeed = 3f;
        // The type check also fetches the movement component, which the lookup adds if it is
        // missing.
        Assert.IsType<CharacterMovement>(unit.CharacterMovement).isMoving = false;
        unit.LiveCharacter.gameManager = Battle;
        var animator = unit.SceneObject.AddComponent<Animator>();
        animator.Graph = Resources.Load<AnimatorGraph>("Puppets/Motions/Blade");
        unit.SceneObject.AddComponent<CharacterAnimatorController>().Subscribe(unit.LiveCharacter);
        var ai = unit.SceneObject.AddComponent<BaseAIBehavior>();
        ai.Init(Battle);
        ai.SwitchFindTargetBehaviour(FindTargetType.NearestInAttackRange);
        unit.aIBehavior = ai;
        unit.characterBTBaked = unit.SceneObject.AddComponent<CharacterBehaviour>();
        Battle.heroesManager!.listUnitOnBoard.Add(unit);
        return unit;
    }
}
