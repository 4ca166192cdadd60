namespace Ombrelis.UI;

/// <summary>Moves single edges of a rectangle, and asks where it is. Sizes are properties of the rectangle itself.</summary>
public static class RectTransformExtensions
{
    public static RectTransform? AsRectTransform(this SceneObject? widget) =>
        widget.OrNull()?.Transform as RectTransform;

    extension(RectTransform rect)
    {
        /// <summary>Where its middle is on the screen, from (0, 0) at the bottom left to (1, 1).</summary>
        public Vector2 ViewportPoint => (Vector2)Camera.ScreenToViewportPoint(rect.ScreenRect.Center);

        public bool IsFullyVisible =>
            rect.ScreenRect is var box && Canvases.Screen.Contains(box.Min) && Canvases.Screen.Contains(box.Max);

        public void SetPositionOfPivot(Vector2 position) =>
            rect.LocalPosition = new(position.X, position.Y, rect.LocalPosition.Z);

        public void SetLeft(float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

        public void SetRight(float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

        public void SetTop(float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

        public void SetBottom(float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

        public void ForceRebuild()
        {
            rect.InvalidateLayout();
            rect.RebuildLayout();
        }

        /// <summary>Also runs everything that its components do on being shown.</summary>
        public void RebuildTransform()
        {
            rect.SetActive(false);
            rect.SetActive(true);
            rect.ForceRebuild();
        }
    }
}
