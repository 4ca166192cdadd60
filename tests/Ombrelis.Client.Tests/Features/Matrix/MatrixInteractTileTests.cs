/*
 * Opens the tile dialog while the player's bag holds three items, which the constructor puts there
 * before each test. The tests then look for the bag-full texts on screen, and one taps the collect
 * button to see that its callback stays unused.
 */
using Ombrelis.Features.Matrix;
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Features.Matrix;

/// <summary>The dialog of an item or object of the vault, with the bag already holding three items.</summary>
public sealed class MatrixInteractTileTests : ClientTest
{
    public MatrixInteractTileTests()
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        MatrixGameManager.PlayerMatrix.listItemsCollected = new()
        {
            [0] = EMatrixTile.BULLET,
            [1] = EMatrixTile.LIFE_POTION,
            [2] = EMatrixTile.SMALL_BOMB,
        };
    }

    /// <summary>
    /// The inventory flag tells the dialog whether the item is shown from the bag or from the
    /// board; the other settings stay the same in each case.
    /// </summary>
    void Open(EMatrixTile kind, bool fromInventory)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupMatrixInteractTile,
            new PopupMatrixInteractTile.Param
            {
                eTile = kind,
                canInteract = true,
                fromInventory = fromInventory,
                hasEnemy = true,
            }
        );
        Host.Wait(0.5f);
    }

    [Theory]
    [InlineData(EMatrixTile.SMALL_BOMB, false)]
    [InlineData(EMatrixTile.SMALL_BOMB, true)]
    [InlineData(EMatrixTile.CANNON, false)]
    public void AFullBagIsSaidWhateverTheTileShown(EMatrixTile kind, bool fromInventory)
    {
        Open(kind, fromInventory);

        Assert.Contains(Localization.Get("UI_MATRIX_BAG_FULL"), VisibleTexts());
    }

    [Fact]
    public void TheGreyCollectButtonStillSaysTheBagIsFull()
    {
        var collected = 0;
        UIManager.ShowDialog(
            UIDialogName.PopupMatrixInteractTile,
            new PopupMatrixInteractTile.Param
            {
                eTile = EMatrixTile.FREEZING_SPELL,
                canInteract = true,
                hasEnemy = true,
                OnClickedCollect = () => collected++,
            }
        );
        Host.Wait(0.5f);

        // Finds the button by its visible label, and Single throws unless exactly one such label
        // is showing.
        var label = Canvases
            .FindVisible<Text>()
            .Single(shown => shown.Widget.PlainText == Localization.Get("UI_COLLECT"));
        Host.Tap(label.Area.Center);
        Host.Wait(0.2f);

        Assert.Contains(Localization.Get("UI_FULL_ITEM"), VisibleTexts());
        // The tap is answered with a message, yet the collect callback must not run while the bag
        // is full.
        Assert.Equal(0, collected);
    }
}
