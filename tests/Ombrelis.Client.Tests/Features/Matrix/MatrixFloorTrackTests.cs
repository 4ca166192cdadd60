/*
 * Puts the player on the third floor of stage 1, opens the vault dialog, and compares the picture
 * on each floor marker with the tile sprite expected for it.
 */
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Features.Matrix;

/// <summary>The track of a vault stage's floors over its board.</summary>
public sealed class MatrixFloorTrackTests : ClientTest
{
    [Fact]
    public void APassedFloorShowsItsOpenGateAndTheCurrentOneTheParty()
    {
        // The first stage's floors: a plain one, the boss's, then the chest's, where the player now stands.
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var first = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(1)!;
        var keys = GameManager.PlayerMe!.Data.KeyMatrix;
        keys.InitMatrixStagexFloor(first, 0, null);
        // The stage is first started at floor 0, then the number is moved to 2 and that floor's
        // data made. This has to come before SetupMatrixBoard, which builds from the current
        // floor.
        keys.matrix.currentStageFloor.floor = 2;
        keys.InitMatrixFloor(first, null);
        MatrixGameManager.matrixBoard.SetupMatrixBoard(first);

        UIManager.ShowDialog(UIDialogName.PopupMatrixGame);
        Host.Wait(0.5f);

        var dialog = Scenes.Find<Ombrelis.Features.Matrix.PopupMatrixGame>()!.SceneObject;
        // Takes the first Image at or under the object named for the floor; a missing marker
        // throws.
        Sprite? Marker(int floor) =>
            dialog
                .SelfAndDescendants()
                .First(part => part.Name == $"floor_{floor}")
                .GetComponentInChildren<Image>()!
                .Sprite;
        Sprite? Tile(EMatrixTile kind) => SpriteResource.Instance.GetMatrixTileSprite(kind);
        Assert.Equal(
            [Tile(EMatrixTile.GATE_OPENED), Tile(EMatrixTile.GATE_OPENED), Tile(EMatrixTile.SUPPORT_HERO)],
            [Marker(0), Marker(1), Marker(2)]
        );
    }
}
