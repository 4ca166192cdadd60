using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>
/// Plays the board's effects on its stage: pooled effects placed at tiles or under an object, effects that fly from one
/// point of the board to another, and effects that fly from a tile to a point of the game screen. Every effect is a
/// copy from the vault's own pool, given back when it is done; nothing is destroyed.
/// </summary>
public sealed partial class MatrixBoardVisualizer : Component
{
    /// <summary>The pool the board's effects come from.</summary>
    public const string PoolName = "QUV_Matrix";

    /// <summary>How long a placed effect stays out when it goes back on its own.</summary>
    public const float AutoDespawnSeconds = 3f;

    /// <summary>The height a cannon's shot flies to.</summary>
    const float ShotHeight = 3.2f;

    /// <summary>Seconds a cannon's shot takes over each cell it crosses.</summary>
    const float ShotPerCell = 0.125f;

    /// <summary>Seconds a strike flies from its tile to the party.</summary>
    const float StrikeFlight = 0.75f;

    /// <summary>Where board effects are spawned.</summary>
    public SceneObject fxContainer { get; set; } = null!;

    /// <summary>Added to the place of an effect at a point of the board.</summary>
    public Vector3 fxOffset { get; set; } = MatrixBoardStage.fxOffset;

    /// <summary>Projects board positions onto the screen.</summary>
    public StageView? mainCam { get; set; }

    /// <summary>The game screen, whose root holds the effects that fly to it.</summary>
    public PopupMatrixGame? PopupMatrixGame { get; set; }

    /// <summary>Where, in the game screen's coordinates, effects aimed at the player's heroes end.</summary>
    public Vector3 fixedBtnHeroAnchorPos { get; set; }

    /// <summary>The board whose effects these are.</summary>
    public MatrixBoard? matrixBoard { get; set; }

    /// <summary>The marks on the tiles the aimed item can hit, out until the aim ends.</summary>
    public readonly List<SceneObject> listHightlightFx = [];

    /// <summary>The vault's pool: its board effects from the content, its screen effects made here.</summary>
    public static Pool Pool
    {
        get
        {
            var pool = Pool.Named(PoolName);
            pool.FindTemplate ??= static name =>
                MatrixScreenFx.Find(name) ?? BoardText(name) ?? Catalogs.Templates.Find(name);
            return pool;
        }
    }

    /// <summary>The board's floating text: a 3D text about as tall as a third of a tile.</summary>
    static SceneObject? BoardText(string name)
    {
        if (name != "FxTextTile")
            return null;
        var template = new SceneObject(name);
        template.AddComponent(new WorldText { Style = Lettering.Heading, CharacterSize = 1f / 88f });
        return template;
    }

    /// <summary>An effect placed at a tile: its template's place, moved by the tile's and the offset; the tile's height is not used.</summary>
    public SceneObject? SpawnFx(string name, SceneObject target, bool autoDespawn)
    {
        if (Spawn(name, fxContainer) is not { } fx)
            return null;
        var at = fxContainer.Transform.InverseTransformPoint(target.Transform.Position);
        var local = fx.Transform.LocalPosition;
        var offset = fxOffset;
        fx.Transform.LocalPosition = new(local.X + at.X + offset.X, local.Y + offset.Y, local.Z + at.Z + offset.Z);
        if (autoDespawn)
            Pool.Despawn(fx, AutoDespawnSeconds);
        return fx;
    }

    /// <summary>An effect under a parent; with <paramref name="resetLocalTransform"/> it sits at the parent's own place.</summary>
    public SceneObject? SpawnFx(string name, SceneObject parent, bool resetLocalTransform, bool autoDespawn)
    {
        if (Spawn(name, parent) is not { } fx)
            return null;
        if (resetLocalTransform)
        {
            fx.Transform.LocalPosition = Vector3.Zero;
            fx.Transform.LocalScale = Vector3.One;
            fx.Transform.LocalRotation = Quaternion.Identity;
        }
        if (autoDespawn)
            Pool.Despawn(fx, AutoDespawnSeconds);
        return fx;
    }

    /// <summary>
    /// An effect that flies at an even pace from one point of the board to another, in the space of the board's effects;
    /// on arrival it goes back, the after-effect stays 3 seconds where it landed, and the completion runs.
    /// </summary>
    public SceneObject? SpawnFxTranslate(
        string name,
        string? afterName,
        Vector3 from,
        Vector3 to,
        Action? onCompleted,
        float duration
    )
    {
        if (Spawn(name, fxContainer) is not { } fx)
        {
            onCompleted?.Invoke();
            return null;
        }
        var local = fx.Transform.LocalPosition;
        var offset = fxOffset;
        fx.Transform.LocalPosition = new(from.X + local.X + offset.X, local.Y + offset.Y, from.Z + local.Z + offset.Z);
        var pool = Pool;
        var ticket = pool.TicketOf(fx);
        fx.Transform.TweenLocalPosition(to, duration)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                // Taken back by a new floor on the way: its flight is over with it.
                if (pool.TicketOf(fx) != ticket)
                    return;
                pool.Despawn(fx);
                if (!string.IsNullOrEmpty(afterName) && Spawn(afterName, fxContainer) is { } after)
                {
                    var rest = after.Transform.LocalPosition;
                    after.Transform.LocalPosition = new(
                        rest.X + to.X + offset.X,
                        rest.Y + offset.Y,
                        rest.Z + to.Z + offset.Z
                    );
                    pool.Despawn(after, AutoDespawnSeconds);
                }
                onCompleted?.Invoke();
            });
        return fx;
    }

    /// <summary>
    /// An effect that leaves a tile of the board for a point of the game screen: it starts where the board camera shows
    /// the tile, moves to the point in the given time and ease, then goes back and the completion runs.
    /// </summary>
    public SceneObject? SpawnUIFx(
        string name,
        SceneObject source,
        Vector2 target,
        Action? onCompleted,
        float duration,
        Ease easing
    )
    {
        if (
            PopupMatrixGame is not { } screen
            || mainCam is not { } camera
            || Spawn(name, screen.SceneObject) is not { } fx
        )
        {
            onCompleted?.Invoke();
            return null;
        }
        fx.Transform.LocalScale = Vector3.One;
        var seen = (Vector2)camera.WorldToScreenPoint(source.Transform.Position);
        var viewport = new Vector2(seen.X / Canvases.Size.X, seen.Y / Canvases.Size.Y);
        var size = screen.RectTransform.Rect.Size;
        var rect = (RectTransform)fx.Transform;
        rect.AnchoredPosition = new(viewport.X * size.X, viewport.Y * size.Y);
        var pool = Pool;
        var ticket = pool.TicketOf(fx);
        rect.TweenAnchoredPosition(target, duration)
            .SetEase(easing)
            .OnComplete(() =>
            {
                if (pool.TicketOf(fx) != ticket)
                    return;
                pool.Despawn(fx);
                onCompleted?.Invoke();
            });
        return fx;
    }

    /// <summary>The key flies from the fallen foe's tile to the gate, and the gate takes it.</summary>
    public void PlayKeyOpenGate(Vector3 from, Vector3 to, float duration, Action? onCompleted) =>
        SpawnFxTranslate("matrix_key", "DissappearItem", from, to, onCompleted, duration);

    /// <summary>A cannon's shot: it flies down the side fired along, turned that way, and bursts at the last cell.</summary>
    public SceneObject? PlayTileTriggerAbilityVFX(TileMatrixComp tile, TileCannon.ActionParam shot)
    {
        if (tile.ETile != EMatrixTile.CANNON || tile.SceneObject is not { } cannon)
            return null;
        var from = fxContainer.Transform.InverseTransformPoint(cannon.Transform.Position);
        var projectile = SpawnFxTranslate(
            "CanonBullet_Projectile",
            "CanonBullet_Explode",
            from,
            new(shot.targetPos.X, ShotHeight, shot.targetPos.Z),
            null,
            shot.countTileInteract * ShotPerCell
        );
        projectile?.Transform.LocalRotation = Quaternion.Euler(0f, shot.dir * 90f, 0f);
        return projectile;
    }

    /// <summary>A vigilant or alerted enemy's strike flies from its tile to the heroes' button.</summary>
    public SceneObject? PlayTileTriggerAbilityVFXToPlayerStatus(TileMatrixComp tile, float value, Action? onHit)
    {
        if (
            tile.ETile is not (EMatrixTile.VIGILANT_ENEMY or EMatrixTile.ALERTED_ENEMY)
            || tile.SceneObject is not { } from
        )
            return null;
        return SpawnUIFx(
            "vigilantHit",
            from,
            new(fixedBtnHeroAnchorPos.X, fixedBtnHeroAnchorPos.Y),
            () =>
            {
                PopupMatrixGame?.PlayUIFxHitStatus();
                onHit?.Invoke();
            },
            StrikeFlight,
            Ease.Linear
        );
    }

    /// <summary>An item waits for a target: the tiles it can hit are marked, save for a life potion's, which needs none.</summary>
    public void HandleVFXChooseTarget(int itemKind)
    {
        if (
            (EMatrixTile)itemKind
            is EMatrixTile.FREEZING_SPELL
                or EMatrixTile.SMALL_BOMB
                or EMatrixTile.BULLET
                or EMatrixTile.BOOMERANG
        )
            HighlightTarget();
    }

    /// <summary>
    /// Marks every tile of a kind the aimed item can hit, its look tinted and a mark under it, and dims the others; any
    /// marks before are expected to be gone.
    /// </summary>
    public void HighlightTarget()
    {
        listHightlightFx.Clear();
        if (matrixBoard is not { } board)
            return;
        foreach (var tile in board.ListTileComp)
        {
            if (ModelOf(tile) is not { } model)
                continue;
            if (!board.SelectTargetParam.listTargets.Contains(tile.ETile))
            {
                model.SetColor(tile.ETile, colorDim);
                continue;
            }
            model.SetColor(tile.ETile, colorHighlight);
            if (SpawnFx("Brick_Fx", model.SceneObject, resetLocalTransform: true, autoDespawn: false) is { } mark)
                listHightlightFx.Add(mark);
        }
    }

    public void ResetHighlightTarget()
    {
        foreach (var mark in listHightlightFx)
            Pool.Despawn(mark);
        listHightlightFx.Clear();
    }

    /// <summary>Every effect of the vault's pool goes back, wherever it is and however long it had left.</summary>
    public void DespawnAllFx()
    {
        var pool = Pool;
        foreach (var fx in pool.Spawned)
        {
            fx.Transform.KillTweens();
            pool.Despawn(fx);
        }
        listHightlightFx.Clear();
    }

    /// <summary>A copy of the template under the parent, keeping the template's own place and turn there.</summary>
    static SceneObject? Spawn(string name, SceneObject parent)
    {
        var pool = Pool;
        if (pool.Template(name) is not { } template)
            return null;
        var fx = pool.Spawn(template, parent: parent);
        fx.Transform.LocalPosition = template.Transform.LocalPosition;
        fx.Transform.LocalRotation = template.Transform.LocalRotation;
        return fx;
    }
}

/// <summary>The vault's effects that fly over the game screen rather than the board, made by their names in the pool.</summary>
static class MatrixScreenFx
{
    public static SceneObject? Find(string name) =>
        Layout(name)?.Name(name).At(Anchor.BottomLeft).Pivot(Anchor.Center).PassThrough().BuildDetached();

    static Node? Layout(string name) =>
        name switch
        {
            // A red spark that streaks to the party.
            "vigilantHit" => Ui.Stack(
                Ui.Plate(new PlateStyle(Palette.Bad) { IsEllipse = true, Shadow = new(Palette.Bad, 0f, 24f) })
                    .Size(64f),
                Ui.Plate(new PlateStyle(Color.White) { IsEllipse = true }).Size(30f)
            ),
            _ => null,
        };
}
