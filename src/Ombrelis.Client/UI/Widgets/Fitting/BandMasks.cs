namespace Ombrelis.UI;

/// <summary>Shows something only while its own object is between two heights, for what a scroll view cannot clip.</summary>
public abstract class BandMask : Component
{
    public Transform? upperMask;
    public Transform? lowerMask;

    protected abstract void Show(bool inBand);

    protected override void OnFixedUpdate()
    {
        var (upper, lower, y) = (upperMask.OrNull()?.Position.Y, lowerMask.OrNull()?.Position.Y, Transform.Position.Y);
        if (upper is not null || lower is not null)
            Show(!(y > upper) && !(y < lower));
    }
}

/// <summary>Switches a canvas off outside the band; by default its own.</summary>
public sealed class HideCanvasOutBoundComp : BandMask
{
    public Canvas? maskingObject;

    protected override void OnStart() => maskingObject ??= GetComponent<Canvas>();

    protected override void Show(bool inBand) => maskingObject.OrNull()?.Enabled = inBand;
}

/// <summary>Hides a chat emote outside the band.</summary>
public sealed class EmoteMaskingComp : BandMask
{
    public SceneObject? maskingObject;

    protected override void Show(bool inBand) => maskingObject.OrNull()?.SetActive(inBand);
}
