namespace Ombrelis.Client.Tests.Battle;

public sealed class MovementActionTests : BoardTest
{
    readonly BaseCharacter caster;
    readonly BaseCharacter target;

    public MovementActionTests() =>
        (caster, target) = (Squad.Unit("caster", attack: 200f), Squad.Unit("target", team: 1));

    void Stand(BaseCharacter unit, int column, int row)
    {
        unit.Transform.Position = BoardGeometryHexagon.PointFromGrid(new(column, row));
        unit.GridPoint = new(column, row);
    }

    [Fact]
    public void AHitFromAfarIsWorthMoreUpToTheFullRange()
    {
        DamageExtraBasedOnDistance damage = new()
        {
            MaxPercent = 1f,
            MinPercent = 0.25f,
            MaxDistance = 4f,
        };
        Stand(caster, 0, 0);

        float At(int column, int row)
        {
            Stand(target, column, row);
            return damage.CalculateFlatValueFromAttribute(caster, target, null)._Value;
        }

        Assert.Equal([50f, 50f, 100f, 200f], [At(0, 0), At(1, 0), At(2, 0), At(0, 6)]);
    }

    [Fact]
    public void AKnockBackLandsOnTheFreeCellStraightAwayFromTheCaster()
    {
        Stand(caster, 1, 3);
        Stand(target, 2, 3);

        Assert.True(new KnockBack().Func(caster, target, out var landing));

        Assert.Equal(BoardGeometryHexagon.PointFromGrid(new(3, 3)), landing);
    }

    [Fact]
    public void AKnockBackWithNoCellAwayFromTheCasterStays()
    {
        Stand(caster, 1, 3);
        Stand(target, 2, 3);
        foreach (var square in Board.FindNeighborSquares(new(2, 3), 1))
        {
            var away = Vector3.Angle(square.Position - target.Position, caster.Position - target.Position) > 60f;
            if (away)
                Place(Show(square));
        }

        Assert.False(new KnockBack().Func(caster, target, out var landing));
        Assert.Equal(target.Position, landing);
    }

    [Fact]
    public void AKnockBackMeasuresTheAngleFromWhereTheTargetIsInTheAir()
    {
        Stand(caster, 1, 3);
        Stand(target, 2, 3);
        target.Transform.Position += new Vector3(0f, 100f, 0f);

        // Seen from high above, every cell lies within 60 degrees of the caster's direction.
        Assert.False(new KnockBack().Func(caster, target, out _));
    }
}
