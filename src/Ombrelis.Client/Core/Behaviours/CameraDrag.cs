namespace Ombrelis.Core;

/// <summary>Pans its camera while the pointer is held, the faster the farther it is from where it was pressed.</summary>
[Authored]
public sealed class CameraDrag : Component
{
    Vector2 dragOrigin;

    public float dragSpeed = 2f;
    public bool RevertDragDir = true;
    public bool FreezeX;
    public bool FreezeZ;

    /// <summary>The least and the most.</summary>
    public Vector2 capPosX;
    public Vector2 capPosZ;

    protected override Pace Pace => Pace.Frame;

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
            dragOrigin = Input.PointerPosition;
        else if (Input.PointerHeld)
            Pan(
                Camera.ScreenToViewportPoint(Input.PointerPosition - dragOrigin)
                    * (RevertDragDir ? -dragSpeed : dragSpeed)
            );
    }

    void Pan(Vector3 pull)
    {
        Transform.Position += new Vector3(FreezeX ? 0f : pull.X, 0f, FreezeZ ? 0f : pull.Y);
        var (x, y, z) = Transform.LocalPosition;
        Transform.LocalPosition = new(
            FreezeX ? x : Maths.Clamp(x, capPosX.X, capPosX.Y),
            y,
            FreezeZ ? z : Maths.Clamp(z, capPosZ.X, capPosZ.Y)
        );
    }
}
