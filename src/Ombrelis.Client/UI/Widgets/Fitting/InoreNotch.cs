namespace Ombrelis.UI;

/// <summary>Covers the whole display, even from inside a parent that keeps clear of the notch.</summary>
public sealed class InoreNotch : Component
{
    public void ApplyInoreNotch()
    {
        if (Transform is not RectTransform rect)
        {
            Log.Error($"{SceneObject.Name} cannot cover the screen: it has no rectangle.");
            SceneObject.Destroy();
            return;
        }
        if (InoreNotchTrueScreenSize.rectTrueScreenSize is not { } reference)
            return;
        reference.ForceRebuild();
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Half, Vector2.Half);
        // The middle of the display, where a screen canvas has its origin.
        rect.Position = reference.ScreenRect.Center;
        rect.SetWidth(reference.GetWidth());
        rect.SetHeight(reference.GetHeight());
    }

    protected override void OnStart() => ApplyInoreNotch();
}

/// <summary>Marks the rectangle that spans the whole display.</summary>
public sealed class InoreNotchTrueScreenSize : Widget
{
    public static RectTransform? rectTrueScreenSize { get; private set; }

    protected override void OnStart() => rectTrueScreenSize = RectTransform;

    protected override void OnDestroy()
    {
        if (rectTrueScreenSize == Transform)
            rectTrueScreenSize = null;
    }
}
