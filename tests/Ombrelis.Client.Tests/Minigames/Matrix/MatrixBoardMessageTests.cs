using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Matrix;
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

/// <summary>The board's messages, heard while it is shown, and its answer to a side chosen for a cannon.</summary>
public sealed class MatrixBoardMessageTests : ConnectedTest
{
    public MatrixBoardMessageTests() => Connect();

    [Theory]
    // A tile taken empties, a hidden one opened shows what the table holds; a hidden board hears neither.
    [InlineData(GameMatrixMessageType.OnMatrixTileSetEmpty, true, EMatrixTile.EMPTY)]
    [InlineData(GameMatrixMessageType.OnMatrixTileSetEmpty, false, EMatrixTile.LIFE_POTION)]
    [InlineData(GameMatrixMessageType.OnMatrixTileOpenSuccess, true, EMatrixTile.LIFE_POTION)]
    [InlineData(GameMatrixMessageType.OnMatrixTileOpenSuccess, false, EMatrixTile.UNKNOWN)]
    public void TheBoardHearsItsTilesNewsOnlyWhileItIsShown(string message, bool shown, EMatrixTile after)
    {
        var play = new MatrixFixture("G.L");
        var tile = play.Tile(0, 2);
        tile.SetTile(
            message == GameMatrixMessageType.OnMatrixTileSetEmpty ? EMatrixTile.LIFE_POTION : EMatrixTile.UNKNOWN
        );
        play.Board.SetActiveMatrixBoard(shown);

        play.Send(message, (0, 2));

        Assert.Equal(after, tile.ETile);
    }

    [Theory]
    // The bag's slot taken, or a combined bullet named even where no tile stands: the cannon fires; neither: it does not.
    [InlineData(0, -1, true)]
    [InlineData(-1, 9, true)]
    [InlineData(-1, -1, false)]
    public void ACannonFiresWhenTheAnswerTakesAwayWhatItWasLoadedWith(int slot, int combined, bool fires)
    {
        var play = MatrixFixture.Revealed("G.CLn.B");
        var cannon = play.Tile(0, 2);
        cannon.SetTile(EMatrixTile.CANNON);
        play.Board.SetSelectDirectionParam(cannon, slot, null);
        Api.On<MatrixUseItemRequest>(request => new MatrixUseItemResponse(request)
        {
            itemIndexToRemove = slot,
            itemIndexCombined = combined,
        });

        play.Board.DirectionSelected(1);
        Settle();
        play.Flush();

        Assert.Equal(fires, play.Shows.Any(show => show.Effect == "CanonBullet_Explode"));
        Assert.Equal(
            (InteractType.TILE, null),
            (play.Board.interactType, play.Board.SelectTargetParam.srcTileItemChoosen)
        );
    }

    // A hidden tile beside the gate turned over: the tile that was chosen tells the board, as its sender.
    [Fact]
    public void ATileTurnedOverIsAnnouncedByItsOwnTile()
    {
        var play = new MatrixFixture("G.");
        var tile = play.Tile(0, 1);
        tile.SetTile(EMatrixTile.UNKNOWN);
        Api.On<MatrixInteractTileRequest>(request => new MatrixInteractTileResponse(request)
        {
            eTile = EMatrixTile.EMPTY,
        });

        MatrixTileChoice.Choose(play.Board, tile);
        Settle();

        var sent = play.Sent.FindIndex(entry => entry.Message == GameMatrixMessageType.OnMatrixTileOpenSuccess);
        Assert.Same(tile, play.Senders[sent]);
        Assert.Equal(EMatrixTile.EMPTY, tile.ETile);
    }
}
