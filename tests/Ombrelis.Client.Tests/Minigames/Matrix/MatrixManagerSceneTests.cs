/*
 * Runs the vault inside the opened menu, where its manager shares cameras and the message bus with
 * the rest of the game. EnterFirstFloor brings each test to the same start; the test then sends a
 * bus message or calls the manager, and reads the cameras, the open dialogs or the player's run.
 */
using Ombrelis.Client.Tests.App;
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

/// <summary>The vault's manager as it lives in the menu scene: the cameras it switches and the messages it hears.</summary>
public sealed class MatrixManagerSceneTests : MenuTest
{
    static ConfigMatrixGameModeRecord FirstStage => GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(1)!;

    static bool FieldCameraOn => GameManager.instance!.mainCamera!.SceneObject.ActiveSelf;

    /// <summary>
    /// The run's stage and floor are set before the set-up, which works from them. The wait lets
    /// the timed part of the entry finish before a test looks at the cameras.
    /// </summary>
    void EnterFirstFloor()
    {
        OpenMenu();
        Player.Data.KeyMatrix.matrix.currentStageFloor = new() { stage = 1, floor = 0 };
        MatrixGameManager.SetupMatrixGame(FirstStage, true, null, null);
        Host.Wait(1.2f);
    }

    [Fact]
    public void TheBoardsCameraTakesOverFromTheFieldsUntilTheVaultIsLeft()
    {
        EnterFirstFloor();
        Assert.Equal((false, true), (FieldCameraOn, MatrixGameManager.matrixBoard.IsCameraActive));

        // Choosing a team for the vault puts the board's camera out without leaving the vault; the
        // end of the battle, even a lost one, brings it back.
        MessageBus.Send(MessageType.OnShowPopupSetupTeam, data: GameMode.MATRIX);
        Assert.False(MatrixGameManager.matrixBoard.IsCameraActive);

        MatrixGameManager.ShowMatrixBoardOnCompletedBattle(BattleResult.LOSE);
        Assert.Equal((false, true), (FieldCameraOn, MatrixGameManager.matrixBoard.IsCameraActive));

        MessageBus.Send(MessageType.OnCloseMatrixGameSuccess);
        Assert.Equal((true, false), (FieldCameraOn, MatrixGameManager.matrixBoard.IsCameraActive));
    }

    [Theory]
    // Through the gate of a floor before the last, the next floor is set up; through the last, the vault says farewell.
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AGateEnteredOnTheBusLeadsOnOrEndsTheStage(bool finalFloor, int floorAfter)
    {
        EnterFirstFloor();
        // Set by hand, so that the first floor can stand in for the last; the message itself is
        // the same in both cases.
        MatrixGameManager.isFinalFloor = finalFloor;

        MessageBus.Send(
            GameMatrixMessageType.OnMatrixEnterGateOpened,
            data: new MatrixInteractTileResponse { eTile = EMatrixTile.GATE_OPENED, nextFloor = 1 }
        );
        Host.Wait(1.2f);

        // On the final floor the run stays at floor 0 although the answer names floor 1.
        Assert.Equal(floorAfter, Player.Data.KeyMatrix.matrix.currentStageFloor.floor);
        Assert.Equal(finalFloor, IsOpen(UIDialogName.PopupAdventureCompleted));
    }

    [Fact]
    public void AStrikeSentOnTheBusWoundsTheParty()
    {
        EnterFirstFloor();
        var run = Player.Data.KeyMatrix.matrix;
        run.hpStatus = 1f;
        run.listHeroes =
        [
            new()
            {
                instanceId = "a",
                hpPercent = 1f,
                status = HeroStatus.ALIVE,
            },
        ];

        MessageBus.Send(GameMatrixMessageType.OnTileEnemyStrikeDamagePercent, data: 0.25f);

        // The share is taken from the pool and from the hero alike: 1 - 0.25 = 0.75.
        Assert.Equal((0.75f, 0.75f), (run.hpStatus, run.listHeroes[0].hpPercent));
    }
}
