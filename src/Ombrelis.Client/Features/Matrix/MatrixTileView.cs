using System.Globalization;
using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>
/// One tile as the player sees it: its picture, the countdown of a tile that acts on a count, an enemy's level, health
/// and boost, the frost on a frozen one, and a glow when it is within reach, can be aimed at, or lies in the line of the
/// cannon being aimed.
/// </summary>
public sealed class MatrixTileView : View
{
    public const float Side = 168f;

    /// <summary>The shade of a tile out of reach, of one the aimed item cannot hit, and of a floor passed.</summary>
    public static readonly Color colorDim = Color.Rgb(0x8a85a8);

    Image img = null!;
    Image glow = null!;
    SceneObject highlight = null!;
    Image frost = null!;
    SceneObject countdown = null!;
    Text txtCountdownProgress = null!;
    SceneObject level = null!;
    Text txtLevelEnemy = null!;
    SceneObject buff = null!;
    Text txtBuffLevel = null!;
    SceneObject hp = null!;
    Slider imgFillHP = null!;

    TileMatrixComp? tile;
    Action<TileMatrixComp>? onTap;

    public TileMatrixComp? Tile => tile;

    public void Show(TileMatrixComp shown, Action<TileMatrixComp> tapped)
    {
        if (tile != shown)
        {
            if (tile is not null)
                tile.Changed -= Redraw;
            shown.Changed += Redraw;
        }
        (tile, onTap) = (shown, tapped);
        SceneObject.Name = "tile_" + shown.Name;
        Redraw(shown);
    }

    public void Redraw(TileMatrixComp shown)
    {
        if (shown != tile || !SceneObject.IsAlive())
            return;
        SceneObject.SetActive(shown.Visible);
        var board = shown.MatrixBoard;
        img.Sprite =
            shown.ETile switch
            {
                EMatrixTile.UNKNOWN => shown.unknownSprite,
                EMatrixTile.UNUSED => board.GetHoleSprite(),
                _ => null,
            } ?? SpriteResource.Instance.GetMatrixTileSprite(shown.ETile);
        img.RectTransform.LocalScale = new(shown.mirrored ? -1f : 1f, 1f, 1f);
        var reachable =
            shown.ETile == EMatrixTile.UNKNOWN && board.interactType == InteractType.TILE && board.CanReach(shown);
        var aimed = board.IsTarget(shown);
        var inLine = InCannonLine(board, shown);
        glow.SceneObject.SetActive(!aimed && (reachable || inLine));
        glow.Color = inLine ? Palette.Gold : Color.White;
        highlight.SetActive(aimed);
        img.Color = board.IsDimmed(shown) ? colorDim : Color.White;
        frost.SceneObject.SetActive(shown.IsFrozen);
        countdown.SetActive(shown.ShowsCountdown);
        txtCountdownProgress.Value = shown.TileInfo.countdownProgress.ToString(CultureInfo.InvariantCulture);
        var enemy = shown.ETile.IsEnemyTile();
        level.SetActive(enemy);
        txtLevelEnemy.Value =
            Localization.Get("UI_LEVEL_COMPACT") + shown.LevelEnemy.ToString(CultureInfo.InvariantCulture);
        hp.SetActive(shown.ShowsHealth);
        imgFillHP.Value = shown.GetTotalHPPercent;
        buff.SetActive(enemy && shown.BuffLevel > 0);
        txtBuffLevel.Value = string.Create(CultureInfo.InvariantCulture, $"x{shown.BuffLevel}");
    }

    /// <summary>While the cannon is aimed, the tiles of its row and column: every side it may fire along.</summary>
    static bool InCannonLine(MatrixBoard board, TileMatrixComp shown) =>
        board.interactType == InteractType.DIRECTION
        && board.SelectTargetParam.srcTileItemChoosen is { ETile: EMatrixTile.CANNON } cannon
        && cannon != shown
        && (cannon.Row == shown.Row || cannon.Col == shown.Col);

    void OnTap()
    {
        if (tile is not { } tapped)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "{0} missing TileMatrixComp component", SceneObject));
            return;
        }
        onTap?.Invoke(tapped);
    }

    protected override void OnDestroy()
    {
        if (tile is not null)
            tile.Changed -= Redraw;
        base.OnDestroy();
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out glow, Resources.Load<Sprite>("Sprites/Matrix/tile_glow"))
                    .Size(Side + 16f)
                    .Float()
                    .PassThrough(),
                // The mark of a tile the aimed item can hit.
                Ui.Image(Resources.Load<Sprite>("Sprites/Matrix/tile_glow"))
                    .Size(Side + 16f)
                    .Tint(Palette.Bad)
                    .Float()
                    .PassThrough()
                    .Name("Brick_Fx")
                    .Bind(out highlight)
                    .Hidden(),
                Ui.Image(out img).Size(Side),
                Ui.Image(out frost, Resources.Load<Sprite>("Sprites/Matrix/tile_frost")).Size(Side).PassThrough(),
                Ui.Plate(Plates.Blue.Round(), Ui.Text(out txtCountdownProgress, Lettering.Small))
                    .Size(64f)
                    .At(Anchor.TopRight, 4f, 4f)
                    .Bind(out countdown),
                Ui.Plate(Plates.Red.Round(), Ui.Text(out txtBuffLevel, Lettering.Small))
                    .Size(70f, 52f)
                    .At(Anchor.TopLeft, 4f, 4f)
                    .Bind(out buff),
                Ui.Text(out txtLevelEnemy, Lettering.Small).At(Anchor.Bottom, 0f, 40f).Bind(out level),
                Ui.Stack(Skin.Bar(out imgFillHP, Plates.Red)).Width(Side - 30f).At(Anchor.Bottom, 0f, -6f).Bind(out hp)
            )
            .Size(Side)
            .Background(Plates.Clear)
            .OnClick(OnTap);
}
