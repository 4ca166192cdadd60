using Ombrelis.Client.Tests.App;
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Features.Matrix;

/// <summary>What leaving the vault's board brings back.</summary>
public sealed class MatrixLeavingTests : MenuTest
{
    // The menu's bars come back whether or not a battle is under way when the board is left.
    [Theory]
    [InlineData(GamePhase.NONE)]
    [InlineData(GamePhase.BATTLE)]
    public void LeavingTheBoardBringsTheMenuBack(GamePhase phase)
    {
        OpenMenu();
        var strip = Menu.tabButtons.Transform;
        var stripAt = strip.LocalPosition.Y;
        var first = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(1)!;
        var keys = Player.Data.KeyMatrix;
        keys.InitMatrixStagexFloor(first, 0, null);
        keys.InitMatrixFloor(first, null);
        MatrixGameManager.matrixBoard.SetupMatrixBoard(first);
        UIManager.ShowDialog(UIDialogName.PopupMatrixGame);
        Host.Wait(0.5f);
        Menu.HideMenuUIForBattle();
        GameManager.instance!.gamePhase = phase;
        Host.Wait(0.5f);

        Scenes.Find<Ombrelis.Features.Matrix.PopupMatrixGame>()!.OnClickedBack();
        Host.Wait(0.5f);
        GameManager.instance.gamePhase = GamePhase.NONE;

        Assert.Equal(stripAt, strip.LocalPosition.Y);
    }
}
