namespace Ombrelis.Battle;

/// <summary>Puts a widget over a point of the battlefield.</summary>
static class HudPlacing
{
    /// <summary>The widget is anchored at its parent's lower left corner.</summary>
    public static void PlaceOver(this RectTransform widget, Vector3 point, Camera camera, Vector2 offset = default)
    {
        if (widget.Parent is RectTransform canvas)
            widget.AnchoredPosition = Vector2.Scale((Vector2)camera.WorldToViewportPoint(point), canvas.Size) + offset;
    }
}
