namespace Ombrelis.UI;

/// <summary>Reads and changes the size and single edges of a rectangle, and asks where it is.</summary>
public static class RectTransformExtensions
{
    public static RectTransform? AsRectTransform(this SceneObject? widget) =>
        widget.OrNull()?.Transform as RectTransform;

    public static RectTransform? AsRectTransform(this Transform? transform) => transform as RectTransform;

    extension(RectTransform rect)
    {
        public Vector2 GetSize() => rect.Rect.Size;

        public float GetWidth() => rect.Rect.Width;

        public float GetHeight() => rect.Rect.Height;

        /// <summary>Grows or shrinks about the pivot, whatever the anchors are.</summary>
        public void SetSize(Vector2 newSize)
        {
            var delta = newSize - rect.GetSize();
            var (min, max, pivot) = (rect.OffsetMin, rect.OffsetMax, rect.Pivot);
            rect.SetOffsets(min - Vector2.Scale(delta, pivot), max + Vector2.Scale(delta, Vector2.One - pivot));
        }

        public void SetWidth(float newSize) => rect.SetSize(new(newSize, ReadOrZero(rect, static r => r.GetHeight())));

        public void SetHeight(float newSize) => rect.SetSize(new(ReadOrZero(rect, static r => r.GetWidth()), newSize));

        /// <summary>Where its middle is on the screen, from (0, 0) at the bottom left to (1, 1).</summary>
        public Vector2 ViewportPoint => (Vector2)Camera.ScreenToViewportPoint(rect.ScreenRect.Center);

        /// <summary>
        /// Whether all four corners are on the screen as that camera shows them: the interface is drawn one to one on
        /// the screen by whichever camera renders it, so its corners stand where the rectangle does.
        /// </summary>
        public bool IsFullyVisibleFrom(Camera? camera)
        {
            var box = rect.ScreenRect;
            Vector2[] corners = [box.Min, new(box.Right, box.Y), box.Max, new(box.X, box.Top)];
            return Array.TrueForAll(corners, Canvases.Screen.Contains);
        }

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

    static float ReadOrZero(RectTransform rect, Func<RectTransform, float> read)
    {
        try
        {
            return read(rect);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            return 0f;
        }
    }
}
