/*
 * Once, on creation, turns the canvas's width-to-height ratio into an orthographic size, so a
 * later change of the screen's shape is not followed.
 */
namespace Ombrelis.Core;

/// <summary>Sizes its orthographic camera for the shape of the screen.</summary>
[Authored]
public sealed class ScaleSizeCameraOrtho : Component
{
    public Vector2 minMaxSizeHeight = new(17f, 20f);
    public Vector2 minMaxSizeWidth = new(17f, 20f);
    public Vector2 minMaxRatio = new(0.4618f, 0.75f);
    public float defaultAspectRatio = 0.5625f;

    protected override void OnCreate()
    {
        var aspect = Canvases.Size.X / Canvases.Size.Y;
        // The first size belongs to the default ratio, the second to the extreme: with the initial
        // values 0.5625 gives 17, and both 0.4618 and 0.75 give 20.
        var (sizes, extreme) =
            aspect <= defaultAspectRatio ? (minMaxSizeHeight, minMaxRatio.X) : (minMaxSizeWidth, minMaxRatio.Y);
        GetComponent<Camera>()?.OrthographicSize = Maths.Lerp(
            sizes.X,
            sizes.Y,
            Maths.InverseLerp(defaultAspectRatio, extreme, aspect)
        );
    }
}
