/*
 * Checks the finders that choose where a caster moves to or aims at. FindPositionToMove works from
 * a caster and a target, while PrevFindPointCenter picks its own target by a term such as lowest
 * health. Several units are pushed off the centre of their cell, so that an exact position and a
 * snapped one give different results.
 */
namespace Ombrelis.Client.Tests;

public sealed class PositioningTests : SkillBoardTest
{
    static Vector2Int CellOf(Vector3 point) => BoardGeometryHexagon.KGridFromPoint(point);

    [Fact]
    public void TheSameSpotIsTheTargetsExactPosition()
    {
        var caster = Unit("20");
        var target = Unit("24", team: 1);
        target.Transform.Position += new Vector3(0.3f, 0f, 0.2f);
        FindPositionToMove finder = new() { type = TypeFindPositinToMove.Same };

        Assert.Equal(target.Position, finder.Func(caster, target));
    }

    /// <summary>
    /// The target is two steps from the caster, so the cells around it lie one to three steps away:
    /// Behind must reach three and Front one.
    /// </summary>
    [Theory]
    [InlineData(TypeFindPositinToMove.Behind, 3)]
    [InlineData(TypeFindPositinToMove.Front, 1)]
    public void ACasterLandsOnAFreeCellBesideItsTargetAsFarOrAsNearAsItCan(TypeFindPositinToMove side, int steps)
    {
        var caster = Unit("20");
        var target = Unit("22", team: 1);
        // This unit takes a cell beside the target, so the finder has to pass it over.
        Unit("23", team: 1);
        FindPositionToMove finder = new() { type = side };

        var cell = CellOf(finder.Func(caster, target));
        Assert.Equal(1, KMathf.HexRange(cell, target.GridPoint));
        Assert.True(Board.IsFreeGrid(cell));
        Assert.Equal(steps, KMathf.HexRange(cell, caster.GridPoint));
    }

    [Fact]
    public void WithNoCellAroundTheCasterStays()
    {
        var caster = Unit("20");
        var target = Unit("22", team: 1);
        // With all pieces around the target switched off there is no cell left to land on, though
        // the target itself is still there.
        foreach (var piece in Board.FindNeighborSquares(2, 2, 1))
            piece.SceneObject.SetActive(false);
        FindPositionToMove finder = new();

        Assert.Equal(caster.Position, finder.Func(caster, target));
    }

    [Fact]
    public void AnAimOnTheWeakestSnapsToItsCellWhileOneOnTheStrongestDoesNot()
    {
        var caster = Unit("20", team: 1);
        var weak = Unit("02", hp: 100f);
        weak.Transform.Position += new Vector3(0.4f, 0f, 0f);
        var strong = Unit("12");
        strong.OriginDefense = 50f;
        // Called after the new defense is set, so the modifier sets are made with it in place.
        strong.CreateModifierSets();
        strong.Transform.Position += new Vector3(0.4f, 0f, 0f);

        PrevFindPointCenter lowest = new() { typeFinder = EUnitTermType.LowestHP, relation = RelationShip.Enemies };
        PrevFindPointCenter sturdiest = new()
        {
            typeFinder = EUnitTermType.HighestDefense,
            relation = RelationShip.Enemies,
        };
        // The expected point is the centre of cell 02, without the 0.4 by which the unit was
        // moved.
        Assert.Equal(
            BoardGeometryHexagon.PointFromGrid(Cell("02"), BoardSet.Current!.Transform.Position),
            lowest.Func(caster)
        );
        Assert.Equal(strong.Position, sturdiest.Func(caster));
        Assert.Equal(Vector3.Zero, lowest.Func(null));
    }

    [Fact]
    public void ASharedAimWithNobodyToAimFromAsksItsFinderAndTakesTheWorldOrigin()
    {
        AbilitySharedPrev shared = new() { PrevShared = new PrevFindPointCenter() };

        Assert.Equal(Vector3.Zero, shared.FindPrevPoint(null));
    }
}
