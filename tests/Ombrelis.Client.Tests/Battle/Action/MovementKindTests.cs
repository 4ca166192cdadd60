namespace Ombrelis.Client.Tests;

public sealed class MovementKindTests : HeroActionTest
{
    readonly BaseCharacter jumper;
    readonly BaseCharacter foe;
    readonly BaseCharacter other;
    readonly Witness onReached = new();

    public MovementKindTests()
    {
        new SceneObject("runes").AddComponent<PlayerRuneManager>();
        new SceneObject("battle").AddComponent<GameManager>();
        // The battle takes the board as its own at its first frame, before anyone stands on it.
        Host.Step();
        (jumper, foe, other) = (Hero("11"), Hero("25", team: 1), Hero("45", team: 1));
    }

    /// <summary>Lands on the cell in front of whomever it is given.</summary>
    sealed class InFront : FindPointToMove
    {
        public override Vector3 Func(IEntity caster, IEntity target)
        {
            var cell = BoardGeometryHexagon.KGridFromPoint(target.Position);
            return BoardGeometryHexagon.PointFromGrid(new(cell.x, cell.y - 1));
        }
    }

    TeleportAction Move(string kind, params ICharacter[] aimedAt)
    {
        TeleportAction move = kind switch
        {
            "teleport" => new TeleportAction(),
            "fly" => new FlyAction(),
            _ => new ThrowAction
            {
                SubAction = new()
                {
                    FindCharacter = new AOETerm { Range = 0f, relationShip = RelationShip.Enemies },
                    subActionsBasedOnTargetBeaviour = [onReached],
                },
            },
        };
        (move.targetMoveTo, move.poitionToTeleport) = (new FixedTerm(aimedAt), new InFront());
        (move.DelayToMove, move.Duration, move.AmountDoingTeleport) = (0.5f, 1f, 1f);
        move.SubAct = new() { subActionsBasedOnTargetBeaviour = [onReached] };
        return (TeleportAction)move.DeepCopy();
    }

    /// <summary>Steps the battle's routines and the action together, as a battle tick does.</summary>
    void Run(TeleportAction move, BaseCharacter caster, List<ICharacter> moved, float seconds)
    {
        for (var step = 0; step < Time.StepsIn(seconds) && !move.IsCompleted; step++)
        {
            Host.Step();
            move.DoUpdate(caster, moved, Timer.FixedDeltaTime, null);
        }
    }

    /// <summary>A teleport and a flight carry the caster to the one it aims at; a throw carries the foe to it.</summary>
    [Theory]
    [InlineData("teleport", "", "44")]
    [InlineData("fly", "", "44")]
    [InlineData("throw", "", "44")]
    [InlineData("teleport", "44", "near 44")]
    [InlineData("fly", "44", "near 44")]
    [InlineData("throw", "44", "near 44")]
    public void EveryMoveCarriesItsUnitToTheCellInFrontOfWhomItAimsAt(string kind, string blocked, string landing)
    {
        var blocker = blocked == "" ? null : Hero(blocked);
        var moved = kind == "throw" ? foe : jumper;
        var move = Move(kind, other);

        move.Act(jumper, [moved], null);
        Run(move, jumper, [moved], 3f);

        Assert.True(move.IsCompleted);
        if (blocker is null)
            Assert.Equal(landing, Show(moved.GridPoint));
        else
            Assert.Equal(1, KMathf.RangeHexOdd_R(moved.GridPoint, Cell(blocked)));
        Assert.Equal(moved.SceneObject, Board.PieceAtGrid(moved.GridPoint));
        Assert.Null(Board.PieceAtGrid(Cell(kind == "throw" ? "25" : "11")));
        Assert.True(Vector3.Distance(BoardGeometryHexagon.PointFromGrid(moved.GridPoint), moved.Position) < 1e-3f);
        Assert.Equal([kind == "throw" ? moved : other], onReached.Acted);
    }

    [Fact]
    public void AFlightGoesOnToEachUnitItFoundBeforeItEnds()
    {
        var move = Move("fly", foe, other);

        move.Act(jumper, [jumper], null);
        Run(move, jumper, [jumper], 5f);

        Assert.True(move.IsCompleted);
        Assert.Equal([foe, other], onReached.Acted);
        Assert.Equal("44", Show(jumper.GridPoint));
    }

    [Fact]
    public void AUnitThatCannotBeMovedIsNotThrownButStillLands()
    {
        foe.DoImmune(new CCValueTimer(9f, IsForce: true), this);
        var move = Move("throw", other);

        move.Act(jumper, [foe], null);

        Assert.Equal("25", Show(foe.GridPoint));
        Assert.Equal([foe], onReached.Acted);
    }

    [Fact]
    public void AThrowOffTheBoardLeavesItsUnitWithoutACell()
    {
        var move = (ThrowAction)Move("throw", other);
        move.landingOnTheBoard = false;

        move.Act(jumper, [foe], null);
        Run(move, jumper, [foe], 2f);

        Assert.Equal(BoardGeometryHexagon.EMPTY_GRID, foe.GridPoint);
        Assert.Null(Board.PieceAtGrid(Cell("25")));
        Assert.Equal(BoardGeometryHexagon.PointFromGrid(Cell("44")).X, foe.Position.X, 1e-3f);
    }

    [Fact]
    public void AThrowResetInItsFlightStopsThereButTheUnitKeepsItsNewCell()
    {
        var move = Move("throw", other);
        move.Act(jumper, [foe], null);
        Run(move, jumper, [foe], 0.3f);

        move.Reset();
        Host.Wait(1f);

        Assert.Equal("44", Show(foe.GridPoint));
        Assert.True(Vector3.Distance(BoardGeometryHexagon.PointFromGrid(Cell("44")), foe.Position) > 1f);
        Assert.Empty(onReached.Acted);
        Assert.False(ThrowSystem.Instance._CurrentThrow.ContainsKey(foe));
    }
}
