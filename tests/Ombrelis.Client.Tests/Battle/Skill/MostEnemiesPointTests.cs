/*
 * Each row places one other unit on cell 24 and asks the search for an aim. An aim equal to the
 * centre of the caster's own cell means nobody was counted; any other must lie within one step of
 * 24.
 */
namespace Ombrelis.Client.Tests.Battle;

/// <summary>The cell searches for the spot that reaches the most enemies, asked by "me" on cell 22.</summary>
public sealed class MostEnemiesPointTests : FightingBoardTest
{
    readonly BaseCharacter me;

    public MostEnemiesPointTests() => me = Named("me", "22");

    static Vector3 Point(string cell) => BoardGeometryHexagon.KPointFromGrid(new(cell[0] - '0', cell[1] - '0'));

    [Theory]
    [InlineData(true, 1, false, true)]
    [InlineData(false, 1, false, false)]
    [InlineData(true, 0, false, false)]
    [InlineData(true, 0, true, true)]
    public void TheSearchCountsTheBattlesEnemiesAndAMesmerizedCasterAimsAtItsFriends(
        bool onTheHeroList,
        int team,
        bool mesmerized,
        bool movesOff
    )
    {
        // Only a unit placed by Named is counted: the same enemy placed by Fighter leaves the aim
        // on cell 22.
        if (onTheHeroList)
            Named("other", "24", team);
        else
            Fighter("24", team);
        if (mesmerized)
            me.DoMesmerize(new CCValueTimer(5f, IsForce: true), this);

        var aim = new PrevTheMostEnemies { Range = 1, RangeAffect = 1 }.Func(me);

        Assert.Equal(movesOff, aim != Point("22"));
        if (movesOff)
            Assert.True(KMathf.InRange(BoardGeometryHexagon.KGridFromPoint(aim), new(2, 4), 1));
    }
}
