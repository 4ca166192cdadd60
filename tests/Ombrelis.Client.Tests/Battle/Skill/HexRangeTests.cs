/*
 * Checks how KMathf ranks units and cells by distance from a unit, and how that unit's team
 * changes the ranking of two cells.
 */
namespace Ombrelis.Client.Tests;

public sealed class HexRangeTests : SkillBoardTest
{
    [Fact]
    public void TwoTargetsAtEqualStepsCompareEqual()
    {
        var me = Unit("22");
        Assert.Equal(0, KMathf.FartherHex(me, Unit("24"), Unit("42")));
        // Cell 23 is nearer than 24, so naming it first gives -1.
        Assert.Equal(-1, KMathf.FartherHex(me, Unit("23"), Unit("24")));
        Assert.Equal(2, KMathf.CurrentRange(me, Unit("02")));
    }

    [Theory]
    [InlineData(1, "00", "11", true)]
    [InlineData(0, "00", "11", false)]
    [InlineData(1, "11", "00", false)]
    public void InABattleOnlyTheFarSideCallsALowerCellFarther(int team, string a, string b, bool farther)
    {
        var me = Unit("33", team);
        Assert.Equal(farther, KMathf.Farther(me, Cell(a), Cell(b)));
    }
}
