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
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var first = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(1)!;
        GameManager.PlayerMe!.Data.KeyMatrix.InitMatrixStagexFloor(first, 0, null);
        var board = MatrixGameManager.matrixBoard;
        board.SetupMatrixBoard(first);
        board.SetActiveMatrixBoard(true);

        UIManager.ShowDialog(UIDialogName.PopupMatrixGame);
        Host.Wait(0.5f);
        board.SetSelectDirectionParam(board.GetTileOnBoard(row, col), -1, null);
        Host.Step();

        var dialog = Scenes.Find<Ombrelis.Features.Matrix.PopupMatrixGame>()!.SceneObject;
        var shown = dialog
            .SelfAndDescendants()
            .Select(part => part.Name)
            .Where(name => name.StartsWith("dir_", StringComparison.Ordinal));
        Assert.Equal(offered, shown);
    }
}
