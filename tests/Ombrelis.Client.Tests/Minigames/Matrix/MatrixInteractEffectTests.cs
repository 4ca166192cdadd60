using Ombrelis.Features.Matrix;
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

/// <summary>The effect a tile plays when the player takes it, by what it is.</summary>
public sealed class MatrixInteractEffectTests
{
    [Theory]
    // Hidden tiles break open, showing whether something lay beneath; what is picked up vanishes; a gate plays nothing.
    [InlineData(1, false, "RemoveTile_Item")]
    [InlineData(2, false, "RemoveTile")]
    [InlineData(1, true, "DissappearItem")]
    [InlineData(3, true, "DissappearItem")]
    [InlineData(0, false, null)]
    public void ATakenTilePlaysTheEffectOfItsKind(int col, bool opened, string? effect)
    {
        var play = new MatrixFixture("Gw.L");
        if (opened)
            play.Open(0, col);

        var tile = play.Tile(0, col);

        Assert.Equal(effect, MatrixBoardVisualizer.EffectOf(tile.ETile, tile.confTileInfo?.tile ?? EMatrixTile.EMPTY));
    }
}
