using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

/// <summary>The stage's own look of a floor: the stones of its hidden tiles and the holes where the board has no cell.</summary>
public sealed class MatrixBrickTests : ClientTest
{
    [Fact]
    public void HiddenTilesWearTheStagesStonesAndCellsOffTheBoardItsHole()
    {
        var play = new MatrixFixture("G.nx", "..x.");
        play.Row.randomBricks = ["tile_blocked", "tile_rune"];
        play.Row.hole = "tile_empty";

        play.Board.SetupMatrixBoard(play.Row);

        Sprite? Named(string name) => SpriteResource.Instance.GetSprite(name);
        var hidden = play.Board.ListTileComp.Where(tile => tile.ETile == EMatrixTile.UNKNOWN).ToList();
        Assert.NotEmpty(hidden);
        Assert.All(
            hidden,
            tile => Assert.Contains(tile.unknownSprite, new[] { Named("tile_blocked"), Named("tile_rune") })
        );
        Assert.NotNull(Named("tile_empty"));
        Assert.Same(Named("tile_empty"), play.Board.GetHoleSprite());
    }
}
