using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>
/// The cannon's direction picker: four arms on the board from the cannon's tile, each as long as the cells before the
/// board's edge on its side. A press on the board is cast at them; the arm hit is the side fired along.
/// </summary>
public sealed class UIMatrixDirectionHighlight : Component
{
    /// <summary>One tile's span: an arm is as wide as this and as long as this times its cells.</summary>
    static readonly Vector2 size = new(MatrixTileModel.Size, MatrixTileModel.Size);

    /// <summary>The arms in the board's order: up, right, down, left.</summary>
    readonly SceneObject[] arms = new SceneObject[4];

    static readonly (string Name, Vector2Int Step)[] Sides =
    [
        ("dir_up", new(-1, 0)),
        ("dir_right", new(0, 1)),
        ("dir_down", new(1, 0)),
        ("dir_left", new(0, -1)),
    ];

    public bool isHighlight { get; private set; }

    public SceneObject top => arms[0];
    public SceneObject right => arms[1];
    public SceneObject bot => arms[2];
    public SceneObject left => arms[3];

    public static UIMatrixDirectionHighlight Make(SceneObject tile)
    {
        SceneObject holder = new("UIMatrixDirectionHighlight", tile);
        var picker = holder.AddComponent<UIMatrixDirectionHighlight>();
        for (var side = 0; side < Sides.Length; side++)
        {
            SceneObject arm = new(Sides[side].Name, holder) { Layer = MatrixBoardStage.ArmLayer };
            arm.AddComponent(
                new Decal
                {
                    Sprite = Resources.Load<Sprite>("Sprites/Matrix/tile_glow"),
                    Color = Palette.Gold with { A = 0.55f },
                    Order = 3,
                }
            );
            arm.AddComponent<BoxCollider>();
            arm.SetActive(false);
            picker.arms[side] = arm;
        }
        return picker;
    }

    /// <summary>Lays each arm over the cells between the cannon at (r, c) and the board's edge on its side.</summary>
    public void SetHighlightDirection(int r, int c)
    {
        for (var side = 0; side < Sides.Length; side++)
        {
            var step = Sides[side].Step;
            var n = 0;
            while (
                !GameMatrixBoardHelper.IsOutOfBoard(
                    r + step.x * (n + 1),
                    c + step.y * (n + 1),
                    MatrixBoard.MATRIX_NUM_ROW,
                    MatrixBoard.MATRIX_NUM_COL
                )
            )
                n++;
            if (n >= 1)
                Lay(arms[side], step, n);
        }
        isHighlight = true;
    }

    void Lay(SceneObject arm, Vector2Int step, int n)
    {
        var across = step.x == 0 ? new Vector2(size.X * n, size.Y) : new Vector2(size.X, size.Y * n);
        var reach = MatrixBoard.TileSpacing * (n + 1) / 2f;
        arm.Transform.LocalPosition = new(step.y * reach, 0.1f, -step.x * reach);
        var decal = arm.GetComponent<Decal>()!;
        (decal.Width, decal.Height) = (across.X, across.Y);
        var box = arm.GetComponent<BoxCollider>() ?? arm.AddComponent<BoxCollider>();
        box.Size = new(across.X, 0.4f, across.Y);
        arm.SetActive(true);
    }

    /// <summary>The side whose arm the ray hits first, or -1 for a press on anything else.</summary>
    public int DirectionAt(Ray ray)
    {
        if (!isHighlight)
            return -1;
        var hit = Picking.Raycast(ray, LayerMask.Of(MatrixBoardStage.ArmLayer), MatrixBoardStage.Reach);
        return hit is { } arm ? Array.IndexOf(arms, arm.SceneObject) : -1;
    }

    /// <summary>Tells the board the side chosen, or -1 for none.</summary>
    public void OnSelectDirection(int direction) =>
        MessageBus.Send(GameMatrixMessageType.OnMatrixDirectionSelected, sender: this, data: direction);

    public void ResetHighlight()
    {
        foreach (var arm in arms)
            arm.SetActive(false);
        isHighlight = false;
    }

    protected override void OnDisable()
    {
        ResetHighlight();
        base.OnDisable();
    }
}
