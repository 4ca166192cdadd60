using System.Globalization;
using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>
/// The labels over one tile of the board: the countdown of a tile that acts on a count, an enemy's level, health and
/// boost. Each stands over its tile as the board camera shows it, and lets presses through to the board.
/// </summary>
public sealed class MatrixTileBadges : View
{
    SceneObject countdown = null!;
    Text txtCountdownProgress = null!;
    SceneObject level = null!;
    Text txtLevelEnemy = null!;
    SceneObject buff = null!;
    Text txtBuffLevel = null!;
    SceneObject hp = null!;
    Slider imgFillHP = null!;

    TileMatrixComp? tile;

    public TileMatrixComp? Tile => tile;

    public void Show(TileMatrixComp shown)
    {
        if (tile != shown)
        {
            if (tile is not null)
                tile.Changed -= Redraw;
            shown.Changed += Redraw;
        }
        tile = shown;
        SceneObject.Name = "badges_" + shown.Name;
        Redraw(shown);
    }

    public void Redraw(TileMatrixComp shown)
    {
        if (shown != tile || !SceneObject.IsAlive())
            return;
        var enemy = shown.Visible && shown.ETile.IsEnemyTile();
        level.SetActive(enemy);
        txtLevelEnemy.Value =
            Localization.Get("UI_LEVEL_COMPACT") + shown.LevelEnemy.ToString(CultureInfo.InvariantCulture);
        UpdateHPComponent();
        UpdateBuff();
        SetActiveCountdownText(shown.Visible && shown.ShowsCountdown);
    }

    /// <summary>The countdown label; when shown, it reads the tile's count.</summary>
    public void SetActiveCountdownText(bool active)
    {
        countdown.SetActive(active);
        if (active && tile is not null)
            txtCountdownProgress.Value = tile.TileInfo.countdownProgress.ToString(CultureInfo.InvariantCulture);
    }

    public void SetActiveBuffUI(bool active) => buff.SetActive(active);

    /// <summary>The health bar of a wounded enemy; a full or an emptied one shows none.</summary>
    public void UpdateHPComponent()
    {
        if (tile is null)
            return;
        hp.SetActive(tile.Visible && tile.ShowsHealth);
        imgFillHP.Value = tile.GetTotalHPPercent;
    }

    /// <summary>The boost badge of an enemy whose blows were raised, by steps of 15 percent.</summary>
    public void UpdateBuff()
    {
        if (tile is null)
            return;
        SetActiveBuffUI(tile.Visible && tile.ETile.IsEnemyTile() && tile.ShowsBuff);
        txtBuffLevel.Value = string.Create(CultureInfo.InvariantCulture, $"x{tile.BuffLevel}");
    }

    protected override void OnDestroy()
    {
        if (tile is not null)
            tile.Changed -= Redraw;
        base.OnDestroy();
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Blue.Round(), Ui.Text(out txtCountdownProgress, Lettering.Small))
                    .Size(64f)
                    .At(Anchor.TopRight, -4f, 8f)
                    .Bind(out countdown),
                Ui.Plate(Plates.Red.Round(), Ui.Text(out txtBuffLevel, Lettering.Small))
                    .Size(70f, 52f)
                    .At(Anchor.TopLeft, 4f, 8f)
                    .Bind(out buff),
                Ui.Text(out txtLevelEnemy, Lettering.Small).At(Anchor.Bottom, 0f, 34f).Bind(out level),
                Ui.Stack(Skin.Bar(out imgFillHP, Plates.Red))
                    .Width(MatrixTileView.Side - 30f)
                    .At(Anchor.Bottom, 0f, 0f)
                    .Bind(out hp)
            )
            .Size(MatrixTileView.Side + 8f, MatrixBoardStage.RowHeight)
            .PassThrough();
}

/// <summary>One row of the board's labels, cell against cell, as the board camera shows a row of tiles.</summary>
public sealed class MatrixTileBadgeRow : View
{
    RowList<MatrixTileBadges> cells = null!;

    public void Show(IEnumerable<TileMatrixComp> row) => cells.Show(row, (cell, tile) => cell.Show(tile));

    protected override Node Layout() => Ui.Row().Rows(out cells, Ui.View<MatrixTileBadges>()).PassThrough();
}
