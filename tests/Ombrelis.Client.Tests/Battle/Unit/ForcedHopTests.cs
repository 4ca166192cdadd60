/*
 * Puts a unit under hex or terror and counts how often it changes cell before the effect ends.
 */
namespace Ombrelis.Client.Tests;

public sealed class ForcedHopTests : BoardTest
{
    [Theory]
    [InlineData(true, 3f, 3)]
    [InlineData(true, 2.5f, 2)]
    [InlineData(false, 2.5f, 4)]
    public void AHexHopsOnceASecondAndTerrorTwice(bool hex, float seconds, int hops)
    {
        var unit = Place("22");
        unit.InitOriginAttribute(unit.AttributeRef);
        var caster = Place("33", team: 1);
        var moves = 0;
        var cell = unit.GridPoint;
        if (hex)
            unit.DoHex(new(seconds), caster);
        else
            unit.DoTerrify(new(seconds), caster);

        // Four seconds at 60 steps each outlast the longest effect, so the count also shows that
        // hopping stops.
        for (var step = 0; step < 4 * 60; step++)
        {
            if (!unit.GridPoint.Equals(cell))
                (moves, cell) = (moves + 1, unit.GridPoint);
            unit.DoUpdate(1f / 60f);
            Host.Step();
        }

        Assert.Equal(hops, moves);
        Assert.False(hex ? unit.IsHexed : unit.IsTerrify);
        // After the hops, the board must still hold the unit on the cell it claims.
        Assert.Same(unit.SceneObject, Board[unit.GridPoint].chessObj);
    }
}
