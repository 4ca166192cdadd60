/*
 * Checks a teleport that waits, moves its unit to a point near a found target, then runs its
 * arrival actions. Jump builds the action with a fixed finder, and Act starts it, after which Run
 * advances it by simulated time. Witnesses record who was acted on, and the board is read to see
 * which cell the unit holds. The finder can be changed in the middle of a test to show when
 * targets are searched for again.
 */
namespace Ombrelis.Client.Tests;

public sealed class TeleportActionTests : HeroActionTest
{
    readonly BaseCharacter jumper;
    readonly BaseCharacter foe;
    readonly BaseCharacter other;
    readonly Witness onReached = new();
    readonly Witness onJumper = new();

    public TeleportActionTests() => (jumper, foe, other) = (Hero("11"), Hero("25", team: 1), Hero("45", team: 1));

    /// <summary>Lands on one cell in front of whomever it is given.</summary>
    sealed class InFront : FindPointToMove
    {
        public override Vector3 Func(IEntity caster, IEntity target)
        {
            // The landing cell is one lower in y than the target's, so a target at 25 gives 24 and
            // one at 45 gives 44.
            var cell = BoardGeometryHexagon.KGridFromPoint(target.Position);
            return BoardGeometryHexagon.PointFromGrid(new(cell.x, cell.y - 1));
        }
    }

    /// <summary>
    /// One cycle takes 0.5 seconds of delay plus 1 second of jump, so tests run a little over 1.5
    /// seconds per cycle. onReached collects the units jumped to and onJumper the jumper itself.
    /// </summary>
    TeleportAction Jump(FixedTerm finder, float amount = 1f) =>
        new()
        {
            targetMoveTo = finder,
            poitionToTeleport = new InFront(),
            DelayToMove = 0.5f,
            Duration = 1f,
            AmountDoingTeleport = amount,
            SubAct = new() { subActionsBasedOnTargetBeaviour = [onReached] },
            SubActOnTeleporterWhenReach = new() { subActionsBasedOnTargetBeaviour = [onJumper] },
        };

    [Fact]
    public void AUnitJumpsAfterTheDelayAndActsWhenTheJumpHasLanded()
    {
        var jump = Jump(new FixedTerm(foe));
        jump.Act(jumper, [jumper], null);

        Run(jump, jumper, [jumper], 0.45f);
        Assert.Equal("11", Show(jumper.GridPoint));
        // At 0.55 seconds the delay is over, and the unit already holds the new cell and position
        // although the jump still lasts a second. The old cell is freed at the same time.
        Run(jump, jumper, [jumper], 0.1f);
        Assert.Equal("24", Show(jumper.GridPoint));
        Assert.Equal(jumper.SceneObject, Board.PieceAtGrid(Cell("24")));
        Assert.Null(Board.PieceAtGrid(Cell("11")));
        Assert.Equal(BoardGeometryHexagon.PointFromGrid(Cell("24")), jumper.Position);

        // This brings the total to 1.45 seconds, just short of landing; the next 0.15 passes 1.5
        // and triggers both arrival actions.
        Run(jump, jumper, [jumper], 0.9f);
        Assert.Empty(onReached.Acted);
        Run(jump, jumper, [jumper], 0.15f);
        Assert.Equal([foe], onReached.Acted);
        Assert.Equal([jumper], onJumper.Acted);

        Run(jump, jumper, [jumper], 0.1f);
        Assert.True(jump.IsCompleted);
    }

    [Fact]
    public void WhatActsOnTheFoundUnitsActsOnceOnAllOfThemHoweverManyAreFound()
    {
        Witness onFound = new();
        var jump = Jump(new FixedTerm(foe, other));
        jump.ActionInTargetFinded = [onFound];

        jump.Act(jumper, [jumper], null);

        // The action gets the whole list in one call during Act, before any update. A run per
        // found unit would record the pair twice.
        Assert.Equal([foe, other], onFound.Acted);
    }

    [Fact]
    public void ATakenLandingCellGivesWayToTheNearestEmptyOne()
    {
        var blocker = Hero("24");
        var jump = Jump(new FixedTerm(foe));
        jump.Act(jumper, [jumper], null);

        Run(jump, jumper, [jumper], 0.6f);

        Assert.NotEqual("24", Show(jumper.GridPoint));
        // The blocker keeps its cell, and the jumper must settle exactly one hex away from it.
        Assert.Equal(1, KMathf.RangeHexOdd_R(jumper.GridPoint, Cell("24")));
        Assert.Equal(jumper.SceneObject, Board.PieceAtGrid(jumper.GridPoint));
        Assert.Equal(blocker.SceneObject, Board.PieceAtGrid(Cell("24")));
    }

    [Fact]
    public void WhenTheUnitJumpedToDiesTheJumpGoesToWhomeverTheFinderPicksNow()
    {
        var finder = new FixedTerm(foe);
        var jump = Jump(finder);
        jump.Act(jumper, [jumper], null);
        // The target dies after Act has found it but before the delay ends, so the jump has to ask
        // the finder again and lands at 44, in front of the new unit.
        foe.IsDied = true;
        finder.Units[0] = other;

        Run(jump, jumper, [jumper], 1.7f);

        Assert.Equal("44", Show(jumper.GridPoint));
        Assert.Equal([other], onReached.Acted);
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(3f, 3)]
    public void AJumpRepeatsItsCyclesWithAFreshSearchEachTime(float amount, int reaches)
    {
        var jump = Jump(new FixedTerm(foe), amount);
        jump.Act(jumper, [jumper], null);

        // Allows 1.8 seconds for a cycle of 1.5, so three cycles get 5.4 seconds. The arrival
        // count must match the amount, with no extra cycle.
        Run(jump, jumper, [jumper], 1.8f * reaches);

        Assert.Equal(reaches, onReached.Acted.Count);
        Assert.True(jump.IsCompleted);
    }

    [Fact]
    public void AJumpThatFindsNobodyAndHasNoCyclesLeftCompletesAtOnce()
    {
        // With an amount of 0 and an empty finder, a single step of 1/60 second is enough to
        // complete, without waiting out the delay.
        var jump = Jump(new FixedTerm(), amount: 0f);
        jump.Act(jumper, [jumper], null);

        Run(jump, jumper, [jumper], 1f / 60f);

        Assert.True(jump.IsCompleted);
        Assert.Equal("11", Show(jumper.GridPoint));
    }

    // A cycle that finds nobody while cycles remain ends without any of the arrival's work, on the caster or beside.
    [Fact]
    public void AJumpThatFindsNobodyWithCyclesLeftEndsTheCycleWithoutArriving()
    {
        var reaches = 0;
        var jump = Jump(new FixedTerm());
        jump.SubWhenReach = new() { subActionsBasedOnTargetBeaviour = [new Witness()] };
        jump.actionWhenReach = () => reaches++;
        jump.Act(jumper, [jumper], null);

        Run(jump, jumper, [jumper], 2f);

        Assert.True(jump.IsCompleted);
        // Neither the callback nor the in-game copy of the arrival action may appear, which shows
        // that the cycle ended before arrival.
        Assert.Equal((0, null), (reaches, jump._SubInGame));
        Assert.Empty(onJumper.Acted);
        Assert.Equal("11", Show(jumper.GridPoint));
    }

    [Fact]
    public void AJumpCalledOffStaysWhereItIs()
    {
        var jump = Jump(new FixedTerm(foe));
        jump.Act(jumper, [jumper], null);
        // Marking the action complete before its first update stops it entirely: even its clock
        // stays at 0.
        jump._IsCompleted = true;

        Run(jump, jumper, [jumper], 2f);

        Assert.Equal("11", Show(jumper.GridPoint));
        Assert.Empty(onReached.Acted);
        Assert.Equal(0f, jump.currentOverTime);
    }

    [Fact]
    public void APushingJumpLandsInFrontOfThePushedUnitAndEndsAfterOneCycle()
    {
        var jump = Jump(new FixedTerm(foe, other), amount: 3f);
        jump.Act(jumper, [jumper], null);

        for (var step = 0; step < Time.StepsIn(1.8f); step++)
            jump.GiongDoUpdate(jumper, [jumper], Timer.FixedDeltaTime, [other], foe.Position, null);

        Assert.Equal("44", Show(jumper.GridPoint));
        Assert.Equal([foe, other], onReached.Acted);
        Assert.Equal(2, jump._TargetMoveTo.Count);
        Assert.True(jump.IsCompleted);
    }
}
