using System.Globalization;
using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>One floor on the vault's track: a plain, boss or chest floor, passed, or the one the player stands on.</summary>
public sealed class UIMatrixFloorComp : View
{
    Image img = null!;
    Text txtFloor = null!;
    SceneObject current = null!;
    ConfigMatrixFloor? config;

    public void LoadUI(ConfigMatrixFloor floor)
    {
        config = floor;
        SceneObject.Name = "floor_" + floor.floor.ToString(CultureInfo.InvariantCulture);
        txtFloor.SceneObject.SetActive(false);
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (config is null)
            return;
        var at = MatrixGameManager.PlayerMatrix.currentStageFloor.floor;
        // A floor passed shows its open gate, whatever it held.
        img.Sprite = SpriteResource.Instance.GetMatrixTileSprite(
            config.floor < at
                ? EMatrixTile.GATE_OPENED
                : config.type switch
                {
                    MatrixFloorType.CHEST => EMatrixTile.GOLD_CHEST,
                    MatrixFloorType.BOSS => EMatrixTile.BOSS,
                    _ => EMatrixTile.GATE_CLOSED,
                }
        );
        img.Color = config.floor < at ? MatrixTileView.colorDim : Color.White;
        current.SetActive(config.floor == at);
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Gold.Round()).Size(108f).Bind(out current).Hidden(),
                Ui.Image(out img).Size(92f),
                Ui.Text(out txtFloor, Lettering.Small).At(Anchor.BottomRight, 0f, 0f)
            )
            .Size(110f);
}
