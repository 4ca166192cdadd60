namespace Ombrelis.UI;

/// <summary>Scales its canvas by the screen's height where the screen is wider than the canvas's reference, else by its width.</summary>
public sealed class AspectScaler : Widget
{
    /// <summary>Scales when the object is created rather than before its first frame.</summary>
    public bool runOnAwake;

    public void DoScale()
    {
        var scaler = GetComponent<CanvasScaler>()!;
        var (size, reference) = (RectTransform.Rect.Size, scaler.ReferenceResolution);
        scaler.MatchWidthOrHeight = size.X / size.Y > reference.X / reference.Y ? 1f : 0f;
    }

    protected override void OnCreate()
    {
        if (runOnAwake)
            DoScale();
    }

    protected override void OnStart()
    {
        if (!runOnAwake)
            DoScale();
    }
}
