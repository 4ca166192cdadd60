namespace Ombrelis.Client.Tests;

public sealed class DuelTests : UnitTest
{
    [Fact]
    public void TwoUnitsWalkUpToEachOtherAndFightUntilOneFalls()
    {
        Battle.heroesManager = new ChessManager(Battle);
        Battle.gamePhase = GamePhase.BATTLE;
        Board.Subscribe();
        var (left, right) = (Duellist("21", team: 0), Duellist("25", team: 1));
        var (leftStart, rightStart) = (left.Transform.Position, right.Transform.Position);

        var ended = Host.StepUntil(
            () =>
            {
                left.ManualUpdate(Timer.FixedDeltaTime);
                right.ManualUpdate(Timer.FixedDeltaTime);
                return left.Character.IsDied || right.Character.IsDied;
            },
            seconds: 60f
        );

        Assert.True(ended, "nobody fell");
        Assert.True(left.Transform.Position != leftStart || right.Transform.Position != rightStart);
        Assert.NotEqual(left.Character.GridPoint, right.Character.GridPoint);
        Assert.All(
            (AIController[])[left, right],
            unit => Assert.True(unit.Transform.Position.Flat.IsNear(BoardSet.Point(unit.Character.GridPoint).Flat))
        );
    }

    AIController Duellist(string cell, int team)
    {
        var unit = Fighter(cell, team);
        unit.Character.MovementSpeed = 3f;
        unit.CharacterMovement.isMoving = false;
        unit.Character.gameManager = Battle;
        var animator = unit.SceneObject.AddComponent<Animator>();
        animator.Graph = Resources.Load<AnimatorGraph>("Puppets/Motions/Blade");
        unit.SceneObject.AddComponent<CharacterAnimatorController>().Subscribe(unit.Character);
        var ai = unit.SceneObject.AddComponent<BaseAIBehavior>();
        ai.Init(Battle);
        ai.SwitchFindTargetBehaviour(FindTargetType.NearestInAttackRange);
        unit.aIBehavior = ai;
        unit.characterBTBaked = unit.SceneObject.AddComponent<CharacterBehaviour>();
        Battle.heroesManager!.listUnitOnBoard.Add(unit);
        return unit;
    }
}
