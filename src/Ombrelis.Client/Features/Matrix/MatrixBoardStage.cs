using System.Globalization;
using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>
/// The board object as the player sees it through the board's own camera: the stage's ground plane, a tile object per
/// cell laid on it at the tile's scene position, and the container of the board's effects. A press on it is a ray from
/// the camera: at the tiles, or while a cannon is aimed at the arms of its direction picker. The enemies' level,
/// health, boost and countdown stand over their tiles as labels.
/// </summary>
public sealed class MatrixBoardStage : View
{
    /// <summary>The tiles' collider layer, and that of the direction picker's arms.</summary>
    public const int TileLayer = 11;

    public const int ArmLayer = 12;

    /// <summary>How far a pick ray goes.</summary>
    public const float Reach = 1000f;

    /// <summary>Reference units for one scene unit: a tile and its gap are 176 wide, as the board's cells always were.</summary>
    const float Zoom = (MatrixTileView.Side + 8f) / MatrixBoard.TileSpacing;

    /// <summary>Degrees the board camera looks down by.</summary>
    const float Pitch = 60f;

    /// <summary>How tall a row looks under the camera's slant.</summary>
    public static readonly float RowHeight = (MatrixTileView.Side + 8f) * MathF.Sin(Pitch * Maths.DegreesToRadians);

    StageView matrixCamera = null!;
    SceneObject boardObject = null!;
    SceneObject tileContent = null!;
    RowList<MatrixTileBadgeRow> badgeRows = null!;
    MatrixPlane plane = null!;
    readonly Dictionary<string, MatrixTileModel> models = [];
    MatrixBoard? board;
    Action<TileMatrixComp>? onTap;
    Func<bool>? pressable;

    /// <summary>The last press's ray.</summary>
    public Ray ray { get; private set; }

    /// <summary>The board camera, which projects board positions onto the screen.</summary>
    public StageView MatrixCamera => matrixCamera;

    /// <summary>Where the board's effects are placed.</summary>
    public SceneObject fxContainer { get; private set; } = null!;

    public IEnumerable<MatrixTileModel> Models => models.Values;

    /// <summary>
    /// Added to the place of an effect at a tile: 1.8 toward the board camera, so that the effect stands in front of the
    /// tile and is seen over its middle.
    /// </summary>
    public static readonly Vector3 fxOffset = new(
        0f,
        1.8f * MathF.Sin(Pitch * Maths.DegreesToRadians),
        -1.8f * MathF.Cos(Pitch * Maths.DegreesToRadians)
    );

    /// <summary>Plays the board's effects; it sits on the board object.</summary>
    public MatrixBoardVisualizer Visualizer { get; private set; } = null!;

    /// <summary>On a chest floor, the chest and its gate stand on the board in place of its tiles.</summary>
    SceneObject chestFloor = null!;
    SceneObject chestHolder = null!;
    SceneObject doorHolder = null!;
    MatrixTileModel? chestModel;
    MatrixTileModel? doorModel;

    /// <summary>Where the chest and the gate of a chest floor stand, and how large, in scene units.</summary>
    static readonly Vector3 ChestPlace = new(0f, 0f, 4.5f);

    static readonly Vector3 DoorPlace = new(0f, 0f, -3.5f);

    const float ChestScale = 2f;

    const float DoorScale = 1.4f;

    protected override void OnCreate()
    {
        base.OnCreate();
        fxContainer = new("fxContainer", tileContent);
        Visualizer = boardObject.AddComponent<MatrixBoardVisualizer>();
        (Visualizer.fxContainer, Visualizer.mainCam) = (fxContainer, matrixCamera);
        Visualizer.matrixBoard = MatrixGameManager.matrixBoard;
        MatrixGameManager.matrixBoard.Visualizer = Visualizer;
        Visualizer.goldChestAnimator = chestHolder.AddComponent(
            new Animator { Graph = Resources.Load<AnimatorGraph>("Interface/Matrix/CrystalChest") }
        );
        Visualizer.doorAnimator = doorHolder.AddComponent(
            new Animator { Graph = Resources.Load<AnimatorGraph>("Interface/Matrix/DoorChestFloor") }
        );
        chestFloor.SetActive(false);
    }

    /// <summary>A place on a chest floor, and under it the object its animator scales.</summary>
    SceneObject Holder(string name, Vector3 place, float scale)
    {
        SceneObject outer = new(name, chestFloor);
        outer.Transform.LocalPosition = place;
        outer.Transform.LocalScale = Vector3.One * scale;
        return new("look", outer);
    }

    /// <summary>The chest or the gate of a chest floor, a tile object of its own that the board's rays can hit.</summary>
    static void Stand(SceneObject holder, ref MatrixTileModel? model, TileMatrixComp tile)
    {
        if (model is null)
            model = MatrixTileModel.Make(holder, tile);
        else
            model.Attach(tile);
        model.Redraw(tile);
        // Named by the cell it now stands for: the chest is made before its floor gives it one.
        model.SceneObject.Name = "tile_" + tile.Name;
        // It stands where its holder stands, not at its cell of the grid.
        model.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Shows or hides the board object, its plane and its tiles together.</summary>
    public void SetActiveMatrixBoard(bool active) => boardObject.SetActive(active);

    /// <summary>Turns the board's camera on or off: off, nothing of the board is drawn or pressed.</summary>
    public void SetActiveMatrixCamera(bool active) => matrixCamera.SceneObject.SetActive(active);

    /// <summary>Lays the floor out: the stage's plane, and every tile at its place, each made once from the template.</summary>
    /// <param name="canPress">Whether a press may reach the tiles at all, asked before its ray is cast.</param>
    public void Show(MatrixBoard shown, Func<bool> canPress, Action<TileMatrixComp> tapped)
    {
        (board, pressable, onTap) = (shown, canPress, tapped);
        (Visualizer.matrixBoard, shown.Visualizer) = (shown, Visualizer);
        if (shown.currConfigMatrixStage is { } conf)
            plane.LoadPlaneByStage(conf.stage);
        HashSet<string> kept = [];
        foreach (var tile in shown.ListTileComp)
        {
            if (!models.TryGetValue(tile.Name, out var model))
                models[tile.Name] = model = MatrixTileModel.Make(tileContent, tile);
            model.Attach(tile);
            model.Redraw(tile);
            kept.Add(tile.Name);
        }
        // A smaller floor leaves the far cells of a bigger one unused.
        foreach (var (name, model) in models)
            model.SceneObject.SetActive(kept.Contains(name) && model.Tile?.Visible == true);
        chestFloor.SetActive(shown.isChestFloor);
        Stand(chestHolder, ref chestModel, shown.chestCrystal);
        if (shown.doorFloorChest is { } door)
            Stand(doorHolder, ref doorModel, door);
        chestHolder.SetActive(shown.isChestFloor);
        doorHolder.SetActive(shown.doorFloorChest?.Visible == true);
        var rows = shown.ListTileComp.GroupBy(tile => tile.Row).Select(row => row.OrderBy(tile => tile.Col)).ToList();
        badgeRows.Show(rows, (row, tiles) => row.Show(tiles));
    }

    /// <summary>The object of the tile at the index; on a chest floor, the chest's or the gate's at theirs.</summary>
    public MatrixTileModel? ModelOf(int index)
    {
        if (board is { isChestFloor: true })
        {
            if (board.chestCrystal.Index == index && chestModel is not null)
                return chestModel;
            if (board.doorFloorChest?.Index == index && doorModel is not null)
                return doorModel;
        }
        return board?.GetTileComponentByIndex(index) is { } tile ? models.GetValueOrDefault(tile.Name) : null;
    }

    /// <summary>Where a tile object stands in the space of the tiles and of the board's effects.</summary>
    public Vector3 PlaceOf(MatrixTileModel model) =>
        tileContent.Transform.InverseTransformPoint(model.Transform.Position);

    /// <summary>The direction picker being shown, on the cannon being aimed.</summary>
    public UIMatrixDirectionHighlight? Picker =>
        board?.SelectTargetParam.srcTileItemChoosen is { } cannon
            ? models.GetValueOrDefault(cannon.Name)?.Picker
            : null;

    /// <summary>Puts away every picker but the aimed cannon's, also one whose aim was dropped with its cannon.</summary>
    public void PutAwayPickers()
    {
        var aiming =
            board is { interactType: InteractType.DIRECTION }
            && board.SelectTargetParam.srcTileItemChoosen is { ETile: EMatrixTile.CANNON } cannon
                ? models.GetValueOrDefault(cannon.Name)
                : null;
        foreach (var model in models.Values)
        {
            if (model != aiming && model.Picker is { isHighlight: true } picker)
                picker.ResetHighlight();
        }
    }

    void OnPress(Pointer pointer)
    {
        if (board is null)
            return;
        ray = matrixCamera.ScreenPointToRay(pointer.Position);
        // While a cannon is aimed the board leaves the press to the picker's arms.
        if (board.interactType == InteractType.DIRECTION)
        {
            if (Picker is { isHighlight: true } picker)
                picker.OnSelectDirection(picker.DirectionAt(ray));
            return;
        }
        if (pressable?.Invoke() == false)
            return;
        if (Picking.Raycast(ray, LayerMask.Of(TileLayer), Reach) is not { } hit)
            return;
        if (hit.SceneObject.GetComponent<MatrixTileModel>()?.Tile is not { } tile)
        {
            Log.Error(
                string.Format(CultureInfo.InvariantCulture, "{0} missing TileMatrixComp component", hit.SceneObject)
            );
            return;
        }
        onTap?.Invoke(tile);
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Stack()
                    .With(
                        out matrixCamera,
                        view =>
                        {
                            (view.Zoom, view.Origin, view.Pitch) = (Zoom, new(0.5f, 0.5f), Pitch);
                            boardObject = new("MatrixBoardObject", view.SceneObject);
                            plane = new SceneObject("plane", boardObject).AddComponent<MatrixPlane>();
                            plane.planeContent = plane.SceneObject;
                            tileContent = new("tileContent", boardObject);
                            chestFloor = new("chestFloor", boardObject);
                            chestHolder = Holder("chestCrystal", ChestPlace, ChestScale);
                            doorHolder = Holder("doorFloorChest", DoorPlace, DoorScale);
                        }
                    )
                    .With<MatrixBoardTouch>(touch => touch.Pressed = pointer => OnPress(pointer))
                    .Blocking()
                    .Name("matrixCamera")
                    .Stretch(),
                Ui.Column().Rows(out badgeRows, Ui.View<MatrixTileBadgeRow>()).PassThrough().At(Anchor.Center)
            )
            .Name("MatrixBoard");
}

/// <summary>Takes the presses on the board, for its pick rays; it is no button, so a press is never held or clicked.</summary>
public sealed class MatrixBoardTouch : Component, IPressHandler
{
    public Action<Pointer>? Pressed;

    public void OnPress(Pointer pointer) => Pressed?.Invoke(pointer);

    public void OnRelease(Pointer pointer) { }
}

/// <summary>The ground model under the board, one for each stage's `plane`; each is loaded once and kept.</summary>
public sealed class MatrixPlane : Component
{
    readonly Dictionary<string, SceneObject> planes = [];
    SceneObject? model;

    /// <summary>The object the ground models stand under.</summary>
    public SceneObject? planeContent;

    public void LoadPlaneByStage(int stage)
    {
        model?.SetActive(false);
        model = null;
        var name = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(stage)?.plane;
        if (string.IsNullOrEmpty(name))
            return;
        if (!planes.TryGetValue(name, out var loaded))
        {
            if (GameResourceManager.GetPrefab(name) is not { } template)
                return;
            planes[name] = loaded = LoadPrefab(template);
        }
        model = loaded;
        model.SetActive(true);
    }

    SceneObject LoadPrefab(SceneObject template)
    {
        var copy = template.Copy(SceneObject);
        copy.Transform.LocalPosition = template.Transform.LocalPosition;
        copy.Transform.LocalRotation = Quaternion.Identity;
        return copy;
    }
}
