namespace Ombrelis.UI;

/// <summary>Shows something only while its own object is between two heights, for what a scroll view cannot clip.</summary>
public abstract class BandMask : Component
{
    public Transform? upperMask;
    public Transform? lowerMask;

    protected abstract bool HasTarget { get; }

    protected abstract bool IsShown { get; }

    protected abstract void Show(bool shown);

    protected override void OnFixedUpdate()
    {
        if (!HasTarget)
            return;
        var (upper, lower, y) = (upperMask.OrNull(), lowerMask.OrNull(), Transform.Position.Y);
        if (upper is not null)
        {
            if (IsShown && y > upper.Position.Y)
                Show(false);
            else if (!IsShown && y < upper.Position.Y && (lower is null || y >= lower.Position.Y))
                Show(true);
        }
        if (lower is not null)
        {
            if (IsShown && y < lower.Position.Y)
                Show(false);
            else if (!IsShown && y >= lower.Position.Y && (upper is null || y <= upper.Position.Y))
                Show(true);
        }
    }
}

/// <summary>Switches a canvas off outside the band; by default its own.</summary>
public sealed class HideCanvasOutBoundComp : BandMask
{
    public Canvas? maskingObject;

    protected override bool HasTarget => maskingObject.OrNull() is not null;

    protected override bool IsShown => maskingObject!.IsActiveAndEnabled;

    protected override void OnStart() => maskingObject ??= GetComponent<Canvas>();

    protected override void Show(bool shown) => maskingObject!.Enabled = shown;
}

/// <summary>Hides a chat emote outside the band.</summary>
public sealed class EmoteMaskingComp : BandMask
{
    public SceneObject? maskingObject;

    protected override bool HasTarget => maskingObject.OrNull() is not null;

    protected override bool IsShown => maskingObject!.ActiveSelf;

    protected override void Show(bool shown) => maskingObject!.SetActive(shown);
}
