/*
 * Opens the preview dialog for an enemy tile and checks its picture and the state of its advance
 * button. Each case passes the tile and whether it can be reached through the dialog's parameter,
 * then searches the built dialog for the results.
 */
using Ombrelis.Features.Matrix;
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Features.Matrix;

/// <summary>The preview of an enemy tile of the vault.</summary>
public sealed class MatrixAdvanceBattleTests : ClientTest
{
    [Theory]
    [InlineData(EMatrixTile.BOSS, true)]
    [InlineData(EMatrixTile.GHOUL, false)]
    public void ThePreviewShowsItsTileAndGreysTheButtonOutOfReach(EMatrixTile kind, bool canAdvance)
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        UIManager.ShowDialog(
            UIDialogName.PopupMatrixAdvanceBattle,
            new PopupMatrixAdvanceBattle.MatrixParam
            {
                gameMode = GameMode.MATRIX,
                eTile = kind,
                title = "Guards",
                canAdvance = canAdvance,
            }
        );
        Host.Wait(0.5f);

        var dialog = Scenes.Find<PopupMatrixAdvanceBattle>()!.SceneObject;
        var sprites = dialog.GetComponentsInChildren<Image>().ConvertAll(image => image.Sprite);
        Assert.Contains(SpriteResource.Instance.GetMatrixTileSprite(kind), sprites);
        var button = dialog.SelfAndDescendants().First(part => part.Name == "btn_advance");
        // A picture without a material fails the pattern and so counts as not grey, which is what
        // a reachable tile needs.
        Assert.All(
            button.GetComponentsInChildren<FillableGraphic>(),
            picture => Assert.Equal(!canAdvance, picture.Material is { Grey: > 0f })
        );
    }
}
