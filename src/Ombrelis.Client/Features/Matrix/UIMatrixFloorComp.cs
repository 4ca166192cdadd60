using System.Globalization;
using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>One floor on the vault's track: a plain, boss or chest floor, passed, or the one the player stands on.</summary>
public sealed class UIMatrixFloorComp : View
{
    Image img = null!;
    Text txtFloor = null!;
    ConfigMatrixFloor? config;

    /// <summary>The marker's pictures: a plain, boss or chest floor, one passed, and the one the party stands on.</summary>
    public Sprite? imgNormal = Tile(EMatrixTile.GATE_CLOSED);
    public Sprite? imgBoss = Tile(EMatrixTile.BOSS);
    public Sprite? imgChest = Tile(EMatrixTile.GOLD_CHEST);
    public Sprite? imgCompleted = Tile(EMatrixTile.GATE_OPENED);
    public Sprite? imgCurrent = Tile(EMatrixTile.SUPPORT_HERO);

    static Sprite? Tile(EMatrixTile kind) => SpriteResource.Instance.GetMatrixTileSprite(kind);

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
        img.Sprite = config.type switch
        {
            MatrixFloorType.CHEST => imgChest,
            MatrixFloorType.BOSS => imgBoss,
            _ => imgNormal,
        };
        if (config.floor < at)
            img.Sprite = imgCompleted;
        if (config.floor == at)
            img.Sprite = imgCurrent;
    }

    protected override Node Layout() =>
        Ui.Stack(Ui.Image(out img).Size(92f), Ui.Text(out txtFloor, Lettering.Small).At(Anchor.BottomRight, 0f, 0f))
            .Size(110f);
}
