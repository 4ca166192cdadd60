/*
 * Aims a cannon on the first floor's board and checks which sides are offered, which arm a press
 * falls on and how the aim ends. Each test opens the board through OpenFirstFloor, turns a tile
 * into a cannon, names it as the source with SetSelectDirectionParam and then sends the message
 * that starts the aiming. That order matters, as the message carries no cannon of its own. The
 * results are read from the dialog, the stage's picker, the message bus and the board's
 * interaction type.
 */
using Ombrelis.Features.Matrix;
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Features.Matrix;

/// <summary>The cannon's sides on the vault's screen while it is aimed.</summary>
public sealed class MatrixAimTests : ClientTest
{
    [Theory]
    // A cannon in a corner of the first floor has no side to fire along above it or to its left.
    [InlineData(0, 0, new[] { "dir_right", "dir_down" })]
    [InlineData(4, 4, new[] { "dir_up", "dir_left" })]
    [InlineData(2, 2, new[] { "dir_up", "dir_right", "dir_down", "dir_left" })]
    public void OnlyTheSidesWithACellBesideTheCannonAreOffered(int row, int col, string[] offered)
    {
        var board = OpenFirstFloor();
        var cannon = board.GetTileOnBoard(row, col)!;
        cannon.SetTile(EMatrixTile.CANNON);
        board.SetSelectDirectionParam(cannon, -1, null);
        MessageBus.Send(GameMatrixMessageType.OnMatrixItemChooseDirection);
        Host.Step();

        var dialog = Scenes.Find<Ombrelis.Features.Matrix.PopupMatrixGame>()!.SceneObject;
        var shown = dialog
            .SelfAndDescendants()
            .Select(part => part.Name)
            .Where(name => name.StartsWith("dir_", StringComparison.Ordinal));
        // The names are compared in the order they have in the dialog's tree: up, right, down,
        // left.
        Assert.Equal(offered, shown);
    }

    [Theory]
    // Two cells below the cannon lies its lower arm; a cell off its row and column lies under no arm.
    [InlineData(4, 2, 2)]
    [InlineData(2, 0, 3)]
    [InlineData(0, 2, 0)]
    [InlineData(3, 3, -1)]
    public void APressOnTheBoardIsCastAtTheTileUnderItOrTheArmOfTheAimedCannon(int row, int col, int side)
    {
        var board = OpenFirstFloor();
        var stage = Scenes.Find<MatrixBoardStage>()!;
        var camera = stage.MatrixCamera;

        var target = board.GetTileOnBoard(row, col)!;
        // The tile's position is projected to the screen and cast back as a ray, so the press
        // lands where the tile is drawn, whatever the camera's angle.
        var seen = (Vector2)camera.WorldToScreenPoint(target.SceneObject!.Transform.Position);
        var hit = Picking.Raycast(camera.ScreenPointToRay(seen), LayerMask.Of(MatrixBoardStage.TileLayer));
        // Checked before the aim starts, while a press still means the tile itself.
        Assert.Same(target.SceneObject, hit?.SceneObject);

        var cannon = board.GetTileOnBoard(2, 2)!;
        cannon.SetTile(EMatrixTile.CANNON);
        board.SetSelectDirectionParam(cannon, -1, null);
        MessageBus.Send(GameMatrixMessageType.OnMatrixItemChooseDirection);
        Host.Step();
        // Sides count clockwise from 0 for up. From the cannon at (2, 2), the cell (4, 2) lies
        // below and gives 2, (2, 0) lies left and gives 3, and the diagonal (3, 3) gives -1.
        Assert.Equal(side, stage.Picker!.DirectionAt(camera.ScreenPointToRay(seen)));
    }

    [Fact]
    public void APickerPressOnNoArmTellsTheBoardNoneAndTheCannonsAimEnds()
    {
        var board = OpenFirstFloor();
        var cannon = board.GetTileOnBoard(2, 2)!;
        cannon.SetTile(EMatrixTile.CANNON);
        board.SetSelectDirectionParam(cannon, -1, null);
        MessageBus.Send(GameMatrixMessageType.OnMatrixItemChooseDirection);
        Host.Step();
        var heard = new List<object?>();
        void Hear(BusMessage message) => heard.Add(message.Data);
        // Subscribed after the aim has begun, so the list holds just what the press sends.
        MessageBus.Subscribe(GameMatrixMessageType.OnMatrixDirectionSelected, Hear, true);

        Scenes.Find<MatrixBoardStage>()!.Picker!.OnSelectDirection(-1);
        Host.Step();
        // The bus is static, so a handler left on it would go on hearing messages after this test.
        MessageBus.Unsubscribe(GameMatrixMessageType.OnMatrixDirectionSelected, Hear);

        Assert.Equal([-1], heard);
        Assert.Same(Scenes.Find<MatrixBoardStage>()!.Visualizer, board.Visualizer);
        // With no arm chosen the board goes back to taking tiles, and the cannon loses its
        // highlight.
        Assert.Equal(InteractType.TILE, board.interactType);
        Assert.False(cannon.SceneObject!.GetComponent<MatrixTileModel>()!.Picker!.isHighlight);
    }

    // The board leaves a press to the aimed cannon's picker: a tile chosen meanwhile neither ends the aim nor fires.
    [Fact]
    public void ATileChosenWhileACannonIsAimedLeavesTheAimToItsPicker()
    {
        var board = OpenFirstFloor();
        var cannon = board.GetTileOnBoard(2, 2)!;
        cannon.SetTile(EMatrixTile.CANNON);
        board.SetSelectDirectionParam(cannon, -1, null);
        MessageBus.Send(GameMatrixMessageType.OnMatrixItemChooseDirection);
        Host.Step();

        MatrixTileChoice.Choose(board, board.GetTileOnBoard(3, 3)!);
        Host.Step();

        // The board must still be waiting for a direction, and for the same cannon, not the tile
        // just chosen.
        Assert.Equal(
            (InteractType.DIRECTION, cannon),
            (board.interactType, board.SelectTargetParam.srcTileItemChoosen)
        );
        Assert.True(cannon.SceneObject!.GetComponent<MatrixTileModel>()!.Picker!.isHighlight);
    }

    /// <summary>The first floor's board, shown on the game screen.</summary>
    MatrixBoard OpenFirstFloor()
    {
        // The player comes first, since the floor is written into the player's own data. The board
        // is then set up from the same stage and made active with its camera before the dialog
        // opens over it.
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var first = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(1)!;
        GameManager.PlayerMe!.Data.KeyMatrix.InitMatrixStagexFloor(first, 0, null);
        var board = MatrixGameManager.matrixBoard;
        board.SetupMatrixBoard(first);
        board.SetActiveMatrixBoard(true);
        board.SetActiveMatrixCamera(true);
        UIManager.ShowDialog(UIDialogName.PopupMatrixGame);
        Host.Wait(0.5f);
        return board;
    }
}
