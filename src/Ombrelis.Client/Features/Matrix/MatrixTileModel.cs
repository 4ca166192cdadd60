using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>
/// A tile's object on the board: its base slab and a child look for each kind it has shown (made from the kind's template
/// the first time), tinted as the board's presentation asks. Its collider takes the board's pick rays.
/// </summary>
public sealed class MatrixTileModel : Component
{
    /// <summary>The side of a tile's slab, a little under the spacing so that the plane shows between tiles.</summary>
    public const float Size = MatrixBoard.TileSpacing * 0.95f;

    Decal meshRenderer = null!;
    SceneObject looks = null!;

    /// <summary>The child look made for each kind this tile has shown.</summary>
    public readonly Dictionary<EMatrixTile, Decal> DictTileRenderer = [];

    public TileMatrixComp? Tile { get; private set; }

    /// <summary>The cannon's direction picker, made the first time this tile is aimed from.</summary>
    public UIMatrixDirectionHighlight? Picker { get; private set; }

    /// <summary>A copy of the tile template: the slab, its collider, and the marks laid over it.</summary>
    public static MatrixTileModel Make(SceneObject tileContent, TileMatrixComp tile)
    {
        SceneObject baseTile = new("tile_" + tile.Name, tileContent) { Layer = MatrixBoardStage.TileLayer };
        var model = baseTile.AddComponent<MatrixTileModel>();
        baseTile.AddComponent(new BoxCollider { Size = new(Size, 0.4f, Size) });
        model.meshRenderer = Mark(baseTile, "base", SpriteResource.Instance.GetMatrixTileSprite(EMatrixTile.EMPTY), 0);
        model.looks = new("looks", baseTile);
        model.Attach(tile);
        return model;
    }

    static Decal Mark(SceneObject parent, string name, Sprite? sprite, int order)
    {
        SceneObject mark = new(name, parent);
        return mark.AddComponent(
            new Decal
            {
                Sprite = sprite,
                Width = Size,
                Order = order,
            }
        );
    }

    /// <summary>Stands for the tile: a new floor brings new tiles to the same places.</summary>
    public void Attach(TileMatrixComp tile)
    {
        if (Tile == tile)
            return;
        if (Tile is not null)
            Tile.Changed -= Redraw;
        (Tile = tile).Changed += Redraw;
        tile.SceneObject = SceneObject;
        var board = tile.MatrixBoard;
        SceneObject.Transform.LocalPosition = board.ScenePositionOf(tile.Grid);
        SceneObject.Transform.LocalScale = board.tileSize;
        SceneObject.Transform.LocalEulerAngles = board.tileRotate;
        Redraw(tile);
    }

    /// <summary>The look of the kind, as the tile's kind changes; the tints are the presentation's to set.</summary>
    public void Redraw(TileMatrixComp shown)
    {
        if (shown != Tile || !SceneObject.IsAlive())
            return;
        SceneObject.SetActive(shown.Visible);
        meshRenderer.Enabled = shown.ETile != EMatrixTile.UNUSED;
        var kind = shown.ETile == EMatrixTile.BLOCKED ? EMatrixTile.UNKNOWN : shown.ETile;
        ShowTileRenderer(kind);
        if (GetTileRendererByETile(EMatrixTile.UNKNOWN) is { } unknown && unknown.SceneObject.Children is [var lid, ..])
            lid.SetActive(shown.ETile == EMatrixTile.BLOCKED);
        if (GetTileRendererByETile(kind) is { } look)
        {
            look.Sprite = Template(kind);
            look.Transform.LocalScale = new(shown.mirrored ? -1f : 1f, 1f, 1f);
        }
    }

    /// <summary>Tints every look shown, with the lock over a closed tile; the slab under them keeps its colour.</summary>
    public void SetColor(Color colour)
    {
        foreach (var look in DictTileRenderer.Values.Where(look => look.SceneObject.ActiveSelf))
            Tint(look, colour);
    }

    /// <summary>Tints the look of the kind, when the tile has one; BLOCKED is the hidden tile's look.</summary>
    public void SetColor(EMatrixTile kind, Color colour)
    {
        if (GetTileRendererByETile(kind == EMatrixTile.BLOCKED ? EMatrixTile.UNKNOWN : kind) is not { } look)
            return;
        Tint(look, colour);
    }

    static void Tint(Decal look, Color colour)
    {
        look.Color = colour;
        foreach (var mark in look.SceneObject.Children)
        {
            if (mark.Name == "lock" && mark.GetComponent<Decal>() is { } lid)
                lid.Color = colour;
        }
    }

    /// <summary>Shows the look of the kind alone, adding it from its template the first time; EMPTY has none.</summary>
    public bool ShowTileRenderer(EMatrixTile kind)
    {
        AddTileChildRenderer(kind);
        foreach (var (each, look) in DictTileRenderer)
            look.SceneObject.SetActive(each == kind);
        return DictTileRenderer.ContainsKey(kind);
    }

    public void AddTileChildRenderer(EMatrixTile kind)
    {
        if (DictTileRenderer.ContainsKey(kind) || Template(kind) is not { } sprite)
            return;
        var look = Mark(looks, "look_" + kind, sprite, 1);
        if (kind == EMatrixTile.UNKNOWN)
            Mark(look.SceneObject, "lock", SpriteResource.Instance.GetMatrixTileSprite(EMatrixTile.BLOCKED), 2)
                .SceneObject.SetActive(false);
        DictTileRenderer[kind] = look;
    }

    public Decal? GetTileRendererByETile(EMatrixTile kind) => DictTileRenderer.GetValueOrDefault(kind);

    /// <summary>The look of the kind shown now: a closed tile wears the hidden tile's.</summary>
    public Decal? GetCurrentTileRenderer() =>
        Tile is { } tile
            ? GetTileRendererByETile(tile.ETile == EMatrixTile.BLOCKED ? EMatrixTile.UNKNOWN : tile.ETile)
            : null;

    /// <summary>The tint of the look shown now, or white when the tile shows none.</summary>
    public Color ColorTileRenderer =>
        Tile?.ETile == EMatrixTile.EMPTY ? Color.White : GetCurrentTileRenderer()?.Color ?? Color.White;

    /// <summary>The template of a kind's look: the stage's stone for a hidden tile, its hole for a cell off the board.</summary>
    Sprite? Template(EMatrixTile kind) =>
        kind switch
        {
            EMatrixTile.UNKNOWN => Tile?.unknownSprite ?? Tile?.MatrixBoard.GetTilePrefabByEnumType(kind),
            EMatrixTile.UNUSED => Tile?.MatrixBoard.GetHoleSprite() ?? Tile?.MatrixBoard.GetTilePrefabByEnumType(kind),
            _ => Tile?.MatrixBoard.GetTilePrefabByEnumType(kind),
        };

    /// <summary>The direction picker among the tile's children, made when a cannon here is first aimed.</summary>
    public UIMatrixDirectionHighlight HighlightDirection()
    {
        Picker ??= UIMatrixDirectionHighlight.Make(SceneObject);
        Picker.SceneObject.SetActive(true);
        if (Tile is { } tile)
            Picker.SetHighlightDirection(tile.Row, tile.Col);
        return Picker;
    }

    protected override void OnDestroy()
    {
        if (Tile is not null)
            Tile.Changed -= Redraw;
        base.OnDestroy();
    }
}
