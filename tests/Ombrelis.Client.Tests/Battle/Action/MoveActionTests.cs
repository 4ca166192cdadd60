/*
 * Checks actions that move units across the hexagonal board: jumps and walks to corners,
 * teleports, knock-backs and throws. Units are placed by cell name, the action is run, and the
 * result is read both from the unit's position and from which piece the board holds in a cell.
 * These two can differ, since a cell is claimed before a moving unit arrives. The later tests
 * guard against an action moving a dead unit, or freeing a cell that now belongs to another.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class MoveActionTests : BoardTest
{
    public MoveActionTests()
    {
        new SceneObject("runes").AddComponent<PlayerRuneManager>();
        new SceneObject("battle").AddComponent<GameManager>();
    }

    // A jump rises along its arc over its time; it used to land on its corner at its first step.
    [Fact]
    public void AJumpingJumperTakesItsCornerAndArcsThereOverItsTime()
    {
        new SceneObject("abilities").AddComponent<AbilityManager>();
        var jumper = Place("33");
        JumpToBoardEdge jump = new()
        {
            RangeCheck = 0.1f,
            useTeleport = false,
            Duration = 1f,
        };

        jump.Act(jumper, [jumper], null);
        jump.Teleport(jumper, jumper, Vector3.Zero, Vector3.Zero);

        Assert.False(Board.IsFreeGrid(Cell("10")));
        Assert.True(jumper.IsJumping);
        Assert.NotEqual("10", Show(BoardGeometryHexagon.KGridFromPoint(jumper.Position)));
    }

    [Theory]
    [InlineData("40", "", "16")]
    [InlineData("33", "", "10")]
    [InlineData("33", "10", "40")]
    public void TheJumperHeadsForTheFarthestCornerThatIsFreeAndSafe(string from, string taken, string corner)
    {
        var jumper = Place(from, team: 1);
        if (taken.Length > 0)
            Place(taken, team: 1);

        var chosen = new JumpToBoardEdge { jumper = jumper, RangeCheck = 0.1f }.FindEdgeBoard();

        Assert.Equal(corner, Show(chosen));
    }

    [Fact]
    public void ACornerWithAnEnemyCloseByIsPassedOver()
    {
        var jumper = Place("33");
        Place("10", team: 1);

        var chosen = new JumpToBoardEdge { jumper = jumper, RangeCheck = 1f }.FindEdgeBoard();

        Assert.Equal("40", Show(chosen));
    }

    [Fact]
    public void ATeleportingJumperLandsOnTheChosenCornerAndHoldsIt()
    {
        var jumper = Place("33");
        JumpToBoardEdge jump = new() { RangeCheck = 0.1f };

        jump.Act(jumper, [jumper], null);
        jump.Teleport(jumper, jumper, Vector3.Zero, Vector3.Zero);

        Assert.Equal("10", Show(BoardGeometryHexagon.KGridFromPoint(jumper.Position)));
        Assert.False(Board.IsFreeGrid(Cell("10")));
        Assert.True(Board.IsFreeGrid(Cell("33")));
    }

    [Theory]
    [InlineData("22", "", "10")]
    [InlineData("31", "", "10")]
    [InlineData("22", "10", "40")]
    public void TheWalkerPicksTheNearestFreeCornerTiesInCornerOrder(string from, string taken, string corner)
    {
        var walker = Place(from, team: 1);
        if (taken.Length > 0)
            Place(taken, team: 1);
        MoveToNearestCorner move = new();
        move.GetOwnerComponents(walker);

        Assert.Equal(corner, Show(move.FindEdgeBoard()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheWalkerPassesOverACornerAFriendHoldsAndNeverSharesItsCell(int team)
    {
        var walker = Place("31", team);
        var friend = Place("10", team);
        MoveToNearestCorner move = new();

        move.Act(walker, [], null);

        Assert.Equal("40", Show(walker.GridPoint));
        Assert.Equal(friend.SceneObject, Board.PieceAtGrid(Cell("10")));
    }

    [Fact]
    public void AnOwnerAlreadyOnItsCornerGetsItsBuffsAndCompletesAtOnce()
    {
        var walker = Place("10");
        Tally buff = new();
        MoveToNearestCorner move = new() { buffsWhenStartToMove = [buff] };

        move.Act(walker, [], null);
        move.DoUpdate(walker, [], 1f / 60f, null);

        Assert.Equal([walker], buff.Acted);
        Assert.True(move.IsCompleted);
    }

    [Fact]
    public void AnEnemyOwnerOnACornerWalksToTheNextOne()
    {
        var walker = Place("10", team: 1);
        MoveToNearestCorner move = new();

        move.Act(walker, [], null);

        Assert.Equal("40", Show(walker.GridPoint));
        Assert.True(Board.IsFreeGrid(Cell("10")));
    }

    [Fact]
    public void ATeleportToASetPointMovesTheTargetOntoThatCell()
    {
        var caster = Place("22");
        var target = Place("31");
        TeleportActionNoTarget teleport = new()
        {
            desToTele = BoardGeometryHexagon.PointFromGrid(Cell("44")),
            Duration = 1f,
        };

        teleport.Act(caster, [target], null);

        Assert.Equal("44", Show(BoardGeometryHexagon.KGridFromPoint(target.Position)));
        Assert.False(Board.IsFreeGrid(Cell("44")));
        Assert.True(caster.IsCantBeChosen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKnockBackMovesTheLivingAndLeavesAUnitThatFellBeforeIt(bool fell)
    {
        var pusher = Place("13");
        var target = Place("23", team: 1);
        var comer = target;
        // A blow earlier in the same list may fell the unit, and another may step onto the cell it left.
        if (fell)
        {
            target.IsDied = true;
            BoardSet.Death(target);
            comer = Place("23", team: 1);
        }

        new KnockBack().Act(pusher, [target], null);

        string Holds(BaseCharacter unit) => Show(AllCells.Where(cell => Board.GetPiece(cell)?.chessCharacter == unit));
        Assert.Equal(fell ? "" : "33", Holds(target));
        Assert.Equal(fell ? "23" : "33", Holds(comer));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThrowCarriesTheLivingAndLeavesAUnitThatFellBeforeIt(bool fell)
    {
        var thrower = Place("13");
        var target = Place("23", team: 1);
        var comer = target;
        if (fell)
        {
            target.IsDied = true;
            BoardSet.Death(target);
            comer = Place("23", team: 1);
        }
        var landed = new Witness();
        ThrowAction toss = new()
        {
            useCustomLandingPosition = true,
            customLandingPosition = BoardGeometryHexagon.PointFromGrid(Cell("35")),
            SubAction = new() { FindCharacter = new ItSelfTerm(), subActionsBasedOnTargetBeaviour = [landed] },
        };

        toss.Act(thrower, [target], null);

        string Holds(BaseCharacter unit) => Show(AllCells.Where(cell => Board.GetPiece(cell)?.chessCharacter == unit));
        Assert.Equal(fell ? "" : "35", Holds(target));
        Assert.Equal(fell ? "23" : "35", Holds(comer));
        Assert.Empty(landed.Acted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATeleportToAPointCarriesTheLivingAndLeavesAUnitThatFellBeforeIt(bool fell)
    {
        var caster = Place("13");
        var target = Place("23", team: 1);
        var comer = target;
        if (fell)
        {
            target.IsDied = true;
            BoardSet.Death(target);
            comer = Place("23", team: 1);
        }
        TeleportActionNoTarget teleport = new() { desToTele = BoardGeometryHexagon.PointFromGrid(Cell("35")) };

        teleport.Act(caster, [target], null);

        string Holds(BaseCharacter unit) => Show(AllCells.Where(cell => Board.GetPiece(cell)?.chessCharacter == unit));
        Assert.Equal(fell ? "" : "35", Holds(target));
        Assert.Equal(fell ? "23" : "35", Holds(comer));
    }

    // A unit whose cell another has taken since still names that cell; leaving it must not free the other's.
    [Fact]
    public void ATeleportFromACellAnotherHasTakenLeavesThatOneHolding()
    {
        var caster = Place("22");
        var taker = NewUnit(team: 1);
        Board.SetPiece(taker.SceneObject, Cell("22"));
        Assert.Equal("22", Show(caster.GridPoint));

        new TeleportActionNoTarget { desToTele = BoardGeometryHexagon.PointFromGrid(Cell("44")) }.Act(
            caster,
            [caster],
            null
        );

        Assert.Same(taker.SceneObject, Board.PieceAtGrid(Cell("22")));
        Assert.Same(caster.SceneObject, Board.PieceAtGrid(Cell("44")));
    }
}
